using System.Collections.Generic;
using System.Reflection;
using KitchenPlay.Engine;
using KitchenPlay.Game;

namespace KitchenPlay.Desktop.Bench;

/// <summary>The scenes a player reaches, in build order: those of the catalog that the game names as its dishes and menus (not its test scenes).</summary>
static class BuiltScenes
{
    public static List<string> All()
    {
        GameScenes.RegisterAll();
        var named = new HashSet<string>();
        foreach (var field in typeof(DishScenes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.IsLiteral && field.GetValue(null) is string name)
            {
                named.Add(name);
            }
        }

        var scenes = new List<string>();
        for (var i = 0; i < SceneCatalog.Count; i++)
        {
            if (SceneCatalog.Get(i) is { } builder && named.Contains(builder.Name))
            {
                scenes.Add(builder.Name);
            }
        }

        return scenes;
    }
}
