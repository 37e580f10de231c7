namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The grill games' scene base: the title set's sound manager with the frying, grill and blender loops, and the
/// props, dispatchers, animations and hints the panels are made of.
/// </summary>
public abstract class GrillSceneBuilder() : KitchenSceneBuilder("kitchens/grill_shakes/art/")
{
    public const int BlackLayer = 80;

    /// <summary>The title set's sounds, with the three cheer-ups the grill games loop made as clean loops.</summary>
    protected static SoundManager Sounds(Transform root)
    {
        var m = SoundSetups.TitleSet(root);
        m.arrayOfCheerUps[3] = SceneKit.Clip("grill-frying-loop", () => SoundKit.PatterLoop(1.5f, 33, 1.1f));
        m.arrayOfCheerUps[13] = SceneKit.Clip("grill-stove-loop", () => SoundKit.PatterLoop(2f, 47, 0.8f));
        m.arrayOfCheerUps[15] = TitleSetClips.CheerUp(8);
        return m;
    }

    /// <summary>An item the world drag moves, armed (canvas mode, shape on) unless told otherwise.</summary>
    protected GameObject Carry(Transform parent, string name, string art, Vector2 at, Vector2 size, bool armed = true, int layer = SceneKit.PropLayer + 2)
    {
        var go = ManagerScenes.DragProp(parent, name, Art(art), at, canvasMode: armed, shape: armed, size: size, layer: layer);
        if (!armed) go.GetComponent<Drag>()!.enabled = false;
        return go;
    }

    /// <summary>A dispatcher on the object, with an animator whose states are the clips, and a glow of its own.</summary>
    protected static T Dispatcher<T>(GameObject go, params AnimationClip[] clips) where T : GrillCollisions, new()
    {
        if (clips.Length > 0) ManagerScenes.Clips(go, clips);
        var d = go.AddComponent<T>();
        d.clips = clips;
        d.glow = SceneKit.Sparkles(go.transform, "glow", Vector2.zero, playOnAwake: false, radius: 90f);
        return d;
    }

    /// <summary>A hint hand, hidden, its tip at <paramref name="at"/>.</summary>
    protected static GameObject Hand(Transform parent, Vector2 at, string name = "hand", float angle = 0f) =>
        ManagerScenes.Hand(parent, name, at, angle);

    /// <summary>Where a hint hand stands from what it points at: just below, its finger on it.</summary>
    protected static readonly Vector2 HandAside = new(10f, -40f);

    /// <summary>Makes the hand point at the first of the items that shows.</summary>
    protected static GameObject Pointing(GameObject hand, params GameObject[] items)
    {
        var pointing = hand.AddComponent<PointingHand>();
        pointing.items = items;
        pointing.offset = HandAside;
        return hand;
    }

    /// <summary>
    /// A picture that falls from above into the object and is gone: the pour of one item, sending its event at the end
    /// (and, when asked, the drop sound's event at its start).
    /// </summary>
    protected AnimationClip Fall(string name, string fall, string art, float from, float to, float seconds, string endEvent, bool dropSound = false)
    {
        var clip = new AnimationClip(name, seconds)
            .Sprites(fall, (0f, Sprite(art)))
            .Active(fall, (0f, true), (seconds - 0.15f, false))
            .MoveY(fall, (0f, from), (seconds - 0.3f, to))
            .Scale(fall, (0f, 1f), (seconds - 0.3f, 0.8f));
        if (dropSound) clip.Event(0.1f, "DropSound");
        clip.Event(seconds, endEvent);
        return clip;
    }

    protected static Image Bar(Transform parent, string name, Vector2 at, bool active)
    {
        var bar = SceneKit.FillBar(parent, name, at, new Vector2(520f, 70f));
        bar.transform.parent!.gameObject.SetActive(active);
        return bar;
    }

    /// <summary>A round on-off knob with its hint; its button waits off.</summary>
    protected static Button Knob(Transform parent, string name, Vector2 at, Script target, string method)
    {
        var button = SceneKit.ButtonTo(parent, name, KitchenArt.OvenKnob, at, target, method, new Vector2(140f, 140f));
        SceneKit.Layer(button.gameObject, SceneKit.PropLayer + 4);
        Hand(button.transform, new Vector2(20f, -40f));
        button.enabled = false;
        return button;
    }
}
