namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A sprite that blinks from its start, each phase lasting a time drawn afresh between 0 and 1 s (the last in <see cref="time"/>).</summary>
public class _IceCreamBlinkEffect : BlinkLoop
{
    public float time;

    protected override BlinkStart Starts => BlinkStart.AtStart;

    protected override float HiddenSeconds => time = Random.Range(0f, 1f);

    protected override float ShownSeconds => time = Random.Range(0f, 1f);

    protected override void SetColour(Color c) => SetSprite(c);
}
