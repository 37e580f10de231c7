using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>A loaded scene: its name, build index and root objects in order.</summary>
sealed class SceneData
{
    public readonly string Name;
    public readonly int BuildIndex;
    public readonly List<Transform> RootTransforms = new();
    public bool IsLoaded = true;

    public SceneData(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }
}
