namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The blender stage, on the blending object itself: the jug comes in; with the lid on, the switch runs the
/// blending, and from half-way a second press stops it; the bowl comes, the lid comes off and the jar may be
/// carried to the bowl.
/// </summary>
public class MixingAnimPasta : Script
{
    public static MixingAnimPasta instance;

    public RectTransform Jug;
    public RectTransform Cap;
    public RectTransform Bowl;
    public RectTransform Jar;
    public RectTransform Cap2;
    public GameObject OffBtn;
    public GameObject OnBtn;
    public GameObject Anim;
    public GameObject Indication;
    public GameObject indication2;
    public ParticleSystem PS;

    protected override void Awake() => instance = this;

    protected override void Start() =>
        Steps.Tween(() => Jug.AnchorMoveTo(Vector2.zero, 0.5f))
            .Do(() => PastaSteps.Unlock(Jug.gameObject))
            .Run();

    public static void SetButton(GameObject go, bool on)
    {
        var button = go.GetComponent<Button>();
        if (button != null) button.enabled = on;
    }

    void Cheer()
    {
        SandwichSetSounds.Effect(static s => s.victorySound);
        PastaSteps.Play(PS);
    }

    /// <summary>The lid slides onto the jar; its own button, whose press runs this, goes for good.</summary>
    public void CapWork()
    {
        DropTarget.Remove<Animator>(Cap.gameObject);
        SandwichSetSounds.Effect(static s => s.buttonClick);
        Cap.AnchorMoveTo(new Vector2(13f, 62f), 1f).OnComplete(() =>
        {
            SetButton(OffBtn, true);
            Indication.SetActive(true);
            DropTarget.Remove<Button>(Cap.gameObject);
            Cheer();
        });
    }

    public void OffBtnWork()
    {
        OnBtn.SetActive(true);
        DropTarget.SetAnimator(Anim, true);
        SandwichSetSounds.Effect(static s => s.buttonClick);
        SandwichSetSounds.Effect(static s => s.pizzaCutting);
        PastaSteps.Play(PS);
        Indication.SetActive(false);
    }

    public void MidANim()
    {
        SetButton(OnBtn, true);
        Indication.SetActive(true);
    }

    public void ONBtnWork()
    {
        DropTarget.SetAnimator(Anim, false);
        SetButton(OffBtn, false);
        SandwichSetSounds.StopEffect();
        Cheer();
        var lid = Cap.gameObject.AddComponent<Button>();
        lid.targetGraphic = Cap.GetComponent<Image>();
        lid.onClick.AddListener(CapRemove);
        indication2.SetActive(true);
        Indication.SetActive(false);
        Tweens.DelayedCall(1.5f, () => Bowl.AnchorMoveTo(new Vector2(30f, 205f), 0.5f));
    }

    public void AnimENdEvent()
    {
        DropTarget.SetAnimator(gameObject, false);
        SetButton(OnBtn, true);
        SetButton(OffBtn, false);
        SandwichSetSounds.StopEffect();
    }

    public void CapRemove()
    {
        indication2.SetActive(false);
        Cap.AnchorMoveTo(new Vector2(350f, -550f), 1f).OnComplete(() =>
        {
            DropTarget.SetShape(Jar.gameObject, true);
            DropTarget.SetDrag(Jar.gameObject, true);
            Cheer();
        });
    }
}
