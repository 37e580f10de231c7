/*
 * Builds what surrounds the cooking: the guide, the message bubbles, the buttons, the hint hands,
 * the stage overlay and the sounds. Most of it is handed to GrindingMachine through its fields and
 * InItems slots, and much of it starts inactive or out of view until it is needed. BuildButtons
 * also makes the finished burger edible, so it needs the TabBurger and InItems[8] that BuildTray
 * sets. Templates for bites and hints are kept in the scene as inactive objects to be copied.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class KeemaBurgerScene
{
    /// <summary>The cook who guides the child: behind the counter, so the plates and what lies on them stand in front of her.</summary>
    void BuildGuide(Transform root, GrindingMachine m)
    {
        var guide = Element(root, "Guide", Vector2.zero, new Vector2(-1000f, 100f));
        m.InItems[9] = guide.gameObject;
        Pic(guide, "Cook", ShellArt.HappyCook(0), new Vector2(-800f, -330f), new Vector2(260f, 396f));
    }

    /// <summary>
    /// The slots do not follow the order of creation: frying is 19 and the spoon 20. InItems must
    /// already exist with at least 23 places, since index 22 is written here.
    /// </summary>
    void BuildMessages(Transform root, GrindingMachine m)
    {
        // Message panels, each a bubble with the next thing to do: the spoon, the pan, the burger parts, the burger.
        m.InItems[20] = Message(root, "MessageSpoon", KitchenArt.Spoon1, Art("patty-ball"));
        m.InItems[19] = Message(root, "MessageFrying", KitchenArt.FryingPan, KitchenArt.KababFried);
        m.InItems[21] = Message(root, "MessageBurger", Art("bun-top"), Art("lettuce"));
        m.InItems[22] = Message(root, "MessageDone", Art("burger"), SharedArt.Sparkle);
    }

    /// <summary>
    /// Makes a bubble with two pictures side by side. The panel waits at local y 1306 in a frame at
    /// y 150, so 1456 above the centre and out of view. The panel is returned rather than its
    /// frame, so a move to local (0, 0) would bring it to (0, 150).
    /// </summary>
    GameObject Message(Transform root, string name, string first, string second)
    {
        var frame = SceneKit.Frame(root, name + "Frame", new Vector2(0f, 150f));
        var panel = SceneKit.Picture(frame, name, SharedArt.Board, new Vector2(0f, 1306f), new Vector2(640f, 220f)).rectTransform;
        Pic(panel, "First", first, new Vector2(-140f, 0f), new Vector2(220f, 120f));
        Pic(panel, "Second", second, new Vector2(140f, 0f), new Vector2(180f, 120f));
        return panel.gameObject;
    }

    void BuildButtons(Transform root, GrindingMachine m)
    {
        // One exit component serves both the home button and the button shown after eating, so
        // both lead to the same scene.
        var exit = SceneKit.Node(root, "Exit").AddComponent<ExitButton>();
        exit.scene = DishScenes.KitchenMenu;

        var holder = SceneKit.Group(root, "NextButton", Vector2.zero, new Vector2(200f, 200f)).Anchored(new Vector2(1f, 0.5f), GrindingMachine.NextShown);
        // With the pivot on the right edge, NextShown measures from the right side of the view to
        // the holder's own right edge, not to its centre.
        holder.pivot = new Vector2(1f, 0.5f);
        SceneKit.Layer(holder.gameObject, SceneKit.NextLayer);
        SceneKit.ButtonTo(holder, "Button", SharedArt.Next, Vector2.zero, m, "NextBT", new Vector2(200f, 200f));
        // The holder is switched rather than the button inside it, and the holder is also what
        // GrindingMachine and the camera button receive.
        holder.gameObject.SetActive(false);
        m.NextButton = holder.gameObject;

        var home = SceneKit.ButtonTo(root, "HomeButton", SharedArt.Home, Vector2.zero, exit, "Exit", new Vector2(150f, 150f))
            .Anchored(SceneKit.TopLeft, new Vector2(110f, -100f));
        SceneKit.Layer(home.gameObject, SceneKit.NextLayer);

        var eaten = SceneKit.ButtonTo(root, "EatenNext", SharedArt.Next, Vector2.zero, exit, "Exit", new Vector2(200f, 200f))
            .Anchored(new Vector2(1f, 0.5f), new Vector2(-140f, -170f));
        SceneKit.Layer(eaten.gameObject, SceneKit.NextLayer);
        eaten.gameObject.SetActive(false);

        // One screen is the whole game, the finished burger included: the camera stays on it.
        PhotoSetup.AddCameraButton(root, home.gameObject, holder.gameObject, eaten.gameObject);

        // The burger has to exist by now: BuildTray creates it and gives it the collider that
        // clicks need.
        var eat = m.TabBurger.AddComponent<SpriteClickHandler>();
        eat.nextbutton = eaten.gameObject;
        eat.maskPrefab = BiteTemplate(root);
        // Beside the burger, not on it: the burger counts its bites by its children.
        eat.hint = SceneKit.Hint(m.InItems[8].transform, "BiteHint", new Vector2(60f, -20f), active: false, angle: 20f);
    }

    /// <summary>
    /// Only the holder is switched off, not the bite, so a copy placed under an active parent shows
    /// at once. Its size is in the burger's own small units: 0.8 against a width of 6 is about an
    /// eighth of the burger.
    /// </summary>
    GameObject BiteTemplate(Transform root)
    {
        var holder = SceneKit.Group(root, "Templates", Vector2.zero);
        var bite = Pic(holder, "Bite", "bite", Vector2.zero, new Vector2(0.8f, 0.8f));
        holder.gameObject.SetActive(false);
        return bite;
    }

    /// <summary>
    /// Fills the six hint templates: 0 to 4 carry HandIndication and 5 carries PrefabMoving, so the
    /// index decides how a hint behaves. Here each hand itself is inactive, so a copy stays hidden
    /// until it is activated.
    /// </summary>
    void Hints(Transform root, GrindingMachine m)
    {
        var holder = SceneKit.Group(root, "HintTemplates", Vector2.zero);
        SceneKit.Layer(holder.gameObject, SceneKit.NextLayer - 1);
        m.prefabs = new GameObject[6];
        for (var i = 0; i < 6; i++)
        {
            var hand = SceneKit.Picture(holder, "Hint" + i, SharedArt.HintHand, Vector2.zero, new Vector2(140f, 140f)).gameObject;
            SceneKit.Layer(hand, SceneKit.NextLayer - 1);
            if (i < 5) hand.AddComponent<HandIndication>();
            else hand.AddComponent<PrefabMoving>();
            hand.SetActive(false);
            m.prefabs[i] = hand;
        }
    }

    /// <summary>
    /// Builds the full-screen interlude with a loading bar and a pan being salted. Burgerloading
    /// and StoveController sit on the same object, so switching the overlay on or off affects both
    /// together.
    /// </summary>
    void BuildOverlay(Transform root, GrindingMachine m)
    {
        var overlay = SceneKit.FullPanel(root, "StageOverlay", Palette.Dim);
        SceneKit.Layer(overlay.gameObject, 60);
        // Made first, so it lies behind the other pictures while its opaque colour covers the
        // scene.
        SceneKit.Plain(overlay, "Background", Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height), new Color(1f, 0.92f, 0.72f, 1f));
        var loading = overlay.gameObject.AddComponent<Burgerloading>();
        loading.Inner = SceneKit.FillBar(overlay, "Bar", new Vector2(0f, -380f), new Vector2(720f, 70f));

        var stove = overlay.gameObject.AddComponent<StoveController>();
        var pan = Pic(overlay, "Pan", KitchenArt.FryingPan, new Vector2(0f, 20f), new Vector2(620f, 260f));
        Clip(pan, new AnimationClip("pan-sizzle", 0.6f) { loop = true }.Rotate("", (0f, -2f), (0.3f, 2f), (0.6f, -2f)));
        Pic(pan.transform, "Kabab", KitchenArt.KababFried, new Vector2(-60f, 15f), new Vector2(200f, 80f));
        stove.FryPan = pan;
        stove.Spone = (RectTransform)Pic(overlay, "Spoon", KitchenArt.Spoon1, new Vector2(700f, 400f), new Vector2(360f, 100f)).transform;
        stove.Salt = (RectTransform)Pic(overlay, "Salt", KitchenArt.ShakerWhite, new Vector2(-70f, 1033f), new Vector2(110f, 200f)).transform;
        // Turned by 150 degrees the shaker points mostly downwards, ready to pour; it waits high
        // above the view at y 1033.
        stove.Salt.localEulerAngles = new Vector3(0f, 0f, 150f);
        stove.saltparticles = Pic(overlay, "SaltPuff", KitchenArt.PowderFallWhite, new Vector2(-120f, 180f), new Vector2(90f, 140f)).Hidden();
        var fx = overlay.transform;
        stove.particles = new[] { SceneKit.Smoke(fx, new Vector2(0f, 80f)), SceneKit.Bubbles(fx, new Vector2(-60f, 30f)), SceneKit.Sparkles(fx, "Sizzle", new Vector2(0f, 60f), playOnAwake: false) };
        // This field and Fakeloading below hold the same object, so hiding it through either one
        // closes the whole overlay.
        loading.adsOBj = overlay.gameObject;
        overlay.gameObject.SetActive(false);
        m.Fakeloading = overlay.gameObject;
    }

    static void Sounds(Transform root)
    {
        var holder = SceneKit.Node(root, "BurgerSounds");
        var sounds = holder.AddComponent<BurgerSoundPlay>();
        holder.AddComponent<AudioSource>();
        // The position here becomes the index in allsounds, so inserting or reordering entries
        // shifts the sounds after them; add new ones at the end. Names are no guide to the index:
        // keema-message-3 is 7 and keema-message-2 is 17.
        var recipes = new (string name, Func<SoundRecipe> recipe)[]
        {
            ("keema-whoosh", () => SoundKit.Boop(true)), ("keema-bowl-home", () => SoundKit.Knock()), ("keema-grind", () => SoundKit.RumbleLoop()),
            ("keema-mix", () => SoundKit.SwishLoop()), ("keema-pick", () => SoundKit.Boop(true, 1.3f)), ("keema-spare", () => SoundKit.Clink()),
            ("keema-message-1", () => SoundKit.Bells("C5 E5 G5")), ("keema-message-3", () => SoundKit.Bells("E5 G5 C6")),
            ("keema-grinder-run", () => SoundKit.HumLoop(110f)), ("keema-stove", () => SoundKit.PatterLoop()), ("keema-spoon-pan", () => SoundKit.Scrape()),
            ("keema-button", () => SoundKit.Boop(false)), ("keema-land", () => SoundKit.Drops(2)), ("keema-sprinkle", () => SoundKit.Grains()),
            ("keema-portion", () => SoundKit.Squish()), ("keema-take", () => SoundKit.Boop(true, 0.8f)), ("keema-oil", () => SoundKit.Pour()),
            ("keema-message-2", () => SoundKit.Bells("D5 F5 A5")), ("keema-done", () => SoundKit.Bells("C5 E5 G5 C6")), ("keema-bite", () => SoundKit.Munch(1)),
        };
        sounds.allsounds = new AudioSource[recipes.Length];
        // Each sound gets a source of its own, so a loop such as the grinder can keep running
        // while short sounds play over it.
        for (var i = 0; i < recipes.Length; i++)
            sounds.allsounds[i] = SceneKit.Source(holder.transform, "Sound" + i, SceneKit.Clip(recipes[i].name, recipes[i].recipe));
        // Unlike allsounds, these are bare clips without a source, so they need an AudioSource to
        // play them.
        sounds.randomsound = new[]
        {
            SceneKit.Clip("keema-cheer-1", () => SoundKit.Bells("G5 C6")), SceneKit.Clip("keema-cheer-2", () => SoundKit.Plucks("C5 E5 G5 C6")),
        };
    }
}
