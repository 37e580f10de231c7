/*
 * Checks the sushi cutting panel: knife path, cut counter, dotted lines, pile tag and button
 * locks. AtVegetables plays through the rice panel, and Choose or PlayThrough then advances to the
 * vegetable under test. Expected cuts and button order come from the game's own tables,
 * KnifeManagerSushi.Cuts and SushiScene.VegetableRows. Two tests change the scene by hand, moving
 * a vegetable or retagging a pile, to show what the knife and the bowl refuse.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Sushi;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The vegetable panel: each vegetable's cuts by the table, the pile into the bowl, and what the knife and bowl ignore.</summary>
public class SushiCuttingTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose of it, which each test does with a using
    /// declaration.
    /// </summary>
    static (GameHarness game, SushiPlay play) AtVegetables()
    {
        var (game, play) = SushiScenes.Start();
        play.PlayThrough("rice/next");
        return (game, play);
    }

    /// <summary>Plays the vegetables before <paramref name="art"/>, then chooses it.</summary>
    static void Choose(SushiPlay play, string art)
    {
        play.PlayThrough("veg/" + art);
    }

    [Theory]
    [InlineData("Onion", "onion")]
    [InlineData("Chili", "chili")]
    [InlineData("Carrot", "carrot")]
    [InlineData("Cucumber", "cucumber")]
    public void EachCut_GoesFromItsStartToItsDepth_AndTheVegetableIsDoneAfterItsCuts(string name, string art)
    {
        var (game, play) = AtVegetables();
        using var _ = game;
        Choose(play, art);
        // The table is keyed by the capitalised name, while step and button names use the lower
        // case art name; hence two arguments.
        var rows = KnifeManagerSushi.Cuts[name];
        var knife = play.Find(SushiPlay.Knife);
        var k = knife.GetComponent<KnifeManagerSushi>()!;
        for (var cut = 1; cut <= rows.Length; cut++)
        {
            var row = rows[cut - 1];
            play.PlayThrough($"veg/{art}-cut{cut}");
            // Over the cut's start, then straight down to its depth.
            var lowest = knife.transform.localPosition;
            // Follows the knife for 60 frames and keeps its lowest position. The strict comparison
            // keeps the first frame at the bottom, so x is read where the cut reached its depth
            // rather than on the way back.
            for (var f = 0; f < 60; f++)
            {
                game.Step();
                var p = knife.transform.localPosition;
                if (p.y < lowest.y) lowest = p;
            }
            Assert.Equal(row.Depth, lowest.y, 1);
            Assert.Equal(row.Start.x, lowest.x, 1);
            // After the last cut the knife is not handed back, so waiting for it below would never
            // succeed.
            if (cut == rows.Length) break;
            play.Until(() => play.DragEnabled(SushiPlay.Knife), "the knife free");
            // The counter names the cut to come: 2 after the first cut, 3 after the second. After
            // the last one it is back at 1, as checked below the loop.
            Assert.Equal(cut + 1, k.counter);
            // The cut's piece lies on the board, and the next dotted line shows.
            var veg = CuttingManagerSushi.FruitID;
            // A negative Piece means that this cut has no piece to look for.
            if (row.Piece >= 0) Assert.True(k.cuttedSlicesParents[veg].allCuttedSprites[row.Piece].activeSelf);
            Assert.True(k.DotesParents[veg].allDotes[cut].activeSelf);
            Assert.False(k.DotesParents[veg].allDotes[cut - 1].activeSelf);
        }
        play.Until(() => play.DragEnabled(SushiPlay.PileOf(name)), "the pile free");
        Assert.Equal(1, k.counter);
        Assert.Equal(name == "Onion" ? 3 : 4, rows.Length);
        Assert.False(play.DragEnabled(SushiPlay.Knife));
    }

    [Fact]
    public void TheKnife_IgnoresAnotherVegetable_AndStaysArmed()
    {
        var (game, play) = AtVegetables();
        using var _ = game;
        Choose(play, "onion");
        play.Until(() => play.Still(SushiPlay.Cutting + "vegFrame/Onion") && play.Still(SushiPlay.Knife) && play.OnScreen(SushiPlay.Knife), "the onion up");
        // The chili is brought onto the board beside the onion.
        var chili = play.Find(SushiPlay.Cutting + "vegFrame/Chili");
        chili.transform.localPosition = new Vector3(-223f, 40f, 0f);
        // With the chosen onion hidden, the chili is the only one of the two that the knife can
        // meet.
        play.Find(SushiPlay.Cutting + "vegFrame/Onion").SetActive(false);
        game.Step();
        // The resting position is read just before the drag, to prove afterwards that the knife
        // came back to within one unit of it.
        var rest = play.Find(SushiPlay.Knife).transform.localPosition;
        game.Drag(play.Find(SushiPlay.Knife), chili);
        game.Run(1f);
        var k = KnifeManagerSushi.instance;
        // The counter still stands at the first cut, so the drag onto the chili was not taken as
        // one.
        Assert.Equal(1, k.counter);
        Assert.True(play.DragEnabled(SushiPlay.Knife));
        Assert.True(SushiScenes.Near(rest, k.transform.localPosition, 1f));
        Assert.Equal(0, SushiScenes.Sounds(game, 24));
    }

    [Theory]
    [InlineData("Untagged")]
    [InlineData("slices")]
    public void TheBowl_TakesOnlyPilesTaggedSlices(string tag)
    {
        var (game, play) = AtVegetables();
        using var _ = game;
        // The third cut is the onion's last, so this leaves its finished pile waiting to be moved.
        play.PlayThrough("veg/onion-cut3");
        var pile = play.Find(SushiPlay.PileOf("Onion"));
        play.Until(() => play.DragEnabled(SushiPlay.PileOf("Onion")) && play.Still(SushiPlay.VegBowl), "the pile free");
        // Changed only once the pile is free, so the tag is the one thing that differs from a
        // normal drop.
        pile.tag = tag;
        // The drag takes hold of a child piece, but the tag and the active state that matter
        // belong to the pile itself.
        game.Drag(pile.transform.GetChild(0).gameObject, play.Find(SushiPlay.VegBowl));
        game.Run(1.5f);
        Assert.True(pile.activeSelf);
        Assert.Equal(0, play.Find(SushiPlay.VegBowl).GetComponent<BowlControllerSushi>()!.counter);
        // The same pile gets its proper tag back and is then accepted, which rules out other
        // reasons for the refusal.
        pile.tag = BowlControllerSushi.PileTag;
        play.PlayThrough("veg/onion-bowl");
        game.Run(1.5f);
        Assert.False(pile.activeSelf);
        Assert.Equal(1, play.Find(SushiPlay.VegBowl).GetComponent<BowlControllerSushi>()!.counter);
    }

    [Fact]
    public void AChoice_LocksEveryButton_UntilTheBowlFreesTheNext()
    {
        var (game, play) = AtVegetables();
        using var _ = game;
        var buttons = new List<Button>();
        // Buttons are listed in table order, so index 0 is the onion and index 1 the chili in the
        // checks below.
        foreach (var (_, art, _) in SushiScene.VegetableRows) buttons.Add(play.Find(SushiPlay.Cutting + "button-" + art).GetComponent<Button>()!);
        Assert.Equal(new[] { true, false, false, false }, buttons.ConvertAll(b => b.enabled));
        Choose(play, "onion");
        Assert.All(buttons, b => Assert.False(b.enabled));
        // The chosen button is also made non-interactable, beyond the disabling that all of them
        // get.
        Assert.False(buttons[0].interactable);
        play.PlayThrough("veg/onion-bowl");
        play.Until(() => buttons[1].enabled, "the chili's button");
        // The onion's button stays off after use; only the next vegetable's is freed.
        Assert.Equal(new[] { false, true, false, false }, buttons.ConvertAll(b => b.enabled));
    }
}
