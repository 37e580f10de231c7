using System;

namespace KitchenPlay.Engine.Tests;

static class Scenes
{
    /// <summary>Registers a scene built by the function and returns its name.</summary>
    public static string Make(string name, Action build)
    {
        SceneCatalog.Register(name, build);
        return name;
    }
}
