namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The sweet shop's fill bar between two modes and at the end of a scene: 0.1 a second, nothing else on the way.</summary>
public class LoadingScript : FillBarPanel
{
    public Image imageComp;

    protected override Image Bar => imageComp;

    protected override void OnBarGrown(float fill) { }
}
