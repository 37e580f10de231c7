using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// Every dish's playthrough again at the window's own size: the game opens a 1280 × 720 window, while the
/// playthroughs run at the 1920 × 1080 the scenes are laid out for, so a step that only works at one size shows here.
/// </summary>
public class PlaythroughsAtTheWindowSizeTests
{
    const int WindowWidth = 1280, WindowHeight = 720;

    /// <summary>Every playthrough: each fact, and each inline row of a theory (its row's number, or -1 for a fact).</summary>
    public static IEnumerable<object[]> Playthroughs() =>
        typeof(PlaythroughsAtTheWindowSizeTests).Assembly.GetTypes()
            .Where(t => t.Name.EndsWith("PlaythroughTests", StringComparison.Ordinal) && !t.IsAbstract)
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .SelectMany(m => m.GetCustomAttribute<TheoryAttribute>() != null
                    ? m.GetCustomAttributes<InlineDataAttribute>().Select((_, row) => new object[] { t.FullName + "." + m.Name, row })
                    : m.GetParameters().Length == 0 && m.GetCustomAttribute<FactAttribute>() != null
                        ? new[] { new object[] { t.FullName + "." + m.Name, -1 } }
                        : Array.Empty<object[]>()))
            .OrderBy(row => (string)row[0], StringComparer.Ordinal).ThenBy(row => (int)row[1]);

    [Theory]
    [MemberData(nameof(Playthroughs))]
    public void ThePlaythroughPassesAtTheWindowsSize(string playthrough, int row)
    {
        var dot = playthrough.LastIndexOf('.');
        var type = typeof(PlaythroughsAtTheWindowSizeTests).Assembly.GetType(playthrough[..dot], throwOnError: true)!;
        var method = type.GetMethod(playthrough[(dot + 1)..])!;
        var arguments = row < 0 ? null : method.GetCustomAttributes<InlineDataAttribute>().ElementAt(row).GetData(method).Single();
        static void WindowSize(GameHarness game) => Screen.SetSize(WindowWidth, WindowHeight);
        GameHarness.Started += WindowSize;
        try
        {
            var instance = Activator.CreateInstance(type);
            try
            {
                method.Invoke(instance, arguments);
            }
            catch (TargetInvocationException e) when (e.InnerException != null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            }
            finally
            {
                (instance as IDisposable)?.Dispose();
            }
        }
        finally
        {
            GameHarness.Started -= WindowSize;
        }
    }
}
