/*
 * Runs the serving as one chain of steps, started when the spoon's collider enters the bowl's
 * trigger. Steps handed to the chain as tweens hold up the next one, while tweens started inside a
 * plain action run alongside it, so the timing rests on matching durations.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The serving bowl: the filled spoon (named "Spoon") tips its soup in and leaves, the pan and the stove leave,
/// the served soup comes in and grows, and Next shows, 9.5 s after the drop. It serves once.
/// </summary>
public class SoupInBowl : Script
{
    public const string SpoonName = "Spoon";

    public GameObject Next;
    public RectTransform Pan;
    public RectTransform Stove;
    public RectTransform Obj;
    public ParticleSystem PS;
    public ParticleSystem PS1;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != SpoonName) return;
        var spoon = other.gameObject;
        var t = spoon.transform;
        SoupItems.Take(spoon);
        // With the bowl's own shape off, no later entry can start the chain a second time.
        DropTarget.SetShape(gameObject, false);
        // Child order matters: the spoon's child 0 is shrunk away below, and child 1 carries the
        // pouring particles.
        var pour = t.GetChild(1).GetComponent<ParticleSystem>();
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-300f, 250f, 0f), 0.6f))
            .Do(() => DropTarget.SetSorting(spoon, 25))
            .Tween(() => t.RotateZTo(30f, 0.5f))
            .Tween(() => t.RotateZTo(30f, 0.5f))
            .Do(() =>
            {
                DropTarget.PlayAll(pour!);
                SandwichSetSounds.Effect(static s => s.saucePicking);
                // Not awaited: it shrinks during the next tween, also 3 s, so the spoon empties as
                // the bowl's child 0 grows.
                t.GetChild(0).ScaleTo(Vector3.zero, 3f);
            })
            .Tween(() => transform.GetChild(0).ScaleTo(Vector3.one, 3f))
            .Do(() => { if (pour != null) pour.Stop(); })
            .Wait(1f)
            .Do(SandwichSetSounds.StopEffect)
            .Tween(() => t.LocalMoveTo(new Vector3(-1950f, 60f, 0f), 0.6f))
            .Do(() =>
            {
                // Neither exit is awaited; the 1 s delay on the next tween covers both.
                Pan.AnchorMoveTo(new Vector2(1800f, 0f), 1f).SetEase(Ease.InBack);
                Stove.AnchorMoveTo(new Vector2(1800f, 0f), 1f).SetEase(Ease.InBack);
            })
            .Tween(() => Obj.AnchorMoveTo(new Vector2(345f, 50f), 1f).SetDelay(1f))
            .Tween(() => Obj.ScaleTo(new Vector3(1.8f, 1.8f, 1.8f), 0.3f))
            .Tween(() => Obj.GetChild(1).LocalMoveTo(new Vector3(0f, 56f, 0f), 1f))
            .Do(() =>
            {
                DropTarget.PlayAll(PS, PS1);
                SandwichSetSounds.Effect(static s => s.victorySound);
                Next.SetActive(true);
            })
            .Run();
    }
}
