using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>Where a hint points as it is seen now.</summary>
static class Hints
{
    /// <summary>The fingertip of the hint's picture, or null while it is not seen.</summary>
    public static Vector2? TipOf(GameHarness game, GameObject hint)
    {
        foreach (var p in SeenPictures.Of(game))
            if (SeenPictures.IsHint(p) && p.Owner.transform.IsChildOf(hint.transform)) return SeenPictures.TipOf(p);
        return null;
    }
}
