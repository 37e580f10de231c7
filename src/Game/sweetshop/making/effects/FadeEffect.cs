namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// Home of the fades: at start the sprite fades in or out once, a step of alpha every 0.05 s after a first wait;
/// the colour written is white at that alpha. A finished fade stays; switching the object off stops it there.
/// </summary>
public abstract class FadeEffect : Script
{
    static readonly WaitForSeconds StepWait = new(FadeRow.StepSeconds);

    protected abstract FadeRow Row { get; }

    protected override void Start()
    {
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) StartCoroutine(Fade(sprite, Row));
    }

    /// <summary>The fade on <paramref name="sprite"/>; <paramref name="afterStep"/> runs after each step's wait.</summary>
    public static IEnumerator Fade(SpriteRenderer sprite, FadeRow row, Action? afterStep = null)
    {
        if (row.In) sprite.color = new Color(1f, 1f, 1f, 0f);
        yield return new WaitForSeconds(row.FirstWait);
        while (row.In ? sprite.color.a < 1f : sprite.color.a > 0f)
        {
            var a = sprite.color.a + (row.In ? row.Step : -row.Step);
            sprite.color = new Color(1f, 1f, 1f, a);
            yield return StepWait;
            afterStep?.Invoke();
        }
    }
}
