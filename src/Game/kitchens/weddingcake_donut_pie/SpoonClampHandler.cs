namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// A hold-to-mix handle whose press, drag and release are plain methods: it takes no pointer events and nothing
/// in the game calls it.
/// </summary>
public class SpoonClampHandler : Script
{
    public static SpoonClampHandler instance;

    public Canvas canvas;
    public RectTransform RT;
    public float minX, maxX, minY, maxY;
    [Optional] public GameObject bowlAnim;
    public GameObject[] allBowlItems = Array.Empty<GameObject>();

    protected override void Start()
    {
        instance = this;
        RT = (RectTransform)transform;
    }

    public void OnPointerDown()
    {
        foreach (var go in allBowlItems)
            if (go != null) go.SetActive(false);
    }

    public void OnDrag(Vector2 screenDelta)
    {
        var scale = canvas != null && canvas.scaleFactor > 0f ? canvas.scaleFactor : 1f;
        var p = RT.anchoredPosition + screenDelta / scale;
        RT.anchoredPosition = new Vector2(Mathf.Clamp(p.x, minX, maxX), Mathf.Clamp(p.y, minY, maxY));
    }

    public void OnPointerUp() { }
}
