/*
 * Checks the dough panel, where the bowl accepts the ingredients in a fixed order and each one
 * taken unlocks the next. The first test plays that chain to the end and looks at which items can
 * be dragged after each step. The others look closer at two items: the spoon, which does nothing
 * at the bowl until it has been loaded at the bag, and the salt bottle, whose shaking is sampled
 * frame by frame. They all open the panel at the spoon step and let the driver play what comes
 * before the moment under test.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The dough bowl's chain of unlocks, the spoon at the bag and the mounted mixer.</summary>
public class PastaDoughTests
{
    const string Spoon = "Dough/spoonFrame/Spoon", Bag = "Dough/bagFrame/FlourBag";

    /// <summary>
    /// Listed in the order they unlock, which the first test relies on: the flour step leaves
    /// Items[1] draggable, the salt step Items[2], and so on to the mixer.
    /// </summary>
    static readonly string[] Items =
    {
        Spoon, "Dough/saltFrame/SaltBottle", "Dough/jugFrame/WaterJug", "Dough/holderFrame/EggHolder/Egg2", "Dough/mixerFrame/Mixer",
    };

    [Fact]
    public void EachIngredient_UnlocksOnlyTheNext_AndTheMixerEndsWithNext()
    {
        var (game, play) = PastaScenes.OpenAt("Dough", "dough/spoon");
        using var _ = game;
        // The step and the item it leaves draggable.
        var after = new (string step, string live)[]
        {
            ("dough/flour", Items[1]), ("dough/salt", Items[2]), ("dough/water", Items[3]), ("dough/egg", Items[4]),
        };
        game.RunUntil(() => PastaScenes.Armed(play, Spoon), 3f, "the spoon in");
        play.PlayThrough("dough/spoon");
        foreach (var (step, live) in after)
        {
            play.PlayThrough(step);
            game.RunUntil(() => play.Find(live).activeInHierarchy && PastaScenes.Armed(play, live), 10f, live + " unlocked after " + step);
            // Items that are not active are passed over, so an ingredient that has already left or
            // has not come in yet is not asked whether it is armed.
            foreach (var other in Items)
                if (other != live && play.Find(other).activeInHierarchy) Assert.False(PastaScenes.Armed(play, other), other + " unlocked after " + step);
        }
        play.PlayThrough("dough/mixer");
        Assert.True(play.Find(PastaPlay.DoughBowl + "/Mixer").activeSelf);
        Assert.False(play.Find("Dough/Next").activeSelf);
        play.PlayThrough("dough/mix");
        game.RunUntil(() => play.Find("Dough/Next").activeSelf, 2f, "Next after the mixing");
        // The beater slides out sideways; an x above 1799 is taken as having arrived, which avoids
        // comparing floats for equality.
        game.RunUntil(() => play.Find(PastaPlay.DoughBowl + "/Mixer/head").transform.localPosition.x > 1799f, 1.5f, "the beater out of the bowl");
    }

    [Fact]
    public void TheEmptySpoon_IsIgnoredByTheBowl_AndLoadsOnceAtTheBag()
    {
        var (game, play) = PastaScenes.OpenAt("Dough", "dough/spoon");
        using var _ = game;
        game.RunUntil(() => PastaScenes.Armed(play, Spoon), 3f, "the spoon in");
        // Switched off because the next drag is meant to have no effect.
        play.Checks.Mode = CheckMode.Off;
        var rest = play.Find(Spoon).transform.localPosition;
        game.Drag(play.Find(Spoon), play.Find(PastaPlay.DoughBowl));
        game.Run(1f);
        // The powder's scale is the sign of flour in the bowl: it is still zero, so the empty
        // spoon poured nothing.
        Assert.Equal(Vector3.zero, play.Find(PastaPlay.DoughBowl + "/PowderinBowl").transform.localScale);
        Assert.True(Vector3.Distance(rest, play.Find(Spoon).transform.localPosition) < 0.01f, "the spoon back where it rested");
        Assert.True(PastaScenes.Armed(play, Spoon));

        play.DragWhenReady(Spoon, Bag);
        // The bag's shape goes off as soon as the spoon is taken, so the spoon cannot load there a
        // second time; the single log line at the end confirms it.
        Assert.False(play.ShapeEnabled(Bag));
        // The bowl's shape comes on only after the loading, which is why the driver's flour step
        // waits for it too.
        game.RunUntil(() => play.ShapeEnabled(PastaPlay.DoughBowl), 4f, "the bowl takes the loaded spoon");
        Assert.Equal("spoon-flour", PastaScenes.SpriteOf(play, Spoon));
        Assert.True(PastaScenes.Armed(play, Spoon));
        game.RunUntil(() => !play.Find(Bag).activeSelf, 2f, "the bag gone");
        Assert.Equal(1, game.LogCount("ENetr"));
    }

    [Fact]
    public void TheSalt_ShakesTwiceOnTheRight_ThenDipsAtMinus270AndMinus280OnTheLeft()
    {
        var (game, play) = PastaScenes.OpenAt("Dough", "dough/spoon");
        using var _ = game;
        play.PlayThrough("dough/flour");
        const string salt = "Dough/saltFrame/SaltBottle";
        var bottle = play.Find(salt).transform;
        var falling = bottle.GetChild(0).gameObject;
        play.PlayThrough("dough/salt");
        var dips = new List<Vector3>();
        var was = false;
        // The 600 steps only bound the wait: if fewer than four dips come, the loop still ends and
        // the comparison below fails.
        for (var i = 0; i < 600 && dips.Count < 4; i++)
        {
            game.Step();
            // A dip is noted on the step where the falling salt goes from shown to hidden, so a
            // shake that lasts many steps counts once, with the bottle's position at its end.
            if (was && !falling.activeSelf) dips.Add(bottle.localPosition);
            was = falling.activeSelf;
        }
        Assert.Equal(new[] { 0f, 0f, -270f, -280f }, dips.ConvertAll(d => System.MathF.Round(d.x)));
        Assert.All(dips, d => Assert.Equal(-150f, d.y, 1));
    }
}
