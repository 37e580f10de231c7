namespace KitchenPlay.Game.Kitchens.Burger;

public sealed partial class KeemaBurgerScene
{
    // The burger from the bottom up: art, height on the tray and size; item 2 is the kabab from the fried plate, 6 the ketchup.
    // Each layer stands high enough on the one before that a band of every earlier layer still shows.
    static readonly (string art, float y, Vector2 size)[] Layers =
    {
        ("bun-bottom", -110f, new(340f, 120f)), ("lettuce", -60f, new(330f, 90f)), (KitchenArt.KababFried, -20f, new(320f, 100f)),
        ("cheese-0", 25f, new(320f, 90f)), ("layer-tomato", 60f, new(310f, 60f)), ("layer-onion", 92f, new(300f, 55f)),
        ("ketchup-drizzle", 120f, new(290f, 60f)), ("bun-top", 190f, new(340f, 150f)),
    };

    void BuildTray(Transform root, GrindingMachine m)
    {
        var frame = SceneKit.Frame(root, "BlackTrayFrame", new Vector2(0f, -250f));
        var tray = SceneKit.Picture(frame, BurgerSceneCollission.Tray, Art("slate-tray"), new Vector2(0f, -1100f), new Vector2(760f, 420f)).gameObject;
        m.InItems[8] = tray;

        // The finished burger first, so a point query finds it before the tray's later drop shape.
        var burger = SceneKit.Picture(tray.transform, SpriteClickHandler.BurgerName, Art("burger"), new Vector2(0f, 30f), new Vector2(6f, 5.4f)).gameObject;
        var shape = burger.AddComponent<BoxCollider2D>();
        shape.size = new Vector2(6f, 5.4f);
        m.TabBurger = burger.Hidden();

        var building = SceneKit.Group(tray.transform, "MainBurger", Vector2.zero);
        m.MainBurger = building.gameObject;
        m.BurgerITemsonTray = new GameObject[Layers.Length];
        for (var i = 0; i < Layers.Length; i++)
        {
            var (art, y, size) = Layers[i];
            m.BurgerITemsonTray[i] = Pic(building, "Layer" + i, Art(art), new Vector2(0f, y), size).Hidden();
        }
    }

    void BuildDecoration(Transform root, GrindingMachine m, Transform effects)
    {
        m.BurgerMoveItem = new GameObject[2];
        m.BurgerDraggingItems = new GameObject[Layers.Length];
        for (var s = 0; s < 2; s++)
        {
            var shelf = Element(root, "Shelf" + s, new Vector2(-640f, 0f), new Vector2(-974f, 0f));
            Pic(shelf, "Board", "shelf", Vector2.zero, new Vector2(380f, 900f));
            m.BurgerMoveItem[s] = shelf.gameObject;
        }
        for (var i = 0; i < Layers.Length; i++)
        {
            var (art, _, size) = Layers[i];
            var parent = i == 2 ? m.InItems[16].transform : m.BurgerMoveItem[i == 4 ? 1 : 0].transform;
            var at = i == 2 ? new Vector2(0f, 48f) : new Vector2(0f, 60f);
            var look = i == 6 ? Art("ketchup-bottle") : Art(art);
            var itemSize = i == 6 ? new Vector2(130f, 260f) : size * 0.8f;
            var name = i == 6 ? BurgerSceneCollission.Ketchup : "BurgerItem" + i;
            var tag = i == 6 ? "Untagged" : BurgerSceneCollission.DecorTag;
            var item = Item(parent, m, name, look, at, itemSize, Shape.Circle, tag: tag, shapeOn: false);
            // Items 2 (on the fried plate) and 4 (alone on the second shelf) wait in view; the others are shown in turn.
            if (i != 2 && i != 4) item.SetActive(false);
            m.BurgerDraggingItems[i] = item;
        }
        m.Burgerparticles = Sparkle(effects, "TraySparkle", new Vector2(0f, -200f));
        m.finalparticles = SceneKit.Confetti(effects, "BurgerConfetti", new Vector2(0f, 300f));
    }
}
