/*
 * Checks that the fresh-items stage and the cash rack count what is put into them and move on at
 * the right item. Rotten items are handed to the dustbin by sending its trigger message, while
 * fruit, eggs and cash are held over a place with the pointer and released. Progress is kept in
 * static members, IceCreamShopping.RottemItems_Count and the Item_n_Dragged flags of
 * GameManagerIceCream, so it could outlive a scene. Each test opens its own scene on the stage it
 * needs and skips the stages before it.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The rotten and fresh items stage (dustbin, baskets, the interchangeable pair) and the cash rack.</summary>
public class FreshAndCashTests
{
    /// <summary>
    /// The tests go through these by index: the first seven must leave the dustbin in place and the
    /// last one sends it off.
    /// </summary>
    static readonly string[] Rotten = { "RottenApple1", "RottenBanana1", "RottenEgg1", "RottenApple2", "RottenEgg2", "RottenBanana2", "RottenApple3", "RottenEgg3" };

    static void IntoDustbin(GameHarness game, string rotten)
    {
        // Calls the trigger handler directly with the item's collider, so the count is tested
        // without depending on pointer moves or on the item's sway.
        var mouth = TripScenes.Find(game, "FreshStage/DustbinObj/DustbinMouth").GetComponent<IceCreamShopping_CollisionScript>()!;
        mouth.SendMessage("OnTriggerEnter2D", TripScenes.Find(game, "FreshStage/" + rotten).GetComponent<Collider2D>()!);
    }

    [Fact]
    public void TheDustbinLeavesAtTheEighthRottenItem_AndAgainOnlyAtTheEighthInASecondPlay()
    {
        // The count is static, so the second round proves that opening the stage sets it back to
        // 0. Were 8 left over, the first item of the second play would already make it 9.
        for (var play = 0; play < 2; play++)
        {
            using var game = TripScenes.Open(iceCream: true, "FreshStage");
            var bin = TripScenes.Find(game, "FreshStage/DustbinObj");
            Assert.Equal(0, IceCreamShopping.RottemItems_Count);
            for (var i = 0; i < 7; i++) IntoDustbin(game, Rotten[i]);
            // Long enough for the dustbin to have left if the seventh item had wrongly sent it; it
            // must still stand at x = -6.2.
            game.Run(1.2f);
            Assert.Equal(-6.2f, bin.transform.localPosition.x, 2);
            IntoDustbin(game, Rotten[7]);
            Assert.Equal(8, IceCreamShopping.RottemItems_Count);
            game.Run(1.2f);
            Assert.True(bin.transform.localPosition.x < -12f, "the dustbin stayed");
            Assert.True(TripScenes.Find(game, "FreshStage/NextButtonRotten").activeSelf);
        }
    }

    [Fact]
    public void ARottenItemInTheDustbin_LosesItsDragShapeSwayAndTweens_ForGood()
    {
        using var game = TripScenes.Open(iceCream: true, "FreshStage");
        IntoDustbin(game, "RottenApple1");
        game.Step();
        // Found under DustbinObj, which also proves that the item was made a child of the dustbin
        // and so travels with it.
        var apple = TripScenes.Find(game, "FreshStage/DustbinObj/RottenApple1");
        Assert.Null(apple.GetComponent<IceCreamShoppingDrag>());
        Assert.Null(apple.GetComponent<BoxCollider2D>());
        Assert.Null(apple.GetComponent<_IceCreamRotation>());
        Assert.Equal(IceCreamShopping.RestingOrder, apple.GetComponent<SpriteRenderer>()!.sortingOrder);
    }

    [Fact]
    public void TheDustbinTakesOnlyRottenItems()
    {
        using var game = TripScenes.Open(iceCream: true, "FreshStage");
        var apple = TripScenes.Find(game, "FreshStage/Apple");
        // Switched on by hand so that a real fresh item meets the dustbin. It must keep its own
        // drag, which is IceCreamShoppingDrag_2 and not the IceCreamShoppingDrag of the rotten
        // items.
        apple.SetActive(true);
        TripScenes.Find(game, "FreshStage/DustbinObj/DustbinMouth").SendMessage("OnTriggerEnter2D", apple.GetComponent<Collider2D>()!);
        Assert.Equal(0, IceCreamShopping.RottemItems_Count);
        Assert.NotSame(TripScenes.Find(game, "FreshStage/DustbinObj").transform, apple.transform.parent);
        Assert.NotNull(apple.GetComponent<IceCreamShoppingDrag_2>());
    }

    static void ShowFresh(GameHarness game)
    {
        // Brings the basket in without playing the rotten items first, then lets it settle.
        // PlaceOf reads world positions, so it must be called after this.
        TripScenes.Find(game, "FreshStage/FruitBasket_Obj").SetActive(true);
        game.Run(1.2f);
    }

    static Vector3 PlaceOf(GameHarness game, string place) => TripScenes.Find(game, "FreshStage/FruitBasket_Obj/" + place).transform.position;

    [Theory]
    [InlineData("Pear1", "Pear2")]
    [InlineData("Pear2", "Pear1")]
    public void EitherPearFillsTheFirstPearPlace_TheOtherOnlyTheSecond_AndIsNotSentOnWhileHeldOverTheFirst(string first, string second)
    {
        using var game = TripScenes.Open(iceCream: true, "FreshStage");
        ShowFresh(game);
        var a = TripScenes.Find(game, "FreshStage/" + first);
        // Both rows use the same two places with the pears swapped: flag 3 belongs to the first
        // place and flag 4 to the second, whichever pear lands there.
        TripScenes.Hold(game, a, PlaceOf(game, IceCreamShopping.FirstInterchangeable));
        game.PointerUp();
        Assert.True(GameManagerIceCream.Item_3_Dragged);
        Assert.False(a.activeSelf);

        var b = TripScenes.Find(game, "FreshStage/" + second);
        // The first place is filled by now. Holding the other pear over it must not pass that pear
        // on to the second place, so flag 4 is checked before the release.
        TripScenes.Hold(game, b, PlaceOf(game, IceCreamShopping.FirstInterchangeable));
        Assert.False(GameManagerIceCream.Item_4_Dragged);
        Assert.True(b.activeSelf);
        game.PointerUp();
        game.Step();
        // The refused pear is back at its resting order, which shows that the drag ended properly
        // and it can be picked up again.
        Assert.Equal(IceCreamShopping.RestingOrder, b.GetComponent<SpriteRenderer>()!.sortingOrder);
        TripScenes.Hold(game, b, PlaceOf(game, IceCreamShopping.SecondInterchangeable));
        game.PointerUp();
        Assert.True(GameManagerIceCream.Item_4_Dragged);
        Assert.False(b.activeSelf);
    }

    [Fact]
    public void TheFruitBasketLeavesAtTheFifthFruitWhateverTheOrder_ThenTheEggBasketAtTheThirdEgg()
    {
        using var game = TripScenes.Open(iceCream: true, "FreshStage");
        ShowFresh(game);
        var stage = IceCreamShopping.instance;
        // Four of the five fruits, deliberately not in basket order and with only one pear. The
        // basket must count what it holds and not wait for one particular last fruit.
        foreach (var (item, place) in new[] { ("Strawberry", "Fruit5_Image"), ("Pear1", "Fruit7_Image7"), ("Apple", "Fruit1_Image"), ("Orange", "Fruit2_Image") })
        {
            TripScenes.Hold(game, TripScenes.Find(game, "FreshStage/" + item), PlaceOf(game, place));
            game.PointerUp();
        }
        // Despite its name the flag stands for the whole fruit basket: still false after four
        // fruits, true after the fifth.
        Assert.False(GameManagerIceCream.Item_3And4_Dragged);
        TripScenes.Hold(game, TripScenes.Find(game, "FreshStage/Pear2"), PlaceOf(game, "Fruit6_Image7"));
        game.PointerUp();
        Assert.True(GameManagerIceCream.Item_3And4_Dragged);
        // Covers the fruit basket leaving and the egg basket coming in, before the egg places are
        // read.
        game.Run(2.5f);
        Assert.True(stage.EggBasket_Obj.activeSelf);
        for (var k = 1; k <= 3; k++)
        {
            // Checked before each egg, so after 0, 1 and 2 eggs; only the third may set it.
            Assert.False(GameManagerIceCream.Item_6_7_8_Dragged);
            TripScenes.Hold(game, TripScenes.Find(game, "FreshStage/Egg" + k), TripScenes.Find(game, "FreshStage/EggBasket_Obj/EggPlace" + k).transform.position);
            game.PointerUp();
        }
        Assert.True(GameManagerIceCream.Item_6_7_8_Dragged);
        game.Run(1.5f);
        Assert.True(TripScenes.Find(game, "FreshStage/NextButtonEggs").activeSelf);
    }

    static void Pay(GameHarness game, int k)
    {
        // Places 1 to 4 take Coin1 to Coin4 and places 5 to 8 take Note1 to Note4, so k = 6 gives
        // Note2 on Place6.
        var name = k <= 4 ? "Coin" + k : "Note" + (k - 4);
        TripScenes.Hold(game, TripScenes.Find(game, "CashRackStage/" + name), TripScenes.Find(game, "CashRackStage/CashRack_Open/Place" + k).transform.position);
        game.PointerUp();
        game.Step();
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new[] { 8, 3, 6, 1, 7, 2, 5, 4 })]
    public void TheRackClosesExactlyAtTheEighthItem_InAnyOrder_CheeringBeforeThatItemsOwnSounds(int[] order)
    {
        using var game = TripScenes.Open(iceCream: true, "CashRackStage");
        var rack = IceCream_PayCash.instance;
        for (var i = 0; i < order.Length; i++)
        {
            // Forgets the sounds of the first seven items, so the list read below holds only what
            // the eighth one started.
            if (i == order.Length - 1) game.ClearSounds();
            Pay(game, order[i]);
            // AllPaid is checked after each item and must turn true at the eighth, neither sooner
            // nor later. The item's own picture in the rack shows each time.
            Assert.Equal(i == order.Length - 1, rack.AllPaid);
            Assert.True(rack.NewCash[order[i] - 1].activeSelf);
        }
        var cheer = SoundController.instance.ParticlesSounds[0].name;
        // Coins and notes have different sounds. The first row ends on 8, a note, and expects
        // sound 16; the second ends on 4, a coin, and expects sound 19.
        var own = ShoppingSoundManager.instance.ShoppingSounds[order[^1] <= 4 ? 19 : 16].gameObject.name;
        var names = new List<string>();
        foreach (var r in game.SoundsPlayed) names.Add(r.SourceName);
        // IndexOf gives -1 for a missing name. The first condition stops a missing cheer from
        // passing as earlier; a missing item sound fails the second, as no index is below -1.
        Assert.True(names.IndexOf(cheer) >= 0 && names.IndexOf(cheer) < names.IndexOf(own), string.Join(", ", names));
        game.Run(1f);
        Assert.True(rack.NextButton.activeSelf);
    }

    [Fact]
    public void AnItemOverAnotherItemsPlace_IsNotTaken_AndGoesBack()
    {
        using var game = TripScenes.Open(iceCream: true, "CashRackStage");
        var coin = TripScenes.Find(game, "CashRackStage/Coin1");
        var start = coin.transform.localPosition;
        // Coin1 belongs to Place1, so over Place2 it must neither be taken nor stay where it is
        // let go.
        TripScenes.Hold(game, coin, TripScenes.Find(game, "CashRackStage/CashRack_Open/Place2").transform.position);
        game.PointerUp();
        game.Step();
        Assert.False(GameManagerIceCream.Item_1_Dragged);
        Assert.Equal(start, coin.transform.localPosition);
    }

    [Fact]
    public void TheRacksNextButtonActsOnce()
    {
        using var game = TripScenes.Open(iceCream: true, "CashRackStage");
        for (var k = 1; k <= 8; k++) Pay(game, k);
        game.Run(1f);
        var next = TripScenes.Find(game, "CashRackStage/NextButton");
        game.Tap(next);
        // The trigger is off straight after the tap, before another frame runs, so a quick second
        // tap cannot start the scene change twice.
        Assert.False(next.GetComponent<PointerTrigger>()!.enabled);
        game.Step();
        // The change of scene begins with the fade, which must already be running one frame after
        // the tap.
        var fading = Tweens.IsTweening(TripScenes.Find(game, ShopTripScene.FadeName));
        Assert.True(fading);
        game.RunUntil(() => game.ActiveScene == DishScenes.SweetShop, 2f, "back in the mode menu");
    }
}
