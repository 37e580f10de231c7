namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The cupcake eating table, a member of its family: it rebuilds the decorated cupcake from the decoration panel
/// (each layer whose key is stored takes that panel's picture, and the chosen topping shows), and the character eats
/// the slices dragged to its face. After the first bite Next bounces in; it leaves through the fill-bar panel.
/// </summary>
public class EatingManager_Cupcake : PizzaSetEatingTable
{
    public GameObject cake, cream1, cream2;
    public GameObject[] allToppings = Array.Empty<GameObject>();

    protected override Vector3 Mouth => new(0f, 990f, 0f);
    protected override float EatSeconds => 1f;
    protected override string CompletedEvent => "CupCake_ModeComplete";

    protected override void Start()
    {
        base.Start();
        Rebuild();
    }

    void Rebuild()
    {
        var decor = CupcakeDecor_Controller.Instance;
        if (decor == null) return;
        if (Prefs.HasKey(CupcakeDecor_Controller.CakeKey)) Copy(decor.cake.gameObject, cake);
        if (Prefs.HasKey(CupcakeDecor_Controller.Cream1Key)) Copy(decor.placedCream, cream1);
        if (Prefs.HasKey(CupcakeDecor_Controller.Cream2Key)) Copy(decor.placedTopping, cream2);
        // No topping chosen (or it went into the bin) shows none.
        var id = decor.ToppingId;
        if (id >= 0 && id < allToppings.Length) allToppings[id].SetActive(true);
        if (cake.transform.parent is { } whole) DressSlices(whole);
    }

    /// <summary>The layer takes the decoration's picture; a layer the scene left without one is switched on with it.</summary>
    static void Copy(GameObject from, GameObject to)
    {
        var sprite = from.GetComponent<Image>()?.sprite;
        var image = to.GetComponent<Image>();
        if (sprite == null || image == null) return;
        image.sprite = sprite;
        image.SetNativeSize();
        image.enabled = true;
    }
}
