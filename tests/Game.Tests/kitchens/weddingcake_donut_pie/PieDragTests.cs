/*
 * Tests DragAndDropDonut_Pie on its own, in a small registered scene instead of the full kitchen.
 * Start loads that scene and hands back its three props: a plain item, one tagged as a pie, and
 * one left idle. The tests press, move and release through the harness, or switch the component
 * off, then compare local positions. Props share one parent frame, so those positions are directly
 * comparable.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The pie's pointer drag: where a released item goes, and where switching the drag off puts it.</summary>
public class PieDragTests
{
    static readonly string Fixture = Fixtures.Register("pie-drag", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var frame = SceneKit.Frame(canvas.transform, "frame", new Vector2(-100f, 0f));
        // The props differ by tag and place: only "pie" carries the tag that changes where a
        // release sends it. They stand well apart, so a press on one does not land on another.
        foreach (var (name, tag, at) in new[] { ("item", "Untagged", new Vector2(-300f, 0f)), ("pie", DragAndDropDonut_Pie.PieTag, new Vector2(300f, 0f)), ("idle", "Untagged", new Vector2(0f, 300f)) })
        {
            var prop = SceneKit.Prop(frame, name, SharedArt.Next, at, tag, new Vector2(160f, 160f), shape: false);
            prop.AddComponent<DragAndDropDonut_Pie>().canvas = canvas;
        }
    });

    static (GameHarness game, GameObject item, GameObject pie, GameObject idle) Start()
    {
        // Declared before the scene is started, because one of its props uses this tag.
        GameTags.Declare(DragAndDropDonut_Pie.PieTag);
        var game = GameHarness.Start(Fixture);
        game.Step(2);
        return (game, game.Find("Canvas/frame/item"), game.Find("Canvas/frame/pie"), game.Find("Canvas/frame/idle"));
    }

    static void Release(GameHarness game, GameObject item, Vector2 by, float wait)
    {
        var at = game.ScreenPositionOf(item);
        game.PointerDown(at);
        // Ten even moves that end exactly on the full offset: for (-200, 100) the first is (-20,
        // 10) and the last (-200, 100). The wait after the release gives a glide time to finish.
        for (var i = 1; i <= 10; i++) game.PointerMove(at + by * (i / 10f));
        game.PointerUp();
        game.Run(wait);
    }

    [Fact]
    public void AReleasedItemJumpsBackAtOnceAndItsShapeIsOnOnlyWhileHeld()
    {
        var (game, item, _, _) = Start();
        using var _g = game;
        var start = item.transform.localPosition;
        var shape = item.GetComponent<Collider2D>()!;
        var at = game.ScreenPositionOf(item);
        game.PointerDown(at);
        for (var i = 1; i <= 10; i++) game.PointerMove(at + new Vector2(20f * i, 0f));
        Assert.True(shape.enabled);
        Assert.NotEqual(start, item.transform.localPosition);
        game.PointerUp();
        // No time is run between the release and this check, so a glide back would fail here. The
        // same check after 0.6 s rules out a late tween moving the item again.
        Assert.Equal(start, item.transform.localPosition);
        Assert.False(shape.enabled);
        game.Run(0.6f);
        Assert.Equal(start, item.transform.localPosition);
    }

    [Fact]
    public void APieGlidesToItsPlaceOnThePlateInsteadOfWhereItWasPickedUp()
    {
        var (game, _, pie, _) = Start();
        using var _g = game;
        Release(game, pie, new Vector2(-200f, 100f), 0.6f);
        // The release happens away from PieRest and nothing else is dropped on, so the tag alone
        // decides the destination.
        Assert.Equal(DragAndDropDonut_Pie.PieRest, pie.transform.localPosition);
    }

    [Fact]
    public void AnItemATargetTookStaysWhereTheTargetPutsIt()
    {
        var (game, item, _, _) = Start();
        using var _g = game;
        var at = game.ScreenPositionOf(item);
        game.PointerDown(at);
        for (var i = 1; i <= 10; i++) game.PointerMove(at + new Vector2(20f * i, 0f));
        var drag = item.GetComponent<DragAndDropDonut_Pie>()!;
        // Plays the part of a target that accepts the item, set after the last move and before the
        // release so that the release sees it.
        drag.hasCollided = true;
        var held = item.transform.localPosition;
        game.PointerUp();
        game.Run(0.6f);
        // The item ends at the drag's InitialPosition with z at 0, not at the point where it was
        // let go.
        Assert.Equal(new Vector3(drag.InitialPosition.x, drag.InitialPosition.y, 0f), item.transform.localPosition);
        Assert.NotEqual(held, item.transform.localPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SwitchingTheDragOffPutsOnlyAnItemPickedUpSinceBackAtItsPickUpPoint(bool pressed)
    {
        var (game, item, _, idle) = Start();
        using var _g = game;
        var target = pressed ? item : idle;
        var start = target.transform.localPosition;
        if (pressed) Release(game, target, new Vector2(150f, 0f), 0.6f);
        // Moves the prop by hand so a restore can be told from no action: the pressed item must
        // leave (50, 60) for its start, while the idle one must stay at (50, 60).
        target.transform.localPosition = new Vector3(50f, 60f, 0f);
        target.GetComponent<DragAndDropDonut_Pie>()!.enabled = false;
        Assert.Equal(pressed ? start : new Vector3(50f, 60f, 0f), target.transform.localPosition);

        // Hiding the panel again after the first restore moves nothing more.
        target.GetComponent<DragAndDropDonut_Pie>()!.enabled = true;
        target.transform.localPosition = new Vector3(70f, 80f, 0f);
        // The restore is used up by the first switch-off. Without a new press in between, the item
        // keeps (70, 80) in both cases.
        target.GetComponent<DragAndDropDonut_Pie>()!.enabled = false;
        Assert.Equal(new Vector3(70f, 80f, 0f), target.transform.localPosition);
    }
}
