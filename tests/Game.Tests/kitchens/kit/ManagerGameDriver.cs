using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>The kitchen driver of the manager games, whose items move by the title set's world drag and are armed by their managers.</summary>
abstract class ManagerGameDriver : KitchenDriver
{
    protected ManagerGameDriver(GameHarness game) : base(game) { }

    /// <summary>Waits until the world-drag item is armed (canvas mode, shape on), resting and on the screen, then drags it onto the target.</summary>
    /// <summary>Called after each ingredient has been dropped into the bowl (its number from 0).</summary>
    public System.Action<int>? Poured;

    /// <summary>
    /// The mixing table's steps of the manager-design bakers: the sugar cap, then each ingredient carried into the
    /// bowl, with the milk cap before the sixth.
    /// </summary>
    protected void PourSteps(string items, string[] ingredients, string bowl)
    {
        Step("mix/sugar cap", () =>
        {
            Until(() => Find(items + "sugar_bottle_shadow/sugarcap/hand").activeInHierarchy, "the sugar cap's hint");
            Tap(items + "sugar_bottle_shadow/sugarcap");
        });
        for (var k = 0; k < ingredients.Length; k++)
        {
            var n = k;
            if (k == 5)
                Step("mix/milk cap", () =>
                {
                    Until(() => Find(items + "Milk/milkCap/hand").activeInHierarchy && Still(items + "Milk"), "the milk cap's hint");
                    Tap(items + "Milk/milkCap");
                });
            Step("mix/" + ingredients[k], () =>
            {
                CarryWhenReady(items + ingredients[n], bowl);
                Poured?.Invoke(n);
            });
        }
    }

    public void CarryWhenReady(string item, string onto)
    {
        try { ReadyToCarry(item); }
        catch (System.TimeoutException e)
        {
            var go = Game.TryFind("Canvas/" + item);
            var drag = go?.GetComponent<WorldMouseDrag>();
            throw new System.TimeoutException($"{e.Message}: active {go?.activeInHierarchy} drag {drag?.enabled} canvas {drag?.isCanvasObject} shape {go != null && ShapeEnabled(item)} still {go != null && Still(item)} on screen {go != null && OnScreen(item)} at {go?.transform.localPosition}");
        }
        Game.Drag(Find(item), Find(onto));
    }

    void ReadyToCarry(string item) => Until(() =>
    {
        // A cut piece gets its new name at its last cut, so the item may not exist yet.
        var go = Game.TryFind("Canvas/" + item);
        var drag = go?.GetComponent<WorldMouseDrag>();
        return go != null && go.activeInHierarchy && drag != null && drag.enabled && drag.isCanvasObject && ShapeEnabled(item)
            && Still(item) && OnScreen(item) && GroupStill(go);
    }, item + " ready to carry");

    // An item moves with the group that brings it in.
    static bool GroupStill(GameObject go)
    {
        for (var t = go.transform.parent; t != null; t = t.parent)
            if (Tweens.IsTweening(t)) return false;
        return true;
    }

    /// <summary>Holds the mixing tool at <paramref name="tool"/> and stirs round for <paramref name="seconds"/> of real time, then lets go.</summary>
    public void Stir(string tool, float seconds)
    {
        var at = Game.ScreenPositionOf(Find(tool));
        Game.PointerDown(at);
        var frames = (int)(seconds / GameHarness.FrameTime);
        for (var i = 1; i <= frames; i++)
        {
            var a = i * 0.25f;
            Game.PointerMove(at + new Vector2(System.MathF.Cos(a) * 60f - 60f, System.MathF.Sin(a) * 30f));
        }
        Game.PointerUp();
    }

    public void TapWhenOn(string button)
    {
        Until(() => Find(button).activeInHierarchy && Find(button).GetComponent<Button>()!.interactable, button + " on");
        Tap(button);
    }
}
