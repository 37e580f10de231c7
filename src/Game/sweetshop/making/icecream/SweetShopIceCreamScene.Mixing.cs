/*
 * Builds the mixing stage of the ice cream scene: the bowl, the draggable ingredients, the mixer,
 * the hand beater and the popups for beater and freezer. BuildMixing makes the objects and hands
 * them to a MixingMode component, while the stage moves on through tween completions, clip events
 * and pointer triggers wired here. Milk leads to the eggs, the second egg to the fruit bowl, and
 * the bowl's return to the beater popup. MixingClip and FallClip supply the timed animations,
 * whose events reach ObjectAnimationCompleted by method name. The driver's sprite lists must be
 * filled before the build, because the freezer popup reads them at once.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopIceCreamScene
{
    /// <summary>Where the mixing bowl stands, and where the freezer's bowl waits for it.</summary>
    static readonly Vector3 MixingBowlAt = new(0f, -1.7f, 0f), WaitingBowlAt = new(-5.6f, -2.6f, 0f);

    /// <summary>
    /// The mixing bowl shrinks to this in x and y while it slides to WaitingBowlAt; z stays 1.
    /// </summary>
    const float WaitingBowlScale = 0.7f;

    /// <summary>The door on the freezer's body.</summary>
    static readonly Vector3 FreezerDoorAt = new(0f, 0.2f, 0f);

    /// <summary>
    /// Returns the mode with its panel inactive; the bowl popup's Next activates it. Build has to
    /// fill the driver's freezer and door sprites first, since the first door picture is taken here
    /// by index 0.
    /// </summary>
    MixingMode BuildMixing()
    {
        var panel = Panel("MixingMode", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var mode = panel.AddComponent<MixingMode>();
        mode.CurrentDragItem_Pivot = SceneKit.Node(p, "Pivot");
        Tween(panel, "MixingModeCompleted", TweenAnimationKind.PunchScale, new Vector3(0.02f, 0.02f, 0f), 0.5f);

        // The bowl and what goes into it.
        var bowl = SceneKit.Node(p, "MainBowl");
        bowl.transform.localPosition = MixingBowlAt;
        var b = bowl.transform;
        mode.MainBowl = bowl;
        // Sorting orders make the bowl look hollow: back 10, milk 12, falling fruit 14, fruit pile
        // 15, mixture 16, whisk 22, mixer 25, front 30. Anything meant to be inside the bowl has
        // to stay between 10 and 30.
        mode.IceCreamBowl = Sprite(b, "IceCreamBowl", "bowl-back-1", Vector3.zero, 10);
        mode.IceCreamBowl_FrontImage = Sprite(b, "IceCreamBowl_FrontImage", "bowl-front-1", Vector3.zero, 30);
        Sprite(b, "Shadow", "bowl-shadow", new Vector3(0f, -1.05f, 0f), 5);
        var milk = Sprite(b, "Milk", "milk-pool", new Vector3(0f, 0.35f, 0f), 12, 0f);
        // The pool is created at scale 0 and grows to full size in two seconds, then
        // MilkInMainBowl_Scaled is called by name on the panel, where the MixingMode component
        // sits.
        Tween(milk, "Scale_Milk_InMainBowl", TweenAnimationKind.Scale, Vector3.one, 2f, panel, nameof(MixingMode.MilkInMainBowl_Scaled));
        var mixture = Sprite(b, "Mixture", "mix-1", new Vector3(0f, 0.35f, 0f), 16).Hidden();
        var fruitIn = Sprite(b, "FruitIn", "fruit-pile-1", new Vector3(0f, 0.5f, 0f), 15, 0.9f).Hidden();
        var egg1Open = BrokenEgg(b, "Egg1Open", new Vector3(-1.24f, 2.33f, 0f), -0.5f);
        var egg2Open = BrokenEgg(b, "Egg2Open", new Vector3(-0.61f, 1.81f, 0f), 0.3f);
        var mixerIn = SharedSprite(b, "MixerIn", KitchenArt.Mixer, new Vector3(0.2f, 1.6f, 0f), 25, 0.7f).Hidden();
        Tween(mixerIn, "Move_MixerInBowl", TweenAnimationKind.LocalMove, new Vector3(0.2f, 4.2f, 0f), 0.8f, panel, nameof(MixingMode.MixingGameplay_Completed));
        Tween(mixerIn, "ScaleOff_Mixer", TweenAnimationKind.Scale, Vector3.zero, 0.4f);
        mode.MainBowl_Ingredients = new[] { milk, mixture, egg1Open, egg2Open, fruitIn, mixerIn };
        mode.EggBroken_Objects = new[] { egg1Open, egg2Open };
        // One state per fruit, named by MixingStateOf just as MixingClip names its clip, so state
        // and clip agree. The clips find their targets by child name under the bowl ("Mixture",
        // "FruitIn", "Egg1Open", "Egg2Open", "Milk"); renaming one of those sprites would cut it
        // off from the animation.
        var mixing = new AnimatorController("MainBowl").State("Idle", null, isDefault: true);
        for (var f = 1; f <= Fruits; f++) mixing.State(MixingMode.MixingStateOf(f), MixingClip(f));
        var bowlAnimator = bowl.AddComponent<Animator>();
        bowlAnimator.runtimeAnimatorController = mixing;
        bowlAnimator.keepAnimatorStateOnDisable = true;
        // Disabled from the start, so the bowl's children stay as built until something enables
        // the animator.
        bowlAnimator.enabled = false;
        // The mixing clip's end event is a method of this component, so it has to sit on the same
        // object as the animator.
        bowl.AddComponent<ObjectAnimationCompleted>();
        // Kept in a variable because its completion opens the freezer popup, which is not built
        // until further down. The end point is also where the pouring stage places its own bowl,
        // so the bowl seems to stay put between stages.
        var toFreezer = Tween(bowl, "Move_MainBowlForFreezingMode", TweenAnimationKind.LocalMove, WaitingBowlAt, 1f, ease: Ease.InOutQuad);
        Tween(bowl, "Scale_MainBowlForFreezingMode", TweenAnimationKind.Scale, new Vector3(WaitingBowlScale, WaitingBowlScale, 1f), 1f);
        mode.DragItem_TargetOjects = new[] { mode.IceCreamBowl_FrontImage };
        mode.MainBowlIndication = Hint(p, "MainBowlIndication", MixingBowlAt + new Vector3(0f, 0.3f, 0f));

        // The mode receives this array while it is still empty and shares it with the lambdas
        // below, which look up a slot when they run. Slots are 0 milk, 1 first egg, 2 second egg,
        // 3 fruit bowl and 4 mixer; they must be filled in this same array, not in a new one.
        var hints = new GameObject[5];
        mode.ItemsFaded_Indications = hints;

        // Milk: tipped over the bowl from the right.
        var milkHolder = SceneKit.Node(p, "MilkHolder");
        milkHolder.transform.localPosition = new Vector3(4.6f, -1.0f, 0f);
        var bottle = Sprite(milkHolder.transform, "MilkBottle", "milk-bottle", new Vector3(0.9f, -1.2f, 0f), 21);
        Sprite(bottle.transform, "Shine", "milk-drop", new Vector3(-0.3f, 0.6f, 0f), 22, 0.5f);
        Sprite(bottle.transform, "Cap", "milk-cap", new Vector3(0f, 1.25f, 0f), 23);
        Sprite(bottle.transform, "Label", "milk-label", new Vector3(0f, -0.3f, 0f), 26);
        Drag<MixingMode_Drag>(bottle);
        var stream = SceneKit.Stream(effects, "MilkStream", new Vector2(40f, 60f), Color.white);
        stream.Stop();
        mode.Particles_DragItems = new[] { stream };
        // Slides the empty bottle's holder to x = 14, beyond the view's right edge at 9.6, and
        // then brings on the eggs with their first hint.
        Tween(milkHolder, "MoveOutside_Item1", TweenAnimationKind.LocalMove, new Vector3(14f, -1.0f, 0f), 0.8f, () =>
        {
            mode.SetActiveTrue_Item2();
            hints[1].SetActive(true);
        });
        hints[0] = Hint(p, "MilkHint", new Vector3(5.5f, -2.1f, 0f), active: true);

        // Two eggs, cracked over the bowl from the left.
        var eggs = SceneKit.Node(p, "EggHolder");
        eggs.transform.localPosition = new Vector3(0.4f, -1.7f, 0f);
        var egg1 = Egg<MixingMode_Drag>(eggs.transform, "Egg1", new Vector3(-6.1f, -0.7f, 0f), nameof(ObjectAnimationCompleted.SetActiveTrue_BrokenEgg1));
        var egg2 = Egg<MixingMode_Drag>(eggs.transform, "Egg2", new Vector3(-5.0f, -0.7f, 0f), nameof(ObjectAnimationCompleted.SetActiveTrue_BrokenEgg2));
        hints[1] = Hint(p, "Egg1Hint", new Vector3(-5.7f, -2.4f, 0f));
        hints[2] = Hint(p, "Egg2Hint", new Vector3(-4.6f, -2.4f, 0f));
        // Plays by itself when the opened egg appears. Its half second leaves time for the second
        // egg to be dragged already, so the hint for it is skipped when Item_3_Dragged is set; the
        // second egg is the third entry of DragItems.
        Tween(egg1Open, "Opened", TweenAnimationKind.PunchScale, new Vector3(0.15f, 0.15f, 0f), 0.5f, () =>
        {
            DropShells(egg1Open);
            if (!GameManagerIceCream.Item_3_Dragged) hints[2].SetActive(true);
        }).autoPlay = true;

        // The fruit bowl: tapped to pick a fruit, then tipped in from the right.
        var fruitHolder = SceneKit.Node(p, "FruitBowlHolder");
        fruitHolder.transform.localPosition = new Vector3(-8f, -1.2f, 0f);
        // The large offset cancels the holder's: -8 + 15.8 puts the bowl at x = 7.8, under its
        // hint. Moving the holder alone therefore shifts the bowl as well.
        var fruitBowl = Sprite(fruitHolder.transform, "FruitBowl", "fruit-bowl", new Vector3(15.8f, -1.5f, 0f), 50);
        var content = Sprite(fruitBowl.transform, "Content", "fruit-pile-mixed", new Vector3(0f, 0.55f, 0f), 52);
        Animated(content, new AnimationClip("fruit-tip", 0.6f).MoveX("", (0f, 0f), (0.6f, -0.5f)), relay: false);
        Sprite(fruitBowl.transform, "Rim", "fruit-bowl-rim", new Vector3(0f, 0.55f, 0f), 53);
        // Built with its collider off, so taps are ignored until the second egg has opened and its
        // tween enables the collider.
        var bowlButton = Tap(fruitBowl, mode, nameof(MixingMode.FruitBowl_ButtonClicked), live: false);
        var fruitDrag = fruitBowl.AddComponent<MixingMode_Drag>();
        // Tap and drag share this one object; dragging stays off at first so that a press picks a
        // fruit instead of moving the bowl.
        fruitDrag.enabled = false;
        bowlButton.On(PointerTriggerKind.PointerClick).AddListener(_ => hints[3].SetActive(false));
        mode.FruitBowl = fruitBowl;
        hints[3] = Hint(p, "FruitBowlHint", new Vector3(7.8f, -2.5f, 0f));
        Tween(egg2Open, "Opened", TweenAnimationKind.PunchScale, new Vector3(0.15f, 0.15f, 0f), 0.5f, () =>
        {
            DropShells(egg2Open);
            fruitBowl.GetComponent<Collider2D>()!.enabled = true;
            hints[3].SetActive(true);
        }).autoPlay = true;
        // The popup is fetched from the mode when the move ends, which is why it can be wired here
        // before ItemSelection_Beater is assigned.
        Tween(fruitHolder, "MoveTOOriginalPosition_Item4", TweenAnimationKind.LocalMove, new Vector3(4f, -1.2f, 0f), 0.8f,
            Once(() => BeaterPopup(mode)));
        Tween(fruitBowl, "ScaleOff_FruitBowl", TweenAnimationKind.Scale, Vector3.zero, 0.4f);
        var fruitsParent = SceneKit.Node(p, "FallingFruits");
        fruitsParent.transform.localPosition = MixingBowlAt;
        mode.SingleFruits_OBJS = new GameObject[Fruits];
        for (var f = 1; f <= Fruits; f++)
        {
            // Fruit numbers start at 1 but the array at 0: fruit 3 is "SingleFruit3" with picture
            // "fruit-3" in slot 2. It starts at scale 0 at the fall clip's first position, so it
            // does not flash up at full size when activated.
            var fruit = Sprite(fruitsParent.transform, "SingleFruit" + N(f), "fruit-" + N(f), new Vector3(1.2f, 2.6f, 0f), 14, 0f);
            Animated(fruit, FallClip());
            fruit.SetActive(false);
            mode.SingleFruits_OBJS[f - 1] = fruit;
        }
        mode.FruitItems_Sprites = Pictures("fruit-pile", Fruits);
        mode.FruitSelection_Popup = FruitPopup(fruitBowl, hints[3]);

        // The electric mixer comes in from the right; the hand beater stands over the bowl.
        var mixerHolder = SceneKit.Node(p, "MixerHolder");
        // Waits beyond the right edge and inactive; the tween below brings it to x = 5.6 and shows
        // its hint on arrival.
        mixerHolder.transform.localPosition = new Vector3(13f, -1.3f, 0f);
        var mixer = SharedSprite(mixerHolder.transform, "Mixer", KitchenArt.Mixer, Vector3.zero, 50, 0.8f);
        Drag<MixingMode_Drag>(mixer);
        hints[4] = Hint(p, "MixerHint", new Vector3(5.6f, -1.6f, 0f));
        Tween(mixerHolder, "Move_Item5_ForDragging", TweenAnimationKind.LocalMove, new Vector3(5.6f, -1.3f, 0f), 0.8f, () => hints[4].SetActive(true), Ease.OutBack);
        mixerHolder.SetActive(false);
        // The eggs' holder is listed twice because both eggs hang under it. That keeps Items in
        // step with DragItems, so index 2 gives the second egg in one and its holder in the other.
        mode.Items = new[] { milkHolder, eggs, eggs, fruitHolder, mixerHolder };
        mode.DragItems = new[] { bottle, egg1, egg2, fruitBowl, mixer };
        mode.DragItems_Name = Array.ConvertAll(mode.DragItems, d => d.name);

        var beater = SceneKit.Node(p, "HandBeater");
        beater.transform.localPosition = MixingBowlAt + new Vector3(0.4f, 1.9f, 0f);
        var beaterPicture = Sprite(beater.transform, "Beater", "whisk-1", Vector3.zero, 24, 0.9f);
        var press = beaterPicture.AddComponent<PointerTrigger>();
        SceneKit.WorldShape(beaterPicture.GetComponent<SpriteRenderer>()!);
        // Press and release are separate calls, so the mode can tell how long the beater is held
        // down.
        press.On(PointerTriggerKind.PointerDown).AddPersistent(mode, nameof(MixingMode.BeaterButtonClicked));
        press.On(PointerTriggerKind.PointerUp).AddPersistent(mode, nameof(MixingMode.BeaterButton_NotClicked));
        var spin = Sprite(beater.transform, "Whisk", "whisk-spin", new Vector3(0f, -0.68f, 0f), 22, 0.9f);
        // Flipping the x scale from 0.9 to -0.9 and back in 0.3 seconds mirrors the flat picture,
        // which reads as a whisk turning on its axis. The clip has no events, so it needs no
        // relay.
        Animated(spin, new AnimationClip("whisk-spin", 0.3f) { loop = true }.Scale("", (0f, new Vector3(0.9f, 0.9f, 1f)), (0.15f, new Vector3(-0.9f, 0.9f, 1f)), (0.3f, new Vector3(0.9f, 0.9f, 1f))), relay: false);
        var beaterHint = Hint(beater.transform, "BeaterHint", new Vector3(0f, 0.9f, 0f), active: true);
        Tween(beater, "Animate1_Beater", TweenAnimationKind.Rotate, new Vector3(0f, 0f, 8f), 0.25f, loops: -1, loopType: LoopType.Yoyo);
        // The end point is worked out from the position set above: (0.4, 0.2) swings to (0.7, 0.2)
        // and back. With -1 loops it has no end of its own, so nothing may wait for its
        // completion.
        Tween(beater, "Animate2_Beater", TweenAnimationKind.LocalMove, beater.transform.localPosition + new Vector3(0.3f, 0f, 0f), 0.35f, loops: -1, loopType: LoopType.Yoyo);
        Tween(beater, "MoveBeaterOutside", TweenAnimationKind.LocalMove, new Vector3(0.4f, 9f, 0f), 0.8f);
        beater.SetActive(false);
        mode.Beater_OBJS = new[] { beater, beaterPicture, spin, beaterHint };

        mode.Salt = SharedSprite(p, "Salt", KitchenArt.ShakerWhite, new Vector3(-7.0f, -2.6f, 0f), 20, 0.8f);
        Tween(mode.Salt, "ScaleOff_Salt", TweenAnimationKind.Scale, Vector3.zero, 0.4f);
        mode.WaterJug = Sprite(p, "WaterJug", "jug", new Vector3(-8.4f, -2.5f, 0f), 20, 0.9f);
        Tween(mode.WaterJug, "ScaleOff_WaterJug", TweenAnimationKind.Scale, Vector3.zero, 0.4f);
        mode.ItemSelection_Beater = ChoicePopup<ItemSelection_Beater>("BeaterPopup", Pictures("whisk", Looks), 1.1f,
            mode.SetCurrentBeater_ForMixingMode).gameObject;
        // The mixing panel is hidden before freezing starts, so the two stages are not on screen
        // together.
        var freezerPopup = ChoicePopup<ItemSelection_Freezer>("FreezerPopup", driver.IceCreamFreezer_Sprites, 0.55f, () =>
        {
            panel.SetActive(false);
            mode.StartFreezing_Gameplay();
        }, driver.IceCreamFreezerDoor_Sprites, FreezerDoorAt);
        // The door is a separate sprite one step in front of the freezer body's choices, using the
        // same offset the popup was given. Its colour is copied from the main item so that both
        // begin with the same tint and transparency.
        var door = SceneKit.Node(freezerPopup.MainItem.transform, "MainItemFront");
        door.transform.localPosition = FreezerDoorAt;
        var doorSprite = door.AddComponent<SpriteRenderer>();
        doorSprite.sprite = driver.IceCreamFreezerDoor_Sprites[0];
        doorSprite.sortingOrder = PopupOrder + 4;
        doorSprite.color = freezerPopup.MainItem.GetComponent<SpriteRenderer>()!.color;
        freezerPopup.MainItemFront = door;
        freezerPopup.MainItemFront_Sprites = driver.IceCreamFreezerDoor_Sprites;
        // Set here because the popup did not exist when the tween was made; without it the bowl
        // would slide aside and the stage would stop there.
        toFreezer.onComplete = Once(() => freezerPopup.gameObject.SetActive(true));
        panel.SetActive(false);
        return mode;
    }

    void BeaterPopup(MixingMode mode) => mode.ItemSelection_Beater.SetActive(true);

    /// <summary>The mixing of fruit <paramref name="fruit"/>: milk, eggs and fruit turn into the fruit's mixture, then the end event.</summary>
    AnimationClip MixingClip(int fruit)
    {
        // Both the growth of the mixture and the end event hang on this length, so the event comes
        // when the mixture reaches full size.
        const float length = 4f;
        // Ingredients vanish one after another under the growing mixture: first egg at 1.4 s,
        // second at 1.6, fruit at 2.6 and milk at 3. Hiding them sooner would expose a half-empty
        // bowl, as the mixture starts at a fifth of its size.
        return new AnimationClip(MixingMode.MixingStateOf(fruit), length)
            .Active("Mixture", (0f, true))
            .Sprites("Mixture", (0f, Picture("mix-" + N(fruit))))
            .Scale("Mixture", (0f, 0.2f), (length, 1f))
            .Active("FruitIn", (0f, true), (2.6f, false))
            .Scale("FruitIn", (0f, 0.9f), (2.6f, 0.2f))
            .Rotate("FruitIn", (0f, 0f), (2.6f, 300f))
            .Active("Egg1Open", (0f, true), (1.4f, false))
            .Active("Egg2Open", (0f, true), (1.6f, false))
            .Active("Milk", (0f, true), (3f, false))
            .Event(length, nameof(ObjectAnimationCompleted.FruitMixerAnimationCompleted));
    }

    /// <summary>A chosen fruit falling from the tipped bowl into the mixing bowl.</summary>
    static AnimationClip FallClip() => new AnimationClip("fruit-fall", 2f)
        .Scale("", (0f, 0f), (0.2f, 1f))
        .Move("", (0f, new Vector2(1.2f, 2.6f)), (1.4f, new Vector2(0.2f, 0.6f)))
        .Event(0.6f, nameof(ObjectAnimationCompleted.RotateFruitBowlAgain))
        .Event(1.5f, nameof(ObjectAnimationCompleted.FruitAnimationCompleted))
        .Event(2f, nameof(ObjectAnimationCompleted.SetFalse_AllSingleFruits_OBJS));
}
