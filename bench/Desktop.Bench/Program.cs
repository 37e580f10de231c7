/*
 * Dispatches either to a child mode or to the named benchmarks. Child modes return at once with
 * their own exit code; otherwise the display is checked first and the benchmarks run one after
 * another in this process. The exit code is 2 for a display problem or an unknown name.
 */
using System;

namespace KitchenPlay.Desktop.Bench;

/// <summary>
/// Window benchmarks (need a display; under Xvfb: xvfb-run -a -s "-screen 0 1920x1080x24"). Run:
/// dotnet run -c Release --project bench/Desktop.Bench [-- sprites | effects | startup | startup-game | session | switch]
/// </summary>
static class Program
{
    const string Names = "sprites, effects, startup, startup-game, session, switch";

    static int Main(string[] args)
    {
        // The child gets the whole array, mode included, so its own arguments start at index 1.
        switch (args.Length > 0 ? args[0] : "")
        {
            case "--startup-child":
                return StartupTime.ChildMain(args);
            case StartupTime.BareChild:
                return StartupTime.BareMain();
            case "--session-child":
                return SessionRun.ChildMain(args);
            case "--switch-child":
                return SwitchRun.ChildMain(args);
        }

        var problem = DisplayCheck.Problem();
        if (problem != null)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        // Without arguments the Names constant is itself the run list, so a name added there needs
        // a case below. Names are checked as they are reached: "sprites foo" runs sprites, then
        // stops with 2.
        var names = args.Length > 0 ? args : Names.Split(", ");
        foreach (var name in names)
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
                case "session":
                    SessionRun.Run();
                    break;
                case "switch":
                    SwitchRun.Run();
                    break;
                default:
                    Console.Error.WriteLine($"unknown bench '{name}'; have: {Names}");
                    return 2;
            }
        }

        return 0;
    }
}
