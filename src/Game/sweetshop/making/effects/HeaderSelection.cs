namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// A row of tab buttons (the children of <see cref="ParentObj"/>): the chosen tab grows to 1.05 with the selected
/// picture and takes no press, the one chosen before shrinks back with the plain picture. At every enabling
/// <see cref="CurrentCharacter"/> is chosen again.
/// </summary>
public class HeaderSelection : Script
{
    public static readonly Vector3 ChosenScale = new(1.05f, 1.05f, 1f);

    public static HeaderSelection instance;

    public GameObject ParentObj;
    public List<GameObject> AllButtons = new();
    public Sprite SelectedImage;
    public Sprite PreviousImage;
    public GameObject CurrentCharacter;
    [Optional] public GameObject? SelectedObject;
    [Optional] public GameObject? PreviousObject;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        var parent = ParentObj.transform;
        for (var i = 0; i < parent.childCount; i++)
        {
            var tab = parent.GetChild(i).gameObject;
            AllButtons.Add(tab);
            var index = i;
            tab.GetComponent<Button>()?.onClick.AddListener(() => Item_ButtonClicked(AllButtons[index]));
        }
        ChooseCurrent();
    }

    protected override void OnEnable() => ChooseCurrent();

    void ChooseCurrent()
    {
        if (SelectedObject != null && SelectedObject != CurrentCharacter) PreviousObject = SelectedObject;
        SelectedObject = CurrentCharacter;
    }

    public void Item_ButtonClicked(GameObject tab)
    {
        if (SelectedObject != null) PreviousObject = SelectedObject;
        SelectedObject = tab;
    }

    protected override void Update()
    {
        var f = Mathf.Min(1f, 10f * Time.deltaTime);
        if (SelectedObject != null) Ease(SelectedObject, ChosenScale, f, SelectedImage, pressable: false);
        if (PreviousObject != null) Ease(PreviousObject, Vector3.one, f, PreviousImage, pressable: true);
    }

    static void Ease(GameObject tab, Vector3 to, float f, Sprite picture, bool pressable)
    {
        var t = tab.transform;
        t.localScale = Vector3.Lerp(t.localScale, to, f);
        var image = tab.GetComponent<Image>();
        if (image != null) image.sprite = picture;
        var button = tab.GetComponent<Button>();
        if (button != null) button.enabled = pressable;
    }
}
