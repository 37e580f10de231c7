/*
 * Checks the muffin's panels one at a time on the real scene. Each test starts its own game, and
 * most let MuffinPlay play up to or through a named step before reading the state of CakeManager
 * through M. Waiting is done in two ways: Until stops when a condition holds, while Run lets a
 * fixed stretch of real time pass to bracket a delay. Mixing runs at a time scale of 0.8 or 1.2,
 * so a delay's real length differs there from its game length; after it the scale is back at 1.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The muffin's panels on the real scene: ingredients, time scale, whisk, spoonfuls, oven, grids and the end.</summary>
public class MuffinTests
{
    static CakeManager M => MuffinPlay.Manager;

    /// <summary>
    /// Columns are the ingredient's index in MuffinPlay.Ingredients, its name and the index of its
    /// sound in arrayOfCheerUps. The first must match the position in that array, since the clip is
    /// expected to be pour- plus the index.
    /// </summary>
    public static TheoryData<int, string, int> IngredientRows() => new()
    {
        { 0, "sugar_bottle_shadow", 5 },
        { 1, "flour back", 6 },
        { 2, "oil_jaar_shadow", 5 },
        { 3, "egg", 8 },
        { 4, "salt_shadow", 5 },
        { 5, "Milk", 9 },
    };

    [Theory]
    [MemberData(nameof(IngredientRows))]
    public void EachIngredient_PoursByItsClip_AndItsStepPlaysItsSound_AfterItsDelay(int k, string name, int cheer)
    {
        using var game = MuffinScenes.Start();
        var play = new MuffinPlay(game);
        play.PlayUpTo("mix/" + name);
        play.PlayThrough("mix/" + name);
        var bowl = play.Find(MuffinPlay.Bowl);
        Assert.False(play.Find(MuffinPlay.Items + name).activeSelf);
        Assert.False(bowl.GetComponent<Collider2D>()!.enabled);
        Assert.Equal("pour-" + k, bowl.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).stateName);
        var clip = SoundManager.instance.arrayOfCheerUps[cheer].name;
        // Counted after the drop but before the step's delay has passed, so the difference is what
        // the delayed step plays: exactly one.
        var before = KitchenDriver.CountSounds(game, r => r.ClipName == clip);
        play.Until(() => bowl.GetComponent<Collider2D>()!.enabled, "the bowl open again", 6f);
        Assert.Equal(1, KitchenDriver.CountSounds(game, r => r.ClipName == clip) - before);
    }

    [Fact]
    public void ASecondMilkCapPress_BeforeTheCapIsOff_TakesTheCapOffTwice()
    {
        using var game = MuffinScenes.Start();
        var play = new MuffinPlay(game);
        play.PlayUpTo("mix/milk cap");
        play.Until(() => M.milkcapHand.activeInHierarchy && play.Still(MuffinPlay.Items + "Milk"), "the milk cap's hint");
        var sparkles = play.Find("table1/effects");
        // Counts the active copies of the star particles and leaves out M.starParticles itself, so
        // a count of 1 means that one removal of the cap has run.
        int Copies() { var n = 0; foreach (var t in sparkles.transform) if (t.gameObject.activeSelf && t.name.StartsWith("starParticles") && t.gameObject != M.starParticles) n++; return n; }
        play.Tap(MuffinPlay.Items + "Milk/milkCap");
        game.Run(0.5f);
        Assert.True(M.milkCap.GetComponent<Button>()!.interactable);
        play.Tap(MuffinPlay.Items + "Milk/milkCap");
        // The cap's step comes 2.2 s of game time after a press, 2.75 s of real time at 0.8. Half
        // a second has gone, so this waits 2.35 s and lands 0.1 s past the first press's step; the
        // second is due 0.5 s after that one, inside the next 0.6 s.
        game.Run(2.2f / 0.8f - 0.5f + 0.1f);
        Assert.Equal(1, Copies());
        game.Run(0.6f);
        Assert.Equal(2, Copies());
        Assert.False(M.milkCap.activeSelf);
        Assert.True(M.milkHand.activeSelf);
    }

    [Fact]
    public void TheTimeScale_Is08_12_08_Then1_AtItsSteps()
    {
        using var game = MuffinScenes.Start();
        var play = new MuffinPlay(game);
        Assert.Equal(0.8f, Time.timeScale);
        play.PlayThrough("mix/oil_jaar_shadow");
        play.Until(() => Time.timeScale == 1.2f, "sped up after the oil");
        play.PlayThrough("mix/egg");
        // The salt's arrival marks the point where the faster stretch is over; reading the scale
        // right after the egg step could come too early.
        play.Until(() => M.Salt_bottle.activeSelf, "the salt");
        Assert.Equal(0.8f, Time.timeScale);
        play.PlayThrough("mix/whisk");
        Assert.Equal(0.8f, Time.timeScale);
        play.PlayThrough("mix/next");
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void TheWhisk_FillsTheBarInNineLoops_OnlyWhileItIsDragged()
    {
        using var game = MuffinScenes.Start();
        var play = new MuffinPlay(game);
        play.PlayThrough("mix/Milk");
        play.Until(() => play.Find("table1/rotateArrows").activeInHierarchy && play.Still(MuffinPlay.Whisk), "the whisk");
        M.EndDrag();
        Assert.False(M.val);
        play.Stir(1f);
        var after = M.loadingBar.fillAmount;
        Assert.True(after > 0f);
        game.Run(2f);
        Assert.Equal(after, M.loadingBar.fillAmount);
        // At 0.8 a loop takes 1.25 s of real dragging.
        for (var i = 0; i < 14 && !M.next1.activeSelf; i++)
        {
            // Together with the first second this allows 15 s of dragging, enough for the 11.25 s
            // that nine loops take.
            play.Stir(1f);
            game.Run(0.3f);
        }
        game.Run(1.5f);
        Assert.Equal(9, M.Counter);
        // Compared at three decimals, where 0.9999 rounds to 1.000.
        Assert.Equal(0.9999f, M.loadingBar.fillAmount, 3);
        for (var f = 1; f <= 9; f++) Assert.True(M.Framing[f].activeSelf);
        for (var c = 1; c <= 5; c++) Assert.False(M.Main_Bowl.transform.GetChild(c).gameObject.activeSelf);
        Assert.False(M.Grinder.GetComponent<newDrag>()!.enabled);
        Assert.True(M.next1.activeSelf);
    }

    [Fact]
    public void ThreeSpoonfuls_FillTheCups_SqueezeTheBatter_AndTurnThePlateIntoADrag()
    {
        using var game = MuffinScenes.Start();
        var play = new MuffinPlay(game);
        play.PlayThrough("mix/next");
        var batter = M.Bowl.transform.GetChild(1);
        var expected = new[] { 0.9f, 0.8f, 0.7f };
        for (var n = 1; n <= 3; n++)
        {
            play.PlayThrough("bake/spoonful " + n);
            game.Run(0.4f);
            Assert.Equal(expected[n - 1], batter.localScale.x, 2);
            // The counter may leave the plate with the last spoonful, and the expression then
            // yields 3. After the first or second spoonful 3 does not equal n, so losing the
            // counter early fails the test.
            Assert.Equal(n, M.plate.GetComponent<cakeCol>() is { } c ? c.counterDough : 3);
        }
        play.Until(() => M.oven.transform.GetChild(3).gameObject.activeSelf, "the oven in");
        game.Step();
        Assert.Null(M.plate.GetComponent<cakeCol>());
        Assert.Null(M.plate.GetComponent<Animator>());
        Assert.NotNull(M.plate.GetComponent<Drag>());
        Assert.Equal(RigidbodyType2D.Kinematic, M.plate.GetComponent<Rigidbody2D>()!.bodyType);
        Assert.False(M.Bowl.activeSelf);
    }

    [Fact]
    public void TheSpoonsHint_PointsAtTheSpoon_ForEachSpoonful()
    {
        using var game = MuffinScenes.Start();
        var play = new MuffinPlay(game);
        play.PlayThrough("mix/next");
        for (var n = 1; n <= 3; n++)
        {
            // Hand, plate and spoon must be in place first, as comparing the hint with a spoon
            // that is still sliding would say nothing about where it points.
            play.Until(() => M.firstHand.activeSelf && play.Still(MuffinPlay.Plate) && M.spoon.activeSelf && play.Still("table2/bowlFrame/spoon"), "the spoon's hint");
            HandTip.AssertOn(game, M.firstHand, M.spoon);
            play.PlayThrough("bake/spoonful " + n);
        }
    }

    [Fact]
    public void TheOven_OpensForThePlate_Bakes5Seconds_AndOnlyThenOpensAgain()
    {
        using var game = MuffinScenes.Start();
        var play = new MuffinPlay(game);
        play.PlayThrough("bake/door open");
        Assert.Equal(1, M.ovenCounter);
        play.PlayThrough("bake/switch");
        var closed = M.oven.transform.GetChild(2).GetComponent<Button>()!;
        // With the scale at 1, 5.3 s after the switch is still inside the bake and 6.1 s, after
        // the further 0.8, is past it; the end of the bake must fall between the two.
        game.Run(0.5f + 4.8f);
        Assert.False(closed.interactable);
        Assert.True(M.timer.activeSelf);
        game.Run(0.8f);
        Assert.False(M.timer.activeSelf);
        Assert.True(closed.interactable);
        Assert.Equal(new Vector3(100f, 200f, 0f), M.oven.transform.localPosition);
        play.PlayThrough("bake/door open again");
        // The count tells the openings apart: at 1 the door opened for the plate, at 2 for the
        // baked muffins.
        Assert.Equal(2, M.ovenCounter);
        Assert.True(M.oven.transform.GetChild(5).GetComponent<ParticleSystem>()!.isPlaying);
        // A later press of the door only clicks.
        M.oven_CloseDoor_toOpen();
        Assert.True(M.oven.transform.GetChild(1).gameObject.activeSelf);
        Assert.False(M.oven.transform.GetChild(2).gameObject.activeSelf);
        play.PlayThrough("bake/next");
        play.Until(() => M.table3.activeSelf, "the decoration panel");
    }

    [Fact]
    public void EveryGridPress_AppliesItsChoiceInFull()
    {
        using var game = MuffinScenes.Start();
        var play = new MuffinPlay(game);
        play.PlayThrough("bake/next");
        play.Until(() => M.grid1.activeInHierarchy, "grid 1");
        // Two presses in a row, 3 then 0: the checks for index 0 hold only if the later choice
        // replaces the earlier one throughout.
        play.Tap("table3/grid1/btn3");
        play.Tap("table3/grid1/btn0");
        Assert.Same(M.allCones[0], M.cone.sprite);
        Assert.Same(M.allConeLayers[0], M.coneLayer.sprite);
        Assert.Same(M.allConeLayers[0], M.mainConeLayer.sprite);
        Assert.Equal(M.particlesColor[0], M.cone1_particl.startColor);
        for (var k = 0; k < M.choco_layers_cream.Length; k++) Assert.Same(M.all_choco_layers[k], M.choco_layers_cream[k].sprite);
        Assert.True(M.n3.activeSelf);
        // The grid was pressed by hand, outside the steps, so the driver is moved on to deco/n3
        // instead of playing deco/cream 1 again.
        play.StartAt("deco/n3");
        play.PlayThrough("deco/cream 2");
        play.Tap("table3/grid2/btn1");
        for (var k = 0; k < M.cone2.Length; k++) Assert.Same(M.all_yellow_layers[k], M.cone2[k].sprite);
        play.StartAt("deco/n4");
        play.PlayThrough("deco/dots");
        // The step has already pressed button 0 (Choices[2]), so finding alldots[2] on the dots
        // proves that the second press replaced it.
        play.Tap("table3/grid3/btn2");
        Assert.All(M.dots_items, d => Assert.Same(M.alldots[2], d.sprite));
        play.StartAt("deco/n5");
        play.PlayThrough("deco/sprinkles");
        Assert.Same(M.all_sprinkles[play.Choices[5]], M.sprinkle.sprite);
        Assert.True(M.candle.gameObject.activeSelf && M.candle2.gameObject.activeSelf);
    }

    [Fact]
    public void TheLastButton_Shows5SecondsAfterTheSixthGrid()
    {
        using var game = MuffinScenes.Start();
        var play = new MuffinPlay(game);
        play.PlayThrough("deco/n8");
        // Checks at 4.9 s and 5.1 s bracket the 5 s delay.
        game.Run(4.9f);
        Assert.False(M.n9.activeSelf);
        Assert.True(M.finalCakeParticles.activeSelf);
        game.Run(0.2f);
        Assert.True(M.n9.activeSelf);
    }

    [Fact]
    public void LeavingByHome_AtScale08_LeavesTheMenusAtScale1()
    {
        using var game = MuffinScenes.Start();
        Assert.Equal(0.8f, Time.timeScale);
        game.Tap("Canvas/table1/homeButton");
        game.RunUntil(() => game.ActiveScene == DishScenes.Loading, 1f, "the loading scene");
        // Read in the loading scene, before the kitchen menu opens, so the reset has to come with
        // the leaving itself.
        Assert.Equal(1f, Time.timeScale);
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 5f, "the kitchen menu");
    }
}
