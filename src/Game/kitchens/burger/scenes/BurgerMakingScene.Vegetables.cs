/*
 * Builds the vegetable table under the scene root and hands its objects to the vegetablesManager,
 * which is given as a parameter. One table of three vegetables drives the basket items, the pieces
 * on the tray and the bowls, so each vegetable's names and art agree across all three. The tray,
 * the pieces and the bowls carry a vegColl that points back to the same manager, and the pieces
 * and bowls also get the clips it needs. The basket, tray, bowls and knife are created far to the
 * side of their frames.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class BurgerMakingScene
{
    /// <summary>A vegetable of the table: basket item, piece on the tray and its cuts, bowl.</summary>
    readonly record struct Vegetable(string Basket, string Whole, string Piece, string Sliced, string Bowl, string BowlArt, int Cuts);

    /// <summary>
    /// The order matters: the pieces and bowls below are taken by index, 0 for the onion, 1 for the
    /// cucumber and 2 for the tomato. Reordering the rows would put the wrong vegetable in the
    /// manager's fields.
    /// </summary>
    static readonly Vegetable[] Vegetables =
    {
        new("b_onion", "onion", "Onion", "onion-rings", "onion_bowl", "bowl-onion", 3),
        new("b_cucumber", "cucumber", "Cucumber", "cucumber-slices", "cucumber_bowl", "bowl-cucumber", 3),
        new("b_tomato", "tomato", "tomato", "tomato-slices", "tomato_bowl", "bowl-tomato", 2),
    };

    const float BasketY = -120f;

    /// <summary>The vegetable table: basket, tray with the three pieces to cut, knife and three bowls.</summary>
    void BuildVegetables(Transform root, vegetablesManager m)
    {
        var panel = Panel(root, "tableVeg", "burger-bg", active: false);
        var p = panel.transform;
        // Build copies this field into the frying manager's table_veg, so this method has to run
        // before that assignment.
        m.tableveg = panel;

        var basketFrame = SceneKit.Frame(p, "basketFrame", new Vector2(-470f, BasketY));
        m.basket = Pic(basketFrame, "basket", "basket", new Vector2(-1800f, 0f), new Vector2(420f, 225f));
        m.basketItems = new GameObject[Vegetables.Length];
        // Three spots are requested here while the loop runs over the whole table, so a new
        // vegetable needs this count raised too.
        var itemAt = SceneKit.Row(3, 120f, new Vector2(0f, 80f));
        for (var i = 0; i < Vegetables.Length; i++)
        {
            var v = Vegetables[i];
            var item = ManagerScenes.DragProp(m.basket.transform, v.Basket, Art(v.Whole), itemAt[i], canvasMode: false, shape: false, size: new Vector2(130f, 120f));
            SceneKit.Idle(item, on: true);
            m.basketItems[i] = item;
        }

        var trayFrame = SceneKit.Frame(p, "trayFrame", new Vector2(0f, -250f));
        m.tray = Pic(trayFrame, "tray", KitchenArt.CuttingBoard, new Vector2(2000f, 0f), new Vector2(640f, 285f));
        ManagerScenes.Target(m.tray, new Vector2(600f, 260f), on: true);
        var trayColl = m.tray.AddComponent<vegColl>();
        trayColl.mainController = m;
        // The pieces are children of the tray and travel with it when it moves.
        m.Onion = CuttablePiece(m, m.tray.transform, Vegetables[0]);
        m.Cucumber = CuttablePiece(m, m.tray.transform, Vegetables[1]);
        m.Tomato = CuttablePiece(m, m.tray.transform, Vegetables[2]);

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(450f, -280f));
        m.onionBowl = Bowl(m, bowlFrame, Vegetables[0]);
        m.cucumberbowl = Bowl(m, bowlFrame, Vegetables[1]);
        m.tomatoBowl = Bowl(m, bowlFrame, Vegetables[2]);

        // High above the tray: the knife passes over the pieces as it comes and goes, and must not cut on the way.
        var knifeFrame = SceneKit.Frame(p, "knifeFrame", new Vector2(800f, 260f));
        m.knife = ManagerScenes.DragProp(knifeFrame, "Knife", KitchenArt.Knife1, new Vector2(2000f, 0f), canvasMode: true, layer: 14);
        m.knife.transform.localEulerAngles = new Vector3(0f, 0f, 30f);

        m.baskethand = ManagerScenes.Hand(p, "baskethand", new Vector2(-470f, -40f));
        m.KnifeHand = ManagerScenes.Hand(p, "KnifeHand", new Vector2(440f, 130f));
        m.bowlsHand = ManagerScenes.Hand(p, "bowlsHand", new Vector2(0f, -330f));

        var fx = SceneKit.Effects(p);
        m.star = ManagerScenes.SparkleTemplate(fx, "star", Color.Hex("#FFE66D"));
        m.bufParticles = ManagerScenes.SparkleTemplate(fx, "bufParticles", Color.Hex("#B5E48C"));
        m.firstNextBtn = ManagerScenes.Next(p, new Vector2(760f, 300f), m, "nextBtnWork");
        ManagerScenes.HomeButton(p, m);
    }

    /// <summary>The vegetable on the tray (hidden) and its child, the piece the knife cuts.</summary>
    GameObject CuttablePiece(vegetablesManager m, Transform tray, Vegetable v)
    {
        // After the rename the holder and its child carry the same name, so only their place in
        // the hierarchy tells them apart.
        var holder = SceneKit.Frame(tray, v.Piece + "Holder", new Vector2(-40f, 20f)).gameObject;
        holder.name = v.Piece;
        var piece = Pic(holder.transform, v.Piece, Art(v.Whole), Vector2.zero, new Vector2(230f, 200f));
        piece.GetComponent<Image>()!.raycastTarget = true;
        SceneKit.Layer(piece, SceneKit.PropLayer + 2);
        ManagerScenes.Target(piece, new Vector2(230f, 200f), on: true);
        var chop = Pic(piece.transform, "chop", KitchenArt.Knife2, new Vector2(60f, 160f));
        chop.SetActive(false);

        // One clip per cut, stored from index 0: the onion's three cuts give onion clips cut1 to
        // cut3 at indexes 0 to 2.
        var clips = new AnimationClip[v.Cuts];
        for (var n = 1; n <= v.Cuts; n++)
        {
            // The path "chop" must match the child's name, and the empty path is the piece itself.
            // The knife is down at 0.5 and 1.4 seconds, and the piece squeezes to 0.94 at those
            // same moments.
            var clip = new AnimationClip(v.Piece + "-cut" + n, vegetablesManager.CutSeconds)
                .Active("chop", (0f, true), (2.2f, false))
                .MoveY("chop", (0f, 160f), (0.5f, 20f), (0.9f, 160f), (1.4f, 20f), (1.8f, 160f))
                .Scale("", (0f, 1f), (0.5f, 0.94f), (0.6f, 1f), (1.4f, 0.94f), (1.5f, 1f));
            // Only the last clip swaps the picture, just after its second stroke: the tomato, with
            // two cuts, stays whole through cut1 and turns to slices 1.5 seconds into cut2.
            if (n == v.Cuts) clip.Sprites("", (0f, Sprite(v.Whole)), (1.5f, Sprite(v.Sliced)));
            clips[n - 1] = clip;
        }
        ManagerScenes.Clips(piece, clips);
        var coll = piece.AddComponent<vegColl>();
        coll.clips = clips;
        coll.mainController = m;
        // Only the holder is hidden; the piece inside stays active, so switching the holder on is
        // enough to show it.
        holder.SetActive(false);
        return holder;
    }

    /// <summary>A bowl that waits off to the right; its clip fills it with the cut vegetable.</summary>
    GameObject Bowl(vegetablesManager m, Transform frame, Vegetable v)
    {
        var bowl = Pic(frame, v.Bowl, KitchenArt.Bowl, new Vector2(2000f, 0f), new Vector2(300f, 170f));
        ManagerScenes.Target(bowl, new Vector2(300f, 200f), on: false);
        var filled = Pic(bowl.transform, "filled", Art(v.BowlArt), new Vector2(0f, 10f), new Vector2(300f, 190f));
        // The filling is present from the start but fully transparent, since the clip below fades
        // its alpha from 0 to 1 over 1.2 seconds instead of activating it.
        filled.GetComponent<Image>()!.color = new Color(1f, 1f, 1f, 0f);
        var fill = new AnimationClip(v.Bowl + "-fill", vegColl.BowlSeconds)
            .Fade("filled", (0f, 0f), (1.2f, 1f))
            .Scale("", (0f, 1f), (1.3f, 1.08f), (1.6f, 1f));
        ManagerScenes.Clips(bowl, fill);
        var coll = bowl.AddComponent<vegColl>();
        coll.clips = new[] { fill };
        coll.mainController = m;
        return bowl;
    }
}
