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
        DressSlices();
    }

    /// <summary>
    /// The slices are of the cupcake as decorated: each takes the base's picture and carries the creams and the
    /// topping shown on the table, in small, where they lie on the whole one.
    /// </summary>
    void DressSlices()
    {
        var whole = cake.transform.parent;
        if (whole == null || cake.GetComponent<Image>() is not { sprite: { } baseSprite }) return;
        var baseRect = (RectTransform)cake.transform;
        var baseWidth = baseRect.sizeDelta.x * baseRect.lossyScale.x;
        if (baseWidth <= 0f) return;
        var centre = baseRect.position;
        var layers = new List<Image>();
        foreach (var image in whole.GetComponentsInChildren<Image>())
            if (image.gameObject != cake && image.enabled && image.sprite != null) layers.Add(image);
        foreach (var slice in GameObject.FindGameObjectsWithTag(ItemTag))
        {
            if (slice.GetComponent<Image>() is not { } look) continue;
            var sliceRect = (RectTransform)slice.transform;
            look.sprite = baseSprite;
            var k = sliceRect.sizeDelta.x * sliceRect.lossyScale.x / baseWidth;
            foreach (var layer in layers)
            {
                var rt = layer.rectTransform;
                var copy = SceneKit.Ui(slice.transform, layer.gameObject.name);
                var at = (RectTransform)copy.transform;
                var offset = (rt.position - centre) * k;
                at.anchoredPosition = new Vector2(offset.x, offset.y) / sliceRect.lossyScale.x;
                at.sizeDelta = rt.sizeDelta * (rt.lossyScale.x * k / sliceRect.lossyScale.x);
                var shown = copy.AddComponent<Image>();
                shown.sprite = layer.sprite;
                shown.color = layer.color;
                shown.raycastTarget = false;
            }
        }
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
