/*
 * Takes each finished pile into the bowl and opens the choice of the next vegetable, closing the
 * loop that CuttingManagerSushi starts with a button and KnifeManagerSushi carries through its
 * cuts.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The vegetable bowl: a cut pile dropped in tips it, it slides away, and the next vegetable's button is usable.</summary>
public class BowlControllerSushi : Script
{
    public const string PileTag = "Slices";

    public ParticleSystem bowlParti;
    public int counter;
    public List<GameObject> buttons = new();
    public GameObject knife;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(PileTag)) return;
        var pile = other.gameObject;
        var f = CuttingManagerSushi.FruitID;
        // Child 0 is skipped, so FruitID 0 shows child 1 and FruitID 3 shows child 4.
        var content = transform.GetChild(f + 1).gameObject;
        DropTarget.TakeAndLock(pile);
        DropTarget.PlayAll(bowlParti);
        SushiSounds.Play(15);
        content.SetActive(true);
        pile.SetActive(false);
        counter++;
        Steps.Tween(() => transform.RotateZTo(-10f, 0.2f))
            .Tween(() => transform.LocalMoveXTo(-2089f, 0.5f))
            .Do(() =>
            {
                var manager = CuttingManagerSushi.instance;
                manager.barIndi.SetActive(true);
                // KnifeManagerSushi raises id from 0 to 1 when it unlocks the first pile, so here
                // buttons[1] opens.
                CuttingManagerSushi.SetButton(buttons[manager.id], true);
                // The fourth pile keeps its content in view and leaves the knife unarmed.
                if (counter >= 4) return;
                content.SetActive(false);
                DropTarget.SetShape(knife, true);
                var own = knife.GetComponent<myDrag>();
                if (own != null) own.enabled = true;
            })
            .Run();
    }
}
