/*
 * Assembles the cup-filling step in code and hands it back as one wired controller. BuildFilling
 * puts Baking_Cupcake on a trigger zone inside the batter bowl, then stores each object it creates
 * in that controller's fields. The paper cups are made before the tray places because every place
 * receives the same array of cups. The scene's Build later reads the returned Filling panel to
 * link it after collecting and to switch it off until needed.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

public sealed partial class CupcakeMakingScene
{
    /// <summary>The tray's places, in tray units: two rows of four holes.</summary>
    static readonly Vector2[] PlaceAt = SceneKit.Grid(Baking_Cupcake.Covers, 4, new Vector2(200f, 180f), Vector2.zero);

    /// <summary>The filling panel: the paper covers on their shelf, the tray with its eight places, the batter bowl and its spoon.</summary>
    Baking_Cupcake BuildFilling(Transform root)
    {
        var panel = Panel(root, "Filling", "filling-background");
        var p = panel.transform;
        var roundPS = SceneKit.RoundEffect(p, new Vector2(300f, 100f));

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", new Vector2(-380f, 150f));
        // The bowl starts 1500 units left of its frame, while the frame marks the working spot.
        var bowl = Pic(bowlFrame, "bowl", "batter-bowl", new Vector2(-1500f, 0f));
        var flour = Pic(bowl.transform, "flour", "batter-surface", new Vector2(0f, 74f));
        // Parented to the bowl, so the trigger and its controller travel with it.
        var zone = SceneKit.Zone(bowl.transform, "Baking_Cupcake", new Vector2(0f, 40f), new Vector2(380f, 260f));
        var d = zone.gameObject.AddComponent<Baking_Cupcake>();
        d.Filling = panel;
        d.bowl = bowl;
        d.flour = flour;
        d.roundPS = roundPS;

        var trayFrame = SceneKit.Frame(p, "trayFrame", new Vector2(300f, 250f));
        var tray = Pic(trayFrame, "tray", "cupcake-tray", new Vector2(0f, -150f));
        // The tilt goes 0, -2, +2 and back to 0 degrees, so the tray ends level; the empty path
        // targets the tray itself.
        var wobble = new AnimationClip("Tray", 0.6f).Rotate("", (0f, 0f), (0.15f, -2f), (0.45f, 2f), (0.6f, 0f));
        var trayAnimator = tray.AddComponent<Animator>();
        trayAnimator.runtimeAnimatorController = new AnimatorController("tray").State("Tray", wobble, isDefault: true).Trigger("CCC");
        // Tray is the default state, so an enabled animator would wobble at once.
        trayAnimator.enabled = false;
        d.tray = tray;

        var bar = SceneKit.Group(p, "bar", new Vector2(-600f, -250f), new Vector2(760f, 420f));
        Pic(bar, "shelfTop", "shelf", new Vector2(0f, 40f), new Vector2(760f, 70f));
        Pic(bar, "shelfBottom", "shelf", new Vector2(0f, -170f), new Vector2(760f, 70f));
        var covers = new GameObject[Baking_Cupcake.Covers];
        // The row step of 210 equals the gap between the shelves (40 down to -170), so move both
        // together.
        var coverAt = SceneKit.Grid(covers.Length, 4, new Vector2(180f, 210f), new Vector2(0f, -25f));
        for (var i = 0; i < covers.Length; i++)
        {
            var cover = Prop(bar, "Cover", "paper-cup", coverAt[i], drag: true, size: new Vector2(140f, 140f));
            var batter = Pic(cover.transform, "batter", "cup-batter", new Vector2(0f, 40f), new Vector2(124f, 58f));
            // Zero height keeps the batter unseen until its vertical scale is raised.
            batter.transform.localScale = new Vector3(1f, 0f, 1f);
            covers[i] = cover;
        }
        d.bar = bar.gameObject;

        var fx = SceneKit.Effects(p);
        var places = new GameObject[covers.Length];
        for (var i = 0; i < places.Length; i++)
        {
            // Places are children of the tray, so they tilt with its wobble.
            var placeZone = SceneKit.Zone(tray.transform, "place" + (i + 1), PlaceAt[i], new Vector2(150f, 120f));
            var place = placeZone.gameObject;
            var pour = SceneKit.Ui(place.transform, "pourPoint");
            Rect(pour).anchoredPosition = new Vector2(80f, 100f);
            // The place keeps two children of its own (the pour point and its ring), so its cover becomes child 2.
            var ring = Pic(place.transform, "ring", "tray-place", Vector2.zero);
            var pc = place.AddComponent<Placement_Cupcake>();
            pc.TargetSortingOrder = SceneKit.PropLayer + 1;
            pc.allCovers = covers;
            pc.taregtObject = pour;
            pc.placementController = zone.gameObject;
            // Parented to the ring, not the place: a third child here would take index 2 from the
            // cover.
            pc.PlacementPS = SceneKit.Sparkles(ring.transform, "PlacementPS", Vector2.zero, playOnAwake: false, radius: 80f);
            places[i] = place;
        }
        // Despite the field's name, these are the tray places; the paper cups are in each place's
        // own allCovers.
        d.allCovers = places;

        var spoonFrame = SceneKit.Frame(p, "spoonFrame", new Vector2(-400f, 0f));
        // The touch shape is shifted 88 left, to the same x as the batter picture on the spoon.
        var spoon = Prop(spoonFrame, "Spoon", "spoon", new Vector2(70f, -200f), drag: true, layer: 10, shapeSize: new Vector2(140f, 110f),
            shapeOffset: new Vector2(-88f, 0f));
        // The spoon is active but has no size until it is scaled up.
        spoon.transform.localScale = Vector3.zero;
        Pic(spoon.transform, "batter", "spoon-batter", new Vector2(-88f, 30f)).SetActive(false);
        d.spoon = spoon;
        d.spoon1 = Sprite("spoon");
        d.spoon2 = Sprite("spoon-dip");

        d.handIndi = SceneKit.Hint(p, "handIndi", new Vector2(-560f, -120f), active: false);
        d.spoonFillIndi = SceneKit.Hint(p, "spoonFillIndi", new Vector2(-380f, -300f), active: false);
        d.trayFillIndi = SceneKit.Hint(p, "trayFillIndi", new Vector2(200f, -240f), active: false);
        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(fx, new Vector2(300f, 100f));
        d.starPS = star;
        d.PS = new[] { confetti1, confetti2, vfx };
        d.nextBUtton = SceneKit.NextButton(p, new Vector2(780f, -400f), d, nameof(Baking_Cupcake.NextButton)).gameObject;
        return d;
    }
}
