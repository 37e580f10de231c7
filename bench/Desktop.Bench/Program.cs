using System;

namespace KitchenPlay.Desktop.Bench;

/// <summary>
/// Window benchmarks (need a display; under Xvfb: xvfb-run -a). Run:
/// dotnet run -c Release --project bench/Desktop.Bench [-- sprites | effects | startup | startup-game]
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "--startup-child")
        {
            return StartupTime.ChildMain(args);
        }

        string? problem = DisplayCheck.Problem();
        if (problem != null)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        string[] names = args.Length > 0 ? args : ["sprites", "effects", "startup", "startup-game"];
        foreach (string name in names)
        {
            switch (name)
            {
                case "sprites":
                    SpriteFrame.Run();
                    break;
                case "effects":
                    EffectsDraw.Run();
                    break;
                case "startup":
                    StartupTime.Run("synthetic");
                    break;
                case "startup-game":
                    StartupTime.Run("game");
                    break;
                default:
                    Console.Error.WriteLine($"unknown bench '{name}'; have: sprites, effects, startup, startup-game");
                    return 2;
            }
        }

        return 0;
    }
}
