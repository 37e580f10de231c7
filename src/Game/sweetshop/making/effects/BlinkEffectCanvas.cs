namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A user-interface image that blinks while its object is enabled, starting afresh at every enabling.</summary>
public class BlinkEffectCanvas : BlinkLoop
{
    protected override BlinkStart Starts => BlinkStart.OnEnable;

    protected override void SetColour(Color c) => SetImage(c);
}
