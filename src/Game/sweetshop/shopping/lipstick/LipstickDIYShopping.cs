namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The lipstick shop's trolley stage: each ingredient that reaches the trolley lands at its place there, gets its
/// tick and its flag, and can no longer be dragged; taking one lipstick box locks the other. The stage is complete
/// with the three basics (glycerine jar, olive oil, a box) or with all eight glitters, and every later ingredient
/// plays the completion again. Its two Next buttons open the fill bars to the aisle and to the till.
/// </summary>
public class LipstickDIYShopping : Script
{
    public const string IconTween = "MoveOutside_Icon";
    public const string TrolleyTween = "MoveTrollyOutside";
    public static readonly Vector3 ShopCamera = new(0f, 0f, -10f);
    public static readonly Vector3 TillCamera = new(19.2f, 0f, -10f);

    public static LipstickDIYShopping instance;

    public GameObject[] Lipstick_DragObjects = Array.Empty<GameObject>();
    public GameObject[] SelectedItems_Ticks = Array.Empty<GameObject>();
    public GameObject[] SelectedItems_Icons = Array.Empty<GameObject>();
    public GameObject CurrentDrag_Pivot;
    public GameObject Trolly;
    public GameObject HandIndication;
    public GameObject CanvasObj;
    public GameObject LoadingObj_1;
    public GameObject LoadingObj_2;
    public GameObject MyCamera;
    public GameObject[] TaskParticles = Array.Empty<GameObject>();

    bool started;

    protected override void Awake() => instance = this;

    protected override void Update()
    {
        if (started) return;
        started = true;
        foreach (var row in LipstickIngredient.All) row.Set(false);
    }

    /// <summary>The trolley's trigger was touched: the ingredient's step by its tag, if it has one.</summary>
    public void Contact(GameObject item)
    {
        var row = LipstickIngredient.ByTag(item.tag);
        if (row != null) SendMessage(row.Step, item);
    }

    public void Glitter_Blue_ItemSelected(GameObject item) => Take(item, nameof(Glitter_Blue_ItemSelected));
    public void Glitter_DarkBlue_ItemSelected(GameObject item) => Take(item, nameof(Glitter_DarkBlue_ItemSelected));
    public void Glitter_Green_ItemSelected(GameObject item) => Take(item, nameof(Glitter_Green_ItemSelected));
    public void Glitter_Orange_ItemSelected(GameObject item) => Take(item, nameof(Glitter_Orange_ItemSelected));
    public void Glitter_Pink_ItemSelected(GameObject item) => Take(item, nameof(Glitter_Pink_ItemSelected));
    public void Glitter_Purple_ItemSelected(GameObject item) => Take(item, nameof(Glitter_Purple_ItemSelected));
    public void Glitter_Red_ItemSelected(GameObject item) => Take(item, nameof(Glitter_Red_ItemSelected));
    public void Glitter_Yellow_ItemSelected(GameObject item) => Take(item, nameof(Glitter_Yellow_ItemSelected));
    public void GlycerineJar_ItemSelected(GameObject item) => Take(item, nameof(GlycerineJar_ItemSelected));
    public void OliveOil_ItemSelected(GameObject item) => Take(item, nameof(OliveOil_ItemSelected));

    public void LipstickBox_ItemSelected(GameObject item)
    {
        if (item.name == "LipstickBox_1") RemoveDragComponents(Lipstick_DragObjects[1]);
        else if (item.name == "LipstickBox_2") RemoveDragComponents(Lipstick_DragObjects[0]);
        Take(item, nameof(LipstickBox_ItemSelected));
    }

    void Take(GameObject item, string step)
    {
        var row = LipstickIngredient.ByStep(step);
        var t = item.transform;
        t.SetParent(Trolly.transform, false);
        t.localPosition = row.At;
        t.localScale = new Vector3(row.Scale, row.Scale, 0f);
        t.localEulerAngles = Vector3.zero;
        var sprite = item.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sortingOrder = row.Order;
        for (var i = 0; i < row.ChildOrders.Length && i < t.childCount; i++)
        {
            var child = t.GetChild(i).GetComponent<SpriteRenderer>();
            if (child != null) child.sortingOrder = row.ChildOrders[i];
        }
        SelectedItems_Ticks[row.Tick].SetActive(true);
        row.Set(true);
        RemoveDragComponents(item);
        LipstickDIYShopping_AllItemsSelected();
    }

    /// <summary>The ingredient can no longer be dragged, touch the trolley or sway.</summary>
    public static void RemoveDragComponents(GameObject item)
    {
        Remove<ActionEventDrag>(item);
        Remove<BoxCollider2D>(item);
        Remove<_IceCreamRotation>(item);
        Remove<KeyTweenAnimation>(item);
        KeyTween.Stop(item, KeyTweenKind.RotateTo);
    }

    static void Remove<T>(GameObject item) where T : Component
    {
        var c = item.GetComponent<T>();
        if (c == null) return;
        if (c is Behaviour b) b.enabled = false;
        if (c is Collider2D shape) shape.enabled = false;
        Destroy(c);
    }

    /// <summary>Whether the three basics, or all eight glitters, are in the trolley.</summary>
    public static bool Complete
    {
        get
        {
            bool basics = true, glitters = true;
            foreach (var row in LipstickIngredient.All)
            {
                if (row.IsBasic) basics &= row.Taken();
                else glitters &= row.Taken();
            }
            return basics || glitters;
        }
    }

    public void LipstickDIYShopping_AllItemsSelected()
    {
        if (!Complete) return;
        MoveOutside_AllSelectedIcons();
        Tweens.Restart(Trolly, TrolleyTween);
        SoundController.instance.Play(SoundList.VoiceSounds, 18);
        Play(TaskParticles[0]);
    }

    public void MoveOutside_AllSelectedIcons()
    {
        foreach (var icon in SelectedItems_Icons) Tweens.Restart(icon, IconTween);
    }

    public void NextButton_1_Clicked()
    {
        CanvasObj.SetActive(true);
        LoadingObj_1.SetActive(true);
        LoadingObj_2.SetActive(false);
        MyCamera.transform.localPosition = ShopCamera;
        TaskParticles[0].GetComponent<ParticleSystem>()?.Stop();
    }

    public void NextButtonClicked()
    {
        CanvasObj.SetActive(true);
        LoadingObj_2.SetActive(true);
        LoadingObj_1.SetActive(false);
        MyCamera.transform.localPosition = TillCamera;
    }

    static void Play(GameObject effect) => effect.GetComponent<ParticleSystem>()?.Play();
}
