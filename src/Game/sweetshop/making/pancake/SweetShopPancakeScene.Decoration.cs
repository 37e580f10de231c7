/*
 * Builds the pancake scene's last panel, where the finished stack is topped and then eaten.
 * BuildDecoration lays out the cake, the four category buttons and their popups, and hands the
 * pieces to a Decoration_PanCake, which receives the taps through method names. The scene's Build
 * calls it before the other panel builders, because BuildCooking takes its result, but after
 * Particles, whose effects it looks up. The panel is returned hidden.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopPancakeScene
{
    /// <summary>
    /// The order sets each button's place and number: index 0, syrup, becomes category 1. Slots 1
    /// to 4 of the cake's layers and the list of popups follow the same order, so a reorder here
    /// has to be made there too.
    /// </summary>
    static readonly string[] Categories = { "syrup", "cream", "candy", "fruit" };

    Decoration_PanCake BuildDecoration()
    {
        var panel = Panel("DecorationMode", Art(PopupArt + "parlour"));
        var p = panel.transform;
        var mode = panel.AddComponent<Decoration_PanCake>();

        // The stack: plate, three pancakes, butter, then syrup, cream, candy and fruit, and steam over it all.
        var cake = SceneKit.Node(p, "Cake_Obj");
        cake.transform.localPosition = new Vector3(-1.6f, -0.4f, 0f);
        cake.transform.localScale = new Vector3(1.2f, 1.2f, 1f);
        var c = cake.transform;
        // Takes the cake from x -1.6 to the middle of the view at an unchanged height of -0.4.
        Tween(cake, "MoveCake_ForTapToEat", TweenAnimationKind.LocalMove, new Vector3(0f, -0.4f, 0f), 0.8f, ease: Ease.InOutQuad);
        // The cream is a child of this node at its centre, so punching the mask's scale punches
        // the cream with it; syrup and candy carry their own tween instead.
        var creamMask = SceneKit.Node(c, "CreamMask");
        creamMask.transform.localPosition = new Vector3(0f, 0.45f, 0f);
        Tween(creamMask, "AnimateMask", TweenAnimationKind.PunchScale, new Vector3(0.3f, 0.3f, 0f), 0.6f);
        mode.CreamMask = creamMask;
        // Slots are not in drawing order: 1 to 4 are the toppings by category number, 0 and 5 to 9
        // the fixed parts. What covers what comes from the last whole number of each call, 10 for
        // the plate up to 19 for the steam.
        var layers = new GameObject[10];
        layers[0] = Sprite(c, "Plate", "stack-plate", new Vector3(0f, -1.25f, 0f), 10);
        layers[5] = Sprite(c, "Pancake1", "stack-pancake", new Vector3(0f, -0.95f, 0f), 11);
        layers[6] = Sprite(c, "Pancake2", "stack-pancake", new Vector3(0f, -0.6f, 0f), 12, 0.97f);
        layers[7] = Sprite(c, "Pancake3", "stack-pancake", new Vector3(0f, -0.25f, 0f), 13, 0.94f);
        layers[8] = Sprite(c, "Butter", "stack-butter", new Vector3(0.1f, 0.12f, 0f), 14);
        layers[1] = Sprite(c, "Syrup", "syrup-1", new Vector3(0f, -0.35f, 0f), 15).Hidden();
        layers[2] = Sprite(creamMask.transform, "Cream", "cream-1", Vector3.zero, 16, 0.9f).Hidden();
        layers[3] = Sprite(c, "Candy", "candy-1", new Vector3(0f, 0.05f, 0f), 17, 0.9f).Hidden();
        layers[4] = Sprite(c, "Fruit", "berries-1", new Vector3(0f, 0.35f, 0f), 18, 0.9f).Hidden();
        layers[9] = Sprite(c, "Steam", "steam", new Vector3(0f, 1.6f, 0f), 19, 0.8f);
        Tween(layers[1], DecorationCategoryItem.AnimateTween, TweenAnimationKind.PunchScale, new Vector3(0.12f, 0.12f, 0f), 0.5f);
        Tween(layers[3], DecorationCategoryItem.AnimateTween, TweenAnimationKind.PunchScale, new Vector3(0.15f, 0.15f, 0f), 0.5f);
        mode.Cake_Obj = cake;
        mode.CakeObjects = layers;
        mode.Syrup_Sprites = Pictures("syrup", Looks);
        mode.Cream_Sprites = Pictures("cream", Looks);
        mode.Candies_Sprites = Pictures("candy", Looks);
        // The fruit pictures are named "berries", while the fruit button's picture uses "fruit"
        // from Categories.
        mode.Fruit_Sprites = Pictures("berries", Looks);

        // The four category buttons and their popups.
        var main = SceneKit.Node(p, "MainCategory");
        // The buttons sit at x -7.7 inside this node, so moving it by -4 takes them to -11.7, past
        // the view's left edge at -9.6.
        Tween(main, "MoveOutside_MainCategory", TweenAnimationKind.LocalMove, new Vector3(-4f, 0f, 0f), 0.6f, ease: Ease.InBack);
        var sub = SceneKit.Node(p, "SubCategory");
        Tween(sub, "MoveOutside_SubCategoryCategory", TweenAnimationKind.LocalMove, new Vector3(12f, 0f, 0f), 0.6f, ease: Ease.InBack);
        mode.MainCategory_Obj = main;
        mode.SubCategory_Obj = sub;
        mode.SubCategoryPopups = new[]
        {
            CategoryPopup<SyrupSelection, SyrupPanCake_ItemSelection>(sub.transform, "SyrupSelection", "syrup"),
            CategoryPopup<CreamSelection, CreamPanCake_ItemSelection>(sub.transform, "CreamSelection", "cream"),
            CategoryPopup<CandiesSelection_PanCake, CandyPanCake_ItemSelection>(sub.transform, "CandiesSelection_PanCake", "candy"),
            CategoryPopup<FruitSelection_PanCake, FruitPanCake_ItemSelection>(sub.transform, "FruitSelection_PanCake", "berries"),
        };
        mode.MainCategoryButtons = new GameObject[4];
        mode.FadeImages_MainCategoryButtons = new GameObject[4];
        for (var i = 0; i < 4; i++)
        {
            // Buttons run down the left side 1.9 apart, at heights 2.6, 0.7, -1.2 and -3.1.
            var button = Sprite(main.transform, "Category" + N(i + 1), "cat-" + Categories[i], new Vector3(-7.7f, 2.6f - 1.9f * i, 0f), 40, 0.9f);
            Tap(button, mode, nameof(Decoration_PanCake.MainCategorySelection), i + 1);
            // The pulse grows the button from its own scale of 0.9 to 0.98 and back; a change to
            // the first number should keep the second above it.
            var pulse = button.AddComponent<KeyTweenAnimation>();
            pulse.kind = KeyTweenKind.ScaleTo;
            pulse.args = KeyTween.Hash("scale", new Vector3(0.98f, 0.98f, 1f), "time", 0.8f, "looptype", "pingPong", "easetype", Ease.InOutSine);
            var fade = PopupSprite(button.transform, "Fade", "fade-cover", Vector3.zero, 41).Hidden();
            mode.MainCategoryButtons[i] = button;
            mode.FadeImages_MainCategoryButtons[i] = fade;
        }

        mode.NextButton = Next(p, mode, nameof(Decoration_PanCake.NextButtonClicked_DecorationMode));
        // A second listener on the same click, so the trigger that the lookup expects must already
        // be on the button.
        mode.NextButton.GetComponent<PointerTrigger>()!.On(PointerTriggerKind.PointerClick).AddPersistent(mode, nameof(Decoration_PanCake.PlayDecorationParticles));
        mode.TapToEat = TapToEat(p, mode, nameof(Decoration_PanCake.NextButtonClicked_2_DecorationMode), mode.NextButton, new Vector2(5.2f, 4.4f));
        // There is no panel after this one, hence null where the machine's bar is given the baking
        // panel.
        mode.LoadingObj = Bar("FinalLoading", null);
        mode.CookingParticles = effects.Find("CookingParticles")!.gameObject;
        panel.SetActive(false);
        return mode;
    }
}
