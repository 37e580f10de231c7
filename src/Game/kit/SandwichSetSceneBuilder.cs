namespace KitchenPlay.Game;

/// <summary>
/// The sandwich set's scene builder: props moved by <see cref="DragSandwich"/> on the scene's canvas.
/// </summary>
public abstract class SandwichSetSceneBuilder : KitchenSceneBuilder
{
    protected SandwichSetSceneBuilder(string artFolder) : base(artFolder) { }

    /// <summary>The scene's root canvas, which the props are dragged on; the builder sets it first.</summary>
    protected Canvas canvas = null!;

    /// <summary>
    /// A prop with the set's drag: a picture on its own canvas with a box trigger and an idle animation; drag, shape
    /// and idle are on only when <paramref name="armed"/>, as the steps arm their items.
    /// </summary>
    protected GameObject Prop(Transform parent, string name, string art, Vector2 at, Vector2? size = null, string tag = "Untagged", bool armed = false,
        int layer = SceneKit.PropLayer, Vector2? pivot = null, Vector2? shapeSize = null, Vector2? shapeOffset = null)
    {
        var go = SceneKit.Prop(parent, name, Art(art), at, tag, size, layer, pivot, shapeSize, shapeOffset, shape: armed);
        SceneKit.Idle(go, armed);
        var drag = go.AddComponent<DragSandwich>();
        drag.canvas = canvas;
        drag.enabled = armed;
        return go;
    }

    /// <summary>
    /// A vegetable for the set's knife: its name, picture and knife tag, the knife's x at each cut (from right to
    /// left), its size, and how far right of the knife's x its lines lie.
    /// </summary>
    protected readonly record struct CutVegetableArt(string Name, string Art, string Tag, float[] CutX, Vector2 Size, float KnifeToVegetable)
    {
        /// <summary>The child of a line whose image the knife fills (the other is the dotted line).</summary>
        public int FillChild { get; init; }
    }

    /// <summary>
    /// A vegetable as it lies on the board, in cut order: its parts side by side (the picture seen through windows,
    /// so a cut takes the rightmost part away), its tag, its dotted lines in cut order (the first shown).
    /// </summary>
    protected (GameObject placed, GameObject[] lines) CutVegetable(Transform frame, CutVegetableArt v, Vector2 at, bool active)
    {
        var cuts = v.CutX.Length;
        var w = v.Size.x;
        var placed = SceneKit.Ui(frame, v.Name);
        placed.tag = v.Tag;
        Rect(placed).sizeDelta = v.Size;
        Rect(placed).anchoredPosition = at;
        SceneKit.Layer(placed, SceneKit.PropLayer);
        var shape = placed.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = v.Size;
        SceneKit.Idle(placed, false);
        var drag = placed.AddComponent<DragSandwich>();
        drag.canvas = canvas;
        drag.enabled = false;

        var edges = new float[cuts + 2];
        edges[0] = -w / 2f;
        for (var i = 0; i < cuts; i++) edges[i + 1] = v.CutX[cuts - 1 - i] + v.KnifeToVegetable;
        edges[cuts + 1] = w / 2f;
        for (var part = 0; part <= cuts; part++)
        {
            var window = SceneKit.Ui(placed.transform, "part" + part);
            var windowImage = window.AddComponent<Image>();
            windowImage.raycastTarget = false;
            window.AddComponent<Mask>().showMaskGraphic = false;
            var centre = (edges[part] + edges[part + 1]) / 2f;
            Rect(window).sizeDelta = new Vector2(edges[part + 1] - edges[part], v.Size.y + 20f);
            Rect(window).anchoredPosition = new Vector2(centre, 0f);
            Pic(window.transform, "picture", v.Art, new Vector2(-centre, 0f), v.Size);
        }

        var group = SceneKit.Ui(placed.transform, "lines");
        SceneKit.Layer(group, SceneKit.PropLayer + 4);
        var lines = new GameObject[cuts];
        var height = v.Size.y + 70f;
        for (var i = 0; i < cuts; i++)
        {
            // One child is the cut that the knife draws, the other the dotted line.
            var line = SceneKit.Ui(group.transform, "line" + i);
            Rect(line).sizeDelta = new Vector2(16f, height);
            Rect(line).anchoredPosition = new Vector2(v.CutX[i] + v.KnifeToVegetable, 0f);
            if (v.FillChild == 1) Pic(line.transform, "dots", KitchenArt.CutLineDotted, Vector2.zero, new Vector2(16f, height));
            var fill = SceneKit.Picture(line.transform, "cut", KitchenArt.CutLine, Vector2.zero, new Vector2(12f, height));
            fill.type = Image.Type.Filled;
            fill.fillMethod = Image.FillMethod.Vertical;
            fill.fillOrigin = 1;
            fill.fillAmount = 0f;
            if (v.FillChild != 1) Pic(line.transform, "dots", KitchenArt.CutLineDotted, Vector2.zero, new Vector2(16f, height));
            line.SetActive(i == 0);
            lines[i] = line;
        }
        placed.SetActive(active);
        return (placed, lines);
    }

    /// <summary>
    /// The pieces of a cut vegetable where it lies: one slice per cut and one for the last piece, shown one by one;
    /// picked up anywhere on them. Its drag and idle are off, its shape on only when <paramref name="shape"/>.
    /// </summary>
    protected GameObject CutPieces(Transform frame, string name, string pieceArt, int cuts, Vector2 size, Vector2 at, bool shape,
        Vector2? pieceSize = null)
    {
        var area = new Vector2(size.x, Math.Max(size.y, 180f));
        var pile = SceneKit.Ui(frame, name);
        SceneKit.HitArea(pile, area);
        Rect(pile).anchoredPosition = at;
        SceneKit.Layer(pile, SceneKit.PropLayer + 2);
        var box = pile.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = area;
        box.enabled = shape;
        SceneKit.Idle(pile, false);
        var drag = pile.AddComponent<DragSandwich>();
        drag.canvas = canvas;
        drag.enabled = false;
        var count = cuts + 1;
        for (var s = 0; s <= cuts; s++)
        {
            var x = -size.x / 2f + size.x * (count - s - 0.5f) / count;
            var slice = Pic(pile.transform, "piece" + s, pieceArt, new Vector2(x, s % 2 == 0 ? -20f : 20f), pieceSize ?? new Vector2(100f, 90f));
            slice.transform.localEulerAngles = new Vector3(0f, 0f, -20f + 15f * s);
            slice.SetActive(false);
        }
        return pile;
    }
}
