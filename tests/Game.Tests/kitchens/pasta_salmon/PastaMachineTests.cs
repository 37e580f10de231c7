/*
 * Checks the pasta machine: the choice of a shape, then the crank, which delivers one piece into
 * the bowl per cycle of 1.4 seconds until ten have landed. ReadyToCrank brings each test to the
 * point where the handle can be touched, and Landed counts the pieces shown in the bowl. The
 * timing tests press and release the handle at chosen moments and step the game's clock. They also
 * read the crank's count, which stands one ahead of the pieces landed.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The shape choice and the crank's cycles: one piece each, in order, up to ten.</summary>
public class PastaMachineTests
{
    const string Bowl = "Machine/PastaBowl";

    /// <summary>
    /// Shape can be set only when a driver is created, so a second one is built over the same game
    /// with the wanted shape, moved to the dough step and returned to the test.
    /// </summary>
    static (GameHarness game, PastaPlay play) ReadyToCrank(int shape = 3)
    {
        var (game, play) = PastaScenes.OpenAt("Machine", "machine/dough");
        var p = new PastaPlay(game) { Shape = shape };
        p.StartAt("machine/dough");
        p.PlayThrough("machine/shape");
        return (game, p);
    }

    static DoughAnimControl Crank(PastaPlay play) => play.Find("Machine/machineFrame/machine").GetComponent<DoughAnimControl>()!;

    /// <summary>
    /// Pieces wait in the bowl as hidden children and are shown as they land, so counting the
    /// active ones gives the number delivered.
    /// </summary>
    static int Landed(PastaPlay play)
    {
        var n = 0;
        foreach (var piece in play.Find(Bowl).transform) if (piece.gameObject.activeSelf) n++;
        return n;
    }

    [Fact]
    public void AChoice_StoresPasta_DressesEveryPiece_AndMakesTheHandleTouchable()
    {
        var (game, play) = ReadyToCrank(shape: 3);
        using var _ = game;
        Assert.Equal(3, game.Prefs.GetInt("Pasta", -1));
        Assert.False(play.Find("Machine/ShapeChoiceBackdrop").activeSelf);
        var maker = PastaMakerScript.instance;
        // The choice dresses all three lists at once, the flying pieces and both bowls, so a piece
        // does not change its look when it lands.
        foreach (var pieces in new[] { maker.AllPasta, maker.PastainBowl, maker.PastainBowl2 })
            foreach (var piece in pieces) Assert.Equal("shell", piece.GetComponent<Image>()!.sprite!.name);
        Assert.True(play.Find(PastaPlay.Handle).GetComponent<Image>()!.raycastTarget);
        Assert.True(play.Find(PastaPlay.Handle + "/hint").activeSelf);
    }

    [Fact]
    public void WhileHeld_APieceLandsEvery1Point4Seconds_OnItsOwnBowlPiece()
    {
        var (game, play) = ReadyToCrank();
        using var _ = game;
        var piece = PastaMakerScript.instance.AllPasta[0];
        var landedAt = new List<float>();
        game.PointerDown(game.ScreenPositionOf(play.Find(PastaPlay.Handle)));
        var pressed = game.Time;
        while (landedAt.Count < 3)
        {
            game.Step();
            // Goes on stepping until one more piece is shown than has been recorded, which makes
            // the noted time exact to one step.
            if (Landed(play) <= landedAt.Count) continue;
            landedAt.Add(game.Time - pressed);
            // The flight ends on the bowl piece it shows.
            var target = PastaMakerScript.instance.PastainBowl[landedAt.Count];
            // The landing has just been added, so the first piece is matched with PastainBowl[1]
            // and not [0], the second with [2]. The entry at 0 is not used for a landing, as the
            // last test also checks.
            Assert.True(target.gameObject.activeSelf);
            Assert.False(piece.gameObject.activeSelf);
            Assert.True(Vector3.Distance(piece.position, target.position) < 0.05f, $"piece 0 at {piece.position}, its bowl piece at {target.position}");
        }
        game.PointerUp();
        Assert.Equal(new[] { 1.4f, 2.8f, 4.2f }, landedAt.ConvertAll(t => System.MathF.Round(t, 1)));
        Assert.Equal("3/10", play.Find("Machine/countingPasta").GetComponent<Text>()!.text);
    }

    [Fact]
    public void ATap_DeliversOnePiece_AndAReleasePausesAfterTheCycleUnderWay()
    {
        var (game, play) = ReadyToCrank();
        using var _ = game;
        play.Tap(PastaPlay.Handle);
        // After 0.9 seconds the cycle of 1.4 is still under way; the next wait goes to about 2.4,
        // past its end though the handle was released long before.
        game.Run(0.9f);
        Assert.Equal(0, Landed(play));
        game.Run(1.5f);
        Assert.Equal(1, Landed(play));
        game.Run(3f);
        Assert.Equal(1, Landed(play));
        // One piece has landed and the count is already 2, the number of the next piece.
        Assert.Equal(2, Crank(play).count);
        Assert.False(play.Find("Machine/machineFrame/machine/Light").activeSelf);
    }

    [Fact]
    public void APressWhileACycleIsPending_SchedulesNone_SoNoPieceLandsTwice()
    {
        var (game, play) = ReadyToCrank();
        using var _ = game;
        var handle = game.ScreenPositionOf(play.Find(PastaPlay.Handle));
        game.PointerDown(handle);
        game.Run(0.3f);
        game.PointerUp();
        game.Run(0.3f);
        game.PointerDown(handle);
        // The second press starts 0.6 seconds after the first, inside the first cycle, and is held
        // to about 3.5, between the second piece and the third.
        game.Run(2.9f);
        game.PointerUp();
        game.Run(3f);
        // One chain: pieces at 1.4 and 2.8 s while held, and the cycle pending at the release at 4.2 s; each its own count.
        Assert.Equal(3, Landed(play));
        Assert.Equal(4, Crank(play).count);
        // Each number is logged once; a second chain of cycles started by the second press would
        // show up here as a repeat.
        for (var k = 1; k <= 3; k++) Assert.Equal(1, game.LogCount(k.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void TheTenthPiece_EndsTheMachine_EvenWhileStillHeld()
    {
        var (game, play) = ReadyToCrank();
        using var _ = game;
        game.PointerDown(game.ScreenPositionOf(play.Find(PastaPlay.Handle)));
        // Ten cycles of 1.4 seconds take 14, so 16 leaves room for Next to appear.
        game.RunUntil(() => play.Find("Machine/Next").activeSelf, 16f, "Next after the tenth");
        game.Run(3f);
        game.PointerUp();
        // The handle was held for three more seconds, time for two further cycles, yet the bowl
        // stays at ten.
        Assert.Equal(10, Landed(play));
        Assert.False(play.Find("Machine/countingPasta").activeSelf);
        Assert.False(play.Find(PastaPlay.Handle).GetComponent<Image>()!.raycastTarget);
        Assert.Equal(DoughAnimControl.LastCount + 1, Crank(play).count);
        Assert.False(PastaMakerScript.instance.PastainBowl[0].gameObject.activeSelf);
    }
}
