namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The wedding cake's decoration: the cake of the chosen tin and fruit on its plate, a category popup, a side menu
/// opening the category's pages, and slots each holding a draggable copy of its item, refilled 0.3 s after a copy
/// is first dragged away. Next grows in once side menu entries 0, 1 and 2 have been used; it carries the decorated
/// table into the eating panel, its items no longer draggable.
/// </summary>
public class DecorationController : Script
{
    public const int CategoryCount = 4;
    public const float RefillSeconds = 0.3f;
    public static readonly Vector3 SlotScale = new(0.5f, 0.5f, 0.5f);
    public static readonly Vector3 SlotPosition = new(0f, 10f, 0f);

    public GameObject decorationScene, EatingScene;
    [Optional] public GameObject Charactor;
    public GameObject DecorationTable;
    public GameObject secondcake;
    public GameObject parent;
    public GameObject handsidemenu;
    public GameObject catergoryparent;
    [Optional] public GameObject SideMenu;
    public bool[] sidemenueChecks = new bool[6];
    public static DecorationController Instance;
    public GameObject[] cakes = Array.Empty<GameObject>();
    public GameObject[] Categories = Array.Empty<GameObject>();
    public GameObject popup;
    public GameObject panel;
    public GameObject nextBtn;
    public int categoryID, i;
    public AllItems1[] AllSpritesItems = Array.Empty<AllItems1>();
    public parents[] ParentsObjt = Array.Empty<parents>();
    public Canvas canvas;
    public GameObject prefabs;
    public int CategoeryID2;
    [Optional] public GameObject SeletedObject;
    public GameObject[] hands = Array.Empty<GameObject>();
    public bool onetime = true;
    public int handid;

    int pendingRefills;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        var cake = cakes[Scene1Manager_Quessel.ChosenTin];
        cake.SetActive(true);
        cake.transform.GetChild(FruitController.ChosenFruit).gameObject.SetActive(true);
        for (var c = 0; c < CategoryCount; c++)
            for (var j = 0; j < ParentsObjt[c].parentitem.Length; j++) Fill(c, j);
        Steps.Wait(0.5f)
            .Do(() =>
            {
                popup.SetActive(true);
                DropTarget.SetAnimator(panel, true);
            })
            .Run();
    }

    /// <summary>Puts a new copy of the item into slot <paramref name="slot"/> of category <paramref name="category"/>.</summary>
    public MyDragingScript Fill(int category, int slot)
    {
        var copy = Instantiate(prefabs, transform.position, transform.rotation);
        copy.SetActive(true);
        var t = copy.transform;
        t.SetParent(ParentsObjt[category].parentitem[slot].transform, true);
        t.localScale = SlotScale;
        t.localPosition = SlotPosition;
        DropTarget.ShowSprite(copy, AllSpritesItems[category].allsprites[slot]);
        var drag = copy.GetComponent<MyDragingScript>()!;
        drag.canvas = canvas;
        KeepOnScreen(drag);
        drag.ID = slot;
        drag.caetogeryID = category;
        return drag;
    }

    /// <summary>The copy's box is the screen, a little inside its edges, in world units (the items move between parents).</summary>
    void KeepOnScreen(MyDragingScript drag)
    {
        var corners = new Vector3[4];
        ((RectTransform)canvas.transform).GetWorldCorners(corners);
        var inset = (corners[2].x - corners[0].x) * 0.03f;
        drag.X1 = corners[0].x + inset;
        drag.X2 = corners[2].x - inset;
        drag.Y1 = corners[0].y + inset;
        drag.Y2 = corners[2].y - inset;
        drag.Z = drag.transform.position.z;
    }

    /// <summary>
    /// The item's first drag: its own slot gets a new copy 0.3 s later, whatever other items are dragged meanwhile.
    /// </summary>
    public void NewItem(MyDragingScript item)
    {
        var category = item.caetogeryID;
        var slot = item.ID;
        // The hand has been answered: an item is on its way.
        if (handid >= 0 && handid < hands.Length) hands[handid].SetActive(false);
        pendingRefills++;
        onetime = false;
        Steps.Wait(RefillSeconds)
            .Do(() =>
            {
                Fill(category, slot);
                pendingRefills--;
                onetime = pendingRefills == 0;
            })
            .Run();
    }

    public void categorySelection(int id)
    {
        MakingSounds.Play(22);
        categoryID = id;
        CategoeryID2 = id;
        handid = id;
        Categories[id].SetActive(true);
        handsidemenu.SetActive(true);
        panel.transform.ScaleTo(1f, 0.2f);
        popup.SetActive(false);
    }

    public void sideMenu(int id)
    {
        handsidemenu.SetActive(false);
        MakingSounds.Play(22);
        if (id >= 0 && id < sidemenueChecks.Length) sidemenueChecks[id] = true;
        var holder = catergoryparent.transform;
        Steps.Tween(() => holder.LocalMoveTo(new Vector3(0f, -347f, 0f), 0.3f).SetEase(Ease.Linear))
            .Do(() =>
            {
                if (sidemenueChecks[0] && sidemenueChecks[1] && sidemenueChecks[2])
                {
                    nextBtn.SetActive(true);
                    nextBtn.transform.ScaleTo(1f, 5f).SetEase(Ease.OutBounce);
                }
                var category = Categories[categoryID].transform;
                for (var k = 0; k < 3 && k < category.childCount; k++) category.GetChild(k).gameObject.SetActive(false);
                if (id < category.childCount) category.GetChild(id).gameObject.SetActive(true);
            })
            .Tween(() => holder.LocalMoveTo(Vector3.zero, 0.3f).SetEase(Ease.Linear))
            .Do(() => hands[handid].SetActive(true))
            .Run();
    }

    public void Next()
    {
        KitchenAds.ShowInterstitial();
        EatingScene.SetActive(true);
        var table = DecorationTable.transform;
        table.SetParent(secondcake.transform, false);
        table.localPosition = new Vector3(-21f, -195f, 0f);
        table.localScale = Vector3.one;
        var placed = parent.transform;
        for (var k = 0; k < placed.childCount; k++)
        {
            var drag = placed.GetChild(k).GetComponent<MyDragingScript>();
            if (drag != null) drag.enabled = false;
        }
        var plate = table.GetChild(0).gameObject;
        DropTarget.SetImage(DecorationTable, false);
        DropTarget.SetImage(plate, false);
        DropTarget.Remove<BoxCollider2D>(plate);
        DropTarget.Remove<Rigidbody2D>(plate);
        DropTarget.Remove<CollissionScript_Tavrin>(plate);
        decorationScene.SetActive(false);
    }
}
