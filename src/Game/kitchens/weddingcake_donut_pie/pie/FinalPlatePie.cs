/*
 * Takes the baked pie onto the plate and leads on to the eating panel. An object with the pie's
 * tag entering the plate's zone is locked, then one chain of steps squashes it, moves it, parents
 * it to the plate and slides the oven away. The plate then grows to full size at the centre and
 * Next pops; Next swaps the panels.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The plate by the oven: it takes the baked pie, the oven leaves and Next pops.</summary>
public class FinalPlatePie : Script
{
    public GameObject eatingScene;
    public GameObject pieDragIndi;
    public GameObject nextBtn;
    public GameObject bakingScene;
    public GameObject oven;
    public GameObject bar;
    public ParticleSystem endParti;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var pie = other.gameObject;
        if (!pie.CompareTag(DragAndDropDonut_Pie.PieTag)) return;
        pieDragIndi.SetActive(false);
        DropTarget.TakeAndLock(pie);
        DropTarget.SetShape(pie, false);
        var t = pie.transform;
        var p = transform;
        Steps.Tween(() => t.ScaleTo(new Vector3(1.1f, 1f, 1f), 0.1f))
            .Tween(() => t.ScaleTo(new Vector3(1.1f, 1.1f, 1f), 0.1f))
            .Tween(() => t.ScaleTo(new Vector3(1f, 1.1f, 1f), 0.1f))
            .Tween(() => t.ScaleTo(Vector3.one, 0.1f))
            .Tween(() => t.LocalMoveTo(new Vector3(430f, -240f, 0f), 0.3f))
            .Do(() =>
            {
                // The preceding move is in the pie's old parent's coordinates, so the parent
                // changes only after it ends. From here the pie is carried along as the plate
                // scales and moves to the centre.
                t.SetParent(p, true);
                bar.transform.LocalMoveXTo(1936f, 0.3f);
            })
            .Tween(() => oven.transform.LocalMoveXTo(-1779f, 0.3f))
            .Do(() => p.ScaleTo(Vector3.one, 1f))
            .Tween(() => p.LocalMoveTo(Vector3.zero, 1f))
            .Do(() =>
            {
                endParti.Play();
                PieSounds.Play(15, 3);
            })
            .Tween(() => PieSounds.Pop(nextBtn))
            .Run();
    }

    public void Next()
    {
        KitchenAds.ShowInterstitial();
        bakingScene.SetActive(false);
        eatingScene.SetActive(true);
    }
}
