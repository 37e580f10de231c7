/*
 * Builds the freezer panel and the bowl of mixture that is carried into it. Control passes along
 * the tweens: the opened door frees the bowl, the bowl's move ends by calling the mode to enable
 * On, and the cook's exit reveals Next. The bowl hangs under a node at the freezer, so its start
 * position is converted to that node's space. The finished panel is returned hidden, with the
 * pouring panel handed to its loading bar.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopIceCreamScene
{
    static readonly Vector3 FreezerAt = new(2.4f, 0.1f, 0f);

    FreezingMode BuildFreezing(GameObject pouring)
    {
        var panel = Panel("FreezingMode", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var mode = panel.AddComponent<FreezingMode>();
        mode.CurrentDragItem_Pivot = SceneKit.Node(p, "Pivot");
        var hints = new GameObject[4];
        mode.ItemsFaded_Indications = hints;

        var freezer = Sprite(p, "Freezer", "freezer-1", FreezerAt, 50);
        mode.Freezer = freezer;
        var door = Sprite(p, "FreezerDoor", "freezer-door-1", FreezerAt + FreezerDoorAt, 70);
        Tap(door, mode, nameof(FreezingMode.FreezerDoor_ButtonClicked));
        var place = SceneKit.Node(p, "BowlPlace");
        place.transform.localPosition = FreezerAt + new Vector3(0f, 0.3f, 0f);
        // The place node sits at (2.4, 0.4), so subtracting its position makes the bowl appear at
        // WaitingBowlAt in panel space.
        var bowl = FrozenBowl(place.transform, "FreezerBowl", WaitingBowlAt - place.transform.localPosition, out var layers);
        bowl.AddComponent<FreezingMode_Drag>();
        // The bowl cannot be picked up until the door tween ends and enables this collider.
        bowl.GetComponent<Collider2D>()!.enabled = false;
        mode.MainBowl_Ingredients = layers;
        // Layers come back as back, mixture, front, shadow, so 0 and 2 are the two halves of the
        // bowl itself.
        mode.IceCreamBowl = layers[0];
        mode.IceCreamBowl_FrontImage = layers[2];
        mode.Fruits_MixingAnims = Pictures("mix", Fruits);
        mode.DragItems = new[] { bowl };
        mode.DragItems_Name = new[] { bowl.name };
        mode.DragItem_TargetOjects = new[] { freezer };
        hints[0] = Hint(p, "BowlHint", WaitingBowlAt + new Vector3(0f, 0.2f, 0f));
        hints[1] = Hint(p, "FreezerHint", FreezerAt);
        var doorHint = Hint(door.transform, "DoorHint", new Vector3(0.4f, 0f, 0f), active: true);
        // Two tweens share this id, one narrowing the door to 0.12 of its width and one shifting
        // it 2.15 left, which together look like a door swinging open. Both last 0.6 s, and only
        // this one has the callback, so the bowl is freed once.
        Tween(door, "Open_FreezerDoor", TweenAnimationKind.Scale, new Vector3(0.12f, 1f, 1f), 0.6f, () =>
        {
            bowl.GetComponent<Collider2D>()!.enabled = true;
            hints[0].SetActive(true);
        });
        Tween(door, "Open_FreezerDoor", TweenAnimationKind.LocalMove, FreezerAt + FreezerDoorAt + new Vector3(-2.15f, 0f, 0f), 0.6f);
        door.GetComponent<PointerTrigger>()!.On(PointerTriggerKind.PointerClick).AddListener(_ => doorHint.SetActive(false));
        // The target is local to BowlPlace: (-0.25, 0.5) there is (2.15, 0.9) in the panel. The
        // end calls Enable_FreezerOnButton on the panel by name.
        Tween(bowl, "Move_BowlInFreezer", TweenAnimationKind.LocalMove, new Vector3(-0.25f, 0.5f, 0f), 0.6f, panel, nameof(FreezingMode.Enable_FreezerOnButton));
        Tween(bowl, "Scale_BowlInFreezer", TweenAnimationKind.Scale, new Vector3(0.6f, 0.6f, 1f), 0.6f);

        var on = Sprite(p, "OnButton", "button-on", new Vector3(6.1f, 1.2f, 0f), 60, 0.9f);
        // Both switches are built not live, so a press does nothing until the mode enables them.
        Tap(on, mode, nameof(FreezingMode.Freezer_OnButtonClicked), live: false);
        var off = Sprite(p, "OffButton", "button-off", new Vector3(6.1f, -0.5f, 0f), 60, 0.9f);
        Tap(off, mode, nameof(FreezingMode.Freezer_OffButtonClicked), live: false);
        // The order is door, On, Off; FreezingMode gets them by index, as it does the four hints.
        mode.FreezerObjects = new[] { door, on, off };
        hints[2] = Hint(p, "OnHint", on.transform.localPosition);
        hints[3] = Hint(p, "OffHint", off.transform.localPosition);

        mode.ClockTimer = Clock(p);
        mode.Timer = Countdown("FreezerCountdown", new Vector3(7.9f, 3.55f, 0f));
        var cook = SceneKit.Node(p, "Character");
        cook.transform.localPosition = new Vector3(-6.9f, 1.4f, 0f);
        Sprite(cook.transform, "Cook", "cook", Vector3.zero, 30, 0.75f);
        var next = Next(p, mode, nameof(FreezingMode.NextButtonClicked));
        // Next appears when the cook has moved from x -6.9 to -13, so the step cannot be left
        // before that.
        Tween(cook, "MoveOff_Character", TweenAnimationKind.LocalMove, new Vector3(-13f, 1.4f, 0f), 1f, () => next.SetActive(true), Ease.InBack);
        mode.Character = cook;
        mode.LoadingObj = Bar("FreezingLoading", pouring);
        panel.SetActive(false);
        return mode;
    }

    /// <summary>A bowl of mixture to carry: back, mixture, front and its shadow, with a box shape over the bowl.</summary>
    GameObject FrozenBowl(Transform parent, string name, Vector3 at, out GameObject[] layers)
    {
        var bowl = SceneKit.Node(parent, name);
        bowl.transform.localPosition = at;
        bowl.transform.localScale = new Vector3(WaitingBowlScale, WaitingBowlScale, 1f);
        var b = bowl.transform;
        // The orders 15, 17, 20 and 9 equal PouringMode.RestingOrders entry by entry. Change both
        // together, or the same kind of bowl will stack differently in the two steps.
        layers = new[]
        {
            Sprite(b, "Back", "bowl-back-1", Vector3.zero, 15),
            Sprite(b, "Mixture", "mix-1", new Vector3(0f, 0.35f, 0f), 17),
            Sprite(b, "Front", "bowl-front-1", Vector3.zero, 20),
            Sprite(b, "Shadow", "bowl-shadow", new Vector3(0f, -1.05f, 0f), 9),
        };
        // The size is in the bowl's own units, so WaitingBowlScale shrinks or grows the touch area
        // along with the art.
        bowl.AddComponent<BoxCollider2D>().size = new Vector2(3.6f, 2.2f);
        return bowl;
    }
}
