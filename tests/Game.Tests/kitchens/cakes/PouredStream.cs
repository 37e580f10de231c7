using System;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>Where a poured stream's drawn particles are, in screen pixels, against what it pours into.</summary>
static class PouredStream
{
    /// <summary>The screen rectangle the stream's live particles cover; null when none is drawn.</summary>
    public static Rect? Span(GameHarness game, ParticleSystem stream)
    {
        Rect? all = null;
        foreach (var p in game.Drawn())
        {
            if (p.Kind != DrawKind.Particle || p.Owner != stream.gameObject) continue;
            var r = p.Bounds;
            all = all is { } a
                ? Around(a, r)
                : r;
        }
        return all;
    }

    /// <summary>
    /// Plays on while the stream is drawn (up to <paramref name="seconds"/>): each frame, all of it stays above the
    /// bottom of <paramref name="into"/> and inside its sides, and before it ends it reaches down into it.
    /// </summary>
    public static void FallsInto(GameHarness game, ParticleSystem stream, Rect target, float seconds = 6f)
    {
        var reached = false;
        var seen = false;
        for (var t = 0f; t < seconds; t += GameHarness.FrameTime)
        {
            game.Step();
            if (Span(game, stream) is not { } s)
            {
                if (seen) break;
                continue;
            }
            seen = true;
            Xunit.Assert.True(s.xMin >= target.xMin && s.xMax <= target.xMax && s.yMin >= target.yMin,
                $"{stream.name} at {s} falls outside {target}");
            reached |= s.yMin <= target.yMax;
        }
        Xunit.Assert.True(seen, stream.name + " never drawn");
        Xunit.Assert.True(reached, $"{stream.name} never reaches down into {target}");
    }

    /// <summary>The upper half of what the object draws: a bowl's opening and what lies in it, seen from the front.</summary>
    public static Rect UpperHalf(GameHarness game, GameObject go)
    {
        var r = game.DrawnRectOf(go) ?? throw new InvalidOperationException(go.name + " is not drawn");
        return new Rect(r.x, r.center.y, r.width, r.height / 2f);
    }

    static Rect Around(Rect a, Rect b)
    {
        float x0 = MathF.Min(a.xMin, b.xMin), y0 = MathF.Min(a.yMin, b.yMin);
        return new Rect(x0, y0, MathF.Max(a.xMax, b.xMax) - x0, MathF.Max(a.yMax, b.yMax) - y0);
    }
}
