/*
 * Builds the panel where the finished shake is decorated. The glass holds one hidden picture per
 * category, the bar offers the categories, and a popup holds one page of choices for each. The
 * buttons report to the Decoration_MilkShake driver: DecorSelection gets the category's index,
 * MainSelection the choice's index and Cross closes. The Categories table is the shared key, so
 * bar buttons, pages, close buttons and sprite lists follow its order.
 */
namespace KitchenPlay.Game.Kitchens.GrillShakes;

public sealed partial class FruitShakeScene
{
    /// <summary>The categories in the bar's order: the bar button's picture, the close object's field, the choices' pictures.</summary>
    static readonly (string name, string icon, string choices)[] Categories =
    {
        ("cream", "shakes/cat-cream", "shakes/cream-{0}"),
        ("sprinkles", "shakes/cat-sprinkles", "shakes/sprinkles-{0}"),
        ("candy", "shakes/cat-candy", "shakes/candy-{0}"),
        ("fruit", "shakes/cat-fruit", "shakes/topping-{0}"),
    };

    /// <summary>
    /// Each category's pattern needs pictures numbered 0 to 2. The popup's spacing also relies on
    /// three: rows at 230, 0 and -230 fit its height of 860, while a fourth at -460 would fall
    /// outside.
    /// </summary>
    public const int ChoicesPerCategory = 3;

    /// <summary>The decoration panel: the glass with the shake, the bar of four categories, the popup of choices and the last button.</summary>
    Decoration_MilkShake BuildDecoration(Transform root, ExitButton exit)
    {
        var panel = Panel(root, "JuiceDecoration", KitchenArt.DiningBackgroundMint);
        var p = panel.transform;
        var d = panel.AddComponent<Decoration_MilkShake>();
        d.TextAnim = SceneKit.Label(p, "TextAnim", "Decorate your shake!", new Vector2(-309f, 800f), new Vector2(700f, 100f), 60).gameObject;

        // Starts far to the right, as the bar starts far to the left, so both have to be moved in.
        var glass = Pic(p, "Glass", "shakes/glass", new Vector2(1500f, -95f), new Vector2(240f, 420f));
        SceneKit.Layer(glass, SceneKit.PropLayer);
        var g = glass.transform;
        d.Glass = glass;
        d.shake = Pic(g, "shake", "shakes/shake-" + Fruits[0], Vector2.zero, new Vector2(240f, 420f)).Hidden();
        // Same order as Fruits, so a fruit's index finds its shake here as it does in the jug
        // panel's arrays.
        d.shakeFlavours = Sprites(Array.ConvertAll(Fruits, f => "shakes/shake-" + f));
        // Each category has a single picture that starts with choice 0 and can take any sprite
        // from its list. The four are added from the lowest to the highest, so each is drawn over
        // those before it.
        d.icecream = Pic(g, "icecream", "shakes/cream-0", new Vector2(0f, 230f), new Vector2(250f, 190f)).Hidden();
        d.sprinkles = Pic(g, "sprinkles", "shakes/sprinkles-0", new Vector2(0f, 270f), new Vector2(200f, 90f)).Hidden();
        d.candy = Pic(g, "candy", "shakes/candy-0", new Vector2(-70f, 300f), new Vector2(100f, 100f)).Hidden();
        d.fruit = Pic(g, "fruit", "shakes/topping-0", new Vector2(40f, 330f), new Vector2(110f, 120f)).Hidden();
        // The four lists are tied to rows by fixed number, as are the cross fields further down.
        // Reordering Categories alone would pair buttons with the wrong pictures.
        d.creamFlavours = Sprites(Categories[0].choices, ChoicesPerCategory);
        d.sprinklesFlavours = Sprites(Categories[1].choices, ChoicesPerCategory);
        d.candyFlavours = Sprites(Categories[2].choices, ChoicesPerCategory);
        d.fruitFlavours = Sprites(Categories[3].choices, ChoicesPerCategory);

        var bar = SceneKit.Picture(p, "Bar", SharedArt.Board, new Vector2(-1500f, -81f), new Vector2(190f, 800f));
        SceneKit.Layer(bar.gameObject, SceneKit.PropLayer + 2);
        d.Bar = bar.gameObject;
        d.barButtons = new GameObject[Categories.Length];
        for (var k = 0; k < Categories.Length; k++)
        {
            var b = SceneKit.ButtonTo(bar.transform, Categories[k].name, Art(Categories[k].icon), new Vector2(0f, 270f - k * 180f), d,
                nameof(Decoration_MilkShake.DecorSelection), k, new Vector2(150f, 150f));
            // The first category alone can be pressed at the start, at y 270. The others, at 90,
            // -90 and -270, stay locked until made interactable.
            b.interactable = k == 0;
            d.barButtons[k] = b.gameObject;
        }
        d.BarIndi = Hand(d.barButtons[0].transform, new Vector2(30f, -40f), "BarIndi");

        var popup = SceneKit.Picture(p, "Popup", SharedArt.Card, new Vector2(430f, -40f), new Vector2(700f, 860f));
        SceneKit.Layer(popup.gameObject, SceneKit.PropLayer + 6);
        // The popup stays active but has no size, so it is opened by scaling it up, not by
        // activating it.
        popup.transform.localScale = Vector3.zero;
        d.Popup = popup.gameObject;
        d.barOptions = new GameObject[Categories.Length];
        var crosses = new GameObject[Categories.Length];
        for (var k = 0; k < Categories.Length; k++)
        {
            var page = SceneKit.Frame(popup.transform, Categories[k].name, Vector2.zero);
            // The choices pass just their own index, and the four pages call the same method, so
            // the driver must already know which category is open.
            for (var i = 0; i < ChoicesPerCategory; i++)
                SceneKit.ButtonTo(page, "choice" + i, Art(string.Format(System.Globalization.CultureInfo.InvariantCulture, Categories[k].choices, i)),
                    new Vector2(0f, 230f - i * 230f), d, nameof(Decoration_MilkShake.MainSelection), i, new Vector2(220f, 180f));
            crosses[k] = SceneKit.ButtonTo(page, "cross", SharedArt.Close, new Vector2(270f, 360f), d, nameof(Decoration_MilkShake.Cross), new Vector2(120f, 120f))
                .gameObject.Hidden();
            // The pages lie on top of each other at the popup's centre, so they start off and one
            // at a time should be shown.
            page.gameObject.SetActive(false);
            d.barOptions[k] = page.gameObject;
        }
        (d.creamcross, d.sprinklecross, d.candycross, d.fruitcross) = (crosses[0], crosses[1], crosses[2], crosses[3]);

        var fx = SceneKit.Effects(p);
        d.shakGlassParticles = SceneKit.Sparkles(fx, "shakGlassParticles", new Vector2(-143f, 150f), playOnAwake: false);
        d.finalParticle = SceneKit.Sparkles(fx, "finalParticle", new Vector2(230f, 0f), playOnAwake: false, radius: 300f);
        // Unlike the other buttons here, this one calls the ExitButton handed in by the caller,
        // not the decoration driver.
        d.NextBT = ManagerScenes.Next(p, new Vector2(760f, -380f), exit, nameof(ExitButton.Exit), "NextBT");
        PhotoSetup.AddCameraButton(p, d.NextBT);
        return d;
    }
}
