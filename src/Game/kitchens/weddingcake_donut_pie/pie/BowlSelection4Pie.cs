namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The pie dish choice, on the dish area's drop zone: a popup of dishes, the chosen one comes in, the rolled dough
/// is dropped into it and pressed in by a tap. Every later panel picks its dish by <see cref="bowlID"/>.
/// </summary>
public class BowlSelection4Pie : Script
{
    public GameObject fadeIndi;
    public GameObject[] bowls = Array.Empty<GameObject>();
    public GameObject bowlSelection;
    public GameObject AppleCutting;
    public GameObject BowlsParent;
    public GameObject plate;
    public GameObject popup;
    public GameObject NextBtn;
    public int bowlID;
    public ParticleSystem finalParti;
    public static BowlSelection4Pie instance;

    /// <summary>The dish chosen this play; the first until a choice is made, or when the choice panel never showed.</summary>
    public static int ChosenDish => instance != null ? instance.bowlID : 0;

    protected override void Awake() => instance = this;

    Transform Body => popup.transform.GetChild(0);

    protected override void Start()
    {
        var p = plate.transform;
        Steps.Tween(() => p.LocalMoveXTo(0f, 0.5f))
            .Tween(() => p.RotateZTo(0f, 0.2f))
            .Do(() => popup.SetActive(true))
            .Tween(() => Body.ScaleTo(1f, 0.3f).SetDelay(0.3f).SetEase(Ease.OutBounce))
            .Run();
    }

    public void bowlSelect(int id)
    {
        bowlID = id;
        var dish = bowls[id].transform;
        Steps.Tween(() => Body.ScaleTo(0f, 0.1f))
            .Do(() => popup.SetActive(false))
            .Tween(() => dish.LocalMoveXTo(0f, 0.5f).SetDelay(0.3f))
            .Tween(() => dish.RotateTo(new Vector3(-400f, 0f, 0f), 0.2f))
            .Run();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var dough = other.gameObject;
        if (dough.name != "itemInPlate") return;
        DropTarget.TakeAndLock(dough);
        DropTarget.SetShape(dough, false);
        var loose = bowls[bowlID].transform.GetChild(0).GetComponent<Image>()!;
        Steps.Tween(() => dough.transform.LocalMoveTo(new Vector3(-45f, 80f, 0f), 0.2f))
            .Do(() => PieSounds.Fade(dough, 0f, 0.5f))
            .Tween(() => loose.FadeTo(1f, 0.5f))
            .Tween(() => BowlsParent.transform.LocalMoveTo(new Vector3(-22f, 27f, 0f), 0.5f))
            .Do(() => fadeIndi.SetActive(true))
            .Run();
    }

    public void tapToFade()
    {
        fadeIndi.SetActive(false);
        Log.Info("In Button click");
        var dish = bowls[bowlID].transform;
        var loose = dish.GetChild(0).GetComponent<Image>()!;
        var pressed = dish.GetChild(1).GetComponent<Image>()!;
        loose.FadeTo(0f, 0.5f);
        Steps.Tween(() => pressed.FadeTo(1f, 0.5f))
            .Do(() =>
            {
                finalParti.Play();
                PieSounds.Play(15, 23);
            })
            .Tween(() => PieSounds.Pop(NextBtn))
            .Run();
    }

    public void Next()
    {
        AppleCutting.SetActive(true);
        bowlSelection.SetActive(false);
    }
}
