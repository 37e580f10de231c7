/*
 * Reacts when the bottle enters the pan's trigger: the bottle loses its drag, then the first table
 * 7 object moves into place and tilts, and the sauce animator starts only once both tweens have
 * ended.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pan of table 7: the bottle held over it tips and pours.</summary>
public class _PizzaKetchupCollision : Script
{
    public GameObject sauceanim;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (gameObject.name != _PizzaDrag1.PanName || other.gameObject.name != "Bottle") return;
        _PizzaDrag1.Destroy(other.gameObject);
        var pour = _PizzaGameplayScript.instance.Table7Essentials[0].transform;
        Steps.Tween(() => pour.LocalMoveTo(new Vector3(-40f, 197f, 0f), 0.5f))
            .Tween(() => pour.RotateTo(new Vector3(0f, 0f, 125.1f), 0.5f))
            .Do(() => DropTarget.SetAnimator(sauceanim, true))
            .Run();
    }
}
