/*
 * Checks the pancake stove stage from the switch to the hand-over by playing the scene up to a
 * named step and then reading the scene's objects. Tests of the normal course open the scene
 * through PancakeScene.Open and advance with PlayThrough. Tests of single drops start from
 * AtTheStove, set the Item_n_Dragged flags by hand and call the stage's own methods to make a tool
 * draggable. The flags and counters are static on GameManagerIceCream, so a test must open its
 * scene before it sets them. Each test disposes of its game through a using declaration.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The stove: the switch and the heat, the butters, the pours and the lifts, the turner's orders and the hand-over.</summary>
public class PancakeStoveTests
{
    const string Cooking = PancakePlay.Cooking;
    /// <summary>
    /// Cooking already ends in a slash, so paths are joined without one, and the stage object
    /// itself is found by trimming it off.
    /// </summary>
    const string Spoon = Cooking + "SpoonHolder/BatterSpoon", Turner = Cooking + "TurnerHolder/Turner";

    /// <summary>
    /// Allows 0.001 of difference where a position is compared after a move; comparisons without it
    /// demand the exact place.
    /// </summary>
    static readonly Near Close = new(1e-3f);

    /// <summary>
    /// Read afresh at each use, because each test opens its own scene and an instance kept from an
    /// earlier one would be stale.
    /// </summary>
    static CookingMode_PanMaking Mode => CookingMode_PanMaking.instance;

    static string HeatShown(GameHarness game) => game.Find(Cooking + "HeatDisplay/Heat").GetComponent<TextMesh>()!.text;

    /// <summary>
    /// The counter holds the heat shown, not the number of presses: twelve presses give 12 x 10 =
    /// 120. The thirteenth adds nothing; it closes the heat step and makes the first butter live.
    /// </summary>
    [Fact]
    public void PressesOneToTwelve_Show10To120_AndTheThirteenthBringsButterOne()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("stove/on");
        Assert.True(game.Find(Cooking + "HeatHint").activeSelf);
        for (var press = 1; press <= 12; press++)
        {
            play.TapLive(Cooking + "HeatButton");
            // The invariant culture keeps the expected text the same whatever the machine's
            // regional settings.
            Assert.Equal((10 * press).ToString(System.Globalization.CultureInfo.InvariantCulture), HeatShown(game));
            Assert.False(PancakeScene.ShapeOn(game, Cooking + "Butters/Butter1"));
        }
        play.TapLive(Cooking + "HeatButton");
        Assert.Equal("120", HeatShown(game));
        Assert.Equal(120, GameManagerIceCream.Stove_PlusButtonCount_PanCakeMode);
        // The button's shape and its hint are checked apart, since an object can be visible while
        // its shape is off and it takes no touch.
        Assert.False(PancakeScene.ShapeOn(game, Cooking + "HeatButton"));
        Assert.False(game.Find(Cooking + "HeatHint").activeSelf);
        Assert.True(PancakeScene.ShapeOn(game, Cooking + "Butters/Butter1"));
        Assert.True(game.Find(Cooking + "Butter1Hint").activeSelf);
        Assert.False(PancakeScene.ShapeOn(game, Cooking + "Butters/Butter2"));
    }

    [Fact]
    public void TheSwitch_AtCountOne_OnlyPutsTheFlameOut_AndTheOnButtonCannotDeliverIt()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("stove/on");
        Assert.True(game.Find(Cooking + "Flame").activeSelf);
        Assert.False(game.Find(Cooking + "OnButton").activeSelf);
        Assert.False(PancakeScene.ShapeOn(game, Cooking + "OnButton"));
        Assert.True(game.Find(Cooking + "OffButton").activeSelf);
        Assert.Equal(1, GameManagerIceCream.Stove_OnButtonCount_PanCakeMode);

        // Called directly, because the on button is hidden with its shape off by now and a tap
        // could not reach the handler. With the count already at 1 the call must leave the count,
        // the off button and the heat button as they are.
        Mode.OnButtonClicked();
        Assert.False(game.Find(Cooking + "Flame").activeSelf);
        Assert.False(game.Find(Cooking + "OnHint").activeSelf);
        Assert.Equal(1, GameManagerIceCream.Stove_OnButtonCount_PanCakeMode);
        Assert.True(game.Find(Cooking + "OffButton").activeSelf);
        Assert.True(PancakeScene.ShapeOn(game, Cooking + "HeatButton"));
    }

    [Fact]
    public void EachButter_WaitsForTheOneBeforeToMelt_AndTheThirdStartsTheTenSecondTimer()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("stove/butter1");
        Assert.Equal(new Vector3(4f, 3f, 0f), game.Find(Cooking + "Butters/Butter1").transform.localPosition);
        Assert.False(PancakeScene.ShapeOn(game, Cooking + "Butters/Butter2"));
        var oil = game.Find(Cooking + "Pan/Oil1").GetComponent<SpriteRenderer>()!;
        // Butter 2 becomes live only some time after butter 1 lands, so the test waits for it,
        // failing after 2 seconds.
        game.RunUntil(() => PancakeScene.ShapeOn(game, Cooking + "Butters/Butter2"), 2f, "butter 2 after butter 1 has melted");
        Assert.True(game.Find(Cooking + "Butter2Hint").activeSelf);
        // The further second gives the oil's fade time to end, so its alpha can be compared with 1
        // to three decimals.
        game.Run(1f);
        Assert.Equal(1f, oil.color.a, 3);
        play.PlayThrough("stove/butter3");
        // Still hidden right after the third butter is placed: the timer waits for the melting,
        // not for the drop.
        Assert.False(game.Find("Canvas/StoveUi/CookingTimer").activeSelf);
        game.RunUntil(() => game.Find("Canvas/StoveUi/CookingTimer").activeSelf, 2f, "the first timer after butter 3 has melted");
        Assert.True(game.Find(Cooking + "Pan/Sizzle").activeSelf);
        Assert.True(game.Find(Cooking + "ClockTimer").activeSelf);
        Assert.False(game.Find(Cooking + "MainBowl/Ladle").activeSelf);
        // The two runs bracket the ten seconds: at 9.9 the ladle must still be hidden, and at 9.9
        // + 0.2 = 10.1 it must be out and the timer gone.
        game.Run(9.9f);
        Assert.False(game.Find(Cooking + "MainBowl/Ladle").activeSelf);
        game.Run(0.2f);
        Assert.True(game.Find(Cooking + "MainBowl/Ladle").activeSelf);
        Assert.True(PancakeScene.ShapeOn(game, Cooking + "MainBowl/Ladle"));
        Assert.False(game.Find("Canvas/StoveUi/CookingTimer").activeSelf);
    }

    /// <summary>The spoon's pour rows: which pour a drop on the pan is, by the flags the earlier pours have set.</summary>
    [Theory]
    [InlineData(false, false, false, 2.5f, 3.0f)]
    [InlineData(true, false, false, 3.2f, 3.2f)]
    [InlineData(true, true, false, 3.84f, 3.3f)]
    public void TheSpoonsDrop_IsThePourItsFlagsSay(bool first, bool second, bool third, float x, float y)
    {
        using var game = AtTheStove();
        // Setting the flags stands for the pours already made, so each row reaches its pour
        // without playing the others. None set means the first pour, one the second, two the
        // third.
        GameManagerIceCream.Item_4_Dragged = first;
        GameManagerIceCream.Item_5_Dragged = second;
        GameManagerIceCream.Item_6_Dragged = third;
        var spoon = game.Find(Spoon);
        spoon.SetActive(true);
        // The spoon gets its drag from this call, and a frame passes before the drag begins.
        Mode.AdDrag_Spoon1();
        game.Step();
        game.Drag(spoon, game.Find(Cooking + "Pan"));
        // An accepted drop takes away both the drag and the shape, so the spoon cannot be picked
        // up again while it pours.
        Assert.Null(spoon.GetComponent<CookingModeDrag_PanMaking>());
        Assert.Null(spoon.GetComponent<BoxCollider2D>());
        // The spoon moves to its pouring place over time; the end point is compared after 0.75
        // seconds, within the tolerance.
        game.Run(0.75f);
        Assert.Equal(new Vector3(x, y, 0f), spoon.transform.localPosition, Close);
        // True only in the last row: with flags 4 and 5 set, this drop is the third pour and sets
        // flag 6 itself.
        Assert.Equal(first && second, GameManagerIceCream.Item_6_Dragged);
    }

    /// <summary>The turner's rows: where a drop on the plate puts it, by the flags the earlier lifts have set; with all three set nothing takes it.</summary>
    [Theory]
    [InlineData(false, false, -11f, -2.5f, 0)]
    [InlineData(true, false, -12.482f, -3.172f, 1)]
    [InlineData(true, true, -13.08f, -2.16f, 2)]
    public void TheTurnersDrop_IsTheLiftItsFlagsSay(bool first, bool second, float x, float y, int onPlate)
    {
        using var game = AtTheStove();
        // Flags 7 and 8 choose the lift. Flag 9 is left alone, because the drop must set it when
        // it is the third lift.
        GameManagerIceCream.Item_7_Dragged = first;
        GameManagerIceCream.Item_8_Dragged = second;
        var turner = game.Find(Turner);
        game.Find(Cooking + "TurnerHolder").SetActive(true);
        Mode.Active_Spoon3_For_Dragging_1();
        game.Step();
        game.Drag(turner, game.Find(Cooking + "Plate"));
        // Compared with no time run after the drag, so the turner has to be placed by the drop
        // itself and not by a later move.
        Assert.Equal(new Vector3(x, y, 0f), turner.transform.localPosition, Close);
        // Exactly one plate pancake shows, even in the later rows, because the earlier lifts were
        // only flagged and never played. With onPlate 2, PlatePancake3 is on and the first two
        // stay off.
        for (var k = 0; k < 3; k++) Assert.Equal(k == onPlate, game.Find(Cooking + "Plate/PlatePancake" + (k + 1)).activeSelf);
        Assert.Equal(onPlate == 2, GameManagerIceCream.Item_9_Dragged);
        // The stove can be switched off only once the third lift is down; before that the off
        // button has no live shape.
        Assert.Equal(onPlate == 2, PancakeScene.ShapeOn(game, Cooking + "OffButton"));
    }

    [Fact]
    public void WithAllThreeLiftsDone_TheTurnerGoesBackWhereItWasPickedUp()
    {
        using var game = AtTheStove();
        // With the three flags set no lift is left to match, so the drop on the plate must be
        // treated like a drop anywhere else.
        GameManagerIceCream.Item_7_Dragged = GameManagerIceCream.Item_8_Dragged = GameManagerIceCream.Item_9_Dragged = true;
        var turner = game.Find(Turner);
        game.Find(Cooking + "TurnerHolder").SetActive(true);
        Mode.Active_Spoon3_For_Dragging_1();
        game.Step();
        // Taken after the turner is made draggable and a frame has passed, so it is the place the
        // drag really starts from.
        var start = turner.transform.localPosition;
        game.Drag(turner, game.Find(Cooking + "Plate"));
        game.Step();
        Assert.Equal(start, turner.transform.localPosition);
        // Unlike an accepted drop, a refused one leaves the drag in place, and the sorting order
        // is again the 55 the turner has when a lift is ready.
        Assert.NotNull(turner.GetComponent<CookingModeDrag_PanMaking>());
        Assert.Equal(55, PancakeScene.Order(game, Turner));
    }

    [Fact]
    public void EveryLift_GivesTheTurnerItsDragAndShapeBack_SoAllThreePancakesReachThePlate()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("stove/lift1");
        var turner = game.Find(Turner);
        // The first lift strips the turner of its drag and shape. Unless the stage gives both
        // back, the second and third pancakes could never be carried.
        Assert.Null(turner.GetComponent<BoxCollider2D>());
        Assert.Null(turner.GetComponent<CookingModeDrag_PanMaking>());
        // The sorting order follows the turner through a lift: 60 just after the drop, 65 by 0.6
        // seconds later, and 55 again once the next pancake lies on it.
        Assert.Equal(60, PancakeScene.Order(game, Turner));
        game.Run(0.6f);
        Assert.Equal(65, PancakeScene.Order(game, Turner));
        game.RunUntil(() => game.Find(Cooking + "TurnerHolder/Turner/LiftedPancake").activeSelf, 3f, "the second lift");
        Assert.Equal(55, PancakeScene.Order(game, Turner));
        Assert.Equal(22, PancakeScene.Order(game, Cooking + "Plate/PlatePancake1"));
        // The lifted pancake shows before the turner can be carried, so the test waits for the
        // drag and shape separately.
        game.RunUntil(() => play.CanCarry(turner), 4f, "the turner live again");
        play.PlayThrough("stove/lift3");
        for (var k = 1; k <= 3; k++) Assert.True(game.Find(Cooking + "Plate/PlatePancake" + k).activeSelf);
        Assert.Equal(new Vector3(-13.08f, -2.16f, 0f), turner.transform.localPosition);
        game.Run(2f);
        Assert.Equal(65, PancakeScene.Order(game, Turner));
        // After the third lift the holder itself is moved away, and the off hint takes over as the
        // next thing to do.
        Assert.Equal(new Vector3(-14.13f, 0.624f, 0f), game.Find(Cooking + "TurnerHolder").transform.localPosition, Close);
        Assert.True(game.Find(Cooking + "OffHint").activeSelf);
    }

    [Fact]
    public void Off_PutsOutTheFlameAndItsHint_AndTheHandOverHidesTheStoveAtOnce()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("stove/off");
        Assert.False(game.Find(Cooking + "Flame").activeSelf);
        Assert.False(game.Find(Cooking + "OffButton").activeSelf);
        Assert.False(game.Find(Cooking + "OffHint").activeSelf);
        Assert.True(game.Find(Cooking + "OnButton").activeSelf);
        Assert.True(game.Find(Cooking + "NextButton").activeSelf);
        play.PlayThrough("stove/next");
        Assert.False(PancakeScene.ShapeOn(game, Cooking + "NextButton"));
        // The stove must already be hidden when the fill bar appears, and the decoration must not
        // show until the bar is full, so the two waits are kept apart.
        game.RunUntil(() => game.Find("Canvas/CookingLoading").activeSelf, 2f, "the fill bar");
        Assert.False(game.Find(Cooking.TrimEnd('/')).activeSelf);
        Assert.False(game.Find("Canvas/StoveUi").activeSelf);
        Assert.False(game.Find(PancakePlay.Decoration.TrimEnd('/')).activeSelf);
        game.RunUntil(() => game.Find(PancakePlay.Decoration.TrimEnd('/')).activeSelf, 12f, "the decoration when the bar is full");
    }

    /// <summary>The scene played up to the stove, the flame on, the checks off for what a test does by hand.</summary>
    static GameHarness AtTheStove()
    {
        // The caller owns the returned game and must dispose of it. The driver is not handed back,
        // so these tests go on through the harness and the stage's methods instead of named steps.
        var (game, play) = PancakeScene.Open();
        play.PlayThrough("stove/on");
        play.Checks.Mode = CheckMode.Off;
        return game;
    }
}
