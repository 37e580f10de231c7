/*
 * Runs the soup meal from the mouth's trigger: the spoon is taken, moved to the mouth and its
 * first child shrunk to nothing, then counter picks FirstBite or LastBite. FirstBite sets counter
 * to 1, sends the spoon back, arms it and switches on the Bowl's shape for another dip. LastBite
 * sends the spoon away and shows Nextbtn when it has gone.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The mouth of the soup's eating panel: a spoon tagged "Slice" is eaten; the first bite opens the bowl again,
/// the second ends the meal and shows Next, whose <see cref="home"/> leaves for "Selection" through the fill bar.
/// It logs the soup's completion when the panel first shows.
/// </summary>
public class EatingSoup : Script
{
    public const string SpoonTag = "Slice";

    public GameObject Loading;
    public GameObject Nextbtn;
    public GameObject Bowl;
    public ParticleSystem win;
    public int counter;
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();

    protected override void Start() => KitchenAds.LogEvent("Soup_ModeComplete");

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(SpoonTag)) return;
        var spoon = other.gameObject;
        var rect = (RectTransform)spoon.transform;
        Face(0);
        // Off before the spoon moves, so its way to the mouth can't start a second bite; FirstBite
        // and LastBite switch the shape on again.
        DropTarget.SetShape(gameObject, false);
        SoupItems.Take(spoon);
        Steps.Tween(() => rect.AnchorMoveTo(new Vector2(-430f, 550f), 0.3f))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.pizzaEating);
                // Kept in a local because the shrink ends after 1.2 s, while the outer chain waits
                // only 0.5 s before FirstBite sets counter to 1; read at the end, the first bite
                // would pass for the second.
                var first = counter == 0;
                Steps.Tween(() => rect.GetChild(0).ScaleTo(Vector3.zero, 1.2f))
                    .Do(() => { if (first) rect.LocalMoveTo(new Vector3(400f, 250f, 0f), 0.6f); })
                    .Run();
            })
            .Wait(0.5f)
            .Do(() => { if (counter == 0) FirstBite(spoon); else LastBite(spoon); })
            .Run();
    }

    void FirstBite(GameObject spoon)
    {
        Face(1);
        DropTarget.SetShape(gameObject, true);
        SandwichSetSounds.Effect(static s => s.victorySound);
        DropTarget.PlayAll(win);
        counter = 1;
        spoon.transform.LocalMoveTo(new Vector3(400f, 250f, 0f), 0.3f).OnComplete(() =>
        {
            DropTarget.SetShape(gameObject, true);
            SoupItems.Arm(spoon);
            if (!SoupItems.Missing(Bowl, "bowl for the mouth")) DropTarget.SetShape(Bowl, true);
        });
    }

    void LastBite(GameObject spoon)
    {
        DropTarget.SetShape(gameObject, true);
        SandwichSetSounds.Effect(static s => s.victorySound);
        Face(2);
        DropTarget.PlayAll(win);
        spoon.transform.LocalMoveTo(new Vector3(1550f, -70f, 0f), 0.6f).OnComplete(() => Nextbtn.SetActive(true));
    }

    void Face(int i)
    {
        if (SoupItems.Missing(face, "face to change")) return;
        // A short array or an empty slot leaves the face as it is, and the bite goes on.
        if (i >= faces.Length || faces[i] == null)
        {
            SoupItems.Missing(null, "face picture " + i);
            return;
        }
        face.sprite = faces[i];
    }

    public void home()
    {
        if (SoupItems.Missing(Loading, "fill-bar panel")) return;
        // Unlike the check above, this one does not return: Leave is called even without a
        // Fakeloading.
        if (Loading.GetComponent<Fakeloading>() == null) SoupItems.Missing(null, "fill bar on the loading panel");
        EatingTable.Leave(Loading, "Selection");
    }
}
