/*
 * Builds the shelf-picking stage and the shelf helpers it relies on. BuildTrolley adds the stage
 * component first, because its Pages list decides how many shelf units, icon pages and page moves
 * are made. The shelf units stand side by side on one strip, and named tweens slide that strip
 * left to bring in the next page. Shelf goods, trolley slots and list icons all come from the same
 * item array, and goods and slots carry matching item ids. The shopper's entry tween plays by
 * itself and starts the game when it ends.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public abstract partial class ShopTripScene
{
    static readonly float[] BoardTops = { 0.9f, -1.4f, -3.65f };
    static readonly float[] ShelfSpots = { 1.3f, 3.7f, 6.1f };
    /// <summary>
    /// Endings of the SetActiveItems_ methods called after a page move. The names are joined at run
    /// time, so the compiler does not check them, and the four entries limit a trip to four pages.
    /// </summary>
    static readonly string[] Ordinals = { "FirstPanel", "SecondPanel", "ThirdPanel", "FourthPanel" };

    /// <summary>A shelf unit with its three boards in a stage, page <paramref name="page"/> of the strip.</summary>
    protected Transform ShelfUnit(Transform strip, int page)
    {
        // Page p stands p spacings to the right, so moving the strip by -p spacings puts it where
        // page 0 was.
        var unit = Group(strip, "Shelf" + page, new Vector3(page * ShelfSpacing, 0f, 0f));
        Sprite(unit, "ShelfBoards", "shelf", new Vector3(3.7f, -0.4f, 0f), 1);
        return unit;
    }

    /// <summary>Where the n-th item stands on a shelf unit, for an item of the given height.</summary>
    protected static Vector3 OnShelf(int n, float height) =>
        new(ShelfSpots[n % ShelfSpots.Length], BoardTops[n / ShelfSpots.Length % BoardTops.Length] + height / 2f, 0f);

    /// <summary>
    /// Uses the sprite's own scale only, not that of its parents. A missing picture counts as one
    /// unit high.
    /// </summary>
    protected static float Height(SpriteRenderer s) => s.sprite == null ? 1f : s.sprite.WorldSize.y * s.transform.localScale.y;

    /// <summary>A gentle sway, as the shop's shelf items have.</summary>
    protected static void Sway(GameObject item, float degrees = 4f) => item.AddComponent<_IceCreamRotation>().RotationVariables = new RotationVariables
    {
        RotationAxisValue = degrees,
        RotationAxisValue_OriginalPosition = -degrees,
        Time_ToReturnNewPosition = 6f,
        Easetype = Ease.InOutSine,
        Looptype = KeyTweenLoop.PingPong,
    };

    /// <summary>An egg basket's four eggs, its children 0 to 3.</summary>
    protected void Eggs(Transform basket)
    {
        (float x, float y, int order)[] eggs = { (-0.35f, 0.05f, 4), (0f, 0.12f, 5), (0.35f, 0.05f, 5), (0.17f, -0.05f, 5) };
        for (var i = 0; i < eggs.Length; i++) Sprite(basket, "Egg" + i, "egg", new Vector3(eggs[i].x, eggs[i].y, 0f), eggs[i].order);
    }

    /// <summary>
    /// The trolley stage: shelves brought in page by page along a strip, the shopper with the trolley and its tyres,
    /// the trolley's slots, the shopping list with its icon pages, the wrong-selection image, the hint and the Next
    /// button bound to <paramref name="nextMethod"/>.
    /// </summary>
    protected TStage BuildTrolley<TStage, TDrag, TTrigger>(string[] tags, ShelfItem[] items, int slots, float[] tyreXs, string nextMethod, out GameObject nextButton)
        where TStage : TrolleyStage, new() where TDrag : TrolleyItemDrag, new() where TTrigger : TrolleyTrigger, new()
    {
        var root = Group(world, "TrolleyStage", Vector3.zero);
        var panel = root.gameObject.AddComponent<ShopStagePanel>();
        var stage = root.gameObject.AddComponent<TStage>();
        stage.CurrentDrag_Pivot = Group(root, "Pivot", Vector3.zero).gameObject;
        // Pages, tags and the page numbers in items must agree: a page beyond this count would
        // fail on units[page].
        var pages = stage.Pages.Count;

        var strip = Group(root, "Shelves", Vector3.zero);
        var units = new Transform[pages];
        var counts = new int[pages];
        for (var p = 0; p < pages; p++) units[p] = ShelfUnit(strip, p);
        var basketNumber = 0;
        foreach (var item in items)
        {
            // Turns a decoy's page back into an index: -1 gives 0 and -3 gives 2. The shift by one
            // is needed because page 0 has no negative form.
            var page = item.Page < 0 ? -item.Page - 1 : item.Page;
            // Egg baskets get a numbered object name, while their item id below is still the plain
            // item name that the trolley slot also carries.
            var name = item.Art == "egg-basket" ? "EggsBasket" + ++basketNumber : item.Name;
            var drag = SceneKit.WorldProp<TDrag>(units[page], name, Shop(item.Art), Vector3.zero, 3);
            var sprite = drag.GetComponent<SpriteRenderer>()!;
            // The running count per page gives each item the next free place, wanted goods and
            // decoys alike.
            drag.transform.localPosition = OnShelf(counts[page]++, Height(sprite));
            if (item.Art == "egg-basket") Eggs(drag.transform);
            drag.gameObject.AddComponent<SetItem_ID>().Item_ID = item.Name;
            // Only goods with a slot get the page's tag. The trolley's trigger receives the same
            // tags, which is how goods and decoys can be told apart.
            if (item.Slot >= 0) drag.gameObject.tag = tags[page];
            Sway(drag.gameObject);
        }

        var (character, trolley) = Shopper(root, "CharacterObj", new Vector3(-14f, -2.1f, 0f));
        stage.CharacterObj = character;
        // Only this tween plays by itself. Its end calls StartGameplay on the root, so play begins
        // once the shopper has arrived; the two tweens below wait to be started.
        Tween(character, "EnterShop", TweenAnimationKind.LocalMove, new Vector3(-5.6f, -2.1f, 0f), 1.5f, endTarget: root.gameObject,
            endMethod: nameof(TrolleyStage.StartGameplay), autoPlay: true);
        Tween(character, "MoveCharacterOutside", TweenAnimationKind.LocalMove, new Vector3(-14.5f, -2.1f, 0f), 2f, endTarget: root.gameObject,
            endMethod: nameof(ShopStagePanel.ShowNextButton));
        Tween(character, "ShowMode_NextMode", TweenAnimationKind.Scale, Vector3.one, 0.3f, endTarget: root.gameObject, endMethod: nameof(ShopStagePanel.ShowNext));
        stage.TrollyTyres = Tyres(character.transform, tyreXs);

        var zone = trolley.gameObject.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.size = new Vector2(3.2f, 1.9f);
        zone.offset = new Vector2(0f, 0.2f);
        // A new list is made so that changes to it cannot alter the scene's static tag array.
        trolley.gameObject.AddComponent<TTrigger>().Panel_ItemNames = new List<string>(tags);
        stage.TrollyCollider_Obj = trolley.gameObject;

        // Both layouts give three rows. With thirteen slots, slot 12 is column 2 of row 2, at x
        // -1.25 + 2 * 0.62 = -0.01 and y 0.9 - 2 * 0.42 = 0.06.
        var columns = slots > 12 ? 5 : 4;
        var step = slots > 12 ? 0.62f : 0.78f;
        // Sorts the wanted goods by slot, since shelf order may differ. A slot number of slots or
        // more throws, a repeated one keeps the later item, and an unused one leaves null art and
        // name.
        var slotArt = new string[slots];
        var slotName = new string[slots];
        foreach (var item in items)
            if (item.Slot >= 0)
            {
                slotArt[item.Slot] = item.Art;
                slotName[item.Slot] = item.Name;
            }
        for (var s = 0; s < slots; s++)
        {
            var at = new Vector3(-1.25f + s % columns * step, 0.9f - s / columns * 0.42f, 0f);
            var slot = Sprite(trolley.transform, "Slot" + s, slotArt[s], at, 9, 0.42f);
            slot.gameObject.AddComponent<SetItem_ID>().Item_ID = slotName[s];
            slot.gameObject.SetActive(false);
            stage.ItemsInTrolly.Add(slot.gameObject);
        }

        // Where the basket is once the shopper has stopped at x -5.6. The hint, wrong mark and
        // sparkles do not move with the shopper, so keep this in step with EnterShop.
        var trolleyAt = new Vector3(-5f, -2.2f, 0f);
        stage.HandIndication = Hand(root, "HandIndication", trolleyAt + new Vector3(0.4f, 0.1f, 0f)).gameObject;
        var wrong = Sprite(root, "WrongSelection", "wrong", trolleyAt + new Vector3(0f, 0.5f, 0f), 300);
        Tween(wrong.gameObject, "ShowWrongSelectionImage", TweenAnimationKind.PunchScale, new Vector3(0.3f, 0.3f, 0f), 0.4f);
        wrong.gameObject.SetActive(false);
        stage.WrongSelection = wrong.gameObject;

        var list = Sprite(root, "SelectedItemsIcons_Obj", "list-panel", new Vector3(-3.4f, 4.3f, 0f), 300, 0.8f);
        Tween(list.gameObject, "ScaleOff_IconsPanel", TweenAnimationKind.Scale, new Vector3(0f, 0f, 1f), 0.5f);
        stage.SelectedItemsIcons_Obj = list.gameObject;
        for (var p = 0; p < pages; p++)
        {
            var iconPage = Group(list.transform, "IconPage" + p, Vector3.zero);
            // The matches keep their array order, and icons are collected page by page. An icon's
            // index is therefore not its slot: in the pancake trip icon 2 is Eggs, whose slot is
            // 8.
            var onPage = Array.FindAll(items, i => i.Page == p && i.Slot >= 0);
            var spots = SceneKit.Row(onPage.Length, 1.35f, new Vector2(0.3f, 0f));
            for (var i = 0; i < onPage.Length; i++)
            {
                var icon = Sprite(iconPage, "Icon" + onPage[i].Name, onPage[i].Art, spots[i], 301, 0.7f);
                Tween(icon.gameObject, "ScaleOff_Item", TweenAnimationKind.Scale, new Vector3(0f, 0f, 1f), 0.4f);
                stage.SelectedItems_Icons.Add(icon.gameObject);
            }
            iconPage.gameObject.SetActive(false);
            stage.Items_IconPanels.Add(iconPage.gameObject);
        }
        list.gameObject.SetActive(false);

        var sparkles = Sparkles(root, "TrolleySparkles", trolleyAt + new Vector3(0f, 0.6f, 0f));
        // The same sparkles fill entries 0 and 1, which keeps the page burst at index 2.
        stage.NewParticles = new List<ParticleSystem> { sparkles, sparkles, Sparkles(root, "PageSparkles", new Vector3(-3f, 0.5f, 0f), 40, 2.5f) };

        // Each tween takes its name from the page being left. For p = 1 it moves the strip by one
        // spacing and then calls SetActiveItems_SecondPanel on the root. The last page gets no
        // tween, having nothing after it.
        for (var p = 1; p < pages; p++)
            Tween(root.gameObject, stage.Pages[p - 1].NextTween, TweenAnimationKind.LocalMove, new Vector3(-p * ShelfSpacing, 0f, 0f), 1.4f,
                target: strip.gameObject, endTarget: root.gameObject, endMethod: "SetActiveItems_" + Ordinals[p]);

        nextButton = Button(root, "NextButton", SharedArt.Next, new Vector3(8.2f, -4.2f, 0f), stage, nextMethod).gameObject;
        nextButton.SetActive(false);
        // MoveCharacterOutside ends with ShowNextButton on this panel, so the panel needs the
        // hidden button.
        panel.nextButton = nextButton;
        return stage;
    }
}
