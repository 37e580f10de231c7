/*
 * Starts one looping move between the object's starting place and a point beside it.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>An arrow that nudges right and back.</summary>
public class _IceCreamLeftArrowEffect : Script
{
    protected override void Start()
    {
        // World position, read once: from x 1 the target is 1.2.
        var p = transform.position;
        KeyTween.MoveTo(gameObject, KeyTween.Hash("position", new Vector3(p.x + 0.2f, p.y, 0f), "time", 0.5f, "easetype", Ease.OutSine, "looptype", KeyTweenLoop.PingPong));
    }
}
