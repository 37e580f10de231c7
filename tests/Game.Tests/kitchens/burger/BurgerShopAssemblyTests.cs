/*
 * Checks the late panels of the burger shop scene, from the sauce to the two ways of paying. A
 * scene test starts its own harness with ads filled, wraps it in a BurgerShopPlay and opens the
 * panel it needs directly, so the earlier panels are not played. It then runs the driver's named
 * steps or single drags and taps, and reads the result from active flags, touch shapes, stored
 * keys, sprites, drawn order and log counts. Because the panels animate, changes that take time
 * are awaited with Until or a fixed Run before they are asserted.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The sauce, cheese, toppings and bun top panels, and the eating and payment panels at the end.</summary>
public class BurgerShopAssemblyTests
{
    /// <summary>
    /// Puts the given panel in place of Shopping and sets the driver at the given step, so that a
    /// later PlayThrough starts there and does not try the shop, cutting and stove steps of closed
    /// panels.
    /// </summary>
    static BurgerShopPlay Open(GameHarness game, string panel, string step)
    {
        var play = new BurgerShopPlay(game);
        play.Switch("Shopping", panel);
        play.StartAt(step);
        return play;
    }

    /// <summary>
    /// After turns a portion's name into the index of the portion to ready next: tomato1 gives 1
    /// and Onion2 gives 4. Two results are not indices: Finish after the last portion, and
    /// NotAPortion for a name outside the table, such as Meat. The lookup is static, so no scene is
    /// started.
    /// </summary>
    [Theory]
    [InlineData("tomato1", 1)]
    [InlineData("Onion2", 4)]
    [InlineData("Capsicum1", PuttingAllItems.Finish)]
    [InlineData("Meat", PuttingAllItems.NotAPortion)]
    public void ThePortions_AreReadiedInTheirTablesOrder(string portion, int next)
    {
        Assert.Equal(next, PuttingAllItems.After(portion));
    }

    /// <summary>
    /// Plays the six portions by hand instead of through top/portions, so that the locks can be
    /// checked between two drops.
    /// </summary>
    [Fact]
    public void OnlyTheNextPortionCanBeDragged_AndTheBowlsLeaveAfterTheLast()
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = Open(game, "Toppings", "top/portions");
        for (var i = 0; i < 6; i++)
        {
            play.Until(() => play.PortionItem(i).GetComponent<PointerDrag>()!.enabled, "portion " + i + " ready");
            // The portions still to come must be locked while this one is ready; with i = 2,
            // portions 3, 4 and 5 are checked.
            for (var j = i + 1; j < 6; j++) Assert.False(play.PortionItem(j).GetComponent<PointerDrag>()!.enabled);
            // FreePlace is asked again on each pass, because a filled place no longer takes a
            // portion.
            play.DragWhenReady(play.PortionItem(i), play.FreePlace());
            Assert.False(play.PortionItem(i).activeSelf);
        }
        play.Until(() => play.Find("Toppings/Next").activeSelf, "the toppings' Next");
        // The bowls part to both sides: bowl1 ends at +1000 and bowl3 at -1000 in anchored units.
        Assert.Equal(1000f, ((RectTransform)play.Find("Toppings/bowlsFrame/bowl1").transform).anchoredPosition.x);
        Assert.Equal(-1000f, ((RectTransform)play.Find("Toppings/bowlsFrame/bowl3").transform).anchoredPosition.x);
        // Gone, the bowls are wholly out of the view, each on its own side.
        foreach (var p in SeenPictures.Of(game))
            Assert.False(p.Owner.transform.IsChildOf(play.Find("Toppings/bowlsFrame").transform), SeenPictures.PathOf(p.Owner) + " is still in view");
        // Bowls 0 and 1 must lie beyond the right edge of the screen. For bowls 2 and 3 this says
        // just that they did not leave to the right; the picture check above shows that they are
        // out of view.
        for (var i = 0; i < 4; i++)
            Assert.Equal(i < 2, game.ScreenPositionOf(play.Find("Toppings/bowlsFrame/bowl" + i)).x > Screen.width);
    }

    /// <summary>
    /// Follows the chain from the sauce to the cheese panel's Next, where one step that is not
    /// accepted would leave the child stuck.
    /// </summary>
    [Fact]
    public void AfterTheSauce_TheMeatAndTheSaladAreTaken_SoTheGameGoesOn()
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = Open(game, "Sauce", "sauce/bottle");
        play.PlayThrough("sauce/next");
        Assert.False(play.ShapeEnabled("Sauce/Bun"));
        Assert.False(play.ShapeEnabled("Cheese/Bun"));
        play.PlayThrough("cheese/choice");
        // The popup needs a moment to close after the tap, so its backdrop is checked 0.7 seconds
        // later.
        game.Run(0.7f);
        Assert.False(play.Find("Cheese/PopupBackdrop").activeSelf);
        // The driver taps choice2 by default, yet the key holds 1: the stored number is not the
        // index of the chosen cheese.
        Assert.Equal(1, game.Prefs.GetInt(ItemSOnBun.CheeseKey));
        play.PlayThrough("cheese/salad");
        // The salad step plays the meat step first, so by now both layers of the bun, children 2
        // and 3, must be shown.
        Assert.True(play.Find("Cheese/Bun").transform.GetChild(2).gameObject.activeSelf);
        Assert.True(play.Find("Cheese/Bun").transform.GetChild(3).gameObject.activeSelf);
        play.Until(() => play.Find("Cheese/Next").activeSelf, "the cheese panel's Next");
    }

    /// <summary>
    /// Runs the same scene with and without the stored keys. The sprites are set in both runs, so
    /// the keys alone decide whether the eating panel copies them.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLaterPanels_CopyTheChosenSprites_OnlyWhenTheirKeysAreStored(bool stored)
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = new BurgerShopPlay(game);
        // These panels are opened, and a frame is run, before PattyFrying.instance and
        // BunSelection.instance are read below.
        play.Find("Stove").SetActive(true);
        play.Find("Cheese").SetActive(true);
        play.Find("BunTop").SetActive(true);
        play.Find("BunTop/PopupBackdrop").SetActive(true);
        game.Step();
        var patty = PattyFrying.instance.AllAptties[2];
        PattyFrying.instance.Patty.GetComponent<Image>()!.sprite = patty;
        BunSelection.instance.Bunimage.GetComponent<Image>()!.sprite = BunSelection.instance.AllBun[2];
        if (stored)
        {
            game.Prefs.SetInt(PattyFrying.PattyKey, 2);
            // The bun key gets 1 while the bun image shows AllBun[2]. The assertion expects
            // AllBun[2], so the copy must come from the image and not from the number under the
            // key.
            game.Prefs.SetInt(BunSelection.BunKey, 1);
        }
        // The eating panel is opened last, once sprites and keys are in place, and gets two frames
        // to copy them.
        play.Find("Eating").SetActive(true);
        game.Step(2);
        // With the keys stored the sprites must match; without them they must differ.
        Assert.Equal(stored, play.Find("Eating/burger/Oil").GetComponent<Image>()!.sprite == patty);
        Assert.Equal(stored, play.Find("Eating/burger/Bread2").GetComponent<Image>()!.sprite == BunSelection.instance.AllBun[2]);
    }

    [Fact]
    public void TheBunChoice_ClosesThePopup_AndTheTopBunArrivesBeforeNext()
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = Open(game, "BunTop", "bun/ketchup");
        play.PlayThrough("bun/choice");
        // The popup is switched off as an object, while the backdrop is checked by its Image,
        // which must no longer be drawn.
        Assert.False(play.Find("BunTop/PopupBackdrop/Popup").activeSelf);
        Assert.False(play.Find("BunTop/PopupBackdrop").GetComponent<Image>()!.enabled);
        Assert.Equal(1, game.Prefs.GetInt(BunSelection.BunKey));
        // Next must still be hidden 0.9 seconds after the choice, while the top bun is on its way.
        game.Run(0.9f);
        Assert.False(play.Find("BunTop/Next").activeSelf);
        play.Until(() => play.Find("BunTop/Next").activeSelf, "the bun top's Next");
        // It lies over every layer of the stack and tops it.
        var top = play.Find("BunTop/burger/BurgerTop");
        var drawn = game.Drawn();
        // Single also demands that the top bun is drawn exactly once. Particles are left out of
        // the comparison below.
        var bun = drawn.Single(d => d.Owner == top);
        foreach (var layer in drawn.Where(d => d.Owner != top && d.Owner.transform.IsChildOf(play.Find("BunTop/burger").transform) && d.Kind != DrawKind.Particle))
        {
            // A higher order is drawn later, so the strict comparison also fails a layer that
            // shares the bun's order.
            Assert.True(layer.Order < bun.Order, layer.Owner.name + " over the top bun");
            Assert.True(layer.Bounds.yMax < bun.Bounds.yMax, layer.Owner.name + " sticks out above the top bun");
        }
    }

    /// <summary>
    /// The face's shape stands for the open mouth: it is off while a slice is being eaten, so a
    /// second slice cannot be fed in the meantime.
    /// </summary>
    [Fact]
    public void TheMouth_EatsOneSliceAtATime_AndNextShowsAfterTheBite()
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = Open(game, "Eating", "eat/slice");
        play.PlayThrough("eat/slice");
        Assert.False(play.ShapeEnabled("Eating/face"));
        game.Run(1.2f);
        Assert.False(play.ShapeEnabled("Eating/face"));
        Assert.False(play.Find("Eating/Next").activeSelf);
        // The mouth was still closed after 1.2 seconds and gets 1 more, so it must open between
        // 1.2 and 2.2 seconds after the bite. Next must be showing by that moment.
        play.Until(() => play.ShapeEnabled("Eating/face"), "the mouth open again", 1f);
        Assert.True(play.Find("Eating/Next").activeSelf);
        // The second slice closes the mouth again, so the cycle repeats after Next has appeared.
        play.DragWhenReady(play.Find("Eating/slicesFrame/Slice2"), play.Find("Eating/face"));
        Assert.False(play.ShapeEnabled("Eating/face"));
    }

    [Fact]
    public void TheCard_CountsEachShapeOnce_AndCompletesOnce()
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = new BurgerShopPlay(game);
        play.Switch("Shopping", "Payment");
        play.Tap("Payment/card");
        game.Step(2);
        // The card's panel covers the choice, which stays shown under it.
        Assert.True(play.Find("Payment/card").activeInHierarchy);
        Assert.True(play.Find("Payment/CardCover").activeSelf);
        const string counter = "Payment/CardCover/CardPayment/BurgerCardPayment";
        var card = play.Find(counter).GetComponent<BurgerCardPayment>()!;
        play.InsertCard(counter);
        play.Tap(counter + "/paper/images/starImage");
        // The star is tapped twice on purpose; the count must stay at 1. Square and circle then
        // bring it to 3.
        play.Tap(counter + "/paper/images/starImage");
        Assert.Equal(1, card.taskCount);
        play.Tap(counter + "/paper/images/SquareImage");
        play.Tap(counter + "/paper/images/CircleImage");
        Assert.Equal(3, card.taskCount);
        play.Until(() => play.Find("Payment/CardCover/CardPayment/nextBTN").transform.localScale.x > 0.99f, "the card's Next");
        // One more second gives a repeated completion time to be logged before the count is taken.
        // The odd capitals are part of the text searched for.
        game.Run(1f);
        Assert.Equal(1, game.LogCount("Mode COmpleted"));
    }

    [Fact]
    public void TheNotes_GoToTheSlotsOfTheirTags_InAnyOrder_AndTheThirdStartsTheCelebration()
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = new BurgerShopPlay(game);
        play.Switch("Shopping", "Payment");
        play.Tap("Payment/cash");
        game.Step(2);
        const string cash = "Payment/CashCover/CashPayment";
        var counter = play.Find(cash + "/BurgerCashPayment");
        // The notes are dropped in the order 3, 1, 2. Their slots lie at 610 for Money1, 395 for
        // Money2 and 175 for Money3, so a slot given by order of arrival would fail.
        var slots = new[] { ("Money3", 175f), ("Money1", 610f), ("Money2", 395f) };
        var panel = play.Find(cash).transform;
        foreach (var (note, x) in slots)
        {
            var item = play.Find(cash + "/" + note);
            play.DragWhenReady(item, counter);
            // A note becomes a child of the counter when it has settled, so the change of parent
            // marks the end of its flight.
            play.Until(() => item.transform.parent == counter.transform, note + " settled");
            // Where it settled, in the panel it came from, before the counter slides in.
            var at = panel.InverseTransformPoint(item.transform.position);
            // Precision 0 rounds to whole units, so 175.3 passes for 175.
            Assert.Equal(x, at.x, 0);
            // Inside the till, clear of its bottom edge: in its slot, not hanging out below it.
            var till = game.DrawnRectOf(play.Find(cash + "/BurgerCashPayment/Till"))!.Value;
            var shown = game.DrawnRectOf(item)!.Value;
            // The lowest fifth of the till is out of bounds: in a till 100 high, the note's lower
            // edge must be at 20 or above and its top at 100 or below.
            Assert.True(shown.yMin >= till.yMin + till.height * 0.2f && shown.yMax <= till.yMax, $"{note} at {shown} in the till at {till}");
        }
        Assert.Equal(3, counter.GetComponent<BurgerCashPayment>()!.taskCount);
        play.Until(() => play.Find(cash + "/nextBTN").transform.localScale.x > 0.99f, "the cash counter's Next");
        Assert.Equal(1, game.LogCount("COmpleted"));
    }
}
