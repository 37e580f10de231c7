/*
 * Tests the doll cake's panels one at a time, each in a fresh harness. Start opens the scene, with
 * or without services, and Open jumps to a panel and sets the driver at that panel's first step.
 * From there a test plays steps through DollPlay, or calls the panel's manager directly to try a
 * lock, a reward or a choice without its ad. Results are read from the manager's objects, the
 * stored preferences, the drawn picture and the log. Preferences that a panel reads on opening
 * must be set before Open.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The doll cake's panels opened directly: the layer and knife locks, the mixers, the spreading and the balls.</summary>
public class DollTests
{
    /// <summary>
    /// Prepared once for the class; only tests that ask for services start from it.
    /// </summary>
    static readonly string WithServices = UnicornScenes.WithServices("doll-with-services", DollCakeScene.SceneName);

    static GameHarness Start(bool services = false) =>
        services ? UnicornScenes.StartWithServices(WithServices, DollCakeScene.SceneName) : UnicornScenes.Start(DollCakeScene.SceneName);

    /// <summary>
    /// The step named in first must belong to the panel, as "oven/door" does to panel 3; the switch
    /// comes first so that the step finds its objects.
    /// </summary>
    static DollPlay Open(GameHarness game, int panel, string first)
    {
        var play = new DollPlay(game);
        play.Switch("Scene1", "Scene" + panel);
        play.StartAt(first);
        return play;
    }

    static bool LockShown(GameObject button) => CakeChoice.LockIcon(button)!.activeSelf;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void WithTheWallpaperCounterAtK_OnlyLayerKIsLocked_WhateverTheButtonsHeldBefore(int k)
    {
        using var game = Start();
        game.Prefs.SetInt(Scene3Manager.PaperKey, k);
        // Fills the keys with a wrong state on purpose. With k = 1, layer 2 is stored as locked
        // and layers 0 and 1 as open, so opening the panel has to correct both layer 1 and layer
        // 2.
        for (var i = 0; i < DollCakeScene.Layers; i++) game.Prefs.SetInt(DollCakeScene.LayerButtonKey + i, i == (k + 1) % 3 ? 0 : 1);
        Open(game, 3, "oven/door");
        var d = Scene3Manager.instance;
        for (var i = 0; i < DollCakeScene.Layers; i++)
        {
            // Default -1 makes a missing key fail, where 0 would pass for a locked layer.
            Assert.Equal(i == k ? 0 : 1, game.Prefs.GetInt(DollCakeScene.LayerButtonKey + i, -1));
            Assert.Equal(i == k, LockShown(d.ButtonsForLayer[i]));
        }
    }

    [Fact]
    public void TheSugar_FallsIntoTheBowl()
    {
        using var game = Start();
        var play = new DollPlay(game);
        play.PlayUpTo("batter/sugar");
        // The bowl is measured before the sugar is poured, so the target is a fixed rectangle
        // while the stream falls.
        var bowl = PouredStream.UpperHalf(game, play.Find(play.MixingBowl));
        play.PlayThrough("batter/sugar");
        // FallsInto steps the game itself, so it must follow the sugar step at once, while the
        // stream is still to be seen.
        PouredStream.FallsInto(game, play.Find(play.Sugar + "/sugar").GetComponent<ParticleSystem>()!, bowl);
    }

    [Fact]
    public void TheBowl_ShowsInsideTheOpenOven_AndTheClosedOvenHidesItWhileTheLayerRises()
    {
        using var game = Start();
        var play = Open(game, 3, "oven/door");
        var d = Scene3Manager.instance;
        var door = d.oven.transform.GetChild(0).gameObject;
        (int First, int Last) BowlOrders()
        {
            var orders = game.Drawn().Where(p => p.Visible && p.Kind != DrawKind.Particle && p.Owner.transform.IsChildOf(d.steelBowl.transform))
                .Select(p => p.Order).ToList();
            return (orders.Min(), orders.Max());
        }
        int Order(GameObject go) => game.Drawn().Single(p => p.Owner == go).Order;

        play.PlayThrough("oven/bowl in");
        play.Until(() => d.bowlInOven, "the bowl in the oven");
        // Even the bowl's rearmost part must be drawn over the open door. After closing, the test
        // turns round: even its foremost part must lie behind the oven.
        Assert.True(BowlOrders().First > Order(door));

        play.PlayThrough("oven/close");
        // Runs the whole baking time, so the bowl is measured with the layer risen, when it is
        // most likely to stick out.
        game.Run(DollCakeScene.BakeSeconds);
        Assert.True(BowlOrders().Last < Order(d.oven));
        var body = game.Drawn().Single(p => p.Owner == d.oven).Shown;
        var bowl = game.DrawnRectOf(d.steelBowl)!.Value;
        // Only the top and the two sides are compared; the bowl's lower edge is not checked.
        Assert.True(bowl.yMax <= body.yMax && bowl.xMin >= body.xMin && bowl.xMax <= body.xMax, $"the bowl {bowl} within the oven {body}");
    }

    [Fact]
    public void AKnifeOpenedByAVideoStaysOpen_ButTheLayerOpenedByAVideoIsLockedAgainInTheNextPlay()
    {
        using var game = Start(services: true);
        var play = Open(game, 3, "oven/door");
        var d = Scene3Manager.instance;
        // Makes sure that knife 1 starts locked; otherwise the checks after the reward would prove
        // nothing.
        Assert.False(Scene3Manager.IsOpen(d.KnifeButtons[1]));
        // The reward acts on the knife in knifeId, so the id is set first. Calling the reward
        // directly stands for a video watched to its end.
        d.knifeId = 1;
        d.rewardForKnife();
        Assert.Equal(1, game.Prefs.GetInt(DollCakeScene.KnifeKey + 1, 0));
        Assert.False(d.KnifeButtons[1].transform.GetChild(0).gameObject.activeSelf);

        d.layerId = d.paperNumber;
        d.rewardForLayer();
        Assert.False(LockShown(d.ButtonsForLayer[d.paperNumber]));
        // The lock is gone from the screen but the stored value stays 0, which is why the layer is
        // open for this play only.
        Assert.Equal(0, game.Prefs.GetInt(DollCakeScene.LayerButtonKey + d.paperNumber, -1));

        // The next play: the knife is still open, the layer at the (unchanged) counter is locked again.
        Scene3Manager.LockLayerAtCounter(d.ButtonsForLayer, d.paperNumber);
        Assert.True(LockShown(d.ButtonsForLayer[d.paperNumber]));
        Assert.True(Scene3Manager.IsOpen(d.KnifeButtons[1]));
        Assert.True(Scene3Manager.IsOpen(d.KnifeButtons[0]));
    }

    [Fact]
    public void TheLockedLayerAndKnife_WithoutAVideo_DoNothing_AndAnOpenOneGoesAhead()
    {
        using var game = Start();
        Open(game, 3, "oven/door");
        var d = Scene3Manager.instance;
        var spoon = d.SpoonForLayer.transform.localPosition;
        d.LayerSelection(d.paperNumber);
        d.knifeSelection(2);
        game.Run(1f);
        Assert.Equal(spoon, d.SpoonForLayer.transform.localPosition);
        // An x of 1400 is where the knife waits out of view; staying exactly there shows that the
        // locked choice did not start it.
        Assert.Equal(new Vector3(1400f, 0f, 0f), d.knifes[2].transform.localPosition);
        // Adding 1 modulo 3 gives a layer that is not locked, also at the last number: 2 leads to
        // 0.
        d.LayerSelection((d.paperNumber + 1) % 3);
        game.Run(1f);
        Assert.Equal(237f, d.SpoonForLayer.transform.localPosition.x, 1);
        Assert.Equal((d.paperNumber + 1) % 3, game.Prefs.GetInt(Scene3Manager.LayerKey, -1));
    }

    /// <summary>
    /// The same stored 0 gives two answers: button 0 has no lock and is open, button 1 has one and
    /// stays shut. For button 1 both 1 and 5 open it, so the rule is "not zero" and not "equal to
    /// 1".
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 5, true)]
    public void AMixerButtonWithNoLockIsAlwaysOpen_AndALockedOneOnceItsKeyIsNotZero(int button, int stored, bool open)
    {
        using var game = Start();
        Open(game, 2, "batter/flour");
        var d = Scene2Manager.instance;
        // The button's object name is itself the preference key, so renaming the object would
        // change which key is read.
        game.Prefs.SetInt(d.mixerbuttons[button].name, stored);
        Assert.Equal(open, Scene2Manager.IsOpen(d.mixerbuttons[button]));
    }

    [Fact]
    public void TheSpreading_EndsOnce_WhenTheWholeLayerIsSpread_AndNeverWhileTheSurfaceReadsZero()
    {
        using var game = Start();
        var play = Open(game, 3, "oven/door");
        var d = Scene3Manager.instance;
        var surface = d.UpperLayer.GetComponent<ScratchSurface>()!;
        game.Step();
        Assert.True(d.progress1);
        // Progress runs downwards: 1 is a layer not yet touched, and spreading brings it towards
        // 0. A surface that was never measured reads 0 as well, and so could be taken for a
        // finished one.
        Assert.Equal(1f, surface.eraseProgress);

        // A layer that was never measured reads 0: the step does not end on it.
        var real = d.UpperLayer;
        // Swaps in a new picture with an unmeasured surface while the panel is running, then lets
        // half a second pass to see that the step does not end.
        d.UpperLayer = SceneKit.Picture(real.transform.parent!, "unmeasured", "kitchens/cakes/art/layer-0", Vector2.zero).gameObject;
        d.UpperLayer.AddComponent<ScratchSurface>();
        game.Run(0.5f);
        Assert.Equal(0f, d.UpperLayer.GetComponent<ScratchSurface>()!.eraseProgress);
        Assert.False(d.onetime);
        // The real layer must be back before the spoon is used, since the spreading below is
        // judged on its surface.
        d.UpperLayer = real;

        d.LayerSelection((d.paperNumber + 1) % 3);
        play.Until(() => play.Shown(DollPlay.Spoon + "/spoonIndi") && play.Still(DollPlay.Spoon), "the spoon came in");
        play.Spread();
        Assert.True(d.onetime);
        // The step ends with a little left to rub, at most 0.1 of the layer, and not below the
        // surface's own minimum.
        Assert.InRange(surface.eraseProgress, ScratchSurface.MinimumProgress, 0.1f);
        Assert.False(d.SpoonForLayer.GetComponent<DragDrop_Tavrin>()!.enabled);
        // Rubbing again after the end must not finish the step a second time; the log line counted
        // below would then appear twice.
        play.Spread();
        game.Run(1f);
        Assert.Equal(1, game.Log.Count(l => l.Text == "inside after layer On"));
    }

    [Fact]
    public void TheSpoonFliesBackToWhereEachPressBegan_WithATrailInTheChosenLayersColour_AndShowsItsHintAgain()
    {
        using var game = Start();
        var play = Open(game, 3, "oven/door");
        var d = Scene3Manager.instance;
        // Picks layer 2 unless that is the locked one, then layer 1, so the choice goes ahead
        // without a video.
        d.LayerSelection(d.paperNumber == 2 ? 1 : 2);
        play.Until(() => play.Shown(DollPlay.Spoon + "/spoonIndi") && play.Still(DollPlay.Spoon), "the spoon came in");
        var spoon = d.SpoonForLayer;
        // Two positions of the same spoon: home is in the world, for checking the return, and from
        // is on the screen, for the pointer.
        var home = spoon.transform.position;
        var from = game.ScreenPositionOf(spoon);
        game.PointerDown(from);
        // Eight equal moves of (-25, -18.75) each, so the spoon is dragged along a path and does
        // not jump to its end.
        for (var i = 1; i <= 8; i++) game.PointerMove(from + new Vector2(-200f, -150f) * (i / 8f));
        Assert.False(d.spoonIndi.activeSelf);
        Assert.Equal(DollCakeScene.LayerColours[d.layerId], spoon.GetComponent<DragDrop_Tavrin>()!.spoonParti.startColor);
        game.PointerUp();
        game.Run(0.7f);
        Assert.True(Vector3.Distance(home, spoon.transform.position) < 0.01f);
        Assert.True(d.spoonIndi.activeSelf);
    }

    [Fact]
    public void TheBallsLandInTheOrder0123_7654_0Point3SecondsApart()
    {
        using var game = Start();
        Open(game, 4, "decoration/lines");
        var d = Scene4Manager.instance;
        // Calls the reward directly, so the balls start without a tap or a video.
        d.rewardBalls();
        // Null means not landed yet. Each ball's time is written once, at the first frame where it
        // rests on its target.
        var landed = new float?[8];
        var t = 0f;
        // Stops after 360 frames even if a ball is missing; reading that ball's time below then
        // throws and fails the test.
        for (var frame = 0; frame < 60 * 6 && landed.Any(x => x == null); frame++)
        {
            game.Step();
            t += GameHarness.FrameTime;
            // Having no tween is not enough, because a ball waiting for its turn has none either;
            // it must also lie within 0.5 of its target.
            for (var i = 0; i < 8; i++)
                if (landed[i] == null && !Tweens.IsTweening(d.balls[i].transform) && Vector3.Distance(d.balls[i].transform.localPosition, d.targetPosForBalls[i]) < 0.5f)
                    landed[i] = t;
        }
        // The first row lands from 0 to 3 and the second back from 7 to 4. Gaps are compared to
        // one decimal, which allows for landings being seen only at whole frames.
        var order = new[] { 0, 1, 2, 3, 7, 6, 5, 4 };
        for (var n = 1; n < order.Length; n++)
            Assert.Equal(0.3f, landed[order[n]]!.Value - landed[order[n - 1]]!.Value, 1);
        // The doll button comes in 2 s after the last ball lands.
        game.Run(1.9f);
        // The loop ended on the frame of the last landing, so the 1.9 seconds count from there and
        // the button must still be waiting high above. The next 0.8 seconds cover its start and
        // its way down.
        Assert.True(d.dollButon.transform.localPosition.y > 1000f);
        game.Run(0.8f);
        Assert.Equal(-43f, d.dollButon.transform.localPosition.y, 1);
        // The balls now hang under the upper layer, so they move wherever it is moved.
        Assert.All(d.balls, b => Assert.Same(d.upperLayer.transform, b.transform.parent));
    }

    [Fact]
    public void TheLines_AreDrawnByHoldingTheConeTheHintsShow_WhichThenLeavesThePlateWithItsHint()
    {
        using var game = Start();
        var play = Open(game, 4, "decoration/lines");
        var d = Scene4Manager.instance;
        play.Until(() => play.Shown("Scene4/IndiForLines") && play.Still(DollPlay.Cone), "the cone came in");
        // The extra 0.3 seconds make sure the line is complete before the cone is let go.
        play.Hold(DollPlay.Cone, DollCakeScene.LineSeconds + 0.3f);
        Assert.True(d.linecomplete);
        Assert.Equal(1f, d.firstLine.GetComponent<Image>()!.fillAmount);

        // The cone has to be at rest and hinted again before the second hold, which draws the
        // lines that remain.
        play.Until(() => play.Still(DollPlay.Cone) && play.Shown(DollPlay.Cone + "/hint"), "the cone is back, hinted");
        play.Hold(DollPlay.Cone, DollCakeScene.LinesSeconds);
        Assert.Equal(1f, d.thirdLine.GetComponent<Image>()!.fillAmount);
        play.Until(() => play.Find("Scene4/skipBalls").transform.localScale.x > 0.99f, "the balls button came in");
        // The plate goes to the menu: the cone is not on it any more.
        Assert.False(play.Find(DollPlay.Cone).activeInHierarchy);
    }

    [Fact]
    public void TheFlourPuffs_EndWithTheFlourStep()
    {
        using var game = Start();
        var play = Open(game, 2, "batter/flour");
        play.PlayThrough("batter/flour");
        var puffs = Scene2Manager.instance.dustParti;
        // Waits for the puffs to start first; without this the last check would also pass if they
        // had never played.
        play.Until(() => puffs.isPlaying, "the flour puffs");
        play.Until(() => play.Shown(play.Egg1 + "/hint"), "the egg is hinted");
        // Asks only that no new puffs come out, not that those already in the air are gone.
        Assert.False(puffs.isEmitting);
    }
}
