/*
 * Builds the cone machine stage and its two choice popups. BuildPouring lays out the machine, the
 * cone, the bowl of frozen mix and the sugar pack, and gives them to a PouringMode whose methods
 * are called by taps, tween ends and clip events. ConePopup and FlavourPopup both stand on
 * ChoiceBoard and PopupCook, so a change to either helper shows in both. Closing the cone popup
 * readies the machine's handle, and the finished filling shows Next. The stage and both popups are
 * left inactive.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopIceCreamScene
{
    /// <summary>
    /// The anchor for the machine and what surrounds it. Children of the body use offsets from it,
    /// while buttons, handle and cone hang on the panel and add this vector themselves, so they
    /// stay still when the body shakes.
    /// </summary>
    static readonly Vector3 MachineAt = new(1.2f, -0.3f, 0f);

    /// <summary>
    /// One colour per fruit, five to match Fruits, in fruit number order from slot 0.
    /// </summary>
    static readonly Color[] FruitColours =
        { Color.Hex("#FF8FB1"), Color.Hex("#FFE58A"), Color.Hex("#FFC46B"), Color.Hex("#9FB4FF"), Color.Hex("#B9E585") };

    /// <summary>
    /// One colour per flavour, four to match Flavours; adding a flavour needs an entry here too.
    /// </summary>
    static readonly Color[] FlavourColours = { Color.Hex("#8B5A3C"), Color.Hex("#FFF2C2"), Color.Hex("#FF8FB1"), Color.Hex("#8DE0B6") };

    /// <summary>
    /// Needs the decoration stage to exist already, since its object goes to the loading bar.
    /// ClockTimer must be set before returning, because Build passes it on to the decoration stage.
    /// </summary>
    PouringMode BuildPouring(GameObject decoration)
    {
        var panel = Panel("PouringMode", Mode("parlour"));
        var p = panel.transform;
        var mode = panel.AddComponent<PouringMode>();
        mode.CurrentDragItem_Pivot = SceneKit.Node(p, "Pivot");
        // Shared with the mode before it is filled. The slots are filled out of order: 0 bowl, 1
        // hopper, 2 sugar pack, 3 On, 4 Off, 5 handle.
        var hints = new GameObject[6];
        mode.ItemsFaded_Indications = hints;

        // The cone machine and its parts.
        var body = Sprite(p, "ConeMachine", "cone-machine", MachineAt, 30);
        Tween(body, "Shake_ConeMachine", TweenAnimationKind.ShakePosition, new Vector3(0.06f, 0.04f, 0f), 11f);
        var m = body.transform;
        var hopper = Sprite(m, "Hopper", "hopper", new Vector3(0f, 2.35f, 0f), 40);
        var window = SceneKit.Node(m, "CreamWindow");
        window.transform.localPosition = new Vector3(-0.6f, 0.15f, 0f);
        var cream = Sprite(window.transform, "MachineCream", "mix-1", new Vector3(0f, 0.2f, 0f), 32, 0.75f);
        var rack = Sprite(m, "FlavourRack", "rack-1", new Vector3(-0.6f, -0.45f, 0f), 33).Hidden();
        var on = Sprite(p, "OnButton", "button-on", MachineAt + new Vector3(1.7f, -0.5f, 0f), 36, 0.8f);
        Tap(on, mode, nameof(PouringMode.OnButtonClicked), live: false);
        // Takes the On button's position so the two swap in place; it starts hidden.
        var off = Sprite(p, "OffButton", "button-off", on.transform.localPosition, 36, 0.8f).Hidden();
        Tap(off, mode, nameof(PouringMode.OffButtonClicked), live: false);
        var cover = Sprite(m, "Cover", "cover", new Vector3(0f, 3.0f, 0f), 52).Hidden();
        Tap(cover, mode, nameof(PouringMode.CoverButtonClicked_ConeMachine));
        var flavourButton = Sprite(p, "FlavourButton", "flavour-button", MachineAt + new Vector3(1.7f, 0.9f, 0f), 36, 0.8f);
        Tap(flavourButton, mode, nameof(PouringMode.FlavourSelectionButtonClicked), live: false);
        var parts = new GameObject[5];
        // Empty nodes that hold slots 2 to 6 of the array below, so that i = 0 gives "Part2" at
        // index 2. They keep the cream at index 7, the rack at 8, Off at 9, the cover at 10 and
        // the flavour button at 11.
        for (var i = 0; i < parts.Length; i++) parts[i] = SceneKit.Node(m, "Part" + N(i + 2));
        mode.ConeMachine_Objects = new[] { body, on, parts[0], parts[1], parts[2], parts[3], parts[4], cream, rack, off, cover, flavourButton };
        mode.MachineRackFlavour_Sprites = Pictures("rack", Fruits);
        mode.FruitCream_Sprites = Pictures("mix", Fruits);
        mode.Fruits_MixingAnims = Pictures("mix", Fruits);
        mode.DragItem_TargetOjects = new[] { hopper };
        hints[1] = Hint(p, "HopperHint", MachineAt + new Vector3(0f, 2.35f, 0f));
        hints[3] = Hint(p, "OnHint", on.transform.localPosition);
        hints[4] = Hint(p, "OffHint", on.transform.localPosition);

        // The cone under the nozzle, and the handle that fills it.
        var coneHolder = SceneKit.Node(p, "Cone");
        coneHolder.transform.localPosition = MachineAt + new Vector3(0f, -2.25f, 0f);
        var c = coneHolder.transform;
        // Orders 60, 61 and 62 put the filling between the cone's body and its front, so the cream
        // appears to sit inside.
        var cone = Sprite(c, "ConeBody", "cone-1", Vector3.zero, 60, 0.6f);
        var coneFront = Sprite(c, "ConeFront", "cone-front-1", new Vector3(0f, 0.66f, 0f), 62, 0.6f);
        var filling = Sprite(c, "Filling", "soft-serve", new Vector3(0f, 1.25f, 0f), 61, 0f);
        mode.Cone_Objects = new[] { coneHolder, cone, SceneKit.Node(c, "Drip"), coneFront, filling };
        mode.ConeSprites = Pictures("cone", Looks);
        mode.ConeFront_Sprites = Pictures("cone-front", Looks);
        mode.Fruits_ConeIceCreamAnim_Colors = FruitColours;
        mode.Flavours_ConeIceCream_Anim_Colors = FlavourColours;
        var next = Next(p, mode, nameof(PouringMode.NextButtonClicked_PouringMode));
        // Activating the filling starts its growth from scale 0 to 0.6, and Next appears when that
        // ends after 1.5 seconds. This is why the filling is switched off just below: left active,
        // it would pour as soon as the stage opened.
        Tween(filling, "Pour", TweenAnimationKind.Scale, new Vector3(0.6f, 0.6f, 1f), 1.5f, Once(() => next.SetActive(true)), Ease.OutBack).autoPlay = true;
        filling.SetActive(false);
        var handle = Sprite(p, "Handle", "handle", MachineAt + new Vector3(-1.35f, -0.6f, 0f), 37, 0.9f);
        Tap(handle, mode, nameof(PouringMode.OnButtonClicked_MachineHandle), live: false);
        var pulled = Sprite(p, "HandlePulled", "handle-pulled", MachineAt + new Vector3(-1.9f, -1.3f, 0f), 37, 0.9f).Hidden();
        mode.MachineHandle_Objects = new[] { SceneKit.Node(p, "HandleBase"), handle, pulled };
        hints[5] = Hint(p, "HandleHint", handle.transform.localPosition);

        // The bowl of frozen mix, poured into the hopper.
        var bowlPlace = SceneKit.Node(p, "BowlPlace");
        bowlPlace.transform.localPosition = new Vector3(1.66f, -0.35f, 0f);
        // Subtracting the parent's position turns a panel position into a local one: (-5.6, -2.6)
        // less (1.66, -0.35) is (-7.26, -2.25). The bowl thus appears exactly where the mixing
        // bowl came to rest.
        var bowl = FrozenBowl(bowlPlace.transform, "PouringBowl", WaitingBowlAt - bowlPlace.transform.localPosition, out var layers);
        bowl.AddComponent<PouringMode_Drag>();
        // The bowl tips to 110 degrees in half a second and stays there. The mixture disappears at
        // 1.2 s, while the bowl is still tilted, and the event at 1.6 s reports the pour as done.
        Animated(bowl, new AnimationClip("pour", 1.6f).Rotate("", (0f, 0f), (0.5f, 110f), (1.6f, 110f))
            .Active("Mixture", (0f, true), (1.2f, false))
            .Event(1.6f, nameof(ObjectAnimationCompleted.MixingAnimCompleted_PouringMode)));
        // The scissors come into play from here: once the bowl has left, the panel's
        // Enabled_ScissorButton is called.
        Tween(bowl, "MoveBowlIOut_PouringMode", TweenAnimationKind.LocalMove, new Vector3(-14f, 4f, 0f), 0.8f, panel, nameof(PouringMode.Enabled_ScissorButton));
        mode.MainBowl_Objects = layers;
        // Layers 0 and 2 serve as the bowl's back and front, so FrozenBowl has to keep that order.
        mode.IceCreamBowl = layers[0];
        mode.IceCreamBowl_FrontImage = layers[2];
        hints[0] = Hint(p, "BowlHint", WaitingBowlAt + new Vector3(0f, 0.2f, 0f), active: true);

        // The sugar pack, cut open with the scissors and tipped in.
        var packPlace = SceneKit.Node(p, "PackPlace");
        packPlace.transform.localPosition = new Vector3(-8.6f, -2f, 0f);
        var pack = Sprite(packPlace.transform, "SugarPack", "sugar-pack", new Vector3(4.8f, -0.55f, 0f), 21, 0.9f);
        // The pack gets its drag but not a live collider, so it cannot be picked up while still
        // closed.
        Drag<PouringMode_Drag>(pack).GetComponent<BoxCollider2D>()!.enabled = false;
        var packTop = Sprite(pack.transform, "PackTop", "sugar-pack-top", new Vector3(0f, 1.2f, 0f), 22);
        Animated(packTop, new AnimationClip("pack-cut", 0.6f).Move("", (0f, new Vector2(0f, 1.2f)), (0.6f, new Vector2(0.6f, 2.4f)))
            .Rotate("", (0f, 0f), (0.6f, -40f)).Active("", (0f, true), (0.6f, false)), relay: false);
        var shadow = Sprite(pack.transform, "Shadow", "egg-shadow", new Vector3(0f, -1.15f, 0f), 19, 1.5f);
        var band = Sprite(pack.transform, "Band", "sugar-pack-band", new Vector3(0f, -0.6f, 0f), 25);
        var scissors = Sprite(p, "Scissors", "scissors", new Vector3(-2.9f, -1.2f, 0f), 30, 0.9f);
        Tap(scissors, mode, nameof(PouringMode.ScissorButtonClicked), live: false);
        // The scissors slide 1.7 units left across the pack's top, snapping as they go, and rest
        // from 0.6 s. The cut event fires at 0.5 s, just before they stop, so the top flies off
        // during the snip; the last event waits for the pack-cut clip's 0.6 seconds to finish.
        Animated(scissors, new AnimationClip("snip", 1.2f).Move("", (0f, new Vector2(-2.9f, -1.2f)), (0.6f, new Vector2(-4.6f, -1.2f)), (1.2f, new Vector2(-4.6f, -1.2f)))
            .Rotate("", (0f, 0f), (0.2f, 12f), (0.4f, 0f), (0.6f, 12f))
            .Event(0.5f, nameof(ObjectAnimationCompleted.PlaySugarPackCutAnimation_PouringMode))
            .Event(1.2f, nameof(ObjectAnimationCompleted.ScissorAnimCompleted_PouringSugar)));
        var scissorsHint = Hint(p, "ScissorsHint", scissors.transform.localPosition);
        mode.Item1_Objects = new[] { pack, packTop, scissors, shadow, scissorsHint, band };
        hints[2] = Hint(p, "PackHint", new Vector3(-3.8f, -2.5f, 0f));
        mode.DragItems = new[] { bowl, pack };
        mode.DragItems_Name = new[] { bowl.name, pack.name };
        // Must have at least as many slots as there are positions below, since the loop runs over
        // the positions.
        mode.SugarCube_Objs = new GameObject[6];
        Vector3[] cubes = { new(0.8f, 3.4f, 0f), new(1.5f, 3.3f, 0f), new(0.9f, 2.9f, 0f), new(1.6f, 2.8f, 0f), new(1.0f, 2.4f, 0f), new(1.5f, 2.3f, 0f) };
        // Each position is shifted by (-0.2, -0.3), so the first cube lands at (0.6, 3.1), above
        // the hopper. Order 45 draws the cubes over the hopper at 40 and under the cover at 52.
        for (var i = 0; i < cubes.Length; i++)
            mode.SugarCube_Objs[i] = Sprite(p, "SugarCube" + N(i + 1), "sugar-cube", cubes[i] + new Vector3(-0.2f, -0.3f, 0f), 45, 0.8f).Hidden();

        mode.ClockTimer = Clock(p);
        mode.Timer_ConeMachine = Countdown("MachineCountdown", new Vector3(7.9f, 3.55f, 0f));
        // The hint is passed by value here, unlike in the lambdas that index the array later, so
        // slot 5 has to be filled before this call.
        mode.ConeSelection = ConePopup(mode, hints[5]);
        mode.FlavourSelection = FlavourPopup();
        mode.LoadingObj = Bar("PouringLoading", decoration);
        panel.SetActive(false);
        return mode;
    }

    /// <summary>The cook that comes on beside a choice popup.</summary>
    GameObject PopupCook(Transform parent)
    {
        var cook = SceneKit.Node(parent, "Character");
        cook.transform.localPosition = new Vector3(-13f, -0.6f, 0f);
        Sprite(cook.transform, "Cook", "cook", Vector3.zero, PopupOrder + 9, 0.75f);
        // Slides in from x = -13, outside the view's left edge at -9.6. The tween ids are
        // ConeSelection's even when the cook stands beside the flavour popup.
        Tween(cook, ConeSelection.CharacterOn, TweenAnimationKind.LocalMove, new Vector3(-7.6f, -0.6f, 0f), 0.6f, ease: Ease.OutBack);
        Tween(cook, ConeSelection.CharacterOff, TweenAnimationKind.LocalMove, new Vector3(-13f, -0.6f, 0f), 0.5f);
        return cook;
    }

    /// <summary>A choice popup's root and its body, which scales in; at its scale-out the popup hides and <paramref name="closed"/> runs.</summary>
    GameObject ChoiceBoard(string name, Action? closed, out GameObject body)
    {
        // Has no parent, so hiding the stage's panel does not hide an open popup.
        var root = SceneKit.Node(null, name);
        Dim(root.transform);
        body = SceneKit.Node(root.transform, "ShopBG");
        body.transform.localPosition = new Vector3(0.8f, 0f, 0f);
        body.transform.localScale = Vector3.zero;
        Sprite(body.transform, "Board", "board", Vector3.zero, PopupOrder + 1, 0.8f);
        Tween(body, ConeSelection.ScaleOn, TweenAnimationKind.Scale, Vector3.one, 0.5f, ease: Ease.OutBack);
        // The root is hidden only after the body has shrunk, and before the callback, so whatever
        // the callback shows is not covered by the dimmed backdrop. A null callback just closes
        // the popup.
        Tween(body, ConeSelection.ScaleOff, TweenAnimationKind.Scale, Vector3.zero, 0.4f, () =>
        {
            root.SetActive(false);
            closed?.Invoke();
        });
        return root;
    }

    /// <summary>
    /// The handle is enabled when the popup has finished closing, not when a cone is tapped, so it
    /// cannot be pulled behind the board.
    /// </summary>
    GameObject ConePopup(PouringMode mode, GameObject handleHint)
    {
        var root = ChoiceBoard("ConeSelection", () =>
        {
            mode.EnableOnButton_MachineHandle();
            handleHint.SetActive(true);
        }, out var body);
        var popup = root.AddComponent<ConeSelection>();
        popup.ShopBG = body;
        popup.Character = PopupCook(root.transform);
        popup.Items = new GameObject[Looks];
        for (var i = 1; i <= Looks; i++)
        {
            // Spaces the cones 2.4 apart around the second one: -2.4, 0 and 2.4 for the first
            // three. Another number of looks would need a new centre.
            var item = Sprite(body.transform, "Cone" + N(i), "cone-" + N(i), new Vector3((i - 2) * 2.4f, 0f, 0f), PopupOrder + 3, 0.9f);
            var cone = item.AddComponent<Cones_ItemSelection>();
            cone.index = i;
            Tap(item, cone, nameof(Cones_ItemSelection.ItemSelected));
            popup.Items[i - 1] = item;
        }
        // Hidden at first, so the popup cannot be closed with it until something shows it; the
        // flavour popup's cross starts visible.
        popup.CrossButton = Cross(body.transform, popup, nameof(ConeSelection.CrossButton_ConePopupClicked)).Hidden();
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Passes no closing callback, so shutting this popup triggers nothing further here.
    /// </summary>
    GameObject FlavourPopup()
    {
        var root = ChoiceBoard("FlavourSelection", null, out var body);
        var popup = root.AddComponent<FlavourSelection>();
        popup.ShopBG = body;
        popup.Character = PopupCook(root.transform);
        popup.Flavours_Sprites = Pictures("flavour", Flavours);
        popup.Items = new GameObject[Flavours];
        for (var i = 1; i <= Flavours; i++)
        {
            // Centres an even row: 2.5 is the middle of 1 to 4, which gives x = -2.85, -0.95, 0.95
            // and 2.85.
            var item = Sprite(body.transform, "Flavour" + N(i), "flavour-swatch-" + N(i), new Vector3((i - 2.5f) * 1.9f, 0f, 0f), PopupOrder + 3, 1f);
            var flavour = item.AddComponent<Flavour_ItemSelection>();
            // The item's index counts from 1, like its picture, while its slot in Items counts
            // from 0.
            flavour.index = i;
            Tap(item, flavour, nameof(Flavour_ItemSelection.ItemSelected));
            popup.Items[i - 1] = item;
        }
        popup.CrossButton = Cross(body.transform, popup, nameof(FlavourSelection.CrossButton_ConePopupClicked));
        root.SetActive(false);
        return root;
    }
}
