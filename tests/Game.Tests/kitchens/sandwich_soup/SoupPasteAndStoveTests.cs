/*
 * Checks which paste item becomes usable after which step, how long the paste panel's chains take,
 * and how the stove counts and starts its burner. OpenAt starts a game on a given panel at a given
 * step, and PlayThrough then carries the play to the point under test. Timings are taken from game
 * time read at whole frames, so each is compared within a margin. Items that are dragged count as
 * usable when both their drag and their shape are on, buttons when their component is enabled.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SandwichSoup;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The paste panel's order of arming and its timings, and the soup's stove.</summary>
public class SoupPasteAndStoveTests
{
    static (GameHarness game, SoupPlay play) OpenAt(string panel, string step)
    {
        var game = KitchenDriver.StartWithAdsFilled(SoupMakingScene.SceneName);
        var play = new SoupPlay(game);
        play.Switch("Tomato", panel);
        play.StartAt(step);
        return (game, play);
    }

    /// <summary>
    /// A draggable item needs both parts: its drag enabled so it can be picked up, and its shape
    /// enabled so it can be hit.
    /// </summary>
    static bool Armed(SoupPlay play, string path) => play.DragEnabled(path) && play.ShapeEnabled(path);

    static bool ButtonOn(SoupPlay play, string path) => play.Find(path).GetComponent<Button>()!.enabled;

    [Fact]
    public void EachPasteStep_ArmsOnlyTheNext()
    {
        var (game, play) = OpenAt("Paste", "paste/cap");
        using var _ = game;
        // The cap is used in two ways, first as a button that is tapped and, after the jug, as an
        // item that is dragged.
        const string bowl = "Paste/jarFrame/TomatoBowl", jug = "Paste/jugFrame/Jug", cap = "Paste/jarFrame/Cap1", jar = "Paste/jarFrame/JArback";
        const string on = "Paste/jarFrame/BtnOff", stop = "Paste/jarFrame/Btnon", cap2 = "Paste/jarFrame/Cap2";
        // What may be used after each step: the bowl, the jug, the cap, the switch, the stop, the closed cap, the jar.
        var after = new (string step, string[] live)[]
        {
            ("paste/cap", new[] { bowl }), ("paste/bowl", new[] { jug }), ("paste/jug", new[] { cap }), ("paste/cap back", new[] { on }),
            ("paste/switch", new[] { stop }), ("paste/stop", new[] { cap2 }), ("paste/cap off", new[] { jar }),
        };
        // At the start the cap's button is on, while the bowl, the jug and the other three buttons
        // are not yet usable.
        Assert.True(ButtonOn(play, cap));
        Assert.False(Armed(play, bowl) || Armed(play, jug) || ButtonOn(play, on) || ButtonOn(play, stop) || ButtonOn(play, cap2));
        // The steps build on one another in a single game, so the rows must stay in playing order.
        foreach (var (step, live) in after)
        {
            play.PlayThrough(step);
            // The switch, the stop and the closed cap are judged as buttons, everything else as
            // draggable items. Up to 8 s are allowed because the arming follows the step's own
            // animations.
            game.RunUntil(() => live[0] == on || live[0] == stop || live[0] == cap2 ? ButtonOn(play, live[0]) : Armed(play, live[0]), 8f, live[0] + " armed after " + step);
            // No other draggable item may be armed at the same time. Items that are inactive or
            // have no drag component are passed over, as they cannot be dragged anyway.
            foreach (var item in new[] { bowl, jug, cap, jar })
                if (item != live[0] && play.Find(item).activeInHierarchy && play.Find(item).GetComponent<PointerDrag>() != null)
                    Assert.False(Armed(play, item), item + " armed after " + step);
        }
    }

    [Fact]
    public void TheBowlsPieces_FallIntoTheJar_AndTheStepAfterThreeSecondsRunsOnce_EvenWithNoPieces()
    {
        // The second round empties the bowl first, to show that the next step does not depend on
        // any piece landing in the jar.
        foreach (var empty in new[] { false, true })
        {
            var (game, play) = OpenAt("Paste", "paste/cap");
            using var _ = game;
            var group = play.Find("Paste/jarFrame/TomatoBowl/pieces");
            // Children are removed from last to first, so the indices still to be visited do not
            // shift. The empty group itself stays, as its move into the jar is what the test waits
            // for.
            if (empty)
                for (var i = group.transform.childCount - 1; i >= 0; i--) EngineObject.DestroyImmediate(group.transform.GetChild(i).gameObject);
            play.PlayThrough("paste/cap");
            play.PlayThrough("paste/bowl");
            var wins = KitchenDriver.CountSounds(game, r => r.ClipName.StartsWith("win"));
            // The group changes parent when the bowl tips. The reference found earlier is kept
            // because its old path no longer leads to it.
            game.RunUntil(() => group.transform.parent != play.Find("Paste/jarFrame/TomatoBowl").transform, 2f, "the pieces in the jar");
            var tipped = game.Time;
            game.RunUntil(() => play.DragEnabled("Paste/jugFrame/Jug"), 6f, "the jug armed");
            // 3 s, then the bowl turns back (0.3 s) and leaves (0.5 s).
            Assert.InRange(game.Time - tipped, 3.8f - 0.1f, 3.8f + 0.1f);
            // These 4 s are longer than the 3 s delay, so a second run of the step, for instance
            // one for each piece, would add another win sound.
            game.Run(4f);
            Assert.Equal(wins + 1, KitchenDriver.CountSounds(game, r => r.ClipName.StartsWith("win")));
            if (!empty)
                foreach (var piece in group.transform)
                {
                    Assert.Equal(RigidbodyType2D.Dynamic, piece.GetComponent<Rigidbody2D>()!.bodyType);
                    Assert.Equal(0.7f, piece.localScale.x, 3);
                }
        }
    }

    [Fact]
    public void TheStopIsArmedOnlyByTheBlendingsMiddle_AndNextShowsFiveAndAHalfSecondsAfterTheJarIsDropped()
    {
        var (game, play) = OpenAt("Paste", "paste/cap");
        using var _ = game;
        play.PlayThrough("paste/switch");
        // One frame after the switch the stop must still be off, so it cannot have been armed by
        // the tap itself.
        game.Step();
        Assert.False(ButtonOn(play, "Paste/jarFrame/Btnon"));
        // The limit is the full length of the blending, so the stop has to come on before that
        // ends.
        game.RunUntil(() => ButtonOn(play, "Paste/jarFrame/Btnon"), SoupMakingScene.BlendSeconds, "the stop armed");
        Assert.True(play.Find("Paste/jarFrame/BtnOff/indicator").activeSelf);
        play.PlayThrough("paste/cap off");
        var jar = play.Find("Paste/jarFrame/JArback");
        play.Until(() => play.DragEnabled("Paste/jarFrame/JArback") && play.Still("Paste/jarFrame/JArback"), "the jar free");
        var bowl = play.Find("Paste/pasteBowlFrame/Bowl2");
        game.PointerDown(game.ScreenPositionOf(jar));
        game.Step();
        // The jar's position is read again after the press has had a frame to take effect, so the
        // path starts where the jar is now.
        var from = game.ScreenPositionOf(jar);
        var to = game.ScreenPositionOf(bowl);
        var i = 0;
        // The condition raises i before the body uses it, so the pointer moves from 1/12 to 12/12
        // of the way. The loop ends early once the jar's drag is locked, which marks the take.
        while (play.DragEnabled("Paste/jarFrame/JArback") && i++ < 12)
        {
            game.PointerMove(Vector2.Lerp(from, to, i / 12f));
            game.Step();
        }
        // Read before the release, so the 5.5 s count from the take.
        var dropped = game.Time;
        game.PointerUp();
        var next = play.Find("Paste/Next");
        game.RunUntil(() => next.activeSelf, 8f, "Next");
        Assert.InRange(game.Time - dropped, 5.5f - 0.1f, 5.5f + 0.1f);
    }

    static string Shown(SoupPlay play) => play.Find("Cooking/stoveFrame/Stove/numberText").GetComponent<Text>()!.text;

    /// <summary>
    /// Both buttons run over the whole range from 40 to 230, at normal and at half speed, to show
    /// that the count follows game time.
    /// </summary>
    [Theory]
    [InlineData("PlusTemp", 40, 230, 1f)]
    [InlineData("MinusTemp", 230, 40, 1f)]
    [InlineData("PlusTemp", 40, 230, 0.5f)]
    [InlineData("MinusTemp", 230, 40, 0.5f)]
    public void TheStove_CountsEachNumber_PlusAtMostOneAFrame_MinusEveryTenthOfASecond_InGameTime(string button, int from, int to, float timeScale)
    {
        var (game, play) = OpenAt("Cooking", "cook/plus");
        using var _ = game;
        Time.timeScale = timeScale;
        play.Tap("Cooking/stoveFrame/Stove/" + button);
        var seen = new List<int> { int.Parse(Shown(play)) };
        var start = game.Time;
        var frames = 0;
        // The cap of 5000 frames ends the loop if the number never arrives; the comparison of the
        // lists then fails.
        while (seen[^1] != to && frames++ < 5000)
        {
            game.Step();
            var v = int.Parse(Shown(play));
            if (v != seen[^1])
            {
                // A change must be exactly one in the button's direction, so two numbers passed
                // within one frame would fail here.
                Assert.Equal(seen[^1] + (to > from ? 1 : -1), v);
                seen.Add(v);
            }
        }
        var expected = new List<int>();
        // The bound is one past the last number, 231 going up or 39 going down, so the last one is
        // included: 191 numbers, 190 steps.
        for (var v = from; v != to + (to > from ? 1 : -1); v += to > from ? 1 : -1) expected.Add(v);
        Assert.Equal(expected, seen);
        // 190 waits: of 0.01 s (a frame each at most), or of 0.1 s, in game time.
        var took = frames * GameHarness.FrameTime;
        // Plus can show one number a frame at best, so 190 frames is the least. At half speed the
        // upper limit doubles to 380 frames, with 5% and 0.05 s to spare. Minus takes 190 waits of
        // 0.1 s, which is 19 s, or 38 s at half speed.
        if (button == "PlusTemp") Assert.InRange(took, 190 * GameHarness.FrameTime - 0.05f, 190 * GameHarness.FrameTime / timeScale * 1.05f + 0.05f);
        else Assert.InRange(took, 19f / timeScale - 0.1f, 19f / timeScale + 0.1f);
        // The time scale is static and outlives this game, so it is set back to normal for what
        // runs next.
        Time.timeScale = 1f;
    }

    [Fact]
    public void ThePlusButton_StartsTheBurnerHalfASecondLater_EachPressAgain_AndThePanOffersTheFirstPlateThreeAndAHalfSecondsAfterItIsCalled()
    {
        var (game, play) = OpenAt("Cooking", "cook/plus");
        using var _ = game;
        // Counts only records of the clip being started, not other kinds of record for the same
        // clip.
        int Burners() => KitchenDriver.CountSounds(game, r => r.ClipName == "burnerSound" && r.Kind == SoundKind.Play);
        // The minus button is pressed first to show that it does not light the burner, even after
        // a full second.
        play.Tap("Cooking/stoveFrame/Stove/MinusTemp");
        game.Run(1f);
        Assert.Equal(0, Burners());
        play.Tap("Cooking/stoveFrame/Stove/PlusTemp");
        // The checks at 0.45 s and 0.55 s enclose the half second from both sides. The same pair
        // is repeated after the second press.
        game.Run(0.45f);
        Assert.Equal(0, Burners());
        game.Run(0.1f);
        Assert.Equal(1, Burners());
        // A second press starts the loop over, half a second later.
        play.Tap("Cooking/stoveFrame/Stove/PlusTemp");
        game.Run(0.45f);
        Assert.Equal(1, Burners());
        game.Run(0.1f);
        Assert.Equal(2, Burners());
        game.Run(5f);
        // Five seconds on, the burner must still be sounding, as it is a loop and not a single
        // sound.
        Assert.True(SoundManagerSandwich.instance.loopSource.isPlaying);

        var plate = play.Find("Cooking/Plate1Frame/Plate1");
        var called = game.Time;
        // The pan is called directly, so the 3.5 s are measured from this call and not from a
        // button press.
        SoupStove.instance.PanMoving();
        game.RunUntil(() => play.DragEnabled("Cooking/Plate1Frame/Plate1"), 5f, "the first plate offered");
        Assert.InRange(game.Time - called, 3.5f - 0.05f, 3.5f + 0.05f);
        Assert.Equal(new Vector2(50f, 600f), ((RectTransform)plate.transform).anchoredPosition);
        Assert.Equal(new Vector2(0f, -35f), ((RectTransform)play.Find(SoupPlay.Pan).transform).anchoredPosition);
    }
}
