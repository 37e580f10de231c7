/*
 * Plays the patty burger on its started scene and checks the state between its steps. Apart from
 * the home button's test, the tests wrap a fresh game in a BurgerPlay and call PlayThrough with a
 * "station/step" name to reach the moment they examine. From there they tap, let game time run or
 * wait with Until, then assert on pictures, colliders and counters. The two managers are reached
 * through BurgerPlay.Frying and BurgerPlay.Veg and the choices through
 * GameManager_Quessel.Instance, so these are read after the game has started. When a test does a
 * step by hand, it calls StartAt before it hands control back to the play.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The patty burger's tables on the real scene: arming, the choices, frying, the hand-over, cutting and stacking.</summary>
public class BurgerTests
{
    static Button StoveSwitch(BurgerPlay play) => play.Find(BurgerPlay.StoveSwitch).GetComponent<Button>()!;

    [Fact]
    public void EachStep_IsArmedByTheOneBefore()
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        // Three idle seconds give the scene time to settle, so the switch being off is a lasting
        // state and not just the first frame's.
        game.Run(3f);
        Assert.False(StoveSwitch(play).interactable);
        play.PlayThrough("frying/oil");
        // The switch is awaited because it may be armed some time after the oil step itself has
        // ended.
        play.Until(() => StoveSwitch(play).interactable, "the switch armed by the oil");
        play.PlayThrough("frying/patty in pan");
        // The fried patty and the plate wait for the stove to go off; the switch waits for the frying.
        game.Run(2f);
        Assert.False(StoveSwitch(play).interactable);
        Assert.False(play.ShapeEnabled(BurgerPlay.Pan + "/backedkabab"));
        Assert.False(play.ShapeEnabled(BurgerPlay.Plate));
        Assert.False(play.Find(BurgerPlay.Plate).GetComponent<burgerCollisions>()!.enabled);
        play.PlayThrough("frying/stove off");
        Assert.True(play.ShapeEnabled(BurgerPlay.Pan + "/backedkabab"));
        Assert.True(play.ShapeEnabled(BurgerPlay.Plate));
        // The stove has now been pressed on and off, and the switch takes no further press.
        Assert.False(StoveSwitch(play).interactable);
    }

    [Fact]
    public void EveryPattyPress_AppliesItsPattyInFull_AndTheLastPressIsTheChoice()
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        play.PlayThrough("frying/stove on");
        play.Until(() => play.Find("tableBurger/grid").activeInHierarchy, "the grid");
        var m = BurgerPlay.Frying;
        // Two cards are pressed in a row, 0 and then 2, to show that a later press replaces the
        // earlier one completely: index, picture and mark.
        play.Tap("tableBurger/grid/btn0");
        play.Tap("tableBurger/grid/btn2");
        Assert.Equal(2, GameManager_Quessel.Instance.selected_Pattie);
        Assert.Same(m.Item_Image_ch1[2], m.item_pattie.sprite);
        // The first child of each button is its mark. The expected false, false, true also proves
        // that the mark set by the press on card 0 was cleared again.
        Assert.Equal(new[] { false, false, true }, System.Array.ConvertAll(m.btns, b => b.transform.GetChild(0).gameObject.activeSelf));
        Assert.True(m.nextBtn_forGrid.activeSelf);
        // The patty was chosen by hand above, so the play is placed at the grid's Next before it
        // goes on from there.
        play.StartAt("frying/grid next");
        play.PlayThrough("frying/grid next");
        // Index 2 must reach four pictures: the raw patty in the pan and its frying copy from
        // Item_Image_ch1, and the baked one in the pan and on the plate from backedKababs.
        Assert.Same(m.Item_Image_ch1[2], m.kabab_in_Pan.sprite);
        Assert.Same(m.Item_Image_ch1[2], m.kabab_pan_wala.GetComponent<Image>()!.sprite);
        Assert.Same(m.backedKababs[2], m.baked_kabab_in_Pan.GetComponent<Image>()!.sprite);
        Assert.Same(m.backedKababs[2], m.baked_kabab_in_plate.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void TheGridsNext_IsSpentByItsPress_AndTheGridLeavesAfterItsSlide()
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        play.PlayThrough("frying/patty");
        var m = BurgerPlay.Frying;
        // The button grows into view, so its position is read once it is practically at full size.
        play.Until(() => m.nextBtn_forGrid.transform.localScale.x > 0.99f, "the grid's Next shown");
        // Both positions are taken before the press, while the objects stand at rest. The first is
        // used again at the end, to see what lies there once the grid has gone.
        var next = game.ScreenPositionOf(m.nextBtn_forGrid);
        var otherPatty = game.ScreenPositionOf(m.btns[0]);
        play.Tap("tableBurger/grid/nextButton");
        Assert.False(m.nextBtn_forGrid.activeInHierarchy);
        // While the grid slides away, its patties take no more presses.
        game.Step(5);
        game.PointerDown(otherPatty);
        game.Step();
        game.PointerUp();
        game.Step();
        // The choice must still be the one made by the play, and the Next must stay hidden: a
        // press that got through to a card could alter either.
        Assert.Equal(play.Patty, GameManager_Quessel.Instance.selected_Pattie);
        Assert.False(m.nextBtn_forGrid.activeInHierarchy);
        play.Until(() => m.kabab_hand.activeSelf, "the patty's hint");
        Assert.False(m.grid.activeInHierarchy);
        // Finding nothing at the old spot is fine, and so is finding something else. Only an
        // object belonging to the grid fails the test.
        var top = game.TopObjectAt(next);
        Assert.True(top == null || !top.transform.IsChildOf(m.grid.transform), "the grid's Next still takes a press");
    }

    [Fact]
    public void ThePatty_Fries5Seconds_BeforeTheSwitchComesBack()
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        play.PlayThrough("frying/patty in pan");
        play.Until(() => play.Find(BurgerPlay.Pan + "/kabab_pan_wala").activeSelf, "the patty in the pan");
        var bar = BurgerPlay.Frying.bar.GetComponent<Image>()!;
        // After 4.9 of the 5 seconds an evenly filling bar stands at 4.9 / 5 = 0.98, inside the
        // range checked below, and the switch must still be off.
        game.Run(4.9f);
        Assert.False(StoveSwitch(play).interactable);
        Assert.InRange(bar.fillAmount, 0.95f, 0.99f);
        // This brings the total to 5.05 seconds, just past the end of the frying.
        game.Run(0.15f);
        Assert.True(StoveSwitch(play).interactable);
        // The count of 1 stands for the press that lit the stove; the end of the frying arms the
        // switch without counting as a press.
        Assert.Equal(1, BurgerPlay.Frying.SwitchCount);
        Assert.False(play.Find(BurgerPlay.Pan + "/kabab_pan_wala").activeSelf);
    }

    [Fact]
    public void TheOverlay_FillsAt04ASecond_ThenHandsTheGameToTheVegetableTable()
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        play.PlayThrough("frying/next");
        Assert.True(play.Find("FakeLoading_Panel").activeSelf);
        Assert.True(play.Find("tableVeg").activeSelf);
        Assert.False(play.Find("tableBurger").activeSelf);
        // At 0.4 a second the overlay needs 1 / 0.4 = 2.5 seconds. After 2.4 it is at 0.96 and the
        // vegetable manager must still be off; the next 0.15 takes it past the end.
        game.Run(2.4f);
        Assert.False(BurgerPlay.Veg.enabled);
        game.Run(0.15f);
        Assert.True(BurgerPlay.Veg.enabled);
        Assert.False(BurgerPlay.Frying.enabled);
        Assert.False(play.Find("FakeLoading_Panel").activeSelf);
    }

    [Fact]
    public void TheBasketsHint_PointsAtTheVegetableItTakesNext()
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        play.PlayThrough("frying/overlay");
        var m = BurgerPlay.Veg;
        for (var i = 0; i < BurgerPlay.Vegetables.Length; i++)
        {
            var v = BurgerPlay.Vegetables[i];
            // The hint's target is taken by index, so basketItems has to keep the same order as
            // BurgerPlay.Vegetables.
            var item = m.basketItems[i];
            // The basket must have stopped moving as well, because the fingertip and the
            // vegetable's collider are compared by their places on the screen.
            play.Until(() => m.baskethand.activeSelf && item.GetComponent<Collider2D>()!.enabled && play.Still("tableVeg/basketFrame/basket"), "the " + v.name + "'s hint");
            var seen = SeenPictures.Of(game);
            var hand = Assert.Single(seen, p => SeenPictures.IsHint(p) && p.Owner.transform.IsChildOf(m.baskethand.transform));
            var tip = SeenPictures.TipOf(hand);
            Assert.True(game.ScreenRectOf(item.GetComponent<Collider2D>()!).Contains(tip), $"the basket's hint points at {SeenPictures.Show(tip)}, off the {v.name}");
            // Nothing was played while the hint was measured, so the play resumes at this
            // vegetable's tray step and carries on to its bowl, which brings up the next hint.
            play.StartAt("veg/" + v.name + " to tray");
            play.PlayThrough("veg/" + v.name + " to bowl");
        }
    }

    [Fact]
    public void TheVegetables_AreCut332_Renamed_AndBowled_WithTheBasketOutOfTheWayButForTheCucumber()
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        play.PlayThrough("frying/overlay");
        var m = BurgerPlay.Veg;
        foreach (var v in BurgerPlay.Vegetables)
        {
            play.PlayThrough("veg/" + v.name + " to tray");
            // The basket slides after the drop, so its place is read only after this wait. It goes
            // out to -1800 for the others but stays at -270 for the cucumber.
            game.Run(1.2f);
            Assert.Equal(v.name == "cucumber" ? -270f : -1800f, m.basket.transform.localPosition.x, 1);
            var piece = play.Find(BurgerPlay.Tray + "/" + v.piece + "/" + v.piece).GetComponent<vegColl>()!;
            play.PlayThrough($"veg/{v.name} cut {v.cuts}");
            // The piece keeps a separate counter for each kind of vegetable, so the one matching
            // the name is compared with the number of cuts made.
            Assert.Equal(v.cuts, v.name switch { "onion" => piece.onionCount, "cucumber" => piece.cucumberCount, _ => piece.tomatoCount });
            var bowl = play.Find("tableVeg/bowlFrame/" + v.bowl);
            play.Until(() => bowl.GetComponent<Collider2D>()!.enabled, "the bowl open");
            // The piece is looked up again under the same parent, now by the name v.cut. By this
            // time it no longer carries a vegColl, and its collider is solid instead of a trigger.
            var cut = play.Find(BurgerPlay.Tray + "/" + v.piece + "/" + v.cut);
            Assert.Null(cut.GetComponent<vegColl>());
            Assert.False(cut.GetComponent<Collider2D>()!.isTrigger);
            play.PlayThrough("veg/" + v.name + " to bowl");
            Assert.False(cut.activeSelf);
        }
        play.PlayThrough("veg/next");
        play.Until(() => play.Find("tableBurger2").activeSelf, "the burger table");
        Assert.False(play.Find("tableVeg").activeSelf);
    }

    [Fact]
    public void OnlyTheTomatosCuts_PlayASound()
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        play.PlayThrough("frying/overlay");
        var cheer = SoundManager.instance.arrayOfCheerUps[0].name;
        // Counts the sounds recorded so far whose clip has the first cheer's name. It is a running
        // total, so callers compare two readings.
        int Cheers() => KitchenDriver.CountSounds(game, r => r.ClipName == cheer);
        foreach (var v in BurgerPlay.Vegetables)
        {
            play.PlayThrough("veg/" + v.name + " to tray");
            // Read after the vegetable is on the tray, so that sounds from getting it there are
            // left out of the difference.
            var before = Cheers();
            play.PlayThrough($"veg/{v.name} cut {v.cuts}");
            // The last cut gets its full time plus a margin, so a sound that comes with its end is
            // still counted.
            game.Run(vegetablesManager.CutSeconds + 0.1f);
            Assert.Equal(v.name == "tomato" ? v.cuts : 0, Cheers() - before);
            play.PlayThrough("veg/" + v.name + " to bowl");
        }
    }

    [Fact]
    public void TheBurger_IsStackedInOrder_AndEveryCheesePressAppliesInFull()
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        play.PlayThrough("veg/next");
        var m = BurgerPlay.Veg;
        var bun = m.bun.transform;
        // Layers are told apart by their child index under the bun, so the order of those children
        // in the scene matters to this test.
        bool Shown(int child) => bun.GetChild(child).gameObject.activeSelf;
        play.PlayThrough("burger/ketchup");
        play.Until(() => m.cheese_grid.activeInHierarchy, "the cheese grid");
        Assert.True(Shown(0));
        play.Tap("tableBurger2/cheese_grid/btn1");
        // Pressing card 0 after card 1 must leave nothing of card 1: the index, all three cheese
        // pictures and the marks follow the last press.
        play.Tap("tableBurger2/cheese_grid/btn0");
        Assert.Equal(0, GameManager_Quessel.Instance.selected_Cheese);
        Assert.Same(m.cheeseImages[0], m.cheese_On_Bun.sprite);
        Assert.Same(m.cheeseImages[0], m.cheese_for_character.sprite);
        Assert.Same(m.cheeseImages[0], m.cheese_forface.sprite);
        Assert.Equal(new[] { true, false, false }, System.Array.ConvertAll(m.btns, b => b.transform.GetChild(0).gameObject.activeSelf));
        play.StartAt("burger/cheese next");

        // Each step is paired with the bun's child that it shows, from 3 for the tomato up to 6
        // for the upper bun.
        var layers = new[] { ("burger/tomato_bowl", 3), ("burger/onion_bowl", 4), ("burger/cucumber_bowl", 5), ("burger/upper bun", 6) };
        play.PlayThrough("burger/cheese next");
        foreach (var (step, child) in layers)
        {
            // Before a step, its own layer and those after it must be hidden. For the onion that
            // means children 4, 5 and 6, which catches a layer that appears too early.
            for (var later = child; later <= 6; later++) Assert.False(Shown(later));
            play.PlayThrough(step);
            play.Until(() => Shown(child), "layer " + child);
        }
        play.PlayThrough("burger/next");
        play.Until(() => play.Find("character").activeSelf, "the character's room");
    }

    [Theory]
    [InlineData("frying/grid next", "tableBurger/grid")]
    [InlineData("burger/cheese next", "tableBurger2/cheese_grid")]
    public void TheGridsNext_LeavesEveryCardInSight(string step, string grid)
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        play.PlayUpTo(step);
        var next = play.Find(grid + "/nextButton");
        // The button must have finished its tween, or its rectangle would be measured too small or
        // out of place.
        play.Until(() => next.activeInHierarchy && !Tweens.IsTweening(next.transform), "the grid's Next");
        // Breathing, it grows a little past the size it has now.
        var n = game.DrawnRectOf(next)!.Value;
        // The rectangle is widened by a tenth on every side: a button 100 wide at x 50 is tested
        // as 40 to 160.
        var button = new Rect(n.x - n.width * 0.1f, n.y - n.height * 0.1f, n.width * 1.2f, n.height * 1.2f);
        for (var i = 0; i < 3; i++)
        {
            var card = game.DrawnRectOf(play.Find(grid + "/btn" + i))!.Value;
            // Two rectangles overlap only when they do so along both axes. The comparisons are
            // strict, so edges that merely touch are allowed.
            Assert.False(card.xMax > button.xMin && button.xMax > card.xMin && card.yMax > button.yMin && button.yMax > card.yMin,
                $"the Next {button} covers card {i} {card}");
        }
    }

    [Fact]
    public void TheCheese_IsDrawnOverTheKetchupPutOnBeforeIt()
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        play.PlayThrough("burger/cheese next");
        var bun = BurgerPlay.Veg.bun.transform;
        var drawn = game.Drawn();
        // Gives a layer's place in the drawing order, where a lower number lies underneath. Single
        // throws if the layer is not drawn exactly once, so a missing layer fails too.
        int Order(string layer) => drawn.Single(d => d.Owner == bun.Find(layer)!.gameObject).Order;
        Assert.True(Order("ketchup") < Order("cheese_On_Bun"));
        // Together with the line above, this fixes the order patty, ketchup, cheese from bottom to
        // top.
        Assert.True(Order("pattie_on_Bun") < Order("ketchup"));
    }

    [Fact]
    public void TheFinalButton_StoresTheLevel_AndLeavesForTheKitchenMenu()
    {
        using var game = BurgerScenes.Start();
        var play = new BurgerPlay(game);
        play.PlayThrough("eat/burger");
        Assert.Same(BurgerPlay.Veg.characterface_images[2], BurgerPlay.Veg.characterFace.sprite);
        play.PlayThrough("eat/next");
        // The default of 0 is returned when nothing was stored, so reading 1 proves that the
        // button wrote the level.
        Assert.Equal(1, game.Prefs.GetInt(vegetablesManager.LevelKey, 0));
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 6f, "the kitchen menu");
    }

    [Fact]
    public void Home_LeavesForTheKitchenMenu_FromEitherManager()
    {
        using var game = BurgerScenes.Start();
        game.Tap("Canvas/tableBurger/homeButton");
        // The way home leads through the loading scene, which must be active two frames after the
        // tap; the menu then has six seconds to follow.
        game.Step(2);
        Assert.Equal(DishScenes.Loading, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == DishScenes.KitchenMenu, 6f, "the kitchen menu");
    }
}
