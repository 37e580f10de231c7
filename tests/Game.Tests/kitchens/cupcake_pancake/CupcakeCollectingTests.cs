/*
 * Drives the batter panel through named steps such as "batter/dip 1" and reads the scene after
 * each. The theory over Drops pairs a step with the thing it unlocks, and Offered turns that
 * second name into a query of the scene, so both must use the same words. The other tests take
 * single rules: which item names a target accepts, which flavour flag is set, and when the egg
 * counts a tap. PlayUpTo stops before the named step and PlayThrough includes it; where a moment
 * is not fixed, Until waits for the state itself.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The batter panel: the flour place's two dips, the bowl's order of ingredients, the syrups and the egg.</summary>
public class CupcakeCollectingTests
{
    static bool DragOn(CupcakePlay play, string path) => play.DragEnabled(path);

    /// <summary>What each drop (or the egg's taps) offers next, read from the scene.</summary>
    public static TheoryData<string, string> Drops() => new()
    {
        { "batter/pour 1", "flour place open" },
        { "batter/pour 2", "egg" },
        { "batter/egg", "cheese" },
        { "batter/cheese", "sugar spoon" },
        { "batter/sugar", "salt" },
        { "batter/salt", "milk" },
        { "batter/milk", "syrups" },
        { "batter/syrup", "beater" },
        { "batter/beater", "beater handle" },
    };

    /// <summary>
    /// Reads the state that lets the player act, mostly an enabled drag, shape or handler. The egg
    /// and the syrups must also be near scale 1, which means they have grown in. The default arm
    /// stands for "beater handle", so a new name in Drops needs a case of its own here.
    /// </summary>
    static bool Offered(CupcakePlay play, string what) => what switch
    {
        "flour place open" => play.ShapeEnabled("collecting/Cupcake_Collecting"),
        "egg" => play.Find("collecting/egg").transform.localScale.x > 0.99f && play.Find("collecting/eggBreakIndi").activeSelf,
        "cheese" => DragOn(play, "collecting/cheeseFrame/CheeseBowl"),
        "sugar spoon" => DragOn(play, "collecting/Spoon"),
        "salt" => DragOn(play, "collecting/saltFrame/SaltBottle"),
        "milk" => DragOn(play, "collecting/milkFrame/Milk"),
        "syrups" => play.Find("collecting/syrupsBar").activeSelf
            && play.Find("collecting/syrupsBar/Grapes").transform.localScale.x > 0.99f,
        "beater" => play.Beater.GetComponent<DragDrop_Dekkow>()!.enabled,
        _ => play.Beater.GetComponent<ClampHandler4>()!.enabled,
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void EachIngredientTakenByTheBowl_OffersTheNextOne(string step, string next)
    {
        using var game = CupcakeScenes.Start();
        var play = new CupcakePlay(game);
        play.PlayUpTo(step);
        // Checked before the step as well, so that something usable from the start cannot pass as
        // offered by this step.
        Assert.False(Offered(play, next));
        play.PlayThrough(step);
        play.Until(() => Offered(play, next), next + " offered");
    }

    [Fact]
    public void TheFlourPlaceTakesOnlySpoon2_TwiceWithLessFlourEachTime_AndTheSecondDipEnlargesTheSpoon()
    {
        using var game = CupcakeScenes.Start();
        var play = new CupcakePlay(game);
        var place = play.Find("collecting/Cupcake_Collecting");
        var pack = play.Find("collecting/packFrame/FlourPack/flourInPack").transform;
        game.Run(3f);
        // The name differs from Spoon2 only by the missing last character, so a target that
        // compared just the beginning would take it.
        var stray = Stray(play, "Spoon", place);
        game.Run(1f);
        Assert.False(stray.GetComponent<DragDrop_Dekkow>()!.hasCollided);
        Assert.Equal(0, Cupcake_Collecting.Instance.taskCount);

        play.PlayThrough("batter/dip 1");
        game.Run(3f);
        // Each dip takes 0.1 off the flour's scale: 0.9 here and 0.8 after the second. The spoon
        // stays at 1 now and reaches 1.4 only with the second dip.
        Assert.Equal(0.9f, pack.localScale.x, 3);
        Assert.Equal(1f, play.Find("collecting/Cupcake_Collecting/Spoon2").transform.localScale.x, 3);
        Assert.Equal(1, Cupcake_Collecting.Instance.taskCount);

        play.PlayThrough("batter/dip 2");
        game.Run(3f);
        Assert.Equal(0.8f, pack.localScale.x, 3);
        Assert.Equal(1.4f, play.Find("collecting/Cupcake_Collecting/Spoon2").transform.localScale.x, 3);
        // The count is 1 after either dip, not 2 after the second, so it cannot be read as a total
        // of dips.
        Assert.Equal(1, Cupcake_Collecting.Instance.taskCount);
    }

    /// <summary>A draggable item of another name put on the target.</summary>
    static GameObject Stray(CupcakePlay play, string name, GameObject onto)
    {
        var drag = DragSetup.Dekkow(play.Find("collecting").transform, name, SharedArt.Card, new Vector2(700f, -400f), new Vector2(100f, 100f),
            play.Game.Find("Canvas").GetComponent<Canvas>()!);
        // The item is put on the target by position, without a pointer drag, so whatever the
        // target does comes from the overlap alone.
        drag.transform.position = onto.transform.position;
        return drag.gameObject;
    }

    [Fact]
    public void TheBowlIgnoresAnItemWhoseNameIsNotAnIngredient()
    {
        using var game = CupcakeScenes.Start();
        var play = new CupcakePlay(game);
        play.PlayThrough("batter/pour 2");
        game.Run(6f);
        var stray = Stray(play, "Carrot", play.Bowl);
        // Read after the six-second wait and compared exactly below, so a bowl still moving from
        // the pour would fail the test.
        var scale = play.Bowl.transform.localScale;
        game.Run(2f);
        Assert.False(stray.GetComponent<DragDrop_Dekkow>()!.hasCollided);
        Assert.Same(play.Find("collecting").transform, stray.transform.parent);
        Assert.Equal(scale, play.Bowl.transform.localScale);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ChoosingOneSyrup_LocksTheOthersAtOnce_AndSetsOnlyItsFlag(int flavour)
    {
        using var game = CupcakeScenes.Start();
        var play = new CupcakePlay(game) { Flavour = flavour };
        play.PlayThrough("batter/syrup");
        // Just one step is run, so the lock may not wait for the pour to finish. The loop includes
        // the chosen syrup: no name in Syrups may still be draggable.
        game.Step();
        foreach (var name in Bowl_Controller.Syrups)
            Assert.False(play.DragEnabled("collecting/syrupsBar/" + name));
        // The flags are read only when the beater is offered, since the pour takes time after the
        // drop.
        play.Until(() => play.Beater.GetComponent<DragDrop_Dekkow>()!.enabled, "the beater offered");
        for (var i = 0; i < Bowl_Controller.Syrups.Length; i++)
            Assert.Equal(i == flavour, Bowl_Controller.Instance.HasFlavour(i));
    }

    [Fact]
    public void TheEgg_IgnoresTapsForHalfASecondAfterTheFirst_OpensOnTheSecond_AndIgnoresTheThird()
    {
        using var game = CupcakeScenes.Start();
        var play = new CupcakePlay(game);
        play.PlayThrough("batter/pour 2");
        var egg = play.Find("collecting/egg");
        var driver = egg.GetComponent<Egg_Controller>()!;
        // Waits for the tween to end as well as for the scale, so the first tap lands on an egg at
        // rest.
        play.Until(() => egg.transform.localScale.x > 0.99f && !Tweens.IsTweening(egg.transform), "the egg grew in");

        game.Tap(egg);
        Assert.Equal(1, driver.tapCount);
        // 0.2 s after the first tap is inside the half-second lock, so the press below must not
        // count. Another 0.5 s makes 0.7 s in all, and the next tap does count.
        game.Run(0.2f);
        // A press on the locked egg (its shape is off, so the harness's tap would refuse it).
        var at = game.ScreenPositionOf(egg);
        game.PointerDown(at);
        game.PointerUp();
        Assert.Equal(1, driver.tapCount);
        game.Run(0.5f);
        game.Tap(egg);
        Assert.Equal(2, driver.tapCount);
        Assert.False(play.Find("collecting/eggBreakIndi").activeSelf);
        game.Run(0.6f);
        // 0.6 s is longer than the lock that follows the first tap, so a shape that is off here
        // stays off because the egg has opened.
        Assert.False(egg.GetComponent<Collider2D>()!.enabled);
        game.PointerDown(at);
        game.PointerUp();
        Assert.Equal(2, driver.tapCount);
    }

    [Fact]
    public void ASyrupDroppedOnItsOutline_IsPoured()
    {
        using var game = CupcakeScenes.Start();
        var play = new CupcakePlay(game);
        play.PlayThrough("batter/milk");
        var outline = play.Find("collecting/syrupshadow");
        var bottle = play.Find("collecting/syrupsBar/Cherry");
        play.Until(() => outline.activeSelf && bottle.transform.localScale.x > 0.99f && !Tweens.IsTweening(bottle.transform), "the syrups offered");
        game.Run(2.5f);
        // The bottle is let go over the outline, not the bowl, and the wait for the cherry flag
        // shows that the bowl's state still changes.
        game.Drag(bottle, outline);
        play.Until(() => Bowl_Controller.Instance.cherry, "the cherry syrup poured");
        Assert.False(outline.activeSelf);
    }
}
