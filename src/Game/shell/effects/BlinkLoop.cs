namespace KitchenPlay.Game;

/// <summary>
/// Home of the blinking eyes: the eyes vanish (white at alpha 0), show again after <see cref="BlinktimeOff"/>,
/// and the loop starts over after <see cref="BlinktimeOn"/>. A loop starts when the component starts and at every
/// enabling, so the first activation runs two loops side by side; deactivating the object ends them.
/// </summary>
public abstract class BlinkLoop : Script
{
    public float BlinktimeOff;
    public float BlinktimeOn;

    static readonly Color Hidden = new(1f, 1f, 1f, 0f);

    protected abstract void SetColour(Color c);

    protected override void Start() => StartCoroutine(Blink());

    protected override void OnEnable() => StartCoroutine(Blink());

    IEnumerator Blink()
    {
        while (true)
        {
            SetColour(Hidden);
            yield return new WaitForSeconds(BlinktimeOff);
            SetColour(Color.white);
            yield return new WaitForSeconds(BlinktimeOn);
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
