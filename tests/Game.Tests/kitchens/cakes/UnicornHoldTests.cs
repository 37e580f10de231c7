/*
 * Tests the cake's press-and-hold work through a simulated pointer, reading fill amounts, animator
 * speeds, counters and recorded sounds to see how far a hold has got. A test starts its own
 * harness, brings the play to the panel it needs, lets UnicornPlay run the named steps before the
 * point of interest, and then holds the item itself. Hold lengths are built from the scene's own
 * second constants, so a changed clip length moves the tests with it. AtRolling is the shared way
 * to the rolling pin.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The hold steps (rolling, winding, laying, squeezing) and the "GameSounds" switch of their loops.</summary>
public class UnicornHoldTests
{
    /// <summary>
    /// Opens the rolling panel, pours the icing and stops before any hold, so the caller's first
    /// hold starts the bar from nothing. The wait needs both the hint and a resting pin.
    /// </summary>
    static UnicornPlay AtRolling(GameHarness game)
    {
        var play = new UnicornPlay(game);
        UnicornRun.Open(play, 5);
        play.PlayThrough("rolling/pour");
        play.Until(() => play.Shown("Scene5/rollerFrame/rollerIndi") && play.Still(UnicornPlay.Pin), "the pin is on the icing");
        return play;
    }

    [Fact]
    public void ASplitHoldEqualsOne_LiftingFreezesIt_AndOnlyTheBarsEventEndsTheRolling()
    {
        using var game = UnicornScenes.Start();
        var play = AtRolling(game);
        var fill = play.Find("Scene5/Bar/Fill").GetComponent<Image>()!;

        // Half the rolling time should fill about half the bar; the range allows a tenth either
        // way.
        play.Hold(UnicornPlay.Pin, UnicornFairyCakeScene.RollSeconds / 2f);
        var reached = fill.fillAmount;
        Assert.InRange(reached, 0.4f, 0.6f);
        // Two seconds without a finger must add nothing, hence the exact comparison of the fill
        // and a pin speed of 0.
        game.Run(2f);
        Assert.Equal(reached, fill.fillAmount);
        Assert.Equal(0f, play.Find(UnicornPlay.Pin).GetComponent<Animator>()!.speed);
        Assert.Equal(1, Scene5Cake3.Instance.counter);

        // The two holds now add up to RollSeconds minus 0.2, just short of the end, so the counter
        // stays at 1. The next 0.4 seconds passes the end by 0.2 and moves it to 2.
        play.Hold(UnicornPlay.Pin, UnicornFairyCakeScene.RollSeconds / 2f - 0.2f);
        Assert.Equal(1, Scene5Cake3.Instance.counter);
        play.Hold(UnicornPlay.Pin, 0.4f);
        Assert.Equal(1f, fill.fillAmount);
        Assert.Equal(2, Scene5Cake3.Instance.counter);
        Assert.True(play.Shown("Scene5/tapWind"));
        Assert.False(play.Shown("Scene5/tapRoll"));
        // The sheet waits for the winding at its pause.
        Assert.Equal(0f, play.Find("Scene5/flourScalledGO").GetComponent<Animator>()!.speed);
    }

    [Fact]
    public void TheWinding_RunsThePinAtSixTenths_AndLeavesASecondAfterItsEnd()
    {
        using var game = UnicornScenes.Start();
        var play = AtRolling(game);
        play.PlayThrough("rolling/roll");
        play.Until(() => Scene5Cake3.Instance.counter == 2, "the bar is full");
        var pin = play.Find(UnicornPlay.Pin);
        // Pressed by hand instead of through Hold, because the pin's speed has to be read while
        // the finger is still down.
        game.PointerDown(game.ScreenPositionOf(pin));
        Assert.Equal(0.6f, pin.GetComponent<Animator>()!.speed);
        game.Run(UnicornFairyCakeScene.WindSeconds + 0.05f);
        game.PointerUp();
        // At 0.6 seconds after the lift the panel must still be there; the loading panel then has
        // one more second to open.
        game.Run(0.6f);
        Assert.True(play.Shown("Scene5"));
        play.Until(() => play.Shown("Loading"), "the loading panel opened", 1f);
        Assert.False(play.Shown("Scene5"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void GameSounds_MutesTheEffectsAndTheGatedLoops_ButNotTheStirring(int gameSounds, bool heard)
    {
        // Starts on an empty fixture so that the preference is stored before the cake's scene
        // loads.
        using var game = UnicornScenes.Start(Fixtures.Empty);
        game.Prefs.SetInt(GlobalValues.GameSoundsKey, gameSounds);
        SceneManager.LoadScene(UnicornScenes.Name);
        game.Step(2);
        var play = new UnicornPlay(game);
        play.PlayThrough("ingredients/egg2");
        play.Until(() => play.Shown(UnicornPlay.Spoon + "/SpoonIndi") && play.Still(UnicornPlay.Spoon), "the spoon came in");
        play.Stir(0.5f);
        // The stirring loop is expected to be audible for both values of the switch, while the
        // effect on the next line follows it: 0 is heard, 1 is muted.
        Assert.Equal(1, UnicornRun.LoopStarts(game, "SpoonMixing", audibleOnly: true));
        Assert.Equal(heard, game.Heard(CakeSetClips.WinSound(1).name));

        // A fresh load brings the first panel back, which AtRolling needs because Open switches
        // away from Scene1.
        SceneManager.LoadScene(UnicornScenes.Name);
        game.Step(2);
        var rolling = AtRolling(game);
        rolling.Hold(UnicornPlay.Pin, 0.5f);
        Assert.Equal(heard ? 1 : 0, UnicornRun.LoopStarts(game, "LoppAudioSource", audibleOnly: true));
    }

    [Fact]
    public void LayingAndSqueezing_PauseWithTheFinger_AndEndAtTheirClipsEvents()
    {
        using var game = UnicornScenes.Start();
        var play = new UnicornPlay(game);
        UnicornRun.Open(play, 6);
        play.Until(() => play.Shown("Scene6/rollerIndi") && play.Still(UnicornPlay.LayerPin), "the pin came in");
        var layer = play.Find("Scene6/plate/Layer").GetComponent<Image>()!;
        play.Hold(UnicornPlay.LayerPin, 1f);
        var laid = layer.fillAmount;
        game.Run(1f);
        Assert.Equal(laid, layer.fillAmount);
        Assert.False(play.Shown("Scene6/Note"));
        // A full LayerSeconds on top of the second already held is sure to pass the end, and the
        // fill must stop at exactly 1.
        play.Hold(UnicornPlay.LayerPin, UnicornFairyCakeScene.LayerSeconds);
        Assert.Equal(1f, layer.fillAmount);
        play.Until(() => play.Shown("Scene6/Note"), "the cream bar came");
        Assert.Equal(0, UnicornRun.LoopStarts(game, "LoppAudioSource"));

        // The layer was laid by hand above, so the driver is moved past that step; otherwise
        // PlayThrough would try to lay it again.
        play.StartAt("decoration/cream");
        play.PlayThrough("decoration/cream");
        play.Until(() => play.Shown("Scene6/coneFrame/coneIndi") && play.Still(UnicornPlay.Cone), "the cone came in");
        var cream = play.Find("Scene6/plate/UpperLayer").GetComponent<Image>()!;
        play.Hold(UnicornPlay.Cone, 1f);
        // One hold gives one start, and lifting the finger leaves a pause as the last record of
        // that source.
        Assert.Equal(1, UnicornRun.LoopStarts(game, "Cone"));
        Assert.Equal(SoundKind.Pause, UnicornRun.LastOn(game, "Cone"));
        var squeezed = cream.fillAmount;
        game.Run(1f);
        Assert.Equal(squeezed, cream.fillAmount);
        play.Hold(UnicornPlay.Cone, UnicornFairyCakeScene.ConeSeconds);
        Assert.Equal(1f, cream.fillAmount);
        Assert.False(play.Find(UnicornPlay.Cone).GetComponent<Animator>()!.enabled);
    }
}
