/*
 * Waits for one tap on the jug cover, then moves the cover away and makes the fruit plate
 * draggable. Start shows the tap hint after HintSeconds, and OnMouseDown runs the rest as one
 * chain. The cover's own collider holds the state: enabled means not yet tapped.
 */
using static KitchenPlay.Game.Kitchens.GrillShakes.shakesoundsScript;

namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>The fruit shake jug's cover: one tap lifts it aside and lets the plate be carried to the jug.</summary>
public class JugCoverController : Script
{
    public const float HintSeconds = 1.5f;

    public ParticleSystem jugCoverParticle;
    public GameObject fruitPlate;
    public GameObject jugCoverIndi;
    public GameObject fruitsPlateIndi;
    public static JugCoverController Instance;

    protected override void Start()
    {
        Instance = this;
        StartCoroutine(HintIn());
    }

    IEnumerator HintIn()
    {
        yield return new WaitForSeconds(HintSeconds);
        jugCoverIndi.SetActive(true);
    }

    protected override void OnMouseDown()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        var shape = GetComponent<Collider2D>();
        if (shape == null || !shape.enabled) return;
        JugController.instance.TextAnim.transform.ScaleTo(0f, 0.5f);
        Play(8);
        jugCoverIndi.SetActive(false);
        // Switched off before the chain starts, so a second tap fails the check above and cannot
        // run the steps twice.
        shape.enabled = false;
        var aside = new Vector3(-187f, 228f, 0f);
        // Both moves share one target, so the second adds no distance after the particles start.
        Steps.Tween(() => transform.LocalMoveTo(aside, 0.5f))
            .Do(() => jugCoverParticle.Play())
            .Tween(() => transform.LocalMoveTo(aside, 0.5f))
            .Do(() =>
            {
                DropTarget.SetDrag(fruitPlate, true);
                fruitsPlateIndi.SetActive(true);
            })
            .Run();
    }
}
