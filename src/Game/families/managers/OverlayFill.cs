namespace KitchenPlay.Game;

/// <summary>
/// Home of the manager games' fill-bar overlays: while shown, the bar grows by <see cref="Rate"/> a second of game
/// time (the image clamps it at 1), and the frame it is full the overlay hands over to its manager, once.
/// </summary>
public abstract class OverlayFill : Script
{
    bool handedOver;

    protected abstract Image Bar { get; }
    protected abstract float Rate { get; }

    /// <summary>Called once, the frame the bar is full.</summary>
    protected abstract void OnFull();

    protected override void OnEnable() => handedOver = false;

    protected override void Update()
    {
        var bar = Bar;
        if (bar == null || handedOver) return;
        if (bar.fillAmount < 1f) bar.fillAmount += Time.deltaTime * Rate;
        if (bar.fillAmount != 1f) return;
        handedOver = true;
        OnFull();
    }
}
