using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.SweetShop;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>A mode of two items: item 1 "Milk" and item 2 "Egg", both dropped into the bowl, item 2 only while the mode lets it.</summary>
public class FixtureMode : MakingMode
{
    /// <summary>
    /// Set in Awake and replaced by the next mode that wakes, so it belongs to the latest scene and
    /// is null before the first.
    /// </summary>
    public static FixtureMode instance = null!;
    public readonly List<string> Steps = new();
    /// <summary>
    /// Read each time the egg's guard runs, so a test can change it in the middle of a scene.
    /// </summary>
    public bool EggAllowed = true;

    /// <summary>
    /// The base Awake isn't called, so anything it does is left out for this mode.
    /// </summary>
    protected override void Awake() => instance = this;

    public void Item_1_Dragged() => Steps.Add(nameof(Item_1_Dragged));

    public void Item_2_Dragged() => Steps.Add(nameof(Item_2_Dragged));

    public void Done() => Steps.Add(nameof(Done));
}

public class FixtureModeDrag : MakingModeDrag
{
    public readonly List<string> Hints = new();

    protected override MakingMode Mode => FixtureMode.instance;

    /// <summary>
    /// Builds new rows at every read, but the delegates write to this component's own Hints and
    /// look the mode up only when called. The milk row has no guard set here; the egg row refuses
    /// while EggAllowed is false.
    /// </summary>
    protected override IReadOnlyList<DropRow> Rows => new[]
    {
        Row(1) with { Press = () => Hints.Add("milk held"), Release = () => Hints.Add("milk let go") },
        Row(2) with { Guard = () => FixtureMode.instance.EggAllowed },
    };
}

static class SweetShopFixtures
{
    public static SoundController Sounds()
    {
        var set = SoundSetups.SweetShopSet();
        var sounds = set.Service.AddComponent<SoundController>();
        // The controller has no lists until this call hands them over, so it must come before
        // anything plays a sound.
        sounds.Take(set.Lists);
        return sounds;
    }

    public static readonly string SoundsScene = Fixtures.Register("sweetshop-sounds", () =>
    {
        Sounds();
        // The two names differ only by the added "2", to show that the volume rule compares the
        // whole name. The starting 0.3 differs from the stored volume in the test, so a change is
        // visible.
        foreach (var name in new[] { SoundController.BackgroundMusicName, SoundController.BackgroundMusicName + "2" })
        {
            var music = new GameObject(name).AddComponent<AudioSource>();
            music.playOnAwake = false;
            music.volume = 0.3f;
        }
        var later = new GameObject("Later");
        later.AddComponent<AudioSource>().volume = 0.3f;
        // Inactive from the start, to show that such a source keeps its own volume.
        later.SetActive(false);
    });

    /// <summary>The bowl is 2 × 2 units at the origin; milk and egg wait left and right, a character below.</summary>
    public static readonly string DropScene = Fixtures.Register("sweetshop-drop", () =>
    {
        Sounds();
        var modeObject = new GameObject("Mode");
        // Held inactive while its fields are filled and woken on the last line, so the mode never
        // wakes with its arrays half set.
        modeObject.SetActive(false);
        var mode = modeObject.AddComponent<FixtureMode>();
        var bowl = new GameObject("Bowl");
        bowl.AddComponent<SpriteRenderer>().sprite = Sprite.Plain("bowl", 200, 200, Color.white);
        // The sprite's 200 pixels make 2 units, so 100 pixels are one unit; the 100 pixel items
        // therefore match their 1 × 1 colliders.
        mode.DragItem_TargetOjects = new[] { bowl };
        mode.CurrentDragItem_Pivot = new GameObject("Pivot");
        // Names and items must stay in the same order: item 1 is at index 0 in both arrays.
        mode.DragItems_Name = new[] { "Milk", "Egg" };
        mode.DragItems = new[] { Item("Milk", new Vector3(-5f, 2f, 0f)), Item("Egg", new Vector3(5f, 2f, 0f)) };
        modeObject.SetActive(true);
    });

    public static readonly string CharacterScene = Fixtures.Register("sweetshop-characters", () =>
    {
        Character<CharacterDrag>("Character", new Vector3(0f, 0f, 0f));
        Character<CharacterDrag2>("Character2", new Vector3(6f, 1f, 0f));
    });

    static GameObject Item(string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<SpriteRenderer>().sprite = Sprite.Plain(name, 100, 100, Color.white);
        go.AddComponent<BoxCollider2D>().size = new Vector2(1f, 1f);
        go.AddComponent<FixtureModeDrag>();
        return go;
    }

    static void Character<T>(string name, Vector3 at) where T : Script, new()
    {
        var parent = new GameObject(name + "Place");
        parent.transform.position = at;
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        // The offset is relative to the parent, so Character2 stands at (6, 2, 0.5) in the world
        // while its local position is (0, 1, 0.5). A script that mixes up the two gives a wrong
        // place there; for the first character, whose parent is at the origin, they are the same.
        go.transform.localPosition = new Vector3(0f, 1f, 0.5f);
        go.AddComponent<SpriteRenderer>().sprite = Sprite.Plain(name, 100, 100, Color.white);
        go.AddComponent<BoxCollider2D>().size = new Vector2(1f, 1f);
        go.AddComponent<T>();
    }
}
