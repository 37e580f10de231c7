/*
 * Opens the pancake scene without going through the menus, pairs it with a driver for the chosen
 * looks, and gives the tests short ways to read a sprite, a collider or a drawing order.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The pancake scene opened directly, with its driver.</summary>
static class PancakeScene
{
    public static (GameHarness game, PancakePlay play) Open(int bowl = 2, int mixer = 1, int oven = 3, int stove = 2)
    {
        var game = GameHarness.Start(DishScenes.SweetShopPancakes);
        game.Step();
        return (game, new PancakePlay(game, bowl, mixer, oven, stove));
    }

    public static string SpriteOf(GameHarness game, string path) =>
        System.IO.Path.GetFileName(game.Find(path).GetComponent<SpriteRenderer>()!.sprite!.ArtPath!);

    /// <summary>
    /// A missing collider counts as off, so False does not prove that the object has one.
    /// </summary>
    public static bool ShapeOn(GameHarness game, string path)
    {
        var shape = game.Find(path).GetComponent<Collider2D>();
        return shape != null && shape.enabled;
    }

    public static int Order(GameHarness game, string path) => game.Find(path).GetComponent<SpriteRenderer>()!.sortingOrder;
}
