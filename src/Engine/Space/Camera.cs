namespace KitchenPlay.Engine;

/// <summary>
/// The orthographic camera. 100 world pixels make one unit and the view is 1920 × 1080 reference
/// pixels, so the default camera shows 19.2 × 10.8 units around its position.
/// </summary>
public sealed class Camera : Behaviour
{
    public const float PixelsPerUnit = 100f;
    public const string MainCameraTag = "MainCamera";
    public const string DefaultName = "Main Camera";

    public bool orthographic { get; set; } = true;
    /// <summary>Half the view's height in world units.</summary>
    public float orthographicSize { get; set; } = Screen.ReferenceHeight / 2f / PixelsPerUnit;
    public Color backgroundColor { get; set; } = new(0.55f, 0.82f, 0.95f, 1f);
    public float depth { get; set; }

    public int pixelWidth => Screen.width;
    public int pixelHeight => Screen.height;

    /// <summary>The first enabled camera tagged "MainCamera", active scene first.</summary>
    public static Camera? main => ScreenView.MainCamera;

    float UnitsPerPixel => orthographicSize * 2f / Screen.height;

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = transform.position;
        var k = UnitsPerPixel;
        return new Vector3(p.x + (screen.x - Screen.width / 2f) * k, p.y + (screen.y - Screen.height / 2f) * k, p.z + screen.z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = transform.position;
        var k = UnitsPerPixel;
        return new Vector3((world.x - p.x) / k + Screen.width / 2f, (world.y - p.y) / k + Screen.height / 2f, world.z - p.z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.x / Screen.width, screen.y / Screen.height, screen.z);
    public Vector3 ViewportToWorldPoint(Vector3 v) => ScreenToWorldPoint(new Vector3(v.x * Screen.width, v.y * Screen.height, v.z));

    /// <summary>The world rectangle the camera shows.</summary>
    public Rect WorldRect
    {
        get
        {
            var p = transform.position;
            var h = orthographicSize * 2f;
            var w = h * Screen.width / Screen.height;
            return new Rect(p.x - w / 2, p.y - h / 2, w, h);
        }
    }

    internal static void CreateDefault()
    {
        var go = new GameObject(DefaultName) { tag = MainCameraTag };
        go.transform.localPosition = new Vector3(0, 0, -10);
        go.AddComponent<Camera>();
    }
}
