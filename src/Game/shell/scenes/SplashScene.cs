namespace KitchenPlay.Game;

/// <summary>
/// Build index 0: the splash. It carries the run's survivors (ads, the cake record, the music) and fills its bar
/// into the title menu.
/// </summary>
public sealed class SplashScene : SceneBuilder
{
    public override string Name => DishScenes.Splash;

    public override void Build()
    {
        BuildSurvivors();

        var canvas = SceneKit.RootCanvas("SplashCanvas");
        var root = canvas.transform;
        SceneKit.Picture(root, "Background", ShellArt.SplashBackground, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));
        SceneKit.Picture(root, "ChefHat", ShellArt.ChefHat, new Vector2(0f, 250f));
        SceneKit.Label(root, "Logo", "Kitchen Play", new Vector2(0f, 20f), new Vector2(1400f, 200f), 150,
            Color.Hex("#FF6FA8"), Color.Hex("#FFFFFF"));
        SceneKit.Picture(root, "Food", ShellArt.FoodPile, new Vector2(0f, -230f));

        var splash = SceneKit.Node(root, "Splash").AddComponent<splash>();
        splash.Bar = SceneKit.FillBar(root, "LoadingBar", new Vector2(0f, -420f), new Vector2(1100f, 90f));
    }

    /// <summary>
    /// The services that live for the whole run. Home in the kitchen menu loads this scene again; what already
    /// survives from the first visit is not built twice.
    /// </summary>
    static void BuildSurvivors()
    {
        if (AdsManager.instance == null)
        {
            AdsManagerSetup.Create(AdsClient.Current.Settings.LiveMode ? AdsType.LiveAds : AdsType.TestAds);
            // Consent is asked once per run, before the first advertisement.
            new GameObject("Consent").AddComponent<Consent_Form>();
        }

        if (GameManager.Instance == null) new GameObject("GameManager").AddComponent<GameManager>();

        // Each menu cluster's own music; the scene in front chooses which one sounds (MenuMusic). The splash leads to
        // the title, so the cake cluster's waits unheard.
        if (BGsoundController.Instance == null) SoundSetups.CakeMusic(volume: 0.8f, muted: true);
        if (BgSoundController.Instance == null) SoundSetups.TitleMusic(volume: SettingPopup.StoredMusicOn ? SettingPopup.MusicVolume : 0f);
    }
}
