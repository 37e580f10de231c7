/*
 * Plays the sugar step as one chain of two equal spoonfuls, from the spoon's contact to the
 * hand-over to FruitController. That controller lends its pot and particles, has its zone switched
 * off at the start, and is told through SugarDone when all the moves have ended.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The sugar bowl: the sugar spoon dropped on it brings two spoonfuls to the pot, then the fruit popup follows.</summary>
public class SugarBowlManager : Script
{
    public ParticleSystem sugarParti;
    public GameObject spoon;
    public GameObject sugarOnSpoon;
    [Optional] public GameObject sugarInBowl;
    [Optional] public Sprite normalspoon, spoonInSugar;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("spoon1")) return;
        var f = FruitController.instance;
        f.SetZone(false);
        MakingSounds.Play(0);
        DropTarget.TakeAndLock(spoon);
        DropTarget.SetShape(spoon, false);
        sugarOnSpoon.SetActive(true);
        var t = spoon.transform;
        var heap = t.GetChild(1);
        var sugar = f.bigBowl.transform.GetChild(0).GetChild(3);
        // Adds one trip to the pot to the given chain and returns it, so both trips run in
        // sequence under a single Run.
        StepChain Spoonful(StepChain chain, float layer) => chain
            .Tween(() => t.LocalMoveTo(new Vector3(150f, 1050f, 0f), 1f))
            .Tween(() => t.RotateZTo(10f, 0.5f))
            .Do(() =>
            {
                // Grows for 2 s while the heap shrinks for 2 s, so sugar seems to pass over; the
                // target is 0.5 on the first trip and 1 on the second.
                sugar.ScaleTo(layer, 2f);
                MakingSounds.Play(14);
                sugarParti.Play();
            })
            .Tween(() => heap.ScaleTo(0f, 2f));
        var first = Spoonful(Steps.Wait(0.5f), 0.5f)
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(-100f, 1200f, 0f), 0.8f))
            .Do(() =>
            {
                sugarOnSpoon.SetActive(true);
                // The first trip left the heap at scale 0, so it is refilled before the second.
                heap.localScale = Vector3.one;
                heap.gameObject.SetActive(true);
            });
        Spoonful(first, 1f)
            .Tween(() => t.LocalMoveTo(new Vector3(3150f, 800f, 0f), 0.5f))
            .Tween(() => transform.LocalMoveTo(new Vector3(2074f, 228f, 0f), 1f))
            .Do(() =>
            {
                MakingSounds.Play(15, 8);
                f.itemAddedParti.Play();
                f.SugarDone();
            })
            .Run();
    }
}
