/*
 * Checks how the shop's item records behave: trolley slots filled by identity, price labels, and
 * receipts that start afresh. The slot tests call FillSlots on the open trolley stage and read the
 * slots' active state. The label and receipt tests switch an object or component off and on again,
 * because that is the moment at which these scripts do their work.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The shop's item records: identities that fill trolley slots, price labels and receipt records.</summary>
public class ShopItemTests
{
    [Fact]
    public void AnItemFillsEverySlotOfExactlyItsIdentity_AndIsHidden()
    {
        using var game = TripScenes.Open(iceCream: true, "TrolleyStage");
        var stage = _IceCreamCharacterShopping.instance;
        // Slot 0 already carries Milk. Slot 5 is given the same identity and must fill too, while
        // slot 6 differs only in its capital letter and must stay empty, so the match is exact and
        // does not stop at the first hit.
        stage.ItemsInTrolly[5].GetComponent<SetItem_ID>()!.Item_ID = "Milk";
        stage.ItemsInTrolly[6].GetComponent<SetItem_ID>()!.Item_ID = "milk";
        var milk = TripScenes.Find(game, "TrolleyStage/Shelves/Shelf0/Milk");

        Assert.True(stage.FillSlots(milk));

        Assert.Equal("Milk", stage.CurrentItemDragged_ID);
        Assert.True(stage.ItemsInTrolly[0].activeSelf);
        Assert.True(stage.ItemsInTrolly[5].activeSelf);
        Assert.False(stage.ItemsInTrolly[6].activeSelf);
        Assert.False(milk.activeSelf);
    }

    [Fact]
    public void AnItemThatNoSlotCarries_FillsNothing_AndStaysOnTheShelf()
    {
        using var game = TripScenes.Open(iceCream: true, "TrolleyStage");
        var fish = TripScenes.Find(game, "TrolleyStage/Shelves/Shelf0/Fish");
        // The result tells the caller whether a slot took the item; on false the item must stay
        // visible so that it is not lost.
        Assert.False(_IceCreamCharacterShopping.instance.FillSlots(fish));
        Assert.True(fish.activeSelf);
        Assert.DoesNotContain(_IceCreamCharacterShopping.instance.ItemsInTrolly, s => s.activeSelf);
    }

    [Fact]
    public void APriceLabelShowsItsOwnPrice_EachTimeItIsSwitchedOn()
    {
        using var game = GameHarness.Start(DishScenes.SweetShopPancakeTrip);
        var label = SceneKit.Node(null, "Label");
        // Kept inactive while it is put together, so the label does not read its price before the
        // list, text and number are set.
        label.SetActive(false);
        var text = label.AddComponent<TextMesh>();
        var prices = label.AddComponent<ItemsPriceList>();
        prices.PriceList = new List<int> { 7, 12, 3 };
        prices.Perkg_Text = text;
        // The item number counts from 1: with prices 7, 12 and 3, number 1 shows 7 and number 2
        // shows 12.
        prices.Button_ItemNumber = 1;
        label.SetActive(true);
        Assert.Equal("7", text.text);
        // Spoils the text, so a 7 seen afterwards must have been written when the label was
        // switched on again.
        text.text = "x";
        label.SetActive(false);
        label.SetActive(true);
        Assert.Equal("7", text.text);
        prices.Button_ItemNumber = 2;
        label.SetActive(false);
        label.SetActive(true);
        Assert.Equal("12", text.text);
    }

    [Fact]
    public void EnablingAReceiptAgain_RestartsItsIconsColourFromTheStart_AndShowsTheHandAgain()
    {
        using var game = TripScenes.Open(iceCream: true, "WeighingStage");
        var receipt = TripScenes.Find(game, "WeighingStage/Milk").GetComponent<RecieptButton_Script>()!;
        var glow = receipt.ReciptButton_Obj.GetComponent<TweenAnimation>()!;
        receipt.enabled = true;
        Assert.True(receipt.ReciptButton_Obj.GetComponent<PointerTrigger>()!.enabled);
        Assert.True(receipt.HandIndication.activeSelf);
        // Lets the colour animation get past 0.2 seconds, so that a restart can be told from one
        // that simply went on.
        game.Run(0.3f);
        var later = glow.CurrentTween.Elapsed;
        Assert.True(later > 0.2f);

        receipt.HandIndication.SetActive(false);
        receipt.enabled = false;
        receipt.enabled = true;
        Assert.True(receipt.HandIndication.activeSelf);
        // No time has run since the receipt was enabled again, so a restarted animation stands
        // near 0, and one carried on would stand at about 0.3.
        Assert.True(glow.CurrentTween.Elapsed < 0.05f, "ColorAnimation went on from " + glow.CurrentTween.Elapsed);
    }
}
