/*
 * Tests what a touch on the shopping trolley does, by opening a trip at its trolley stage and
 * acting on the stage directly. Most tests find an item by shelf and name and send the trolley's
 * trigger message themselves, so neither dragging nor physics is involved; the egg basket test
 * alone uses the pointer. The page flags and the slot objects in the trolley are the shared state:
 * a test sets them, then reads back what became active. The stage cheer is checked against a
 * written table and by repeated draws in the weighing stage.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The trolley stages: the list's pages, right and wrong items, page completion by slot sets, the cheer and the egg baskets.</summary>
public class TrolleyTests
{
    /// <summary>
    /// Relative to ShoppingTripPlay.Root, which TripScenes.Find puts in front of every path.
    /// </summary>
    const string Trolley = "TrolleyStage/CharacterObj/Trolley";

    /// <summary>
    /// Pages count from zero and the number is part of the shelf's name, so page 2 looks under
    /// Shelf2.
    /// </summary>
    static GameObject Item(GameHarness game, int page, string name) => TripScenes.Find(game, $"TrolleyStage/Shelves/Shelf{page}/{name}");

    /// <summary>
    /// Calls the trigger handler by its name with the item's own collider, so the touch counts at
    /// once wherever the item stands. The item must carry a Collider2D itself.
    /// </summary>
    static void Contact(GameHarness game, GameObject item) =>
        TripScenes.Find(game, Trolley).GetComponent<TrolleyTrigger>()!.SendMessage("OnTriggerEnter2D", item.GetComponent<Collider2D>()!);

    [Fact]
    public void TheIceCreamListOpensThreeSecondsAfterTheGameplayStarts_AndNothingTouchingTheTrolleyBeforeCounts()
    {
        using var game = TripScenes.Open(iceCream: true, "TrolleyStage");
        var stage = _IceCreamCharacterShopping.instance;
        // The shopper's tween has to be over first, so that the three seconds are measured from
        // StartGameplay alone.
        game.RunUntil(() => !Tweens.IsTweening(stage.CharacterObj.transform), 3f, "the shopper in");
        stage.StartGameplay();
        // The two runs straddle the opening: at 2.9 s the list is still closed, and 0.2 s later,
        // at 3.1 s, it must be open.
        game.Run(2.9f);
        // A wrong and a right item are both tried because they would leave different traces, the
        // wrong image for one and a filled slot for the other.
        Contact(game, Item(game, 0, "Fish"));
        Contact(game, Item(game, 0, "Milk"));
        Assert.False(stage.WrongSelection.activeSelf);
        Assert.False(stage.ItemsInTrolly[0].activeSelf);
        Assert.True(stage.HandIndication.activeSelf);
        game.Run(0.2f);
        Assert.True(stage.FirstPanel);
        Assert.True(stage.Items_IconPanels[0].activeSelf);
    }

    [Fact]
    public void ThePancakeListOpensAtOnce_ButNothingCountsBeforeTheGameplayStarts()
    {
        using var game = TripScenes.Open(iceCream: false, "TrolleyStage");
        var stage = CharacterShopping_PanCake.instance;
        // Cleared by hand so that the touch meets a closed page, and so that a true flag at the
        // end can only come from what follows.
        stage.FirstPanel = false;
        Contact(game, Item(game, 0, "Flour"));
        Assert.False(stage.ItemsInTrolly[0].activeSelf);
        stage.StartGameplay();
        // Read with no step after StartGameplay, so the page has to open within the call itself.
        Assert.True(stage.FirstPanel);
    }

    [Theory]
    [InlineData(true, 0, "Milk", "Fish")]
    [InlineData(true, 1, "Banana", "Ball")]
    [InlineData(true, 2, "Nuts", "Soap")]
    [InlineData(false, 0, "Flour", "Soap")]
    [InlineData(false, 1, "Honey", "Ball")]
    [InlineData(false, 2, "Syrup", "Carrot")]
    [InlineData(false, 3, "Oil", "Fish")]
    public void OnEachPage_TheRightItemGoesIn_AndAWrongOneShowsTheWrongImage(bool iceCream, int page, string right, string wrong)
    {
        using var game = TripScenes.Open(iceCream, "TrolleyStage");
        var stage = TripScenes.Find(game, "TrolleyStage").GetComponent<TrolleyStage>()!;
        // Leaves exactly one page open, so the item is judged by that page. For pancake page 2 the
        // flags become false, false, true, false.
        for (var p = 0; p < stage.Pages.Count; p++) Set(stage, p, p == page);
        var item = Item(game, page, right);
        // The slot is matched by its Item_ID against the item's object name, not by its position
        // in the list.
        var slot = stage.ItemsInTrolly.Find(s => s.GetComponent<SetItem_ID>()!.Item_ID == right)!;

        // The right item goes first, while the wrong image is still off; in the other order its
        // last check could not hold.
        Contact(game, item);
        Assert.True(slot.activeSelf);
        Assert.False(item.activeSelf);
        Assert.False(stage.WrongSelection.activeSelf);

        Contact(game, Item(game, page, wrong));
        Assert.True(stage.WrongSelection.activeSelf);
        var shopper = stage.CharacterObj.transform.GetChild(0).GetComponent<Animator>()!;
        // The head shake is expected everywhere but on the pancake trip's page 3: there the inner
        // condition is true, so shakesHead is false and the animator must not be playing that
        // state.
        var shakesHead = !(!iceCream && page == 3);
        Assert.Equal(shakesHead, shopper.enabled && shopper.GetCurrentAnimatorStateInfo(0).IsName(TrolleyStage.CharacterAnimation3));
    }

    /// <summary>
    /// Sets a page's flag without running the stage's own page change. Page 3 falls to the default
    /// case, whose cast needs the pancake stage, so callers must keep the page below the stage's
    /// Pages.Count.
    /// </summary>
    static void Set(TrolleyStage stage, int page, bool open)
    {
        switch (page)
        {
            case 0: stage.FirstPanel = open; break;
            case 1: stage.SecondPanel = open; break;
            case 2: stage.ThirdPanel = open; break;
            default: ((CharacterShopping_PanCake)stage).FourthPanel = open; break;
        }
    }

    /// <summary>
    /// Indices into ItemsInTrolly that fill each page. The ice cream pages take four slots in a
    /// row, but the pancake ones do not: page 0 needs 0, 1 and 8. Each trip uses every one of its
    /// listed indices once, 0 to 11 and 0 to 12.
    /// </summary>
    public static TheoryData<bool, int, int[]> PageSlots => new()
    {
        { true, 0, new[] { 0, 1, 2, 3 } }, { true, 1, new[] { 4, 5, 6, 7 } }, { true, 2, new[] { 8, 9, 10, 11 } },
        { false, 0, new[] { 0, 1, 8 } }, { false, 1, new[] { 2, 6, 7 } }, { false, 2, new[] { 3, 4, 5 } }, { false, 3, new[] { 9, 10, 11, 12 } },
    };

    [Theory]
    [MemberData(nameof(PageSlots))]
    public void APageIsDoneExactlyWhenItsOwnSlotsAreShown_WhateverTheOthers(bool iceCream, int page, int[] slots)
    {
        using var game = TripScenes.Open(iceCream, "TrolleyStage");
        var stage = TripScenes.Find(game, "TrolleyStage").GetComponent<TrolleyStage>()!;
        // IndexOf gives -1 for a slot of another page, so this shows all the foreign slots and
        // hides the page's own. The page must not count as full then; the loops below turn the
        // picture round.
        for (var s = 0; s < stage.ItemsInTrolly.Count; s++) stage.ItemsInTrolly[s].SetActive(System.Array.IndexOf(slots, s) < 0);
        Assert.False(stage.PageFull(page));
        foreach (var s in slots) stage.ItemsInTrolly[s].SetActive(true);
        for (var s = 0; s < stage.ItemsInTrolly.Count; s++)
            if (System.Array.IndexOf(slots, s) < 0) stage.ItemsInTrolly[s].SetActive(false);
        Assert.True(stage.PageFull(page));

        Set(stage, page, true);
        // The handler is found by a name built from the page, so page 1 sends
        // CheckALLItemsDragged_SecondPanel. Renaming a handler breaks this without a compile
        // error.
        stage.SendMessage("CheckALLItemsDragged_" + new[] { "FirstPanel", "SecondPanel", "ThirdPanel", "FourthPanel" }[page]);
        Assert.False(stage.IsOpen(page));
        game.Run(2.5f);
        // The last page has no follower, so its sign of completion is the Next button instead of
        // another open page.
        if (page < stage.Pages.Count - 1) Assert.True(stage.IsOpen(page + 1), "the next page did not open after its shelf came in");
        else Assert.True(TripScenes.Find(game, "TrolleyStage/NextButton").activeSelf, "the shopper did not leave");
    }

    [Fact]
    public void TheRightTagWithNoSlotForItsIdentity_PlaysNoDropCheer()
    {
        using var game = TripScenes.Open(iceCream: true, "TrolleyStage");
        var stage = _IceCreamCharacterShopping.instance;
        stage.FirstPanel = true;
        var fish = Item(game, 0, "Fish");
        // With page 0's tag the fish passes as right for the page, yet no slot carries its
        // identity, so it must stay on the shelf without a cheer.
        fish.tag = IceCreamShoppingScene.PageTags[0];
        game.ClearSounds();
        Contact(game, fish);
        Assert.False(stage.NewParticles[0].isPlaying);
        Assert.False(SoundController.instance.IsPlaying(SoundList.ParticlesSounds, 1));
        Assert.True(fish.activeSelf);

        // The milk is the counter-check: the same touch with a matching slot does start the
        // particles and the sound, so their absence above means something.
        Contact(game, Item(game, 0, "Milk"));
        Assert.True(stage.NewParticles[0].isPlaying);
        Assert.True(SoundController.instance.IsPlaying(SoundList.ParticlesSounds, 1));
    }

    [Fact]
    public void TheStageCheer_HasEightRows_AndOnlyTheFirstFiveLetTheShopperCheer()
    {
        Assert.Equal(StageCheer.Draws, StageCheer.Rows.Length);
        (SoundList, int)[][] expected =
        {
            new[] { (SoundList.ParticlesSounds, 0), (SoundList.VoiceSounds, 2) }, new[] { (SoundList.ParticlesSounds, 1), (SoundList.VoiceSounds, 3) },
            new[] { (SoundList.ParticlesSounds, 2), (SoundList.VoiceSounds, 6) }, new[] { (SoundList.TaskSounds, 2), (SoundList.VoiceSounds, 9) },
            new[] { (SoundList.TaskSounds, 0), (SoundList.VoiceSounds, 14) }, new[] { (SoundList.TaskSounds, 2) },
            new[] { (SoundList.TaskSounds, 6) }, new[] { (SoundList.TaskSounds, 7) },
        };
        for (var r = 0; r < expected.Length; r++)
        {
            Assert.Equal(expected[r], System.Array.ConvertAll(StageCheer.Rows[r], s => (s.List, s.Element)));
            // Rows are indexed from 0 but draws are numbered from 1: r = 4 is draw 5, the last
            // that cheers, and r = 5 is draw 6, which does not.
            Assert.Equal(r < 5, StageCheer.Cheers(r + 1));
        }

        using var game = TripScenes.Open(iceCream: true, "WeighingStage");
        var seen = new HashSet<int>();
        // With equal odds, 200 draws miss a given number with a chance of (7/8)^200, about 2.5 in
        // a million million. Set equality also fails on a number outside 1 to 8.
        for (var i = 0; i < 200; i++) seen.Add(IceCream_WeightMode.instance.PlaySoundsRandomly());
        Assert.Equal(new HashSet<int> { 1, 2, 3, 4, 5, 6, 7, 8 }, seen);
    }

    [Fact]
    public void AnEggBasketIsDrawnAboveTheShelfWithItsEggsWhileHeld_AndGoesBackAfter()
    {
        using var game = TripScenes.Open(iceCream: true, "TrolleyStage");
        var basket = Item(game, 0, "EggsBasket1");
        var eggs = new SpriteRenderer[4];
        for (var i = 0; i < 4; i++) eggs[i] = basket.transform.GetChild(i).GetComponent<SpriteRenderer>()!;
        // Hold leaves the pointer down, so the orders are read in the middle of the drag.
        TripScenes.Hold(game, basket, new Vector3(0f, 3f, 0f));
        Assert.Equal(TrolleyItemDrag.HeldOrder, basket.GetComponent<SpriteRenderer>()!.sortingOrder);
        // The eggs keep their order among themselves: at rest they are 4, 5, 5, 5, and each is
        // raised by 186 while held.
        Assert.Equal(new[] { 190, 191, 191, 191 }, System.Array.ConvertAll(eggs, e => e.sortingOrder));
        game.PointerUp();
        game.Step();
        Assert.Equal(3, basket.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.Equal(new[] { 4, 5, 5, 5 }, System.Array.ConvertAll(eggs, e => e.sortingOrder));
    }
}
