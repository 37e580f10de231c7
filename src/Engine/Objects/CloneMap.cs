using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>Originals to copies of one Instantiate call; references inside the copied tree are remapped through it.</summary>
public sealed class CloneMap
{
    readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<object, object> collections = new(ReferenceEqualityComparer.Instance);

    internal void Add(EngineObject original, EngineObject copy) => map[original] = copy;

    /// <summary>The copy of an object of the copied tree, or the object itself when it lies outside.</summary>
    public T Remap<T>(T obj) where T : EngineObject? =>
        obj is not null && map.TryGetValue(obj, out var copy) ? (T)(object)copy : obj;

    internal IEnumerable<KeyValuePair<EngineObject, EngineObject>> Pairs => map;

    /// <summary>Collections already copied in this call, so that one met in two fields gets one copy.</summary>
    internal void AddCollection(object original, object copy) => collections[original] = copy;

    internal bool TryGetCollection(object original, out object copy) => collections.TryGetValue(original, out copy!);
}
