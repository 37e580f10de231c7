namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A hint that glides to and fro by its offsets, from a tenth of a second after it starts.</summary>
public class _IceCreamIndicatorEffect : Script
{
    public float xAxis;
    public float yAxis;
    public float time;

    protected override void Start() => Invoke(nameof(Move), 0.1f);

    void Move()
    {
        var p = transform.position;
        KeyTween.MoveTo(gameObject, KeyTween.Hash("x", p.x + xAxis, "y", p.y + yAxis, "time", time, "easetype", Ease.Linear, "looptype", KeyTweenLoop.PingPong));
    }
}
