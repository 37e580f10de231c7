namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The pancake eating table, a member of its family: it rebuilds the decorated pancake from the stored keys (each
/// present key's layer takes the decoration's picture), and the character eats the slices dragged to its face.
/// After the first bite Next bounces in; it leaves through the fill-bar panel to "Selection".
/// </summary>
public class Eating__ : PizzaSetEatingTable
{
    public GameObject Syrup, cream1, cream2, fruit, sprinkle, topping1, topping2, topping;

    protected override Vector3 Mouth => new(-15f, 374f, 0f);
    protected override float EatSeconds => 1f;
    protected override string CompletedEvent => "Pancake_ModeComplete";

    protected override void Start()
    {
        base.Start();
        Rebuild();
    }

    void Rebuild()
    {
        var d = CakeDecor_Controller.instance;
        if (d == null) return;
        Restore(CakeDecor_Controller.SyrupKey, Syrup, d.placedSyrup, false);
        Restore(CupcakeDecor_Controller.Cream1Key, cream1, d.Cream, false);
        Restore(CupcakeDecor_Controller.Cream2Key, cream2, d.CreamChild, false);
        Restore(CakeDecor_Controller.FruitKey, fruit, d.Fruit, true);
        Restore(CakeDecor_Controller.SprinkleKey, sprinkle, d.Sprinkle, true);
        Restore(CakeDecor_Controller.Topping1Key, topping1, d.Topping1, true);
        Restore(CakeDecor_Controller.Topping2Key, topping2, d.Topping2, true);
        Restore(CakeDecor_Controller.Topping3Key, topping, d.Topping, true);
        if (Syrup.transform.parent is { } whole) DressSlices(whole);
    }

    static void Restore(string key, GameObject layer, GameObject from, bool nativeSize)
    {
        if (!Prefs.HasKey(key)) return;
        layer.SetActive(true);
        var image = layer.GetComponent<Image>();
        if (image == null) return;
        image.sprite = from.GetComponent<Image>()?.sprite;
        if (nativeSize) image.SetNativeSize();
    }
}
