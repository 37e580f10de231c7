/*
 * Builds the vegetable cutting panel of the kabab and macaroni game: a basket of three vegetables,
 * a tray with the pieces to cut, the bowls and the knife. One table of vegetables feeds the basket
 * items, the tray pieces and the bowls, so each vegetable keeps its names, pictures and size in
 * one row. BuildCutting hands every object to the sabziCutting driver on the panel, while
 * CuttablePiece and Bowl give their objects a dispatcher with the clips for cutting and filling.
 * Basket, tray, knife and bowls start far outside the view, inside frames that fix where they come
 * to rest.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

public sealed partial class KababMacaroniScene
{
    /// <summary>A vegetable: basket item, the piece on the tray, its picture and cut picture, its bowl and filled bowl, its cuts.</summary>
    readonly record struct Vegetable(string Basket, string Holder, string Piece, string Whole, string Sliced, string Bowl, string Filled, int Cuts, Vector2 Size);

    /// <summary>
    /// The order is fixed by BuildCutting, which takes row 0 for the onion fields, row 1 for the
    /// Capsicum fields (the cucumber) and row 2 for the tomato fields. Swapping rows would put a
    /// vegetable in another one's field.
    /// </summary>
    static readonly Vegetable[] Vegetables =
    {
        new("b_onion", "Main_onion", "Onion", "onion", "onion-slices", "onion_bowl", "bowl-onion", 3, new(200f, 210f)),
        new("b_cucumber", "Main_Capsicum", "Cucumber", "cucumber", "cucumber-slices", "capsicum_bowl", "bowl-cucumber", 3, new(300f, 120f)),
        new("b_tomato", "Main_tomato", "tomato", KitchenArt.Tomato, "tomato-slices", "tomato_bowl", "bowl-tomato", 2, new(210f, 200f)),
    };

    /// <summary>
    /// Shared by the empty bowl, the filled picture over it and the drop target, so the three stay
    /// aligned.
    /// </summary>
    static readonly Vector2 BowlSize = new(280f, 215f);

    sabziCutting BuildCutting(Transform root)
    {
        var panel = Panel(root, "vegCuttingPanel", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var s = panel.AddComponent<sabziCutting>();
        // The driver's fryingVegs is its own panel; the scene's Build uses this field to link the
        // frying panel to it and to hide it.
        s.fryingVegs = panel;

        var basketFrame = SceneKit.Frame(p, "basketFrame", new Vector2(-330f, -140f));
        // At local x -2000 in a frame at -330 the basket starts at -2330; a local x of 0 brings it
        // to -330.
        s.basket = Pic(basketFrame, "basket", Art("basket"), new Vector2(-2000f, 0f), new Vector2(420f, 230f));
        SceneKit.Layer(s.basket, SceneKit.PropLayer);
        // The 3 must match the number of vegetables, since the loop below takes one place per row.
        var itemAt = SceneKit.Row(3, 120f, new Vector2(0f, 90f));
        s.basketItems = new GameObject[Vegetables.Length];
        for (var k = 0; k < Vegetables.Length; k++)
        {
            var v = Vegetables[k];
            // Basket items are drawn at 0.6 of the tray size: the onion's 200 by 210 becomes 120
            // by 126.
            var item = Carry(s.basket.transform, v.Basket, v.Whole, itemAt[k], v.Size * 0.6f, armed: false);
            // Carry switched the Drag off because the item is unarmed; it is switched on again
            // here, which leaves canvas mode and the shape off but the dragging on.
            item.GetComponent<Drag>()!.enabled = true;
            SceneKit.Idle(item, on: true);
            s.basketItems[k] = item;
        }

        var trayFrame = SceneKit.Frame(p, "trayFrame", new Vector2(0f, -200f));
        s.tray = Pic(trayFrame, "tray", KitchenArt.CuttingBoard, new Vector2(-2000f, 0f), new Vector2(640f, 285f));
        SceneKit.Layer(s.tray, SceneKit.PropLayer);
        Dispatcher<macroniCollisions>(s.tray);
        ManagerScenes.Target(s.tray, new Vector2(640f, 285f), on: true);
        s.Main_onion = CuttablePiece(s.tray.transform, Vegetables[0]);
        s.Main_Capsicum = CuttablePiece(s.tray.transform, Vegetables[1]);
        s.Main_tomato = CuttablePiece(s.tray.transform, Vegetables[2]);

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(470f, -60f));
        s.onionBowl = Bowl(bowlFrame, Vegetables[0]);
        s.Capsicumbowl = Bowl(bowlFrame, Vegetables[1]);
        s.tomatoBowl = Bowl(bowlFrame, Vegetables[2]);

        // High above the tray: the knife passes over the pieces as it comes and goes, and must not cut on the way.
        var knifeFrame = SceneKit.Frame(p, "knifeFrame", new Vector2(500f, 230f));
        s.Knife = Carry(knifeFrame, "Knife", KitchenArt.Knife1, new Vector2(2000f, 0f), new Vector2(90f, 300f), layer: 14);
        s.Knife.transform.localEulerAngles = new Vector3(0f, 0f, 30f);

        // The order is the priority: the hand points at the knife whenever it shows, and otherwise
        // at the first basket item still showing.
        s.baskethand = Pointing(Hand(p, new Vector2(-330f, -100f), "baskethand"), s.Knife, s.basketItems[0], s.basketItems[1], s.basketItems[2]);
        s.bowlsHand = Hand(bowlFrame, new Vector2(240f, -30f), "bowlsHand");

        var fx = SceneKit.Effects(p);
        s.star = ManagerScenes.SparkleTemplate(fx, "star", Color.Hex("#FFE66D"));
        s.bufParticles = ManagerScenes.SparkleTemplate(fx, "bufParticles", Color.Hex("#B5E48C"));
        s.firstNextBtn = ManagerScenes.Next(p, new Vector2(780f, 320f), s, nameof(sabziCutting.nextBtnWork));
        return s;
    }

    /// <summary>The vegetable on the tray (hidden) and its child, the piece the knife cuts.</summary>
    GameObject CuttablePiece(Transform tray, Vegetable v)
    {
        // The driver gets this hidden holder, while the clips, dispatcher and target sit on the
        // piece inside it, so showing the holder brings up the whole set.
        var holder = SceneKit.Frame(tray, v.Holder, new Vector2(-40f, 20f)).gameObject;
        var piece = Pic(holder.transform, v.Piece, Art(v.Whole), Vector2.zero, v.Size);
        // Lets the picture receive pointer events, which a UI image does only as a raycast target.
        piece.GetComponent<Image>()!.raycastTarget = true;
        SceneKit.Layer(piece, SceneKit.PropLayer + 2);
        Pic(piece.transform, "chop", KitchenArt.Knife2, new Vector2(60f, 160f), new Vector2(70f, 240f)).SetActive(false);
        // One clip per cut, with cut n at index n - 1.
        var clips = new AnimationClip[v.Cuts];
        for (var n = 1; n <= v.Cuts; n++)
        {
            // Each cut is two strokes: the knife is down at 0.5 and 1.4 seconds, the piece shrinks
            // to 0.94 at the same moments, and the knife is hidden at 2.2. CutSeconds has to cover
            // that last key.
            var clip = new AnimationClip(v.Piece + "-cut" + n, macroniCollisions.CutSeconds)
                .Active("chop", (0f, true), (2.2f, false))
                .MoveY("chop", (0f, 160f), (0.5f, 20f), (0.9f, 160f), (1.4f, 20f), (1.8f, 160f))
                .Scale("", (0f, 1f), (0.5f, 0.94f), (0.6f, 1f), (1.4f, 0.94f), (1.5f, 1f));
            // Only the last cut changes the picture, at 1.5, just after the second stroke: the
            // tomato becomes slices on cut 2, the onion and cucumber on cut 3.
            if (n == v.Cuts) clip.Sprites("", (0f, Sprite(v.Whole)), (1.5f, Sprite(v.Sliced)));
            clips[n - 1] = clip;
        }
        Dispatcher<macroniCollisions>(piece, clips);
        ManagerScenes.Target(piece, v.Size, on: true);
        holder.SetActive(false);
        return holder;
    }

    /// <summary>A bowl that waits off to the right; its clip fills it with the cut vegetable.</summary>
    GameObject Bowl(Transform frame, Vegetable v)
    {
        var bowl = Pic(frame, v.Bowl, Art("bowl-empty"), new Vector2(2000f, 0f), BowlSize);
        SceneKit.Layer(bowl, SceneKit.PropLayer);
        var filled = Pic(bowl.transform, "filled", Art(v.Filled), Vector2.zero, BowlSize);
        // Present but transparent, so the fill clip needs only to fade it in.
        filled.GetComponent<Image>()!.color = SceneKit.Invisible;
        var fill = new AnimationClip(v.Bowl + "-fill", macroniCollisions.BowlSeconds)
            .Fade("filled", (0f, 0f), (1.2f, 1f))
            .Scale("", (0f, 1f), (1.3f, 1.08f), (1.6f, 1f));
        Dispatcher<macroniCollisions>(bowl, fill);
        // Off at first, unlike the tray and the pieces: the bowl takes nothing until its target is
        // switched on.
        ManagerScenes.Target(bowl, BowlSize, on: false);
        return bowl;
    }
}
