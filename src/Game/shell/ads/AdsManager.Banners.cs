/*
 * Creates, shows and hides the banner views held in AdsManager's fields. The load methods replace
 * the old view with a new one, start its request and leave it hidden, so a Show call is what makes
 * it visible. Show and Hide for the top and bottom banners act on the existing view, or else queue
 * the load on the main thread. The unit IDs are read when a view is created, so they must be set
 * before the first load.
 */
namespace KitchenPlay.Game;

/// <summary>
/// The three banner views: the top banner, the bottom banner and the medium rectangle. Each is loaded right
/// after its creation and then hidden; showing or hiding a view that does not exist yet queues its creation.
/// Every showing of the medium rectangle recreates it first.
/// </summary>
public partial class AdsManager
{
    /// <summary>
    /// Start calls this and LoadBannerBottom through Invoke by name, so renaming either means
    /// changing the string there too.
    /// </summary>
    public void LoadBannerTop()
    {
        Log.Info("Creating banner view LEFT");
        if (SmartBanner1 != null)
        {
            Log.Info("Destroying banner view LEFT");
            // The old view is destroyed before its field is overwritten; afterwards nothing would
            // hold a reference to destroy it by.
            SmartBanner1.Destroy();
            SmartBanner1 = null;
        }
        SmartBanner1 = new BannerView(Banner1_ID, AdSize.Banner, AdPosition.Top);
        Log.Info("Banner view created LEFT ");
        var request = new AdRequest();
        Log.Info("Loading banner ad LEFT");
        SmartBanner1.LoadAd(request);
        // Hidden straight after the request, so that a banner does not appear just because its
        // load finished.
        SmartBanner1.Hide();
    }

    public void ShowBannerTop()
    {
        if (SmartBanner1 != null)
        {
            Log.Info("Showing banner view LEFT");
            SmartBanner1.Show();
        }
        else AdsClient.Current.RunOnMainThread(LoadBannerTop);
    }

    public void HideBannerAdTop()
    {
        if (SmartBanner1 != null) SmartBanner1.Hide();
        else AdsClient.Current.RunOnMainThread(LoadBannerTop);
    }

    public void LoadBannerBottom()
    {
        Log.Info("Creating banner view. Right");
        if (SmartBanner2 != null)
        {
            Log.Info("Destroying banner view . Right");
            SmartBanner2.Destroy();
            SmartBanner2 = null;
        }
        SmartBanner2 = new BannerView(Banner2_ID, AdSize.Banner, AdPosition.Bottom);
        Log.Info("Banner view created. Right");
        var request = new AdRequest();
        Log.Info("Loading banner ad. Right");
        SmartBanner2.LoadAd(request);
        SmartBanner2.Hide();
    }

    public void ShowBannerBottom()
    {
        if (SmartBanner2 != null)
        {
            Log.Info("Showing banner view Right");
            SmartBanner2.Show();
        }
        else AdsClient.Current.RunOnMainThread(LoadBannerBottom);
    }

    public void HideBannerAdBottom()
    {
        if (SmartBanner2 != null) SmartBanner2.Hide();
        else AdsClient.Current.RunOnMainThread(LoadBannerBottom);
    }

    public void LoadRectBanner(AdPosition adPosition)
    {
        // Remembered so that ShowMediumBanner and HideMediumBannerEvent recreate the rectangle in
        // the same place.
        rectBannerPos = adPosition;
        Log.Info("Creating Rect banner view.");
        if (BigBanner != null)
        {
            Log.Info("Destroying Rect banner view.");
            BigBanner.Destroy();
            BigBanner = null;
        }
        BigBanner = new BannerView(BigBannerID, AdSize.MediumRectangle, adPosition);
        Log.Info("Rect Banner view created.");
        var request = new AdRequest();
        Log.Info("Loading Rect banner ad.");
        BigBanner.LoadAd(request);
        BigBanner.Hide();
    }

    public void ShowMediumBanner()
    {
        // Runs directly instead of being queued, so call this on the main thread. LoadRectBanner
        // has assigned BigBanner by the time it returns, which is why Show needs no null check.
        LoadRectBanner(rectBannerPos);
        Log.Info("Showing Rect banner view.");
        BigBanner!.Show();
    }

    public void HideMediumBannerEvent()
    {
        // When there is no view, the queued lambda reads rectBannerPos as it runs, so a position
        // set in the meantime is the one used.
        if (BigBanner != null)
        {
            Log.Info("Hiding Rect banner view.");
            BigBanner.Hide();
        }
        else AdsClient.Current.RunOnMainThread(() => LoadRectBanner(rectBannerPos));
    }
}
