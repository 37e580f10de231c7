/*
 * Starts one looping move between the object's starting place and a point below it.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>An arrow that bobs down and back.</summary>
public class _IceCreamDownArrowEffect : Script
{
    protected override void Start()
    {
        // World position, read once: from y 3 the target is 2.8.
        var p = transform.position;
        KeyTween.MoveTo(gameObject, KeyTween.Hash("position", new Vector3(p.x, p.y - 0.2f, 0f), "time", 0.5f, "easetype", Ease.OutSine, "looptype", KeyTweenLoop.PingPong));
    }
}
