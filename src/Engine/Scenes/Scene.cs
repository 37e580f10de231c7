/*
 * Wraps a SceneData for callers without exposing it. A default Scene holds no data, so it is
 * invalid and reads as an empty name, build index -1 and no roots.
 */
using System.Linq;

namespace KitchenPlay.Engine;

public readonly struct Scene
{
    readonly SceneData? data;

    internal Scene(SceneData data) { this.data = data; }

    public string name => data?.Name ?? "";
    public int buildIndex => data?.BuildIndex ?? -1;
    public bool isLoaded => data?.IsLoaded ?? false;
    public bool IsValid() => data != null;
    public int rootCount => data?.RootTransforms.Count ?? 0;

    public GameObject[] GetRootGameObjects() =>
        data == null ? System.Array.Empty<GameObject>() : data.RootTransforms.Select(t => t.gameObject).ToArray();

    public override string ToString() => name;
}
