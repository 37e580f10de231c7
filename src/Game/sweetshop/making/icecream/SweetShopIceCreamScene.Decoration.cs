namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopIceCreamScene
{
    static readonly string[] Categories = { "chocolate", "sprinkles", "fruit", "candies" };

    Decoration BuildDecoration()
    {
        var panel = Panel("Decoration", Ice("parlour"));
        var p = panel.transform;
        var mode = panel.AddComponent<Decoration>();

        // The ice cream, its layers shown only outside the bites.
        var cone = SceneKit.Node(p, "Cone_Obj");
        cone.transform.localPosition = new Vector3(-2.2f, -0.2f, 0f);
        cone.transform.localScale = new Vector3(1.4f, 1.4f, 1f);
        Tween(cone, "MoveCone_ForTapToEat", TweenAnimationKind.LocalMove, new Vector3(0f, -0.2f, 0f), 0.8f, ease: Ease.InOutQuad);
        string[] layerArt = { "cone-1", "scoop-fruit-1", "choc-1", "sprinkles-1", "topfruit-1", "candy-1" };
        mode.ConeObjects = new GameObject[layerArt.Length];
        for (var i = 0; i < layerArt.Length; i++)
        {
            var layer = Sprite(cone.transform, "Layer" + N(i), layerArt[i], i == 0 ? new Vector3(0f, -1.2f, 0f) : new Vector3(0f, 0.55f, 0f), 10 + i);
            layer.GetComponent<SpriteRenderer>()!.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
            if (i >= 2)
            {
                Tween(layer, DecorationCategoryItem.AnimateTween, TweenAnimationKind.PunchScale, new Vector3(0.15f, 0.15f, 0f), 0.5f);
                layer.SetActive(false);
            }
            mode.ConeObjects[i] = layer;
        }
        mode.Cone_Obj = cone;
        mode.Cone_Sprites = Pictures("cone", Looks);
        mode.Cream_Cone_Sprites = Pictures("scoop-flavour", Flavours);
        mode.FruitCream_Cone_Sprites = Pictures("scoop-fruit", Fruits);
        mode.Chocolates_Cone_Sprites = Pictures("choc", Looks);
        mode.Sprinkles_Cone_Sprites = Pictures("sprinkles", Looks);
        mode.Fruit_Cone_Sprites = Pictures("topfruit", Looks);
        mode.Candies_Cone_Sprites = Pictures("candy", Looks);

        // The four category buttons and their popups.
        var main = SceneKit.Node(p, "MainCategory");
        Tween(main, "MoveOutside_MainCategory", TweenAnimationKind.LocalMove, new Vector3(-4f, 0f, 0f), 0.6f, ease: Ease.InBack);
        var sub = SceneKit.Node(p, "SubCategory");
        Tween(sub, "MoveOutside_SubCategoryCategory", TweenAnimationKind.LocalMove, new Vector3(12f, 0f, 0f), 0.6f, ease: Ease.InBack);
        mode.MainCategory_Obj = main;
        mode.SubCategory_Obj = sub;
        mode.MainCategoryButtons = new GameObject[4];
        mode.FadeImages_MainCategoryButtons = new GameObject[4];
        mode.SubCategoryPopups = new[]
        {
            CategoryPopup<ChocolateSelection, Chocolate_ItemSelection>(sub.transform, "ChocolateSelection", "choc"),
            CategoryPopup<SprinklesSelection, Sprinkles_ItemSelection>(sub.transform, "SprinklesSelection", "sprinkles"),
            CategoryPopup<DecorationFruitSelection, DecorationFruit_ItemSelection>(sub.transform, "DecorationFruitSelection", "topfruit"),
            CategoryPopup<CandiesSelection, Candies_ItemSelection>(sub.transform, "CandiesSelection", "candy"),
        };
        for (var i = 0; i < 4; i++)
        {
            var button = Sprite(main.transform, "Category" + N(i + 1), "cat-" + Categories[i], new Vector3(-7.7f, 2.6f - 1.9f * i, 0f), 40, 0.9f);
            Tap(button, mode, nameof(Decoration.MainCategorySelection), i + 1);
            var pulse = button.AddComponent<KeyTweenAnimation>();
            pulse.kind = KeyTweenKind.ScaleTo;
            pulse.args = KeyTween.Hash("scale", new Vector3(0.98f, 0.98f, 1f), "time", 0.8f, "looptype", "pingPong", "easetype", Ease.InOutSine);
            var fade = Sprite(button.transform, "Fade", "fade-cover", Vector3.zero, 41).Hidden();
            mode.MainCategoryButtons[i] = button;
            mode.FadeImages_MainCategoryButtons[i] = fade;
        }
        var tab = Sprite(p, "Tab", "tab", new Vector3(-5.9f, 4.55f, 0f), 40, 0.8f);
        Tween(tab, "TabMoveKulfiiiiii", TweenAnimationKind.PunchPosition, new Vector3(0.5f, 0f, 0f), 0.8f);
        mode.OBJMove = tab;

        mode.NextButton = Next(p, mode, nameof(Decoration.NextButtonClicked_DecorationMode));
        mode.TapToEat = TapToEat(p, mode);
        mode.LoadingObj = Bar("FinalLoading", null, DishScenes.SweetShop);
        panel.SetActive(false);
        return mode;
    }

    /// <summary>A category popup, hidden: three items over the ice cream's layer pictures and a close button.</summary>
    GameObject CategoryPopup<TPopup, TItem>(Transform parent, string name, string art)
        where TPopup : DecorationCategoryPopup, new() where TItem : DecorationCategoryItem, new()
    {
        var root = SceneKit.Node(parent, name);
        root.transform.localPosition = new Vector3(4.6f, 0.3f, 0f);
        var popup = root.AddComponent<TPopup>();
        var body = SceneKit.Node(root.transform, "ShopBG");
        body.transform.localScale = Vector3.zero;
        Sprite(body.transform, "Board", "board", Vector3.zero, 60, 0.6f);
        Tween(body, DecorationCategoryPopup.ScaleOn, TweenAnimationKind.Scale, Vector3.one, 0.4f, ease: Ease.OutBack);
        Tween(body, DecorationCategoryPopup.ScaleOff, TweenAnimationKind.Scale, Vector3.zero, 0.3f, () => root.SetActive(false));
        popup.ShopBG = body;
        for (var i = 1; i <= Looks; i++)
        {
            var button = Sprite(body.transform, "Item" + N(i), "icon-frame", new Vector3((i - 2) * 1.75f, -0.2f, 0f), 61, 0.65f);
            var item = button.AddComponent<TItem>();
            item.index = i;
            item.ButtonUPSprite = Picture("icon-frame");
            item.ButtonDownSprite = Picture("icon-frame-down");
            Tap(button, item, nameof(DecorationCategoryItem.ItemSelected));
            Sprite(button.transform, "Picture", art + "-" + N(i), new Vector3(0f, 0.1f, 0f), 62, 0.9f);
        }
        popup.CrossButton = Cross(body.transform, popup, nameof(DecorationCategoryPopup.CrossButton_ConePopupClicked));
        popup.CrossButton.transform.localPosition = new Vector3(2.6f, 1.6f, 0f);
        popup.CrossButton.GetComponent<SpriteRenderer>()!.sortingOrder = 63;
        root.SetActive(false);
        return root;
    }

    /// <summary>The eating, hidden: a press on the ice cream bites it; eat-again, the cook, the camera and the second Next.</summary>
    GameObject TapToEat(Transform parent, Decoration mode)
    {
        var eat = SceneKit.Node(parent, "TapToEat");
        eat.transform.localPosition = new Vector3(0f, -0.6f, 0f);
        eat.AddComponent<BoxCollider2D>().size = new Vector2(3.2f, 5.6f);
        var script = eat.AddComponent<TapToEatScript>();
        var mask = SceneKit.Node(eat.transform, "Bite");
        mask.AddComponent<SpriteMask>().sprite = Picture("bite");
        mask.SetActive(false);
        script.Mask = mask;
        script.index = 6;
        var tapHint = Hint(eat.transform, "TapToEatText", new Vector3(0.3f, 1.4f, 0f));
        Tween(tapHint, TapToEatScript.ShowTextTween, TweenAnimationKind.PunchScale, new Vector3(0.2f, 0.2f, 0f), 0.6f);
        script.TapToEatText = tapHint;
        var again = Sprite(eat.transform, "EatAgain", "eat-again", new Vector3(4.6f, 0.8f, 0f), 90, 0.9f);
        Tap(again, script, nameof(TapToEatScript.EatAginButtonClciked));
        Tween(again, TapToEatScript.ShowTextTween, TweenAnimationKind.PunchScale, new Vector3(0.2f, 0.2f, 0f), 0.6f);
        again.SetActive(false);
        script.EatAgainText = again;
        var cook = Sprite(eat.transform, "Character", "cook", new Vector3(-6.6f, 0.6f, 0f), 30, 0.75f).Hidden();
        script.Character = cook;
        var next = Next(eat.transform, mode, nameof(Decoration.NextButtonClicked_2_DecorationMode));
        next.transform.localPosition = new Vector3(8.3f, -3.5f, 0f);
        next.SetActive(true);

        var eatUi = SceneKit.FullPanel(canvas, "EatUi");
        SceneKit.Layer(eatUi.gameObject, SceneKit.NextLayer);
        PhotoSetup.AddCameraButton(eatUi, homeButton);
        eatUi.gameObject.SetActive(false);
        mode.NextButton.GetComponent<PointerTrigger>()!.On(PointerTriggerKind.PointerClick).AddListener(_ => eatUi.gameObject.SetActive(true));
        eat.SetActive(false);
        return eat;
    }
}
