namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A sprite that blinks from its start: hidden <see cref="EyesOn_TimeDelay"/>, shown <see cref="EyesOff_TimeDelay"/>.</summary>
public class _IceCreamBlinkEffectSprite : BlinkLoop
{
    public float EyesOn_TimeDelay;
    public float EyesOff_TimeDelay;

    protected override BlinkStart Starts => BlinkStart.AtStart;

    protected override float HiddenSeconds => EyesOn_TimeDelay;

    protected override float ShownSeconds => EyesOff_TimeDelay;

    protected override void SetColour(Color c) => SetSprite(c);
}
