namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The trolley's trigger in the lipstick shop: whatever touches it shakes the trolley, plays a praise cue and a
/// random effect and hides the hand; an ingredient is then taken by its tag.
/// </summary>
public class LipstickDIYCollisionScript : Script
{
    public const float ShakeAmount = 5f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var stage = LipstickDIYShopping.instance;
        TriggerParentShake.Shake(transform, ShakeAmount, 0f);
        SoundController.instance.PlaySoundRadomly();
        TillBeltItem.PlayRandomEffect(stage.TaskParticles);
        stage.HandIndication.SetActive(false);
        stage.Contact(other.gameObject);
    }
}
