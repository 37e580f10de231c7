namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The decoration dustbin of both decoration panels: a placed layer or topping that touches the bin is thrown away
/// (the lid opens, the item shrinks into the bin, the lid closes, the item jumps back to its reset place, the bin
/// squashes and springs back with yellow particles) and can be placed again. Items are known by name through
/// <see cref="Rows"/>; each game adds its rows there. This object's trigger shape is the bin; child 0 is the lid.
/// </summary>
public class DustbinManager : Script
{
    /// <summary>What a throw-away does besides the common steps, by kind of item.</summary>
    public enum Kind
    {
        /// <summary>A cupcake cream layer: emptied and shrunk before its jump; its decoration key goes.</summary>
        CupcakeCream,
        /// <summary>A cupcake topping piece: no topping is chosen any more.</summary>
        CupcakeTopping,
        /// <summary>A pancake layer whose image goes off for the jump and comes back at the squash, still at scale 0 (syrup, fruit).</summary>
        PancakeLayer,
        /// <summary>The pancake's double topping: its two halves are flattened and the pair stands up again.</summary>
        PancakeDouble,
        /// <summary>The pancake's single topping: its image comes back at the squash, flattened.</summary>
        PancakeTopping,
        /// <summary>The pancake's cream: its image comes back at the squash at the cream's own width.</summary>
        PancakeCream,
        /// <summary>The pancake's sprinkles: their image stays off until they are placed again.</summary>
        PancakeSprinkles,
    }

    /// <summary>
    /// A known item: its name, the local position it jumps back to, its canvas sorting order once freed, the keys it
    /// deletes and, for a pancake layer, the category tick it clears (0 to 4).
    /// </summary>
    public readonly record struct Row(string Name, Vector3 Reset, int Sorting, Kind Kind, string? Key = null, string? Key2 = null, int Tick = -1)
    {
        public bool Pancake => Kind >= Kind.PancakeLayer;
    }

    public static readonly Row[] Rows =
    {
        new("Placedcream", new Vector3(0f, -206.1627f, 0f), 10, Kind.CupcakeCream, CupcakeDecor_Controller.Cream1Key),
        new("CreamTopping", new Vector3(0f, -183.864f, 0f), 12, Kind.CupcakeCream, CupcakeDecor_Controller.Cream2Key),
        new("Hockey", new Vector3(-37f, 18f, 0f), 12, Kind.CupcakeTopping),
        new("Chocolate", new Vector3(-37f, 18f, 0f), 12, Kind.CupcakeTopping),
        new("Chocolate2", new Vector3(139f, 24f, 0f), 12, Kind.CupcakeTopping),
        new("PinkBar", new Vector3(-37f, 18f, 0f), 12, Kind.CupcakeTopping),
        new("RedFruit", new Vector3(62.7f, 33.9f, 0f), 20, Kind.CupcakeTopping),
        new("RedBar", new Vector3(139f, 24f, 0f), 20, Kind.CupcakeTopping),
        new("Leechi", new Vector3(62.7f, 33.9f, 0f), 20, Kind.CupcakeTopping),
        new("Orange", new Vector3(62.7f, 33.9f, 0f), 20, Kind.CupcakeTopping),
        new("Strawberry", new Vector3(62.7f, 33.9f, 0f), 20, Kind.CupcakeTopping),
        new("Cap", new Vector3(41f, 132f, 0f), 20, Kind.CupcakeTopping),
        new("Syrup", new Vector3(-95.93f, 143.4f, 0f), 3, Kind.PancakeLayer, CakeDecor_Controller.SyrupKey, Tick: 0),
        new("Double", Vector3.zero, 4, Kind.PancakeDouble, CakeDecor_Controller.Topping1Key, CakeDecor_Controller.Topping2Key, 4),
        new("Topping", new Vector3(-130f, -180f, 0f), 4, Kind.PancakeTopping, CakeDecor_Controller.Topping3Key, Tick: 4),
        new("Cream", new Vector3(8.74f, 748.74f, 0f), 6, Kind.PancakeCream, CupcakeDecor_Controller.Cream1Key, CupcakeDecor_Controller.Cream2Key, 1),
        new("Fruit", new Vector3(-168.75f, 700f, 0f), 5, Kind.PancakeLayer, CakeDecor_Controller.FruitKey, Tick: 2),
        new("Sprinkles", new Vector3(1.25f, 156f, 0f), 13, Kind.PancakeSprinkles, CakeDecor_Controller.SprinkleKey, Tick: 3),
    };

    public ParticleSystem yellowPS;

    static readonly Vector3 Squashed = new(1.1f, 0.85f, 0f);
    static readonly Vector3 Upright = new(1f, 1f, 0f);

