namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The shake a shop trigger gives what it sits on when something lands in it: a linear key-value rotation shake
/// of the trigger's parent on z (0.3 s, after 0.7 s), then one vibration.
/// </summary>
public static class TriggerParentShake
{
    public const float Seconds = 0.3f;
    public const float Delay = 0.7f;

    public static void Shake(Transform trigger, float amount) => Shake(trigger, amount, Delay);

    public static void Shake(Transform trigger, float amount, float delay)
    {
        var parent = trigger.parent;
        if (parent != null)
            KeyTween.ShakeRotation(parent.gameObject, KeyTween.Hash("z", amount, "time", Seconds, "delay", delay, "easetype", Ease.Linear));
        Handheld.Vibrate();
    }
}
