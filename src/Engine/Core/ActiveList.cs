using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// The components a runner updates each frame. Removal during a pass leaves a hole that
/// <see cref="Compact"/> closes afterwards, so handlers may add and remove freely.
/// </summary>
sealed class ActiveList<T> where T : class
{
    readonly List<T?> items = new();
    int holes;

    public int Count => items.Count;
    public T? this[int index] => items[index];

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (!ReferenceEquals(items[i], item)) continue;
            items[i] = null;
            holes++;
            return;
        }
    }

    public void Compact()
    {
        if (holes == 0) return;
        items.RemoveAll(static x => x is null);
        holes = 0;
    }

    public void Clear()
    {
        items.Clear();
        holes = 0;
    }
}
