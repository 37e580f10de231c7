using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>Broad phase: shapes sorted by their left edge; a sweep finds the pairs whose boxes overlap.</summary>
sealed class SweepAndPrune
{
    float[] keys = new float[64];
    int[] order = new int[64];

    /// <summary>Fills <paramref name="pairs"/> with every pair of shapes of different objects and bodies whose boxes overlap.</summary>
    public void FindPairs(List<Collider2D> shapes, List<ShapePair> pairs)
    {
        pairs.Clear();
        var n = shapes.Count;
        if (keys.Length < n)
        {
            var size = Math.Max(n, keys.Length * 2);
            keys = new float[size];
            order = new int[size];
        }
        for (var i = 0; i < n; i++)
        {
            keys[i] = shapes[i].shape.MinX;
            order[i] = i;
        }
        Array.Sort(keys, order, 0, n);
        for (var i = 0; i < n; i++)
        {
            var a = shapes[order[i]];
            var sa = a.shape;
            for (var j = i + 1; j < n; j++)
            {
                if (keys[j] > sa.MaxX) break;
                var b = shapes[order[j]];
                var sb = b.shape;
                if (sa.MinY > sb.MaxY || sa.MaxY < sb.MinY) continue;
                if (ReferenceEquals(a.gameObject, b.gameObject)) continue;
                if (a.body is not null && ReferenceEquals(a.body, b.body)) continue;
                pairs.Add(new ShapePair(a, b));
            }
        }
    }
}
