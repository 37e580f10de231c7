/*
 * Builds the decoration panel in code and returns its Decoration component wired and hidden. The
 * cone comes first, as stacked layers, then four category buttons with matching popups, then the
 * Next, tap-to-eat and loading parts. Buttons and tweens reach the component by method name or
 * tween id, so those strings must agree with the code that plays them. Categories, popups and
 * topping layers depend on one shared order.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopIceCreamScene
{
    /// <summary>
    /// The order is shared with SubCategoryPopups and the topping layers: category 1, chocolate,
    /// has popup 0 and cone layer 2, so a category's layer is its number plus 1.
    /// </summary>
    static readonly string[] Categories = { "chocolate", "sprinkles", "fruit", "candies" };

    Decoration BuildDecoration()
    {
        var panel = Panel("Decoration", Mode("parlour"));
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
            // Orders run from 10 for the cone to 15 for candy, so later layers cover earlier ones.
            // The cone sits at y -1.2 and the rest share y 0.55, so their art has to line up on
            // one centre.
            var layer = Sprite(cone.transform, "Layer" + N(i), layerArt[i], i == 0 ? new Vector3(0f, -1.2f, 0f) : new Vector3(0f, 0.55f, 0f), 10 + i);
            layer.GetComponent<SpriteRenderer>()!.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
            // Layers 0 and 1, cone and scoop, stay visible. The four toppings start hidden and get
            // the punch tween that the category items play by its shared id.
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
        // The two groups slide out separately, main to the left and sub to the right, which is why
        // buttons and popups hang under different nodes.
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
            // Buttons step down by 1.9: y is 2.6, 0.7, -1.2 and -3.1.
            var button = Sprite(main.transform, "Category" + N(i + 1), "cat-" + Categories[i], new Vector3(-7.7f, 2.6f - 1.9f * i, 0f), 40, 0.9f);
            // Passes the category counting from 1, while the arrays below are filled from 0.
            Tap(button, mode, nameof(Decoration.MainCategorySelection), i + 1);
            var pulse = button.AddComponent<KeyTweenAnimation>();
            pulse.kind = KeyTweenKind.ScaleTo;
            // The button starts at 0.9, so the ping-pong swings it between 0.9 and 0.98.
            pulse.args = KeyTween.Hash("scale", new Vector3(0.98f, 0.98f, 1f), "time", 0.8f, "looptype", "pingPong", "easetype", Ease.InOutSine);
            var fade = Sprite(button.transform, "Fade", "fade-cover", Vector3.zero, 41).Hidden();
            mode.MainCategoryButtons[i] = button;
            mode.FadeImages_MainCategoryButtons[i] = fade;
        }
        var tab = Sprite(p, "Tab", "tab", new Vector3(-5.9f, 4.55f, 0f), 40, 0.8f);
        Tween(tab, "TabMoveKulfiiiiii", TweenAnimationKind.PunchPosition, new Vector3(0.5f, 0f, 0f), 0.8f);
        mode.OBJMove = tab;

        mode.NextButton = Next(p, mode, nameof(Decoration.NextButtonClicked_DecorationMode));
        // Takes NextButton as an argument, so the button has to be built first.
        mode.TapToEat = TapToEat(p, mode, nameof(Decoration.NextButtonClicked_2_DecorationMode), mode.NextButton);
        mode.LoadingObj = Bar("FinalLoading", null, DishScenes.SweetShop);
        // Hidden last, once all fields are set. Start therefore waits until the panel is shown and
        // finds them filled.
        panel.SetActive(false);
        return mode;
    }
}
