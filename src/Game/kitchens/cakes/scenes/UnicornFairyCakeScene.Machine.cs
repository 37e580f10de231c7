/*
 * Builds the mixing machine panel and the rolling panel of the cake scene. BuildMachine and
 * BuildRolling each add a scene script to the panel, create its pictures, clips, hints and
 * buttons, and store them in the script's fields, so the later play runs from that script and from
 * clip events. Objects whose clips raise events also get a Receiver on the same object. Shake and
 * Whisk only compute key lists for the machine's clip, and WindCard makes the last of the rolling
 * step cards. The three durations are shared between clips that have to stay in step.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

public sealed partial class UnicornFairyCakeScene
{
    /// <summary>
    /// Sets the length of the shake, of the whisk and the time of the end event together, so
    /// changing it keeps all three aligned.
    /// </summary>
    public const float MachineSeconds = 4.5f;
    /// <summary>
    /// Shared by the growing sheet, the flattening heap and the progress bar; they must finish
    /// rolling at the same moment.
    /// </summary>
    public const float RollSeconds = 3f;
    /// <summary>
    /// The sheet shrinks for this long after rolling while the wound icing grows on the pin for the
    /// same time.
    /// </summary>
    public const float WindSeconds = 2.5f;

    /// <summary>The mixing machine panel: the bar of two machines (machine 1 locked), the machine with its start button, and its bowl.</summary>
    void BuildMachine(GameObject panel, GameObject rolling, GameObject transition)
    {
        var p = panel.transform;
        Background(panel, "kitchen-bg");
        var d = panel.AddComponent<Scene4Cake3>();
        (d.TransitionGO, d.SceneToOf, d.SceneToOn) = (transition, panel, rolling);
        // Both lists follow the order of the cards' arguments below, 0 and 1, so a new machine
        // needs an entry at the same index in each.
        d.Machines = new List<Sprite> { Sprite("mixer-0"), Sprite("mixer-1") };
        d.MachineFronts = new List<Sprite> { Sprite("mixer-0-front"), Sprite("mixer-1-front") };

        var frame = SceneKit.Frame(p, "machineFrame", new Vector2(0f, -90f));
        var machine = Pic(frame, "Machine", "mixer-0", new Vector2(1400f, 0f));
        var front = Pic(machine.transform, "MachineFront", "mixer-0-front", new Vector2(-190f, 60f), new Vector2(0.5f, 1f), null);
        SceneKit.Layer(front, SceneKit.PropLayer + 2);
        var start = SceneKit.ButtonTo(machine.transform, "startButton", Art("start-button"), new Vector2(160f, -250f), d, nameof(Scene4Cake3.buttonClicked));
        // Starts disabled, so a press does nothing until the button is enabled.
        start.enabled = false;
        d.buttonIndi = ItemHint(machine.transform, "buttonIndi", new Vector2(170f, -300f));
        // The empty path animates the machine itself and "MachineFront" finds the child by name,
        // so renaming that child breaks the whisk. Events are plain strings too: MixingOn comes at
        // 0.5 s and MachineMixingEnd at 4.5 s.
        Clip(machine, new AnimationClip("machine", MachineSeconds)
            .Rotate("", Shake(MachineSeconds, 1.2f))
            .Scale("MachineFront", Whisk(MachineSeconds))
            .Event(0.5f, "MixingOn")
            .Event(MachineSeconds, "MachineMixingEnd"));
        Receiver(machine);
        (d.Machine, d.MachineFront, d.button) = (machine, front, start.gameObject);

        var bowl = Pic(frame, "bowl", "steel-bowl", new Vector2(-1400f, -130f)).Scaled(0.6f);
        // The first and last keys are both level, so the loop repeats without a jump.
        Clip(bowl, new AnimationClip("wobble", 0.4f) { loop = true }.Rotate("", (0f, 0f), (0.1f, 1.5f), (0.3f, -1.5f), (0.4f, 0f)));
        var mixing = Pic(bowl.transform, "Mixing", "batter-1", new Vector2(0f, 90f));
        // Three pictures at 0.2 s each fill the 0.6 s loop evenly.
        var swirl = new AnimationClip("mixing", 0.6f) { loop = true }
            .Sprites("", (0f, Sprite("batter-1")), (0.2f, Sprite("batter-2")), (0.4f, Sprite("batter-3")));
        Clip(mixing, swirl);
        mixing.SetActive(false);
        (d.bowl, d.Mixing) = (bowl, mixing);

        var bar = SceneKit.Group(p, "ButtonBar", new Vector2(0f, 40f));
        d.ButtonBar = bar.gameObject;
        d.MachineButtons = new List<GameObject>
        {
            ChoiceCard(bar, "MachineButton0", "mixer-0-icon", new Vector2(-220f, 1200f), d, nameof(Scene4Cake3.MachineSelection), 0, locked: false).gameObject,
            ChoiceCard(bar, "MachineButton1", "mixer-1-icon", new Vector2(220f, 1200f), d, nameof(Scene4Cake3.MachineSelection), 1, locked: true).gameObject,
        };
        d.bowlParti = SceneKit.Sparkles(SceneKit.Effects(p), "bowlParti", new Vector2(-160f, -220f), playOnAwake: false, radius: 240f);
    }

    /// <summary>The winding's step card: the pin the child holds, with the sheet wound on it.</summary>
    GameObject WindCard(Transform p)
    {
        var card = StepCard(p, "tapWind", "rolling-pin", 0.28f);
        // Relies on StepCard naming its picture "item"; the null-forgiving mark checks nothing at
        // run time.
        Pic(card.transform.Find("item")!, "wound", "pin-wound", Vector2.zero);
        return card;
    }

    /// <summary>A quick shake about z for <paramref name="seconds"/>, ending level.</summary>
    (float, float)[] Shake(float seconds, float degrees)
    {
        var keys = new List<(float, float)>();
        var i = 0;
        // Even keys lean one way and odd keys the other: with 1.2 degrees the list runs (0, -1.2),
        // (0.1, 1.2), (0.2, -1.2). The strict comparison keeps these keys before the closing one.
        for (var t = 0f; t < seconds; t += 0.1f, i++) keys.Add((t, i % 2 == 0 ? -degrees : degrees));
        keys.Add((seconds, 0f));
        return keys.ToArray();
    }

    /// <summary>The whisk turning: its picture flips from side to side, three times a second.</summary>
    (float, Vector3)[] Whisk(float seconds)
    {
        var keys = new List<(float, Vector3)>();
        var i = 0;
        // Mirrors x on every second key, so one there-and-back takes 0.3 s. The closing key
        // restores the unflipped picture.
        for (var t = 0f; t < seconds; t += 0.15f, i++) keys.Add((t, new Vector3(i % 2 == 0 ? 1f : -1f, 1f, 1f)));
        keys.Add((seconds, Vector3.one));
        return keys.ToArray();
    }

    /// <summary>The rolling panel: the bowl pours the icing onto the table; the pin rolls it into a sheet and winds it up.</summary>
    void BuildRolling(GameObject panel, GameObject decoration, GameObject transition, GameObject loading)
    {
        var p = panel.transform;
        Background(panel, "kitchen-bg");
        var d = panel.AddComponent<Scene5Cake3>();
        (d.TransitionGO, d.SceneToOf, d.SceneToOn, d.Loading) = (transition, panel, decoration, loading);

        var sheet = Pic(p, "flourScalledGO", "icing-sheet", new Vector2(0f, -290f));
        // Zero scale hides the sheet until its clip makes it grow.
        sheet.transform.localScale = Vector3.zero;
        // One clip covers two stages: full size at 3 s, then squeezed to a thin strip at 5.5 s.
        // The event on the border between them lets the script hold the sheet until winding
        // begins.
        Clip(sheet, new AnimationClip("sheet", RollSeconds + WindSeconds)
            .Scale("", (0f, Vector3.zero), (RollSeconds, Vector3.one), (RollSeconds + WindSeconds, new Vector3(0.3f, 0.05f, 1f)))
            .Event(RollSeconds, "FlourScalledAnimPause"));
        Receiver(sheet);
        var heap = Pic(p, "flourOnTableGO", "icing-heap", new Vector2(0f, -260f)).Hidden();
        // The heap stays opaque until 1.8 s and is gone at 3 s, just as the sheet reaches full
        // size, so one seems to turn into the other.
        Clip(heap, new AnimationClip("flatten", RollSeconds)
            .Scale("", (0f, Vector3.one), (RollSeconds, new Vector3(1.5f, 0.2f, 1f)))
            .Fade("", (0f, 1f), (RollSeconds * 0.6f, 1f), (RollSeconds, 0f)));
        (d.flourScalledGO, d.flourOnTableGO) = (sheet, heap);

        var bowl = Pic(p, "bowl", "bowl", new Vector2(-1400f, -110f)).Scaled(0.8f);
        var inBowl = Pic(bowl.transform, "icingInBowl", "icing-heap", new Vector2(0f, 110f)).Scaled(0.9f);
        d.indi = ItemHint(bowl.transform, "indi", new Vector2(0f, 260f));
        // The clip's first key is at x -113 while the bowl is built at -1400, so the bowl has to
        // be brought in before the clip plays or it will jump.
        Clip(bowl, new AnimationClip("pouring", 1.6f)
            .Move("", (0f, new Vector2(-113f, -110f)), (0.8f, new Vector2(-60f, -90f)))
            .Rotate("", (0f, 0f), (0.8f, -110f), (1.4f, -110f), (1.6f, -100f))
            .Event(1.6f, "AnimEvent"));
        TapTo(bowl, d, nameof(Scene5Cake3.flourToTable));
        d.bowl = bowl;

        var pinFrame = SceneKit.Frame(p, "rollerFrame", new Vector2(0f, -290f));
        var pin = Pic(pinFrame, "Roller", "rolling-pin", new Vector2(0f, 1200f));
        // Animates x only, leaving y free for the pin to be brought down from 1200. Each leg
        // covers 150 units per 0.3 s, so the pace is even.
        Clip(pin, new AnimationClip("rolling", 1.2f) { loop = true }.MoveX("", (0f, 0f), (0.3f, -150f), (0.9f, 150f), (1.2f, 0f)));
        // The same pin serves rolling and winding through two hold handlers. Both start off, and
        // each stage needs its own one switched on.
        HoldTo(pin, d, nameof(Scene5Cake3.flourRoll), nameof(Scene5Cake3.flourRollStop), on: false);
        HoldTo(pin, d, nameof(Scene5Cake3.FlourOnRoller), nameof(Scene5Cake3.FlourOnRollerStop), on: false);
        var wound = Pic(pin.transform, "flourOnRollerGO", "pin-wound", Vector2.zero);
        wound.transform.localScale = Vector3.zero;
        Clip(wound, new AnimationClip("winding", WindSeconds)
            .Scale("", (0f, Vector3.zero), (WindSeconds, Vector3.one))
            .Event(WindSeconds, "AfterflourOnRoller"));
        Receiver(wound);
        (d.Roller, d.flourOnRollerGO) = (pin, wound);
        d.rollerIndi = ItemHint(pinFrame, "rollerIndi", new Vector2(0f, 170f));

        var bar = SceneKit.ProgressBar(p, "Bar", new Vector2(-540f, 330f), RollSeconds, active: false, endEvent: "barFullEvent");
        // Keeps the bar from filling by itself when it is shown; it advances only while its
        // Animator is enabled.
        bar.GetComponent<Animator>()!.enabled = false;
        Receiver(bar).Roller = pin;
        d.Bar = bar;

        // The pour's closing event arrives at the bowl, so the bowl's receiver needs the heap,
        // pin, hint and bar. This has to come after all of them are built.
        var r = Receiver(bowl);
        (r.flourOnTable, r.flourInBowl, r.bowl, r.Roller, r.RollerIndi, r.bar) = (heap, inBowl, bowl, pin, d.rollerIndi, bar);
        // Listed in the order of play: pour, roll, wind.
        d.tapImages = new List<GameObject>
        {
            StepCard(p, "tapBowl", "bowl", 0.35f), StepCard(p, "tapRoll", "rolling-pin", 0.28f), WindCard(p),
        };
    }
}
