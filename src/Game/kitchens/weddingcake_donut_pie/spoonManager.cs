/*
 * Runs the flour step of the mixing panel as one chain of timed steps. Touching the flour bowl
 * locks the spoon and queues the whole sequence: over the bowl, a scoop, a second scoop, then off
 * to the right. Scoop adds the steps of one spoonful to the chain it is given, and Run at the end
 * starts it all. Done then passes control to Scene1Manager_Quessel, which owns the milk and the
 * count.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The flour spoon: dragged onto the flour bowl, it scoops twice and pours each spoonful into the mixing bowl
/// (its flour layer grows to half, then full), then leaves and the milk comes.
/// </summary>
public class spoonManager : Script
{
    public GameObject scene1Manager;
    public Sprite spoon2, spoon1;
    public static spoonManager instance;
    public GameObject flourBowl, Bowl;
    public ParticleSystem flourParti;

    protected override void Awake() => instance = this;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("flour")) return;
        DropTarget.SetShape(scene1Manager, true);
        // The animator goes off before the angle is reset, or it could write its own angle over
        // the zero.
        DropTarget.SetAnimator(flourBowl, false);
        flourBowl.transform.localEulerAngles = Vector3.zero;
        DropTarget.TakeAndLock(gameObject);
        // With the spoon's shape off, touching the bowl again cannot start a second chain.
        DropTarget.SetShape(gameObject, false);

        var t = transform;
        var first = Steps.Tween(() => t.LocalMoveTo(new Vector3(140f, 100f, 0f), 0.5f).SetEase(Ease.InBack));
        var second = Scoop(first, 0.5f, Ease.InBack);
        // The returned chain is not kept, so the next Scoop follows this move only as long as
        // Tween adds to the same chain. The first Scoop already ends at this point, so the move
        // works as a half-second pause.
        second.Tween(() => t.LocalMoveTo(new Vector3(140f, 100f, 0f), 0.5f).SetEase(Ease.InBack));
        Scoop(second, 1f, null)
            .Do(() => t.RotateZTo(0f, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(1700f, 200f, 0f), 1f))
            .Do(Done)
            .Run();
    }

    /// <summary>One spoonful from the flour bowl into the mixing bowl, whose flour layer grows to <paramref name="layer"/>.</summary>
    StepChain Scoop(StepChain chain, float layer, Ease? pourEase)
    {
        var t = transform;
        // Found by child order: the heap must stay the spoon's first child, and the flour the
        // second child of the bowl's first child.
        var heap = t.GetChild(0);
        var flour = Bowl.transform.GetChild(0).GetChild(1);
        return chain
            .Do(() => DropTarget.SetSprite(gameObject, spoon2))
            .Wait(0.3f)
            .Do(() =>
            {
                DropTarget.SetSprite(gameObject, spoon1);
                heap.gameObject.SetActive(true);
            })
            .Wait(0.2f)
            .Tween(() =>
            {
                var move = t.LocalMoveTo(new Vector3(-140f, -260f, 0f), 0.5f);
                // The second scoop passes null and so keeps the tween's default ease.
                return pourEase is { } e ? move.SetEase(e) : move;
            })
            .Tween(() => t.RotateZTo(-30f, 0.5f))
            .Do(() =>
            {
                flourParti.Play();
                MakingSounds.Play(14);
            })
            .Wait(0.5f)
            .Do(() => heap.ScaleTo(0f, 1f).OnComplete(() =>
            {
                // The heap shrinks inside a Do step, so it runs alongside the flour layer's
                // growth. It is hidden before its scale returns to one, so it does not flash up,
                // and the next scoop finds it full size.
                heap.gameObject.SetActive(false);
                heap.localScale = Vector3.one;
            }))
            .Tween(() => flour.ScaleTo(layer, 1f))
            .Do(() => t.RotateZTo(0f, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(140f, 100f, 0f), 1f));
    }

    void Done()
    {
        var m = Scene1Manager_Quessel.Instance;
        Scene1Manager_Quessel.Unlock(m.milk);
        m.Count();
        // The milk slides in only after the flour bowl has moved aside.
        Steps.Tween(() => ((RectTransform)flourBowl.transform).AnchorMoveTo(new Vector2(1230f, 436f), 0.4f))
            .Tween(() => ((RectTransform)m.milk.transform).AnchorMoveTo(new Vector2(230f, 730f), 0.4f))
            .Run();
    }
}
