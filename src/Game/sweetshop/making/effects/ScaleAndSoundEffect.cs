namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Pops in to unit scale over 0.3 s after <see cref="DelayTime"/>, then tells its object "ApplySoundEffect".</summary>
public class ScaleAndSoundEffect : Script
{
    public float DelayTime;

    protected override void Start() =>
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", 1f, "y", 1f, "time", 0.3f, "delay", DelayTime, "easetype", Ease.InOutBounce,
            "oncomplete", "ApplySoundEffect", "oncompleteparams", ""));
}
