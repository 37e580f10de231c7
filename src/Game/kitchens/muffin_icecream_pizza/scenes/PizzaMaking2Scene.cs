namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// "PizzaMaking2": five tables on one canvas. <see cref="PizzaManager"/> on the main camera runs the dough, the
/// sauce and the cutting tables; at its hand-over the camera's <see cref="pizzaManager2"/>, built off, runs the
/// last two. Positions are canvas units from the centre of the parent; the groups named "…Frame" are placed so that
/// the managers' fixed local x targets land where the props belong.
/// </summary>
public sealed partial class PizzaMaking2Scene() : KitchenSceneBuilder("kitchens/muffin_icecream_pizza/art/")
{
    public const string SceneName = "PizzaMaking2";

    const string Background = KitchenArt.KitchenBackground;
    const int ItemLayer = 12;
    const int BlackLayer = 80;

    public override string Name => SceneName;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.TitleSet(root);
        var camera = GameObject.FindWithTag(Camera.MainCameraTag)!;
        var m = camera.AddComponent<PizzaManager>();
        camera.AddComponent<pizzaManager2>().enabled = false;

        BuildDough(root, m, canvas);
        BuildSauce(root, m);
        BuildVegetables(root, m);
        var table4 = SceneKit.FullPanel(root, "table4", active: false).gameObject;
        var table5 = SceneKit.FullPanel(root, "table5", active: false).gameObject;
        m.table4 = table4;

        // Effects over every table: sparkles are copies of these templates; the star trail flies over the bowls.
        var fx = SceneKit.Effects(root);
        m.star = ManagerScenes.SparkleTemplate(fx, "star", Color.Hex("#FFE66D"));
        m.ColorFulStars = ManagerScenes.SparkleTemplate(fx, "ColorFulStars", Color.Hex("#FF8FD8"));
        m.ColorFulStars.GetComponent<ParticleSystem>()!.startColor2 = Color.Hex("#7BDFF2");
        m.ConfettiBrust = SceneKit.Confetti(fx, "ConfettiBrust", new Vector2(0f, 600f)).gameObject;
        var trail = SceneKit.Sparkles(fx, "starTrail", Vector2.zero, playOnAwake: false, radius: 30f);
        trail.loop = true;
        m.starTrail = trail.gameObject;
        m.starTrail.SetActive(false);
        m.trail = TrailPoints(root);

        m.blackImage = ManagerScenes.BlackFillImage(root, BlackLayer);
        m.blackImage.gameObject.SetActive(false);
        new SecondHalf(this).Build(camera, table4, table5, root);

        // The last two tables keep the way home: the first manager's home works while it is switched off.
        ManagerScenes.HomeButton(table4.transform, m, "home");
        ManagerScenes.HomeButton(table5.transform, m, "home");
    }

    /// <summary>The star trail's way points: a ring over the middle of the table, where the bowls end up.</summary>
    static Transform[] TrailPoints(Transform root)
    {
        var group = SceneKit.Frame(root, "trail", new Vector2(0f, -180f));
        var points = new Transform[8];
        for (var i = 0; i < points.Length; i++)
        {
            var a = i * MathF.PI * 2f / points.Length;
            points[i] = SceneKit.Frame(group, "point" + i, new Vector2(MathF.Cos(a) * 330f, MathF.Sin(a) * 170f));
        }
        return points;
    }

    /// <summary>Where a hint hand stands from the item it points at: its fingertip on the item's centre, bobbing just below it.</summary>
    static readonly Vector2 HandFromItem = new(6f, -20f);

    /// <summary>The hint hand points at the first of the items that shows, whichever step shows it.</summary>
    static void PointsAt(GameObject hand, params GameObject[] items)
    {
        var pointing = hand.AddComponent<PointingHand>();
        pointing.items = items;
        pointing.offset = HandFromItem;
    }

    /// <summary>A picture of the second pizza's own art.</summary>
    string Own(string name) => Art("pizza2/" + name);

    /// <summary>A holder that waits off to the left with the item the child drags out of it.</summary>
    GameObject Holder(Transform frame, string holderName, string item, string art, Vector2? size = null)
    {
        var holder = SceneKit.Frame(frame, holderName, new Vector2(-2000f, 0f)).gameObject;
        ManagerScenes.DragProp(holder.transform, item, Art(art), Vector2.zero, canvasMode: true, size: size, layer: ItemLayer);
        holder.SetActive(false);
        return holder;
    }

    static T Dispatcher<T>(GameObject target, PizzaManager m, params AnimationClip[] clips) where T : CollisionDispatcher<PizzaManager>, new()
    {
        var d = target.AddComponent<T>();
        d.mainController = m;
        d.clips = clips;
        return d;
    }

    /// <summary>An ingredient pouring in: the pourer tips over the target and the content grows in.</summary>
    static AnimationClip Pour(string name, float seconds, string pourer, Sprite art, params string[] grows)
    {
        var clip = new AnimationClip(name, seconds)
            .Sprites(pourer, (0f, art))
            .Active(pourer, (0f, true), (seconds - 0.4f, false))
            .Rotate(pourer, (0f, 0f), (0.5f, -115f), (seconds - 0.8f, -115f), (seconds - 0.4f, -60f));
        foreach (var g in grows) clip.Scale(g, (0f, 0f), (0.6f, 0f), (seconds - 0.6f, 1f));
        return clip;
    }
}
