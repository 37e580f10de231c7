/*
 * Builds the weighing stage and the layout helpers that the till uses too. BuildWeighing sets up
 * the trolley zone, the scale with its counter and the printed tag, then makes for each bought
 * item a draggable, a barcode, a print button and a hidden trolley copy, joined by a receipt
 * component. An item's move to the scale, the tag clip and the barcode's punch each end in a named
 * call that carries the sequence on. Several stage lists are filled in step, so index k means the
 * same item in each. Counter, buttons and receipts start switched off.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public abstract partial class ShopTripScene
{
    /// <summary>
    /// The one reference for the scale: its picture, display, hand, the item's landing point and
    /// the end of the tag's flight are all derived from it.
    /// </summary>
    protected static readonly Vector2 OnTheScale = new(2.2f, -0.75f);
    static readonly Vector3 PrintButtonAt = new(5.4f, -1.2f, 0f);
    static readonly Color DisplayGreen = Color.Hex("#7CFF7C");

    /// <summary>Where the k-th bought item lies in a trolley whose basket is centred on <paramref name="basket"/>.</summary>
    protected static Vector3 InTrolley(Vector3 basket, int k, int count)
    {
        var columns = count > 12 ? 5 : 4;
        var step = count > 12 ? 0.66f : 0.8f;
        // Centres the columns on the basket and fills row by row. With twelve items, k = 5 is
        // column 1 of row 1: x offset -1.2 + 0.8 = -0.4 and y offset 0.45 - 0.5 = -0.05. The row
        // comes from whole-number division, so k / columns must stay ahead of the multiplication.
        return basket + new Vector3(-(columns - 1) * step / 2f + k % columns * step, 0.45f - k / columns * 0.5f, 0f);
    }

    /// <summary>The scale of the picture that makes it <paramref name="size"/> units at its longest.</summary>
    protected float Fit(string art, float size)
    {
        var s = SceneKit.Art(Shop(art));
        // Divides by the longer side, so a picture of 2 by 1 with size 0.8 gets scale 0.4 and
        // keeps its shape. Missing art counts as one unit long, which returns size itself.
        var longest = s == null ? 1f : Math.Max(s.WorldSize.x, s.WorldSize.y);
        return size / longest;
    }

    /// <summary>A trolley copy of a bought item, hidden, with its label.</summary>
    protected GameObject TrolleyCopy(Transform parent, WeighedItem item, Vector3 at, int order)
    {
        var scale = Fit(item.Art, 0.72f);
        var copy = Sprite(parent, item.Name + "InTrolly", item.Art, at, order, scale);
        var label = Text(copy.transform, "Label", "", new Vector3(0f, -0.32f / scale, 0f), 40, Ink, order + 1);
        // Cancels the copy's scale so that label text is the same size on every item; the label's
        // y offset is divided for the same reason.
        label.transform.localScale = new Vector3(1f / scale, 1f / scale, 1f);
        copy.gameObject.AddComponent<ItemsData_Trolly>().PriceText = label;
        // Hidden only after its parts are in place; both the weighing and the till stage rely on
        // copies starting out of sight.
        copy.gameObject.SetActive(false);
        return copy.gameObject;
    }

    /// <summary>
    /// The weighing stage: the shopper with the trolley of bought items, the scale with its display, the print
    /// buttons, the weight tag and its animation (whose events carry the trip's relay names), hints, Next and skip.
    /// </summary>
    protected TStage BuildWeighing<TStage, TDrag, TZone, TCounter>(WeighedItem[] items, string[] tagEvents, string nextMethod, string skipMethod,
        out GameObject nextButton, out GameObject skipButton)
        where TStage : WeighingStage, new() where TDrag : ScaleDrag, new() where TZone : WeightZoneTrigger, new() where TCounter : ScaleCounter, new()
    {
        var root = Group(world, "WeighingStage", Vector3.zero);
        var panel = root.gameObject.AddComponent<ShopStagePanel>();
        var stage = root.gameObject.AddComponent<TStage>();
        stage.CurrentDrag_Pivot = Group(root, "Pivot", Vector3.zero).gameObject;
        stage.CurrentDrag_Pivot2 = Group(root, "Pivot2", Vector3.zero).gameObject;

        var (character, trolley) = Shopper(root, "CharacterObj", new Vector3(-5.4f, -2.1f, 0f));
        stage.CharacterObj = character;
        Tyres(character.transform, new[] { -0.6f, 1.6f });
        var zone = trolley.gameObject.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.size = new Vector2(3.2f, 1.9f);
        zone.offset = new Vector2(0f, 0.2f);
        trolley.gameObject.AddComponent<TZone>();
        stage.TrollyCollider_Obj = trolley.gameObject;
        // Basket centre for a shopper at x -5.4. The goods are children of the root, so a change
        // to the shopper's position has to be repeated here.
        var basket = new Vector3(-4.8f, -2f, 0f);

        var scale = Sprite(root, "Scale", "scale", new Vector3(OnTheScale.x, -2.1f, 0f), 10);
        stage.DragItem_TargetOjects.Add(scale.gameObject);
        stage.DraggedItemPosition_WeightMachine = OnTheScale;
        var display = Text(root, "ScaleDisplay", "0", new Vector3(OnTheScale.x, -2.7f, 0f), 90, DisplayGreen, 30);
        display.gameObject.AddComponent<TCounter>().Weight_Text = display;
        // The counter starts disabled so that it does not run on an empty scale; the Move_Item
        // tween of each item ends by calling Enable_ScoreScript.
        display.GetComponent<TCounter>()!.enabled = false;

        var tag = Sprite(root, "WeightTag", "weight-tag", PrintButtonAt, 120);
        var tagText = Text(tag.transform, "TagText", "", new Vector3(0f, -0.18f, 0f), 64, Ink, 1);
        // With a sorting group the text's own order of 1 counts only inside the group, and the
        // group's order places the text against the rest of the scene.
        tagText.gameObject.AddComponent<SortingGroup>().sortingOrder = WeighingStage.TagTextResting;
        // The tag starts 0.6 above the print button and reaches the scale at 1 second, then
        // shrinks until 1.4. The text event at 0.45 comes just after the tag is full size, and the
        // last event falls on the final key, so completion is reported when the shrinking is done.
        // tagEvents needs at least three names.
        var print = new AnimationClip("PrintTag", 1.4f)
            .Move("", (0f, new Vector2(PrintButtonAt.x, PrintButtonAt.y + 0.6f)), (0.5f, new Vector2(4f, 0.4f)), (1f, OnTheScale + new Vector2(0f, 0.2f)))
            .Scale("", (0f, 0.3f), (0.4f, 1f), (1f, 0.8f), (1.4f, 0.4f))
            .Event(0.05f, tagEvents[0]).Event(0.45f, tagEvents[1]).Event(1.4f, tagEvents[2]);
        tag.gameObject.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(print);
        tag.gameObject.AddComponent<ObjectAnimationCompleted>();
        tag.gameObject.SetActive(false);
        // A positional list: the scale is repeated at 0, 1 and 3 so that display, tag and tag text
        // are at 2, 4 and 5.
        stage.WeightMachine_Objects = new List<GameObject> { scale.gameObject, scale.gameObject, display.gameObject, scale.gameObject, tag.gameObject, tagText.gameObject };

        var printHand = Hand(root, "PrintHand", PrintButtonAt, shown: false);
        var printSparkles = Sparkles(root, "PrintSparkles", PrintButtonAt);
        for (var k = 0; k < items.Length; k++)
        {
            var item = items[k];
            // The draggable and its trolley copy share this place, so the copy later appears where
            // the item first lay.
            var at = InTrolley(basket, k, items.Length);
            var s = Fit(item.Art, 0.8f);
            var drag = SceneKit.WorldProp<TDrag>(root, item.Name, Shop(item.Art), at, 20);
            drag.transform.localScale = new Vector3(s, s, 1f);
            var go = drag.gameObject;
            // Offsets and scale are divided by s to undo the item's own scale, which keeps
            // barcodes equal in size on large and small pictures.
            var bar = Sprite(go.transform, "BarCode", "barcode", new Vector3(0.35f / s, -0.3f / s, 0f), 21, 0.36f / s);
            var label = Text(bar.transform, "WeightLabel", "", new Vector3(0f, -0.7f, 0f), 60, Ink, 22);
            // The punch ends by calling AddDragAgain_CurrentDragItem on the stage, so the drag
            // step follows the barcode being stuck on.
            Tween(bar.gameObject, "StickBarCode", TweenAnimationKind.PunchScale, new Vector3(0.2f, 0.2f, 0f), 0.4f, endTarget: root.gameObject,
                endMethod: nameof(WeighingStage.AddDragAgain_CurrentDragItem), autoPlay: true);
            bar.gameObject.SetActive(false);
            // Takes the item to the exact scale position whatever point it was dropped at, and
            // only then lets the stage start the counter.
            Tween(go, "Move_Item", TweenAnimationKind.LocalMove, new Vector3(OnTheScale.x, OnTheScale.y, 0f), 0.4f, endTarget: root.gameObject,
                endMethod: nameof(WeighingStage.Enable_ScoreScript));

            // All print buttons lie on the same spot, so they start hidden and only one should be
            // shown at a time.
            var icon = SceneKit.WorldSprite(root, "PrintButton" + (k + 1), Shop("print-button"), PrintButtonAt, 110);
            SceneKit.WorldShape(icon);
            var trigger = icon.gameObject.AddComponent<PointerTrigger>();
            // The click passes a number that starts at 1, while the lists start at 0: the first
            // item sends 1 and its button is IconzButtons_WeightMachine[0].
            trigger.On(PointerTriggerKind.PointerClick).AddPersistent(stage, nameof(WeighingStage.Item_ButtonIconClicked), k + 1);
            trigger.enabled = false;
            var glow = Tween(icon.gameObject, RecieptButton_Script.ColorAnimation, TweenAnimationKind.Color, Vector3.zero, 0.5f);
            glow.endColor = Color.Hex("#FFB0D8");
            // Loops without end, back and forth between the button's colour and endColor.
            glow.loops = -1;
            glow.loopType = LoopType.Yoyo;
            icon.gameObject.SetActive(false);
            stage.IconzButtons_WeightMachine.Add(icon.gameObject);
            // One sparkle effect is added once per item, so this list can be indexed like the
            // button list.
            stage.WeightButton_Particles.Add(printSparkles);

            var receipt = go.AddComponent<RecieptButton_Script>();
            receipt.ReciptButton_Obj = icon.gameObject;
            receipt.HandIndication = printHand.gameObject;
            receipt.BarCode = bar.gameObject;
            receipt.PriceText = label.gameObject;
            receipt.ItemInTrolly = TrolleyCopy(root, item, at, 19);
            receipt.ItemWeight = item.Weight;
            // Disabled until it is the item's turn; the print hand it refers to is shared by all
            // items.
            receipt.enabled = false;

            // Names, Items and DragItems grow together, so an item added to one must be added to
            // the others at the same index.
            stage.DragItems_Name.Add(item.Name);
            stage.Items.Add(go);
            stage.DragItems.Add(go);
            // Gives the panel each trolley copy, one per bought item, as the things it waits for.
            panel.waitFor.Add(receipt.ItemInTrolly);
        }

        stage.HandIndications = new List<GameObject>
        {
            Hand(root, "CarryHand", basket + new Vector3(0.9f, 0.2f, 0f), shown: false).gameObject,
            Hand(root, "HeldHand", basket + new Vector3(-0.6f, 0.2f, 0f), shown: false).gameObject,
            Hand(root, "ScaleHand", new Vector3(OnTheScale.x + 0.5f, -1.6f, 0f)).gameObject,
        };
        stage.Sounds = new List<AudioSource>
        {
            SceneKit.Source(root, "TagSound", SceneKit.Clip("sweet-shop-tag", () => SoundKit.Creak(600f, 900f, 0.4f))),
            SceneKit.Source(root, "TagEndSound", SceneKit.Clip("sweet-shop-tag-end", () => SoundRecipes.Pop(1.3f))),
        };
        var sparkles = Sparkles(root, "TrolleySparkles", basket);
        // As in the trolley stage, the basket sparkles take two entries and the large final burst
        // is at index 2.
        stage.NewParticles = new List<ParticleSystem> { sparkles, sparkles, Sparkles(root, "FinalSparkles", new Vector3(OnTheScale.x, 0f, 0f), 40, 2f) };

        nextButton = Button(root, "NextButton", SharedArt.Next, new Vector3(8.2f, -4.2f, 0f), stage, nextMethod).gameObject;
        nextButton.SetActive(false);
        panel.nextButton = nextButton;
        skipButton = Button(root, "SkipButton", "skip", new Vector3(8.4f, 2.9f, 0f), stage, skipMethod, 0.8f).gameObject;
        stage.SkipButton_WeightMode = skipButton;
        // Sits on the root here, whereas the trolley stage has its tween of the same name on the
        // shopper.
        Tween(root.gameObject, "ShowMode_NextMode", TweenAnimationKind.Scale, Vector3.one, 0.3f, endTarget: root.gameObject, endMethod: nameof(ShopStagePanel.ShowNext));
        return stage;
    }
}
