/*
 * Checks which UI object is on top at a screen point, as decided by canvas order, sibling order,
 * groups, masks and transforms. Most of it builds a few images and asks TopObjectAt, which gives
 * the object hit, or null where there is none. Some tests change the scene and ask again with no
 * step between, so the answer has to follow the scene as it is at the time of the call. The last
 * test moves the pointer instead and asks the EventSystem.
 */
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class HitTestTests
{
    [Theory]
    [InlineData(0, 1, "b")]
    [InlineData(5, 1, "a")]
    [InlineData(3, 3, "b")] // same order: later in the hierarchy is on top
    public void TopItem_IsDecidedByCanvasSortingOrder(int orderA, int orderB, string expected)
    {
        using var game = Ui.Start(() =>
        {
            Ui.Image("a", Ui.Canvas("canvasA", orderA).transform);
            Ui.Image("b", Ui.Canvas("canvasB", orderB).transform);
        });
        Assert.Equal(expected, game.TopObjectAt(Ui.Centre)?.name);
    }

    [Fact]
    public void InsideOneCanvas_LaterSiblingIsOnTop_UntilTheOrderChanges()
    {
        using var game = Ui.Start(() =>
        {
            var c = Ui.Canvas("c").transform;
            Ui.Image("first", c);
            Ui.Image("second", c);
        });
        Assert.Equal("second", game.TopObjectAt(Ui.Centre)?.name);
        game.Find("first").transform.SetAsLastSibling();
        Assert.Equal("first", game.TopObjectAt(Ui.Centre)?.name);
    }

    [Fact]
    public void NestedCanvasWithOverrideSorting_RisesAboveAHigherCanvasOnlyWhileOverriding()
    {
        using var game = Ui.Start(() =>
        {
            var low = Ui.Canvas("low", 0).transform;
            var item = Ui.Image("item", low);
            var own = item.gameObject.AddComponent<Canvas>();
            // The order of 20 has no effect while overrideSorting is off: the item is sorted with
            // its parent canvas at 0, under the cover at 10.
            own.sortingOrder = 20;
            Ui.Image("cover", Ui.Canvas("high", 10).transform);
        });
        Assert.Equal("cover", game.TopObjectAt(Ui.Centre)?.name);
        game.Find("item").GetComponent<Canvas>()!.overrideSorting = true;
        Assert.Equal("item", game.TopObjectAt(Ui.Centre)?.name);
    }

    [Theory]
    [InlineData("groupBlocksOff")]
    [InlineData("notRaycastTarget")]
    [InlineData("disabled")]
    [InlineData("inactive")]
    [InlineData("canvasDisabled")]
    [InlineData("scaledToZero")]
    public void RaysPassThroughWhatCannotBeHit_ToTheItemUnder(string how)
    {
        using var game = Ui.Start(() =>
        {
            var c = Ui.Canvas("c").transform;
            Ui.Image("under", c);
            var top = Ui.Image("top", c);
            switch (how)
            {
                case "groupBlocksOff": top.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
                case "notRaycastTarget": top.raycastTarget = false; break;
                case "disabled": top.enabled = false; break;
                case "inactive": top.gameObject.SetActive(false); break;
                // A canvas added to the image itself and then disabled takes that image out, while
                // the outer canvas still offers the item under it.
                case "canvasDisabled": top.gameObject.AddComponent<Canvas>().enabled = false; break;
                case "scaledToZero": top.transform.localScale = Vector3.zero; break;
            }
        });
        Assert.Equal("under", game.TopObjectAt(Ui.Centre)?.name);
    }

    [Fact]
    public void GroupThatStopsBlocking_LetsTheWholeSubtreeThrough_UnlessAChildIgnoresParentGroups()
    {
        using var game = Ui.Start(() =>
        {
            var c = Ui.Canvas("c").transform;
            Ui.Image("under", c);
            var panel = Ui.Image("panel", c, w: 400, h: 400);
            panel.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
            Ui.Image("child", panel.transform, x: 100);
            var own = Ui.Image("ownGroup", panel.transform, x: -100);
            var g = own.gameObject.AddComponent<CanvasGroup>();
            // Its own group blocks by default, and ignoring parent groups keeps the panel's
            // setting from reaching it.
            g.ignoreParentGroups = true;
        });
        Assert.Equal("under", game.TopObjectAt(Ui.Centre)?.name);
        // The child at +100 is let through along with its panel, and "under", at the centre, does
        // not reach this far, so nothing is left to hit.
        Assert.Null(game.TopObjectAt(Ui.Centre + new Vector2(100, 0)));
        Assert.Equal("ownGroup", game.TopObjectAt(Ui.Centre + new Vector2(-100, 0))?.name);
    }

    [Fact]
    public void MaskedChild_IsHitOnlyInsideTheMask()
    {
        using var game = Ui.Start(() =>
        {
            var c = Ui.Canvas("c").transform;
            var window = Ui.Image("window", c, w: 100, h: 100);
            // Keeps the window itself from being hit, so a result can come only from the child it
            // masks.
            window.raycastTarget = false;
            window.gameObject.AddComponent<Mask>();
            Ui.Image("wide", window.transform, w: 400, h: 100);
        });
        Assert.Equal("wide", game.TopObjectAt(Ui.Centre + new Vector2(40, 0))?.name);
        // 120 is inside the child, which reaches 200 to each side, but outside the mask, which
        // reaches 50.
        Assert.Null(game.TopObjectAt(Ui.Centre + new Vector2(120, 0)));
    }

    [Fact]
    public void RotatedAndScaledItem_IsHitInItsOwnRectangle()
    {
        using var game = Ui.Start(() =>
        {
            var img = Ui.Image("bar", Ui.Canvas("c").transform, w: 200, h: 20);
            img.transform.localEulerAngles = new Vector3(0, 0, 90);
            img.transform.localScale = new Vector3(2, 1, 1);
        });
        // Turned upright and twice as long: 400 tall, 20 wide.
        Assert.Equal("bar", game.TopObjectAt(Ui.Centre + new Vector2(0, 190))?.name);
        // Each point tells the turned shape from the unturned one: 190 up is inside only when the
        // 400 px length stands upright, and 30 to the side is inside only when it lies flat.
        Assert.Null(game.TopObjectAt(Ui.Centre + new Vector2(30, 0)));
    }

    [Fact]
    public void IsPointerOverGameObject_FollowsThePointer()
    {
        using var game = Ui.Start(() => Ui.Image("button", Ui.Canvas("c").transform));
        game.PointerMove(Ui.Centre);
        Assert.True(EventSystem.current.IsPointerOverGameObject());
        // Near the lower left corner, far from the button at the centre, so the pointer has left
        // it.
        game.PointerMove(new Vector2(50, 50));
        Assert.False(EventSystem.current.IsPointerOverGameObject());
    }
}
