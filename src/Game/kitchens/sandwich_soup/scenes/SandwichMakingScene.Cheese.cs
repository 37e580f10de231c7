/*
 * Builds the cheese and butter panel from code and hands its parts to a CheeseBread component,
 * which gets its references only here. Moving parts hang in frames: the frame's constant fixes the
 * place on the panel, and the part's own offset puts it away from there at the start. Two clips,
 * scooping on the butter and spreading on the second slice, report their end by calling a method
 * by name on the component added to the same object. The popup is built last, after everything it
 * has to cover.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

public sealed partial class SandwichMakingScene
{
    static readonly string[] CheeseArts = { "cheese-yellow", "cheese-orange", "cheese-white" };
    static readonly Vector2 CheeseBreadAt = new(-330f, -230f);
    static readonly Vector2 LidFrameAt = new(330f, -380f);
    static readonly Vector2 PlateFrameAt = new(-150f, 330f);
    /// <summary>
    /// The knife's frame and both hand hints are placed from this value, so changing it moves them
    /// together.
    /// </summary>
    static readonly Vector2 ButterKnifeFrameAt = new(700f, 330f);

    /// <summary>
    /// Clip lengths. The keys inside each clip are fractions of them, so a new length rescales the
    /// strokes, but the moving knife still hides a fixed 0.1 s before the end event.
    /// </summary>
    public const float ScoopSeconds = 1.6f, SpreadSeconds = 2f;

    /// <summary>
    /// The cheese and butter panel: the cheese popup, the bread the cheese drops on, the second slice below the
    /// screen that lifts up beside it, and the butter plate and the knife off to the sides.
    /// </summary>
    void BuildCheese(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        Pic(p, "board", "board-wood", new Vector2(0f, -300f), new Vector2(1300f, 420f));
        var c = panel.AddComponent<CheeseBread>();
        var size = new Vector2(480f, 436f);
        c.Bread = Bread(p, "Bread", CheeseBreadAt, size);
        var b = c.Bread.transform;
        c.AllLeaf = new[]
        {
            Pic(b, "leaf0", "lettuce", new Vector2(-190f, -150f), new Vector2(120f, 88f)),
            Pic(b, "leaf1", "lettuce", new Vector2(190f, -150f), new Vector2(120f, 88f)),
        };
        // A child of the bread, starting 1200 above its centre: -230 + 1200 puts it at 970 on the
        // panel, straight over the spot it drops to.
        c.CheesePiece = Pic(b, "CheesePiece", "cheese-slice", new Vector2(0f, 1200f), new Vector2(300f, 240f));

        var lid = SceneKit.Frame(p, "lidFrame", LidFrameAt);
        c.SandwichImage2 = Pic(lid, "SandwichImage2", BreadArts[0], new Vector2(0f, -900f), size);
        var lidShape = c.SandwichImage2.AddComponent<BoxCollider2D>();
        lidShape.isTrigger = true;
        lidShape.size = size - new Vector2(20f, 20f);
        // Off at first, so the knife can't meet this slice until the shape is enabled; the size
        // above leaves a margin of 10 on each side of the picture.
        lidShape.enabled = false;
        c.Oil = Pic(c.SandwichImage2.transform, "Oil", "butter-layer", Vector2.zero, size);
        // The spread clip animates the fill amount, which shows only on a picture of the filled
        // kind; otherwise the whole layer would be there at once.
        Filled(c.Oil.GetComponent<Image>()!, Image.FillMethod.Horizontal);
        var spreading = Pic(c.SandwichImage2.transform, "spreadKnife", "butter-knife", new Vector2(-120f, 20f), new Vector2(300f, 84f));
        spreading.SetActive(false);
        // Tracks find their objects by child name, so "spreadKnife" and "Oil" must match the names
        // given above. With 2 s, the knife changes direction at 0.6 and 1.2 s, the butter is full
        // at 1.8 s, the knife hides at 1.9 s and AnimComplete is called at 2 s.
        Clip(c.SandwichImage2, new AnimationClip("spread", SpreadSeconds)
            .Active("spreadKnife", (0f, true), (SpreadSeconds - 0.1f, false))
            .Move("spreadKnife", (0f, new Vector2(-120f, 60f)), (SpreadSeconds * 0.3f, new Vector2(120f, 20f)), (SpreadSeconds * 0.6f, new Vector2(-120f, -40f)), (SpreadSeconds * 0.9f, new Vector2(120f, -90f)))
            .Fill("Oil", (0f, 0f), (SpreadSeconds * 0.9f, 1f))
            .Event(SpreadSeconds, nameof(BreadCollision.AnimComplete)));
        var spread = c.SandwichImage2.AddComponent<BreadCollision>();

        var plateFrame = SceneKit.Frame(p, "plateFrame", PlateFrameAt);
        var plate = Pic(plateFrame, "Plate", KitchenArt.Plate, new Vector2(-1200f, 0f), new Vector2(340f, 120f));
        c.Plate = Rect(plate);
        SceneKit.Idle(plate, true);
        var butter = Pic(plate.transform, "Butter", "butter", new Vector2(-30f, 40f), new Vector2(150f, 97f));
        var butterShape = butter.AddComponent<BoxCollider2D>();
        butterShape.isTrigger = true;
        butterShape.size = new Vector2(150f, 97f);
        butter.AddComponent<ButterCollisionSCript>();
        var scoop = Pic(butter.transform, "scoopKnife", "butter-knife", new Vector2(120f, 20f), new Vector2(240f, 67f));
        scoop.SetActive(false);
        // With 1.6 s, the knife is deepest and tilted by -15 degrees at 0.8 s, back out at 1.44 s,
        // hidden at 1.5 s, and ButterendEvent is called at 1.6 s.
        Clip(butter, new AnimationClip("scoop", ScoopSeconds)
            .Active("scoopKnife", (0f, true), (ScoopSeconds - 0.1f, false))
            .Move("scoopKnife", (0f, new Vector2(140f, 30f)), (ScoopSeconds * 0.5f, new Vector2(40f, 0f)), (ScoopSeconds * 0.9f, new Vector2(140f, 30f)))
            .Rotate("scoopKnife", (0f, 0f), (ScoopSeconds * 0.5f, -15f), (ScoopSeconds * 0.9f, 0f))
            .Event(ScoopSeconds, nameof(ButterCollisionSCript.ButterendEvent)));
        Pic(plate.transform, "butterCurl", "butter-smear", new Vector2(110f, 30f), new Vector2(110f, 37f));

        var knifeFrame = SceneKit.Frame(p, "knifeFrame", ButterKnifeFrameAt);
        var knife = Prop(knifeFrame, CheeseBread.KnifeName, "butter-knife", new Vector2(600f, 0f), new Vector2(300f, 84f), armed: true);
        // Hidden while the knife is clean; it is a child of the knife, so once shown it travels
        // along with the drag.
        Pic(knife.transform, "butter", "butter-smear", new Vector2(90f, 8f), new Vector2(120f, 40f)).SetActive(false);
        Pic(knife.transform, "glint", "glint", new Vector2(120f, 20f), new Vector2(40f, 40f));
        c.Knife = Rect(knife);
        c.HandAnim = SceneKit.Hint(p, "HandAnim", ButterKnifeFrameAt + new Vector2(-80f, 0f), active: false);
        c.HandAnim2 = SceneKit.Hint(p, "HandAnim2", ButterKnifeFrameAt + new Vector2(0f, -30f), active: false);

        var fx = SceneKit.Effects(p);
        c.WInPAr = new[] { Sparkle(fx, "WInPAr0", CheeseBreadAt, 260f), Sparkle(fx, "WInPAr1", PlateFrameAt + new Vector2(-200f, 0f)) };
        spread.Win = SceneKit.Confetti(fx, "Win", new Vector2(0f, 600f));
        c.OilLayer = Sprites("butter-layer", "butter-layer", "butter-layer");
        c.NextBtn = Next(panel, next, NextAt).gameObject;
        Home(p);

        var (backdrop, popup) = Popup(p, "CheesePopup", shown: true, CheeseArts.Length);
        c.AllCheeseSprite = Choices(popup, c, nameof(CheeseBread.CheeseSprites), CheeseArts, new Vector2(200f, 185f));
        c.Panel = backdrop;
    }
}
