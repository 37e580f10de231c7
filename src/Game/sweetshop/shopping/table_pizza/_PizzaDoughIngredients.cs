/*
 * Tips a topping plate over the pizza when it touches the dough. The plate's name finds its row in
 * Plates; the plate then loses its drag, slides to its place and tilts while its pieces slide off,
 * and the matching topping in _PizzaGameplayScript.Table5Essentials fades in.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The dough of table 5: each topping plate is tipped over it and its topping shows on the pizza.</summary>
public class _PizzaDoughIngredients : Script
{
    public const string DoughName = "Dough";

    /// <summary>Each plate: where it goes, where its pieces go, and the topping it shows.</summary>
    public static readonly IReadOnlyDictionary<string, (Vector3 plate, Vector3 pieces, int topping)> Plates =
        new Dictionary<string, (Vector3, Vector3, int)>
        {
            // The last number in each row is an index into Table5Essentials, so the two orders
            // must agree.
            ["CapsicumPlate"] = (new Vector3(1160f, 100f, 0f), new Vector3(-400f, 150f, 0f), 0),
            ["PlateChicken"] = (new Vector3(-450f, 70f, 0f), new Vector3(-400f, 150f, 0f), 1),
            ["PlateMushroom"] = (new Vector3(-450f, 100f, 0f), new Vector3(-444f, 150f, 0f), 2),
            ["PlateOlives"] = (new Vector3(1100f, 170f, 0f), new Vector3(-500f, -20f, 0f), 3),
        };

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (gameObject.name != DoughName || !Plates.TryGetValue(other.gameObject.name, out var row)) return;
        var plate = other.gameObject;
        var t = plate.transform;
        t.GetChild(1).GetComponent<Image>()!.enabled = false;
        // Removes the drag component for good, so the plate cannot be picked up again.
        _PizzaDrag1.Destroy(plate);
        _PizzaSoundManager.instance.PlaySoundsOne(0);
        var pieces = t.GetChild(0);
        var topping = _PizzaGameplayScript.instance.Table5Essentials[row.topping];
        // The tilt and the pieces start together after the 0.5 second slide; the topping's tween
        // plays when the pieces arrive, one second after contact.
        t.LocalMoveTo(row.plate, 0.5f).OnComplete(() =>
        {
            t.RotateTo(new Vector3(0f, 0f, 30f), 0.3f);
            pieces.LocalMoveTo(row.pieces, 0.5f).OnComplete(() =>
            {
                pieces.gameObject.SetActive(false);
                Tweens.Play(topping, "Fade");
            });
        });
    }
}
