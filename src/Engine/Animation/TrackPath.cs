/*
 * Walks the path one name at a time from the root, comparing slices of the path with child names,
 * and returns null as soon as a part has no match.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>Resolves a track's child path ("" = the animated object) without allocating; inactive children count.</summary>
static class TrackPath
{
    public static GameObject? Resolve(GameObject root, string path)
    {
        if (path.Length == 0) return root;
        var t = root.transform;
        var start = 0;
        while (true)
        {
            var end = path.IndexOf('/', start);
            if (end < 0) end = path.Length;
            var part = path.AsSpan(start, end - start);
            Transform? next = null;
            var children = t.children;
            for (var i = 0; i < children.Count; i++)
            {
                var c = children[i];
                // Takes the first live child with that name and never backtracks: of two children
                // named A, only the first is searched for the next part.
                if (!c.isDestroyed && part.SequenceEqual(c.gameObject.name.AsSpan())) { next = c; break; }
            }
            if (next == null) return null;
            t = next;
            if (end >= path.Length) return t.gameObject;
            start = end + 1;
        }
    }
}
