/*
 * Moves the mixed dough from the bowl to the plate, then opens the next panel. Start slides in the
 * bowl and the plate and shows the hint. Dropping the dough hides the hint and swaps the dragged
 * dough for a second picture already on the plate, after which Next pops.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The pie's dough panel, on the plate's drop zone: the mixed dough goes from the bowl onto the plate.</summary>
public class Scene2Controller_Tavrin : Script
{
    /// <summary>
    /// Must equal the dough object's name exactly, or the drop is ignored.
    /// </summary>
    public const string DoughName = "ItemInBow";

    public GameObject plate;
    public GameObject Bowl;
    public GameObject indi;
    public GameObject round;
    public GameObject Scene2;
    public GameObject NextBtn;
    [Optional] public GameObject itemInBowl;
    public GameObject itemInPlate;
    public ParticleSystem itemAddedParti;

    protected override void Start()
    {
        var b = Bowl.transform;
        var p = plate.transform;
        Steps.Tween(() => b.LocalMoveXTo(0f, 0.5f).SetDelay(0.5f))
            .Tween(() => b.RotateZTo(0f, 0.2f))
            .Tween(() => p.LocalMoveXTo(70f, 0.5f).SetDelay(0.3f))
            .Tween(() => p.RotateZTo(0f, 0.2f))
            .Do(() => indi.SetActive(true))
            .Run();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var dough = other.gameObject;
        if (dough.name != DoughName) return;
        indi.SetActive(false);
        DropTarget.TakeAndLock(dough);
        DropTarget.SetShape(dough, false);
        var flat = itemInPlate.GetComponent<Image>()!;
        // The dragged dough fades out while the plate's own picture fades in, both over 0.2 s, so
        // one seems to turn into the other. The dragged object stays in the scene, transparent and
        // locked.
        Steps.Tween(() => dough.transform.LocalMoveTo(new Vector3(0f, -600f, 0f), 0.3f))
            .Do(() => PieSounds.Fade(dough, 0f, 0.2f))
            .Tween(() => flat.FadeTo(1f, 0.2f))
            .Do(() =>
            {
                itemAddedParti.Play();
                PieSounds.Play(15, 17);
            })
            .Tween(() => PieSounds.Pop(NextBtn))
            .Run();
    }

    public void Next()
    {
        Scene2.SetActive(false);
        round.SetActive(true);
    }
}
