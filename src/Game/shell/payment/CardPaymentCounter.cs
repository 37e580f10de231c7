namespace KitchenPlay.Game;

/// <summary>
/// Home mechanism of the card payment counters: the card dragged into the reader turns and vanishes, the receipt
/// slides up with three shapes to sign, and once all three are signed the receipt leaves, the counter slides in,
/// confetti plays and the next button pops up. Members give their sounds, exit and, where they differ, positions.
/// </summary>
public abstract class CardPaymentCounter : Script
{
    public const string CardTag = "Card";

    public GameObject placedCard;
    public GameObject paper;
    public GameObject images;
    public GameObject starImage;
    public GameObject SquareImage;
    public GameObject CircleImage;
    public GameObject indi;
    public GameObject star;
    public GameObject square;
    public GameObject circle;
    public Sprite starSprite;
    public Sprite squareSprite;
    public Sprite circleSprite;
    public ParticleSystem starPS;
    public ParticleSystem confetti1;
    public ParticleSystem confetti2;
    public ParticleSystem vfxPS;
    public int taskCount;
    public bool hasCompleted;
    public GameObject nextBTN;

    /// <summary>Where the card goes in the reader, in its parent's units.</summary>
    protected virtual Vector3 CardSlot => new(493f, -32f, 0f);
    protected virtual Vector3 CardTurn => new(0f, 0f, 90f);
    protected virtual float PlacedCardOutY => -435f;
    protected virtual float PaperUpY => 187f;
    protected virtual float PaperAwayY => 455f;
    protected virtual float CounterX => 0f;

    protected abstract void PlayButtonClick();
    protected abstract void PlayVictory();

    protected override void Start()
    {
        hasCompleted = false;
        taskCount = 0;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(CardTag)) return;
        var card = other.gameObject;
        Show(indi, false);
        DropTarget.TakeAndLock(card);
        // The wait is real time, so a paused time scale does not hold the receipt back. A missing card picture or
        // receipt makes no tween there, which ends the chain.
        Steps.Tween(() => card.transform.LocalMoveTo(CardSlot, 0.5f))
            .Tween(() => card.transform.RotateTo(CardTurn, 0.5f))
            .Do(() =>
            {
                card.SetActive(false);
                Show(placedCard, true);
            })
            .Wait(1f)
            .Tween(() => placedCard != null ? placedCard.transform.LocalMoveYTo(PlacedCardOutY, 1f) : default)
            .Do(() => Show(placedCard, false))
            .Tween(() => paper != null ? paper.transform.LocalMoveYTo(PaperUpY, 0.5f) : default)
            .Do(ShowShapes)
            .Run();
    }

    void ShowShapes()
    {
        Show(images, true);
        SetPulse(starImage, true);
        SetPulse(SquareImage, true);
        SetPulse(CircleImage, true);
    }

    public void StarButton() => Sign(starImage, star, starSprite);
    public void SquareButton() => Sign(SquareImage, square, squareSprite);
    public void CircleButton() => Sign(CircleImage, circle, circleSprite);

    // The button stops taking taps, so each shape counts once.
    void Sign(GameObject button, GameObject shown, Sprite sprite)
    {
        var b = button != null ? button.GetComponent<Button>() : null;
        if (b != null) b.interactable = false;
        PlayButtonClick();
        var image = shown != null ? shown.GetComponent<Image>() : null;
        if (image != null) image.sprite = sprite;
        SetPulse(button, false);
        taskCount++;
    }

    protected override void Update()
    {
        if (taskCount > 2 && !hasCompleted) Finish();
    }

    void Finish()
    {
        hasCompleted = true;
        var chain = paper != null ? Steps.Tween(() => paper.transform.LocalMoveYTo(PaperAwayY, 0.5f)) : new StepChain();
        chain.Tween(() => transform.LocalMoveXTo(CounterX, 0.5f)).Do(Celebrate).Run();
    }

    void Celebrate()
    {
        Play(starPS);
        Play(confetti1);
        Play(confetti2);
        Play(vfxPS);
        Log.Info("Mode COmpleted");
        ShowNext();
        PlayVictory();
    }

    /// <summary>The next button comes up once the payment is done; by default it grows in from nothing.</summary>
    protected virtual void ShowNext()
    {
        if (nextBTN != null) nextBTN.transform.ScaleTo(Vector3.one, 0.5f).SetEase(Ease.OutBack);
    }

    static void SetPulse(GameObject? go, bool on)
    {
        var a = go != null ? go.GetComponent<Animator>() : null;
        if (a != null) a.enabled = on;
    }

    protected static void Play(ParticleSystem? ps)
    {
        if (ps != null) ps.Play();
    }

    protected static void Show(GameObject? go, bool shown)
    {
        if (go != null) go.SetActive(shown);
    }
}
