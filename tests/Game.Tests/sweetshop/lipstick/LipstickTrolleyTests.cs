/*
 * Checks the first stage of the shop, where shelf items are dragged into the trolley, against the
 * table in LipstickIngredient. Most tests open the shop scene and use Take, a full drag from shelf
 * to trolley, while those about a drag in progress move the pointer by hand. What has been taken
 * is kept in static flags of GameManagerIceCream, and LipstickDIYShopping.Complete decides when
 * the trolley leaves and Next shows. The remaining tests call the Next handlers directly, draw
 * random effects, or run the shelf drag in a small scene without the shop.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The lipstick shop's trolley stage: what each ingredient does in the trolley, when the stage is complete, the Next buttons and bars.</summary>
public class LipstickTrolleyTests
{
    const string Shelves = "Shop/" + LipstickShopPlay.Shelves;
    const string Trolley = "Shop/" + LipstickShopPlay.Trolley;

    static readonly string[] Glitters =
    {
        "Glitter_Red", "Glitter_Orange", "Glitter_Yellow", "Glitter_Green", "Glitter_Blue", "Glitter_DarkBlue", "Glitter_Purple", "Glitter_Pink",
    };

    static GameHarness Open()
    {
        var game = GameHarness.Start(DishScenes.LipstickShop);
        game.Step();
        return game;
    }

    static void Take(GameHarness game, string item) => game.Drag(game.Find(Shelves + item), game.Find(Trolley));

    /// <summary>
    /// Two rows complete the stage and two fall just short: the third lacks both a lipstick box and
    /// the pink glitter, so neither set is full, and the fourth lacks the glycerine jar. A mix of
    /// the two sets does not count.
    /// </summary>
    public static IEnumerable<object[]> Groups() => new[]
    {
        new object[] { new[] { "GlycerineJar", "OliveOil", "LipstickBox_2" }, true },
        new object[] { Glitters, true },
        new object[] { new[] { "GlycerineJar", "OliveOil", "Glitter_Red", "Glitter_Orange", "Glitter_Yellow", "Glitter_Green", "Glitter_Blue", "Glitter_DarkBlue", "Glitter_Purple" }, false },
        new object[] { new[] { "OliveOil", "LipstickBox_1", "Glitter_Pink" }, false },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void TheStageIsComplete_WithTheThreeBasicsOrAllEightGlitters(string[] taken, bool complete)
    {
        using var game = Open();
        foreach (var item in taken) Take(game, item);
        // Time for the trolley to drive out, which is measured below as more than 1 unit to the
        // left of its starting place.
        game.Run(2f);
        Assert.Equal(complete, LipstickDIYShopping.Complete);
        Assert.Equal(complete, game.Find("Shop/LipstickDIYShopping/NextButton").activeSelf);
        var trolleyX = game.Find(Trolley).transform.localPosition.x;
        Assert.Equal(complete, trolleyX < LipstickShopScene.TrolleyAt.x - 1f);
    }

    [Fact]
    public void EachIngredient_LandsAtItsPlaceInTheTrolley_WithItsTickAndFlag_AndCanNoLongerBeDragged()
    {
        using var game = Open();
        var trolley = game.Find(Trolley).transform;
        var ticks = game.Find("Shop/LipstickDIYShopping").GetComponent<LipstickDIYShopping>()!.SelectedItems_Ticks;
        // Only one lipstick box is in the list, because taking either box makes the other
        // undraggable. The three basics are complete with the last item, so the trolley may
        // already be moving when that one is checked.
        foreach (var item in new[] { "Glitter_Red", "Glitter_Blue", "OliveOil", "GlycerineJar", "LipstickBox_2" })
        {
            var go = game.Find(Shelves + item);
            Take(game, item);
            var row = LipstickIngredient.ByTag(item)!;
            Assert.Same(trolley, go.transform.parent);
            // The item is now a child of the trolley, so its local position holds even while the
            // trolley shakes or drives off.
            Assert.Equal(row.At, go.transform.localPosition, new Near(0.001f));
            Assert.Equal(new Vector3(row.Scale, row.Scale, 0f), go.transform.localScale, new Near(0.001f));
            Assert.Equal(row.Order, go.GetComponent<SpriteRenderer>()!.sortingOrder);
            Assert.True(ticks[row.Tick].activeSelf, item + "'s tick");
            Assert.True(row.Taken());
            // The components are looked up only after a step, which gives their removal time to
            // take effect.
            game.Step();
            Assert.Null(go.GetComponent<ActionEventDrag>());
            Assert.Null(go.GetComponent<BoxCollider2D>());
            // The sway has to go too, or the item would keep turning away from its place in the
            // trolley.
            Assert.Null(go.GetComponent<_IceCreamRotation>());
        }
        var jar = game.Find(Trolley + "/GlycerineJar").transform;
        Assert.Equal(new[] { 12, 13 }, new[] { jar.GetChild(0).GetComponent<SpriteRenderer>()!.sortingOrder, jar.GetChild(1).GetComponent<SpriteRenderer>()!.sortingOrder });
    }

    [Theory]
    [InlineData("LipstickBox_1", "LipstickBox_2")]
    [InlineData("LipstickBox_2", "LipstickBox_1")]
    public void TakingOneLipstickBox_LeavesTheOtherUndraggable_OnTheShelf(string taken, string other)
    {
        using var game = Open();
        Take(game, taken);
        game.Step();
        // Finding the other box under the shelf path already shows that it was not moved to the
        // trolley.
        var box = game.Find(Shelves + other);
        Assert.Null(box.GetComponent<ActionEventDrag>());
        Assert.Null(box.GetComponent<BoxCollider2D>());
        // Both boxes share this one flag, so either of them counts as the lipstick box among the
        // three basics.
        Assert.True(GameManagerIceCream.LipstickDIYShopping_LipstickBox);
        var at = box.transform.position;
        // A real drag attempt all the way to the trolley, since missing components alone would not
        // prove that the box stays put.
        game.PointerDown(game.ScreenPositionOf(box));
        game.PointerMove(game.ScreenPositionOf(game.Find(Trolley)));
        game.PointerUp();
        game.Step();
        Assert.Equal(at, box.transform.position);
        Assert.NotSame(game.Find(Trolley).transform, box.transform.parent);
    }

    [Fact]
    public void AnIngredientLetGoAwayFromTheTrolley_GoesBackWhereItWasPickedUp_AtItsShelfOrders()
    {
        using var game = Open();
        var jar = game.Find(Shelves + "GlycerineJar");
        var at = jar.transform.localPosition;
        game.PointerDown(game.ScreenPositionOf(jar));
        game.PointerMove(game.ScreenPositionOf(jar) + new Vector2(150f, 200f));
        game.Step();
        // While held, the orders are raised by 10: the body goes from 2 to 12 and the second child
        // from 4 to 14, so the jar is drawn above its neighbours yet keeps its own layering.
        Assert.Equal(12, jar.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.Equal(14, jar.transform.GetChild(1).GetComponent<SpriteRenderer>()!.sortingOrder);
        game.PointerUp();
        game.Step();
        Assert.Equal(at, jar.transform.localPosition);
        Assert.Equal(new[] { 2, 3, 4 }, new[]
        {
            jar.GetComponent<SpriteRenderer>()!.sortingOrder, jar.transform.GetChild(0).GetComponent<SpriteRenderer>()!.sortingOrder,
            jar.transform.GetChild(1).GetComponent<SpriteRenderer>()!.sortingOrder,
        });
        // The shelf drag leaves the hand alone; the trolley hides it.
        Assert.True(game.Find("Shop/LipstickDIYShopping/HandIndication").activeSelf);
    }

    [Fact]
    public void OnceComplete_EveryLaterIngredient_PlaysTheCompletionAgain()
    {
        using var game = Open();
        foreach (var item in LipstickShopPlay.Basics) Take(game, item);
        var trolley = game.Find(Trolley).transform;
        // The trolley is on its way out: the glitter follows it there.
        var glitter = game.Find(Shelves + "Glitter_Green");
        game.PointerDown(game.ScreenPositionOf(glitter));
        var left = trolley.localPosition.x;
        // Chases the moving trolley for up to 30 pointer moves until the flag says the glitter was
        // taken. The position is noted before each move, so left ends as the trolley's place just
        // before the glitter landed.
        for (var i = 0; i < 30 && !GameManagerIceCream.LipstickDIYShopping_GlitterGreen; i++)
        {
            left = trolley.localPosition.x;
            game.PointerMove(game.ScreenPositionOf(trolley.gameObject));
        }
        game.PointerUp();
        Assert.True(GameManagerIceCream.LipstickDIYShopping_GlitterGreen, "green taken");
        // Guards the next check: had the trolley not left its starting place yet, a restart could
        // not be told from standing still.
        Assert.True(left < LipstickShopScene.TrolleyAt.x - 0.1f, "the trolley had started out");
        game.Step();
        // The trolley drives out to the left, so a larger x one step later means that it was put
        // back to begin again.
        Assert.True(trolley.localPosition.x > left, "the trolley starts out again");
        var icon = game.Find("Shop/LipstickDIYShopping/ShoppingList/Icon0").transform;
        Assert.True(icon.localPosition.x > -3f, "the icons leave again, from the list");
    }

    [Fact]
    public void SomethingWithAnotherTag_ShakesTheTrolleyAndHidesTheHand_ButTakesNothing()
    {
        using var game = Open();
        var stranger = new GameObject("Stranger");
        stranger.AddComponent<BoxCollider2D>().size = Vector2.one;
        // Starts well away from the trolley for one step, so that the contact begins only when it
        // is moved there.
        stranger.transform.position = new Vector3(-12f, 0f, 0f);
        game.Step();
        stranger.transform.position = game.Find(Trolley).transform.position;
        game.Run(0.1f);
        Assert.False(game.Find("Shop/LipstickDIYShopping/HandIndication").activeSelf);
        // A tilt caught 0.1 seconds into the shake; the angle is read while the movement is still
        // under way.
        Assert.NotEqual(0f, game.Find(Trolley).transform.localEulerAngles.z);
        foreach (var row in LipstickIngredient.All) Assert.False(row.Taken());
        Assert.NotSame(game.Find(Trolley).transform, stranger.transform.parent);
    }

    [Fact]
    public void TheNextButtons_PutTheCamera_AtTheShopAndAtTheTill_AndTheBarsSwapThePanels()
    {
        using var game = Open();
        var shop = game.Find("Shop/LipstickDIYShopping").GetComponent<LipstickDIYShopping>()!;
        shop.NextButton_1_Clicked();
        // The camera is placed at once on the click, while the panels change only when the bar has
        // run out, hence the wait that follows.
        Assert.Equal(LipstickDIYShopping.ShopCamera, Camera.main!.transform.localPosition);
        game.RunUntil(() => game.Find("Shop/Aisle").activeSelf, LipstickShopScene.BarSeconds + 0.2f, "the aisle");
        Assert.False(shop.gameObject.activeSelf);
        Assert.False(game.Find("LoadingCanvas").activeSelf);
        // The shop panel is inactive by now, but a direct method call still runs on its component.
        shop.NextButtonClicked();
        Assert.Equal(LipstickDIYShopping.TillCamera, Camera.main!.transform.localPosition);
        // The way to the till does not use the bar that led to the aisle, so that one has to stay
        // hidden.
        Assert.False(game.Find("LoadingCanvas/LoadingObj_1").activeSelf);
        game.RunUntil(() => game.Find("Shop/LipstickDIYCashCounter").activeSelf, LipstickShopScene.BarSeconds + 0.2f, "the till");
        Assert.False(game.Find("Shop/Aisle").activeSelf);
    }

    [Fact]
    public void ABarShownAgain_FillsFromEmpty()
    {
        using var game = Open();
        var shop = game.Find("Shop/LipstickDIYShopping").GetComponent<LipstickDIYShopping>()!;
        shop.NextButton_1_Clicked();
        game.RunUntil(() => game.Find("Shop/Aisle").activeSelf, LipstickShopScene.BarSeconds + 0.2f, "the aisle");
        // Puts the panels back by hand to show the same bar a second time, after it has already
        // filled once.
        game.Find("Shop/Aisle").SetActive(false);
        shop.gameObject.SetActive(true);
        shop.NextButton_1_Clicked();
        game.Step();
        var bar = game.Find("LoadingCanvas/LoadingObj_1").GetComponent<LipstickDIYLoadingScript>()!.LoadingBar;
        Assert.True(bar.fillAmount < 0.1f, "fill " + bar.fillAmount);
        // A bar that kept its old fill could open the aisle straight away; it has to stay closed
        // until the second run is over.
        Assert.False(game.Find("Shop/Aisle").activeSelf);
        game.RunUntil(() => game.Find("Shop/Aisle").activeSelf, LipstickShopScene.BarSeconds + 0.2f, "the aisle again");
    }

    [Fact]
    public void TheRandomEffect_NeverPlaysTheCompletionEffect_AndOneAndTwoBothPlayTheFirst()
    {
        using var game = Open();
        var effects = game.Find("Shop/LipstickDIYShopping").GetComponent<LipstickDIYShopping>()!.TaskParticles;
        var seen = new HashSet<int>();
        // The set collects the number returned by each draw. Equality works both ways: no other
        // number may occur, and each of the four must turn up within the 200 draws.
        for (var i = 0; i < 200; i++) seen.Add(TillBeltItem.PlayRandomEffect(effects));
        Assert.Equal(new HashSet<int> { 1, 2, 3, 4 }, seen);
    }

    /// <summary>
    /// Registers a scene that holds only a jar with a lid and the shelf drag, with no trolley or
    /// shop panel; the returned name is what the harness starts.
    /// </summary>
    static readonly string Elsewhere = Fixtures.Register("lipstick-item-elsewhere", () =>
    {
        var jar = SceneKit.WorldProp<GamePlayDrag>(null, "GlycerineJar", SharedArt.Card, Vector3.zero, 2);
        SceneKit.WorldSprite(jar.transform, "Lid", SharedArt.Card, Vector3.zero, 3);
    });

    [Fact]
    public void OutsideTheLipstickShop_TheShelfDrag_OnlyMovesTheItem()
    {
        using var game = GameHarness.Start(Elsewhere);
        game.Step();
        var jar = game.Find("GlycerineJar");
        var from = game.ScreenPositionOf(jar);
        game.PointerDown(from);
        game.PointerMove(from + new Vector2(200f, 0f));
        game.Step();
        // In the shop a held jar is raised by 10; here body and lid must keep their 2 and 3.
        Assert.Equal(2, jar.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.Equal(3, jar.transform.GetChild(0).GetComponent<SpriteRenderer>()!.sortingOrder);
        game.PointerUp();
        game.Step();
        // The jar began at x = 0, so resting beyond 1.5 shows that it did not spring back as it
        // does in the shop.
        Assert.True(jar.transform.position.x > 1.5f, "the jar stays where it was let go");
        Assert.Equal(0, KitchenDriver.CountSounds(game, s => s.SourceName.StartsWith("GameSounds", System.StringComparison.Ordinal)));
    }
}
