/*
 * Builds the step in which the finished cake is decorated with items picked from a paged side
 * panel. BuildDecoration creates the controller first, then passes it to helpers that build the
 * wallpaper, the table and the side panel and store their objects in its fields. Items are set up
 * from one inactive template, and the cake plate's trigger and the controller share the holder for
 * placed items. The eating panel must already exist, because the controller is linked to a node
 * inside it.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class WeddingCakeScene
{
    public static readonly string[] CategoryNames = { "flowers", "pearls", "candles", "toppers" };
    public const int PagesPerCategory = 3;
    /// <summary>
    /// Three pages of three slots give 9 items per category, or 36 over the four categories, and
    /// each needs its own item picture.
    /// </summary>
    public const int SlotsPerPage = 3;

    static readonly Vector2 TableAt = new(-250f, -420f);
    static readonly Vector2 WallAt = new(-250f, 60f);
    static readonly Vector2 SideAt = new(740f, -30f);
    /// <summary>
    /// These heights serve both the slots on a page and the side menu's page buttons, so the array
    /// must be at least as long as the larger of SlotsPerPage and PagesPerCategory.
    /// </summary>
    static readonly float[] SlotY = { 200f, 0f, -200f };

    /// <summary>
    /// The decoration panel: the wallpaper strip, the decorated table (the plate that keeps the items, the cakes by
    /// tin and fruit, the placed items), the side panel with its category pages and menu, the popup, the item
    /// template, Next and the camera.
    /// </summary>
    DecorationController BuildDecoration(Transform root, EatingManagerCake eating)
    {
        var panel = Panel(root, "decorationScene", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var c = SceneKit.Node(p, "DecorationController").AddComponent<DecorationController>();
        c.decorationScene = panel;
        c.canvas = canvas;
        // The node is found by name beside the eating manager, so it must keep that name and stay
        // under the same parent. If it were missing, this line would throw, as the exclamation
        // marks only quiet the compiler.
        c.secondcake = eating.transform.parent!.Find("secondcake")!.gameObject;

        // Later siblings are drawn over earlier ones, so the wallpaper has to be built before the
        // table to stay behind it.
        BuildWallpaper(p, c);
        BuildTable(p, c);
        BuildSidePanel(p, c);

        // The spacing of 280 is given to both the popup and its choices; change the two together
        // to keep the icons matched to the popup's layout.
        var (backdrop, popup) = Popup(p, "popup", shown: false, choices: CategoryNames.Length, spacing: 280f);
        var icons = new string[CategoryNames.Length];
        for (var i = 0; i < icons.Length; i++) icons[i] = "category-" + i;
        Choices(popup, c, nameof(DecorationController.categorySelection), icons, new Vector2(150f, 150f), spacing: 280f);
        c.popup = backdrop;

        c.prefabs = ItemTemplate(p);
        var next = SceneKit.NextButton(p, new Vector2(-820f, -380f), c, nameof(DecorationController.Next));
        next.gameObject.SetActive(false);
        c.nextBtn = next.gameObject;
        PhotoSetup.AddCameraButton(p, next.gameObject);
        return c;
    }

    /// <summary>Four wallpapers on a strip behind the cake, seen through a window; the page buttons move the strip.</summary>
    void BuildWallpaper(Transform p, DecorationController c)
    {
        var window = SceneKit.Group(p, "wallWindow", WallAt, new Vector2(940f, 760f));
        // The mask needs a graphic to take its shape from, so the window gets a white image, which
        // showMaskGraphic then keeps from being drawn. Only what lies inside 940 by 760 is seen.
        window.gameObject.AddComponent<Image>().color = Color.white;
        window.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var content = SceneKit.Frame(window, "Content", Vector2.zero);
        // Each wall sits at the negative of its page position, so moving the strip to x = PageX[i]
        // brings wall i to the window's centre: -PageX[i] + PageX[i] = 0.
        for (var i = 0; i < ClicksController.PageX.Length; i++) Pic(content, "wall" + i, "wall-" + i, new Vector2(-ClicksController.PageX[i], 0f));
        var clicks = SceneKit.Node(p, "ClicksController").AddComponent<ClicksController>();
        clicks.Content = content.gameObject;
        SceneKit.ButtonTo(p, "pageBack", SharedArt.Back, WallAt + new Vector2(-390f, 300f), clicks, nameof(ClicksController.ForChcekingClicksBack), new Vector2(120f, 120f));
        SceneKit.ButtonTo(p, "pageForward", SharedArt.Next, WallAt + new Vector2(390f, 300f), clicks, nameof(ClicksController.ForChcekingClicks), new Vector2(120f, 120f));
    }

    /// <summary>The table, its cake plate that keeps the items, the cakes by tin (each with its creams by fruit) and the placed items' holder.</summary>
    void BuildTable(Transform p, DecorationController c)
    {
        var table = Pic(p, "DecorationTable", "party-table", TableAt);
        var plate = Pic(table.transform, CollissionScript_Tavrin.PlateName, "cake-stand", new Vector2(0f, 160f));
        var shape = plate.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(460f, 560f);
        // Around the plate the trigger reaches from y -70 to 490 (210 minus and plus 280) and 230
        // to either side, so it covers the cake above the plate as well.
        shape.offset = new Vector2(0f, 210f);
        // Trigger contacts in 2D need a Rigidbody2D on at least one side, and ItemTemplate adds
        // only a collider to the items. Kinematic keeps gravity from pulling the plate down.
        plate.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var keep = plate.AddComponent<CollissionScript_Tavrin>();
        c.DecorationTable = table;
        c.cakes = new GameObject[TinNames.Length];
        for (var t = 0; t < TinNames.Length; t++)
        {
            var cake = Pic(table.transform, "cake-" + TinNames[t], "cake-" + TinNames[t], new Vector2(0f, 190f), new Vector2(0.5f, 0.28f), new Vector2(442f, 468f));
            for (var f = 0; f < FruitNames.Length; f++)
            {
                var holder = SceneKit.Frame(cake.transform, FruitNames[f], Vector2.zero);
                for (var layer = 1; layer <= 2; layer++) Pic(holder, "layer" + layer, $"cream-{TinNames[t]}-{FruitNames[f]}-{layer}", Vector2.zero, new Vector2(442f, 468f));
                // Here the fruit's holder is off and its layers are on, so activating one holder
                // shows both creams at once. The cake itself must be activated too.
                holder.gameObject.SetActive(false);
            }
            cake.SetActive(false);
            c.cakes[t] = cake;
        }
        // Created after the cakes so that placed items are drawn over them, and under the table so
        // that they move with it. The controller and the plate's script must hold this same
        // object.
        var placed = SceneKit.Frame(table.transform, "placed", Vector2.zero);
        c.parent = placed.gameObject;
        keep.parent = placed.gameObject;
    }

    /// <summary>The side panel: the category pages with their item slots, the menu that picks a page, and the hints.</summary>
    void BuildSidePanel(Transform p, DecorationController c)
    {
        var side = SceneKit.Group(p, "panel", SideAt, new Vector2(520f, 700f));
        SceneKit.Layer(side.gameObject, SceneKit.PropLayer);
        // The clip finds its target by the child name "background", so the picture made below has
        // to keep that name. The zero scale set further down hides the whole panel until it is
        // scaled up.
        var tint = new AnimationClip("panel-in", 0.4f).Tint("background", (0f, Color.Hex("#FFE5EC")), (0.4f, Color.white));
        var animator = side.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(tint);
        animator.enabled = false;
        side.localScale = Vector3.zero;
        c.panel = side.gameObject;
        Pic(side, "background", "side-panel", Vector2.zero);

        var holder = SceneKit.Frame(side, "catergoryparent", Vector2.zero);
        c.catergoryparent = holder.gameObject;
        c.Categories = new GameObject[CategoryNames.Length];
        c.AllSpritesItems = new AllItems1[CategoryNames.Length];
        c.ParentsObjt = new parents[CategoryNames.Length];
        c.hands = new GameObject[CategoryNames.Length];
        for (var cat = 0; cat < CategoryNames.Length; cat++)
        {
            var category = SceneKit.Frame(holder, CategoryNames[cat], Vector2.zero);
            // Slots and sprites are filled in step, so one flat index fits both: page * 3 + j.
            // Page 2, slot 1 gives 7, which pairs the eighth slot with the picture ending in
            // "-2-1".
            var slots = new List<GameObject>();
            var sprites = new List<Sprite>();
            for (var page = 0; page < PagesPerCategory; page++)
            {
                var pageGroup = SceneKit.Frame(category, "page" + page, Vector2.zero);
                for (var j = 0; j < SlotsPerPage; j++)
                {
                    var slot = Pic(pageGroup, "slot" + j, "slot", new Vector2(0f, SlotY[j]));
                    slots.Add(slot);
                    sprites.Add(Sprite($"item-{cat}-{page}-{j}"));
                }
                // Page 0 is the one left on, so a category shows its first page when it is
                // activated.
                pageGroup.gameObject.SetActive(page == 0);
            }
            // The hint belongs to the category and not to a page, so switching pages does not hide
            // it. It sits at y -200 - 95 = -295, by the lowest slot.
            c.hands[cat] = SceneKit.Hint(category, "hand", new Vector2(-6f, SlotY[2] - 95f), active: false);
            category.gameObject.SetActive(false);
            c.Categories[cat] = category.gameObject;
            c.AllSpritesItems[cat] = new AllItems1 { allsprites = sprites.ToArray() };
            c.ParentsObjt[cat] = new parents { parentitem = slots.ToArray() };
        }
        // One set of page buttons serves all the categories. Each passes only its page number, so
        // the controller has to know which category is open.
        for (var i = 0; i < PagesPerCategory; i++)
            SceneKit.ButtonTo(side, "sideMenu" + i, Art("tab-" + i), new Vector2(-200f, SlotY[i]), c, nameof(DecorationController.sideMenu), i, new Vector2(120f, 120f));
        c.sidemenueChecks = new bool[PagesPerCategory + 1];
        c.handsidemenu = SceneKit.Hint(side, "handsidemenu", new Vector2(-206f, SlotY[0] - 90f), active: false);
    }

    /// <summary>The decoration item's template: a picture with the item drag, its trigger tagged "Decorations" and a group for touches.</summary>
    GameObject ItemTemplate(Transform p)
    {
        var holder = SceneKit.Frame(p, "templates", Vector2.zero);
        var item = SceneKit.Picture(holder, "Decoration", Art("item-0-0-0"), Vector2.zero).gameObject;
        item.tag = CollissionScript_Tavrin.DecorationTag;
        // The item must receive touches for its drag to start, so this is set explicitly on the
        // template and carries over to instances cloned from it.
        item.GetComponent<Image>()!.raycastTarget = true;
        SceneKit.Layer(item, SceneKit.PropLayer + 3);
        var shape = item.AddComponent<BoxCollider2D>();
        shape.isTrigger = true;
        shape.size = new Vector2(100f, 100f);
        item.AddComponent<CanvasGroup>();
        var drag = item.AddComponent<MyDragingScript>();
        drag.canvas = canvas;
        drag.GrabArea = newDrag.GrabPoint.AnyWhere;
        drag.Rotate = newDrag.RotatePoint.No;
        drag.MovetoStart = newDrag.Movement.Smooth;
        drag.ClampType = newDrag.Clamping.Clamp;
        drag.Position = newDrag.OnUpPosition.CurrentPosition;
        drag.Type = newDrag.PositionType.Position;
        // The template itself stays inactive and out of sight, so a clone of it also starts
        // inactive and has to be switched on.
        item.SetActive(false);
        return item;
    }
}
