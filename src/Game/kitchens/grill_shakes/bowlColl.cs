using static KitchenPlay.Game.Kitchens.GrillShakes.MilkShakeSounds;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The milkshake's cutting targets, on the banana to cut and on the bowls: the knife's three cuts of the banana
/// (each an animation whose end frees the knife again), the cut banana into its bowl, and the apple pieces into
/// any bowl carrying it. A disabled one (the banana after its last cut) handles no contact.
/// </summary>
public class bowlColl : Script
{
    public const string BananaName = "banana_for_cutting";
    public const string BowlName = "BigBowl";
    public const string KnifeName = "Knifee";
    public const string PiecesName = "ApplePieces";

    public GameObject NextBtn;
    [Optional] public GameObject PiecesInBowl;
    [Optional] public AnimationClip[] allclips = Array.Empty<AnimationClip>();
    [Optional] public GameObject knife;

    /// <summary>The banana's cuts done: 0, 1, then 2 from the second cut on.</summary>
    public static int i;

    static MilkShake_Manager M => MilkShake_Manager.Instance;

    bool IsBanana => gameObject.name == BananaName;

    protected override void Start() => i = 0;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!enabled) return;
        var o = other.gameObject;
        if (o.name == PiecesName) TakePieces(o);
        if (IsBanana && o.name == KnifeName) Cut();
        if (gameObject.name == BowlName && o.name == BananaName) TakeBanana(o);
    }

    void TakePieces(GameObject pieces)
    {
        // The hint to the bowl has been answered.
        if (M != null) M.hand_Apple_to_Bowl.SetActive(false);
        DropTarget.SetShape(pieces, false);
        DropTarget.TakeAndLock(pieces);
        pieces.SetActive(false);
        if (PiecesInBowl != null) PiecesInBowl.SetActive(true);
        if (AppleCutt.instance != null) AppleCutt.instance.bowlParti.Play();
        Play(15, 18);
        NextBtn.transform.ScaleTo(1.2f, 0.5f).SetEase(Ease.OutBounce);
    }

    void Cut()
    {
        if (i is < 0 or > 2 || knife == null || i >= allclips.Length) return;
        var clip = allclips[i];
        if (i < 2) i++;
        knife.SetActive(false);
        DropTarget.SetShape(gameObject, false);
        var animator = GetComponent<Animator>();
        if (animator == null) return;
        animator.enabled = true;
        animator.Play(clip.name);
    }

    void TakeBanana(GameObject banana)
    {
        M.hand_Banana_to_Bowl.SetActive(false);
        banana.SetActive(false);
        GrillSteps.Child(gameObject, 0).SetActive(true);
        var sparkle = transform.GetChild(2).GetComponent<ParticleSystem>();
        if (sparkle != null) sparkle.Play();
        NextBtn.transform.ScaleTo(1f, 0.5f);
    }

    /// <summary>The end of a cut: the knife is back for the next.</summary>
    void KnifeBack()
    {
        if (!IsBanana) return;
        if (knife != null) knife.SetActive(true);
        DropTarget.SetAnimator(gameObject, false);
        DropTarget.SetShape(gameObject, true);
    }

    public void Banana() => KnifeBack();

    public void Banana1() => KnifeBack();

    /// <summary>The end of the last cut: the banana goes with the board and may be carried to its bowl.</summary>
    public void Banana2()
    {
        if (!IsBanana) return;
        var board = M.chopingBoard;
        var sparkle = board.transform.GetChild(1).GetComponent<ParticleSystem>();
        if (sparkle != null) sparkle.Play();
        transform.SetParent(board.transform, true);
        Steps.Tween(() => board.transform.LocalMoveXTo(0f, 0.5f))
            .Do(() =>
            {
                enabled = false;
                DropTarget.SetAnimator(gameObject, false);
                DropTarget.SetShape(gameObject, true);
                gameObject.AddComponent<burgerDrag>().isCanvasObject = true;
                M.BowlIncoming();
            })
            .Run();
    }

    public void CuttingSound()
    {
        if (IsBanana) Play(24);
    }
}
