/*
 * Plays the whole sugar step from a single drop of the spoon. The trigger locks the spoon, scoops
 * and tips once, then calls secondtime, which scoops again and passes to finalSpoon for the second
 * tip and the exit. TipInto serves both tips and works on the Collecting1_Donut panel's bowl,
 * particles and counters, so that panel must be present.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The donut's sugar bowl, on its drop zone: the sugar spoon ("spoon") scoops twice and tips each into the big bowl.</summary>
public class SpoonManager : Script
{
    public Sprite spoonInBowl, normalSpoon;
    public GameObject sugarOnSpoon;
    public GameObject spoon;
    public static SpoonManager instance;

    protected override void Awake() => instance = this;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("spoon")) return;
        var item = other.gameObject;
        // The spoon is never given back here, because the second scoop runs by itself.
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
        var t = item.transform;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-180f, 826f, 0f), 0.2f))
            .Do(Scooped)
            .Tween(() => t.LocalMoveTo(new Vector3(-180f, 440f, 0f), 1f).SetEase(Ease.Linear))
            .Then(done => TipInto(0.5f, done))
            .Tween(() => t.RotateZTo(0f, 0.2f))
            .Do(() =>
            {
                DropTarget.SetOverrideSorting(spoon, true);
                // TipInto has shrunk the sugar to nothing; it is hidden before its scale is
                // restored, so that it does not reappear full before the next scoop.
                sugarOnSpoon.SetActive(false);
                sugarOnSpoon.transform.localScale = Vector3.one;
                secondtime();
            })
            .Run();
    }

    void Scooped()
    {
        DropTarget.SetSprite(spoon, normalSpoon);
        sugarOnSpoon.SetActive(true);
    }

    // Tilts the spoon over the bowl and empties it into the sugar heap, grown to <paramref name="heap"/>.
    void TipInto(float heap, Action done)
    {
        var c = Collecting1_Donut.instance;
        var t = spoon.transform;
        Steps.Tween(() => t.RotateZTo(-20f, 0.2f))
            .Do(() =>
            {
                if (c.sugarParti != null) c.sugarParti.Play();
                MakingSounds.Play(14);
                DropTarget.SetOverrideSorting(spoon, false);
                sugarOnSpoon.transform.ScaleTo(0f, 2f);
                // The 0.7 s delay and 2 s growth add up to the 2.7 s wait that follows, so sound
                // and particles stop just as the heap reaches its size: 0.5 after the first tip, 1
                // after the second.
                c.bigBowl.transform.GetChild(0).GetChild(1).ScaleTo(heap, 2f).SetDelay(0.7f);
            })
            .Wait(2.7f)
            .Do(() =>
            {
                if (c.sugarParti != null) c.sugarParti.Stop();
                MakingSounds.Stop();
            })
            .Do(done)
            .Run();
    }

    public void secondtime()
    {
        Steps.Tween(() => spoon.transform.LocalMoveTo(new Vector3(-180f, 826f, 0f), 0.2f))
            .Do(() =>
            {
                // The sugar must be shown again here, since the end of the first tip hid it.
                Scooped();
                finalSpoon();
            })
            .Run();
    }

    public void finalSpoon()
    {
        var t = spoon.transform;
        // Needed already while the chain is being built, because ItemAdded and SugarDone are bound
        // to it below. ItemAdded runs once for the two scoops, after the second tip, and SugarDone
        // waits until the spoon has moved away.
        var c = Collecting1_Donut.instance;
        Steps.Wait(0.8f)
            .Tween(() => t.LocalMoveTo(new Vector3(-180f, 440f, 0f), 0.2f))
            .Do(() => DropTarget.SetAnimator(spoon, false))
            .Then(done => TipInto(1f, done))
            .Do(c.ItemAdded)
            .Tween(() => t.RotateZTo(0f, 0.2f))
            .Do(() => DropTarget.SetOverrideSorting(spoon, true))
            .Tween(() => t.LocalMoveTo(new Vector3(-1754f, 149f, 0f), 0.5f))
            .Do(c.SugarDone)
            .Run();
    }
}
