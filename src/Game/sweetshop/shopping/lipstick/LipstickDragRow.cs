namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// What a press and a release do to a lipstick shop item, by its name: the sorting orders of the item and its
/// children while held and at rest, which pick-up pivot keeps its place (the trolley stage's, or the till's for
/// the belt items), and the child that hides (the belt item's hand).
/// </summary>
public sealed record LipstickDragRow(string[] Names, bool Till, int Held, int[] HeldChildren, int Rest, int[] RestChildren, int HiddenChild = -1)
{
    public const string SceneName = "11_LipstickDIYMaking";
    public const int PressSound = 11;
    public const int ReleaseSound = 22;

    public static readonly IReadOnlyList<LipstickDragRow> All = new LipstickDragRow[]
    {
        new(new[] { "GlycerineJar" }, false, 12, new[] { 13, 14 }, 2, new[] { 3, 4 }),
        new(new[]
        {
            "Glitter_Blue", "Glitter_DarkBlue", "Glitter_Green", "Glitter_Orange", "Glitter_Pink", "Glitter_Purple", "Glitter_Red",
            "Glitter_Yellow", "OliveOil", "LipstickBox_1", "LipstickBox_2",
        }, false, 12, Array.Empty<int>(), 2, Array.Empty<int>()),
        new(new[] { "GlycerineJarBack_Purchase" }, true, 70, new[] { 71, 72, 73 }, 25, new[] { 26, 27, 28 }, HiddenChild: 3),
        new(new[]
        {
            "GlitterBlue_Purchase", "GlitterDarkBlue_Purchase", "GlitterGreen_Purchase", "GlitterOrange_Purchase", "GlitterPink_Purchase",
            "GlitterPurple_Purchase", "GlitterRed_Purchase", "GlitterYellow_Purchase", "LipstickBox_Purchase", "OliveOil_Purchase",
        }, true, 70, new[] { 71 }, 25, new[] { 28 }, HiddenChild: 1),
    };

    /// <summary>The row of the item's name, in the lipstick shop only; <paramref name="tillRows"/> takes the belt items too.</summary>
    public static LipstickDragRow? For(ActionEventDrag drag, bool tillRows)
    {
        if (drag.CurrentScene.name != SceneName) return null;
        foreach (var row in All)
            if ((tillRows || !row.Till) && Array.IndexOf(row.Names, drag.name) >= 0) return row;
        return null;
    }

    GameObject Pivot => Till ? LipstickDIYCashCount.instance.CurrentDragItem_Pivot : LipstickDIYShopping.instance.CurrentDrag_Pivot;

    /// <summary>Raises the item, keeps where it was picked up, hides the hand (unless <paramref name="hand"/> is false).</summary>
    public void Press(Transform item, bool hand)
    {
        Orders(item, Held, HeldChildren);
        Pivot.transform.localPosition = item.localPosition;
        Hide(item, hand);
        SoundController.instance.Play(SoundList.GameSounds, PressSound);
    }

    /// <summary>Puts the item back where it was picked up, at its resting orders.</summary>
    public void Release(Transform item, bool hand)
    {
        Orders(item, Rest, RestChildren);
        item.localPosition = Pivot.transform.localPosition;
        Hide(item, hand);
        SoundController.instance.Play(SoundList.GameSounds, ReleaseSound);
    }

    void Hide(Transform item, bool hand)
    {
        if (Till)
        {
            if (HiddenChild < item.childCount) item.GetChild(HiddenChild).gameObject.SetActive(false);
        }
        else if (hand) LipstickDIYShopping.instance.HandIndication.SetActive(false);
    }

    static void Orders(Transform item, int own, int[] children)
    {
        var sprite = item.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sortingOrder = own;
        for (var i = 0; i < children.Length && i < item.childCount; i++)
        {
            var child = item.GetChild(i).GetComponent<SpriteRenderer>();
            if (child != null) child.sortingOrder = children[i];
        }
    }
}
