/*
 * Picks what to run from the arguments and returns the exit code: the raster build command, the
 * usage text, or the game, which starts only once the options parse and the display check finds no
 * problem.
 */
using System;

namespace KitchenPlay.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // The build's own step: no window.
        if (args.Length == 2 && args[0] == BuiltRasters.Command)
        {
            return BuiltRasters.Run(args[1]);
        }

        Options options;
        try
        {
            options = Options.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Options.Usage);
            return 64;
        }

        // Handled before the display check, so the usage text prints even where that check would
        // fail.
        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }

        var displayProblem = DisplayCheck.Problem();
        if (displayProblem != null)
        {
            Console.Error.WriteLine(displayProblem);
            return 2;
        }

        return GameHost.Run(new HostSettings { Options = options });
    }
}
