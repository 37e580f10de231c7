/*
 * Checks the conversions between screen pixels, canvas units, a rectangle's local units and world
 * positions. The scenes place images under a canvas that follows the camera, with a hundredth of a
 * world unit to the canvas unit. Tests then move the camera or resize the screen and compare the
 * results with worked numbers, with Camera.ScreenToWorldPoint or with the way back.
 */
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class ConversionTests
{
    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(2f, 0f, 0f)]
    [InlineData(1f, 5f, -3f)]
    public void ScreenToLocalAndBack_AgreesWithTheCanvasPlacement(float scale, float camX, float camY)
    {
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("c");
            canvas.scaleFactor = scale;
            var img = Ui.Image("img", canvas.transform, x: 200, y: 100, w: 100, h: 100);
            img.transform.localEulerAngles = new Vector3(0, 0, 30);
        });
        Camera.main!.transform.position = new Vector3(camX, camY, -10);
        var rt = (RectTransform)game.Find("img").transform;
        // The image's pivot in pixels, and 20 pixels to its right. At scale 2 that is 420 right of
        // and 200 above the screen's centre.
        var screen = Ui.Centre + new Vector2(200 * scale + 20, 100 * scale);

        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, screen, null, out var local));
        var back = RectTransformUtility.WorldToScreenPoint(null, rt.TransformPoint(local));
        Assert.Equal(screen.x, back.x, 2);
        Assert.Equal(screen.y, back.y, 2);
        // 20 px right of the pivot is 20 / scale canvas units, turned by the item's -30°.
        Assert.Equal(20f / scale * 0.8660254f, local.x, 2);
        // With the line above, scale 1 gives a local point of (17.32, -10) and scale 2 gives
        // (8.66, -5).
        Assert.Equal(-20f / scale * 0.5f, local.y, 2);

        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(rt, screen, null));
        // A further 100 canvas units to the right leaves the rectangle, which reaches 50 units
        // from its pivot: at scale 1 the local x becomes about 104.
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(rt, screen + new Vector2(100 * scale, 0), null));

        RectTransformUtility.ScreenPointToWorldPointInRectangle(rt, screen, null, out var world);
        // No camera was passed to the conversion, yet it must agree with the main camera, wherever
        // that stands.
        var viaCamera = Camera.main.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
        Assert.Equal(viaCamera.x, world.x, 4);
        Assert.Equal(viaCamera.y, world.y, 4);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(2400, 1080)]
    public void OneCanvasUnitIsAHundredthOfAWorldUnit_FromTheCameraOnAnyScreen(int w, int h)
    {
        using var game = Ui.Start(() => Ui.Image("img", Ui.Canvas("c").transform, x: 250, y: -100));
        Screen.SetSize(w, h);
        Camera.main!.transform.position = new Vector3(3, 1, -10);
        // Places the canvas anew for the changed screen and camera. The image then lies at (3 +
        // 2.5, 1 - 1), the same for the three sizes.
        game.Step();
        var p = game.Find("img").transform.position;
        Assert.Equal(3 + 2.5f, p.x, 4);
        Assert.Equal(1 - 1f, p.y, 4);
    }

    [Theory]
    [InlineData(1920, 1080, 0f, 0f)]
    [InlineData(1280, 720, 3f, 1f)]
    [InlineData(2400, 1080, -2f, 4f)]
    public void ACanvasPoint_IsAHundredthOfItsUnitsFromTheCamerasCentre_WhereverTheItemLies(int w, int h, float camX, float camY)
    {
        using var game = Ui.Start(() =>
        {
            var frame = Ui.Image("frame", Ui.Canvas("c").transform, x: 300, y: -200, w: 400, h: 400);
            frame.transform.localScale = new Vector3(2, 2, 1);
            Ui.Image("cap", frame.transform, x: 40, y: 60, w: 20, h: 20);
        });
        Screen.SetSize(w, h);
        Camera.main!.transform.position = new Vector3(camX, camY, -10);
        game.Step();
        // The point is measured from the canvas's centre, not from the cap, so the frame's offset
        // and its scale of 2 must not enter. With the camera at (3, 1) it is (4.46, 3.42).
        var world = RectTransformUtility.CanvasPointToWorld((RectTransform)game.Find("cap").transform, new Vector2(146, 242));
        Assert.Equal(camX + 1.46f, world.x, 4);
        Assert.Equal(camY + 2.42f, world.y, 4);
    }

    // An item anchored to its parent's top-right corner, in a parent that is moved, scaled and turned.
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 1.5f, -2f)]
    [InlineData(4f, -3f, 2f, 0f, 1.5f, -2f)]
    [InlineData(0f, 0f, 0.5f, 90f, -6f, 4f)]
    public void WorldToAnchored_PutsThePivotOnTheWorldPoint_AndBack(float camX, float camY, float parentScale, float parentTurn, float worldX, float worldY)
    {
        using var game = Ui.Start(() =>
        {
            var frame = Ui.Image("frame", Ui.Canvas("c").transform, x: 120, y: -80, w: 600, h: 400);
            frame.transform.localScale = new Vector3(parentScale, parentScale, 1);
            frame.transform.localEulerAngles = new Vector3(0, 0, parentTurn);
            var piece = Ui.Image("piece", frame.transform, w: 50, h: 50);
            // Anchoring to a corner with an off-centre pivot makes the anchored position differ
            // from the plain local one, so an error in either shows.
            piece.rectTransform.anchorMin = piece.rectTransform.anchorMax = new Vector2(1, 1);
            piece.rectTransform.pivot = new Vector2(0.2f, 0.7f);
        });
        Camera.main!.transform.position = new Vector3(camX, camY, -10);
        var piece = (RectTransform)game.Find("piece").transform;
        var target = new Vector3(worldX, worldY, 0);

        // In the first case the target is (150, -200) in canvas units, which is (30, -120) from
        // the frame's centre. The frame's top-right corner is at (300, 200) from there, so the
        // anchored position is (-270, -320).
        var anchored = RectTransformUtility.WorldToAnchoredPosition(piece, target);
        piece.anchoredPosition = anchored;

        Assert.Equal(worldX, piece.position.x, 3);
        Assert.Equal(worldY, piece.position.y, 3);
        var back = RectTransformUtility.AnchoredPositionToWorld(piece, anchored);
        Assert.Equal(worldX, back.x, 3);
        Assert.Equal(worldY, back.y, 3);
    }

    [Fact]
    public void CanvasIsPlaced_BeforeTheFirstFrame_SoStartSeesWorldPositions()
    {
        Vector3 seen = default;
        using var game = Ui.Start(() =>
        {
            var img = Ui.Image("img", Ui.Canvas("c").transform, x: 100);
            img.gameObject.AddComponent<StartProbe>().onStart = t => seen = t.position;
        });
        game.Step();
        // Start already saw 100 canvas units as 1 world unit, so the canvas had its scale and
        // place by then.
        Assert.Equal(1f, seen.x, 4);
    }

    /// <summary>
    /// Hands its transform to a delegate when Start runs. The delegate must be set while the scene
    /// is being built; without one, Start does nothing.
    /// </summary>
    public class StartProbe : Script
    {
        public System.Action<Transform>? onStart;
        protected override void Start() => onStart?.Invoke(transform);
    }
}
