namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>The sauce panel's oil cap: as <see cref="CapRemover"/>, but only once the sauce driver allows it.</summary>
public class CapRemover2 : Script
{
    public bool hasRemoved;

    protected override void Start() => hasRemoved = false;

    protected override void OnMouseDown()
    {
        var driver = CookingController.Instance;
        if (driver == null || !driver.removeCap) return;
        if (!Input.GetMouseButtonDown(0) || hasRemoved) return;
        hasRemoved = true;
        PizzaSetSounds.Effect(static s => s.corkopen);
        DropTarget.SetAnimator(gameObject, false);
        CapRemover.PopCap(gameObject);
    }
}
