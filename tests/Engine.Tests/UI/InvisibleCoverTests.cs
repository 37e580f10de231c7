using System;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

/// <summary>
/// A full-screen raycast target that draws nothing (a black-fill cover back at fill 0, a faded overlay) lets
/// presses through to the 2D shapes beneath it, but still takes UI events and covers the UI beneath it.
/// </summary>
public class InvisibleCoverTests
{
    static GameObject Shape(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
        go.AddComponent<MouseLog>();
        return go;
    }

    static Image Cover(Transform canvas, float alpha, bool filled, float fill, float groupAlpha)
    {
        var cover = Ui.Image("cover", canvas, w: 1920, h: 1080);
        cover.color = new Color(0, 0, 0, alpha);
        if (filled)
        {
            cover.type = Image.Type.Filled;
            cover.fillAmount = fill;
        }
        if (groupAlpha < 1) cover.gameObject.AddComponent<CanvasGroup>().alpha = groupAlpha;
        return cover;
    }

    [Theory]
    [InlineData(1f, true, 1f, 1f, false)]    // the black fill covering the screen
    [InlineData(1f, true, 0.5f, 1f, false)]  // half filled: it shows, so it blocks over its whole rectangle
    [InlineData(1f, true, 0f, 1f, true)]     // the black fill back at 0
    [InlineData(0f, false, 1f, 1f, true)]    // a fully transparent overlay
    [InlineData(1f, false, 1f, 0f, true)]    // an overlay faded out by its canvas group
    [InlineData(0.02f, false, 1f, 1f, false)] // faint, but drawn
    public void PressReachesTheShapeBeneath_OnlyWhenTheCoverDrawsNothing(float alpha, bool filled, float fill, float groupAlpha, bool reached)
    {
        MouseLog.Journal.Clear();
        using var game = Ui.Start(() =>
        {
            Shape("pan");
            Cover(Ui.Canvas("c").transform, alpha, filled, fill, groupAlpha);
        });
        game.PointerDown(Ui.Centre);
        game.PointerUp();
        if (reached)
        {
            Assert.Equal(new[] { "pan.MouseDown", "pan.MouseUpAsButton", "pan.MouseUp" }, MouseLog.Journal);
            game.Tap("pan");
        }
        else
        {
            Assert.Empty(MouseLog.Journal);
            Assert.Throws<InvalidOperationException>(() => game.Tap("pan"));
        }
    }

    [Fact]
    public void TheInvisibleCover_StillTakesItsOwnClick_AndCoversTheButtonBeneathIt()
    {
        MouseLog.Journal.Clear();
        PointerLog.Clear();
        using var game = Ui.Start(() =>
        {
            Shape("pan");
            var canvas = Ui.Canvas("c").transform;
            Ui.Add<PointerLog>(Ui.Image("next", canvas, x: 500), "next");
            Ui.Add<PointerLog>(Cover(canvas, 1f, true, 0f, 1f), "cover");
        });
        game.PointerDown(Ui.Centre);
        game.PointerUp();
        Assert.Contains("cover.Click", PointerLog.Journal);
        Assert.Contains("pan.MouseDown", MouseLog.Journal);

        PointerLog.Clear();
        game.PointerDown(Ui.Centre + new Vector2(500, 0));
        game.PointerUp();
        Assert.Contains("cover.Click", PointerLog.Journal);
        Assert.DoesNotContain("next.Down", PointerLog.Journal);
        var e = Assert.Throws<InvalidOperationException>(() => game.Tap("next"));
        Assert.Contains("'c/cover' is on top", e.Message);
    }

    [Fact]
    public void AVisibleImageBelowTheInvisibleCover_StillBlocksTheShape()
    {
        MouseLog.Journal.Clear();
        using var game = Ui.Start(() =>
        {
            Shape("pan");
            var canvas = Ui.Canvas("c").transform;
            Ui.Image("panel", canvas, w: 400, h: 400);
            Cover(canvas, 0f, false, 1f, 1f);
        });
        game.PointerDown(Ui.Centre);
        game.PointerUp();
        Assert.Empty(MouseLog.Journal);
    }
}
