namespace KitchenPlay.Game;

/// <summary>
/// Base of the knife cutter family: the knife, touching a placed vegetable of its table, flies over the next
/// dotted line, swaps to its cutting picture, draws the line and goes down through the vegetable; one part of the
/// vegetable goes and one slice appears on the pile. After the last cut the pile is left to drag and the knife
/// waits, locked, for the board to hand it the next vegetable. Members give the setup and keep the counts.
/// </summary>
public abstract class KnifeCutter : Script
{
    /// <summary>The knife and its table; a member makes it when it starts.</summary>
    protected KnifeCutterSetup Setup { get; set; } = null!;

    /// <summary>The member's count of the cuts made on vegetable <paramref name="vegetable"/> of the table.</summary>
    protected abstract ref int CutsMade(int vegetable);

    /// <summary>The knife may be dragged onto a vegetable: drag, shape and idle animation on.</summary>
    public static void Arm(GameObject knife)
    {
        DropTarget.SetDrag(knife, true);
        DropTarget.SetShape(knife, true);
        DropTarget.SetAnimator(knife, true);
    }

    /// <summary>Clears the knife's taken mark, so a release away from a vegetable flies it back.</summary>
    public static void Free(GameObject knife)
    {
        var drag = DropTarget.Drag(knife);
        if (drag != null) drag.hasCollided = false;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var table = Setup.Vegetables;
        for (var i = 0; i < table.Length; i++)
            if (table[i].ByName ? other.name == table[i].PlacedTag : other.CompareTag(table[i].PlacedTag)) Cut(i, other.gameObject);
    }

    /// <summary>
    /// The next cut of the vegetable: the knife is taken and straightened, moves over the line, cuts down and parks.
    /// A cut that is not the last gives the knife back, shows the next line and counts; the last hands the pile over.
    /// </summary>
    void Cut(int vegetable, GameObject placed)
    {
        var knife = Setup;
        var row = knife.Vegetables[vegetable];
        var lines = row.Lines;
        var cut = CutsMade(vegetable);
        var k = knife.Knife;
        var t = k.transform;
        var line = lines[cut];
        var parking = row.Parking ?? knife.Parking;
        if (row.RaisesKnife) DropTarget.SetSorting(k, 10);
        DropTarget.SetShape(k, false);
        DropTarget.TakeAndLock(k);
        DropTarget.SetAnimator(k, false);
        t.RotateTo(Vector3.zero, 0.1f);
        var chain = Steps.Tween(() => t.LocalMoveTo(new Vector3(row.CutX[cut], row.CutY ?? knife.CutY, 0f), row.ApproachSeconds ?? knife.ApproachSeconds))
            .Do(() => DropTarget.ShowSprite(k, knife.Cutting))
            .Wait(0.3f)
            .Do(() =>
            {
                line.transform.GetChild(row.FillChild ?? knife.FillChild).GetComponent<Image>()!.FillTo(1f, 0.2f);
                knife.CutSound?.Invoke();
            })
            .Tween(() => t.LocalMoveYTo(row.DownY ?? knife.DownY, row.DownSeconds ?? knife.DownSeconds))
            .Do(() =>
            {
                line.SetActive(false);
                DropTarget.ShowSprite(k, knife.Resting);
                if (row.Plunged != null)
                {
                    row.Plunged(cut, placed);
                    return;
                }
                placed.transform.GetChild(lines.Length - cut).gameObject.SetActive(false);
                row.Pieces.transform.GetChild(cut).gameObject.SetActive(true);
            });
        if (cut < lines.Length - 1)
        {
            chain.Wait(0.5f)
                .Tween(() => t.LocalMoveTo(parking, 0.5f))
                .Do(() =>
                {
                    DropTarget.SetDrag(k, true);
                    DropTarget.SetShape(k, true);
                    lines[cut + 1].SetActive(true);
                    var made = ++CutsMade(vegetable);
                    if (knife.FreeWhenParked) Free(k);
                    row.Counted?.Invoke(made);
                });
        }
        else
        {
            chain.Do(row.LastCutDone)
                .Do(() => Steps.Wait(0.2f).Do(() =>
                {
                    if (row.Plunged != null) return;
                    row.Pieces.transform.GetChild(cut + 1).gameObject.SetActive(true);
                    placed.SetActive(false);
                }).Run())
                .Wait(0.5f)
                .Tween(() => t.LocalMoveTo(row.LastParking ?? parking, 0.5f))
                .Do(() =>
                {
                    if (row.Plunged == null) placed.SetActive(false);
                    if (row.Finished != null) row.Finished();
                    else IngredientCollector.Unlock(row.Pieces);
                });
        }
        chain.Run();
    }
}