    /// <summary>The row of the name, or null for an item the bin does not take.</summary>
    public static Row? Find(string name)
    {
        foreach (var row in Rows)
            if (row.Name == name) return row;
        return null;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Find(other.name) is not { } row) return;
        var item = other.gameObject;
        if (row.Kind == Kind.CupcakeTopping && CupcakeDecor_Controller.Instance != null)
            CupcakeDecor_Controller.Instance.ToppingId = CupcakeDecor_Controller.NoTopping;
        // A layer in the bin is no longer on the cupcake, so the eating panel must not show it.
        if (row.Key != null) Prefs.DeleteKey(row.Key);
        if (row.Key2 != null) Prefs.DeleteKey(row.Key2);
        if (row.Pancake) ThrowAwayLayer(item, row);
        else ThrowAway(item, row);
    }

    /// <summary>A pancake layer: freed at the squash with its row's restore; its category's tick goes when the bin springs back.</summary>
    void ThrowAwayLayer(GameObject item, Row row)
    {
        var t = item.transform;
        var lid = transform.GetChild(0);
        var image = item.GetComponent<Image>();
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
        Steps.Tween(() => lid.RotateZTo(85f, 0.3f))
            .Do(() => t.ScaleTo(0f, 0.2f))
            .Tween(() => t.MoveTo(transform.position, 0.2f))
            .Do(() =>
            {
                lid.RotateZTo(0f, 0.3f);
                if (row.Kind != Kind.PancakeDouble && image != null) image.enabled = false;
            })
            .Tween(() => t.LocalMoveTo(row.Reset, 0.01f))
            .Do(() => Restore(item, row.Kind))
            .Do(() => Free(item, row.Sorting))
            .Tween(() => transform.ScaleTo(Squashed, 0.4f))
            .Do(() =>
            {
                transform.ScaleTo(Upright, 0.2f);
                yellowPS.Play();
                ClearTick(row.Tick);
            })
            .Run();
    }

    static void Restore(GameObject item, Kind kind)
    {
        var t = item.transform;
        var image = item.GetComponent<Image>();
        if (kind is Kind.PancakeLayer or Kind.PancakeTopping or Kind.PancakeCream && image != null) image.enabled = true;
        switch (kind)
        {
            case Kind.PancakeDouble:
                for (var i = 0; i < 2 && i < t.childCount; i++) t.GetChild(i).ScaleYTo(0f, 0.01f);
                t.ScaleTo(new Vector3(1f, 1f, 0f), 0.2f);
                break;
            case Kind.PancakeTopping:
                t.ScaleTo(new Vector3(1f, 0f, 0f), 0.2f);
                break;
            case Kind.PancakeCream:
                t.ScaleTo(new Vector3(0.6f, 0.6f, 0f), 0.2f);
                break;
            case Kind.PancakeSprinkles:
                t.ScaleTo(new Vector3(1f, 1f, 1f), 0.2f);
                break;
        }
    }

    static void ClearTick(int tick)
    {
        var d = CakeDecor_Controller.instance;
        if (d == null) return;
        switch (tick)
        {
            case 0: d.activeTick1 = false; break;
            case 1: d.activeTick2 = false; break;
            case 2: d.activeTick3 = false; break;
            case 3: d.activeTick4 = false; break;
            case 4: d.activeTick5 = false; break;
        }
    }

    void ThrowAway(GameObject item, Row row)
    {
        var t = item.transform;
        var lid = transform.GetChild(0);
        DropTarget.TakeAndLock(item);
        DropTarget.SetShape(item, false);
        var chain = Steps.Tween(() => lid.RotateZTo(85f, 0.3f))
            .Do(() => t.ScaleTo(0f, 0.2f))
            .Tween(() => t.MoveTo(transform.position, 0.2f))
            .Do(() => lid.RotateZTo(0f, 0.3f));
        if (row.Kind == Kind.CupcakeCream)
            chain.Tween(() => item.GetComponent<Image>()!.FillTo(0f, 0.01f))
                .Tween(() => t.ScaleTo(0.8f, 0.2f));
        chain.Tween(() => t.LocalMoveTo(row.Reset, 0.01f))
            .Tween(() => transform.ScaleTo(Squashed, 0.4f))
            .Do(() => yellowPS.Play())
            .Tween(() => transform.ScaleTo(Upright, 0.2f))
            .Do(() => Free(item, row.Sorting))
            .Run();
    }

    static void Free(GameObject item, int sorting)
    {
        var drag = DropTarget.Drag(item);
        if (drag != null)
        {
            drag.hasCollided = false;
            drag.enabled = true;
        }
        DropTarget.SetShape(item, true);
        DropTarget.SetSorting(item, sorting);
    }
}
