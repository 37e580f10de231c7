namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The pasta's stoves, members of the stove temperature family: plus counts 40 up to 100 (one every 0.05 s of game
/// time) with a click and lights the burner's loop 0.5 s later, minus counts back down (one every 0.1 s).
/// </summary>
public abstract class PastaSetStove : StoveTemperature
{
    protected override int High => 100;
    protected override float UpWait => 0.05f;

    protected override void Click() => SandwichSetSounds.Effect(static s => s.buttonClick);

    protected override void Burner() => SandwichSetSounds.Loop(static s => s.burnerSound);
}
