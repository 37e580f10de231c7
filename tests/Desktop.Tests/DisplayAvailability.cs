using System;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Whether a display can be opened, asked once per test run: every test attribute reads the same answer.</summary>
static class DisplayAvailability
{
    static readonly Lazy<string?> problem = new(DisplayCheck.Problem);

    public static string? Problem => problem.Value;
}
