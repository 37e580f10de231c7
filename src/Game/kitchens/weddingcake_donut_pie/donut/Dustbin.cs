namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The donut's dustbin, on the bin's drop zone: a flavour layer, a cream or the candies thrown in go into the bin
/// while its lid rises and rocks, and come back so that the step can be done again. Items are known by name
/// through <see cref="Rows"/>; a freed item is handed back to the finger through <see cref="DropTarget.GiveBack"/>.
/// </summary>
public class Dustbin : Script
{
    /// <summary>A known item: its name, and whether it is a decoration put back empty (else candies, hidden for the next pull).</summary>
    public readonly record struct Row(string Name, bool Decoration);

    public static readonly Row[] Rows = { new("layer", true), new("upperLayer", true), new("topings", false) };

    public ParticleSystem dustbinParti;
    public GameObject cover;
    public GameObject Targets0, Targets1;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        var i = Array.FindIndex(Rows, r => r.Name == item.name);
        if (i < 0) return;
        var row = Rows[i];
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
        var lid = cover.transform;
        Steps.Tween(() => lid.LocalMoveYTo(139f, 0.1f))
            .Do(() => lid.LocalMoveYTo(247f, 1f))
            .Then(done => RockLid(lid, done))
            .Then(done =>
            {
                if (row.Decoration) PutBack(item, done);
                else Hide(item, done);
            })
            .Run();
    }

    static void RockLid(Transform lid, Action done)
    {
        var chain = Steps.Do(null);
        foreach (var angle in new[] { 10f, -10f, 10f, -10f, 10f, 0f })
        {
            var a = angle;
            chain.Tween(() => lid.RotateZTo(a, 0.05f));
        }
        chain.Do(done).Run();
    }

    // Into the bin, then back to the decoration's place, empty, to be poured again.
    void PutBack(GameObject item, Action done)
    {
        var t = item.transform;
        var into = Targets0.transform.position;
        var back = Targets1.transform.position;
        Steps.Do(() => t.ScaleTo(0.5f, 0.5f))
            .Tween(() => t.MoveTo(into, 0.5f))
            .Do(() =>
            {
                DropTarget.SetSorting(item, 5);
                t.ScaleTo(0f, 0.5f);
            })
            .Tween(() => t.MoveTo(back, 0.5f))
            .Do(() =>
            {
                t.localScale = Vector3.one;
                var image = item.GetComponent<Image>();
                if (image != null) image.fillAmount = 0f;
                t.position = back;
                if (dustbinParti != null) dustbinParti.Play();
                MakingSounds.Play(15);
                cover.transform.LocalMoveYTo(125f, 0.5f);
                if (FlavourController.instance != null) FlavourController.instance.layerOn = false;
                var cream = liquidToping.instance;
                if (cream != null) cream.layerOn = false;
                DropTarget.SetSorting(item, 12);
                if (cream != null && cream.cream != null) DropTarget.GiveBack(cream.cream);
            })
            .Do(done)
            .Run();
    }

    // The candies go into the bin and wait, hidden, for the next lever pull.
    void Hide(GameObject item, Action done)
    {
        var t = item.transform;
        var into = Targets0.transform.position;
        Steps.Do(() => t.ScaleTo(0.5f, 0.5f))
            .Tween(() => t.MoveTo(into, 0.5f))
            .Do(() =>
            {
                DropTarget.SetSorting(item, 5);
                t.ScaleTo(0f, 0.5f);
            })
            .Tween(() => t.MoveTo(into, 0.5f))
            .Do(() =>
            {
                t.localScale = new Vector3(0.8f, 0.8f, 0.8f);
                item.SetActive(false);
                t.localPosition = Vector3.zero;
                DropTarget.GiveBack(item);
                cover.transform.LocalMoveYTo(125f, 0.5f);
                DropTarget.SetSorting(item, 12);
            })
            .Do(done)
            .Run();
    }
}
