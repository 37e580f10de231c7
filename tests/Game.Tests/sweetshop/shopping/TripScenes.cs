using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The shopping trips opened at one of their stages, the earlier ones put away.</summary>
static class TripScenes
{
    public static readonly string[] IceCreamStages = { "TrolleyStage", "FreshStage", "WeighingStage", "TillStage", "PaymentOptions", "CashRackStage" };
    public static readonly string[] PancakeStages = { "TrolleyStage", "WeighingStage", "TillStage" };

    public static GameHarness Open(bool iceCream, string stage)
    {
        var game = GameHarness.Start(iceCream ? DishScenes.SweetShopIceCreamTrip : DishScenes.SweetShopPancakeTrip);
        foreach (var s in iceCream ? IceCreamStages : PancakeStages) game.Find(ShoppingTripPlay.Root + s).SetActive(s == stage);
        game.Step();
        return game;
    }

    public static GameObject Find(GameHarness game, string path) => game.Find(ShoppingTripPlay.Root + path);

    /// <summary>Where a world point shows on the screen (one unit is 100 pixels, the origin at the centre).</summary>
    public static Vector2 Screen(Vector3 world) => new(960f + 100f * world.x, 540f + 100f * world.y);

    /// <summary>Presses the item, carries it high over the world point and down onto it in small moves, and holds it there (not released).</summary>
    public static void Hold(GameHarness game, GameObject item, Vector3 to)
    {
        var from = game.ScreenPositionOf(item);
        game.PointerDown(from);
        var target = Screen(to);
        var above = new Vector2(target.x, 1000f);
        for (var i = 1; i <= 12; i++) game.PointerMove(Vector2.LerpUnclamped(from, above, i / 12f));
        for (var i = 1; i <= 12; i++) game.PointerMove(Vector2.LerpUnclamped(above, target, i / 12f));
        game.Step();
        game.Step();
    }
}
