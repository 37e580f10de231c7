namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// A filling slot on the bread: it takes whichever filling piece touches it (by name), shows its own filling,
/// which hops and wobbles, and then arms the next piece in the bowls; a filled slot loses its shape. The last piece
/// of a bowl sends the bowl away; after the last bowl has gone Next shows.
/// </summary>
public class PutItemsCollision : Script
{
    /// <summary>A filling piece in the order the pieces are armed: its name, its bowl in the bowls' list and its child there.</summary>
    public readonly record struct Piece(string Name, int Bowl, int Child);

    public static readonly Piece[] Pieces =
    {
        new("4", 1, 3), new("3", 1, 2), new("2", 1, 1), new("1", 1, 0),
        new("T4", 3, 3), new("T3", 3, 2), new("T2", 3, 1), new("T1", 3, 0),
        new("S2", 2, 3), new("S1", 2, 2),
        new("C4", 0, 3), new("C3", 0, 2), new("C2", 0, 1), new("C1", 0, 0),
    };

    public ParticleSystem Win;

    /// <summary>Switches the piece on: its idle animation, its drag and its shape.</summary>
    public static void Arm(GameObject? piece)
    {
        if (piece == null) return;
        DropTarget.SetAnimator(piece, true);
        DropTarget.SetDrag(piece, true);
        DropTarget.SetShape(piece, true);
    }

    /// <summary>The piece at <paramref name="order"/> in its bowl, or null past the last.</summary>
    public static GameObject? PieceAt(int order)
    {
        var bread = PutItemsOnBread.instance;
        if (bread == null || order >= Pieces.Length) return null;
        var p = Pieces[order];
        return bread.AllBowls[p.Bowl].GetChild(p.Child).gameObject;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        for (var i = 0; i < Pieces.Length; i++)
            if (other.name == Pieces[i].Name) Accept(other.gameObject, i);
    }

    void Accept(GameObject piece, int order)
    {
        var name = Pieces[order].Name;
        var last = order == Pieces.Length - 1;
        var groupEnd = last || Pieces[order + 1].Bowl != Pieces[order].Bowl;
        piece.SetActive(false);
        var image = GetComponent<Image>();
        if (image != null) image.enabled = false;
        var filling = transform.GetChild(0);
        filling.gameObject.SetActive(true);
        // The slot takes no further piece.
        DropTarget.Remove<BoxCollider2D>(gameObject);

        if (groupEnd) Cheer();
        else if (name is not ("3" or "2")) SandwichSetSounds.Effect(static s => s.eggHit);
        if (last) LastBowlAway();

        Steps.Tween(() => filling.LocalMoveTo(new Vector3(0f, 50f, 0f), 0.2f))
            .Do(() => { if (name == "3") SandwichSetSounds.Effect(static s => s.eggHit); })
            .Tween(() => filling.RotateZTo(10f, 0.2f))
            .Tween(() => filling.RotateZTo(-10f, name == "1" ? 0.3f : 0.2f))
            .Do(() => filling.LocalMoveTo(Vector3.zero, 0f))
            .Tween(() => filling.RotateZTo(0f, 0.2f))
            .Do(() =>
            {
                if (name == "2") SandwichSetSounds.Effect(static s => s.eggHit);
                if (last) return;
                if (groupEnd) BowlAway(order);
                else Arm(PieceAt(order + 1));
            })
            .Run();
    }

    static void Cheer()
    {
        var bread = PutItemsOnBread.instance;
        if (bread != null && bread.AllPartcles.Length > 0) DropTarget.PlayAll(bread.AllPartcles[0]);
        SandwichSetSounds.Win();
    }

    // The bowls of the first and last group leave to the right, the others to the left.
    static Vector2 AwayOf(int bowl) => new(bowl is 1 or 0 ? 728f : -728f, 0f);

    /// <summary>A finished bowl swings and slides off; the next group's first piece is armed with the swing back (with the first swing after the lettuce).</summary>
    static void BowlAway(int order)
    {
        var b = Pieces[order].Bowl;
        var bowl = PutItemsOnBread.instance.AllBowls[b];
        var earlyArm = Pieces[order].Name == "S1";
        if (earlyArm) Arm(PieceAt(order + 1));
        Steps.Tween(() => bowl.RotateZTo(20f, 0.4f))
            .Do(() =>
            {
                Swing(bowl);
                bowl.AnchorMoveTo(AwayOf(b), 0.5f).SetDelay(0.2f);
                if (!earlyArm) Arm(PieceAt(order + 1));
            })
            .Run();
    }

    /// <summary>The last bowl swings and slides off; when it has gone this slot's burst, a sound and Next.</summary>
    void LastBowlAway()
    {
        var bread = PutItemsOnBread.instance;
        var bowl = bread.AllBowls[Pieces[^1].Bowl];
        Steps.Tween(() => bowl.RotateZTo(20f, 0.4f))
            .Do(() => Swing(bowl))
            .Tween(() => bowl.AnchorMoveTo(AwayOf(0), 0.5f).SetDelay(0.2f))
            .Do(() =>
            {
                DropTarget.PlayAll(Win);
                SandwichSetSounds.Effect(static s => s.flourSound);
                bread.NextBtn2.SetActive(true);
            })
            .Run();
    }

    static void Swing(Transform bowl) =>
        Steps.Tween(() => bowl.RotateZTo(-20f, 0.4f)).Tween(() => bowl.RotateZTo(0f, 0.4f)).Run();
}
