namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The cupcake's beater, a member of the hold handle family: it is pushed around inside its rectangle, and only
/// while the finger is down the beater, the chosen flavour's mixing animation and the motor run; a release pauses
/// them where they are. The mixing clip's end event finishes the step (<see cref="FruitsAnim__"/>).
/// </summary>
public class ClampHandler4 : HoldHandle
{
    public enum Soundss { No, Yes }

    public Sprite beater1;
    public Sprite beater2;
    public GameObject[] mixingAnimations = Array.Empty<GameObject>();
    public GameObject bowlItems;
    public Soundss mixingsound;

    /// <summary>The batter is mixed: the beater has left, and a finger still on it no longer pulls it back.</summary>
    public bool mixed;

    AudioSource? Motor => GetComponent<AudioSource>();

    public override void OnDrag(PointerEventData eventData)
    {
        if (!mixed) base.OnDrag(eventData);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        var own = GetComponent<Animator>();
        if (own != null)
        {
            own.enabled = true;
            own.speed = 1f;
        }
        bowlItems.SetActive(false);
        DropTarget.ShowSprite(gameObject, beater2);
        var motor = Motor;
        if (motor != null) motor.Play();
        for (var i = 0; i < mixingAnimations.Length; i++)
        {
            if (!Chosen(i)) continue;
            mixingAnimations[i].SetActive(true);
            EnableAnimator(mixingAnimations[i]);
            SetSpeed(mixingAnimations[i], 1f);
        }
        if (mixingsound == Soundss.Yes && motor != null && !motor.isPlaying) motor.Play();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        SetSpeed(gameObject, 0f);
        DropTarget.ShowSprite(gameObject, beater1);
        var motor = Motor;
        if (motor != null) motor.Stop();
        for (var i = 0; i < mixingAnimations.Length; i++)
            if (Chosen(i)) SetSpeed(mixingAnimations[i], 0f);
        if (mixingsound == Soundss.Yes && motor != null) motor.Stop();
    }

    static bool Chosen(int flavour) => Bowl_Controller.Instance != null && Bowl_Controller.Instance.HasFlavour(flavour);
}
