namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>A clamped drag handle that only moves inside its rectangle; the pie's scene places none.</summary>
public class ClampForFillAmountPie : HoldHandle
{
    public static ClampForFillAmountPie instance;

    protected override void Start()
    {
        instance = this;
        base.Start();
    }
}
