namespace KitchenPlay.Game;

/// <summary>
/// A hint hand shared by several steps that points at what the child takes next: the first of its items that
/// shows inside the view. It goes there when it shows, and follows the item while no finger is down (an item still
/// sliding in, a vegetable left where the last rub let it go). <see cref="offset"/> is the hand's place from the
/// item's centre, in its parent's units.
/// </summary>
public class PointingHand : Script
{
    public GameObject[] items = Array.Empty<GameObject>();
    public Vector2 offset;

    protected override void OnEnable() => Place();

    protected override void LateUpdate()
    {
        if (!Input.GetMouseButton(0)) Place();
    }

    void Place()
    {
        if (transform is not RectTransform hand) return;
        foreach (var item in items)
        {
            if (item == null || !item.activeInHierarchy) continue;
            var at = item.transform.position;
            var screen = RectTransformUtility.WorldToScreenPoint(null, at);
            if (screen.x < 0f || screen.y < 0f || screen.x > Screen.width || screen.y > Screen.height) continue;
            hand.anchoredPosition = RectTransformUtility.WorldToAnchoredPosition(hand, at) + offset;
            return;
        }
    }
}
