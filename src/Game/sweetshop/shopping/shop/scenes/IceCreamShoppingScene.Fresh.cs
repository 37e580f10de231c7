/*
 * Builds the part of the shop scene where rotten items go into a dustbin and fresh ones into a
 * fruit basket and then an egg basket. BuildFresh wires the sequence through tween ends: the
 * dustbin's exit cues the first next button, the fruit basket's exit cues the egg basket, and the
 * egg basket's exit cues the second next button. Cue makes the small nodes those ends call.
 * Everything belonging to a later step is created here too, but left inactive.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class IceCreamShoppingScene
{
    /// <summary>
    /// An entry's index is its shelf position, and egg decides which list its circle joins:
    /// RottenEgg1 stands at position 2 and its circle goes to CircleIndication_RottenEggs.
    /// </summary>
    static readonly (string name, string art, bool egg)[] Rotten =
    {
        ("RottenApple1", "rotten-apple", false), ("RottenBanana1", "rotten-banana", false), ("RottenEgg1", "rotten-egg", true),
        ("RottenApple2", "rotten-apple", false), ("RottenEgg2", "rotten-egg", true), ("RottenBanana2", "rotten-banana", false),
        ("RottenApple3", "rotten-apple", false), ("RottenEgg3", "rotten-egg", true),
    };

    /// <summary>
    /// Five fruits must come first and three eggs after, because BuildFresh tells them apart by
    /// position. The two pears take their place names from IceCreamShopping's constants, so the
    /// names here stay in step with that class.
    /// </summary>
    static readonly (string name, string art, string place)[] FreshItems =
    {
        ("Apple", "apple", "Fruit1_Image"), ("Orange", "orange", "Fruit2_Image"), ("Pear1", "pear", IceCreamShopping.FirstInterchangeable),
        ("Pear2", "pear", IceCreamShopping.SecondInterchangeable), ("Strawberry", "strawberry", "Fruit5_Image"),
        ("Egg1", "egg", "EggPlace1"), ("Egg2", "egg", "EggPlace2"), ("Egg3", "egg", "EggPlace3"),
    };

    static readonly Vector3 BasketAt = new(-4.4f, -3f, 0f);
    /// <summary>
    /// Both baskets start here, out at the left, and slide to BasketAt.
    /// </summary>
    static readonly Vector3 OffLeft = new(-14f, -3f, 0f);
    static readonly Color Silhouette = new(1f, 1f, 1f, 0.35f);

    /// <summary>
    /// A tween end is given as one object and one method name, so each cue gets a node of its own,
    /// carrying the objects it is to act on.
    /// </summary>
    ShopCue Cue(Transform parent, string name, params GameObject[] show)
    {
        var cue = SceneKit.Node(parent, name).AddComponent<ShopCue>();
        cue.show.AddRange(show);
        return cue;
    }

    /// <summary>The rotten and fresh items: the dustbin, the shelf of rotten items, then the fruit basket and the egg basket.</summary>
    IceCreamShopping BuildFresh()
    {
        var root = Group(world, "FreshStage", Vector3.zero);
        root.gameObject.AddComponent<ShopStagePanel>();
        var stage = root.gameObject.AddComponent<IceCreamShopping>();
        stage.CurrentDrag_Pivot = Group(root, "Pivot", Vector3.zero).gameObject;
        var shelf = ShelfUnit(root, 0);

        var bin = Sprite(root, "DustbinObj", "dustbin", new Vector3(-6.2f, -2.7f, 0f), 80);
        ManagerScenes.Clips(bin.gameObject).enabled = true;
        // The end target is left null because the next button it cues does not exist yet; it is
        // filled in further down.
        Tween(bin.gameObject, "MoveOutside_Dustbin", TweenAnimationKind.LocalMove, new Vector3(-13f, -2.7f, 0f), 1f, endTarget: null);
        Tween(bin.gameObject, "ShowDustbin", TweenAnimationKind.PunchScale, new Vector3(0.15f, 0.15f, 0f), 0.5f, endTarget: voices.gameObject,
            endMethod: nameof(ShoppingSoundManager.PlaySound_RottenItems), autoPlay: true);
        // The drop area is a child of the bin, so it moves with it, and it is a trigger so that
        // items overlap it instead of bumping into it.
        var mouth = SceneKit.Node(bin.transform, "DustbinMouth");
        mouth.transform.localPosition = new Vector3(0f, 0.2f, 0f);
        var mouthShape = mouth.AddComponent<BoxCollider2D>();
        mouthShape.isTrigger = true;
        mouthShape.size = new Vector2(2f, 2.4f);
        mouth.AddComponent<IceCreamShopping_CollisionScript>();
        stage.DustbinObj = bin.gameObject;
        stage.HandIndication = Hand(root, "HandIndication", bin.transform.localPosition + new Vector3(0.3f, 0.4f, 0f)).gameObject;
        stage.RottenItemParticles = Sparkles(root, "RottenSparkles", bin.transform.localPosition + new Vector3(0f, 1.2f, 0f));

        Tween(shelf.gameObject, "ShowRotten", TweenAnimationKind.PunchScale, new Vector3(0.05f, 0.05f, 0f), 0.5f, endTarget: root.gameObject,
            endMethod: nameof(IceCreamShopping.SetActiveTrue_CircleIndications), autoPlay: true);
        for (var n = 0; n < Rotten.Length; n++)
        {
            var (name, art, egg) = Rotten[n];
            var drag = SceneKit.WorldProp<IceCreamShoppingDrag>(root, name, Shop(art), Vector3.zero, 5);
            var sprite = drag.GetComponent<SpriteRenderer>()!;
            // The shelf position depends on the sprite's height, so it can only be worked out once
            // the item exists.
            var at = OnShelf(n, Height(sprite));
            drag.transform.localPosition = at;
            Sprite(drag.transform, IceCreamShoppingDrag.DustChild, "flies", new Vector3(0f, 0.55f, 0f), 6);
            // The circle hangs from the stage root and not from the item, so it stays on the shelf
            // when the item is dragged. Order 4 puts it just behind the item's 5.
            var circle = Sprite(root, name + "Circle", "circle", at, 4, 0.9f).gameObject;
            drag.CircleIndication = circle;
            (egg ? stage.CircleIndication_RottenEggs : stage.CircleIndication_RottenFruits).Add(circle);
            Tween(drag.gameObject, "Rotate_RottenItem", TweenAnimationKind.Rotate, new Vector3(0f, 0f, 160f), 0.6f);
            Tween(drag.gameObject, "Move_RottenItem", TweenAnimationKind.LocalMove, new Vector3(0f, 0.2f, 0f), 0.6f);
            Sway(drag.gameObject);
        }

        var nextRotten = Button(root, "NextButtonRotten", SharedArt.Next, new Vector3(8.2f, -4.2f, 0f), stage, nameof(IceCreamShopping.NextButtonClicked_RottenFruits));
        var nextEggs = Button(root, "NextButtonEggs", SharedArt.Next, new Vector3(8.2f, -4.2f, 0f), stage, nameof(IceCreamShopping.NextButtonClicked_IceCreamShopping));
        // The order is fixed: 0 is the button after the rotten items, 1 the one after the eggs.
        stage.NextButtons = new List<GameObject> { nextRotten.gameObject, nextEggs.gameObject };
        // GetComponent returns the first TweenAnimation on the bin, which is MoveOutside_Dustbin.
        // Adding another tween to the bin ahead of that one would hang this cue on the wrong
        // tween.
        bin.GetComponent<TweenAnimation>()!.onCompleteTarget = Cue(root, "DustbinGone", nextRotten.gameObject).gameObject;
        bin.GetComponent<TweenAnimation>()!.onCompleteMethod = nameof(ShopCue.Cue);

        var fruitBasket = Sprite(root, "FruitBasket_Obj", "fruit-basket", OffLeft, 20);
        Tween(fruitBasket.gameObject, "BringFruitBasket", TweenAnimationKind.LocalMove, BasketAt, 1f, endTarget: root.gameObject,
            endMethod: nameof(IceCreamShopping.ActiveTrue_FreshFruits), autoPlay: true);
        stage.FruitBasket_Obj = fruitBasket.gameObject;
        // As a child of the basket the hand slides in with it, and its position matches the first
        // fruit's place.
        stage.HandIndication2 = Hand(fruitBasket.transform, "HandIndication2", new Vector3(-2f, 1.05f, 0f)).gameObject;

        var eggBasket = Sprite(root, "EggBasket_Obj", "egg-tray", OffLeft, 20);
        Tween(eggBasket.gameObject, "BringEggBasket", TweenAnimationKind.LocalMove, BasketAt, 1f, endTarget: root.gameObject,
            endMethod: nameof(IceCreamShopping.ActiveTrue_FreshEggs), autoPlay: true);
        Tween(eggBasket.gameObject, "MoveOutside_EggBasket", TweenAnimationKind.LocalMove, new Vector3(14f, -3f, 0f), 1f,
            endTarget: Cue(root, "EggBasketGone", nextEggs.gameObject).gameObject, endMethod: nameof(ShopCue.Cue));
        Tween(eggBasket.gameObject, "ShowMode_NextMode", TweenAnimationKind.Scale, Vector3.one, 0.3f, endTarget: root.gameObject, endMethod: nameof(ShopStagePanel.ShowNext));
        stage.EggBasket_Obj = eggBasket.gameObject;
        // Built after the egg basket because its cue needs that object.
        Tween(fruitBasket.gameObject, "MoveOutside_FruitBasket", TweenAnimationKind.LocalMove, new Vector3(14f, -3f, 0f), 1f,
            endTarget: Cue(root, "FruitBasketGone", eggBasket.gameObject).gameObject, endMethod: nameof(ShopCue.Cue));

        float[] fruitPlaces = { -2f, -1f, 0f, 1f, 2f };
        float[] eggPlaces = { -1.1f, 0f, 1.1f };
        for (var k = 1; k <= FreshItems.Length; k++)
        {
            var (name, art, place) = FreshItems[k - 1];
            // k counts from 1: 5 is Strawberry and takes fruitPlaces[4], at 2, while 6 is Egg1 and
            // takes eggPlaces[0], at -1.1.
            var egg = k > 5;
            var basket = egg ? eggBasket.transform : fruitBasket.transform;
            var placeAt = egg ? new Vector3(eggPlaces[k - 6], 0.05f, 0f) : new Vector3(fruitPlaces[k - 1], 1.05f, 0f);
            var target = Sprite(basket, place, art, placeAt, 21, egg ? 0.9f : 0.7f);
            // The place shows the item's own art at 35% opacity, as a hint of what belongs there.
            target.color = Silhouette;
            Tween(target.gameObject, egg ? "Animate_NewEgg" : "Animate_NewFruit", TweenAnimationKind.PunchScale, new Vector3(0.3f, 0.3f, 0f), 0.4f);

            var drag = SceneKit.WorldProp<IceCreamShoppingDrag_2>(root, name, Shop(art), Vector3.zero, 5);
            drag.transform.localPosition = OnShelf(k - 1, Height(drag.GetComponent<SpriteRenderer>()!));
            // Unlike the rotten items' circles, this one is a child of the item and moves with it.
            var circle = Sprite(drag.transform, "Circle", "circle", Vector3.zero, 4, 0.9f).gameObject;
            drag.CircleIndication = circle;
            drag._Isindication = hand.Yes;
            // Only Egg1 carries a pointing hand.
            if (k == 6) Hand(drag.transform, "EggHand", Vector3.zero);
            drag.gameObject.SetActive(false);
            (egg ? stage.FreshEggs : stage.FreshFruits).Add(drag.gameObject);
            // These four lists run in step over fruits and eggs together, while FreshFruits and
            // FreshEggs each count from 0: Egg1 is index 5 here but index 0 in FreshEggs.
            stage.DragItems.Add(drag.gameObject);
            stage.DragItems_Name.Add(name);
            stage.DragItem_TargetOjects.Add(target.gameObject);
            stage.CircleIndication_FreshFruits.Add(circle);
        }
        // The baskets' arrival tweens are marked to play by themselves, so the baskets are kept
        // inactive to stop them sliding in before their turn.
        fruitBasket.gameObject.SetActive(false);
        eggBasket.gameObject.SetActive(false);
        nextRotten.gameObject.SetActive(false);
        nextEggs.gameObject.SetActive(false);
        return stage;
    }
}
