using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;

namespace KitchenPlay.Game.Tests;

/// <summary>The pasta scene opened at one of its panels, its driver ready at that panel's first step.</summary>
static class PastaScenes
{
    public static (GameHarness game, PastaPlay play) OpenAt(string panel, string step, System.Action? before = null)
    {
        var game = GameHarness.Start(PastaMakingScene.SceneName);
        before?.Invoke();
        var play = new PastaPlay(game);
        if (panel != "Shopping") play.Switch("Shopping", panel);
        play.StartAt(step);
        return (game, play);
    }

    public static bool Armed(PastaPlay play, string path) => play.DragEnabled(path) && play.ShapeEnabled(path);

    /// <summary>Drags the item onto the target frame by frame; the time at which <paramref name="taken"/> first held.</summary>
    public static float DragTimed(GameHarness game, GameObject item, GameObject onto, System.Func<bool> taken)
    {
        var from = game.ScreenPositionOf(item);
        var to = game.ScreenPositionOf(onto);
        var at = -1f;
        game.PointerDown(from);
        for (var i = 1; i <= 30 && at < 0f; i++)
        {
            game.PointerMove(Vector2.Lerp(from, to, i / 30f));
            if (taken()) at = game.Time;
        }
        game.PointerUp();
        return at;
    }

    public static string SpriteOf(PastaPlay play, string path) => play.Find(path).GetComponent<Image>()!.sprite!.name;
}
