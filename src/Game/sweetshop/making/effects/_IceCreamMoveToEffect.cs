namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Falls to world height 0 over 0.9 s, 4 s after its start, telling its object as the fall starts, moves and stops.</summary>
public class _IceCreamMoveToEffect : Script
{
    protected override void Start() =>
        KeyTween.MoveTo(gameObject, KeyTween.Hash("y", 0f, "time", 0.9f, "delay", 4f, "easetype", Ease.InExpo,
            "onstart", "segmentStarted", "onstartparams", "Fall started...", "onupdate", "segmentUpdated", "onupdateparams", "move",
            "oncomplete", "segmentComplete", "oncompleteparams", "Fall stopped."));
}
