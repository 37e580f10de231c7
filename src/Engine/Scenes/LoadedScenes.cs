using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// A read-only look into the loaded scenes for the host: which scene is active, and the objects of it and of the
/// objects kept across loads, inactive and switched-off ones too, without copying anything.
/// </summary>
public static class LoadedScenes
{
    /// <summary>Goes up each time another scene is made active, so a host sees a switch by comparing two readings.</summary>
    public static int Switches => World.Switches;

    /// <summary>The active scene's root objects' transforms, in order.</summary>
    public static IReadOnlyList<Transform> ActiveRoots => World.ActiveSceneData.RootTransforms;

    /// <summary>The roots of the objects kept across scene loads.</summary>
    public static IReadOnlyList<Transform> PersistentRoots => World.PersistentSceneData.RootTransforms;

    /// <summary>The object's components in order, its transform first.</summary>
    public static IReadOnlyList<Component> ComponentsOf(GameObject go) => go.components;

    /// <summary>The transform's children in order.</summary>
    public static IReadOnlyList<Transform> ChildrenOf(Transform t) => t.children;
}
