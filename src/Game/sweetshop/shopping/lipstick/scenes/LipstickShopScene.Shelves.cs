/*
 * Builds the first stage of the lipstick shop in code and returns its LipstickDIYShopping with the
 * references that stage works on. BuildShelves creates the shelf items from the Shelf table, then
 * the trolley with its trigger, the shopping list, the effects and the Next button. At play, the
 * trigger passes a touched item to the stage, which finds its LipstickIngredient row by tag, so
 * names, tags, child order and list order here must agree with that table. The completion tweens
 * are only registered here; the stage starts them by name.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class LipstickShopScene
{
    /// <summary>One shelf ingredient: its tag and name, its picture, where it stands and how big it shows there.</summary>
    public readonly record struct ShelfIngredient(string Name, string Art, Vector3 At, float Scale);

    /// <summary>
    /// Each name doubles as the tag that LipstickIngredient.ByTag looks up and as the name that
    /// LipstickDragRow matches, so a renamed entry must change in both tables too. The glitters
    /// stand 1.35 apart.
    /// </summary>
    public static readonly ShelfIngredient[] Shelf =
    {
        new("Glitter_Red", "glitter-red", new(-1.05f, 1.85f, 0f), 0.34f),
        new("Glitter_Orange", "glitter-orange", new(0.3f, 1.85f, 0f), 0.34f),
        new("Glitter_Yellow", "glitter-yellow", new(1.65f, 1.85f, 0f), 0.34f),
        new("Glitter_Green", "glitter-green", new(3f, 1.85f, 0f), 0.34f),
        new("Glitter_Blue", "glitter-blue", new(4.35f, 1.85f, 0f), 0.34f),
        new("Glitter_DarkBlue", "glitter-darkblue", new(5.7f, 1.85f, 0f), 0.34f),
        new("Glitter_Purple", "glitter-purple", new(7.05f, 1.85f, 0f), 0.34f),
        new("Glitter_Pink", "glitter-pink", new(8.4f, 1.85f, 0f), 0.34f),
        new("GlycerineJar", "glycerine-jar", new(-0.6f, -0.42f, 0f), 0.28f),
        new("OliveOil", "olive-oil", new(1.6f, -0.36f, 0f), 1f),
        new("LipstickBox_1", "lipstick-box-1", new(4f, -0.56f, 0f), 0.8f),
        new("LipstickBox_2", "lipstick-box-2", new(6.6f, -0.56f, 0f), 0.8f),
    };

    /// <summary>
    /// Base point for the trolley, its exit 8 units to the left and the effects above it, so moving
    /// it moves them all.
    /// </summary>
    public static readonly Vector3 TrolleyAt = new(-6.2f, -2.9f, 0f);

    /// <summary>The list's icons, in tick order: glycerine jar, olive oil, a box, then red, orange, green, dark blue, blue, purple, pink, yellow.</summary>
    static readonly string[] IconArt =
    {
        "glycerine-jar", "olive-oil", "lipstick-box-1", "glitter-red", "glitter-orange", "glitter-green", "glitter-darkblue", "glitter-blue",
        "glitter-purple", "glitter-pink", "glitter-yellow",
    };

    /// <summary>
    /// The shelves: eight glitters on the top board, the glycerine jar, the olive oil and the two lipstick boxes on
    /// the middle one; the trolley with its trigger, the shopping list with its icons and ticks, the title sign,
    /// a cloud drifting past the window, the hand at the jar, the effects and the first Next button.
    /// </summary>
    LipstickDIYShopping BuildShelves()
    {
        var root = Group(world, "LipstickDIYShopping", Vector3.zero);
        var panel = root.gameObject.AddComponent<ShopStagePanel>();
        var stage = root.gameObject.AddComponent<LipstickDIYShopping>();
        stage.CurrentDrag_Pivot = Group(root, "Pivot", Vector3.zero).gameObject;
        Sprite(root, "ShopWall", Lip("shop-wall"), Vector3.zero, -100);
        var cloud = Sprite(root, "Cloud", Art("cloud"), new Vector3(-12f, 4.45f, 0f), -95, 0.7f);
        cloud.gameObject.AddComponent<_IceCreamCloudMovement>();
        CrossesViewEdge.Mark(cloud.gameObject);
        Sprite(root, "Title", Lip("title"), new Vector3(0.6f, 4.3f, 0f), 5, 0.95f).gameObject.AddComponent<_IceCreamAnimateTitleEffect>();

        var shelves = Group(root, "Shelves", Vector3.zero);
        Sprite(shelves, "ShelfBoards", Lip("shelf"), new Vector3(3.65f, -0.25f, 0f), 1);
        var boxes = new GameObject[2];
        GameObject? jar = null;
        foreach (var item in Shelf)
        {
            var drag = SceneKit.WorldProp<GamePlayDrag>(shelves, item.Name, Lip(item.Art), item.At, 2);
            var go = drag.gameObject;
            // Without a tag known to LipstickIngredient, Contact ignores the item and it never
            // lands in the trolley.
            go.tag = item.Name;
            go.transform.localScale = new Vector3(item.Scale, item.Scale, 1f);
            if (item.Name == "GlycerineJar")
            {
                // Lid and label must stay children 0 and 1, in this order: the drag and trolley
                // tables give sorting orders by child index, for instance 12 to the lid and 13 to
                // the label once in the trolley.
                Sprite(go.transform, "Lid", Lip("glycerine-lid"), new Vector3(0f, 1.52f, 0f), 3);
                Sprite(go.transform, "Label", Lip("glycerine-label"), new Vector3(0f, -0.64f, 0f), 4);
                jar = go;
            }
            // The stage relies on these slots: taking LipstickBox_1 locks slot 1, and taking
            // LipstickBox_2 locks slot 0.
            if (item.Name == "LipstickBox_1") boxes[0] = go;
            if (item.Name == "LipstickBox_2") boxes[1] = go;
            Sway(go, 3f);
        }
        stage.Lipstick_DragObjects = boxes;

        // Order 12 lies between the ingredients' landing orders, so those landing at 11 show
        // behind the trolley and those at 14 in front.
        var trolley = Sprite(root, "Trolly", Lip("trolley"), TrolleyAt, 12);
        var trigger = SceneKit.Node(trolley.transform, "TrolleyTrigger");
        var zone = trigger.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.size = new Vector2(3.2f, 2f);
        trigger.AddComponent<LipstickDIYCollisionScript>();
        // Leaving takes 1.5 seconds, and its end calls ShowNextButton on the root's panel, so the
        // Next button waits for the trolley to go.
        Tween(trolley.gameObject, LipstickDIYShopping.TrolleyTween, TweenAnimationKind.LocalMove, TrolleyAt + new Vector3(-8f, 0f, 0f), 1.5f,
            endTarget: root.gameObject, endMethod: nameof(ShopStagePanel.ShowNextButton));
        stage.Trolly = trolley.gameObject;

        var list = Sprite(root, "ShoppingList", Lip("list"), new Vector3(-6.5f, 1.15f, 0f), 300);
        var icons = new GameObject[IconArt.Length];
        var ticks = new GameObject[IconArt.Length];
        // The index is the ingredient's Tick, which Take uses to switch on the matching tick.
        for (var i = 0; i < IconArt.Length; i++)
        {
            // Three icons to a row, filled left to right: icon 4 is column 1 of row 1, at x 0 and
            // y 0.55.
            var at = new Vector3(-1.2f + i % 3 * 1.2f, 1.5f - i / 3 * 0.95f, 0f);
            var icon = Group(list.transform, "Icon" + i, at);
            var picture = Sprite(icon, "Picture", Lip(IconArt[i]), Vector3.zero, 301);
            var size = picture.sprite == null ? Vector2.one : picture.sprite.WorldSize;
            // Fits the longer side to 0.75 whatever the picture's size: one of 2 by 3 is scaled by
            // 0.25. A missing picture counts as 1 by 1.
            var s = 0.75f / Mathf.Max(size.x, size.y);
            picture.transform.localScale = new Vector3(s, s, 1f);
            if (i == 0) Sprite(picture.transform, "Lid", Lip("glycerine-lid"), new Vector3(0f, 1.52f, 0f), 302);
            Tween(icon.gameObject, LipstickDIYShopping.IconTween, TweenAnimationKind.LocalMove, at + new Vector3(-10f, 0f, 0f), 0.8f);
            var tick = Sprite(icon, "Tick", Art("icecream/tick"), new Vector3(0.3f, -0.25f, 0f), 303, 0.45f);
            tick.gameObject.SetActive(false);
            icons[i] = icon.gameObject;
            ticks[i] = tick.gameObject;
        }
        stage.SelectedItems_Icons = icons;
        stage.SelectedItems_Ticks = ticks;

        // The jar's position is local to the shelves group, and it fits the root only because that
        // group stands at zero. The Shelf table must hold a GlycerineJar, or there is no jar to
        // point at.
        stage.HandIndication = Hand(root, "HandIndication", jar!.transform.localPosition).gameObject;
        var particles = new GameObject[5];
        // Slot 0 is the completion effect, played by the stage when the list is done and stopped
        // by the first Next button.
        particles[0] = Sparkles(root, "Completed", TrolleyAt + new Vector3(0f, 1f, 0f), 50, 2.5f).gameObject;
        for (var i = 1; i < particles.Length; i++) particles[i] = Sparkles(root, "Effect" + i, TrolleyAt + new Vector3(-1.2f + 0.6f * i, 0.8f, 0f), 12 + 4 * i).gameObject;
        stage.TaskParticles = particles;

        var next = Button(root, "NextButton", SharedArt.Next, new Vector3(8.2f, -4.3f, 0f), stage, nameof(LipstickDIYShopping.NextButton_1_Clicked));
        next.gameObject.SetActive(false);
        panel.nextButton = next.gameObject;
        return stage;
    }
}
