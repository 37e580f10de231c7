/*
 * Builds the two panels that dress the finished sushi, one for choosing a topping and one for
 * choosing a plate, together with the set of four pieces that these and the eating panel use. In
 * both, a row of buttons reports to the panel's manager and a tick button confirms. Sprites,
 * button pictures and button spots are made from the same lists in the same order, so one index
 * stands for one choice throughout.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

public sealed partial class SushiScene
{
    /// <summary>The toppings, in the order of every toppings array; and the plates.</summary>
    public static readonly string[] ToppingNames = { "salmon", "shrimp", "eggs", "avocado", "sesame" };
    /// <summary>
    /// Sets both the plate sprites and the buttons: 3 calls for the pictures plate-0 to plate-2 and
    /// plate-button-0 to plate-button-2.
    /// </summary>
    public const int PlateCount = 3;

    static readonly Vector2[] PieceSpots = { new(-110f, 65f), new(110f, 65f), new(-110f, -65f), new(110f, -65f) };

    Sprite[] Toppings() => Sprites(Array.ConvertAll(ToppingNames, n => "topping-" + n));

    Sprite[] Plates() => Sprites("plate-{0}", PlateCount);

    /// <summary>The four pieces on a plate, each with its topping (child 0, hidden unless <paramref name="shown"/>) and its sparkle (child 1).</summary>
    GameObject[] PlatePieces(Transform plate, bool shown, string? tag = null)
    {
        var pieces = new GameObject[PieceSpots.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            // The tag decides the kind of piece: without one it is a plain picture that stays put,
            // with one it is an item that can be dragged and that a target can recognise.
            var piece = tag == null
                ? Pic(plate, "sushi" + i, "sushi-top", PieceSpots[i], new Vector2(170f, 170f))
                : Item(plate, "sushi" + i, "sushi-top", PieceSpots[i], tag, drag: true, size: new Vector2(170f, 170f));
            // Created before the sparkle so that it is child 0. The salmon is just a starting
            // picture, replaced through the managers' topping sprites.
            var topping = Pic(piece.transform, "topping", "topping-salmon", Vector2.zero);
            topping.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
            topping.SetActive(shown);
            SceneKit.Sparkles(piece.transform, "sparkle", Vector2.zero, playOnAwake: false, radius: 100f);
            pieces[i] = piece;
        }
        return pieces;
    }

    DecorationManagerSushi BuildToppings(Transform root)
    {
        var panel = Panel(root, "decorationScene", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var d = panel.AddComponent<DecorationManagerSushi>();
        d.decorationScene = panel;
        d.topings = Toppings();
        var plate = Pic(p, "plate", "plate-0", new Vector2(1700f, 100f), new Vector2(620f, 360f));
        plate.transform.localEulerAngles = new Vector3(0f, 0f, 10f);
        d.plate = plate;
        d.sushi = PlatePieces(plate.transform, shown: false);
        var spots = SceneKit.Row(ToppingNames.Length, 230f, new Vector2(-90f, -380f));
        var arts = Array.ConvertAll(ToppingNames, n => Art("topping-" + n));
        // Spots and pictures both follow ToppingNames, so a new name there needs a matching
        // topping picture but no change here.
        d.buttons = ChoiceGrid.Build(p, arts, spots, d, nameof(DecorationManagerSushi.topingsSelection), new Vector2(190f, 130f), SharedArt.Tick);
        var tick = SceneKit.ButtonTo(p, "tickBtn", Art("tick-button"), new Vector2(700f, 100f), d, nameof(DecorationManagerSushi.tick), new Vector2(180f, 180f));
        SceneKit.Layer(tick.gameObject, SceneKit.NextLayer);
        // Hidden by being inactive, so it has to be activated to appear; the plate panel's tick is
        // hidden another way.
        tick.gameObject.SetActive(false);
        d.tickBtn = tick.gameObject;
        return d;
    }

    PlateSelectionSushi BuildPlate(Transform root)
    {
        var panel = Panel(root, "plateScene", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var s = panel.AddComponent<PlateSelectionSushi>();
        s.plateScene = panel;
        s.topings = Toppings();
        s.plates = Plates();
        var plate = Pic(p, "Plate", "plate-0", new Vector2(1700f, 60f), new Vector2(620f, 360f));
        plate.transform.localEulerAngles = new Vector3(0f, 0f, 10f);
        s.Plate = plate;
        s.sushi = PlatePieces(plate.transform, shown: true);
        // Added after the pieces, which keeps them as the plate's first four children.
        SceneKit.Sparkles(plate.transform, "platePS", Vector2.zero, playOnAwake: false, radius: 300f);
        var spots = SceneKit.Row(PlateCount, 260f, new Vector2(-90f, -380f));
        var arts = new string[PlateCount];
        for (var i = 0; i < PlateCount; i++) arts[i] = Art("plate-button-" + i);
        s.buttons = ChoiceGrid.Build(p, arts, spots, s, nameof(PlateSelectionSushi.plateSelection), new Vector2(200f, 140f), SharedArt.Tick);
        var tick = SceneKit.ButtonTo(p, "tickBtn", Art("tick-button"), new Vector2(700f, 60f), s, nameof(PlateSelectionSushi.Tick), new Vector2(180f, 180f));
        SceneKit.Layer(tick.gameObject, SceneKit.NextLayer);
        // This tick stays active but is scaled to nothing, so it must be scaled up to show;
        // activating it would change nothing.
        tick.transform.localScale = Vector3.zero;
        s.tickBtn = tick.gameObject;
        return s;
    }
}
