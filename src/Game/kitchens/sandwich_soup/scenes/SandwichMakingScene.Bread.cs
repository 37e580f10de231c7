namespace KitchenPlay.Game.Kitchens.SandwichSoup;

public sealed partial class SandwichMakingScene
{
    static readonly Vector2 BreadFrameAt = new(0f, -60f);

    /// <summary>Each filling bowl's frame (its slide ends a little off it) and its side of the screen, in the order of the bowls' list.</summary>
    static readonly (Vector2 frame, float side)[] FillingBowls =
    {
        (new Vector2(650f, -300f), 1f), (new Vector2(690f, -10f), 1f), (new Vector2(-650f, -300f), -1f), (new Vector2(-690f, -10f), -1f),
    };

    /// <summary>The fillings of each bowl: ham, cheese, lettuce, tomato, in the order of the bowls' list.</summary>
    static readonly string[] FillingArts = { "cheese-slice", "ham", "lettuce", KitchenArt.TomatoSlice };

    /// <summary>
    /// The slots on the bread, one per piece in the order the pieces come, in four columns: the ham and the cheese,
    /// brought from the right, on the right, the ham outermost; the tomato and the lettuce on the left, the tomato
    /// outermost. A piece carried from its bowl meets its own free column first.
    /// </summary>
    public static readonly Vector2[] SlotAt =
    {
        new(105f, 105f), new(105f, 35f), new(105f, -35f), new(105f, -105f),
        new(-105f, 105f), new(-105f, 35f), new(-105f, -35f), new(-105f, -105f),
        new(-38f, 70f), new(-38f, -70f),
        new(38f, 105f), new(38f, 35f), new(38f, -35f), new(38f, -105f),
    };

    /// <summary>The bread choice and the fillings: the popup of breads, the board, the four bowls and the fourteen slots on the bread.</summary>
    void BuildBread(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        Pic(p, "board", "board-wood", new Vector2(0f, -140f), new Vector2(900f, 420f));
        var frame = SceneKit.Frame(p, "breadFrame", BreadFrameAt);
        var s = panel.AddComponent<PutItemsOnBread>();
        var fx = SceneKit.Effects(p);
        var win = SceneKit.Confetti(fx, "Win", new Vector2(0f, 600f));
        s.SandwichImage = Pic(frame, "SandwichImage", BreadArts[0], new Vector2(0f, 1200f), new Vector2(440f, 400f));
        for (var i = 0; i < SlotAt.Length; i++) Slot(s.SandwichImage.transform, i, win);
        s.SandwichImage.SetActive(false);

        s.AllBowls = new RectTransform[4];
        for (var b = 0; b < 4; b++)
        {
            var (at, side) = FillingBowls[b];
            var bowlFrame = SceneKit.Frame(p, "bowlFrame" + b, at);
            var target = PutItemsOnBread.BowlSlides[b].at;
            var bowl = Pic(bowlFrame, "bowl" + b, KitchenArt.Bowl, new Vector2(side * 800f, target.y), new Vector2(300f, 170f));
            s.AllBowls[b] = Rect(bowl);
            var spots = new[] { new Vector2(-85f, 55f), new Vector2(-30f, 72f), new Vector2(30f, 55f), new Vector2(85f, 72f) };
            for (var child = 0; child < 4; child++)
            {
                var piece = PieceIn(b, child);
                if (piece is { } name) Prop(bowl.transform, name, FillingArts[b], spots[child], new Vector2(100f, 88f), shapeSize: new Vector2(40f, 40f));
                else Pic(bowl.transform, "leaf" + child, FillingArts[b], spots[child], new Vector2(100f, 88f));
            }
        }

        s.AllPartcles = new[] { Sparkle(fx, "AllPartcles0", BreadFrameAt, 260f) };
        s.NextBtn2 = Next(panel, next, NextAt).gameObject;
        Home(p);

        var (backdrop, popup) = Popup(p, "BreadPopup", shown: true, BreadArts.Length);
        s.SandwichSprite = Choices(popup, s, nameof(PutItemsOnBread.SandwichSelection), BreadArts, new Vector2(200f, 182f));
        s.Popup = backdrop;
    }

    /// <summary>The name of the piece at the bowl's child, or null for a child that is only a picture.</summary>
    static string? PieceIn(int bowl, int child)
    {
        foreach (var piece in PutItemsCollision.Pieces)
            if (piece.Bowl == bowl && piece.Child == child) return piece.Name;
        return null;
    }

    /// <summary>A slot on the bread: its marker, its trigger and, hidden, the filling it shows once filled.</summary>
    void Slot(Transform bread, int i, ParticleSystem win)
    {
        var slot = Pic(bread, "slot" + i, "slot-ring", SlotAt[i], new Vector2(64f, 64f));
        var box = slot.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(60f, 60f);
        var piece = PutItemsCollision.Pieces[i];
        Pic(slot.transform, "filling", FillingArts[piece.Bowl], Vector2.zero, new Vector2(84f, 76f)).SetActive(false);
        slot.AddComponent<PutItemsCollision>().Win = win;
    }
}
