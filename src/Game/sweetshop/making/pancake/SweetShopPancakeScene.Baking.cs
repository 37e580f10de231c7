/*
 * Builds the oven step's panel and wires it to a BakingMode_PanMaking. Tapping the door plays its
 * opening, whose end lets the bowl be dragged; the bowl's move into the oven then leads to the on
 * button. After baking, the Next button slides away and opens the stove choice, which is given the
 * method that starts the cooking step. The cooking mode has to be built first, because the loading
 * bar needs its object.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopPancakeScene
{
    static readonly Vector3 OvenAt = new(2.4f, 0.4f, 0f);

    /// <summary>The door over the oven's window.</summary>
    static readonly Vector3 OvenDoorAt = new(0f, -0.35f, 0f);

    BakingMode_PanMaking BuildBaking(CookingMode_PanMaking cooking)
    {
        var panel = Panel("BakingMode", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var mode = panel.AddComponent<BakingMode_PanMaking>();
        mode.CurrentDragItem_Pivot = SceneKit.Node(p, "Pivot");
        // Slots are 0 for the bowl, 1 for the oven, 2 for the on button and 3 for the off button.
        var hints = new GameObject[4];
        mode.ItemsFaded_Indications = hints;

        var oven = Sprite(p, "Oven", "oven-1", OvenAt, 50);
        mode.Oven = oven;
        var door = Sprite(p, "OvenDoor", "oven-door-1", OvenAt + OvenDoorAt, 70);
        Tap(door, mode, nameof(BakingMode_PanMaking.OvenDoor_ButtonClicked));
        var place = SceneKit.Node(p, "BowlPlace");
        place.transform.localPosition = OvenAt + new Vector3(0.25f, 0.2f, 0f);

        // The bowl of batter: back, raw batter, front, shadow, and the baked batter that colours in over the raw.
        var bowl = SceneKit.Node(place.transform, "OvenBowl");
        // The bowl is a child of BowlPlace, so the place's position is taken off to make it start
        // at WaitingBowlAt in the panel. BowlPlace is at (2.65, 0.6), so the later move to (-0.25,
        // -0.3) ends at (2.4, 0.3), level with the oven's middle in x.
        bowl.transform.localPosition = WaitingBowlAt - place.transform.localPosition;
        bowl.transform.localScale = new Vector3(WaitingBowlScale, WaitingBowlScale, 1f);
        var b = bowl.transform;
        var raw = Sprite(b, "Batter", "batter", new Vector3(0f, 0.4f, 0f), 17);
        var layers = new[]
        {
            PopupSprite(b, "Back", "bowl-back-1", Vector3.zero, 15),
            raw,
            PopupSprite(b, "Front", "bowl-front-1", Vector3.zero, 20),
            PopupSprite(b, "Shadow", "bowl-shadow", new Vector3(0f, -1.05f, 0f), 9),
            Clear(Sprite(b, "BakedBatter", "batter-baked", new Vector3(0f, 0.4f, 0f), FreezingMode.InsideOrders[1])),
        };
        // The raw batter was created before the back and so is child 0; moving it to 1 makes the
        // child order match the layers array.
        raw.transform.SetSiblingIndex(1);
        // Raw and baked batter fade over the same RunSeconds, so one replaces the other without a
        // gap.
        Fade(raw, "ColorOff_UnBakedDough", 0f, ApplianceStep.RunSeconds);
        Fade(layers[4], "ColorOn_BakedDough", 1f, ApplianceStep.RunSeconds);
        bowl.AddComponent<BoxCollider2D>().size = new Vector2(3.6f, 2.2f);
        bowl.AddComponent<BakingModeDrag_PanMaking>();
        // The bowl cannot be dragged until the door's opening tween turns this collider on.
        bowl.GetComponent<Collider2D>()!.enabled = false;
        mode.MainBowl_Ingredients = layers;
        mode.DragItems = new[] { bowl };
        mode.DragItems_Name = new[] { bowl.name };
        mode.DragItem_TargetOjects = new[] { oven };
        hints[0] = Hint(p, "BowlHint", WaitingBowlAt + new Vector3(0f, 0.2f, 0f));
        hints[1] = Hint(p, "OvenHint", OvenAt + new Vector3(0f, -0.3f, 0f));
        var doorHint = Hint(door.transform, "DoorHint", new Vector3(0.4f, 0f, 0f), active: true);
        // Two tweens share this id, so the door flattens while it drops to y -1.5. The callback
        // sits on one of them, so it runs once per opening.
        Tween(door, "Open_OvenDoor", TweenAnimationKind.Scale, new Vector3(1f, 0.12f, 1f), 0.6f, () =>
        {
            bowl.GetComponent<Collider2D>()!.enabled = true;
            hints[0].SetActive(true);
        });
        Tween(door, "Open_OvenDoor", TweenAnimationKind.LocalMove, OvenAt + OvenDoorAt + new Vector3(0f, -1.55f, 0f), 0.6f);
        door.GetComponent<PointerTrigger>()!.On(PointerTriggerKind.PointerClick).AddListener(_ => doorHint.SetActive(false));
        Tween(bowl, "Move_BowlInOven", TweenAnimationKind.LocalMove, new Vector3(-0.25f, -0.3f, 0f), 0.6f, panel, nameof(BakingMode_PanMaking.Enable_OvenOnButton));
        Tween(bowl, "Scale_BowlInOven", TweenAnimationKind.Scale, new Vector3(0.55f, 0.55f, 1f), 0.6f);

        var on = PopupSprite(p, "OnButton", "button-on", new Vector3(6.4f, 1.2f, 0f), 60, 0.9f);
        // Both oven buttons start without taking taps; the bowl's arrival calls
        // Enable_OvenOnButton.
        Tap(on, mode, nameof(BakingMode_PanMaking.Oven_OnButtonClicked), live: false);
        var off = PopupSprite(p, "OffButton", "button-off", new Vector3(6.4f, -0.5f, 0f), 60, 0.9f);
        Tap(off, mode, nameof(BakingMode_PanMaking.Oven_OffButtonClicked), live: false);
        mode.OvenObjects = new[] { door, on, off };
        hints[2] = Hint(p, "OnHint", on.transform.localPosition);
        hints[3] = Hint(p, "OffHint", off.transform.localPosition);

        mode.ClockTimer = Clock(p);
        mode.Timer = Countdown("OvenCountdown", new Vector3(7.9f, 3.55f, 0f));
        mode.Character = driver.Character;
        var next = Next(p, mode, nameof(BakingMode_PanMaking.NextButtonClicked));
        var stovePopup = ChoicePopup<ItemSelection_PancakeStove>("StovePopup", driver.PanCakeStove_Sprites, 0.5f, mode.StartCookingMode_Gameplay);
        // The stove popup waits for the end of the slide, so Next is out of the way when it opens.
        Tween(next, "MoveOut_NextButton", TweenAnimationKind.LocalMove, new Vector3(12f, -4.1f, 0f), 0.5f, Once(() => stovePopup.gameObject.SetActive(true)), Ease.InBack);
        mode.NextButton = next;
        mode.LoadingBarObj = Bar("BakingLoading", cooking.gameObject);
        panel.SetActive(false);
        return mode;
    }
}
