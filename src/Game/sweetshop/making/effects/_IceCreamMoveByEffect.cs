namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Rises 2 units over 2 s from its start, telling its object as the rise starts, moves and stops.</summary>
public class _IceCreamMoveByEffect : Script
{
    protected override void Start() =>
        KeyTween.MoveBy(gameObject, KeyTween.Hash("y", 2f, "time", 2f, "easetype", Ease.InOutExpo,
            "onstart", "segmentStarted", "onstartparams", "Rise started...", "onupdate", "segmentUpdated", "onupdateparams", "move",
            "oncomplete", "segmentComplete", "oncompleteparams", "Rise stopped."));
}
