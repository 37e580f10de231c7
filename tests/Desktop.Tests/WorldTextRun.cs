using System.IO;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>
/// Runs the window on world texts among plain sprites: a label over its tag, a label under a sprite drawn above
/// it, a label turned upright, and a sorting group whose two sprites, at low orders of their own, draw over a
/// sprite outside the group that has a higher order.
/// </summary>
public sealed class WorldTextRun : WindowRun
{
    public const string SceneName = "desktop-world-text";
    public static readonly Color Ink = new(0.08f, 0.08f, 0.47f, 1f);
    public static readonly Color Tag = new(0.95f, 0.82f, 0.23f, 1f);
    public static readonly Color Cover = new(0.1f, 0.7f, 0.2f, 1f);
    public static readonly Color Low = new(0.88f, 0.19f, 0.12f, 1f);
    public static readonly Color High = new(0.55f, 0.16f, 0.78f, 1f);
    public static readonly Color Outside = new(1f, 1f, 1f, 1f);

    public WorldTextRun()
        : base("world-text")
    {
    }

    protected override Screenshot Run()
    {
        SceneCatalog.Register(SceneName, static () =>
        {
            Box(null, "tag", -5f, 2.5f, 600, 300, Tag, 0);
            Label(null, "price", -5f, 2.5f, "12$", 5, 0f);

            Box(null, "cover", 3f, 2.5f, 600, 300, Cover, 10);
            Label(null, "hidden", 3f, 2.5f, "HID", 5, 0f);

            Label(null, "upright", 6.5f, -2.5f, "TURN", 0, 90f);

            Box(null, "outside", -4f, -2.5f, 1200, 200, Outside, 5);
            var group = new GameObject("group").AddComponent<SortingGroup>().transform;
            group.GetComponent<SortingGroup>()!.sortingOrder = 10;
            Box(group, "low", -6f, -2.5f, 300, 300, Low, -50);
            Box(group, "high", -4.5f, -2.5f, 300, 300, High, -40);
        });

        var png = Path.Combine(Folder, "world-text.png");
        ExitCode = GameHost.Run(Settings(SceneName, 4, png, seed: 5));
        return new Screenshot(png);
    }

    internal static SpriteRenderer Box(Transform? parent, string name, float x, float y, float w, float h, Color color, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(x, y, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Plain(name, w, h, color);
        sr.sortingOrder = order;
        return sr;
    }

    static void Label(Transform? parent, string name, float x, float y, string text, int order, float turn)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(x, y, 0);
        go.transform.localEulerAngles = new Vector3(0, 0, turn);
        var label = go.AddComponent<TextMesh>();
        label.text = text;
        label.fontSize = 150;
        label.color = Ink;
        label.sortingOrder = order;
    }
}
