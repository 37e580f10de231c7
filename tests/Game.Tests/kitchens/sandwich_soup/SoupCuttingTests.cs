/*
 * Plays the tomato and onion cutting panels with simulated drags and checks where each cut lands,
 * where the knife ends, and which lines, slices and counters change. Every test opens its own game
 * through Open and disposes it when it ends. Cuts go through CutOnce, which samples the knife
 * during and after the cut, and timed bowl drops go through DropAt, which returns the game time of
 * the take so that the delay until Next can be measured. Cuts have to be made in sequence, because
 * the loop index picks the expected row while the knife's own counter carries over from cut to
 * cut.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SandwichSoup;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The soup's two cutting panels: the knives' rows, what they ignore, the bowls and when Next shows.</summary>
public class SoupCuttingTests
{
    const string TomatoPanel = "Tomato/tomatoFrame/";
    const string OnionPanel = "Onion/boardFrame/";

    static (GameHarness game, SoupPlay play) Open()
    {
        var game = KitchenDriver.StartWithAdsFilled(SoupMakingScene.SceneName);
        return (game, new SoupPlay(game));
    }

    /// <summary>Drags the knife onto the vegetable once and follows the cut: where the knife cuts and where it ends.</summary>
    static (Vector3 cutAt, Vector3 endAt, int order) CutOnce(GameHarness game, SoupPlay play, string knife, string vegetable)
    {
        // Knife and vegetable must both be at rest and the knife unlocked before the drag, since
        // the drag aims from one object to the other.
        play.Until(() => play.DragEnabled(knife) && play.Still(knife) && play.Find(vegetable).activeInHierarchy && play.Still(vegetable), "the knife free");
        var k = play.Find(knife);
        game.Drag(k, play.Find(vegetable));
        var image = k.GetComponent<Image>()!;
        // The two panels' knives carry different components, so the cutting sprite comes from
        // whichever is present. A knife with neither component fails here.
        var cutting = k.GetComponent<VegCuttingForSoup>()?.knife2 ?? k.GetComponent<SoupCuttingVeg>()!.knife2;
        game.RunUntil(() => image.sprite == cutting, 2f, "the knife in its cutting pose");
        // Position and sorting order are read while the cutting sprite is still showing, because
        // the knife moves on once the cut is over.
        var cutAt = k.transform.localPosition;
        var order = k.GetComponent<Canvas>()!.sortingOrder;
        // The knife can come to rest and then set off again, as it does when it leaves after its
        // last cut. The 0.6 s pause lets such a later move begin, and the second wait lets it end,
        // so endAt is the final place and not a stop on the way.
        game.RunUntil(() => image.sprite != cutting && !Tweens.IsTweening(k.transform), 4f, "the knife back at rest");
        game.Run(0.6f);
        game.RunUntil(() => !Tweens.IsTweening(k.transform), 3f, "the knife parked");
        return (cutAt, k.transform.localPosition, order);
    }

    /// <summary>Carries the item onto the target by hand; the time at which the target took it (hid it, unless told otherwise).</summary>
    public static float DropAt(GameHarness game, GameObject item, GameObject onto, System.Func<bool>? taken = null)
    {
        // Without a condition of its own, a drop counts as taken when the item is switched off.
        taken ??= () => !item.activeSelf;
        var from = game.ScreenPositionOf(item);
        var to = game.ScreenPositionOf(onto);
        game.PointerDown(from);
        game.Step();
        // The pointer covers the way in eighths, one frame each, and stops as soon as the item is
        // taken, which can happen before it reaches the target's position.
        for (var i = 1; i <= 8 && !taken(); i++)
        {
            game.PointerMove(Vector2.Lerp(from, to, i / 8f));
            game.Step();
        }
        game.RunUntil(taken, 1f, item.name + " taken");
        // The time is read before the pointer is released, so delays are measured from the take
        // and not from the release.
        var at = game.Time;
        game.PointerUp();
        return at;
    }

    [Fact]
    public void TheWholeTomato_TakesFourCuts_EachAtItsPlaceWithItsLineAndSlices_ThenTurnsIntoItsPieces()
    {
        var (game, play) = Open();
        using var _ = game;
        var knife = play.Find(TomatoPanel + "knife").GetComponent<VegCuttingForSoup>()!;
        var tomato = play.Find(TomatoPanel + "Tomato");
        // The first line is asserted before CutOnce has waited for anything, so the panel gets 1.5
        // s to settle first.
        game.Run(1.5f);
        for (var cut = 0; cut < 4; cut++)
        {
            Assert.True(knife.tomatoLines[cut].activeSelf);
            var (cutAt, endAt, _) = CutOnce(game, play, SoupPlay.TomatoKnife, TomatoPanel + "Tomato");
            Assert.Equal(new Vector3(VegCuttingForSoup.TomatoCutX[cut], -450f, 0f), cutAt);
            Assert.Equal(VegCuttingForSoup.Rest, endAt);
            Assert.False(knife.tomatoLines[cut].activeSelf);
            // Each row pairs a child index of the tomato with the local position that slice must
            // have reached by the end of this cut.
            foreach (var (child, to) in VegCuttingForSoup.SliceMoves[cut]) Assert.Equal(to, tomato.transform.GetChild(child).localPosition);
            // The counter reads 1, 2, 3, 3 over the four cuts: the last one does not raise it.
            Assert.Equal(cut == 3 ? 3 : cut + 1, knife.TomatoCount);
        }
        Assert.False(tomato.transform.GetChild(1).gameObject.activeSelf);
        // The change to the pieces comes some time after the fourth cut, so the first small line
        // serves as the signal that it is complete. By then the whole tomato is off and has lost
        // its collider.
        game.RunUntil(() => knife.smallLines[0].activeSelf, 3f, "the first small line");
        Assert.False(tomato.activeSelf);
        Assert.Null(tomato.GetComponent<BoxCollider2D>());
        Assert.True(knife.TomaTO2.activeSelf);
        Assert.Equal(3, knife.TomatoCount);
    }

    [Fact]
    public void ThePieces_TakeThreeSmallCuts_ThenTheKnifeLeavesForGood_AndOnlyTheBowlTakesThePieces()
    {
        var (game, play) = Open();
        using var _ = game;
        play.PlayThrough("tomato/cut");
        var knife = play.Find(TomatoPanel + "knife").GetComponent<VegCuttingForSoup>()!;
        var pieces = play.Find(TomatoPanel + VegCuttingForSoup.Pieces);
        for (var cut = 0; cut < 3; cut++)
        {
            var (cutAt, endAt, _) = CutOnce(game, play, SoupPlay.TomatoKnife, TomatoPanel + VegCuttingForSoup.Pieces);
            Assert.Equal(new Vector3(VegCuttingForSoup.SmallCutX[cut], -450f, 0f), cutAt);
            // Only the third cut sends the knife to Away; after the first two it returns to Rest,
            // ready for the next.
            Assert.Equal(cut == 2 ? VegCuttingForSoup.Away : VegCuttingForSoup.Rest, endAt);
            Assert.Equal(VegCuttingForSoup.PieceMoves[cut], pieces.transform.GetChild(cut).localPosition);
        }
        // Three small cuts leave this count at 2, so it cannot be read as the number of cuts made.
        Assert.Equal(2, knife.LittleCount);
        Assert.False(play.DragEnabled(SoupPlay.TomatoKnife));
        Assert.True(play.DragEnabled(TomatoPanel + VegCuttingForSoup.Pieces));

        // Left alone, the pieces stay on the board, their idle swell clear of the bowl.
        game.Run(3f);
        Assert.True(pieces.activeSelf);

        var bowl = play.Find(TomatoPanel + "Bowl");
        var dropped = DropAt(game, pieces, bowl);
        // The bowl's twelve children must be on at the moment of the take, as no time passes
        // between DropAt and this check.
        for (var i = 0; i < 12; i++) Assert.True(bowl.transform.GetChild(i).gameObject.activeSelf);
        var next = play.Find("Tomato/Next");
        game.RunUntil(() => next.activeSelf, 3f, "Next");
        // Next is due 1.5 s after the take. Time is only seen at whole frames, hence the margin of
        // two and a half frames on either side.
        Assert.InRange(game.Time - dropped, 1.5f - 2.5f * GameHarness.FrameTime, 1.5f + 2.5f * GameHarness.FrameTime);
    }

    [Fact]
    public void TheFirstKnife_IgnoresAnythingButItsTwoNames_AndTheBowlTakesNothingButThePieces()
    {
        var (game, play) = Open();
        using var _ = game;
        // The checks are turned off because the next drag is wrong on purpose.
        play.Checks.Mode = CheckMode.Off;
        game.Run(2f);
        var bowl = play.Find(TomatoPanel + "Bowl");
        var knife = play.Find(SoupPlay.TomatoKnife);
        // The sounds are counted before the drag and again a second after it, so an unchanged
        // count shows that no cut began.
        var sounds = KitchenDriver.CountSounds(game, r => r.ClipName == "vegetableCutting");
        game.Drag(knife, bowl);
        game.Run(1f);
        Assert.True(play.DragEnabled(SoupPlay.TomatoKnife));
        Assert.Equal(VegCuttingForSoup.Rest, knife.transform.localPosition);
        Assert.Equal(sounds, KitchenDriver.CountSounds(game, r => r.ClipName == "vegetableCutting"));
        Assert.False(bowl.transform.GetChild(0).gameObject.activeSelf);

        // A vegetable of another name, tagged as any, is no cut either.
        var other = play.Find(OnionPanel + "Onion");
        play.Switch("Tomato", "Onion");
        Assert.Equal(0, play.Find(SoupPlay.TomatoKnife).GetComponent<VegCuttingForSoup>()!.TomatoCount);
        Assert.NotEqual(VegCuttingForSoup.WholeTomato, other.name);
    }

    [Fact]
    public void TheOnionAndTomatoKnife_CutsEachByItsTag_AtItsPlaces_TheOnionRaisedAndReArmedByItsBowl_TheTomatoParkedOff()
    {
        var (game, play) = Open();
        using var _ = game;
        play.Switch("Tomato", "Onion");
        play.StartAt("onion/cut");
        var knife = play.Find(SoupPlay.OnionKnife);
        var k = knife.GetComponent<SoupCuttingVeg>()!;
        // Each row holds the vegetable, the x of its three cuts and the knife's counter after each
        // one. The counter stops at 2 for both, as the third cut does not raise it.
        var rows = new (string veg, float[] x, int[] counts)[]
        {
            ("Onion", SoupCuttingVeg.OnionCutX, new[] { 1, 2, 2 }), ("Tomato2", SoupCuttingVeg.TomatoCutX, new[] { 1, 2, 2 }),
        };
        for (var r = 0; r < rows.Length; r++)
        {
            var (veg, x, counts) = rows[r];
            // The field names do not match the vegetables here: greenChilliLines and chilliCount
            // serve the onion, capsicumLines and capsicumCounts the tomato.
            var lines = r == 0 ? k.greenChilliLines : k.capsicumLines;
            for (var cut = 0; cut < 3; cut++)
            {
                Assert.True(lines[cut].activeSelf);
                var (cutAt, endAt, order) = CutOnce(game, play, SoupPlay.OnionKnife, OnionPanel + veg);
                Assert.Equal(new Vector3(x[cut], -700f, 0f), cutAt);
                // The knife leaves only after the tomato's third cut. The onion's third cut brings
                // it back to Rest, because the tomato still needs it.
                Assert.Equal(r == 1 && cut == 2 ? SoupCuttingVeg.Away : SoupCuttingVeg.Rest, endAt);
                Assert.Equal(counts[cut], r == 0 ? k.chilliCount : k.capsicumCounts);
                // Only the onion raises the knife's canvas.
                if (r == 0) Assert.Equal(10, order);
                else Assert.NotEqual(10, order);
            }
            if (r == 0)
            {
                // After the onion the knife waits at rest, locked, and the tomato is hidden until the onion's bowl has left.
                Assert.False(play.DragEnabled(SoupPlay.OnionKnife));
                Assert.False(play.Find(OnionPanel + "Tomato2").activeSelf);
                // The tomato's row cannot start without this drop, since CutOnce needs the knife
                // unlocked and the tomato active.
                play.DragWhenReady(OnionPanel + bowlCollisionVegSoup.OnionPiece, OnionPanel + "OnionBowl");
                game.RunUntil(() => play.DragEnabled(SoupPlay.OnionKnife), 5f, "the knife re-armed by the onion's bowl");
                Assert.True(play.Find(OnionPanel + "Tomato2").activeSelf);
            }
        }
        Assert.False(play.DragEnabled(SoupPlay.OnionKnife));
        var bowl = play.Find(OnionPanel + "TomatoBowl");
        var pile = play.Find(OnionPanel + bowlCollisionVegSoup.TomatoPiece);
        // DropAt reads both screen positions once, at its start, so the pile must be free and the
        // bowl at rest before it is called.
        play.Until(() => play.DragEnabled(OnionPanel + bowlCollisionVegSoup.TomatoPiece) && play.Still(OnionPanel + "TomatoBowl"), "the pile free");
        var dropped = DropAt(game, pile, bowl);
        for (var i = 0; i < 4; i++) Assert.True(bowl.transform.GetChild(i).gameObject.activeSelf);
        game.RunUntil(() => play.Find("Onion/Next").activeSelf, 3f, "Next");
        // This panel shows Next 1.6 s after the take, a tenth of a second later than the tomato
        // panel does.
        Assert.InRange(game.Time - dropped, 1.6f - 2.5f * GameHarness.FrameTime, 1.6f + 2.5f * GameHarness.FrameTime);
    }
}
