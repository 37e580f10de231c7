/*
 * Checks the cutting panel by dragging the knife stroke by stroke and reading the knife's
 * position, its sprite and the parts shown or hidden. The first test walks through Rows in cut
 * order, since the bowl of one vegetable brings the next, and ends when the last bowl brings Next.
 * The second renames one vegetable's pieces to show that what follows is chosen by that name.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The knife's four programmes stroke by stroke, and the bowls that bring the next vegetable by the pieces' name.</summary>
public class PastaCuttingTests
{
    /// <summary>Each vegetable in cut order, its knife x for strokes 0 to 2, and the counter that counts it.</summary>
    static readonly (string vegetable, float[] x, System.Func<PastaKnifeScript, int> count)[] Rows =
    {
        ("Tomato", PastaKnifeScript.TomatoCutX, k => k.tomatoCount),
        ("Onion", PastaKnifeScript.ChilliCutX, k => k.chilliCount),
        ("Cucumber", PastaKnifeScript.CarrotCutX, k => k.carrotCount),
        ("Capsicum", PastaKnifeScript.CapsicumCutX, k => k.capsicumCounts),
    };

    [Fact]
    public void EachStroke_CutsAtItsTablesX_TakesOnePartAway_AndShowsOnePiece()
    {
        var (game, play) = PastaScenes.OpenAt("Cutting", "cut/Tomato");
        using var _ = game;
        var knife = play.Find(PastaPlay.Knife);
        // Onion is checked against the chilli table and counter, and Cucumber against the carrot
        // ones, so a change to those members shows up under these vegetables.
        foreach (var (vegetable, x, count) in Rows)
        {
            var veg = play.Find("Cutting/vegFrame/" + vegetable);
            var pieces = play.Find("Cutting/vegFrame/" + vegetable + "Piece");
            for (var k = 0; k < 3; k++)
            {
                play.Cut("Cutting/vegFrame/" + vegetable, 1);
                // The sprite knife-2 marks the blade in the cut and knife-1 the end of it, so the
                // position is read while the knife is on its table's x.
                game.RunUntil(() => knife.GetComponent<Image>()!.sprite!.name == "knife-2", 2f, "the knife cutting");
                Assert.Equal(x[k], knife.transform.localPosition.x, 1);
                Assert.Equal(-700f, knife.transform.localPosition.y, 1);
                game.RunUntil(() => knife.GetComponent<Image>()!.sprite!.name == "knife-1", 2f, "the stroke through");
                // Parts go from the last child down while pieces appear from the first up: strokes
                // 0, 1 and 2 hide children 3, 2 and 1 and show pieces 0, 1 and 2.
                Assert.False(veg.transform.GetChild(3 - k).gameObject.activeSelf);
                Assert.True(pieces.transform.GetChild(k).gameObject.activeSelf);
                game.RunUntil(() => play.DragEnabled(PastaPlay.Knife), 3f, "the knife back");
                // The counter reads 1, 2, 2 after the three strokes: the last one leaves it at 2.
                Assert.Equal(System.Math.Min(k + 1, 2), count(PastaKnifeScript.Instance));
            }
            Assert.False(veg.activeSelf);
            Assert.True(PastaScenes.Armed(play, "Cutting/vegFrame/" + vegetable + "Piece"));
            // The strokes were made directly through Cut and not by the driver's own cut step, so
            // the driver is moved on to the bowl step before it plays it.
            play.StartAt("cut/" + vegetable + " to bowl");
            play.PlayThrough("cut/" + vegetable + " to bowl");
        }
        game.RunUntil(() => play.Find("Cutting/Next").activeSelf, 4f, "Next");
        Assert.False(knife.activeSelf);
    }

    [Fact]
    public void TheNextVegetable_FollowsThePiecesName_WhicheverVegetableTheyAre()
    {
        var (game, play) = PastaScenes.OpenAt("Cutting", "cut/Tomato");
        using var _ = game;
        play.PlayThrough("cut/Tomato");
        var pieces = play.Find("Cutting/vegFrame/TomatoPiece");
        pieces.name = "CapsicumPiece";
        // The pieces must have finished their tween and accept a drag, or the drop on the bowl
        // would not count.
        game.RunUntil(() => pieces.GetComponent<PointerDrag>()!.enabled && !Tweens.IsTweening(pieces.transform), 3f, "the pieces free");
        game.Drag(pieces, play.Find("Cutting/bowlFrame/TomatoBowl"));
        game.RunUntil(() => play.Find("Cutting/Next").activeSelf, 5f, "the panel ended by the capsicum's name");
        // Onion normally follows the tomato; it stays hidden and Next appears, as after the
        // capsicum, though the pieces went into the tomato's bowl.
        Assert.False(play.Find("Cutting/vegFrame/Onion").activeSelf);
        Assert.False(play.Find(PastaPlay.Knife).activeSelf);
    }
}
