using System.Runtime.CompilerServices;
using KitchenPlay.Game;

namespace KitchenPlay.Game.Tests;

static class TestSetup
{
    [ModuleInitializer]
    internal static void Init() => GameScenes.RegisterAll();
}
