namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// A fill bar of the lipstick shop: from empty at every showing, it grows by <see cref="Speed"/> a second; full, it
/// hides <see cref="LipstickDIYShoppingObj"/>, shows its next panel and hides the bars' canvas, keeping its own object.
/// </summary>
public abstract class LipstickFillBar : OverlayFill
{
    public Image LoadingBar;
    public float Speed = 0.1f;
    public GameObject CanvasObj;
    public GameObject LipstickDIYShoppingObj;

    protected override Image Bar => LoadingBar;

    protected override float Rate => Speed;

    protected abstract GameObject NextPanel { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        LoadingBar.fillAmount = 0f;
    }

    protected override void OnFull()
    {
        LipstickDIYShoppingObj.SetActive(false);
        NextPanel.SetActive(true);
        CanvasObj.SetActive(false);
    }
}
