using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The table pizza scene opened on its own, with its driver, and the ways to a table.</summary>
static class TablePizzaGame
{
    public static (GameHarness game, TablePizzaPlay play) Start(int? coins = null, System.Action? before = null)
    {
        var game = GameHarness.Start(DishScenes.TablePizza);
        if (coins is { } c) GlobalValues.TotalCoins = c;
        before?.Invoke();
        game.Step();
        return (game, new TablePizzaPlay(game));
    }

    /// <summary>Straight from the bowl panel to a table, as the scene's wiring would show it; the checks are off.</summary>
    public static void ShowTable(TablePizzaPlay play, string table, string? firstStep = null)
    {
        play.Checks.Mode = CheckMode.Off;
        play.Switch("SelectBowlPanel", table);
        if (firstStep != null) play.StartAt(firstStep);
    }

    public static _PizzaGameplayScript Driver => _PizzaGameplayScript.instance;

    /// <summary>When the named source first played at or after <paramref name="from"/>, or null.</summary>
    public static float? FirstPlay(GameHarness game, string source, float from = 0f, SoundKind kind = SoundKind.Play)
    {
        foreach (var r in game.SoundsPlayed)
            if (r.SourceName == source && r.Kind == kind && r.Time >= from - 0.0001f) return r.Time;
        return null;
    }
}
