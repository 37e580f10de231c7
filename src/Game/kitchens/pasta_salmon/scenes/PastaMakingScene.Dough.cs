namespace KitchenPlay.Game.Kitchens.PastaSalmon;

public sealed partial class PastaMakingScene
{
    static readonly Vector2 DoughBowlAt = new(150f, -250f);
    static readonly Vector2 DoughBowlSize = new(520f, 300f);
    public const float MixSeconds = 4f;

    /// <summary>
    /// The dough panel: the bowl (its flour, water and egg, and the mixer mounted on it), the flour bag, the spoon,
    /// the salt, the water jug, the egg holder and the mixer, each in a frame placed so that the steps' fixed
    /// positions land over the bowl; the mixer's end shows Next.
    /// </summary>
    void BuildDough(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var items = panel.AddComponent<ItemsInBowl>();
        items.Spoon1 = Sprite("spoon-flour");

        var bowlFrame = SceneKit.Frame(p, "bowlFrame", DoughBowlAt);
        Pic(bowlFrame, "back", KitchenArt.DoughBowlBack, Vector2.zero, DoughBowlSize);
        var bowl = SceneKit.Ui(bowlFrame, "Bowl");
        Rect(bowl).sizeDelta = DoughBowlSize;
        Trigger(bowl, DoughBowlSize, on: false);
        var b = bowl.AddComponent<BowlCollisionPasta>();
        b.PowderinBowl = Scaled(Pic(bowl.transform, "PowderinBowl", "bowl-flour", new Vector2(0f, 70f), new Vector2(380f, 84f)), Vector3.zero);
        b.WaterInBowl = Scaled(Pic(bowl.transform, "WaterInBowl", KitchenArt.WaterPool, new Vector2(0f, 80f), new Vector2(360f, 80f)), Vector3.zero);
        b.EggInbowl = Pic(bowl.transform, "EggInbowl", "bowl-egg", new Vector2(30f, 95f)).Hidden();
        b.Mixer = BuildMountedMixer(bowl.transform, next);
        Pic(bowlFrame, "front", KitchenArt.DoughBowlFront, Vector2.zero, DoughBowlSize);
        items.Bowl = bowl;
        (b.BrokeneggSprite, b.BrokeneggSprite2) = (Sprite("egg-cracked"), Sprite("egg-open"));
        (b.Jug2, b.Jug1) = (Sprite("jug-pour"), Sprite(KitchenArt.Jug1));
        var fx = SceneKit.Effects(p);
        b.Powder = SceneKit.Sparkles(fx, "Powder", DoughBowlAt + new Vector2(0f, 80f), playOnAwake: false, radius: 160f);
        b.WinPar = Sparkle(fx, "WinPar", DoughBowlAt + new Vector2(0f, 120f), 260f);

        // The bag's mouth is where the spoon dips in; its first child, the heap of flour, goes then.
        var bagFrame = SceneKit.Frame(p, "bagFrame", new Vector2(460f, 0f));
        var bag = Pic(bagFrame, "FlourBag", KitchenArt.FlourBag, new Vector2(-1500f, 0f), new Vector2(230f, 300f));
        Pic(bag.transform, "heap", "flour-heap", new Vector2(0f, 135f), new Vector2(130f, 60f));
        Trigger(bag, new Vector2(230f, 300f));
        bag.AddComponent<PowderCollision>();

        // The spoon counts its anchored places from 500 right of its frame: it rests at 400, right of the bag.
        var spoonShift = new Vector2(-500f, 0f);
        var spoonFrame = ShiftedFrame(p, "spoonFrame", new Vector2(-140f, 60f), spoonShift);
        var spoon = Shifted(Prop(spoonFrame, "Spoon", "spoon", new Vector2(2000f, 0f), new Vector2(300f, 90f), layer: SceneKit.PropLayer + 2), spoonShift);
        Pic(spoon.transform, "flour", "flour-heap", new Vector2(-80f, 8f), new Vector2(100f, 44f)).SetActive(false);
        Pic(spoon.transform, "shine", "flour-heap", new Vector2(-80f, 8f), new Vector2(1f, 1f));
        HintAt(spoon.transform, "hint", new Vector2(60f, -40f), false);

        var saltFrame = SceneKit.Frame(p, "saltFrame", new Vector2(351f, 184f));
        var salt = Prop(saltFrame, "SaltBottle", KitchenArt.ShakerWhite, new Vector2(1500f, 0f), new Vector2(120f, 220f), layer: SceneKit.PropLayer + 2);
        Pic(salt.transform, "salt", KitchenArt.PowderFallWhite, new Vector2(0f, 165f), new Vector2(70f, 100f)).SetActive(false);

        // The jug counts from 1350 left of its frame, so that it rests on the left and pours over the bowl.
        var jugShift = new Vector2(1350f, 0f);
        var jugFrame = ShiftedFrame(p, "jugFrame", new Vector2(700f, -20f), jugShift);
        var jug = Shifted(Prop(jugFrame, "WaterJug", KitchenArt.Jug1, new Vector2(-1000f, 0f), new Vector2(220f, 260f), layer: SceneKit.PropLayer + 2), jugShift);
        SceneKit.Stream(jug.transform, "stream", new Vector2(-100f, 40f), new Color(0.3f, 0.7f, 1f, 1f));

        var holderFrame = SceneKit.Frame(p, "holderFrame", new Vector2(-380f, 10f));
        var holder = Pic(holderFrame, "EggHolder", "egg-holder", new Vector2(-1000f, 0f), new Vector2(300f, 200f));
        Pic(holder.transform, "shine", "egg", new Vector2(-80f, 40f), new Vector2(1f, 1f));
        var egg = Prop(holder.transform, "Egg2", "egg", new Vector2(0f, 60f), new Vector2(90f, 110f), layer: SceneKit.PropLayer + 2);
        var run = Filled(SceneKit.Picture(egg.transform, "run", Art("egg-run"), new Vector2(0f, -90f), new Vector2(60f, 120f)), Image.FillMethod.Vertical, origin: 1);
        run.gameObject.SetActive(false);

        var mixerFrame = SceneKit.Frame(p, "mixerFrame", new Vector2(-435f, -40f));
        var mixer = Prop(mixerFrame, "Mixer", KitchenArt.Mixer, new Vector2(-1000f, 0f), new Vector2(240f, 340f), layer: SceneKit.PropLayer + 2);
        mixer.SetActive(false);

        items.AllItems = new[] { Rect(bag), Rect(salt), Rect(jug), Rect(holder), Rect(spoon), Rect(mixer) };
        Home(p);
    }

