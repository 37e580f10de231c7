using System.Collections.Generic;
using System.Runtime.CompilerServices;
using KitchenPlay.Engine;
using KitchenPlay.Game;

namespace KitchenPlay.Game.Tests;

static class TestSetup
{
    /// <summary>The game's own scenes, as registered before any test adds its fixtures.</summary>
    public static IReadOnlyList<string> GameSceneNames { get; private set; } = System.Array.Empty<string>();

    [ModuleInitializer]
    internal static void Init()
    {
        GameScenes.RegisterAll();
        var names = new List<string>(SceneCatalog.Names);
        names.Sort(System.StringComparer.Ordinal);
        GameSceneNames = names;
    }
}
