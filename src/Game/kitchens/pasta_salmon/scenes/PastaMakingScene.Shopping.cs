/*
 * Builds the shopping panel, where groceries drop and are caught in a basket. The awning's intro
 * clip ends by calling VegetablesDropping, which holds the grocery templates and the canvas, while
 * AirShopping on the basket's zone and StopVegs on the floor sit where the groceries come down.
 * The canvas and the way-home target are read during the build, so both have to be set before it
 * runs.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

public sealed partial class PastaMakingScene
{
    static readonly Vector2 BasketAt = new(-620f, -290f);
    public const float IntroSeconds = 1f;

    /// <summary>The groceries that fall: name, picture and size.</summary>
    static readonly (string name, string art, Vector2 size)[] Groceries =
    {
        ("tomato", KitchenArt.Tomato, new(150f, 120f)),
        ("onion", "onion", new(120f, 128f)),
        ("pepper", KitchenArt.Capsicum, new(150f, 125f)),
        ("cheese", KitchenArt.CheeseBlock, new(150f, 110f)),
        ("milk", "milk", new(90f, 150f)),
        ("pasta", "pasta-pack", new(120f, 150f)),
    };

    /// <summary>
    /// The shopping panel: the shop's awning that the groceries fall from, the spawner with its hidden templates,
    /// the basket (its second child the full basket) and the floor.
    /// </summary>
    void BuildShopping(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        var spawner = SceneKit.Ui(p, "VegetablesDropping");
        var d = spawner.AddComponent<VegetablesDropping>();
        var awning = Pic(spawner.transform, "awning", "awning", new Vector2(0f, 700f), new Vector2(SceneKit.Width, 150f));
        awning.transform.SetAsFirstSibling();
        // The Animator sits on the spawner because the clip moves its child "awning" and its event
        // names a method of VegetablesDropping. It starts enabled, so the intro plays once the
        // panel is active.
        Clip(spawner, new AnimationClip("intro", IntroSeconds)
            .Move("awning", (0f, new Vector2(0f, 700f)), (IntroSeconds, new Vector2(0f, 465f)))
            .Event(IntroSeconds, nameof(VegetablesDropping.AnimEndEvent)), on: true);
        var templates = SceneKit.Ui(spawner.transform, "templates");
        var made = new GameObject[Groceries.Length];
        for (var i = 0; i < Groceries.Length; i++)
        {
            var (name, art, size) = Groceries[i];
            // They come in over the top edge and leave at the bottom one.
            made[i] = CrossesViewEdge.Mark(Prop(templates.transform, name, art, Vector2.zero, size, AirShopping.ItemTag, armed: true));
        }
        // Only the parent is switched off. Each template keeps its own active flag, so a copy
        // placed under an active parent shows at once.
        templates.SetActive(false);
        d.prefabs = made;
        d.Cani = canvas;

        var basket = Pic(p, "Basket", "basket", BasketAt, new Vector2(380f, 240f));
        // Has to be created before "full", which is thereby child 1.
        SceneKit.Ui(basket.transform, "inside");
        Pic(basket.transform, "full", "basket-full", new Vector2(0f, 45f), new Vector2(380f, 330f)).SetActive(false);
        // Reaches 10 past the basket's picture on the left and right and 20 above and below.
        var zone = SceneKit.Zone(p, "AirShopping", BasketAt, new Vector2(400f, 280f));
        var a = zone.gameObject.AddComponent<AirShopping>();
        a.Basket = basket;
        var fx = SceneKit.Effects(p);
        a.PS = SceneKit.Confetti(fx, "PS", new Vector2(0f, 600f));
        a.PS2 = Sparkle(fx, "PS2", BasketAt, 200f);
        a.Next = Next(panel, next, NextAt).gameObject;

        // Spans the full width from y -580 to -540.
        SceneKit.Zone(p, "floor", new Vector2(0f, -560f), new Vector2(SceneKit.Width, 40f)).gameObject.AddComponent<StopVegs>();
        // Home binds the button to the leaving field as it stands at this call, so a later
        // assignment would not reach it.
        Home(p);
    }
}
