namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// A hold handle of the pasta, pressed and released through its scene bindings. The machine's mode: while the
/// crank is held the machine runs and a piece flies to the bowl every 1.4 s, one cycle for each count up to 10,
/// then Next. The plain mode (the mixer on the dough bowl): its own animation runs while held, and its end slides
/// the beater out and shows Next.
/// </summary>
public class DoughAnimControl : HoldHandle
{
    public const int LastCount = 10;
    public static readonly Vector2 PieceHome = new(-206f, 153f);

    public GameObject Next;
    public GameObject handle;
    public GameObject Light;
    public int count;

    // A cycle is waiting or in flight: another press schedules none, so two cycles never land one piece.
    bool cycling;

    // Neither mode moves the object with the finger.
    public override void OnDrag(PointerEventData eventData) { }

    GameObject Crank => handle.transform.parent!.gameObject;

    public void PlayAnim1()
    {
        foreach (var go in new[] { gameObject, Crank })
        {
            EnableAnimator(go);
            SetSpeed(go, 1f);
        }
        handle.transform.GetChild(0).gameObject.SetActive(false);
        Light.SetActive(true);
        SandwichSetSounds.Effect(static s => s.cheesecrush);
        if (cycling) return;
        cycling = true;
        Tweens.DelayedCall(1f, Cycle);
    }

    void Cycle()
    {
        var maker = PastaMakerScript.instance;
        var k = count;
        if (k < 0 || k >= maker.PastainBowl.Length)
        {
            Log.Warning($"No bowl piece for the count {k}");
            cycling = false;
            return;
        }
        var target = maker.PastainBowl[k];
        Log.Info(k.ToString(System.Globalization.CultureInfo.InvariantCulture));
        maker.countingPasta.text = k.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/10";
        var piece = maker.AllPasta[0];
        var landing = RectTransformUtility.WorldToAnchoredPosition(piece, target.position);
        piece.AnchorMoveTo(landing, 0.4f).SetEase(Ease.Linear).OnComplete(() =>
        {
            piece.gameObject.SetActive(false);
            target.gameObject.SetActive(true);
            target.GetComponent<Image>()?.SetNativeSize();
            piece.AnchorMoveTo(PieceHome, 0.5f).OnComplete(() => piece.gameObject.SetActive(true));
            var last = k == LastCount;
            if (last)
            {
                maker.countingPasta.gameObject.SetActive(false);
                var image = handle.GetComponent<Image>();
                if (image != null) image.raycastTarget = false;
                DisableAnimator(gameObject);
                Next.SetActive(true);
            }
            count++;
            cycling = false;
            var animator = GetComponent<Animator>();
            if (!last && animator != null && animator.speed == 1f) PlayAnim1();
        });
    }

    public void StopAnim1()
    {
        SetSpeed(Crank, 0f);
        SandwichSetSounds.StopEffect();
        DisableAnimator(gameObject);
        SetSpeed(gameObject, 0f);
        Light.SetActive(false);
    }

    public void PlayAnim()
    {
        EnableAnimator(gameObject);
        SandwichSetSounds.Effect(static s => s.oilBoiling);
    }

    public void StopAnim()
    {
        DisableAnimator(gameObject);
        SandwichSetSounds.StopEffect();
    }

    public void AnimendEvent()
    {
        DisableAnimator(gameObject);
        transform.GetChild(3).LocalMoveTo(new Vector3(1800f, 0f, 0f), 1f);
        Next.SetActive(true);
        SandwichSetSounds.Win();
    }
}
