using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>Where a shown hint hand points, as the child sees it: its fingertip on the screen.</summary>
static class HandTip
{
    /// <summary>How far outside what the item draws the fingertip may lie.</summary>
    const float Near = 20f;

    public static Vector2 Of(GameHarness game, GameObject hand)
    {
        foreach (var p in game.Drawn())
            if (p.Visible && SeenPictures.IsHint(p) && p.Owner.transform.IsChildOf(hand.transform)) return SeenPictures.TipOf(p);
        throw new Xunit.Sdk.XunitException($"The hand '{hand.name}' is not drawn");
    }

    /// <summary>The fingertip of the hint as the child sees it now, or null while it is not seen.</summary>
    public static Vector2? SeenOrNull(GameHarness game, GameObject hint)
    {
        foreach (var p in SeenPictures.Of(game))
            if (SeenPictures.IsHint(p) && p.Owner.transform.IsChildOf(hint.transform)) return SeenPictures.TipOf(p);
        return null;
    }

    /// <summary>The hand's fingertip lies on what the item draws, or just by it.</summary>
    public static void AssertOn(GameHarness game, GameObject hand, GameObject item)
    {
        var tip = Of(game, hand);
        var drawn = game.DrawnRectOf(item);
        Assert.True(drawn.HasValue, item.name + " is drawn");
        Assert.True(SeenPictures.Grown(drawn!.Value, Near, Near).Contains(tip),
            $"the hand '{hand.name}' points at {SeenPictures.Show(tip)}, not at '{item.name}' drawn at {SeenPictures.Show(drawn.Value)}");
    }
}
