/*
 * Checks the shop's first two panels: filling the basket from the shelf, then cutting the
 * vegetables and dropping the pieces into bowls. Shelf and board both work as chains, in which
 * finishing one vegetable unlocks the next, so a test of a later vegetable first plays the earlier
 * ones. OpenCutting jumps to the cutting panel, and DragUntilTaken does a drag by hand where the
 * moment of contact has to be timed. The knife's progress is read from its sprite, position and
 * touch shape.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Burger;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The shop's basket chain and the cutting panel: the knife's programmes, the bowls and the vegetables' order.</summary>
public class BurgerShopCuttingTests
{
    /// <summary>
    /// Follows the first link of the basket chain: the capsicum's drop hides target0, shows target1
    /// and unlocks the tomato, while the onion stays locked.
    /// </summary>
    [Fact]
    public void OnlyTheCapsicum_IsReadyWhenTheShelfIsStocked_AndEachDropReadiesTheNextByTag()
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = new BurgerShopPlay(game);
        // The shelf needs a moment to be stocked before the locks can be read.
        game.Run(0.6f);
        for (var i = 0; i < 4; i++) Assert.Equal(i == 0, play.Shelf(i).GetComponent<PointerDrag>()!.enabled);
        play.PlayThrough("shop/Capsicum");
        play.Until(() => play.Find("Shopping/target1").activeSelf, "the tomato's target");
        Assert.False(play.Find("Shopping/target0").activeSelf);
        Assert.True(play.Shelf(1).GetComponent<PointerDrag>()!.enabled);
        Assert.False(play.Shelf(2).GetComponent<PointerDrag>()!.enabled);
        var capsicum = play.Shelf(0).transform;
        Assert.Equal("slot0", capsicum.parent!.name);
        // The capsicum is now a child of slot0, so this position is relative to the slot and not
        // to the shelf.
        Assert.Equal(new Vector3(-10f, 50f, 0f), capsicum.localPosition);
        Assert.Equal(180f, capsicum.eulerAngles.z, 1);
    }

    [Fact]
    public void AVegetableOnAnotherVegetablesTarget_FliesBack_AndTheChainWaits()
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = new BurgerShopPlay(game);
        // The targets are swapped by hand, so the capsicum meets the tomato's target while it is
        // still the capsicum's turn.
        play.Find("Shopping/target0").SetActive(false);
        play.Find("Shopping/target1").SetActive(true);
        var capsicum = play.Shelf(0);
        play.DragWhenReady(capsicum, play.Find("Shopping/target1"));
        game.Run(0.7f);
        var at = ((RectTransform)capsicum.transform).anchoredPosition;
        // After 0.7 seconds the capsicum is back at its place on the shelf, under its old parent,
        // to one decimal.
        Assert.Equal(-160f, at.x, 1);
        Assert.Equal(-197f, at.y, 1);
        Assert.Equal("shelfFrame", capsicum.transform.parent!.name);
        // The onion follows the tomato in the chain, so it would be unlocked if the capsicum's
        // drop on target1 had counted as the tomato's.
        Assert.False(play.Shelf(2).GetComponent<PointerDrag>()!.enabled);
    }

    static BurgerShopPlay OpenCutting(GameHarness game)
    {
        var play = new BurgerShopPlay(game);
        play.Switch("Shopping", "Cutting");
        play.StartAt("cut/tomato");
        return play;
    }

    /// <summary>Each programme: its vegetable on the board, the knife's x over each line, its approach time and the lines in cut order.</summary>
    [Theory]
    [InlineData(0, new[] { 128f, 37f, -95f, -211f }, 1f, new[] { 3, 2, 1, 0 }, -1000f)]
    [InlineData(1, new[] { -25f, -100f, -142f }, 1f, new[] { 0, 1, 2 }, -1000f)]
    [InlineData(2, new[] { -66f, -127f, -205f }, 0.5f, new[] { 0, 1, 2 }, -1000f)]
    [InlineData(3, new[] { 65f, -68f, -145f }, 0.5f, new[] { 0, 1, 2 }, -1100f)]
    public void TheKnife_FollowsItsProgramme(int vegetable, float[] xs, float approach, int[] lineOrder, float depth)
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = OpenCutting(game);
        var v = BurgerShopPlay.Board[vegetable];
        // The board offers its vegetables in order, so those before this one are played first; for
        // vegetable 2, the cucumber, that means up to "cut/onion to bowl".
        if (vegetable > 0) play.PlayThrough("cut/" + BurgerShopPlay.Board[vegetable - 1].veg + " to bowl");
        var knife = play.Find(BurgerShopPlay.Knife);
        var k = knife.GetComponent<KnifeVegsCut>()!;
        var image = knife.GetComponent<Image>()!;
        var placed = play.Find("Cutting/vegFrame/" + v.veg);
        // The line arrays do not carry the names of the board's vegetables: the onion uses
        // greenChilliLines and the cucumber carrotLines.
        var lines = vegetable switch { 0 => k.tomatoLines, 1 => k.greenChilliLines, 2 => k.carrotLines, _ => k.capsicumLines };
        for (var cut = 0; cut < xs.Length; cut++)
        {
            // A drag counts once the knife is unlocked and at rest and the vegetable has stopped
            // moving.
            play.Until(() => play.DragEnabled(BurgerShopPlay.Knife) && play.Still(BurgerShopPlay.Knife) && !Tweens.IsTweening(placed.transform), "the knife free");
            Assert.True(lines[lineOrder[cut]].activeSelf);
            var taken = DragUntilTaken(game, knife, placed);
            // The sprite tells the phase: knife2 appears when the knife is over the line, and
            // knife1 returns when the cut is made.
            play.Until(() => image.sprite == k.knife2, "over the line");
            // The approach is timed from contact, with 0.1 seconds either way; for an approach of
            // 0.5 that is 0.4 to 0.6 seconds.
            Assert.InRange(game.Time - taken, approach - 0.1f, approach + 0.1f);
            Assert.Equal(new Vector2(xs[cut], -500f), (Vector2)knife.transform.localPosition);
            play.Until(() => image.sprite == k.knife1, "the cut made");
            Assert.Equal(depth, knife.transform.localPosition.y, 1);
            Assert.False(lines[lineOrder[cut]].activeSelf);
            Assert.Equal(1f, lines[lineOrder[cut]].transform.GetChild(0).GetComponent<Image>()!.fillAmount);
            // Slices vanish from the last child down: with the tomato's four cuts, children 4, 3,
            // 2 and 1 go in turn, and child 0 stays until the whole vegetable is replaced.
            Assert.False(placed.transform.GetChild(xs.Length - cut).gameObject.activeSelf);
        }
        var pieces = play.Find("Cutting/vegFrame/" + v.pieces);
        play.Until(() => pieces.GetComponent<PointerDrag>()!.enabled, "the pieces handed over");
        Assert.False(placed.activeSelf);
        // Cutting n times makes n + 1 pieces, so the tomato must show five and the others four.
        for (var i = 0; i <= xs.Length; i++) Assert.True(pieces.transform.GetChild(i).gameObject.activeSelf);
        Assert.True(pieces.GetComponent<Collider2D>()!.enabled);
        Assert.False(play.DragEnabled(BurgerShopPlay.Knife));
    }

    /// <summary>Drags the knife onto the vegetable in small moves; returns the time at which the knife was taken.</summary>
    static float DragUntilTaken(GameHarness game, GameObject knife, GameObject onto)
    {
        var from = game.ScreenPositionOf(knife);
        var to = game.ScreenPositionOf(onto);
        var shape = knife.GetComponent<Collider2D>()!;
        // The value -1 means not taken yet. If the knife is never taken it is returned as it is,
        // and the caller's time check fails.
        var taken = -1f;
        game.PointerDown(from);
        for (var i = 1; i <= 20; i++)
        {
            game.PointerMove(Vector2.Lerp(from, to, i / 20f));
            // The knife's shape is switched off when the vegetable takes it; the first such moment
            // is kept while the pointer finishes its path.
            if (taken < 0f && !shape.enabled) taken = game.Time;
        }
        game.PointerUp();
        return taken;
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void TheCheer_PlaysBeforeTheKnifeReturnsOnlyForTheCapsicum(int vegetable, bool beforeReturn)
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = OpenCutting(game);
        if (vegetable > 0) play.PlayThrough("cut/" + BurgerShopPlay.Board[vegetable - 1].veg + " to bowl");
        var knife = play.Find(BurgerShopPlay.Knife);
        // Vegetables cut during the setup may have cheered already, so later counts are compared
        // with this one.
        var before = KitchenDriver.CountSounds(game, r => r.ClipName == "victorySound");
        play.Cut(vegetable);
        var k = knife.GetComponent<KnifeVegsCut>()!;
        // Below -900 the knife is at the depth of a cut, -1000 or -1100, and not at -500 over the
        // line; together with knife1 this marks the end of the last cut.
        play.Until(() => knife.GetComponent<Image>()!.sprite == k.knife1 && knife.transform.localPosition.y < -900f, "the last cut made");
        game.Run(0.3f);
        Assert.Equal(beforeReturn ? 1 : 0, KitchenDriver.CountSounds(game, r => r.ClipName == "victorySound") - before);
        play.Until(() => play.Find("Cutting/vegFrame/" + BurgerShopPlay.Board[vegetable].pieces).GetComponent<PointerDrag>()!.enabled, "handed over");
        // By the time the pieces are handed over, the cheer must have played exactly once for any
        // of the tested vegetables, early or late.
        Assert.Equal(1, KitchenDriver.CountSounds(game, r => r.ClipName == "victorySound") - before);
    }

    [Fact]
    public void TheBowls_TakeTheirPiecesInOrder_AndOnlyTheCucumbersBowlClosesItsShape()
    {
        using var game = KitchenDriver.StartWithAdsFilled(BurgerShopScene.SceneName);
        var play = OpenCutting(game);
        foreach (var v in BurgerShopPlay.Board)
        {
            play.PlayThrough("cut/" + v.veg + " to bowl");
            Assert.True(play.Find("Cutting/bowlFrame/" + v.bowl).transform.GetChild(0).gameObject.activeSelf);
            // The shape is read right after the drop: the cucumber's bowl must have closed it, and
            // the other three must still have theirs.
            Assert.Equal(v.veg != "cucumber", play.ShapeEnabled("Cutting/bowlFrame/" + v.bowl));
        }
        play.Until(() => play.Find("Cutting/Next").activeSelf, "the cutting panel's Next");
        Assert.False(play.Find(BurgerShopPlay.Knife).activeSelf);
        Assert.Equal(1, game.LogCount("onetime"));
    }
}
