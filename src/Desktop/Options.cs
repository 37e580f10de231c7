/*
 * Turns the argument array into a settings object in one left-to-right pass. Parse walks the array
 * by index, and Value moves that index onto an option's argument, so the loop's own increment
 * lands on the next option. Malformed input ends in an ArgumentException, which Program.Main
 * prints with the usage text.
 */
using System;
using System.Globalization;

namespace KitchenPlay.Desktop;

/// <summary>The command line: --scene NAME, --frames N, --screenshot FILE, --fullscreen.</summary>
public sealed class Options
{
    public const string Usage =
        "Usage: KitchenPlay [--scene NAME] [--frames N [--screenshot FILE.png]] [--fullscreen]";

    public string? Scene { get; private set; }

    /// <summary>Frames to run before exiting; 0 runs until the window is closed.</summary>
    public int Frames { get; private set; }

    public string? Screenshot { get; private set; }

    public bool Fullscreen { get; private set; }

    public bool Help { get; private set; }

    /// <summary>Parses the arguments; throws <see cref="ArgumentException"/> with a message for the user.</summary>
    public static Options Parse(string[] args)
    {
        var options = new Options();
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--scene":
                    options.Scene = Value(args, ref i);
                    break;
                case "--frames":
                    var text = Value(args, ref i);
                    // NumberStyles.None takes digits only, so '-5' and '+5' do not parse, while
                    // '0' parses but fails the range test.
                    if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                    {
                        throw new ArgumentException($"--frames needs a positive whole number, not '{text}'.");
                    }

                    options.Frames = frames;
                    break;
                case "--screenshot":
                    options.Screenshot = Value(args, ref i);
                    break;
                case "--fullscreen":
                    options.Fullscreen = true;
                    break;
                case "--help":
                case "-h":
                    options.Help = true;
                    break;
                default:
                    throw new ArgumentException($"Unknown option '{args[i]}'.");
            }
        }

        // Checked after the loop so the two options may come in either order; Frames is 0 here
        // only when --frames was absent.
        if (options.Screenshot != null && options.Frames == 0)
        {
            throw new ArgumentException("--screenshot needs --frames N.");
        }

        return options;
    }

    static string Value(string[] args, ref int i)
    {
        // The next option is not swallowed as a value: '--scene --fullscreen' throws, but a single
        // dash passes, so '--scene -h' sets Scene to '-h'.
        if (i + 1 >= args.Length || args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            throw new ArgumentException($"{args[i]} needs a value.");
        }

        i++;
        return args[i];
    }
}
