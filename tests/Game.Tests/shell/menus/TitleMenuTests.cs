/*
 * Plays through the title menu: the play button, the exit popup and back key, the background
 * switch, the gate in front of outside links, and the settings made at start. Each test starts the
 * title scene afresh and steps one frame so the menu has started before it is touched.
 * GameManager_Quessel's ForUI flag is the state several tests share: play raises it, and it is
 * down again after the menu starts and once the loading scene is reached.
 */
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
        // The second press falls into the wait before the load. It must neither play the voice
        // again nor ask for a second load, as the counts below check.
        game.Tap(Canvas + "PlayButton");
        Assert.True(game.Find(Canvas + "PlaySparkles").activeSelf);

        // The title is still active 0.9 seconds after the press, and the loading scene is expected
        // by 1.2 seconds.
        game.Run(0.9f);
        Assert.Equal(DishScenes.Title, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, seconds: 0.3f);
        Assert.Equal(1, game.HeardCount(letsPlay));
        Assert.Equal(0, game.LogCount("is already loading"));
        // The loading scene is only a stop on the way, and this static field tells it where to go
        // next.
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
        // Tap throws when its target can't be touched, so this shows that the open popup shields
        // the menu behind it.
        Assert.Throws<System.InvalidOperationException>(() => game.Tap(Canvas + "PlayButton"));
        game.Tap(Canvas + "ExitPopup/Board/NoButton");
        Assert.False(popup.activeSelf);
        Assert.False(Application.QuitRequested);

        game.PressBack();
        game.Tap(Canvas + "ExitPopup/Board/YesButton");
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void TheBackKey_ActsWhenItIsReleased()
    {
        using var game = GameHarness.Start(DishScenes.Title);
        game.Step();
        var popup = game.Find(Canvas + "ExitPopup");
        Input.PressKey(KeyCode.Escape);
        // The key stays down for ten frames without effect, which rules out a reaction to the
        // press or to holding.
        game.Step(10);
        Assert.False(popup.activeSelf);
        Input.ReleaseKey(KeyCode.Escape);
        game.Step();
        Assert.True(popup.activeSelf);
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
        // Three taps are needed to see the wrap: first picture, second, then the first again.
        for (var i = 0; i < 3; i++)
        {
            game.Tap(Canvas + "BackgroundButton");
            shown.Add(menu.single_bg.sprite);
        }
        Assert.Equal(new[] { menu.bgs[0], menu.bgs[1], menu.bgs[0] }, shown);
    }

    [Theory]
    [InlineData("RateButton", "https://play.google.com/store/apps/details?id=")]
    [InlineData("ParentsButton", "https://kitchenplay.example/privacy")]
    public void ALinkThatLeavesTheGame_OpensOnlyAfterAGrownUpHoldsTheGateTwoSeconds(string button, string link)
    {
        using var game = GameHarness.Start(DishScenes.Title);
        game.Step();
        // The store link ends in the application's identifier, which isn't a constant and so can't
        // stand in the test data.
        var url = button == "RateButton" ? link + Application.identifier : link;
        var gate = Canvas + "GrownUpGate";
        game.Tap(Canvas + button);
        Assert.True(game.Find(gate).activeSelf);
        Assert.Null(Application.LastOpenedUrl);

        game.Tap(gate + "/Board/HoldButton");
        // Two holds of 1.5 seconds add up to 3, more than the two needed, yet the gate stays shut,
        // so letting go must start the count again.
        game.Hold(gate + "/Board/HoldButton", 1.5f);
        game.Hold(gate + "/Board/HoldButton", 1.5f);
        Assert.Null(Application.LastOpenedUrl);
        Assert.True(game.Find(gate).activeSelf);

        // A single hold just over two seconds opens the link and closes the gate.
        game.Hold(gate + "/Board/HoldButton", 2.1f);
        Assert.Equal(url, Application.LastOpenedUrl);
        Assert.False(game.Find(gate).activeSelf);
    }

    [Fact]
    public void TheGrownUpGate_ClosesWithoutOpeningAnything()
    {
        using var game = GameHarness.Start(DishScenes.Title);
        game.Step();
        game.Tap(Canvas + "RateButton");
        game.Tap(Canvas + "GrownUpGate/Board/CloseButton");
        Assert.False(game.Find(Canvas + "GrownUpGate").activeSelf);
        Assert.Null(Application.LastOpenedUrl);
        // Play works again, so the closed gate no longer covers the menu.
        game.Tap(Canvas + "PlayButton");
        Assert.True(GameManager_Quessel.Instance.ForUI);
    }

    [Fact]
    public void Start_KeepsTheScreenAwake_AndSwitchesMultiTouchOff()
    {
        using var game = GameHarness.Start(DishScenes.Title);
        // Raised before the first frame, so finding it down afterwards proves that the menu's
        // start lowers it and that it wasn't merely down by default.
        GameManager_Quessel.Instance.ForUI = true;
        game.Step();
        Assert.Equal(SleepTimeout.NeverSleep, Screen.sleepTimeout);
        Assert.False(Input.multiTouchEnabled);
        Assert.False(GameManager_Quessel.Instance.ForUI);
        Assert.True(GameManager_Quessel.Instance.mainmenu);
    }
}
