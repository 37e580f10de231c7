namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>One thing a praise cue does: play an element of a sound list, or play particle effect number <see cref="Element"/>.</summary>
public readonly record struct PraiseStep(SoundList List, int Element, bool Particle = false)
{
    public override string ToString() => Particle ? "particle " + Element : List + " " + Element;
}
