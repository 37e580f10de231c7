/*
 * Builds the decoration panel of the muffin scene and hands its objects to CakeManager through the
 * manager's fields. BuildDecoration creates the plate first, because Muffin and BuildToppings
 * parent what they make to it, and then adds the sprite sets, choice grids, Next buttons and
 * effects. Muffin returns one muffin and passes its images and particles back through out
 * parameters, while Decorations and Grid are the shared makers for toppings and choice boards. The
 * code only sets starting states: what a later step reveals is left inactive, shrunk or far to the
 * side.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class MuffinMakingScene
{
    /// <summary>
    /// Sets the number of cards in grids 1 and 2 and of the cup and cream sprites, so a higher
    /// value needs more art under those names. The four swirl sets and the four particle colours
    /// are written out by hand and do not follow it.
    /// </summary>
    const int Creams = 4;
    const int CreamPieces = 3;
    static readonly Vector2 GridAt = new(0f, 330f);
    static readonly Vector2 GridNextAt = new(760f, 130f);

    /// <summary>The decoration panel: the cake plate with two muffins, the six grids and their Next buttons, the star trail.</summary>
    void BuildDecoration(Transform root, CakeManager m)
    {
        var panel = Panel(root, "table3", Background, false);
        var p = panel.transform;
        m.table3 = panel;

        // The plate starts 2000 units to the right inside this frame, so bringing its local x to 0
        // lands it at (0, -300) in the panel.
        var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(0f, -300f));
        m.cakePlate = Pic(plateFrame, "cake_plate", KitchenArt.PlateBig, new Vector2(2000f, 0f), new Vector2(700f, 306f));
        // From the plate's rim up over the muffin on it.
        ManagerScenes.Target(m.cakePlate, new Vector2(600f, 320f), on: true, offset: new Vector2(0f, 50f));
        m.cakePlate.AddComponent<cakeCol>().mainController = m;
        // The out order is cup, cream base, pieces, finished cream, particles. Three of these are
        // plain Images, so two swapped fields would still compile. In the second call coneupper is
        // the cup and cone2 is the array of pieces, which the field names do not make plain.
        var first = Muffin(m.cakePlate.transform, "muffin1", new Vector2(-150f, 110f), out m.cone, out m.coneLayer, out m.choco_layers_cream, out m.mainConeLayer, out m.cone1_particl);
        var second = Muffin(m.cakePlate.transform, "muffin2", new Vector2(150f, 110f), out m.coneupper, out m.conelayer2, out m.cone2, out m.mainConeLayer2, out m.cone2_particle);
        second.SetActive(false);
        _ = first;
        // Runs after both muffins, since it needs m.cakePlate and later siblings are drawn over
        // earlier ones.
        BuildToppings(m);

        m.allCones = Sprites("muffin-cup-{0}", Creams);
        m.allConeLayers = Sprites("cream-{0}", Creams);
        // In a swirl name the first number is the cream and the second the piece from bottom to
        // top. The particle colours below follow the same cream order (brown, yellow, pink,
        // white), so reorder both together.
        m.all_choco_layers = Sprites("swirl-0-{0}", CreamPieces);
        m.all_yellow_layers = Sprites("swirl-1-{0}", CreamPieces);
        m.all_red_layers = Sprites("swirl-2-{0}", CreamPieces);
        m.all_white_layers = Sprites("swirl-3-{0}", CreamPieces);
        m.particlesColor = new[] { Color.Hex("#7F4F24"), Color.Hex("#FFD166"), Color.Hex("#FF6F91"), Color.white };
        m.alldots = Sprites("dot-{0}", 3);
        m.allpuffs = Sprites("puff-{0}", 3);
        m.all_candles = Sprites("candle-{0}", 3);
        m.all_sprinkles = Sprites("sprinkles-{0}", 3);

        // The fifth argument names a manager method as a string, so renaming that method must be
        // matched here by hand. The six boards share one position and start hidden; two shown
        // together would overlap.
        m.grid1 = Grid(p, "grid1", m, "cone_index", Creams, i => Art("cream-" + i));
        m.grid2 = Grid(p, "grid2", m, "cone2_index", Creams, i => Art("cream-" + i));
        m.grid3 = Grid(p, "grid3", m, "dots_index", 3, i => Art("dot-" + i));
        m.grid4 = Grid(p, "grid4", m, "puff_index", 3, i => Art("puff-" + i));
        m.grid5 = Grid(p, "grid5", m, "candle_index", 3, i => Art("candle-" + i));
        m.grid6 = Grid(p, "grid6", m, "sprinkle_index", 3, i => Art("sprinkles-" + i));
        // n3 to n8 sit on the same spot beside the boards, so only one should be visible at a
        // time. n9 goes to the lower right corner instead.
        m.n3 = ManagerScenes.Next(p, GridNextAt, m, "n3Work", "n3");
        m.n4 = ManagerScenes.Next(p, GridNextAt, m, "n4Work", "n4");
        m.n5 = ManagerScenes.Next(p, GridNextAt, m, "n5Work", "n5");
        m.n6 = ManagerScenes.Next(p, GridNextAt, m, "n6Work", "n6");
        m.n7 = ManagerScenes.Next(p, GridNextAt, m, "n7Work", "n7");
        m.n8 = ManagerScenes.Next(p, GridNextAt, m, "n8Work", "n8");
        m.n9 = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "n9Work", "n9");

        // The small plate waits 2000 units to the left of this frame; local x 0 puts it at x -500
        // in the panel, left of the big plate's place.
        var lastFrame = SceneKit.Frame(p, "lastFrame", new Vector2(-500f, -300f));
        m.lastCakePlate = Pic(lastFrame, "lastCakePlate", KitchenArt.PlateBig, new Vector2(-2000f, 0f), new Vector2(380f, 166f));
        SceneKit.Frame(m.lastCakePlate.transform, "mark", Vector2.zero);
        ManagerScenes.DragProp(m.lastCakePlate.transform, "cakepiece2", Art("muffin-plain"), new Vector2(0f, 100f), canvasMode: true, size: new Vector2(200f, 185f), layer: 12)
            .SetActive(false);
        m.lastCakePlate.SetActive(false);

        var fx = SceneKit.Effects(p);
        // The trail plays on awake but its object is switched off below, so activating the object
        // is what starts the sparkles. The final confetti works the same way.
        var trail = SceneKit.Sparkles(fx, "starTrail", Vector2.zero, playOnAwake: true, radius: 30f);
        trail.loop = true;
        trail.emissionRate = 40f;
        m.starTrail = trail.gameObject;
        m.starTrail.SetActive(false);
        var points = SceneKit.Frame(p, "trail", new Vector2(0f, -150f));
        // Six points clockwise from the top, relative to a frame at y -150, so the first one lies
        // at y 110 in the panel. Their order in the array is the order around the ring.
        var at = new[] { new Vector2(0f, 260f), new Vector2(420f, 120f), new Vector2(420f, -160f), new Vector2(0f, -260f), new Vector2(-420f, -160f), new Vector2(-420f, 120f) };
        m.trail = new Transform[at.Length];
        for (var i = 0; i < at.Length; i++) m.trail[i] = SceneKit.Frame(points, "point" + i, at[i]);
        m.finalCakeParticles = SceneKit.Confetti(fx, "finalCakeParticles", new Vector2(0f, 600f), playOnAwake: true).gameObject;
        m.finalCakeParticles.SetActive(false);
        ManagerScenes.HomeButton(p, m, "home");
        PhotoSetup.AddCameraButton(p, m.n9);
    }

    /// <summary>
    /// A muffin on the plate: its cup (child 0), the cream base (child 1) and pieces (child 2) that a cream choice pops
    /// in, the finished cream (child 3, hidden) and the cup's particles.
    /// </summary>
    GameObject Muffin(Transform plate, string name, Vector2 at, out Image cup, out Image layer, out Image[] pieces, out Image finished, out ParticleSystem particles)
    {
        var muffin = SceneKit.Frame(plate, name, at).gameObject;
        var t = muffin.transform;
        // Creation order fixes the child indexes given in the summary, so add any new child after
        // mainConeLayer.
        cup = SceneKit.Picture(t, "cup", Art("muffin-cup-1"), new Vector2(0f, 0f));
        layer = SceneKit.Picture(t, "layer", Art("cream-1"), new Vector2(0f, 100f), new Vector2(200f, 80f));
        var group = SceneKit.Frame(t, "pieces", new Vector2(0f, 100f));
        pieces = new Image[CreamPieces];
        // The pieces pop in one after another, 0.3 s apart: piece 1 stays at 0 until 0.3 s,
        // overshoots to 1.15 at 0.6 s and settles at 1 at 0.75 s. Piece 2 settles at 1.05 s,
        // inside the 1.2 s clip; a fourth piece would settle at 1.35 s and need a longer one.
        var clip = new AnimationClip(name + "-cream", 1.2f);
        for (var k = 0; k < CreamPieces; k++)
        {
            pieces[k] = SceneKit.Picture(group, "piece" + k, Art("swirl-1-" + k), new Vector2(0f, 20f + 55f * k));
            var from = 0.3f * k;
            // The path must match the names of the group and the piece made above, or the curve
            // finds nothing to scale.
            clip.Scale("pieces/piece" + k, (0f, 0f), (from, 0f), (from + 0.3f, 1.15f), (from + 0.45f, 1f));
        }
        finished = SceneKit.Picture(t, "mainConeLayer", Art("cream-1"), new Vector2(0f, 150f));
        finished.gameObject.SetActive(false);
        particles = SceneKit.Sparkles(t, "particles", new Vector2(0f, 150f), playOnAwake: false, radius: 140f);
        var animator = muffin.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        // Kept disabled so that the cream does not pop in as soon as the muffin is shown. As the
        // clip has not run yet, the pieces are set to scale 0 by hand.
        animator.enabled = false;
        foreach (var piece in pieces) piece.transform.localScale = Vector3.zero;
        return muffin;
    }

    /// <summary>The decorations over the two muffins, hidden until their grids: dots, puffs, two candles and sprinkles.</summary>
    void BuildToppings(CakeManager m)
    {
        var t = m.cakePlate.transform;
        m.dot_gameobject = SceneKit.Frame(t, "dots", Vector2.zero).gameObject;
        // Positions are in plate units, not muffin units: the first three dots belong to the
        // muffin at x -150 and the last three to the one at x 150. Moving a muffin means moving
        // its toppings too.
        var dotAt = new[] { new Vector2(-200f, 230f), new Vector2(-110f, 260f), new Vector2(-160f, 310f), new Vector2(100f, 230f), new Vector2(200f, 260f), new Vector2(150f, 310f) };
        m.dots_items = Decorations(m.dot_gameobject.transform, "dot", "dot-0", dotAt);
        m.dot_gameobject.SetActive(false);
        m.puff_gameObject = SceneKit.Frame(t, "puffs", Vector2.zero).gameObject;
        m.puff_items = Decorations(m.puff_gameObject.transform, "puff", "puff-0", new[] { new Vector2(-210f, 200f), new Vector2(-90f, 200f), new Vector2(90f, 200f), new Vector2(210f, 200f) });
        m.puff_gameObject.SetActive(false);
        m.candle = Decorations(t, "candle", "candle-0", new[] { new Vector2(-150f, 420f) })[0];
        m.candle2 = Decorations(t, "candle2", "candle-0", new[] { new Vector2(150f, 420f) })[0];
        m.candle.gameObject.SetActive(false);
        m.candle2.gameObject.SetActive(false);
        m.sprinkle = Decorations(t, "sprinkle", "sprinkles-0", new[] { new Vector2(0f, 290f) })[0];
        m.sprinkle.gameObject.SetActive(false);
    }

    /// <summary>
    /// Makes one image per point, all with the same sprite, and gives each a scale tween that waits
    /// to be played. Until then the image stays at scale 0.2. With six points the delays run from 0
    /// to 0.25 s, so the last tween ends at 0.6 s. A single point gives an array of one, named
    /// without a number.
    /// </summary>
    Image[] Decorations(Transform parent, string name, string art, Vector2[] at)
    {
        var items = new Image[at.Length];
        for (var i = 0; i < at.Length; i++)
        {
            items[i] = SceneKit.Picture(parent, at.Length > 1 ? name + i : name, Art(art), at[i]);
            var pop = items[i].gameObject.AddComponent<TweenAnimation>();
            pop.kind = TweenAnimationKind.Scale;
            pop.endValue = Vector3.one;
            pop.duration = 0.35f;
            pop.delay = 0.05f * i;
            pop.ease = Ease.OutBack;
            pop.autoPlay = false;
            items[i].transform.localScale = new Vector3(0.2f, 0.2f, 1f);
        }
        return items;
    }

    /// <summary>A choice grid on a board at the top, hidden until its step.</summary>
    static GameObject Grid(Transform p, string name, CakeManager m, string method, int count, Func<int, string> art)
    {
        // The 260 per card equals the row spacing below and the 100 is side margin: three cards
        // give a board 880 wide, four give 1140.
        var board = SceneKit.Picture(p, name, SharedArt.GridBoard, GridAt, new Vector2(260f * count + 100f, 260f)).gameObject;
        var cards = new string[count];
        for (var i = 0; i < count; i++) cards[i] = SharedArt.ChoiceCard;
        var buttons = ChoiceGrid.Build(board.transform, cards, SceneKit.Row(count, 260f, Vector2.zero), m, method, new Vector2(220f, 210f), SharedArt.Tick);
        for (var i = 0; i < count; i++) SceneKit.Picture(buttons[i].transform, "item", art(i), Vector2.zero, new Vector2(150f, 150f));
        board.SetActive(false);
        return board;
    }
}
