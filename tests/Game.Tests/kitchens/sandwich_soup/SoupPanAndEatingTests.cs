/*
 * Plays the cooking panel from the plates to the serving bowl and the eating panel from the first
 * dip to Next, including wrong drops and missing scene data. Cooking and Eating each start a game,
 * switch to their panel and set the scripted play at its first step there. From that point
 * PlayThrough carries the play on to a named step, and the test then watches the scene objects
 * itself. Tests that make a wrong move on purpose turn the play checks off beforehand. Names
 * matter throughout, because the pan and the serving bowl decide by an object's name whether to
 * take it.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SandwichSoup;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The pan's receiver, the serving bowl and the eating panel, and what they do when the scene lacks a piece they need.</summary>
public class SoupPanAndEatingTests
{
    /// <summary>
    /// Allows a distance of 0.01, so a rounding error left by a movement does not fail the
    /// comparison.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    static (GameHarness game, SoupPlay play) Cooking(bool withAds = false)
    {
        // With ads the game goes through the selection screen, and the interstitial met on the way
        // in is closed before the panel is switched. Without them the soup scene is opened
        // directly.
        var game = KitchenDriver.StartWithAdsFilled(withAds ? KitchenDriver.BootToSelection : SoupMakingScene.SceneName);
        if (withAds) KitchenDriver.OpenFromSelection(game, "soup", SoupMakingScene.SceneName, popsInWithin: 8f);
        var play = new SoupPlay(game);
        if (withAds) play.CloseInterstitial();
        play.Switch("Tomato", "Cooking");
        // The pan is called in by hand. The first plate is offered only some seconds later, so
        // tests still have to wait for it.
        SoupStove.instance.PanMoving();
        play.StartAt("cook/plus");
        return (game, play);
    }

    /// <summary>
    /// The cases are real names in the wrong case, a plate number beyond the four the pan knows,
    /// and Spoon.
    /// </summary>
    [Theory]
    [InlineData("plate1")]
    [InlineData("PLATE1")]
    [InlineData("Plate5")]
    [InlineData("Spoon")]
    [InlineData("salt")]
    public void ThePan_IgnoresEveryOtherName_ExactCaseOnly(string name)
    {
        var (game, play) = Cooking();
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        var plate = play.Find("Cooking/Plate1Frame/Plate1");
        play.Until(() => play.DragEnabled("Cooking/Plate1Frame/Plate1") && play.Still("Cooking/Plate1Frame/Plate1") && play.Still(SoupPlay.Pan), "the plate offered");
        // A real, offered plate is renamed, so its name is the only thing that can make the pan
        // refuse it.
        plate.name = name;
        var at = plate.transform.localPosition;
        game.Drag(plate, play.Find(SoupPlay.Pan));
        game.Run(1f);
        Near(at, plate.transform.localPosition);
        // Paths are looked up by name, so the plate must now be sought under its new one. Drag
        // still enabled means the pan did not take it.
        Assert.True(play.DragEnabled("Cooking/Plate1Frame/" + name));
        Assert.Equal(0, KitchenDriver.CountSounds(game, r => r.ClipName == "plateDropping"));
    }

    [Fact]
    public void ThePlates_TipAtTheirPlaces_LeaveTheirPiecesInThePan_AndBringTheNext_WithTheInterstitialBetweenTheThirdsSparkleAndCheer()
    {
        var (game, play) = Cooking(withAds: true);
        using var _ = game;
        // The pan gathers the pieces here, one group for each plate, so the child count tells how
        // many plates have been emptied.
        var parent = SoupStove.instance.Pan.GetComponent<PuttingSoupItems>()!.Parent.transform;
        for (var i = 0; i < 4; i++)
        {
            var row = PuttingSoupItems.Plates[i];
            var plate = play.Find($"Cooking/{row.Name}Frame/{row.Name}");
            var ps2 = SoupStove.instance.Pan.GetComponent<PuttingSoupItems>()!.PS2;
            // Both counts are taken before the plate is played, so that the checks below see only
            // what this plate adds.
            var victories = KitchenDriver.CountSounds(game, r => r.ClipName == "victorySound");
            var ads = play.InterstitialsShown;
            play.PlayThrough("cook/" + row.Name);
            Assert.False(play.DragEnabled($"Cooking/{row.Name}Frame/{row.Name}"));
            game.RunUntil(() => !Tweens.IsTweening(plate.transform), 2f, "the plate tipped");
            Near(row.P, plate.transform.localPosition);
            Assert.Equal(row.S, plate.GetComponent<Canvas>()!.sortingOrder);
            game.Run(1.5f);
            Assert.Equal(row.Sparkles, ps2.isPlaying);
            // The victory sound marks the moment the pieces settle. Two further frames let the
            // work begun with it finish before the pan is inspected.
            game.RunUntil(() => KitchenDriver.CountSounds(game, r => r.ClipName == "victorySound") > victories, row.D, "the pieces settle");
            game.Step(2);
            Assert.Equal(i + 1, parent.childCount);
            // Settled pieces have lost both body and collider, so physics no longer moves them and
            // later items cannot knock them about.
            foreach (var piece in parent.GetChild(i))
            {
                Assert.Null(piece.GetComponent<Rigidbody2D>());
                Assert.Null(piece.GetComponent<BoxCollider2D>());
            }
            game.RunUntil(() => !Tweens.IsTweening(plate.transform) && Vector3.Distance(plate.transform.localPosition, row.E) < 0.01f, 3f, "the plate gone");
            // The group of pieces now hangs under the pan's parent, so the plate leaves without
            // it.
            Assert.Null(plate.transform.Find("pieces"));
            // The interstitial is asked for at the settle of the third plate only (it shows 2 s later).
            if (row.Name == "Plate3")
            {
                game.RunUntil(() => play.InterstitialsShown > ads, 1f, "the interstitial");
                // The fourth round takes its own count of interstitials at its start, so this one
                // is already included there and does not fail the comparison.
                play.CloseInterstitial();
            }
            else Assert.Equal(ads, play.InterstitialsShown);
        }
        game.RunUntil(() => play.DragEnabled("Cooking/SaltFrame/Salt"), 3f, "the salt offered after the last plate");
    }

    [Fact]
    public void AfterThePepper_ThePanTakesNothingUntilTheSpoonHasBeenToTheSack_ThenTheMilkComesOnlyAfterTheMixing_AndTheSoupSpoonBecomesSpoon()
    {
        var (game, play) = Cooking();
        using var _ = game;
        play.PlayThrough("cook/Pepper");
        play.Checks.Mode = CheckMode.Off;
        const string spoon = "Cooking/FlourSpoonFrame/FlourSpoon";
        play.Until(() => play.DragEnabled(spoon) && play.Still(spoon), "the flour spoon offered");
        // The pan's shape is off between the pepper and the filled spoon, which is why the drop
        // below has no effect.
        Assert.False(play.ShapeEnabled(SoupPlay.Pan));
        game.Drag(play.Find(spoon), play.Find(SoupPlay.Pan));
        game.Run(1f);
        // Child 0 is switched on when the spoon is filled at the sack, so here it must still be
        // off.
        Assert.False(play.Find(spoon).transform.GetChild(0).gameObject.activeSelf);
        Assert.Equal(20, play.Find(spoon).GetComponent<Canvas>()!.sortingOrder);
        // The checks come back on before the scripted play resumes, so its steps are checked
        // again.
        play.Checks.Mode = KitchenChecks.FromEnvironment;
        play.PlayThrough("cook/flour scoop");
        game.RunUntil(() => play.DragEnabled(spoon), 5f, "the spoon filled");
        Assert.True(play.Find(spoon).transform.GetChild(0).gameObject.activeSelf);
        Assert.True(play.ShapeEnabled(SoupPlay.Pan));
        play.PlayThrough("cook/Mixer");
        var pan = play.Find(SoupPlay.Pan);
        Assert.True(pan.GetComponent<Animator>()!.enabled);
        // Stops 0.2 s short of the end of the mixing to show that the milk is still locked. The
        // following wait of 1.5 s reaches about 1.3 s past that end.
        game.Run(SoupMakingScene.MixSeconds - 0.2f);
        Assert.False(play.DragEnabled("Cooking/MilkPackFrame/MilkPack"));
        game.RunUntil(() => play.DragEnabled("Cooking/MilkPackFrame/MilkPack"), 1.5f, "the milk after the mixing's end");
        Assert.False(pan.GetComponent<Animator>()!.enabled);
        play.PlayThrough("cook/soup spoon");
        // The rename is what lets the serving bowl accept the spoon, as it takes this name only.
        game.RunUntil(() => play.SoupSpoon.name == SoupInBowl.SpoonName, 5f, "the spoon renamed");
        Assert.Equal(Vector3.one, play.SoupSpoon.transform.GetChild(0).localScale);
        Assert.True(play.SoupSpoon.GetComponent<PointerDrag>()!.enabled);
        // Once the spoon is filled the pan is shut again, so the spoon cannot be dropped back into
        // it.
        Assert.False(play.ShapeEnabled(SoupPlay.Pan));
    }

    [Fact]
    public void TheServingBowl_TakesOnlySpoon_Once_AndShowsNextNineAndAHalfSecondsAfterTheDrop()
    {
        var (game, play) = Cooking();
        using var _ = game;
        play.PlayThrough("cook/soup spoon");
        play.Checks.Mode = CheckMode.Off;
        var bowl = play.Find("Cooking/soupBowlFrame/SoupBowl");
        // The new name alone is not enough: the spoon must also be unlocked and at rest before it
        // can be dragged.
        game.RunUntil(() => play.SoupSpoon.name == SoupInBowl.SpoonName && play.SoupSpoon.GetComponent<PointerDrag>()!.enabled && !Tweens.IsTweening(play.SoupSpoon.transform), 5f, "the spoon filled");
        // The same filled spoon is offered under another name first, so the refusal can only come
        // from the name.
        play.SoupSpoon.name = "SpoonSoup";
        game.Drag(play.SoupSpoon, bowl);
        game.Run(1f);
        Assert.True(play.SoupSpoon.GetComponent<PointerDrag>()!.enabled);
        play.SoupSpoon.name = SoupInBowl.SpoonName;
        // The take is read from the spoon's drag being locked, and not from the spoon being
        // hidden, which is DropAt's default.
        var dropped = SoupCuttingTests.DropAt(game, play.SoupSpoon, bowl, taken: () => !play.SoupSpoon.GetComponent<PointerDrag>()!.enabled);
        // With its collider off the bowl cannot be hit again, which is what limits it to a single
        // take.
        Assert.False(bowl.GetComponent<BoxCollider2D>()!.enabled);
        var next = play.Find("Cooking/Next");
        game.RunUntil(() => next.activeSelf, 11f, "Next");
        Assert.InRange(game.Time - dropped, 9.5f - 0.1f, 9.5f + 0.1f);
        Near(new Vector2(1800f, 0f), ((RectTransform)play.Find(SoupPlay.Pan).transform).anchoredPosition);
    }

    static (GameHarness game, SoupPlay play) Eating()
    {
        var game = KitchenDriver.StartWithAdsFilled(SoupMakingScene.SceneName);
        var play = new SoupPlay(game);
        play.Switch("Tomato", "Eating");
        play.StartAt("eat/dip");
        return (game, play);
    }

    [Fact]
    public void TheMeal_DipsAndBites_LoweringTheSoupAndChangingTheFace_ThenNext_AndTheEventOnce()
    {
        var (game, play) = Eating();
        using var _ = game;
        // The soup's scale stands for how much is left in the bowl.
        var soup = play.Find("Eating/Bowl").transform.GetChild(0);
        var face = play.Find("Eating/face").GetComponent<Image>()!;
        var eater = play.Find("Eating/mouth").GetComponent<EatingSoup>()!;
        // The mouth starts shut and is opened by the dip, so an undipped spoon cannot begin the
        // meal.
        Assert.False(play.ShapeEnabled("Eating/mouth"));
        // Each dip takes 0.1 off the soup's x and y, giving 0.9 and then 0.8, while z stays at
        // 0.8; bites leave the soup alone. The last value is the index of the expected face, and
        // -1 skips that check before the first bite.
        var steps = new (string step, Vector3 soupLeft, int face)[]
        {
            ("eat/dip", new Vector3(0.9f, 0.9f, 0.8f), -1), ("eat/bite", new Vector3(0.9f, 0.9f, 0.8f), 1),
            ("eat/dip 2", new Vector3(0.8f, 0.8f, 0.8f), 1), ("eat/bite 2", new Vector3(0.8f, 0.8f, 0.8f), 2),
        };
        foreach (var (step, soupLeft, shown) in steps)
        {
            play.PlayThrough(step);
            // A bite shows face 0 at once, and the lasting face, 1 and then 2, only after the wait
            // below.
            if (step.StartsWith("eat/bite")) Assert.Equal(eater.faces[0], face.sprite);
            game.Run(step.StartsWith("eat/dip") ? 3.2f : 1.3f);
            Assert.Equal(soupLeft, soup.localScale);
            if (shown >= 0) Assert.Equal(eater.faces[shown], face.sprite);
        }
        // Two bites leave the counter at 1, so it is not a plain count of bites.
        Assert.Equal(1, eater.counter);
        play.PlayThrough("eat/next");
        Assert.True(play.Find("Loading").activeSelf);
        Assert.Equal("Selection", play.Find("Loading").GetComponent<Fakeloading>()!.LoadNextScene);
        // The spoon never carries the taken mark: the dips and bites lock its drag instead.
        Assert.False(play.Find("Eating/spoonFrame/SpoonEat").GetComponent<PointerDrag>()!.hasCollided);
    }

    [Fact]
    public void AfterTheFirstBite_AnEmptySpoonEndsTheMeal_AndASpoonDroppedOnNothingComesBack()
    {
        var (game, play) = Eating();
        using var _ = game;
        play.PlayThrough("eat/bite");
        play.Checks.Mode = CheckMode.Off;
        const string path = "Eating/spoonFrame/SpoonEat";
        var spoon = play.Find(path);
        play.Until(() => play.DragEnabled(path) && play.Still(path), "the spoon back");
        // The bite has emptied the spoon. It is first dropped over nothing and must be back at
        // this position within 0.8 s, still free for the next drag.
        var at = spoon.transform.position;
        game.DragBy(spoon, new Vector2(0f, 120f));
        game.Run(0.8f);
        Near(at, spoon.transform.position);
        game.Drag(spoon, play.Find("Eating/mouth"));
        game.RunUntil(() => play.Find("Eating/Next").activeSelf, 3f, "Next after the empty spoon");
        // Scale zero on the spoon's child shows that it was indeed empty when the mouth took it.
        Assert.Equal(Vector3.zero, spoon.transform.GetChild(0).localScale);
    }

    [Fact]
    public void MissingSceneData_IsLoggedOnce_AndItsStepSkipped_TheRestGoesOn()
    {
        var (game, play) = Eating();
        using var _ = game;
        var eater = play.Find("Eating/mouth").GetComponent<EatingSoup>()!;
        var dip = play.Find("Eating/Bowl").GetComponent<EatingSoupScript>()!;
        // Leaves only face 0, so the first bite finds no face 1 to change to.
        eater.faces = new[] { eater.faces[0] };
        dip.Collider = null!;
        eater.Loading.GetComponent<Fakeloading>()!.enabled = true;
        play.PlayThrough("eat/dip");
        game.Run(3.2f);
        Assert.Equal(1, game.LogCount(SoupItems.MissingText("mouth for the eating bowl")));
        // The counter still advances, so only the step that needed the missing link was skipped.
        Assert.Equal(1, dip.counter);
        // The mouth stays shut without its link from the bowl; it is opened by hand, as a scene with the link would.
        eater.GetComponent<BoxCollider2D>()!.enabled = true;
        play.PlayThrough("eat/bite");
        game.Run(1.3f);
        // The bite is counted although its face is missing.
        Assert.Equal(1, eater.counter);
        Assert.Equal(1, game.LogCount(SoupItems.MissingText("face picture 1")));

        // A plate with no pieces is logged and its chain goes on.
        var (cooking, cook) = Cooking();
        // A second game runs here beside the first. The name _ is already a variable in this
        // method, so this one needs another.
        using var __ = cooking;
        var plate = cook.Find("Cooking/Plate1Frame/Plate1");
        // The pieces are removed at once, so they are already gone when the plate is played.
        EngineObject.DestroyImmediate(plate.transform.GetChild(0).gameObject);
        cook.PlayThrough("cook/Plate1");
        cooking.RunUntil(() => cook.DragEnabled("Cooking/Plate2Frame/Plate2"), 10f, "the second plate after the first without pieces");
        Assert.Equal(1, cooking.LogCount(SoupItems.MissingText("Plate1's pieces")));
    }
}
