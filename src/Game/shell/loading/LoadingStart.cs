namespace KitchenPlay.Game;

/// <summary>A fill-bar panel that shows the app-open advertisement once in its lifetime, at 0.9.</summary>
public class LoadingStart : FillBarPanel
{
    public Image LoadingBar;

    protected override Image Bar => LoadingBar;

    protected override void OnBarGrown(float fill)
    {
        if (fill < 0.9f || onetime || AdsManager.instance == null) return;
        AdsManager.instance.ShowAppOpenAd();
        onetime = true;
    }
}
