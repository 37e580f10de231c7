/*
 * Assembles one scene in code: a garden backdrop, a world root holding the moving sprites, and a
 * canvas for the home button, the clock's text and the jar's sparkles. Build creates those roots
 * first, then hands the same world root to one section method after another, adding the canvas
 * where a section also draws there. Most sections go through Add, which returns the effect
 * component so the caller can tune it. Those fields are set only after the component has been
 * added, so an effect sees them in code that runs later than its creation.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// Test-only scene "test-sweetshop-effects": every looping effect of the sweet shop on things a child knows
/// (drifting clouds, bobbing arrows, a shaking basket, a swaying jam jar, spinning sweets), a locked jar with its
/// reward button, a countdown clock and a character to drag about; behind two more tabs, the fades, blinks and
/// one-shot effects, and the GUI test widgets with a character that follows the finger. Its home button goes back to
/// the shop at once.
/// </summary>
public sealed partial class SweetShopEffectsTestScene : SweetShopSceneBuilder
{
    public const string SceneName = "test-sweetshop-effects";

    public override string Name => SceneName;

    /// <summary>
    /// The canvas and the world root have to exist before the sections run, because each section
    /// parents its objects to them.
    /// </summary>
    public override void Build()
    {
        // The backdrop has no parent, so it stays outside the world root. Its order of -100 keeps
        // it behind the clouds at -50 and the props at 1 and above.
        SceneKit.WorldSprite(null, "Garden", Art("garden"), Vector3.zero, -100);
        var canvas = SceneKit.RootCanvas("Canvas");
        Sounds(canvas.transform);
        var world = SceneKit.Node(null, "World").transform;

        Clouds(world);
        Arrows(world);
        Sweets(world);
        Pulses(world);
        Walker(world);
        LockedJar(world, canvas.transform);
        Clock(world, canvas.transform);

        // The place node carries the position, so the kid itself starts at local zero. Order 5
        // draws it over the jar (1), the effects (2) and the lock (3) when it is dragged across
        // them.
        var kidPlace = SceneKit.Node(world, "KidPlace").transform;
        kidPlace.localPosition = new Vector3(6.4f, -3.3f, 0f);
        SceneKit.WorldProp<CharacterDrag>(kidPlace, "Kid", Art("kid"), Vector3.zero, 5);

        var home = SceneKit.Node(canvas.transform, "Home").AddComponent<ExitButton>();
        home.scene = DishScenes.SweetShop;
        home.atOnce = true;
        SceneKit.ButtonTo(canvas.transform, "HomeButton", SharedArt.Home, Vector2.zero, home, nameof(ExitButton.Exit))
            .Anchored(SceneKit.TopRight, new Vector2(-120f, -110f));

        // Runs last, when the world and the canvas already hold everything built above.
        Pages(world, canvas.transform);
    }

    void Clouds(Transform world)
    {
        (string name, float startX, float y, float time)[] clouds = { ("Cloud1", -6f, 4.3f, 14f), ("Cloud2", 3f, 3.4f, 20f) };
        foreach (var (name, startX, y, time) in clouds)
        {
            // Each cloud is placed at its own startX, but both share the path from -11.5 to 11.5.
            // Cloud1 therefore begins at -6, already inside the path, and the two do not start
            // together. Using y for both ends keeps the path level.
            var cloud = SceneKit.WorldSprite(world, name, Art("cloud"), new Vector3(startX, y, 0f), -50).gameObject.AddComponent<_IceCreamCloudEffect>();
            cloud.initialx = -11.5f;
            cloud.initialy = y;
            cloud.finalx = 11.5f;
            cloud.finaly = y;
            cloud.time = time;
        }
    }

    void Arrows(Transform world)
    {
        Add<_IceCreamDownArrowEffect>(world, "DownArrow", "arrow-down", new Vector3(-7.8f, 1.9f, 0f), 0.8f);
        Add<_IceCreamLeftArrowEffect>(world, "SideArrow", "arrow-right", new Vector3(-6.2f, 1.9f, 0f), 0.8f);
        Add<_IceCreamArrowEffect>(world, "BreathingArrow", "arrow-right", new Vector3(-4.5f, 1.9f, 0f), 0.8f);
        var grow = Add<_IceCreamArrowScaleEffect>(world, "GrowingArrow", "arrow-down", new Vector3(-2.9f, 1.9f, 0f), 0.8f);
        // These are local scales under the 0.8 place that Add makes, so 1.15 here comes to 0.8 x
        // 1.15 = 0.92 in the world.
        grow.localScale_X = 1.15f;
        grow.localScale_Y = 1.15f;
        grow.time = 0.6f;
        var hand = Add<_IceCreamIndicatorEffect>(world, "Hand", SharedArt.HintHand, new Vector3(-1.3f, 1.7f, 0f), 0.8f);
        hand.xAxis = 0.4f;
        hand.yAxis = -0.3f;
        hand.time = 0.7f;
    }

    void Sweets(Transform world)
    {
        Add<_IceCreamRotationAnim>(world, "Lollipop", "lollipop", new Vector3(0.6f, 2f, 0f), 0.8f);
        var star = Add<_IceCreampunchScale>(world, "Star", "star", new Vector3(2.3f, 2f, 0f), 0.8f);
        star.x = 0.3f;
        star.y = 0.3f;
        star.time = 1.2f;
        Add<_IceCreamscaleAim>(world, "Target", "target", new Vector3(4f, 2f, 0f), 0.8f);
        Add<_IceCreamRotateByEffect>(world, "Pinwheel", "pinwheel", new Vector3(5.7f, 2f, 0f), 0.8f);
        // Add returns the effect itself, so a single field can be set in the same statement.
        Add<_IceCreamAmbientMovement>(world, "Balloon", "balloon", new Vector3(7.8f, 0.6f, 0f), 0.8f).delay = 0.4f;

        Add<ShakeEffectNew>(world, "Basket", "basket", new Vector3(-7.6f, -0.9f, 0f), 0.75f);
        Add<_IceCreamShakeEffect>(world, "SecondBasket", "basket", new Vector3(-5.6f, -0.9f, 0f), 0.6f);
        var jar = Add<_IceCreamRotation>(world, "JamJar", "jam-jar", new Vector3(-3.6f, -0.9f, 0f), 0.75f);
        // The two axis values mirror each other, 12 and -12, which centres the sway on upright;
        // change them as a pair.
        jar.RotationVariables = new RotationVariables
        {
            RotationAxisValue = 12f,
            RotationAxisValue_OriginalPosition = -12f,
            Time_ToReturnNewPosition = 24f,
            Easetype = Ease.Linear,
            Looptype = KeyTweenLoop.PingPong,
        };
        Add<_IceCreamBasketEffect>(world, "FruitBasket", "basket", new Vector3(-1.6f, -0.9f, 0f), 0.6f);
    }

    void Pulses(Transform world)
    {
        // With the scale left at 1, Add puts the sprite straight under the world root and its own
        // local position holds the coordinates. The 0.8 sprites below sit at zero inside a place
        // instead.
        Add<_IceCreamButtonSimpleEffect>(world, "Candy", "candy-button", new Vector3(0.3f, -0.9f, 0f));
        Add<_IceCreamScaleBtnEffect>(world, "BouncyCandy", "candy-button", new Vector3(2.3f, -0.9f, 0f));
        Add<_IceCreamScaleContinuousEffect>(world, "Gem", "gem", new Vector3(4f, -0.9f, 0f));
        var tilt = Add<_IceCreamButtonEffect>(world, "TiltingCandy", "candy-button", new Vector3(5.7f, -0.9f, 0f), 0.8f);
        tilt.SetDefaultValue_Z_Axis = -8f;
        tilt.RotateToValue_Z_Axis = 8f;
        Add<_IceCreamPlayButtonTween>(world, "PlayButton", SharedArt.Play, new Vector3(7.6f, -2f, 0f));
        Add<_IceCreamPlayButtonRotateEffect>(world, "SpinningPlay", SharedArt.Play, new Vector3(-7.8f, -3.6f, 0f), 0.8f);
    }

    void Walker(Transform world)
    {
        var walker = Add<ToAndFro>(world, "ConeWalker", "cone-walker", new Vector3(-5.8f, -3.6f, 0f), 0.7f);
        walker.xAxis = 2.6f;
        // With no vertical distance, only xAxis is left to move the walker.
        walker.yAxis = 0f;
        walker.time = 2.5f;
    }

    void LockedJar(Transform world, Transform canvas)
    {
        var jar = SceneKit.WorldSprite(world, "LockedJar", Art("jam-jar"), new Vector3(-1f, -3.5f, 0f), 1);
        jar.transform.localScale = new Vector3(0.75f, 0.75f, 1f);
        SceneKit.WorldShape(jar);
        // The lock hangs on its own place beside the jar, not under the jar, so hiding or scaling
        // one leaves the other alone.
        var place = SceneKit.Node(world, "JarLockPlace").transform;
        place.localPosition = new Vector3(-0.6f, -3.2f, 0f);
        place.localScale = new Vector3(0.6f, 0.6f, 1f);
        var lockButton = SceneKit.WorldSprite(place, "Jar", Art("lock"), Vector3.zero, 3);
        var reward = lockButton.gameObject.AddComponent<RewardedVideo>();
        SceneKit.WorldShape(lockButton);
        // A tap is bound directly to the completion method, so it goes to the reward step with
        // nothing in between.
        lockButton.gameObject.AddComponent<PointerTrigger>().On(PointerTriggerKind.PointerClick).AddPersistent(reward, nameof(RewardedVideo.RewardedVideoAdComplete));
        reward.CurrentItem = jar.gameObject;
        reward.RewardedVideoButton = lockButton.gameObject;
        // Canvas positions here are 100 times the world ones: the jar at (-1, -3.5) gets its
        // sparkles at (-100, -350). Move both together.
        reward.Particles = SceneKit.Sparkles(canvas, "JarSparkles", new Vector2(-100f, -350f), playOnAwake: false);
        reward.id = 1;
        // Called last, once id and the object references are filled in.
        reward.SetReward_ID();
    }

    void Clock(Transform world, Transform canvas)
    {
        // The clock face carries no effect, so it is scaled directly and needs no place.
        SceneKit.WorldSprite(world, "Clock", Art("clock"), new Vector3(1.9f, -3.5f, 0f), 1).transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        // Sits over the clock face by the same factor of 100, ten units lower: world (1.9, -3.5)
        // becomes (190, -360). The text starts empty and is handed to the timer below.
        var text = SceneKit.Label(canvas, "ClockTime", "", new Vector2(190f, -360f), new Vector2(160f, 110f), 80, Color.Hex("#4A2C4F"));
        var timer = text.gameObject.AddComponent<TimerScript>();
        timer.TimeLeft = 30f;
        timer.TimerTxt = text;
        timer.ClockSound = SceneKit.Source(text.transform, "ClockTick", ClockTick());
    }

    /// <summary>
    /// The sound is passed as a function, so Knock runs only when Clip calls it.
    /// </summary>
    static AudioClip ClockTick() => SceneKit.Clip("sweetshop-clock-tick", () => SoundKit.Knock(1.6f));

    /// <summary>A world sprite carrying the effect <typeparamref name="T"/>, on a place of its own when it is scaled.</summary>
    T Add<T>(Transform world, string name, string art, Vector3 at, float scale = 1f) where T : Script, new()
    {
        // The place takes the size and position, leaving the sprite's own transform for the effect
        // to animate without overwriting either.
        var parent = world;
        if (scale != 1f)
        {
            parent = SceneKit.Node(world, name + "Place").transform;
            parent.localPosition = at;
            parent.localScale = new Vector3(scale, scale, 1f);
            // The place already holds the position. Without this reset, Star at (2.3, 2) with
            // scale 0.8 would land at (4.14, 3.6).
            at = Vector3.zero;
        }
        return SceneKit.WorldSprite(parent, name, Art(art), at, 2).gameObject.AddComponent<T>();
    }
}
