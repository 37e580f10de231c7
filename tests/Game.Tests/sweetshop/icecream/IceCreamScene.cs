/*
 * Starts the ice-cream scene without going through the menus, pairs it with a driver for the given
 * choices, and reads sprites, colliders and sorting orders by object path.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The ice-cream scene opened directly, with its driver.</summary>
static class IceCreamScene
{
    /// <summary>
    /// One frame runs before the driver is made. The caller owns the harness and must dispose of
    /// it.
    /// </summary>
    public static (GameHarness game, IceCreamPlay play) Open(int fruit = 3, int beater = 2, int cone = 2, int flavour = 1)
    {
        var game = GameHarness.Start(DishScenes.SweetShopIceCream);
        game.Step();
        return (game, new IceCreamPlay(game, fruit, beater, cone, flavour));
    }

    public static string SpriteOf(GameHarness game, string path) =>
        System.IO.Path.GetFileName(game.Find(path).GetComponent<SpriteRenderer>()!.sprite!.ArtPath!);

    public static bool ShapeOn(GameHarness game, string path) => game.Find(path).GetComponent<Collider2D>()!.enabled;

    public static int Order(GameHarness game, string path) => game.Find(path).GetComponent<SpriteRenderer>()!.sortingOrder;
}
