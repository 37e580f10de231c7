namespace KitchenPlay.Game;

/// <summary>
/// The pizza set's eating tables (the cupcake's and the pancake's): the face shows its first picture while it eats
/// and its second afterwards; every bite ends with the set's victory sound, the glow, the particles and Next bouncing in.
/// </summary>
public abstract class PizzaSetEatingTable : EatingTable
{
    public GameObject Loading;
    public GameObject nextButton;
    public GameObject roundPS;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();

    /// <summary>The hint at the till beside Next, shown for <see cref="TillHintSeconds"/> after a bite.</summary>
    [Optional] public GameObject tillIndi;

    public const float TillHintSeconds = 4f;

    protected override void Taken(GameObject slice) => face.sprite = faces[0];

    protected override void Arrived(GameObject slice)
    {
        PizzaSetSounds.Effect(static s => s.pizzaEating);
        PizzaSetSounds.Win();
    }

    protected override void Ready()
    {
        face.sprite = faces[1];
        PizzaSetSounds.Effect(static s => s.victorySound);
        nextButton.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
        roundPS.SetActive(true);
        DropTarget.PlayAll(finalPS);
        if (tillIndi == null) return;
        tillIndi.SetActive(true);
        Tweens.DelayedCall(TillHintSeconds, () => tillIndi.SetActive(false));
    }

    public void NextButton() => Leave(Loading, DishScenes.Selection);

    /// <summary>
    /// The slices are of the dish as decorated: each shows the dish's base (the first picture of
    /// <paramref name="whole"/>) and carries, in small, every layer shown on it, where it lies on the whole one.
    /// </summary>
    protected void DressSlices(Transform whole)
    {
        if (whole.childCount == 0 || whole.GetChild(0).GetComponent<Image>() is not { sprite: { } baseSprite } dishBase) return;
        var baseRect = dishBase.rectTransform;
        var baseSize = new Vector2(baseRect.sizeDelta.x * baseRect.lossyScale.x, baseRect.sizeDelta.y * baseRect.lossyScale.y);
        if (baseSize.x <= 0f || baseSize.y <= 0f) return;
        var layers = new List<Image>();
        foreach (var image in whole.GetComponentsInChildren<Image>())
            if (image != dishBase && image.enabled && image.sprite != null) layers.Add(image);
        foreach (var slice in GameObject.FindGameObjectsWithTag(ItemTag))
        {
            if (slice.GetComponent<Image>() is not { } look) continue;
            var sliceRect = (RectTransform)slice.transform;
            var scale = sliceRect.lossyScale.x;
            // The base fits the slice, keeping its shape.
            var k = MathF.Min(sliceRect.sizeDelta.x * scale / baseSize.x, sliceRect.sizeDelta.y * sliceRect.lossyScale.y / baseSize.y);
            look.sprite = baseSprite;
            look.preserveAspect = true;
            foreach (var layer in layers)
            {
                var rt = layer.rectTransform;
                var copy = (RectTransform)SceneKit.Ui(slice.transform, layer.gameObject.name).transform;
                var offset = (rt.position - baseRect.position) * (k / scale);
                copy.anchoredPosition = new Vector2(offset.x, offset.y);
                copy.sizeDelta = rt.sizeDelta * (rt.lossyScale.x * k / scale);
                copy.localEulerAngles = rt.eulerAngles - baseRect.eulerAngles;
                var shown = copy.gameObject.AddComponent<Image>();
                shown.sprite = layer.sprite;
                shown.color = layer.color;
                shown.raycastTarget = false;
            }
        }
    }
}
