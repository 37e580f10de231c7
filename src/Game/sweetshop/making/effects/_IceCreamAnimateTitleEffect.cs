namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// A title that fades in from its start (after 1 s, 0.05 of alpha every 0.05 s), wobbling as it comes, settles at
/// unit scale and then sways to −3 degrees and back for as long as it is there.
/// </summary>
public class _IceCreamAnimateTitleEffect : Script
{
    public static readonly FadeRow TitleFade = new(true, 1f, 0.05f);

    protected override void Start()
    {
        var sprite = GetComponent<SpriteRenderer>()!;
        StartCoroutine(FadeEffect.Fade(sprite, TitleFade, ScaleSequence));
    }

    /// <summary>Three elastic scales started together; each replaces or is dropped by the one running.</summary>
    void ScaleSequence()
    {
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", 1.05f, "y", 1f, "time", 1f, "easetype", Ease.InOutElastic));
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", 1f, "y", 1.05f, "time", 1f, "delay", 0.1f, "easetype", Ease.InOutElastic));
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", 1f, "y", 1f, "time", 1f, "delay", 0.3f, "easetype", Ease.InOutElastic,
            "oncomplete", nameof(RotateGameObject)));
    }

    public void RotateGameObject() =>
        KeyTween.RotateTo(gameObject, KeyTween.Hash("z", -3f, "speed", 4f, "easetype", Ease.Linear, "looptype", KeyTweenLoop.PingPong));
}
