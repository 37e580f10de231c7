namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A little shake every two seconds; it starts at start and again whenever the object is switched on.</summary>
public class ShakeEffectNew : Script
{
    protected override void Start() => Shake();

    protected override void OnEnable() => Shake();

    void Shake() => KeyTween.ShakeRotation(gameObject, Args(0.5f, 1.5f, Ease.InOutBounce, KeyTweenLoop.PingPong));

    /// <summary>The shakes' argument table: ten degrees about z, with their start, update and completion messages to the object.</summary>
    public static Dictionary<string, object?> Args(float time, float delay, Ease ease, KeyTweenLoop loop) =>
        KeyTween.Hash("z", 10f, "time", time, "delay", delay, "easetype", ease, "looptype", loop,
            "onstart", "segmentStarted", "onstartparams", "Shake started...",
            "onupdate", "segmentUpdated", "onupdateparams", "shake",
            "oncomplete", "allComplete");
}
