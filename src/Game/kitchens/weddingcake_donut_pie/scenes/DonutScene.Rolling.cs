/*
 * Builds the panel where dough is rolled out and cut, and wires it into a Round2ControllerDonut
 * that sits on the sheet. The pin, the cutters and the sheet start away from the table, and the
 * cutter popup starts hidden. Cutter buttons, cutters and the guide, shadow and donut pictures all
 * share the index order of ShapeNames, so one number selects a matching set. Build later sets the
 * cooking link.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class DonutScene
{
    /// <summary>The dough sheet's place, and the cutters' frame, which puts the three cut places on the sheet.</summary>
    static readonly Vector2 SheetAt = new(-47f, -310f);
    static readonly Vector2 CutterFrameAt = new(-40f, 228f);

    /// <summary>The rolling panel: the dough sheet, the rolling pin, the cutter popup, the cutters, the guides and the cut donuts.</summary>
    Round2ControllerDonut BuildRolling(Transform root)
    {
        var panel = Panel(root, "Round", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var sheetFrame = SceneKit.Frame(p, "sheetFrame", new Vector2(0f, SheetAt.y));
        var sheet = Pic(sheetFrame, "sheet", "donut/dough-sheet", new Vector2(2000f, 0f));
        var round = Pic(sheet.transform, "round", "donut/dough-rolled", Vector2.zero);
        // Equals the first key of the rolling clip, so the dough does not jump in size when the
        // animator is enabled. The clip then grows it to full size and calls onStop at 3 seconds.
        round.transform.localScale = new Vector3(0.5f, 0.6f, 1f);
        var rolling = new AnimationClip("dough-rolling", 3f)
            .Scale("", (0f, new Vector3(0.5f, 0.6f, 1f)), (1.5f, new Vector3(0.8f, 0.85f, 1f)), (3f, new Vector3(1f, 1f, 1f)))
            .Event(3f, nameof(OnStopRoundAnim.onStop));
        Clip(round, rolling);
        round.AddComponent<OnStopRoundAnim>();
        // Parented to the sheet, so the controller's zone slides in with the dough.
        var zone = SceneKit.Zone(sheet.transform, "Round2ControllerDonut", Vector2.zero, new Vector2(700f, 380f));
        var r = zone.gameObject.AddComponent<Round2ControllerDonut>();
        r.Round = panel;
        r.sheet = sheet;
        r.round = round;

        // Shares its origin with the cutters' frame below, so a cutter and the cut it makes have
        // the same local coordinates. Move one without the other and the cuts no longer fall under
        // the cutter.
        var cuts = SceneKit.Frame(p, "cutsFrame", CutterFrameAt);
        r.doted = new GameObject[3];
        r.shadow = new GameObject[3];
        r.Donut = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            // CutPlaces must hold at least three entries. Guide and donut lie exactly on the
            // place; the shadow is set 6 right and 8 down so that its edge shows.
            var at = new Vector2(Round2ControllerDonut.CutPlaces[i].x, Round2ControllerDonut.CutPlaces[i].y);
            r.shadow[i] = Pic(cuts, "shadow" + i, "donut/shadow-ring", at + new Vector2(6f, -8f)).Hidden();
            r.doted[i] = Pic(cuts, "doted" + i, "donut/guide-ring", at).Hidden();
            r.Donut[i] = Pic(cuts, "Donut" + i, "donut/cut-ring", at).Hidden();
        }
        r.doted1 = ByShape("donut/guide-{0}");
        r.shadow1 = ByShape("donut/shadow-{0}");
        r.donuts1 = ByShape("donut/cut-{0}");

        var rollerFrame = SceneKit.Frame(p, "rollerFrame", SheetAt);
        var roller = Pic(rollerFrame, "roller", KitchenArt.RollingPin1, new Vector2(0f, 1200f));
        ((RectTransform)roller.transform).GetComponent<Image>()!.raycastTarget = true;
        SceneKit.Layer(roller, SceneKit.PropLayer + 2);
        Clip(roller, new AnimationClip("pin-rolling", 0.6f) { loop = true }.Rotate("", (0f, -3f), (0.3f, 3f), (0.6f, -3f)));
        var pin = roller.AddComponent<DragDropRollerDonut>();
        pin.canvas = canvas;
        // Limits are measured from the sheet's centre, as the pin's frame stands at SheetAt: x
        // -220 to 220 is canvas -267 to 173, which keeps the pin over the dough. Dragging stays
        // off until the component is enabled.
        pin.minX = -220f;
        pin.maxX = 220f;
        pin.minY = -120f;
        pin.maxY = 150f;
        pin.enabled = false;
        r.roller = roller;
        r.rollerIndi = SceneKit.Hint(p, "rollerIndi", SheetAt + new Vector2(6f, 10f), false);

        var cutters = SceneKit.Frame(p, "cutterFrame", CutterFrameAt);
        // All six cutters wait on one spot below the table with drag already on; each is found by
        // its shape's index.
        r.shapes = new GameObject[ShapeNames.Length];
        for (var i = 0; i < ShapeNames.Length; i++)
            r.shapes[i] = Item(cutters, "cutter-" + ShapeNames[i], "donut/cutter-" + ShapeNames[i], new Vector2(0f, -1200f), "shapes", drag: true, idle: true,
                shapeSize: new Vector2(110f, 110f));

        var fx = SceneKit.Effects(p);
        r.itemAddedParti = SceneKit.Sparkles(fx, "itemAddedParti", SheetAt, playOnAwake: false);
        BuildCutterPopup(p, r);

        var next = SceneKit.NextButton(p, new Vector2(700f, -300f), r, nameof(Round2ControllerDonut.Next));
        r.NextBtn = next.gameObject;
        return r;
    }

    /// <summary>The cutter popup: six shapes on two pages of three, paged by the two arrows.</summary>
    void BuildCutterPopup(Transform p, Round2ControllerDonut r)
    {
        var (backdrop, popup) = Popup(p, "popup", shown: false, choices: 3);
        // Clips the content to the popup, so the page that has been slid aside is not seen.
        popup.AddComponent<Mask>();
        var content = SceneKit.Frame(popup.transform, "content", Vector2.zero);
        for (var i = 0; i < ShapeNames.Length; i++)
        {
            // Page is i / 3 and column is i % 3 - 1. Shape 4 gives page 1, column 0, so it lies at
            // -SecondPageX, and sliding the content to SecondPageX brings it to the centre.
            var at = new Vector2((i / 3) * -Round2ControllerDonut.SecondPageX + (i % 3 - 1) * 300f, 0f);
            Choice(content, "shape" + i, at, r, nameof(Round2ControllerDonut.ShapeSelection), i, "donut/cut-" + ShapeNames[i], new Vector2(120f, 120f));
        }
        var b = backdrop.transform;
        // The arrows hang on the backdrop, outside the mask and the sliding content, so they stay
        // visible and still. LeftBtn stands on the right with the Next picture, rightBtn on the
        // left with Back.
        SceneKit.ButtonTo(b, "LeftBtn", SharedArt.Next, new Vector2(650f, 60f), r, nameof(Round2ControllerDonut.LeftBtn), new Vector2(130f, 130f));
        SceneKit.ButtonTo(b, "rightBtn", SharedArt.Back, new Vector2(-650f, 60f), r, nameof(Round2ControllerDonut.rightBtn), new Vector2(130f, 130f));
        // The controller gets the backdrop, not the inner popup, so hiding it takes the arrows
        // away too.
        r.popup = backdrop;
        r.content = content.gameObject;
    }
}
