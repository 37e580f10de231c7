using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// A small kitchen panel for the kitchen checks: a bell that puts the tray away, a cup to drop into the bowl, then
/// a Next button whose hint shows once the cup is in. Each fault seeds one thing the checks must find.
/// </summary>
public class CheckFixture : Script
{
    public GameObject tray = null!, hint = null!;
    public GameObject? spare;
    public PlateDrop bowl = null!;
    public Vector2 parkAt;

    public static string Scene(CheckFault fault) => Fixtures.Register("kitchen-checks-" + fault, () => Build(fault));

    static void Build(CheckFault fault)
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var panel = SceneKit.BackgroundPanel(canvas.transform, "panel", TestSceneArt.Wall).transform;
        var fixture = panel.gameObject.AddComponent<CheckFixture>();

        fixture.tray = SceneKit.Picture(panel, "tray", TestSceneArt.Plate, new Vector2(-300f, 250f), new Vector2(300f, 180f)).gameObject;
        // Put away, the tray leaves the view, or stops with its centre on the left edge.
        fixture.parkAt = fault is CheckFault.TrayHalfOff or CheckFault.TrayHalfOffMarked ? new Vector2(-960f, 250f) : new Vector2(-1400f, 250f);
        if (fault == CheckFault.TrayHalfOffMarked) CrossesViewEdge.Mark(fixture.tray);
        SceneKit.ButtonTo(panel, "bell", TestSceneArt.Cookie, new Vector2(300f, 250f), fixture, nameof(PutTrayAway), new Vector2(160f, 160f));
        // Shown once the tray is away, half over the bell, until the cup is in.
        if (fault == CheckFault.SpareOverBell)
            fixture.spare = SceneKit.ButtonTo(panel, "spare", TestSceneArt.Cookie, new Vector2(380f, 250f), fixture, nameof(Done), new Vector2(160f, 160f)).gameObject.Hidden();

        var cup = SceneKit.Prop(panel, "Cup", TestSceneArt.Tomato, new Vector2(-600f, -250f), size: new Vector2(170f, 170f));
        cup.AddComponent<DragSandwich>().canvas = canvas;
        var bowl = SceneKit.Picture(panel, "Bowl", TestSceneArt.Bowl, new Vector2(300f, -200f), new Vector2(400f, 300f)).gameObject;
        var shape = bowl.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = fault == CheckFault.SmallBowlShape ? new Vector2(160f, 120f) : new Vector2(400f, 300f);
        fixture.bowl = bowl.AddComponent<PlateDrop>();
        fixture.bowl.accepts = new[] { "Cup" };

        var next = SceneKit.ButtonTo(panel, "next", SharedArt.Next, new Vector2(760f, -400f), fixture, nameof(Done), new Vector2(200f, 200f));
        // The vase is only a picture: it takes no press.
        SceneKit.Picture(panel, "Vase", TestSceneArt.Cookie, new Vector2(-700f, 300f), new Vector2(150f, 150f));
        fixture.hint = fault == CheckFault.HintOnDeadVase
            ? SceneKit.Hint(panel, "vaseHint", new Vector2(-700f, 230f), active: false)
            : SceneKit.Hint(next.transform, "hand", new Vector2(0f, 170f), active: false, angle: 180f);
    }

    public void PutTrayAway()
    {
        ((RectTransform)tray.transform).anchoredPosition = parkAt;
        spare?.SetActive(true);
    }

    public void Done() => hint.SetActive(false);

    bool hinted;

    protected override void Update()
    {
        if (hinted || bowl.taken == 0) return;
        hinted = true;
        hint.SetActive(true);
        spare?.SetActive(false);
    }
}
