namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// How the soup's receivers take and offer their items: taking switches the item's idle animation, drag and shape
/// off (it never sets the drag's taken mark), arming switches them on. Scene data they need and miss is logged
/// once and that step is skipped.
/// </summary>
public static class SoupItems
{
    public static void Take(GameObject item)
    {
        DropTarget.SetAnimator(item, false);
        DropTarget.SetDrag(item, false);
        DropTarget.SetShape(item, false);
    }

    public static void Arm(GameObject item)
    {
        DropTarget.SetAnimator(item, true);
        DropTarget.SetShape(item, true);
        DropTarget.SetDrag(item, true);
    }

    /// <summary>The item's anchored position tweens to <paramref name="at"/>; it is armed at once, or at the end when <paramref name="armAfter"/>.</summary>
    public static void Offer(GameObject item, Vector2 at, float seconds, bool armAfter)
    {
        if (!armAfter) Arm(item);
        var tween = ((RectTransform)item.transform).AnchorMoveTo(at, seconds);
        if (armAfter) tween.OnComplete(() => Arm(item));
    }

    /// <summary>Whether <paramref name="value"/> is missing; the first time for <paramref name="what"/>, says so in the log.</summary>
    public static bool Missing(object? value, string what)
    {
        if (value is EngineObject o ? o != null : value != null) return false;
        Log.Once("soup-missing:" + what, LogLevel.Warning, MissingText(what));
        return true;
    }

    public static string MissingText(string what) => $"The soup scene has no {what}; that step is skipped";
}
