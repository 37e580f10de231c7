using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The kitchen driver of the sweet shop, whose items are world sprites moved by the action-event drags: the way in
/// through the shop's mode menu, and carries that wait until an item can be picked up.
/// </summary>
abstract class SweetShopDriver : KitchenDriver
{
    public const string ModeMenuCanvas = "Canvas";

    protected SweetShopDriver(GameHarness game, string root = "Canvas", float stepLimit = 15f) : base(game, root, stepLimit) { }

    /// <summary>From a boot into the kitchen menu, its sweet page of the sweet shop, through the loading scene into the mode menu.</summary>
    public static void OpenModeMenu(GameHarness game) =>
        OpenFromKitchenMenu(game, "SweetKitchens", SweetShopPage, DishScenes.SweetShop, opensWithin: 10f);

    /// <summary>The sweet page that opens the shop.</summary>
    public static int SweetShopPage => IndexOfPage(DishScenes.SweetShop);

    /// <summary>In the mode menu: taps the mode's card and waits until its scene is open.</summary>
    public static void OpenMode(GameHarness game, int mode, string scene, float opensWithin = 2f)
    {
        game.Tap(ModeMenuCanvas + "/Window/Mode" + mode);
        game.RunUntil(() => game.ActiveScene == scene, opensWithin, "in the scene " + scene);
        game.Step();
    }

    /// <summary>Whether the world item can be picked up: shown, its drag on and its shape on.</summary>
    public bool CanCarry(GameObject item)
    {
        var drag = item.GetComponent<ActionEventDrag>();
        var shape = item.GetComponent<Collider2D>();
        return item.activeInHierarchy && drag != null && drag.enabled && shape != null && shape.enabled;
    }

    /// <summary>Waits until the world item can be picked up, rests and is on the screen, then carries it onto the target.</summary>
    public void CarryWhenReady(GameObject item, GameObject onto)
    {
        Until(() => CanCarry(item) && !Tweens.IsTweening(item.transform) && OnScreen(item), item.name + " ready to carry");
        Game.Drag(item, onto);
    }

    /// <summary>One press on the screen point and its release.</summary>
    public void Bite(Vector2 at)
    {
        Game.PointerDown(at);
        Game.Step();
        Game.PointerUp();
        Game.Step();
    }

    /// <summary>Whether a world button takes a press: shown, its shape and its trigger on.</summary>
    public static bool Live(GameObject go)
    {
        var shape = go.GetComponent<Collider2D>();
        var trigger = go.GetComponent<PointerTrigger>();
        return go.activeInHierarchy && shape != null && shape.enabled && (trigger == null || trigger.enabled);
    }

    /// <summary>Whether a press on the object reaches it (a closing popup's dim may still lie over it).</summary>
    bool Uncovered(GameObject go)
    {
        var top = Game.PressedObjectAt(Game.ScreenPositionOf(go));
        return top != null && (top.transform.IsChildOf(go.transform) || go.transform.IsChildOf(top.transform));
    }

    /// <summary>Whether everything above the object rests (a button may pulse on its own).</summary>
    public static bool Resting(GameObject go)
    {
        for (var t = go.transform.parent; t != null; t = t.parent)
            if (Tweens.IsTweening(t) || Tweens.IsTweening(t.gameObject)) return false;
        return true;
    }

    /// <summary>Waits until the item can be carried and nothing above it moves, then carries it onto the target.</summary>
    public void Carry(GameObject item, GameObject onto)
    {
        Until(() => CanCarry(item) && Resting(item) && OnScreen(item), item.name + " at rest");
        CarryWhenReady(item, onto);
    }

    /// <summary>Waits until the world button is live, rests and is on the screen, then taps it.</summary>
    public void TapLive(string path)
    {
        bool Ready() => Live(Find(path)) && Resting(Find(path)) && OnScreen(Find(path)) && Find(path).transform.lossyScale.x > 0.05f && Uncovered(Find(path));
        Until(Ready, path + " live");
        Game.Step();
        Until(Ready, path + " live");
        Game.Tap(Find(path));
    }

    static int IndexOfPage(string scene)
    {
        for (var i = 0; i < MainMenuNewScene.SweetPages.Count; i++)
            if (MainMenuNewScene.SweetPages[i].Scene == scene) return i;
        throw new System.InvalidOperationException("No sweet page opens " + scene);
    }
}
