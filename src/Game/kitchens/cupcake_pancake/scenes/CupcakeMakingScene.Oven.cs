namespace KitchenPlay.Game.Kitchens.CupcakePancake;

public sealed partial class CupcakeMakingScene
{
    public const float BakingSeconds = 7f;

    /// <summary>The oven panel: the oven with its two doors, knob and timer, the raw tray on the counter, the baked tray.</summary>
    Oven_Cupcake BuildOven(Transform root)
    {
        var panel = Panel(root, "baking", "oven-background");
        var p = panel.transform;
        var roundPS = SceneKit.RoundEffect(p, new Vector2(0f, -70f));

        var oven = Pic(p, "oven", "oven-body", new Vector2(0f, 150f));
        var ot = oven.transform;
        // The tray place on the open door. The raw tray goes in anywhere on the open oven; the cooked tray comes out
        // onto the door, where an outline shows its place (the place's shape is then the door's only).
        var zone = SceneKit.Zone(p, "Oven_Cupcake", new Vector2(0f, -170f), new Vector2(720f, 765f));
        zone.offset = new Vector2(0f, 282.5f);
        var o = zone.gameObject.AddComponent<Oven_Cupcake>();
        o.trayOutSize = new Vector2(600f, 200f);
        o.trayShadow = Outline(zone.transform, "trayShadow", "tray-shadow", Vector2.zero);
        o.baking = panel;
        o.oven = oven;
        o.roundPS = roundPS;

        // The doors take presses on the door only, clear of the knob on the control strip above them.
        var openDoor = SceneKit.ButtonTo(ot, "openDoor", Art("oven-door-open"), new Vector2(0f, -75f), o, nameof(Oven_Cupcake.OpenDoor)).gameObject;
        openDoor.SetActive(false);
        var closeDoor = SceneKit.ButtonTo(ot, "closeDoor", Art("oven-door-closed"), new Vector2(0f, -30f), o, nameof(Oven_Cupcake.CloseDoor)).gameObject;
        o.openDoor = openDoor;
        o.closeDoor = closeDoor;
        o.uncookedOven = Faded(ot, "uncookedOven", "raw-cupcakes", new Vector2(0f, -40f), 1f).Hidden();
        o.cookedOven = Faded(ot, "cookedOven", "baked-cupcakes", new Vector2(0f, -40f), 0f);
        o.ovenButton = SceneKit.ButtonTo(ot, "ovenButton", Art("oven-knob"), new Vector2(-250f, 262f), o, nameof(Oven_Cupcake.OvenButton), new Vector2(90f, 90f)).gameObject;

        var timer = Pic(ot, "bakingCOntroller", "timer", new Vector2(560f, 700f));
        Pic(timer.transform, "hand", "timer-hand", new Vector2(0f, -20f), new Vector2(0.5f, 0.05f), null);
        o.bakingCOntroller = timer;
        var bake = new AnimationClip("baking", BakingSeconds)
            .Rotate("bakingCOntroller/hand", (0f, 0f), (BakingSeconds, -360f))
            .Event(BakingSeconds, nameof(Oven_Cupcake.AnimComplete));
        var animator = oven.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(bake);
        animator.enabled = false;
        oven.AddComponent<OvenBakingEnd>().driver = o;

        var trayFrame = SceneKit.Frame(p, "trayFrame", new Vector2(0f, -123f));
        var raw = Prop(trayFrame, "CupcakeTray", "raw-tray", new Vector2(-650f, -207f), drag: false, idle: false);
        o.uncookedTray1 = raw;
        var cookedFrame = SceneKit.Frame(p, "cookedFrame", new Vector2(0f, -320f));
        o.cooked2 = Prop(cookedFrame, "Cooked (1)", "cooked-tray", new Vector2(0f, 420f), drag: true).Hidden();

        o.closeDoorIndi = SceneKit.Hint(p, "closeDoorIndi", new Vector2(60f, 60f), active: true);
        o.openDoorIndi = SceneKit.Hint(p, "openDoorIndi", new Vector2(60f, -175f), active: false);
        o.ovenButtonIndi = SceneKit.Hint(p, "ovenButtonIndi", new Vector2(-200f, 330f), active: false);
        o.trayPlacingIndi = SceneKit.Hint(p, "trayPlacingIndi", new Vector2(60f, -220f), active: false);

        var fx = SceneKit.Effects(p);
        o.fogPS = SceneKit.Smoke(fx, new Vector2(0f, 200f));
        o.fogps = SceneKit.Smoke(fx, new Vector2(0f, -70f));
        o.fogps.playOnAwake = true;
        o.fogps.gameObject.SetActive(false);
        var (star, confetti1, confetti2, vfx) = SceneKit.Celebration(fx, new Vector2(0f, -70f));
        o.starPS = SceneKit.Sparkles(fx, "bakedStars", new Vector2(0f, 100f), playOnAwake: false, radius: 260f);
        o.finalPS = new[] { star, confetti1, confetti2, vfx };
        o.nextButton = SceneKit.NextButton(p, new Vector2(780f, -400f), o, nameof(Oven_Cupcake.NextButton)).gameObject;
        return o;
    }
}
