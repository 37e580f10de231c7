using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>Originals to copies of one Instantiate call; references inside the copied tree are remapped through it.</summary>
public sealed class CloneMap
{
    readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);

    internal void Add(EngineObject original, EngineObject copy) => map[original] = copy;

    /// <summary>The copy of an object of the copied tree, or the object itself when it lies outside.</summary>
    public T Remap<T>(T obj) where T : EngineObject? =>
        obj is not null && map.TryGetValue(obj, out var copy) ? (T)(object)copy : obj;

    internal IEnumerable<KeyValuePair<EngineObject, EngineObject>> Pairs => map;
}
