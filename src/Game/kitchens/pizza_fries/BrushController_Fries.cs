namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The brush of the fries' first wash: each contact with a potato's dirt patch fades the patch by 0.2 (from the
/// alpha it has at that moment); the contact that reads it at 0 or below finds the potato clean, frees it for the
/// plate and sends the brush away.
/// </summary>
public class BrushController_Fries : Script
{
    public static BrushController_Fries Instance;

    public ParticleSystem starPS;
    public ParticleSystem bubblePS;

    public const float PerScrub = 0.2f;

    protected override void Awake() => Instance = this;

    static int DirtIndex(string name) => name switch
    {
        "Dirt1" => 0,
        "Dirt2" => 1,
        "Dirt3" => 2,
        _ => -1,
    };

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var k = DirtIndex(other.name);
        if (k < 0) return;
        var sink = Washing_Fries.Instance;
        var potato = sink.allPotato[k];
        PizzaSetSounds.Effect(static s => s.brush);
        bubblePS.Play();
        Washing_Fries.Show(sink.washingIndi, false);
        DropTarget.Take(gameObject);
        potato.transform.LocalMoveYTo(0f, 0.2f);
        var dirt = other.GetComponent<CanvasGroup>()!;
        dirt.FadeTo(dirt.alpha - PerScrub, 0.2f);
        // Read before the fade has moved: each contact takes 0.2 from what it finds.
        if (dirt.alpha > 0f) return;

        starPS.Play();
        PizzaSetSounds.Effect(static s => s.victorySound);
        DropTarget.SetSorting(potato, 11);
        var drag = DropTarget.Drag(potato);
        if (drag != null)
        {
            drag.enabled = true;
            drag.hasCollided = false;
        }
        DropTarget.SetShape(potato, true);
        var plate = sink.plate2;
        Steps.Tween(() => transform.LocalMoveTo(new Vector3(1666f, 132f, 0f), 0.3f))
            .Tween(() => plate.transform.LocalMoveXTo(225f, 0.5f))
            .Do(() =>
            {
                if (plate2_Fries__.Instance == null || !plate2_Fries__.Instance.completed) Washing_Fries.Show(sink.placingIndi, true);
            })
            .Run();
    }
}
