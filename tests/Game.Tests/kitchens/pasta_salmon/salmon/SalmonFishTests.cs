/*
 * Checks the choice of a fish and the panel where two fish and a crab are cut and put into bowls.
 * In the cutting panel the knife is dragged onto an item, makes one stroke along the current line,
 * slides pieces apart and parks; after the item's last stroke the knife is locked and the item
 * itself can be dragged to its bowl. The bowl's leaving brings in the next item, and the crab's
 * bowl ends the panel. Tests let the driver play up to the moment of interest and then drag by
 * hand to see single strokes, ignored touches and exact times.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The fish choice and the fish cutting: the knife's strokes, the bowls and the end of the panel.</summary>
public class SalmonFishTests
{
    /// <summary>
    /// Counts the enabled choice buttons and fails on a mixture, so the result speaks for the whole
    /// row and not just for one button.
    /// </summary>
    static bool ButtonsOn(SalmonPlay play)
    {
        var on = 0;
        for (var i = 0; i < SalmonRiceScene.FishArts.Length; i++)
            if (play.Find("FishChoice/choices/btn" + i).GetComponent<Button>()!.enabled) on++;
        Assert.True(on == 0 || on == SalmonRiceScene.FishArts.Length, "the buttons switch together");
        return on > 0;
    }

    [Fact]
    public void AChoiceWobblesTheFishForTwoSeconds_WithTheButtonsOff_ThenNextShowsAndStays()
    {
        var (game, play) = SalmonPlay.OpenAt("FishChoice", "choice/fish");
        using var _ = game;
        var fish = play.Find("FishChoice/TheFish");
        var jelly = fish.GetComponent<JellyEffect>()!;
        // The resting size, kept before the wobble so that the fish can be checked to return to it
        // exactly.
        var scale = fish.transform.localScale;
        Assert.False(fish.activeSelf);

        play.Tap("FishChoice/choices/btn1");
        Assert.True(fish.activeSelf && jelly.enabled);
        Assert.False(ButtonsOn(play));
        // The var pattern matches any value, so the expected number is 1; the pattern only gives
        // the key the short name k, used in the next argument.
        Assert.Equal(FishSelection.Key is var k ? 1 : -1, game.Prefs.GetInt(k));
        Assert.Equal(play.Find("FishChoice").GetComponent<FishSelection>()!.AllFish[1], fish.GetComponent<Image>()!.sprite);
        game.Run(0.3f);
        Assert.NotEqual(scale, fish.transform.localScale);
        // A tap while the buttons are off changes nothing.
        play.Tap("FishChoice/choices/btn2");
        // With the 0.3 seconds before it this makes about 1.8, just short of the two-second
        // wobble, so Next must still be hidden. The next 0.3 seconds pass the end.
        game.Run(1.5f);
        Assert.Equal(1, game.Prefs.GetInt(FishSelection.Key));
        Assert.False(play.Find("FishChoice/Next").activeSelf);

        game.Run(0.3f);
        Assert.True(play.Find("FishChoice/Next").activeSelf);
        Assert.False(jelly.enabled);
        Assert.True(ButtonsOn(play));
        Assert.Equal(scale, fish.transform.localScale);

        play.Tap("FishChoice/choices/btn2");
        Assert.Equal(2, game.Prefs.GetInt(FishSelection.Key));
        // Next stays visible through a second choice, although the fish wobbles again.
        Assert.True(play.Find("FishChoice/Next").activeSelf);
        game.Run(2.2f);
        // The second wobble must end at the same size as the first, so repeated choices don't make
        // the fish grow or shrink.
        Assert.Equal(scale, fish.transform.localScale);
        Assert.Equal(2, game.Prefs.GetInt(FishSelection.Key));
    }

    /// <summary>
    /// The two arrays run in parallel. In the fourth row, Fish1's stroke 3 cuts at x 60 and moves
    /// child 0 to x 390 and child 1 to x 225. The crab has a single stroke, number 0.
    /// </summary>
    public static TheoryData<string, int, float, int[], float[]> Strokes => new()
    {
        // Item, stroke, the knife's x at the cut, the pieces it slides and their x afterwards.
        { "Fish1", 0, -280f, new[] { 4 }, new[] { -220f } },
        { "Fish1", 1, -150f, new[] { 3 }, new[] { -70f } },
        { "Fish1", 2, -50f, new[] { 2 }, new[] { 80f } },
        { "Fish1", 3, 60f, new[] { 0, 1 }, new[] { 390f, 225f } },
        { "Fish2", 2, -50f, new[] { 2 }, new[] { 80f } },
        { "Crab", 0, 60f, new[] { 1 }, new[] { 390f } },
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void EachStroke_CutsAtItsX_DrawsItsLine_AndSlidesItsPieces(string item, int stroke, float knifeX, int[] pieces, float[] pieceX)
    {
        var (game, play) = SalmonPlay.OpenAt("FishCutting", "cut/Fish1");
        using var _ = game;
        var before = item switch { "Fish1" => "cut/Fish1", "Fish2" => "cut/Fish2", _ => "cut/Crab" };
        // Stops before the item's first cut. Cut then makes as many strokes as the tested one's
        // index, so stroke 0 needs none and stroke 3 needs three before it.
        play.PlayUpTo(before);
        play.Cut(SalmonPlay.Items + item, stroke);
        var knife = play.Find(SalmonPlay.Knife);
        var cut = knife.GetComponent<FishCut>()!;
        // The line lists go by other names than the items: capsicumLines belong to Fish1,
        // greenChilliLines to Fish2 and tomatoLines to the crab.
        var lines = item switch { "Fish1" => cut.capsicumLines, "Fish2" => cut.greenChilliLines, _ => cut.tomatoLines };
        // A line's first child is the image that fills up as the knife passes; 1 means fully
        // drawn.
        var fill = lines[stroke].transform.GetChild(0).GetComponent<Image>()!;
        play.Until(() => play.DragEnabled(SalmonPlay.Knife) && play.Still(SalmonPlay.Knife), "the knife free");
        Assert.True(lines[stroke].activeInHierarchy);
        game.Drag(knife, play.Find(SalmonPlay.Items + item));
        // The change to knife2 marks the start of the cut, which is when the knife must stand at
        // the stroke's x. It goes back to knife1 once the line is done.
        play.Until(() => knife.GetComponent<Image>()!.sprite == cut.knife2, "the knife cutting");
        Assert.Equal(new Vector2(knifeX, FishCut.CutY), (Vector2)knife.transform.localPosition);
        play.Until(() => fill.fillAmount >= 1f, "the line drawn");
        play.Until(() => !lines[stroke].activeSelf, "the line done");
        Assert.Equal(cut.knife1, knife.GetComponent<Image>()!.sprite);
        // Time for the pieces to finish sliding, since they are compared with their exact end
        // places.
        game.Run(0.4f);
        var t = play.Find(SalmonPlay.Items + item).transform;
        for (var i = 0; i < pieces.Length; i++) Assert.Equal(new Vector3(pieceX[i], 0f, 0f), t.GetChild(pieces[i]).localPosition);

        var last = stroke == lines.Length - 1;
        // After a fish the knife goes to its resting place, ready for the next item. After the
        // crab nothing is left to cut, so it goes away.
        var rest = item == "Crab" ? FishCut.Away : FishCut.Rest;
        play.Until(() => knife.transform.localPosition == rest && play.Still(SalmonPlay.Knife), "the knife parked");
        game.Step();
        // Only a knife with strokes left on this item can be dragged again, and the next line is
        // then already showing.
        Assert.Equal(!last, play.DragEnabled(SalmonPlay.Knife));
        if (!last) Assert.True(lines[stroke + 1].activeSelf);
        // The collision flag has to be clear again once the knife is parked, or it would still
        // carry the finished stroke.
        Assert.False(knife.GetComponent<DragSandwich>()!.hasCollided);
    }

    [Fact]
    public void TheFishTakeFourStrokesAndTheCrabOne_AndATouchDuringAStrokeIsIgnored()
    {
        var (game, play) = SalmonPlay.OpenAt("FishCutting", "cut/Fish1");
        using var _ = game;
        var knife = play.Find(SalmonPlay.Knife);
        var cut = knife.GetComponent<FishCut>()!;
        play.Until(() => play.DragEnabled(SalmonPlay.Knife) && play.Still(SalmonPlay.Knife), "the knife free");
        game.Drag(knife, play.Find(SalmonPlay.Items + "Fish1"));
        // Now the stroke is under way and the knife's shape is off, so the drag that follows can't
        // start another one.
        game.Run(0.3f);
        Assert.False(play.ShapeEnabled(SalmonPlay.Knife));
        game.Drag(knife, play.Find(SalmonPlay.Items + "Fish1"));
        play.Until(() => play.DragEnabled(SalmonPlay.Knife), "the stroke over");
        // Two drags, one stroke: the count is 1, and the line after the next has not been shown.
        Assert.Equal(1, cut.capsicumCounts);
        Assert.False(cut.capsicumLines[2].activeSelf);

        play.Cut(SalmonPlay.Items + "Fish1", 3);
        play.Until(() => play.DragEnabled(SalmonPlay.Items + "Fish1"), "the first fish cut");
        // One stroke by hand and three by the driver make four, but the counter ends at 3, the
        // index of the last line.
        Assert.Equal(3, cut.capsicumCounts);
        Assert.False(play.DragEnabled(SalmonPlay.Knife));
        var fish = play.Find(SalmonPlay.Items + "Fish1").transform;
        // The end pieces, children 0 and 4, are hidden once the fish is cut, and the three in
        // between remain to go into the bowl.
        Assert.False(fish.GetChild(0).gameObject.activeSelf || fish.GetChild(4).gameObject.activeSelf);
        Assert.True(fish.GetChild(1).gameObject.activeSelf && fish.GetChild(2).gameObject.activeSelf && fish.GetChild(3).gameObject.activeSelf);

        // The strokes above were made outside the driver's steps, so it is told where the game now
        // stands before it plays on.
        play.StartAt("cut/Fish1 to bowl");
        play.PlayThrough("cut/Fish2 to bowl");
        Assert.Equal(3, cut.chilliCount);
        play.PlayThrough("cut/Crab");
        play.Until(() => play.DragEnabled(SalmonPlay.Items + "Crab"), "the crab cut");
        Assert.False(play.Find(SalmonPlay.Items + "Crab/claw").activeSelf);
        Assert.Equal(FishCut.Away, knife.transform.localPosition);
        Assert.False(play.DragEnabled(SalmonPlay.Knife) || play.ShapeEnabled(SalmonPlay.Knife));
    }

    [Fact]
    public void ABowlGoesByTheItemsName_AndTheCrabsBowlEndsThePanel()
    {
        var (game, play) = SalmonPlay.OpenAt("FishCutting", "cut/Fish1");
        using var _ = game;
        // The bowls are about to be moved by hand into a state the steps don't produce, so the
        // driver's checks are off until the game is back in order.
        play.Checks.Mode = CheckMode.Off;
        play.PlayThrough("cut/Fish1");
        play.Until(() => play.DragEnabled(SalmonPlay.Items + "Fish1"), "the first fish cut");
        // The second bowl stands in place of the first: the first fish's rule still runs.
        var second = (RectTransform)play.Find(SalmonPlay.Bowls + "BowlFish2").transform;
        var first = (RectTransform)play.Find(SalmonPlay.Bowls + "BowlFish1").transform;
        first.anchoredPosition = new Vector2(1500f, 0f);
        second.anchoredPosition = FishCuttingScript.BowlPlace;
        // One frame with the bowls in their new places before the drag.
        game.Step();
        play.DragWhenReady(SalmonPlay.Items + "Fish1", SalmonPlay.Bowls + "BowlFish2");
        Assert.False(play.Find(SalmonPlay.Items + "Fish1").activeSelf);
        // The bowl fills its own first child, whichever item lands in it. What happens next
        // follows the item: Fish1 brings in Fish2, and the bowl used is the one that leaves.
        Assert.True(second.GetChild(0).gameObject.activeSelf);
        play.Until(() => ((RectTransform)play.Find(SalmonPlay.Items + "Fish2").transform).anchoredPosition == Vector2.zero, "the second fish in");
        Assert.Equal(CollisionScriptPlate.Gone, second.localPosition);

        // The second fish is in place as in a normal game, so the checks can fail the test again
        // from here.
        play.Checks.Mode = CheckMode.Fail;
        play.StartAt("cut/Fish2");
        play.PlayThrough("cut/Crab");
        var next = play.Find("FishCutting/Next");
        var allCut = play.Find("FishCutting/effects/allCut").GetComponent<ParticleSystem>()!;
        var crab = play.Find(SalmonPlay.Items + "Crab");
        play.Until(() => play.DragEnabled(SalmonPlay.Items + "Crab") && play.Still(SalmonPlay.Items + "Crab"), "the crab cut");
        // The crab is dragged move by move, not in one call, so that the time of the drop is known
        // to the frame.
        var from = game.ScreenPositionOf(crab);
        var to = game.ScreenPositionOf(play.Find(SalmonPlay.Bowls + "CrabBowl"));
        game.PointerDown(from);
        // The bowl takes the crab while the pointer is still down. The loop stops at that move,
        // and the time is read before the release.
        for (var i = 1; i <= 20 && crab.activeSelf; i++) game.PointerMove(Vector2.Lerp(from, to, i / 20f));
        var dropped = game.Time;
        game.PointerUp();
        Assert.False(crab.activeSelf);
        play.Until(() => next.activeSelf, "Next after the crab's bowl");
        // The bowl waits a second, then takes a second to go.
        Assert.InRange(game.Time - dropped, 1.95f, 2.1f);
        Assert.True(allCut.isPlaying);
        // Well after the end of the panel the knife must still be locked, so nothing that was
        // running late has freed it.
        game.Run(3f);
        Assert.False(play.DragEnabled(SalmonPlay.Knife));
    }
}
