namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The flour bag: the spoon dipped into it comes out loaded with flour, is handed back to the finger, and the bowl
/// starts to take it; the bag slides away. It loads once.
/// </summary>
public class PowderCollision : Script
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != "Spoon") return;
        Log.Info("ENetr");
        var spoon = other.gameObject;
        var t = spoon.transform;
        DropTarget.Take(spoon);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        DropTarget.SetShape(gameObject, false);
        if (transform.childCount > 0) Destroy(transform.GetChild(0).gameObject);
        PastaSteps.Lock(spoon);
        var items = ItemsInBowl.instance;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-160f, 80f, 0f), 0.7f))
            .Do(() =>
            {
                DropTarget.SetSprite(spoon, items.Spoon1);
                t.GetChild(0).gameObject.SetActive(true);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(400f, -100f, 0f), 0.7f))
            .Wait(0.6f)
            .Tween(() => t.LocalMoveTo(new Vector3(400f, -100f, 0f), 1f))
            .Do(() =>
            {
                DropTarget.SetShape(spoon, true);
                DropTarget.GiveBack(spoon);
                DropTarget.Remove<Animator>(spoon);
                t.GetChild(2).gameObject.SetActive(true);
                DropTarget.SetShape(items.Bowl, true);
                var bag = (RectTransform)transform;
                bag.AnchorMoveTo(new Vector2(-2000f, -100f), 1f).OnComplete(() => gameObject.SetActive(false));
            })
            .Run();
    }
}
