/*
 * Builds the nine drop rows of the pancake stove and adjusts the scene while an item is held. Each
 * row ties a draggable to a drop target, and its Press and Release swap sorting orders and hints
 * on the objects of CookingMode_PanMaking. The butters have a row each, but rows 4 to 6 share the
 * spoon and rows 7 to 9 the turner, so their guards read the item flags to tell whose turn it is.
 * CookingMode_PanMaking sets flags as its steps finish, so both classes must agree on the item
 * numbers.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The stove's drag: three butters and the batter spoon into the pan, the turner onto the plate. The spoon's three
/// pours and the turner's three lifts are rows of one item each, told apart by the flags the earlier ones set.
/// </summary>
public class CookingModeDrag_PanMaking : MakingModeDrag
{
    protected override MakingMode Mode => CookingMode_PanMaking.instance;

    static CookingMode_PanMaking C => CookingMode_PanMaking.instance;

    static bool Flag(int k) => GameManagerIceCream.ItemDragged(k);

    /// <summary>
    /// Rows 4 and 5 do not set their own flag, because Poured sets it after the pour; row 5
    /// therefore stays shut until the first pour is over.
    /// </summary>
    protected override IReadOnlyList<DropRow> Rows => new[]
    {
        Butter(1), Butter(2), Butter(3),
        Spoon1(4, () => true) with { SetsFlag = false },
        Spoon1(5, () => Flag(4)) with { SetsFlag = false },
        Spoon1(6, () => Flag(4) && Flag(5)),
        Spoon3(7, () => true),
        Spoon3(8, () => Flag(7)),
        Spoon3(9, () => Flag(7) && Flag(8)),
    };

    DropRow Butter(int k) => new DropRow(k, Mode.DragItems_Name[k - 1], Mode.DragItem_TargetOjects[0])
    {
        Step = $"Butter_{k}_Dragged",
        Press = () => ButterHeld(k, true),
        Release = () => ButterHeld(k, false),
    };

    DropRow Spoon1(int item, Func<bool> guard) => new(item, Mode.DragItems_Name[3], Mode.DragItem_TargetOjects[0])
    {
        Guard = guard,
        Press = () => SpoonHeld(true),
        Release = () => SpoonHeld(false),
    };

    DropRow Spoon3(int item, Func<bool> guard) => new(item, Mode.DragItems_Name[4], Mode.DragItem_TargetOjects[1])
    {
        Guard = guard,
        SetsFlag = false,
        Press = () => TurnerHeld(true),
        Release = () => TurnerHeld(false),
    };

    /// <summary>
    /// Left empty because each Release handler plays a sound of its own.
    /// </summary>
    protected override void ReleaseSound() { }

    static void ButterHeld(int k, bool held)
    {
        Order(C.DragItems[k - 1], held ? 62 : 22);
        C.ItemsFaded_Indications[0].SetActive(held);
        C.ItemsFaded_Indications[k + 3].SetActive(!held);
        if (!held) SoundController.instance.Play(SoundList.OtherzSounds, 12);
    }

    static void SpoonHeld(bool held)
    {
        Order(C.DragItems[3], held ? 62 : 55);
        // Portions stay one order above the spoon, 63 over 62 or 56 over 55, so the batter is
        // drawn on top of it.
        foreach (var portion in C.Spoon1_Objects) Order(portion, held ? 63 : 56);
        C.ItemsFaded_Indications[0].SetActive(held);
        C.ItemsFaded_Indications[7].SetActive(!held);
        if (!held) SoundController.instance.Play(SoundList.OtherzSounds, 12);
    }

    static void TurnerHeld(bool held)
    {
        Order(C.DragItems[4], held ? 60 : 55);
        Order(C.BakedDoughs[3], held ? 61 : 60);
        C.ItemsFaded_Indications[10].SetActive(held);
        C.ItemsFaded_Indications[9].SetActive(!held);
        if (!held) SoundController.instance.Play(SoundList.Buttons, 14);
    }

    static void Order(GameObject go, int order) => go.GetComponent<SpriteRenderer>()!.sortingOrder = order;
}
