namespace KitchenPlay.Game;

/// <summary>When a blink's loop starts.</summary>
public enum BlinkStart
{
    /// <summary>Once, when the component starts; it does not resume after the object is switched off.</summary>
    AtStart,
    /// <summary>At every enabling, the first one included; a switched-off object starts afresh when enabled.</summary>
    OnEnable,
    /// <summary>At start and at every enabling, so the first activation runs two loops side by side.</summary>
    AtStartAndOnEnable,
}

/// <summary>
/// Home of the blinks: the object vanishes, shows again after the hidden time, and the loop starts over after the
/// shown time, for as long as the object is active. Members choose when a loop starts (<see cref="Start"/>), the
/// two phase times (fixed or drawn afresh each phase), what changes (by default the colour, white at alpha 0 or
/// 1) and a wait before the first change. Deactivating the object ends its loops where they are.
/// The blinking eyes keep the home's defaults: <see cref="BlinktimeOff"/>, <see cref="BlinktimeOn"/>, two loops
/// at the first activation.
/// </summary>
public abstract class BlinkLoop : Script
{
    public float BlinktimeOff;
    public float BlinktimeOn;

    static readonly Color Hidden = new(1f, 1f, 1f, 0f);

    protected virtual BlinkStart Starts => BlinkStart.AtStartAndOnEnable;

    /// <summary>Seconds hidden, read at each hidden phase.</summary>
    protected virtual float HiddenSeconds => BlinktimeOff;

    /// <summary>Seconds shown, read at each shown phase.</summary>
    protected virtual float ShownSeconds => BlinktimeOn;

    /// <summary>Seconds the loop waits, changing nothing, before it first hides the object.</summary>
    protected virtual float LeadingWait => 0f;

    protected virtual void SetColour(Color c) { }

    /// <summary>Hides or shows the object; by default through its colour.</summary>
    protected virtual void Show(bool shown) => SetColour(shown ? Color.white : Hidden);

    protected override void Start()
    {
        if (Starts != BlinkStart.OnEnable) StartCoroutine(Blink());
    }

    protected override void OnEnable()
    {
        if (Starts != BlinkStart.AtStart) StartCoroutine(Blink());
    }

    IEnumerator Blink()
    {
        var lead = LeadingWait;
        if (lead > 0f) yield return new WaitForSeconds(lead);
        while (true)
        {
            Show(false);
            yield return new WaitForSeconds(HiddenSeconds);
            Show(true);
            yield return new WaitForSeconds(ShownSeconds);
        }
    }

    protected void SetImage(Color c)
    {
        var image = GetComponent<Image>();
        if (image != null) image.color = c;
    }

    protected void SetSprite(Color c)
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.color = c;
    }
}
