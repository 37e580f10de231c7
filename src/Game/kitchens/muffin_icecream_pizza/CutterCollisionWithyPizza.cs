namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

/// <summary>
/// A pizza cut in two strokes: each time the cutter enters the pizza, the cutting animation runs on to its next
/// event frame and halts there; after the second the Next buttons, the win effect and its sound appear.
/// </summary>
public class CutterCollisionWithyPizza : Script
{
    public const string CutterName = "Cutter";
    static readonly Vector3 Parked = new(1800f, 100f, 0f);
    static readonly Vector3 Ready = new(700f, 100f, 0f);

    public GameObject Cut;
    public GameObject NextButtons;
    public ParticleSystem Win;
    public AudioSource particlessounds;

    Animator Cutting => GetComponent<Animator>()!;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.name != CutterName) return;
        var cutter = other.gameObject;
        cutter.SetActive(false);
        Cutting.enabled = true;
        Cutting.speed = 1f;
        cutter.transform.LocalMoveTo(Parked, 0.2f);
    }

    public void Anim1End()
    {
        Cut.SetActive(true);
        Cut.transform.LocalMoveTo(Ready, 0.8f);
        Cutting.speed = 0f;
    }

    public void Anim2End()
    {
        Cutting.speed = 0f;
        NextButtons.SetActive(true);
        Win.Play();
        particlessounds.Play();
    }
}
