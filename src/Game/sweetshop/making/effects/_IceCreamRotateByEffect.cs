/*
 * Starts one looping spin that sends its object messages as it starts, updates and completes.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A fast spin of 150 turns in ten seconds, and back.</summary>
public class _IceCreamRotateByEffect : Script
{
    /// <summary>
    /// RotateBy counts z in full turns, not degrees: 150 over 10 s is 15 a second.
    /// </summary>
    protected override void Start() =>
        KeyTween.RotateBy(gameObject, KeyTween.Hash("z", 150f, "time", 10f, "delay", 0f, "easetype", Ease.Linear, "looptype", KeyTweenLoop.PingPong,
            "onstart", "segmentStarted", "onstartparams", "Rotate started...",
            "onupdate", "segmentUpdated", "onupdateparams", "rotate",
            "oncomplete", "segmentComplete", "oncompleteparams", "Rotate stopped."));
}
