namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The card machine's line beside the lit key: shown, it waits 0.2 s, then its image goes off and on every 0.2 s.</summary>
public class ATMLines : BlinkLoop
{
    public const float Phase = 0.2f;

    protected override BlinkStart Starts => BlinkStart.OnEnable;

    protected override float HiddenSeconds => Phase;

    protected override float ShownSeconds => Phase;

    protected override float LeadingWait => Phase;

    protected override void Show(bool shown)
    {
        var image = GetComponent<Image>();
        if (image != null) image.enabled = shown;
    }
}
