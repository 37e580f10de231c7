/*
 * Checks the dough panel, where flour, water, oil and pepper go into the bowl one after another
 * and the mixer finishes the dough. Most tests play the real pizza scene through PizzaPlay, while
 * the tag test builds a small scene around one CollectingController with Fixture. Each prop is
 * unlocked by the end of the one before it, so the tests follow that order and watch which drag is
 * on. The oil also needs its cap tapped off before it can be dragged.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The dough panel: props one at a time, taken by tag, the oil's cap, the one effect source and the pepper's shakes.</summary>
public class PizzaCollectingTests
{
    const string Zone = "collectingScene/CollectingController";
    /// <summary>
    /// Listed in the order in which the props are unlocked; the sound test uses the index as the
    /// number of the prop.
    /// </summary>
    static readonly string[] Props = { "leftFrame/flour", "leftFrame/waterJug", "rightFrame/oil", "rightFrame/BlackPepper" };

    /// <summary>
    /// Counts the props whose drag is on now. The mixer is not in the list and does not count.
    /// </summary>
    static int Draggable(PizzaPlay play)
    {
        var n = 0;
        foreach (var p in Props) if (play.DragEnabled("collectingScene/" + p)) n++;
        return n;
    }

    /// <summary>
    /// Waits for the shape and not for the drag, because the capped bottle arrives with its drag
    /// still off. It must also be at rest on screen for a tap to hit it.
    /// </summary>
    static void OilIn(PizzaPlay play) =>
        play.Until(() => play.ShapeEnabled("collectingScene/rightFrame/oil") && play.Still("collectingScene/rightFrame/oil") && play.OnScreen("collectingScene/rightFrame/oil"), "the capped oil arrived");

    [Fact]
    public void OnlyOnePropIsDraggableAtATime_AndEachWaitsForThePourBeforeIt()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        Assert.Equal(0, Draggable(play));
        play.DragWhenReady("collectingScene/leftFrame/flour", Zone);
        // The flour pours; the jug is unlocked only when the bag has left.
        for (var i = 0; i < 60 && !play.DragEnabled("collectingScene/leftFrame/waterJug"); i++)
        {
            // Looking every 0.1 seconds, for at most 6 seconds, catches a jug that is unlocked
            // while the flour can still be dragged.
            game.Run(0.1f);
            Assert.True(Draggable(play) <= 1);
        }
        Assert.Equal(1, Draggable(play));
        Assert.Equal(new Vector3(-1000f, 217f, 0f), play.Find("collectingScene/leftFrame/flour").transform.localPosition);
        play.DragWhenReady("collectingScene/leftFrame/waterJug", Zone);
        OilIn(play);
        // The bottle has arrived but nothing can be dragged: until the cap is off, a tap is the
        // only way on.
        Assert.Equal(0, Draggable(play));
        Assert.True(CollectingController.Instance.capremover);
        play.Tap("collectingScene/rightFrame/oil");
        play.Until(() => play.DragEnabled("collectingScene/rightFrame/oil"), "the cap is off");
        Assert.Equal(1, Draggable(play));
        play.DragWhenReady("collectingScene/rightFrame/oil", Zone);
        play.Until(() => play.DragEnabled("collectingScene/rightFrame/BlackPepper"), "the pepper is unlocked", 20f);
        Assert.Equal(1, Draggable(play));
    }

    [Fact]
    public void ThePropsThatAreTaken_LoseTheirDragForGood_AndStayWhereTheBowlPutsThem()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        play.DragWhenReady("collectingScene/leftFrame/flour", Zone);
        // One step is enough for the bowl to take the flour and switch its drag and shape off. The
        // move to the pouring place takes longer and is checked after 0.6 seconds.
        game.Step();
        var flour = play.Find("collectingScene/leftFrame/flour");
        Assert.True(flour.GetComponent<DragDrop_Dekkow>()!.hasCollided);
        Assert.False(flour.GetComponent<DragDrop_Dekkow>()!.enabled);
        Assert.False(play.ShapeEnabled("collectingScene/leftFrame/flour"));
        Assert.Equal(17, flour.GetComponent<Canvas>()!.sortingOrder);
        game.Run(0.6f);
        Assert.Equal(new Vector3(-340f, -100f, 0f), flour.transform.localPosition);
    }

    /// <summary>
    /// A bowl, its fills and every prop the collector drives; the prop named "prop" carries the tag under test
    /// (and is the collector's prop of that tag), so an accepted prop runs its whole chain.
    /// </summary>
    static string Fixture(string tag) => Fixtures.Register("pizza-collector-" + tag, () =>
    {
        // The scene is registered under a name that contains the tag, so each row of the theory
        // gets its own scene.
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        var zone = SceneKit.Ui(root, "zone");
        ((RectTransform)zone.transform).sizeDelta = new Vector2(300f, 300f);
        var box = zone.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(300f, 300f);
        // The fields are filled by hand from here on. An accepted prop runs through the
        // collector's chain, so an object that the chain newly uses has to be set here as well.
        var c = zone.AddComponent<CollectingController>();
        c.bowl = SceneKit.Ui(root, "bowl");
        c.placedFlour = SceneKit.Ui(c.bowl.transform, "placedFlour");
        c.placedWater = SceneKit.Ui(c.bowl.transform, "placedWater");
        c.placedOil = SceneKit.Ui(c.bowl.transform, "placedOil");
        c.placedPepper = SceneKit.Ui(c.bowl.transform, "placedPepper");
        c.placedPepper.AddComponent<CanvasGroup>();
        c.mixerAnimation = SceneKit.Ui(c.bowl.transform, "mixerAnimation");
        c.roundPS = SceneKit.Ui(root, "roundPS");
        // One picture serves for all sprites, since the test looks at tags and positions and not
        // at what is drawn.
        var card = SceneKit.Art("art/card");
        c.flourSprite2 = c.flourSpriye1 = card;
        c.jugSprite1 = c.jugSprite2 = c.jugSprite3 = c.jugSprite4 = card;
        c.oilSprite1 = c.oilSprite2 = c.oilSprite3 = c.oilSprite4 = card;
        c.flourPS = SceneKit.Stream(root, "flourPS", Vector2.zero, Color.white);
        c.waterPS = SceneKit.Stream(root, "waterPS", Vector2.zero, Color.white);
        c.oilPS = SceneKit.Stream(root, "oilPS", Vector2.zero, Color.white);
        (c.starPS, c.confetti1, c.confetti2, c.vfxPS) = SceneKit.Celebration(root, Vector2.zero);
        c.collectingScene = canvas.gameObject;
        c.cookingScene = SceneKit.Ui(root, "cookingScene");

        GameObject Other(string name)
        {
            var go = SceneKit.Ui(root, name);
            // Every prop gets a child because the real ones carry something at index 0, such as
            // the oil's cap or the pepper's stream.
            SceneKit.Ui(go.transform, "inside");
            return go;
        }
        // All five fields are set first; the switch at the end then replaces the one that belongs
        // to the tag under test. For a tag such as Sugar no case matches and these five stay.
        c.flour = Other("flour");
        c.waterJug = Other("waterJug");
        c.oil = Other("oil");
        c.BlackPepper = Other("BlackPepper");
        c.MixingMachine = Other("MixingMachine");

        // It starts well to the left of the bowl's zone. The x of -600 is also the value a
        // rejected prop must return to.
        var prop = SceneKit.Picture(root, "prop", "art/card", new Vector2(-600f, 0f), new Vector2(150f, 150f));
        prop.raycastTarget = true;
        prop.gameObject.tag = tag;
        SceneKit.Ui(prop.transform, "inside");
        prop.gameObject.AddComponent<Canvas>().overrideSorting = true;
        var shape = prop.gameObject.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(150f, 150f);
        prop.gameObject.AddComponent<DragDrop_Dekkow>().canvas = canvas;
        switch (tag)
        {
            case "Flour": c.flour = prop.gameObject; break;
            case "Water": c.waterJug = prop.gameObject; break;
            case "Oil": c.oil = prop.gameObject; break;
            case "Pepper": c.BlackPepper = prop.gameObject; break;
            case "Mixer": c.MixingMachine = prop.gameObject; break;
        }
    });

    /// <summary>
    /// The row with flour in lower case shows that tags are compared with regard to case.
    /// </summary>
    [Theory]
    [InlineData("Flour", true)]
    [InlineData("Water", true)]
    [InlineData("Oil", true)]
    [InlineData("Pepper", true)]
    [InlineData("Mixer", true)]
    [InlineData("flour", false)]
    [InlineData("Sugar", false)]
    [InlineData("Untagged", false)]
    public void TheBowlTakesOnlyItsOwnTags_AnyOtherFliesBack(string tag, bool taken)
    {
        using var game = PizzaScenes.Start(Fixture(tag));
        game.Step();
        game.Drag("Canvas/prop", onto: "Canvas/zone");
        game.Run(0.6f);
        // The result may be null, because a taken mixer loses the component itself.
        var drag = game.Find("Canvas/prop").GetComponent<DragDrop_Dekkow>();
        var x = game.Find("Canvas/prop").transform.localPosition.x;
        if (taken)
        {
            // A taken mixer loses its drag for good; the others keep it switched off.
            Assert.True(drag == null || (drag.hasCollided && !drag.enabled));
            // A prop that flew back would be at -600 by now, so anything right of -400 shows that
            // the bowl kept it.
            Assert.True(x > -400f);
            // The prop's whole chain runs to its end without a script fault; a poured prop has left.
            game.Run(12f);
            // Props leave to different sides, the flour for example to -1000, so only the distance
            // is compared. The mixer is left out because it stays on the bowl.
            if (tag != "Mixer") Assert.Equal(1000f, System.MathF.Abs(game.Find("Canvas/prop").transform.localPosition.x), 1);
        }
        else
        {
            Assert.True(drag!.enabled && !drag.hasCollided);
            Assert.Equal(-600f, x, 1);
        }
    }

    [Fact]
    public void TheOilCap_IsTappedOffOnce_AndOnlyThenTheBottleCanBeDragged()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        play.PlayThrough("dough/oil arrives");
        var oil = play.Find("collectingScene/rightFrame/oil");
        var cap = oil.GetComponent<CapRemover>()!;
        Assert.False(cap.hasRemoved);
        game.ClearSounds();
        // Trying to drag the capped bottle only presses it: the cap pops, the bottle stays.
        game.DragBy(oil, new Vector2(0f, -300f));
        // The press at the start of the drag is enough to remove the cap. The flag is set at once,
        // but the drag comes on only later, between 0.2 and 1.2 seconds after the press.
        Assert.True(cap.hasRemoved);
        Assert.Equal(1, game.HeardCount("corkopen"));
        Assert.Equal(new Vector3(340f, PizzaMakingScene.OilRestY, 0f), oil.transform.localPosition);
        Assert.False(play.DragEnabled("collectingScene/rightFrame/oil"));
        game.Run(0.2f);
        Assert.False(play.DragEnabled("collectingScene/rightFrame/oil"));
        play.Until(() => play.DragEnabled("collectingScene/rightFrame/oil"), "the cap is off", 1f);
        Assert.False(oil.transform.GetChild(0).gameObject.activeSelf);
        // A second tap plays nothing more.
        play.Tap("collectingScene/rightFrame/oil");
        Assert.Equal(1, game.HeardCount("corkopen"));
    }

    [Fact]
    public void TappingTheOilWhileTheWaterPours_DoesNothing()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        play.PlayThrough("dough/water");
        var oil = play.Find("collectingScene/rightFrame/oil");
        // The bottle is moved by hand to where a tap can reach it, so the tap is refused because
        // of the pouring and not because it missed.
        oil.transform.localPosition = new Vector3(700f, PizzaMakingScene.OilRestY, 0f);
        game.Step();
        play.Tap("collectingScene/rightFrame/oil");
        Assert.False(oil.GetComponent<CapRemover>()!.hasRemoved);
        Assert.True(oil.transform.GetChild(0).gameObject.activeSelf);
    }

    /// <summary>After a prop's exit the cheer, the victory and the next prop's whoosh start in one step: only the whoosh is heard.</summary>
    [Theory]
    [InlineData(0, "itemsScreenIn")]
    [InlineData(1, "itemsScreenIn")]
    [InlineData(2, "itemsScreenIn")]
    [InlineData(3, "victorySound")]
    public void OneEffectSource_OnlyTheLastSoundOfTheExitStepIsHeard(int prop, string heard)
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        // The props before the tested one are played as well, since each is unlocked only by the
        // one before it. For prop 2 that means flour, water and then the oil with its cap tapped
        // off first.
        for (var i = 0; i <= prop; i++)
        {
            if (i == 2)
            {
                OilIn(play);
                play.Tap("collectingScene/rightFrame/oil");
            }
            play.DragWhenReady("collectingScene/" + Props[i], Zone);
            if (i < prop) continue;
            // Reached only for the tested prop, so the records start with its own pour and hold no
            // cheer of an earlier one.
            game.ClearSounds();
            play.Until(() => game.HeardCount("victorySound") > 0, "the prop's cheer", 20f);
        }
        var records = game.SoundsPlayed;
        var frame = -1;
        // Finds the frame in which the cheer started. Only sounds of that same frame compete for
        // the effect source in the loop below.
        foreach (var r in records) if (r.ClipName == "victorySound" && r.Kind == SoundKind.Play) frame = r.Frame;
        string? last = null;
        var victoryCut = false;
        foreach (var r in records)
        {
            if (r.Frame != frame || r.SourceName != "effectSource") continue;
            // A new Play on the source replaces the sound before it, so the last one of the frame
            // is the one that is heard.
            if (r.Kind == SoundKind.Play) last = r.ClipName;
            if (r.Kind == SoundKind.Cut && r.ClipName == "victorySound") victoryCut = true;
        }
        Assert.Equal(heard, last);
        // The victory sound is cut exactly when a whoosh follows it. After the pepper no further
        // prop comes in, so there it plays on.
        Assert.Equal(heard != "victorySound", victoryCut);
        Assert.Equal(heard, SoundManager_Dekkow1.instance.effectSource.clip!.name);
    }

    [Fact]
    public void ThePepperShakesFourTimes_ItsAlphaStepsUpToExactlyOne()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        play.PlayThrough("dough/pepper");
        var pepper = play.Find("collectingScene/rightFrame/BlackPepper").transform;
        var stream = pepper.GetChild(0).gameObject;
        var group = play.Find("collectingScene/bowlFrame/bowl/placedPepper").GetComponent<CanvasGroup>()!;
        var alphas = new System.Collections.Generic.List<float>();
        var dips = new System.Collections.Generic.List<float>();
        var wasShown = false;
        // The game goes on one step at a time, so that the single step in which the stream
        // switches off is not missed.
        for (var i = 0; i < 8 * 60; i++)
        {
            game.Step();
            // The lowest point of each dip, reached when the falling pepper stops.
            if (!stream.activeSelf && wasShown) dips.Add(pepper.localPosition.y);
            if (!stream.activeSelf && wasShown) alphas.Add(group.alpha);
            // Keeps the state of this step for the next one: shown before and hidden now marks the
            // end of a shake, which gives one entry per shake in both lists.
            wasShown = stream.activeSelf;
        }
        // These values are compared without tolerance, and the fourth shake must end at exactly 1.
        Assert.Equal(new[] { 0.3f, 0.5f, 0.8f, 1f }, alphas.ToArray());
        Assert.Equal(1f, group.alpha);
        // The first shake dips to y -50, the other three stay at -150.
        Assert.Equal(new[] { -50f, -150f, -150f, -150f }, dips.ToArray());
    }

    [Fact]
    public void TheStart_AsksForAnInterstitialAtOnce_LogsTheStartOnce_AndBringsTheBowlASecondLater()
    {
        using var game = PizzaScenes.Start(PizzaScenes.PizzaAfterAdsLoaded);
        var play = new PizzaPlay(game);
        game.RunUntil(() => game.ActiveScene == PizzaMakingScene.SceneName, 5f, "the pizza scene");
        game.SettleServices();
        Assert.True(AdsManager.instance.adloadingImage.activeSelf);
        var bowl = (RectTransform)play.Find("collectingScene/bowlFrame/bowl").transform;
        // Compared again after 0.95 seconds, when the bowl must not have moved yet. Half a second
        // later it has to be at its final place, so the delay and the slide are both covered.
        var start = bowl.anchoredPosition;
        game.Run(0.95f);
        Assert.Equal(start, bowl.anchoredPosition);
        game.Run(0.5f);
        Assert.Equal(new Vector2(0f, 550f), bowl.anchoredPosition);
        // The call returns how many ads there were to close, so 1 rules out a second request at
        // the start.
        Assert.Equal(1, play.CloseInterstitial());
        var starts = 0;
        foreach (var e in game.AnalyticsEvents) if (e == "Pizza_ModeStart") starts++;
        Assert.Equal(1, starts);
    }

    [Fact]
    public void TheEndOfTheMixing_SendsTheMixerAway_AndPopsUpNext()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = new PizzaPlay(game);
        play.PlayThrough("dough/mixer");
        const string mixer = "collectingScene/MixingMachine";
        // The mixer stays on the bowl for good: its drag is gone.
        game.Step();
        // The other props only have their drag switched off; on the mixer the component itself is
        // gone, so null is the right result here.
        Assert.Null(play.Find(mixer).GetComponent<DragDrop_Dekkow>());
        // The extra 0.2 seconds make sure that the hold lasts past the end of the mixing.
        play.Hold(mixer, PizzaMakingScene.MixingSeconds + 0.2f);
        Assert.False(play.Find(mixer).GetComponent<ClampHandler>()!.enabled);
        play.Until(() => game.LogContains("Mixing finished"), "the mixing celebration");
        Assert.False(CollectingController.Instance.collecting);
        Assert.Equal(1475f, play.Find(mixer).transform.localPosition.x, 1);
        Assert.Equal(0f, play.Find(mixer).transform.localEulerAngles.z, 1);
        Assert.False(play.Find("collectingScene/mixingBar").activeSelf);
        Assert.True(play.Find("collectingScene/roundPS").activeSelf);
        // Measured from the celebration, the button is not yet at full size after 0.95 seconds and
        // is there after 1.05.
        game.Run(0.95f);
        Assert.True(play.Find("collectingScene/nextButton").transform.localScale.x < 1f);
        game.Run(0.1f);
        Assert.Equal(1f, play.Find("collectingScene/nextButton").transform.localScale.x, 2);
    }
}
