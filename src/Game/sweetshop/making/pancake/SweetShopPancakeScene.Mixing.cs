/*
 * Builds the first play panel, where milk, two eggs, sugar and flour go into the bowl in that
 * order. BuildMixing creates the objects and a MixingMode_PanCake, and chains the steps: the end
 * of each tween or clip calls a mode method or runs a callback that readies the next ingredient.
 * Pack makes the two scissor-cut packs, which differ only in art, offsets and event names. Several
 * arrays are read by position, so their order must stay in step. When the bowl has moved aside,
 * the mixer popup opens and leads to the machine panel.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopPancakeScene
{
    static readonly Vector3 MixingBowlAt = new(0f, -1.7f, 0f);

    /// <summary>
    /// Returns the panel itself, since the scene's Build only has to switch it on once a bowl is
    /// chosen.
    /// </summary>
    GameObject BuildMixing(MachineMixing_PanMaking machine)
    {
        var panel = Panel("MixingMode", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var mode = panel.AddComponent<MixingMode_PanCake>();
        mode.CurrentDragItem_Pivot = SceneKit.Node(p, "Pivot");
        var hints = new GameObject[5];
        mode.ItemsFaded_Indications = hints;

        // The bowl and what goes into it.
        var bowl = SceneKit.Node(p, "MainBowl");
        bowl.transform.localPosition = MixingBowlAt;
        var b = bowl.transform;
        mode.MainBowl = bowl;
        mode.PanCakeBowl = PopupSprite(b, "PanCakeBowl", "bowl-back-1", Vector3.zero, 10);
        mode.PanCakeBowlFront = PopupSprite(b, "PanCakeBowlFront", "bowl-front-1", Vector3.zero, 30);
        // Must stay the third child of the bowl, because the ingredient list below fetches it with
        // GetChild(2).
        PopupSprite(b, "Shadow", "bowl-shadow", new Vector3(0f, -1.05f, 0f), 5);
        // Starts at scale 0 and grows to full size over 2 seconds; the end calls
        // MilkInMainBowl_Scaled by name. Sugar and flour work alike, ending at 0.8 and 0.9, the
        // scales they also have in the machine panel's bowl.
        var milk = PopupSprite(b, "Milk", "milk-pool", new Vector3(0f, 0.35f, 0f), 12, 0f);
        Tween(milk, "Scale_Milk_InMainBowl", TweenAnimationKind.Scale, Vector3.one, 2f, panel, nameof(MixingMode_PanCake.MilkInMainBowl_Scaled));
        var sugar = Sprite(b, "Sugar", "sugar-pile", new Vector3(-0.3f, 0.5f, 0f), 16, 0f);
        Tween(sugar, "Scale_Sugar_InMainBowl", TweenAnimationKind.Scale, new Vector3(0.8f, 0.8f, 1f), 1.5f, panel, nameof(MixingMode_PanCake.Sugar_InMainBowl_Scaled));
        var flour = Sprite(b, "Flour", "flour-pile", new Vector3(0.3f, 0.6f, 0f), 17, 0f);
        Tween(flour, "Scale_Flour_InMainBowl", TweenAnimationKind.Scale, new Vector3(0.9f, 0.9f, 1f), 1.5f, panel, nameof(MixingMode_PanCake.Flour_InMainBowl_Scaled));
        var egg1Open = BrokenEgg(b, "Egg1Open", new Vector3(-1.24f, 2.33f, 0f), -0.5f);
        var egg2Open = BrokenEgg(b, "Egg2Open", new Vector3(-0.61f, 1.81f, 0f), 0.3f);
        mode.EggBroken_Objects = new[] { egg1Open, egg2Open };
        mode.MainBowl_Ingredients = new[] { milk, egg1Open, egg2Open, mode.PanCakeBowl, mode.PanCakeBowlFront, b.GetChild(2).gameObject, sugar, flour };
        mode.DragItem_TargetOjects = new[] { mode.PanCakeBowlFront };
        mode.MainBowlIndication = Hint(p, "MainBowlIndication", MixingBowlAt + new Vector3(0f, 0.3f, 0f));
        var mixerPopup = ChoicePopup<ItemSelection_PancakeMixer>("MixerPopup", driver.PanCakeMixer_Sprites, 0.45f, mode.StartMachineMixingMode_Gameplay);
        // The mixer popup opens only when the bowl has arrived. This place and the scale below are
        // where the machine panel draws its own bowl, so change them through the shared constants.
        Tween(bowl, "Move_MainBowlForMachineMixingMode", TweenAnimationKind.LocalMove, WaitingBowlAt, 1f, Once(() => mixerPopup.gameObject.SetActive(true)), Ease.InOutQuad);
        Tween(bowl, "Scale_MainBowlForMachineMixingMode", TweenAnimationKind.Scale, new Vector3(WaitingBowlScale, WaitingBowlScale, 1f), 1f);

        // Milk: its cap comes off, then it tips over the bowl from the right.
        var milkHolder = SceneKit.Node(p, "MilkHolder");
        milkHolder.transform.localPosition = new Vector3(4.6f, -1.0f, 0f);
        var bottle = PopupSprite(milkHolder.transform, "MilkBottle", "milk-bottle", new Vector3(0.9f, -1.2f, 0f), 21);
        PopupSprite(bottle.transform, "Shine", "milk-drop", new Vector3(-0.3f, 0.6f, 0f), 22, 0.5f);
        var cap = PopupSprite(bottle.transform, "Cap", "milk-cap", new Vector3(0f, 1.25f, 0f), 23);
        PopupSprite(bottle.transform, "Label", "milk-label", new Vector3(0f, -0.3f, 0f), 26);
        PopupSprite(bottle.transform, "Drop", "milk-drop", new Vector3(0f, -0.3f, 0f), 27, 0.4f);
        Drag<MixingModePanCake_Drag>(bottle);
        // The first key repeats the cap's resting place, (0, 1.25); move one and the other must
        // follow, or the cap jumps. The event at the last key tells the mode that the bottle is
        // open.
        Animated(cap, new AnimationClip("cap-off", 0.6f).Move("", (0f, new Vector2(0f, 1.25f)), (0.6f, new Vector2(0.5f, 2.1f)))
            .Rotate("", (0f, 0f), (0.6f, -30f))
            .Event(0.6f, nameof(ObjectAnimationCompleted.MilkBottleCap_AnimCompleted)));
        mode.MilkBottleCap = cap;
        var stream = SceneKit.Stream(effects, "MilkStream", new Vector2(40f, 60f), Color.white);
        // Stopped at once so that no milk falls before the bottle is tipped.
        stream.Stop();
        mode.Particles_DragItems = new[] { stream };
        // Once the milk holder is off the right side, the eggs come in. The callback reads
        // hints[1] only when it runs, so it may stand above the line that fills that slot.
        Tween(milkHolder, "MoveOutside_Item1", TweenAnimationKind.LocalMove, new Vector3(14f, -1.0f, 0f), 0.8f, () =>
        {
            mode.SetActiveTrue_Item2();
            hints[1].SetActive(true);
        });
        hints[0] = Hint(p, "MilkHint", new Vector3(5.5f, -2.1f, 0f), active: true);

        // Two eggs, cracked over the bowl from the left.
        var eggs = SceneKit.Node(p, "EggHolder");
        // Egg places are relative to this holder, but the hints below are relative to the panel:
        // 0.4 - 6.1 gives -5.7 and -1.7 - 0.7 gives -2.4, exactly the first hint's spot. Moving
        // the holder means moving both hints.
        eggs.transform.localPosition = new Vector3(0.4f, -1.7f, 0f);
        var egg1 = Egg<MixingModePanCake_Drag>(eggs.transform, "Egg1", new Vector3(-6.1f, -0.7f, 0f), nameof(ObjectAnimationCompleted.SetActiveTrue_BrokenEgg1_PanCakeMode));
        var egg2 = Egg<MixingModePanCake_Drag>(eggs.transform, "Egg2", new Vector3(-5.0f, -0.7f, 0f), nameof(ObjectAnimationCompleted.SetActiveTrue_BrokenEgg2_PanCakeMode));
        hints[1] = Hint(p, "Egg1Hint", new Vector3(-5.7f, -2.4f, 0f));
        hints[2] = Hint(p, "Egg2Hint", new Vector3(-4.6f, -2.4f, 0f));
        // Plays by itself when the broken egg is shown. Its end moves the first hint over the
        // bowl, to (0.05, -1.56), and makes the second egg touchable, which keeps the eggs in
        // order. It stands here because the callback uses egg2, which has to be declared first.
        Tween(egg1Open, "Opened", TweenAnimationKind.PunchScale, new Vector3(0.15f, 0.15f, 0f), 0.5f, () =>
        {
            DropShells(egg1Open);
            hints[1].transform.localPosition = MixingBowlAt + new Vector3(0.05f, 0.14f, 0f);
            egg2.GetComponent<Collider2D>()!.enabled = true;
            hints[2].SetActive(true);
        }).autoPlay = true;

        // The sugar pack and the flour pack, each cut open by its scissors and tipped in.
        var sugarHolder = SceneKit.Node(p, "SugarHolder");
        sugarHolder.transform.localPosition = new Vector3(-7.6f, -2.6f, 0f);
        // The seven objects are held here for the moment; the last, the pack, is taken out for
        // DragItems below before the array is cut to six.
        mode.Item4_Objects = Pack(sugarHolder.transform, "SugarPack", "sugar-pack", "sugar-pack-top", "sugar-pack-band", new Vector3(-7.3f, -1.2f, 0f),
            mode, nameof(MixingMode_PanCake.ScissorButtonClicked),
            nameof(ObjectAnimationCompleted.PlaySugarPackCutAnimation_MixingModePanCake), nameof(ObjectAnimationCompleted.ScissorAnimCompleted_MixingPanCake),
            new Vector2(20f, 40f), Color.white, popups: true);
        hints[3] = Hint(p, "SugarPackHint", new Vector3(-8.5f, -3.2f, 0f));
        // The second egg's end leads to the sugar: it enables the scissors rather than the pack,
        // which has to be cut first.
        Tween(egg2Open, "Opened", TweenAnimationKind.PunchScale, new Vector3(0.15f, 0.15f, 0f), 0.5f, () =>
        {
            DropShells(egg2Open);
            mode.Enabled_ScissorButton();
        }).autoPlay = true;
        var flourHolder = SceneKit.Node(p, "FlourHolder");
        flourHolder.transform.localPosition = new Vector3(-7.6f, -0.5f, 0f);
        mode.Item5_Objects = Pack(flourHolder.transform, "FlourPack", "flour-pack", "flour-pack-top", "flour-band", new Vector3(-7.3f, 0.4f, 0f),
            mode, nameof(MixingMode_PanCake.FlourScissorButtonClicked),
            nameof(ObjectAnimationCompleted.PlayFlourPackCutAnimation_MixingModePanCake), nameof(ObjectAnimationCompleted.FlourPackScissorAnimCompleted_MixingPanCake),
            new Vector2(10f, 40f), Color.Hex("#FFF8EC"), popups: false);
        hints[4] = Hint(p, "FlourPackHint", new Vector3(-8.5f, -1.1f, 0f));
        // Hidden at first, unlike the sugar holder, because flour is the last ingredient.
        flourHolder.SetActive(false);
        // Slot for slot the same ingredient as in DragItems and the hints. Both eggs share one
        // holder, so it is listed twice; with a single entry, sugar and flour would be one slot
        // off.
        mode.Items = new[] { milkHolder, eggs, eggs, sugarHolder, flourHolder };
        // Index 6 is the pack, so this has to run before the two arrays are trimmed below.
        mode.DragItems = new[] { bottle, egg1, egg2, mode.Item4_Objects[6], mode.Item5_Objects[6] };
        mode.Item4_Objects = mode.Item4_Objects[..6];
        mode.Item5_Objects = mode.Item5_Objects[..6];
        // Taken from the objects, so the names cannot drift from DragItems in order or count.
        mode.DragItems_Name = Array.ConvertAll(mode.DragItems, d => d.name);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// A pack that its scissors cut open: the pack (shape off until cut) with its top, shadow and band, the
    /// scissors beside it (at <paramref name="scissorsAt"/> in the panel) and their hint, and the grains that pour from it; the pack itself last.
    /// </summary>
    GameObject[] Pack(Transform holder, string name, string art, string top, string band, Vector3 scissorsAt,
        Script mode, string snip, string cutEvent, string doneEvent, Vector2 pourAt, Color grains, bool popups)
    {
        var pack = popups
            ? PopupSprite(holder, name, art, new Vector3(-0.9f, -0.4f, 0f), 21, 0.8f)
            : Sprite(holder, name, art, new Vector3(-0.9f, -0.4f, 0f), 21, 0.8f);
        Drag<MixingModePanCake_Drag>(pack).GetComponent<BoxCollider2D>()!.enabled = false;
        // The choice of art also changes the offsets: the top sits at 1.2 and the band at -0.6 for
        // the sugar pack, 1.4 and -0.9 for the flour pack.
        var packTop = popups
            ? PopupSprite(pack.transform, "PackTop", top, new Vector3(0f, 1.2f, 0f), 22)
            : Sprite(pack.transform, "PackTop", top, new Vector3(0f, 1.4f, 0f), 22);
        // Read back from the placed top so that the clip starts where the top rests in either
        // case; the sugar pack's top flies from (0, 1.2) to (0.6, 2.4) and is then switched off.
        var topAt = (Vector2)packTop.transform.localPosition;
        Animated(packTop, new AnimationClip(name + "-cut", 0.6f).Move("", (0f, topAt), (0.6f, topAt + new Vector2(0.6f, 1.2f)))
            .Rotate("", (0f, 0f), (0.6f, -40f)).Active("", (0f, true), (0.6f, false)), relay: false);
        var shadow = PopupSprite(pack.transform, "Shadow", "egg-shadow", new Vector3(0f, -1.25f, 0f), 19, 1.5f);
        var bandPart = popups
            ? PopupSprite(pack.transform, "Band", band, new Vector3(0f, -0.6f, 0f), 25)
            : Sprite(pack.transform, "Band", band, new Vector3(0f, -0.9f, 0f), 25);
        bandPart.SetActive(false);
        // Turns a panel position into one inside the holder, which works while the holder is
        // neither scaled nor turned. For the sugar pack, (-7.3, -1.2) less (-7.6, -2.6) gives
        // (0.3, 1.4).
        scissorsAt -= holder.localPosition;
        var scissors = PopupSprite(holder, name + "Scissors", "scissors", scissorsAt, 30, 0.9f);
        Tap(scissors, mode, snip, live: false);
        var across = scissorsAt + new Vector3(-1.4f, 0f, 0f);
        // The scissors snip 1.4 units to the left in 0.6 seconds, then rest. The cut event comes
        // at 0.5, so a 0.6 second top clip started by it ends at 1.1, just before the done event
        // at 1.2.
        Animated(scissors, new AnimationClip(name + "-snip", 1.2f).Move("", (0f, (Vector2)scissorsAt), (0.6f, (Vector2)across), (1.2f, (Vector2)across))
            .Rotate("", (0f, 0f), (0.2f, 12f), (0.4f, 0f), (0.6f, 12f))
            .Event(0.5f, cutEvent)
            .Event(1.2f, doneEvent));
        var scissorsHint = Hint(holder, name + "ScissorsHint", scissorsAt);
        var pour = SceneKit.Stream(effects, name + "Grains", pourAt, grains, KitchenArt.PowderFallWhite);
        pour.Stop();
        // BuildMixing relies on this order: it takes index 6, the pack, as the item to drag and
        // keeps the six before it.
        return new[] { pour.gameObject, packTop, scissors, shadow, scissorsHint, bandPart, pack };
    }
}
