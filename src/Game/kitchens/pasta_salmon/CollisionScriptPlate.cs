namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// A bowl of the fish cutting panel: it takes a cut item by its name (whichever bowl it is), shows itself filled
/// and slides away; then the next item and its bowl come in and the knife is armed again, or, after the crab,
/// Next shows.
/// </summary>
public class CollisionScriptPlate : Script
{
    public static readonly Vector3 Gone = new(-1800f, 0f, 0f);

    public GameObject Next;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        var effect = item.name switch
        {
            FishCut.Fish1Name => 1,
            FishCut.Fish2Name => 2,
            FishCut.CrabName => 3,
            _ => 0,
        };
        if (effect == 0) return;
        item.SetActive(false);
        transform.GetChild(0).gameObject.SetActive(true);
        Play(effect);
        SandwichSetSounds.Win();
        var holder = FishCuttingScript.instance;
        var name = item.name;
        Steps.Tween(() => transform.LocalMoveTo(Gone, 1f).SetDelay(1f))
            .Then(done => AfterGone(name, holder, done))
            .Run();
    }

    void AfterGone(string item, FishCuttingScript holder, Action done)
    {
        switch (item)
        {
            case FishCut.Fish1Name:
                Steps.Tween(() => holder.Fish2.AnchorMoveTo(FishCuttingScript.OnBoard, 0.5f))
                    .Do(() =>
                    {
                        holder.BowlFish2.AnchorMoveTo(FishCuttingScript.BowlPlace, 0.5f);
                        SalmonItems.Arm(holder.Knife.gameObject);
                    })
                    .Do(done)
                    .Run();
                break;
            case FishCut.Fish2Name:
                Steps.Tween(() => holder.Crab.AnchorMoveTo(FishCuttingScript.OnBoard, 0.5f))
                    .Tween(() => holder.CrabBowl.AnchorMoveTo(FishCuttingScript.BowlPlace, 0.5f))
                    .Do(() => SalmonItems.Arm(holder.Knife.gameObject))
                    .Do(done)
                    .Run();
                break;
            default:
                if (Next != null) Next.SetActive(true);
                Play(4);
                done();
                break;
        }
    }

    static void Play(int i)
    {
        var knife = FishCut.Instance;
        if (knife != null && i < knife.AllPartcles.Length) DropTarget.PlayAll(knife.AllPartcles[i]);
    }
}
