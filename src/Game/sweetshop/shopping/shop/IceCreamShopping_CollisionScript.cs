namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The dustbin: a rotten item that touches it drops in; anything else is left alone.</summary>
public class IceCreamShopping_CollisionScript : Script
{
    public const float ShakeAmount = 15f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<IceCreamShoppingDrag>() == null) return;
        TriggerParentShake.Shake(transform, ShakeAmount);
        IceCreamShopping.instance.HandIndication.SetActive(false);
        IceCreamShopping.instance.RottenItems_InDustbin(other.gameObject);
        SoundController.instance.Play(SoundList.OtherzSounds, 13);
    }
}
