using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

public class TitleMenuTests
{
    const string Canvas = "TitleCanvas/";

    [Fact]
    public void TwoQuickPlayPresses_LoadTheLoadingSceneOnce()
    {
        using var game = GameHarness.Start(DishScenes.Title);
        game.Step();
        var letsPlay = SoundManager.instance.LetsPlay.name;
        game.Tap(Canvas + "PlayButton");
        Assert.True(GameManager_Quessel.Instance.ForUI);
        game.Tap(Canvas + "PlayButton");
        Assert.True(game.Find(Canvas + "PlaySparkles").activeSelf);

        game.Run(0.9f);
        Assert.Equal(DishScenes.Title, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, seconds: 0.3f);
        Assert.Equal(1, game.HeardCount(letsPlay));
        Assert.Equal(0, game.LogCount("is already loading"));
        Assert.Equal(DishScenes.KitchenMenu, Loading_Quessel.SceneToLoad);
        Assert.False(GameManager_Quessel.Instance.ForUI);
    }

    [Fact]
    public void BackKey_ShowsTheExitPopup_NoHidesIt_YesQuits()
    {
        using var game = GameHarness.Start(DishScenes.Title);
        game.Step();
        var popup = game.Find(Canvas + "ExitPopup");
        Assert.False(popup.activeSelf);

        game.PressBack();
        Assert.True(popup.activeSelf);
        Assert.Throws<System.InvalidOperationException>(() => game.Tap(Canvas + "PlayButton"));
        game.Tap(Canvas + "ExitPopup/Board/NoButton");
        Assert.False(popup.activeSelf);
        Assert.False(Application.QuitRequested);

        game.PressBack();
        game.Tap(Canvas + "ExitPopup/Board/YesButton");
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void ExitButton_OpensTheSamePopup()
    {
        using var game = GameHarness.Start(DishScenes.Title);
        game.Step();
        game.Tap(Canvas + "ExitButton");
        Assert.True(game.Find(Canvas + "ExitPopup").activeSelf);
    }

    [Fact]
    public void BackgroundSwitch_AlternatesBetweenTheTwoPictures_StartingWithTheFirst()
    {
        using var game = GameHarness.Start(DishScenes.Title);
        game.Step();
        var menu = _1MainMenu.instance;
        var shown = new System.Collections.Generic.List<Sprite?>();
        for (var i = 0; i < 3; i++)
        {
            game.Tap(Canvas + "BackgroundButton");
            shown.Add(menu.single_bg.sprite);
        }
        Assert.Equal(new[] { menu.bgs[0], menu.bgs[1], menu.bgs[0] }, shown);
    }

    [Fact]
    public void Rate_OpensTheStorePageOfThisApplication()
    {
        using var game = GameHarness.Start(DishScenes.Title);
        game.Step();
        game.Tap(Canvas + "RateButton");
        Assert.Equal("https://play.google.com/store/apps/details?id=" + Application.identifier, Application.LastOpenedUrl);
        game.Tap(Canvas + "ParentsButton");
        Assert.Equal(TitleScene.PrivacyPage, Application.LastOpenedUrl);
    }

    [Fact]
    public void Start_KeepsTheScreenAwake_AndSwitchesMultiTouchOff()
    {
        using var game = GameHarness.Start(DishScenes.Title);
        GameManager_Quessel.Instance.ForUI = true;
        game.Step();
        Assert.Equal(SleepTimeout.NeverSleep, Screen.sleepTimeout);
        Assert.False(Input.multiTouchEnabled);
        Assert.False(GameManager_Quessel.Instance.ForUI);
        Assert.True(GameManager_Quessel.Instance.mainmenu);
    }
}
