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

    public static string SpriteOf(PastaPlay play, string path) => play.Find(path).GetComponent<Image>()!.sprite!.name;
}
