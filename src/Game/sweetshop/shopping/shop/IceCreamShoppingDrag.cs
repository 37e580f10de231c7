/*
 * Lifts a rotten item while it is held and undoes this on release. Pressing stores the item's
 * position and drawing orders in the IceCreamShopping stage, and releasing copies them back. A
 * drop into the dustbin ends the cycle, as the stage then removes this component.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The drag of a rotten item: drawn above the shelf with its flies while held, back to its place when let go.</summary>
public class IceCreamShoppingDrag : ActionEventDrag
{
    public const string DustChild = "Dust";
    public const int HeldOrder = 100;
    /// <summary>
    /// One above HeldOrder, so the flies stay in front of the held item.
    /// </summary>
    public const int HeldDustOrder = 101;

    [Optional] public GameObject? CircleIndication;

    static IceCreamShopping Stage => IceCreamShopping.instance;

    /// <summary>
    /// Looks at the first child only; with no child, another name or no sprite it gives null, and
    /// callers skip the flies.
    /// </summary>
    SpriteRenderer? Dust()
    {
        if (transform.childCount == 0) return null;
        var child = transform.GetChild(0);
        return child.name == DustChild ? child.GetComponent<SpriteRenderer>() : null;
    }

    protected override void OnPressed()
    {
        if (CircleIndication != null) CircleIndication.SetActive(false);
        var sprite = GetComponent<SpriteRenderer>()!;
        // Must be read before HeldOrder is written, or the release would restore 100.
        Stage.CurrentItemDrag_SoringOrder = sprite.sortingOrder;
        if (Dust() is { } dust)
        {
            Stage.CurrentItemDragChild_SoringOrder = dust.sortingOrder;
            dust.sortingOrder = HeldDustOrder;
        }
        sprite.sortingOrder = HeldOrder;
        Stage.CurrentDrag_Pivot.transform.localPosition = transform.localPosition;
        SoundController.instance.Play(SoundList.Buttons, 0);
    }

    protected override void OnReleased()
    {
        if (CircleIndication != null) CircleIndication.SetActive(true);
        // Both copies use local positions, so the item returns correctly even if the pivot has a
        // different parent.
        transform.localPosition = Stage.CurrentDrag_Pivot.transform.localPosition;
        GetComponent<SpriteRenderer>()!.sortingOrder = Stage.CurrentItemDrag_SoringOrder;
        if (Dust() is { } dust) dust.sortingOrder = Stage.CurrentItemDragChild_SoringOrder;
        SoundController.instance.Play(SoundList.OtherzSounds, 38);
    }
}
