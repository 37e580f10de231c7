/*
 * Drives a ScrollRect through simulated pointer input and its normalized position, and reads the
 * result from the content's anchored position. Start builds a 400 × 200 masked view with centred
 * content, 300 tall and 1200 wide by default. The content can therefore move (1200 - 400) / 2 =
 * 400 sideways and 50 up or down before an edge of the view would be uncovered.
 */
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>
    /// Filled by the scene's build action, so it is valid only after Start and refers to the latest
    /// scene.
    /// </summary>
    static ScrollRect? scroll;

    static Testing.GameHarness Start(float contentWidth = 1200)
    {
        return Ui.Start(() =>
        {
            var view = Ui.Image("view", Ui.Canvas("c").transform, w: 400, h: 200);
            view.gameObject.AddComponent<Mask>();
            var content = Ui.Image("content", view.transform, w: contentWidth, h: 300);
            scroll = view.gameObject.AddComponent<ScrollRect>();
            scroll.content = (RectTransform)content.transform;
        });
    }

    static Vector2 ContentPos(Testing.GameHarness game) => ((RectTransform)game.Find("content").transform).anchoredPosition;

    [Theory]
    [InlineData(-100, 0, -100, 0)]
    [InlineData(-1000, 0, -400, 0)]   // the content's right edge stops at the viewport's
    [InlineData(700, 0, 400, 0)]
    [InlineData(0, 80, 0, 50)]        // 300 tall in a 200 view: 50 either way
    public void DraggedContent_FollowsThePointer_ClampedToCoverTheView(float dx, float dy, float x, float y)
    {
        using var game = Start();
        game.DragBy("view", new Vector2(dx, dy));
        var p = ContentPos(game);
        Assert.Equal(x, p.x, 2);
        Assert.Equal(y, p.y, 2);
    }

    [Fact]
    public void AxisSwitchedOff_DoesNotMove_AndContentSmallerThanTheViewStays()
    {
        using var game = Start(contentWidth: 300);
        scroll!.vertical = false;
        // The content is 300 wide in a 400 view, so x has no room to move. It is 300 tall in a 200
        // view, so the switched-off axis is what holds y.
        game.DragBy("view", new Vector2(-100, 60));
        Assert.Equal(Vector2.zero, ContentPos(game));
    }

    [Fact]
    public void HorizontalOffMidDrag_FreezesX_UntilOnAgain()
    {
        using var game = Start();
        var from = game.ScreenPositionOf("view");
        game.PointerDown(from);
        game.PointerMove(from + new Vector2(-50, 0));
        scroll!.horizontal = false;
        game.PointerMove(from + new Vector2(-120, 0));
        Assert.Equal(-50f, ContentPos(game).x, 2);
        scroll.horizontal = true;
        // The content jumps to -130, the whole distance from the press. Adding just the last move
        // of -10 to the frozen -50 would give -60.
        game.PointerMove(from + new Vector2(-130, 0));
        game.PointerUp();
        Assert.Equal(-130f, ContentPos(game).x, 2);
    }

    [Fact]
    public void NormalizedPosition_ZeroShowsTheLeftEdge_OneTheRight()
    {
        using var game = Start();
        scroll!.horizontalNormalizedPosition = 0;
        // Showing the left edge means pushing the content right, so 0 maps to +400 and 1 to -400.
        Assert.Equal(400f, ContentPos(game).x, 2);
        scroll.horizontalNormalizedPosition = 1;
        Assert.Equal(-400f, ContentPos(game).x, 2);
        Assert.Equal(1f, scroll.horizontalNormalizedPosition, 3);
    }
}
