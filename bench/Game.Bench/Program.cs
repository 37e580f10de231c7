using System;
using KitchenPlay.Desktop;

namespace KitchenPlay.Game.Bench;

/// <summary>
/// The pizza game's baking panel, its busiest: headless frame time and allocations per steady-state frame, and the
/// frame time drawn in a window (needs a display; under Xvfb: xvfb-run -a). Run:
/// dotnet run -c Release --project bench/Game.Bench [-- headless | keema | window]
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        var names = args.Length > 0 ? args : new[] { "headless", "keema", "window" };
        foreach (var name in names)
        {
            switch (name)
            {
                case "headless":
                    BakingPanelFrame.Headless();
                    break;
                case "keema":
                    KeemaDecorationFrame.Headless();
                    break;
                case "window":
                    var problem = DisplayCheck.Problem();
                    if (problem != null)
                    {
                        Console.Error.WriteLine(problem);
                        return 2;
                    }
                    BakingPanelFrame.Window();
                    break;
                default:
                    Console.Error.WriteLine($"unknown bench '{name}'; have: headless, keema, window");
                    return 2;
            }
        }
        return 0;
    }
}
