namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The vegetable panel's driver: the board and knife come in, a vegetable button brings its vegetable up and arms
/// the knife, and the Next button (the panel's plate, grown in after the cucumber) opens the rolling panel.
/// </summary>
public class CuttingManagerSushi : Script
{
    public static int FruitID;
    public static CuttingManagerSushi instance;

    public GameObject barIndi;
    public GameObject chopingBoard;
    public GameObject knife;
    public GameObject cuttingScene;
    public GameObject makingScene;
    public List<GameObject> buttons = new();
    public List<GameObject> Vegitables = new();
    public int id;

    bool anyChosen;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        Steps.Tween(() => chopingBoard.transform.LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBounce).SetDelay(0.5f))
            .Tween(() => knife.transform.LocalMoveYTo(0f, 0.5f).SetEase(Ease.OutBounce))
            // The hint to the buttons, unless a vegetable was chosen while the board came in.
            .Do(() => barIndi.SetActive(!anyChosen))
            .Run();
    }

    /// <summary>A pile or piece the child may drag now: its shape and drag on, its own flag clear.</summary>
    public static void Unlock(GameObject item)
    {
        DropTarget.SetShape(item, true);
        DropTarget.SetDrag(item, true);
        KnifeCutter.Free(item);
    }

    public void VegSelection(int id)
    {
        if (id < 0 || id >= Vegitables.Count) return;
        anyChosen = true;
        barIndi.SetActive(false);
        SushiSounds.Play(4);
        FruitID = id;
        var vegetable = Vegitables[id];
        vegetable.transform.LocalMoveYTo(40f, 0.5f).SetEase(Ease.OutBounce).OnComplete(() =>
            KnifeManagerSushi.instance.DotesParents[id].allDotes[0].SetActive(true));
        KnifeCutter.Arm(knife);
        var chosen = buttons[id];
        var button = chosen.GetComponent<Button>();
        if (button != null) button.interactable = false;
        chosen.transform.GetChild(1).gameObject.SetActive(true);
        // The hint hand goes on to the next button still waiting.
        if (chosen.transform.childCount > 2) chosen.transform.GetChild(2).gameObject.SetActive(false);
        foreach (var b in buttons) SetButton(b, false);
    }

    public static void SetButton(GameObject go, bool on)
    {
        var button = go.GetComponent<Button>();
        if (button != null) button.enabled = on;
    }

    public void Next()
    {
        SushiSounds.Play(4);
        KitchenAds.ShowInterstitial();
        cuttingScene.SetActive(false);
        makingScene.SetActive(true);
    }
}
