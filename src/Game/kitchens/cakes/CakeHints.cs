namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>A cake panel's step hints: one per step in step order, shown while that step may begin.</summary>
public static class CakeHints
{
    public static void Show(List<GameObject> hints, int index) => Set(hints, index, true);

    public static void Hide(List<GameObject> hints, int index) => Set(hints, index, false);

    /// <summary>The step's chain has ended: the counter moves on and the next step's hint shows.</summary>
    public static int Advance(List<GameObject> hints, int counter)
    {
        counter++;
        Show(hints, counter);
        return counter;
    }

    /// <summary>Shows or hides an item's own hint object (a hand or arrow), when there is one.</summary>
    public static void SetItemHint(GameObject? hint, bool shown)
    {
        if (hint != null) hint.SetActive(shown);
    }

    /// <summary>An ingredient's hint is its child 0.</summary>
    public static void SetChildHint(GameObject item, bool shown)
    {
        if (item.transform.childCount > 0) item.transform.GetChild(0).gameObject.SetActive(shown);
    }

    static void Set(List<GameObject> hints, int index, bool shown)
    {
        if (index < 0 || index >= hints.Count)
        {
            Log.Warning($"No step hint {index}");
            return;
        }
        if (hints[index] != null) hints[index].SetActive(shown);
    }
}
