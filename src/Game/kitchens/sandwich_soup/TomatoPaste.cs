namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The paste panel's driver and buttons: the cap comes off, the bowl of tomato and the jug are tipped into the
/// jar by its receiver, the cap goes back on, the switch blends and the stop ends it, the cap comes off again and
/// the jar may be poured into the paste bowl. Each step arms the next.
/// </summary>
public class TomatoPaste : Script
{
    public static TomatoPaste instance;

    public RectTransform Jug;
    public RectTransform Bowl;
    public RectTransform Cap1;
    public RectTransform Cap2;
    public RectTransform Bowl2;
    public GameObject Anim;
    public GameObject Water;
    public GameObject Parent;
    public GameObject BtnOff;
    public GameObject Btnon;
    public GameObject CapIndi;
    public GameObject Jar;
    public GameObject handanim;

    protected override void Awake() => instance = this;

    protected override void Start() =>
        Steps.Tween(() => Bowl.AnchorMoveTo(new Vector2(58f, 292f), 0.5f))
            .Tween(() => Jug.AnchorMoveTo(new Vector2(-20f, 155f), 0.5f))
            .Run();

    public void CapRemove()
    {
        SandwichSetSounds.Effect(static s => s.buttonClick);
        Steps.Tween(() => Cap1.AnchorMoveTo(new Vector2(-350f, -180f), 1f))
            .Do(() =>
            {
                var bowl = Bowl.gameObject;
                DropTarget.SetAnimator(bowl, true);
                DropTarget.SetShape(bowl, true);
                DropTarget.SetDrag(bowl, true);
                SetButton(Cap1.gameObject, false);
            })
            .Run();
    }

    public void Btnoff()
    {
        Bowl2.gameObject.SetActive(true);
        SandwichSetSounds.Effect(static s => s.buttonClick);
        SandwichSetSounds.Effect(static s => s.pizzaCutting);
        Bowl2.AnchorMoveTo(new Vector2(100f, 292f), 1f);
        SetButton(BtnOff, false);
        SwitchHint(false);
        Water.SetActive(false);
        Parent.SetActive(false);
        Anim.SetActive(true);
        DropTarget.SetAnimator(Anim, true);
    }

    public void MidAnim()
    {
        SetButton(Btnon, true);
        SwitchHint(true);
    }

    public void OnBtn()
    {
        SandwichSetSounds.StopEffect();
        DropTarget.SetAnimator(Anim, false);
        SwitchHint(false);
        SetButton(Cap2.gameObject, true);
        CapIndi.SetActive(true);
        SandwichSetSounds.Effect(static s => s.buttonClick);
    }

    public void CapRemove2()
    {
        CapIndi.SetActive(false);
        SandwichSetSounds.Effect(static s => s.buttonClick);
        Steps.Tween(() => Cap2.AnchorMoveTo(new Vector2(1350f, 80f), 1f))
            .Do(() =>
            {
                SetButton(Cap2.gameObject, false);
                DropTarget.SetDrag(Jar, true);
                DropTarget.SetShape(Jar, true);
                if (Jar.transform.childCount > 3) Jar.transform.GetChild(3).gameObject.SetActive(true);
                Cap2.gameObject.SetActive(false);
            })
            .Run();
    }

    /// <summary>The switch's hint, its second child.</summary>
    void SwitchHint(bool shown)
    {
        if (BtnOff.transform.childCount > 1) BtnOff.transform.GetChild(1).gameObject.SetActive(shown);
    }

    public static void SetButton(GameObject go, bool on)
    {
        var button = go.GetComponent<Button>();
        if (button != null) button.enabled = on;
    }
}
