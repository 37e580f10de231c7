/*
 * Builds the panel where the bowl is dragged to the mixer, the green button is pressed and the
 * ingredients turn into batter. BuildMachine hands its objects to a MachineMixing_PanMaking and
 * joins the steps by callbacks: the whisk's clip reports the end of mixing, the next button slides
 * away, and the oven popup then opens. The baking panel must exist first, since the loading bar
 * and the choice of oven lead on to it. The driver's cook and oven pictures must be set before the
 * call.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopPancakeScene
{
    static readonly Vector3 MachineAt = new(2.7f, 0.4f, 0f);

    /// <summary>
    /// Shared by the whisk, whirr and batter clips, which have to end together because only the
    /// whisk's clip reports the end. Key times such as 2f for the flour are fixed, so a much
    /// shorter value would put them past the end.
    /// </summary>
    const float MixingSeconds = 4f;

    MachineMixing_PanMaking BuildMachine(BakingMode_PanMaking baking)
    {
        var panel = Panel("MachineMixingMode", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var mode = panel.AddComponent<MachineMixing_PanMaking>();
        mode.CurrentDragItem_Pivot = SceneKit.Node(p, "Pivot");
        var hints = new GameObject[3];
        // Handed over while still empty; the slots are filled further down in the order of play: 0
        // the bowl, 1 the machine, 2 the button.
        mode.ItemsFaded_Indications = hints;

        var machine = Sprite(p, "Machine", "mixer-1", MachineAt, 30);
        // Loops of -1 repeat without end, so the shake has to be stopped from elsewhere.
        Tween(machine, "Shake_Machine", TweenAnimationKind.Rotate, new Vector3(0f, 0f, 1.5f), 0.12f, loops: -1, loopType: LoopType.Yoyo);
        Tween(machine, "ScaleOff_Machine", TweenAnimationKind.Scale, Vector3.zero, 0.5f, ease: Ease.InBack);
        var whisk = Sprite(machine.transform, "Mixer", "whisk", new Vector3(-0.4f, -0.5f, 0f), 40, 0.8f);
        // A negative x scale mirrors the whisk, which reads as turning. The first key equals the
        // sprite's own 0.8, so nothing jumps when the clip starts.
        Animated(whisk, new AnimationClip("whisk-mix", MixingSeconds)
            .Scale("", (0f, new Vector3(0.8f, 0.8f, 1f)), (0.25f, new Vector3(-0.8f, 0.8f, 1f)), (0.5f, new Vector3(0.8f, 0.8f, 1f)),
                (0.75f, new Vector3(-0.8f, 0.8f, 1f)), (1f, new Vector3(0.8f, 0.8f, 1f)), (MixingSeconds, new Vector3(0.8f, 0.8f, 1f)))
            .Event(MixingSeconds, nameof(ObjectAnimationCompleted.IngredientsMixingAnimationCompleted)));
        var on = PopupSprite(p, "OnButton", "button-on", new Vector3(6.4f, 1.2f, 0f), 60, 0.9f);
        // The tap is wired but starts switched off, so the button does not respond from the
        // outset.
        Tap(on, mode, nameof(MachineMixing_PanMaking.Machine_OnButtonClicked), live: false);
        var lamp = SharedSprite(machine.transform, "Running", KitchenArt.OvenLampOn, new Vector3(1.2f, -1.85f, 0f), 45, 0.5f).Hidden();
        var whirr = SharedSprite(machine.transform, "Whirr", KitchenArt.MixerWhirr, new Vector3(-0.4f, -0.2f, 0f), 41, 0f);
        // Grows from nothing to 0.9 in 0.3 seconds, holds until 3.7 and is gone at 4. It carries
        // no events, so it needs no relay.
        Animated(whirr, new AnimationClip("whirr", MixingSeconds)
            .Scale("", (0f, 0f), (0.3f, 0.9f), (MixingSeconds - 0.3f, 0.9f), (MixingSeconds, 0f)), relay: false);
        mode.Machine_OBJS = new[] { machine, whisk, on, lamp, whirr };
        mode.MixerSprite = Picture("whisk-done");
        mode.DragItem_TargetOjects = new[] { machine };
        // Works out at (2.3, -0.5), just under the whisk, which hangs at (2.3, -0.1) on the panel.
        hints[1] = Hint(p, "MachineHint", MachineAt + new Vector3(-0.4f, -0.9f, 0f));
        hints[2] = Hint(p, "OnHint", on.transform.localPosition);

        // The bowl of milk, eggs, sugar and flour, mixed into batter.
        var bowl = SceneKit.Node(p, "MachineBowl");
        // Same place and scale as the end of the mixing panel's bowl tweens, so the bowl seems to
        // stay put when the panels change.
        bowl.transform.localPosition = WaitingBowlAt;
        bowl.transform.localScale = new Vector3(WaitingBowlScale, WaitingBowlScale, 1f);
        var b = bowl.transform;
        // The names are also the paths in the batter clip below, so renaming a layer breaks its
        // animation. Drawing orders 16 to 21 keep the contents between the bowl's back at 15 and
        // its front at 22.
        var layers = new[]
        {
            PopupSprite(b, "Back", "bowl-back-1", Vector3.zero, 15),
            PopupSprite(b, "Milk", "milk-pool", new Vector3(0f, 0.35f, 0f), 16),
            PopupSprite(b, "Yolks", "yolk", new Vector3(-0.3f, 0.45f, 0f), 17),
            Sprite(b, "Sugar", "sugar-pile", new Vector3(-0.3f, 0.5f, 0f), 18, 0.8f),
            Sprite(b, "Flour", "flour-pile", new Vector3(0.3f, 0.6f, 0f), 19, 0.9f),
            Sprite(b, "Swirl", "swirl", new Vector3(0f, 0.4f, 0f), 20, 0f),
            Sprite(b, "Batter", "batter", new Vector3(0f, 0.4f, 0f), 21).Hidden(),
            PopupSprite(b, "Front", "bowl-front-1", Vector3.zero, 22),
            PopupSprite(b, "Shadow", "bowl-shadow", new Vector3(0f, -1.05f, 0f), 9),
        };
        // The bowl node has no sprite of its own to take a size from. At the node's scale of 0.7
        // the box covers about 2.5 by 1.5 units of the panel.
        bowl.AddComponent<BoxCollider2D>().size = new Vector2(3.6f, 2.2f);
        bowl.AddComponent<MachineMixingDrag_PanMaking>();
        // Ingredients vanish one by one, yolks at 0.8 seconds and flour last at 2, while the swirl
        // makes two full turns (720 degrees). The batter appears at 3.5 and, drawn above the
        // swirl, covers it before the whisk's event at 4.
        Animated(bowl, new AnimationClip("batter-mix", MixingSeconds)
            .Scale("Swirl", (0f, 0.3f), (1f, 1f))
            .Rotate("Swirl", (0f, 0f), (MixingSeconds, 720f))
            .Active("Milk", (0f, true), (1.2f, false))
            .Active("Yolks", (0f, true), (0.8f, false))
            .Active("Sugar", (0f, true), (1.6f, false))
            .Active("Flour", (0f, true), (2f, false))
            .Active("Batter", (0f, false), (MixingSeconds - 0.5f, true)), relay: false);
        Tween(bowl, "Move_MainBowlForNextMode", TweenAnimationKind.LocalMove, new Vector3(-13f, -1.15f, 0f), 0.7f, ease: Ease.InBack);
        Tween(bowl, "Scale_MainBowlForNextMode", TweenAnimationKind.Scale, new Vector3(0.3f, 0.3f, 1f), 0.7f);
        mode.MainBowl_Ingredients = layers;
        mode.DragItems = new[] { bowl };
        mode.DragItems_Name = new[] { bowl.name };
        hints[0] = Hint(p, "BowlHint", WaitingBowlAt + new Vector3(0f, 0.2f, 0f), active: true);

        mode.Character = driver.Character;
        mode.Text = Words(p, "Text", "Press the green button!", new Vector3(0.5f, 4.1f, 0f), 64, 60).gameObject;
        var next = Next(p, mode, nameof(MachineMixing_PanMaking.NextButtonClicked));
        // Plays by itself when the button appears, and its end calls MachineMixingModeCompleted by
        // name on the panel.
        Tween(next, "ShowNextButton", TweenAnimationKind.PunchScale, new Vector3(0.2f, 0.2f, 0f), 0.6f, panel, nameof(MachineMixing_PanMaking.MachineMixingModeCompleted)).autoPlay = true;
        var ovenPopup = ChoicePopup<ItemSelection_Oven>("OvenPopup", driver.OvenPanCake_Sprites, 0.5f, mode.StartBakingMode_Gameplay);
        // The popup waits for the button to leave the view, so the two are not on screen together;
        // the choice made there calls StartBakingMode_Gameplay.
        Tween(next, "MoveOut_NextButton", TweenAnimationKind.LocalMove, new Vector3(12f, -4.1f, 0f), 0.5f, Once(() => ovenPopup.gameObject.SetActive(true)), Ease.InBack);
        mode.NextButton = next;
        mode.LoadingBarObj = Bar("MachineLoading", baking.gameObject);
        panel.SetActive(false);
        return mode;
    }
}
