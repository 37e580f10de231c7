/*
 * Animates a pan with its spoon and salt from OnEnable until OnDisable. OnEnable holds the pan's
 * animation still, brings the spoon and then starts Pass, which repeats while onetime is true and
 * hands each salt visit to Shakes. Pass does not wait for a visit to end, so the visit has to fit
 * into the time before the next one.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>A self-running pan: the spoon comes once, then every 7 s a salt shaker visits, shakes twice and flies off.</summary>
public class StoveController : Script
{
    static readonly Vector2 SpoonAtPan = new(-10.3f, 140.5f);
    static readonly Vector2 SaltAtPan = new(-151f, 272f);
    static readonly Vector2 SaltDip = new(-193f, 329f);
    static readonly Vector2 SaltAway = new(-70f, 1033f);

    public GameObject FryPan;
    public RectTransform Spone;
    public RectTransform Salt;
    public GameObject saltparticles;
    public ParticleSystem[] particles;
    [Optional] public Sprite[] cookingFrames;
    public bool onetime;

    protected override void OnEnable()
    {
        SetPan(false);
        onetime = true;
        particles[0].Play();
        particles[1].Play();
        Steps.Tween(() => Spone.AnchorMoveTo(SpoonAtPan, 0.7f).SetEase(Ease.Linear).SetDelay(0.5f))
            .Do(() =>
            {
                SetPan(true);
                StartCoroutine(Pass());
            })
            .Run();
    }

    protected override void OnDisable()
    {
        onetime = false;
        SetPan(false);
    }

    IEnumerator Pass()
    {
        WaitForSeconds toSalt = new(2f), toNext = new(5f);
        while (onetime)
        {
            particles[2].Play();
            yield return toSalt;
            // Arriving takes 0.9 s with the delay and Shakes takes 2.1 s, 3 s in all, so the salt
            // is away again before the 5 s wait ends.
            Steps.Tween(() => Salt.AnchorMoveTo(SaltAtPan, 0.6f).SetEase(Ease.Linear).SetDelay(0.3f)).Do(Shakes).Run();
            yield return toNext;
        }
    }

    void Shakes()
    {
        var s = Tweens.Sequence();
        Shake(s, 0f);
        Shake(s, 0.1f);
        s.AppendInterval(0.5f).Append(Salt.AnchorMoveTo(SaltAway, 0.5f).SetEase(Ease.Linear));
    }

    /// <summary>
    /// Adds a dip, a return and a 0.1 s burst of salt to the sequence, 0.5 s after the pause.
    /// </summary>
    void Shake(Sequence s, float pause)
    {
        if (pause > 0f) s.AppendInterval(pause);
        s.Append(Salt.AnchorMoveTo(SaltDip, 0.2f).SetEase(Ease.InBack))
         .Append(Salt.AnchorMoveTo(SaltAtPan, 0.2f).SetEase(Ease.Linear))
         .AppendCallback(() => saltparticles.SetActive(true))
         .AppendInterval(0.1f)
         .AppendCallback(() => saltparticles.SetActive(false));
    }

    void SetPan(bool on)
    {
        var a = FryPan.GetComponent<Animator>();
        if (a != null) a.enabled = on;
    }
}
