using System;
using KitchenPlay.Desktop;

namespace KitchenPlay.Game.Bench;

/// <summary>
/// The pizza game's baking panel, its busiest, the doll cake's spreading, the keema burger's decoration station and the wedding cake's decoration:
/// headless frame time and allocations per steady-state frame, the frame time drawn in a window (needs a display; under
/// Xvfb: xvfb-run -a), and headless frame time against the number of objects.
/// Run: dotnet run -c Release --project bench/Game.Bench [-- headless | keema | wedding | window | objects]; or
/// [-- dishes [name [#N]] | dishes-all [name]]: every dish played by its playthrough, steady frames at each checkpoint
/// (with #N, what checkpoint N's steady frames allocate, by type);
/// [-- dishes-window CACHE-FOLDER [name]]: the same playthroughs drawn in a window, peak memory after each dish.
/// </summary>
static class Program
{
    static int Main(string[] args)
    {
        if (args.Length > 1 && args[0] == "dishes-window")
        {
            var problem = DisplayCheck.Problem();
            if (problem != null)
            {
                Console.Error.WriteLine(problem);
                return 2;
            }

            DishSession.Run(args[1], args.Length > 2 ? args[2] : null);
            return 0;
        }

        if (args.Length > 0 && args[0] is "dishes" or "dishes-all")
        {
            if (args.Length > 2 && args[2].StartsWith('#'))
            {
                DishCheckpoints.SampleAt = int.Parse(args[2][1..], System.Globalization.CultureInfo.InvariantCulture);
            }

            DishCheckpoints.Run(args.Length > 1 ? args[1] : null, everyCheckpoint: args[0] == "dishes-all");
            return 0;
        }

        var names = args.Length > 0 ? args : new[] { "headless", "keema", "wedding", "window", "objects" };
        foreach (var name in names)
        {
            switch (name)
            {
                case "headless":
                    BakingPanelFrame.Headless();
                    SpreadingPanel.Headless();
                    break;
                case "objects":
                    ObjectCountFrame.Run();
                    break;
                case "keema":
                    KeemaDecorationFrame.Headless();
                    break;
                case "wedding":
                    WeddingDecorationFrame.Headless();
                    break;
                case "window":
                    var problem = DisplayCheck.Problem();
                    if (problem != null)
                    {
                        Console.Error.WriteLine(problem);
                        return 2;
                    }
                    BakingPanelFrame.Window();
                    SpreadingPanel.Window();
                    break;
                default:
                    Console.Error.WriteLine($"unknown bench '{name}'; have: headless, keema, wedding, window, objects");
                    return 2;
            }
        }
        return 0;
    }
}
