/*
 * Guards the lifetime of the static fields in GameManagerIceCream, which scenes share without
 * passing them along. One test changes them in a running game, loads other scenes and expects the
 * changes to remain, then starts a second game and expects the start values. The other works on
 * the fields directly, with no game, to check clearing by range and the index limit.
 * AssertStartValues holds the expected start values, so a changed default has to be changed there
 * too.
 */
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The sweet shop's shared record: its start values, kept across scene loads, fresh for every run.</summary>
public class SharedStateTests
{
    [Fact]
    public void TheRecordStartsAtItsStartValues_AndScenesLoadedDoNotTouchIt_ButANewRunStartsAfresh()
    {
        // The block disposes the first game before the second begins, so the second really is a
        // new run in the same process.
        using (var game = GameHarness.Start(DishScenes.SweetShop))
        {
            game.Step();
            AssertStartValues();
            // ItemDragged gives access to the flag itself, so it can be assigned; index 16 is the
            // field read below as Item_16_Dragged.
            GameManagerIceCream.ItemDragged(16) = true;
            GameManagerIceCream.CurrentConeSelected = 3;
            GameManagerIceCream.Flavour_CreamSelected = true;
            GameManagerIceCream.CashChangeToCustomer = 7;
            GameManagerIceCream.LipstickDIYShopping_OliveOil = true;
            SceneManagerLoad(game, DishScenes.KitchenMenu);
            SceneManagerLoad(game, DishScenes.SweetShop);
            Assert.True(GameManagerIceCream.Item_16_Dragged);
            Assert.Equal(3, GameManagerIceCream.CurrentConeSelected);
            Assert.True(GameManagerIceCream.Flavour_CreamSelected);
            Assert.Equal(7, GameManagerIceCream.CashChangeToCustomer);
        }
        // No step is taken before the check, so the reset has to happen while the game starts, not
        // in a scene's first frame.
        using (var again = GameHarness.Start(DishScenes.SweetShop))
            AssertStartValues();
    }

    [Fact]
    public void AStepClears_OnlyTheFlagsItUses()
    {
        for (var k = 1; k <= GameManagerIceCream.ItemCount; k++) GameManagerIceCream.ItemDragged(k) = true;
        // Both ends are included and counting starts at 1: flags 1 to 5 are cleared, and 6 is the
        // first one left alone.
        GameManagerIceCream.ClearItems(1, 5);
        Assert.False(GameManagerIceCream.Item_1_Dragged || GameManagerIceCream.Item_5_Dragged);
        Assert.True(GameManagerIceCream.Item_6_Dragged && GameManagerIceCream.Item_16_Dragged);
        // The index 17 lies just past the last item and must throw instead of touching another
        // flag.
        Assert.Throws<System.ArgumentOutOfRangeException>(() => GameManagerIceCream.ItemDragged(17) = true);
    }

    static void SceneManagerLoad(GameHarness game, string scene)
    {
        KitchenPlay.Engine.SceneManager.LoadScene(scene);
        // The load isn't complete when LoadScene returns, so two frames pass before the active
        // scene is checked.
        game.Step(2);
        Assert.Equal(scene, game.ActiveScene);
    }

    static void AssertStartValues()
    {
        for (var k = 1; k <= GameManagerIceCream.ItemCount; k++) Assert.False(GameManagerIceCream.ItemDragged(k), $"item {k}");
        Assert.False(GameManagerIceCream.Item_3And4_Dragged || GameManagerIceCream.Item_6_7_8_Dragged);
        // Selections start at 1, while the counters and money amounts below start at 0.
        Assert.Equal((1, 1, 1), (GameManagerIceCream.FruitSelected_IceCreamMakng, GameManagerIceCream.CurrentConeSelected, GameManagerIceCream.FlavourCreamSelected));
        Assert.False(GameManagerIceCream.Flavour_CreamSelected);
        Assert.Equal((1, 1, 1, 1), (GameManagerIceCream.CurrentChocolate_Decoration, GameManagerIceCream.CurrentSprinkle_Decoration,
            GameManagerIceCream.CurrentCandies_Decoration, GameManagerIceCream.CurrentFruit_Decoration));
        Assert.Equal((0, 0, 0), (GameManagerIceCream.Stove_OnButtonCount_PanCakeMode, GameManagerIceCream.Stove_PlusButtonCount_PanCakeMode,
            GameManagerIceCream.Spoon2Button_ClickedCount_PanCakeMode));
        Assert.Equal((0, 0, 0, 0), (GameManagerIceCream.CurrentItemWeight, GameManagerIceCream.TotalIngreidentsPrice,
            GameManagerIceCream.CashPaidByCustomer, GameManagerIceCream.CashChangeToCustomer));
        Assert.False(GameManagerIceCream.ItemsWeightCalculated || GameManagerIceCream.LipstickDIYShopping_OliveOil || GameManagerIceCream.ChocolateIconClicked);
    }
}
