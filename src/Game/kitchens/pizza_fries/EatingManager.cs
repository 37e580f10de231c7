namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The eating table, home of its family: each slice dragged to the character's face flies to the mouth and is
/// eaten; after the fourth the face turns happy and Next bounces in. Next leaves through the fill-bar panel.
/// It sits on the face, whose trigger shape takes the slices.
/// </summary>
public class EatingManager : Script
{
    /// <summary>Slices that finish the table (the count is tested as greater than one less).</summary>
    public const int Slices = 4;
    public const float EatSeconds = 1.5f;
    public const float RestSeconds = 0.2f;

    public GameObject Loading;
    public GameObject roundPS;
    public GameObject nextButton;
    public GameObject eatingScene;
    public GameObject paymentScene;
    public int taskCount;
    public ParticleSystem confetti1, confetti2;
    public ParticleSystem vfxPS, starPS;
    public ParticleSystem starPS1, starPS2;
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();

    static readonly Vector3 Mouth = new(-20f, 650f, 0f);

    protected override void Start()
    {
        taskCount = 0;
        KitchenAds.LogEvent("Pizza_ModeComplete");
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Slice")) return;
        var slice = other.gameObject;
        EatingTable.Busy(gameObject);
        taskCount++;
        EatingTable.TakeItem(slice);
        face.sprite = faces[1];
        var t = slice.transform;
        t.LocalMoveTo(Mouth, 0.3f).OnComplete(() =>
        {
            KitchenSound.Numbered(18);
            KitchenSound.Win();
            t.ScaleTo(Vector3.zero, 1f);
            Tweens.DelayedCall(EatSeconds, () =>
            {
                face.sprite = faces[0];
                Tweens.DelayedCall(RestSeconds, Rested);
            });
        });
    }

    void Rested()
    {
        EatingTable.Ready(gameObject);
        if (taskCount <= Slices - 1) return;
        face.sprite = faces[2];
        KitchenSound.Effect(static s => s.victorySound);
        nextButton.transform.ScaleTo(Vector3.one, 1f).SetEase(Ease.OutBounce);
        DropTarget.PlayAll(confetti1, confetti2, vfxPS, starPS);
    }

    public void NextButton() => EatingTable.Leave(Loading, "Selection");
}
