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
        var screen = Ui.Centre + new Vector2(200 * scale + 20, 100 * scale);

        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, screen, null, out var local));
        var back = RectTransformUtility.WorldToScreenPoint(null, rt.TransformPoint(local));
        Assert.Equal(screen.x, back.x, 2);
        Assert.Equal(screen.y, back.y, 2);
        // 20 px right of the pivot is 20 / scale canvas units, turned by the item's -30°.
        Assert.Equal(20f / scale * 0.8660254f, local.x, 2);
        Assert.Equal(-20f / scale * 0.5f, local.y, 2);

        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(rt, screen, null));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(rt, screen + new Vector2(100 * scale, 0), null));

        RectTransformUtility.ScreenPointToWorldPointInRectangle(rt, screen, null, out var world);
        var viaCamera = Camera.main.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
        Assert.Equal(viaCamera.x, world.x, 4);
        Assert.Equal(viaCamera.y, world.y, 4);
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
        Assert.Equal(1f, seen.x, 4);
    }

    public class StartProbe : Script
    {
        public System.Action<Transform>? onStart;
        protected override void Start() => onStart?.Invoke(transform);
    }
}
