/*
 * Registers test scenes and hands back their names, so a registration can stand directly where a
 * name is needed.
 */
using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests;

/// <summary>Small scenes registered by the tests.</summary>
static class Fixtures
{
    public static readonly string Empty = Register("test-empty", () => { });

    public static string Register(string name, System.Action build)
    {
        SceneCatalog.Register(name, build);
        return name;
    }
}