    /// <summary>
    /// The mixer mounted on the bowl, in the plain mode of <see cref="DoughAnimControl"/>: held, the dough forms
    /// (children 0 to 2) while the beater (child 3) turns; at the end the beater slides out and Next shows.
    /// </summary>
    GameObject BuildMountedMixer(Transform bowl, GameObject next)
    {
        var mixer = SceneKit.Ui(bowl, "Mixer");
        // Pressed above the bowl's front; the dough and the beater sit down in the bowl.
        Rect(mixer).anchoredPosition = new Vector2(0f, 230f);
        SceneKit.HitArea(mixer, new Vector2(DoughBowlSize.x, 420f));
        var stages = new[] { KitchenArt.Mix1, KitchenArt.Mix2, KitchenArt.Mix3 };
        for (var i = 0; i < stages.Length; i++) Pic(mixer.transform, "dough" + i, stages[i], new Vector2(0f, -160f), new Vector2(440f, 150f)).SetActive(false);
        var head = Pic(mixer.transform, "head", KitchenArt.Mixer, new Vector2(40f, -150f), new Vector2(0.5f, 0.1f), new Vector2(200f, 283f));
        HintAt(mixer.transform, "hint", new Vector2(200f, 0f), true);
        var third = MixSeconds / 3f;
        Clip(mixer, new AnimationClip("mixing", MixSeconds)
            .Active("hint", (0f, false))
            .Active("dough0", (0f, true), (third, false))
            .Active("dough1", (0f, false), (third, true), (2f * third, false))
            .Active("dough2", (0f, false), (2f * third, true))
            .Rotate("head", (0f, -6f), (MixSeconds * 0.25f, 6f), (MixSeconds * 0.5f, -6f), (MixSeconds * 0.75f, 6f), (MixSeconds, 0f))
            .Event(MixSeconds, nameof(DoughAnimControl.AnimendEvent)));
        var control = mixer.AddComponent<DoughAnimControl>();
        control.canvas = canvas;
        control.handle = head;
        control.Light = SceneKit.Ui(mixer.transform, "light").Hidden();
        PressAndRelease(mixer, control, nameof(DoughAnimControl.PlayAnim), nameof(DoughAnimControl.StopAnim));
        control.Next = Next(bowl.parent!.parent!.gameObject, next, NextAt).gameObject;
        head.transform.SetSiblingIndex(3);
        mixer.SetActive(false);
        return mixer;
    }
}
