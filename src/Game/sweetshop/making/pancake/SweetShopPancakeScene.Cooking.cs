/*
 * Builds the stove step's panel and wires it to a CookingMode_PanMaking: stove and pan, butters,
 * batter bowl with ladle and spoon, turner, plate, timers and hints. The objects are handed over
 * in arrays read by position, and clips and tweens call back into the mode by method name, so both
 * orders and names must be kept. The ladle's trip brings out the spoon, and poured portions fade
 * into baked pancakes. Next leads to the decoration step, whose mode must already exist for the
 * loading bar.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopPancakeScene
{
    /// <summary>
    /// The pan's sprite is placed 0.6 to the right of PanAt, so positions in the pan's space are
    /// counted from (1.8, -0.6).
    /// </summary>
    static readonly Vector3 StoveAt = new(1.1f, -2.0f, 0f), PanAt = new(1.2f, -0.6f, 0f), PlateAt = new(-3.6f, -4.1f, 0f);

    /// <summary>Where the batter spoon's moves are counted from, and the turner's (whose moves are at 0.8 size).</summary>
    static readonly Vector3 SpoonHolderAt = new(-1.7f, -3.6f, 0f), TurnerHolderAt = new(6.64f, -2.04f, 0f);

    /// <summary>
    /// These sizes are combined further down: a child's scale is divided by its parent's to reach a
    /// wanted size on screen.
    /// </summary>
    const float TurnerHolderScale = 0.8f, SpoonScale = 0.7f, PancakeScale = 0.6f;

    /// <summary>Spoon 1's pour places and its rest, in its holder.</summary>
    static readonly Vector2[] PourAt = { new(2.5f, 3.0f), new(3.2f, 3.2f), new(3.84f, 3.3f) };

    /// <summary>Where the turner's blade lifts pancakes 0, 1 and 2 (in the pan's space).</summary>
    static Vector3 PancakeAt(int k) => k switch
    {
        0 => new Vector3(-1.43f, 0.13f, 0f),
        1 => new Vector3(-0.43f, -0.18f, 0f),
        _ => new Vector3(0.2f, 0f, 0f),
    };

    CookingMode_PanMaking BuildCooking(Decoration_PanCake decoration)
    {
        var panel = Panel("CookingMode", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var mode = panel.AddComponent<CookingMode_PanMaking>();
        mode.CurrentDragItem_Pivot = SceneKit.Node(p, "Pivot");
        // Slots 0 and 1 mark the pan, 2 the on button, 3 the heat button, 4 to 6 the butters, 7
        // the spoon, 8 the ladle, 9 the turner, 10 the plate and 11 the off button.
        var hints = new GameObject[12];
        mode.ItemsFaded_Indications = hints;

        // The stove, its buttons and the pan with its oil.
        var stove = Sprite(p, "Cooking_Stove", "stove-1", StoveAt, 10);
        mode.Cooking_Stove = stove;
        var flame = Sprite(p, "Flame", "flame", StoveAt + new Vector3(-0.3f, 0.55f, 0f), 12, 0.9f).Hidden();
        var pan = Sprite(p, "Pan", "pan", PanAt + new Vector3(0.6f, 0f, 0f), 14);
        var oils = new GameObject[3];
        for (var k = 1; k <= 3; k++)
        {
            // The -0.6 offset undoes the pan's shift, which centres the oil on PanAt in x.
            var oil = Clear(Sprite(pan.transform, "Oil" + N(k), "oil-" + N(k), new Vector3(-0.6f, 0.05f, 0f), 15, 0.3f));
            // The tween is registered on the pan but acts on the oil, so it is restarted through
            // the pan. The scale tween below works the same way and takes the oil from 0.3 to full
            // size.
            Fade(pan, "ColorOn_PanOil_" + N(k), 1f, 0.8f).target = oil;
            Tween(pan, "ScaleOn_PanOil_" + N(k), TweenAnimationKind.Scale, Vector3.one, 0.8f).target = oil;
            oils[k - 1] = oil;
        }
        var bubbles = Sprite(pan.transform, "Sizzle", "oil-bubbles", new Vector3(-1.6f, 0.4f, 0f), 19, 0.8f).Hidden();
        var on = PopupSprite(p, "OnButton", "button-on", new Vector3(6.6f, 1.6f, 0f), 60, 0.9f);
        Tap(on, mode, nameof(CookingMode_PanMaking.OnButtonClicked));
        var off = PopupSprite(p, "OffButton", "button-off", new Vector3(6.6f, 1.6f, 0f), 60, 0.9f);
        Tap(off, mode, nameof(CookingMode_PanMaking.OffButtonClicked), live: false);
        // On and off share one spot, so the off button stays inactive while the on button is
        // showing.
        off.SetActive(false);
        var plus = Sprite(p, "HeatButton", "heat-plus", new Vector3(8.3f, 1.6f, 0f), 60, 0.9f);
        Tap(plus, mode, nameof(CookingMode_PanMaking.PlusButtonClicked), live: false);
        var display = Sprite(p, "HeatDisplay", "heat-display", new Vector3(7.45f, 0.3f, 0f), 60, 1f);
        var heat = Words(display.transform, "Heat", "0", new Vector3(0f, 0f, 0f), 56, 61);
        heat.color = Color.Hex("#FFD23F");
        var stoveUi = SceneKit.Group(canvas, "StoveUi", Vector2.zero).gameObject;
        stoveUi.SetActive(false);
        // Entries are told apart by position alone: 0 pan, 1 heat button, 2 stove, 3 on, 4 timer
        // group, 5 heat number, 6 flame, 7 sizzle, 8 off. Add new ones at the end.
        mode.Stove_Objects = new[] { pan, plus, stove, on, stoveUi, heat.gameObject, flame, bubbles, off };
        hints[0] = Hint(p, "PanHint", PanAt + new Vector3(0f, 0.2f, 0f));
        hints[1] = Hint(p, "PanHint2", PanAt);
        hints[2] = Hint(p, "OnHint", on.transform.localPosition, active: true);
        hints[3] = Hint(p, "HeatHint", plus.transform.localPosition);
        hints[11] = Hint(p, "OffHint", off.transform.localPosition);

        // Three butters on their dish.
        var dish = SharedSprite(p, "ButterDish", KitchenArt.Plate, new Vector3(-6.3f, -2.7f, 0f), 16, 0.75f);
        Fade(dish, "ColorOff_Item1", 0f, 0.6f);
        var butterHolder = SceneKit.Node(p, "Butters");
        butterHolder.transform.localPosition = PanAt - new Vector3(4f, 3f, 0f);
        Vector3[] buttersAt = { new(-7.2f, -2.45f, 0f), new(-6.3f, -2.3f, 0f), new(-5.4f, -2.45f, 0f) };
        var butters = new GameObject[3];
        for (var k = 1; k <= 3; k++)
        {
            // Subtracting the holder's position, (-2.8, -3.6), turns the panel position into a
            // local one: the first butter at (-7.2, -2.45) becomes (-4.4, 1.15).
            var butter = Sprite(butterHolder.transform, "Butter" + N(k), "butter", buttersAt[k - 1] - butterHolder.transform.localPosition, 22, 0.8f);
            Drag<CookingModeDrag_PanMaking>(butter).GetComponent<BoxCollider2D>()!.enabled = false;
            var melted = Picture("butter-melt");
            // The picture changes to melted butter at 0.5 and has faded out by 1.2. The event
            // fires at 1.2, ahead of the deactivation at 1.3, because an inactive object would
            // stop animating before reaching it.
            Animated(butter, new AnimationClip("butter-melt-" + N(k), 1.4f)
                .Scale("", (0f, 0.8f), (0.6f, 0.7f), (1.2f, 0.5f))
                .Sprites("", (0.5f, melted))
                .Fade("", (0f, 1f), (0.8f, 1f), (1.2f, 0f))
                .Event(1.2f, "Butter" + N(k) + "_AnimCompleted_CookingPanCake")
                .Active("", (0f, true), (1.3f, false)));
            butters[k - 1] = butter;
            hints[k + 3] = Hint(p, "Butter" + N(k) + "Hint", buttersAt[k - 1]);
        }

        // The batter bowl with the ladle, and the batter spoon it fills.
        var bowl = SceneKit.Node(p, "MainBowl");
        bowl.transform.localPosition = new Vector3(5.7f, -3.2f, 0f);
        var b = bowl.transform;
        var bowlBack = PopupSprite(b, "Back", "bowl-back-1", Vector3.zero, 40, 0.6f);
        Sprite(b, "Batter", "batter", new Vector3(0f, 0.24f, 0f), 41, 0.6f);
        var bowlFront = PopupSprite(b, "Front", "bowl-front-1", Vector3.zero, 50, 0.6f);
        mode.MainBowl = bowl;
        // Child 1 is the batter because it was created second, between back and front; a sprite
        // added before it would shift this index.
        mode.MainBowl_Objects = new[] { bowlBack, b.GetChild(1).gameObject, bowlFront };
        Tween(bowl, "MoveMainBowl_Outside", TweenAnimationKind.LocalMove, new Vector3(13f, -3.2f, 0f), 0.8f, ease: Ease.InBack);

        var spoonHolder = SceneKit.Node(p, "SpoonHolder");
        spoonHolder.transform.localPosition = SpoonHolderAt;
        var spoon = Sprite(spoonHolder.transform, "BatterSpoon", "batter-spoon", new Vector3(8.553f, 0.624f, 0f), 55, SpoonScale);
        Drag<CookingModeDrag_PanMaking>(spoon);
        var portions = new GameObject[3];
        var doughs = new GameObject[4];
        for (var k = 1; k <= 3; k++)
        {
            var portion = Sprite(spoon.transform, "Batter" + N(k), "batter-portion", new Vector3(-0.6f, 0.1f, 0f), 56, 1f).Hidden();
            // Works out, in the pan's space, where the portion lies in the spoon at its pour
            // place, so the clip is meant for a portion parented to the pan. For the first: x is
            // -1.7 + 2.5 - 0.42 - 1.8 = -1.42 and y is -3.6 + 3.0 + 0.07 + 0.6 = 0.07, close to
            // its landing place (-1.43, 0.13).
            var start = SpoonHolderAt + (Vector3)PourAt[k - 1] + new Vector3(-0.6f * SpoonScale, 0.1f * SpoonScale, 0f) - (PanAt + new Vector3(0.6f, 0f, 0f));
            var land = PancakeAt(k - 1);
            // The portion spreads from 0.7 to 0.78, turning into a raw pancake at 0.4; the event
            // at the end reports the landing.
            Animated(portion, new AnimationClip("pour-" + N(k), 0.9f)
                .Move("", (0f, (Vector2)start), (0.9f, (Vector2)land))
                .Scale("", (0f, SpoonScale), (0.9f, PancakeScale * 1.3f))
                .Sprites("", (0.4f, Picture("raw-pancake")))
                .Event(0.9f, "UnBakedDough_" + N(k) + "_AnimationCompleted"));
            // Settles the overshoot of 0.78 back to 0.6, and its end starts the baking of this
            // pancake.
            Tween(portion, "SetScale_UnBakedDough" + N(k), TweenAnimationKind.Scale, new Vector3(PancakeScale, PancakeScale, 1f), 0.4f,
                panel, "StartBaking_Dough" + N(k));
            Fade(portion, "ColorOff_UnBakedDough" + N(k), 0f, 3f);
            portions[k - 1] = portion;
            // The baked pancake lies at the landing place and starts both clear and hidden, so it
            // must be activated for its fade to be seen. It takes the same 3 seconds as the raw
            // one's fade out.
            var baked = Clear(Sprite(pan.transform, "Pancake" + N(k), "pancake", land, 18 + k, PancakeScale)).Hidden();
            Fade(baked, "ColorOn_BakedDough" + N(k), 1f, 3f);
            doughs[k - 1] = baked;
        }
        // The spoon stays away until the ladle has come back from its scoop.
        spoon.SetActive(false);
        mode.Spoon1_Objects = portions;
        hints[7] = Hint(p, "SpoonHint", SpoonHolderAt + new Vector3(8.553f, 0.624f, 0f));
        var ladle = Sprite(b, "Ladle", "ladle", new Vector3(0.4f, 0.7f, 0f), 52, 0.6f);
        Tap(ladle, mode, nameof(CookingMode_PanMaking.Spoon2_ButtonClicked), live: false);
        var ladleAt = ladle.transform.localPosition;
        // End of the ladle's trip: the spoon appears, the mode fills it, and its hint comes on.
        // The turn back to zero shares this id, so one restart plays both.
        Tween(ladle, "Back_Spoon2", TweenAnimationKind.LocalMove, ladleAt, 0.5f, () =>
        {
            spoon.SetActive(true);
            mode.EanbleUnBakedDough_Spoon1();
            hints[7].SetActive(true);
        });
        Tween(ladle, "Back_Spoon2", TweenAnimationKind.Rotate, Vector3.zero, 0.5f);
        // The end of the way out starts the way back. The 45 degree tilt has an id of its own and
        // must be started beside this move.
        Tween(ladle, "Move_Spoon2", TweenAnimationKind.LocalMove, new Vector3(1.0f, 1.6f, 0f), 0.6f, () => Tweens.Restart(ladle, "Back_Spoon2"), Ease.OutBack);
        Tween(ladle, "Rotate_Spoon2", TweenAnimationKind.Rotate, new Vector3(0f, 0f, 45f), 0.6f);
        ladle.SetActive(false);
        // Both slots hold the same ladle, so hiding one hides the other.
        mode.Spoon2_Objects = new[] { ladle, ladle };
        hints[8] = Hint(b, "LadleHint", ladleAt + new Vector3(0f, 0.6f, 0f));

        // The turner and the plate.
        var turnerHolder = SceneKit.Node(p, "TurnerHolder");
        turnerHolder.transform.localPosition = TurnerHolderAt;
        turnerHolder.transform.localScale = new Vector3(TurnerHolderScale, TurnerHolderScale, 1f);
        var turner = Sprite(turnerHolder.transform, "Turner", "turner", new Vector3(0f, 2f, 0f), 55);
        SceneKit.WorldShape(turner.GetComponent<SpriteRenderer>()!);
        // Dividing by the holder's scale gives 0.6 / 0.8 = 0.75, which the holder shrinks to 0.6
        // again, the size of the pancakes in the pan.
        var lifted = Sprite(turner.transform, "LiftedPancake", "pancake", new Vector3(-0.8f, 0.3f, 0f), 60, PancakeScale / TurnerHolderScale).Hidden();
        Tween(lifted, "Move_Spoon3_BakedDough", TweenAnimationKind.PunchPosition, new Vector3(0f, 0.5f, 0f), 0.6f, panel,
            nameof(CookingMode_PanMaking.Move_Spoon3_ForBAkedDoughAnim_Effect));
        Tween(lifted, "Rotate_Spoon3_BakedDough", TweenAnimationKind.PunchRotation, new Vector3(0f, 0f, 20f), 0.6f);
        // Slots 0 to 2 are the pancakes in the pan; the fourth is the one carried on the turner.
        doughs[3] = lifted;
        var flip = new AnimationClip("Spoon3_DoughBakedAnimations", 0.9f)
            .Rotate("", (0f, 0f), (0.3f, 10f), (0.6f, -6f), (0.9f, 0f))
            .Event(0.9f, nameof(ObjectAnimationCompleted.Active_Spoon3_For_Dragging_1));
        var turnerAnimator = turner.AddComponent<Animator>();
        turnerAnimator.runtimeAnimatorController = new AnimatorController("Turner").State("Idle", null, isDefault: true).State(flip.name, flip);
        // The animator is kept off so that it does not drive the turner until the flip is wanted.
        // The clip's closing event is named after a method of ObjectAnimationCompleted, which
        // therefore sits on the same object.
        turnerAnimator.enabled = false;
        turner.AddComponent<ObjectAnimationCompleted>();
        turnerHolder.SetActive(false);
        hints[9] = Hint(p, "TurnerHint", new Vector3(4.8f, -0.66f, 0f));
        var plate = SharedSprite(p, "Plate", KitchenArt.Plate, PlateAt, 20, 0.85f);
        var onPlate = new GameObject[3];
        // Plate pancakes stack 0.22 apart, with rising orders so that later ones cover earlier
        // ones. With the plate at 0.85, their scale comes out at 0.6 * 1.2 = 0.72 on screen.
        for (var k = 0; k < 3; k++)
            onPlate[k] = Sprite(plate.transform, "PlatePancake" + N(k + 1), "pancake", new Vector3(0f, 0.1f + 0.22f * k, 0f), 21 + k, PancakeScale / 0.85f * 1.2f).Hidden();
        hints[10] = Hint(p, "PlateHint", PlateAt + new Vector3(0f, 0.4f, 0f));
        mode.BakedDoughs = doughs;
        mode.PanCakePlate_BakedDoughs = onPlate;
        mode.OilParticles_Spoon3_1 = Sprite(pan.transform, "Oil_1", "oil-bubbles", new Vector3(-1.4f, -0.4f, 0f), 25, 0.6f).Hidden();
        mode.OilParticles_Spoon3_2 = Sprite(pan.transform, "Oil_2", "oil-bubbles", new Vector3(0.2f, 0.45f, 0f), 25, 0.5f).Hidden();

        mode.Items = new[] { dish, butterHolder, turnerHolder };
        mode.DragItems = new[] { butters[0], butters[1], butters[2], spoon, turner };
        // Names are taken from DragItems in the same order, so an index means the same item in
        // both arrays.
        mode.DragItems_Name = Array.ConvertAll(mode.DragItems, d => d.name);
        mode.DragItem_TargetOjects = new[] { pan, plate };

        // Two timers with their clocks, Next and the bar to the decoration.
        mode.ClockTimer = Clock(p);
        mode.ClockTimer2 = Clock(p, "ClockTimer2");
        mode.CookingTimer = Countdown("CookingTimer", new Vector3(7.9f, 3.55f, 0f));
        mode.CookingTimer2 = Countdown("CookingTimer2", new Vector3(7.9f, 3.55f, 0f));
        // With false, the timer keeps its local placement under the new parent. Both timers then
        // show and hide with the timer group, which starts inactive.
        mode.CookingTimer.transform.SetParent(stoveUi.transform, false);
        mode.CookingTimer2.transform.SetParent(stoveUi.transform, false);
        var next = Next(p, mode, nameof(CookingMode_PanMaking.NextButtonClicked_CookingMode));
        // Decoration starts when the button's slide has ended, not at the tap.
        Tween(next, "MoveOut_NextButton", TweenAnimationKind.LocalMove, new Vector3(12f, -4.1f, 0f), 0.5f, panel,
            nameof(CookingMode_PanMaking.StartDecorationMode_Gameplay), Ease.InBack);
        mode.NextButton = next;
        mode.LoadingBarObj = Bar("CookingLoading", decoration.gameObject);
        panel.SetActive(false);
        return mode;
    }
}
