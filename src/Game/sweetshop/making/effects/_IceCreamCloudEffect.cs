namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A cloud that drifts to its end point over <see cref="time"/>, jumps back to its start and drifts again, forever.</summary>
public class _IceCreamCloudEffect : Script
{
    public float finalx;
    public float finaly;
    public float initialx;
    public float initialy;
    public float time;

    protected override void Start() => StartCoroutine(Drift());

    IEnumerator Drift()
    {
        while (true)
        {
            KeyTween.MoveTo(gameObject, KeyTween.Hash("x", finalx, "y", finaly, "time", time, "easetype", Ease.Linear, "looptype", KeyTweenLoop.None));
            yield return new WaitForSeconds(time);
            transform.position = new Vector3(initialx, initialy, 0f);
        }
    }
}
