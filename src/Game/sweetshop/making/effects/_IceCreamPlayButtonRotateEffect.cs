namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The play button's wobble: tilted 5 degrees at start, then without end a fast and a slow turn one way, a fast
/// and a slow turn the other, each replacing the one before.
/// </summary>
public class _IceCreamPlayButtonRotateEffect : Script
{
    protected override void Start()
    {
        transform.Rotate(0f, 0f, 5f);
        StartCoroutine(Cycle());
    }

    IEnumerator Cycle()
    {
        while (true)
        {
            yield return new WaitForSeconds(1.2f);
            Turn(-1500f, 500f);
            yield return new WaitForSeconds(1.5f);
            Turn(-1500f, 50f);
            yield return new WaitForSeconds(1f);
            Turn(1500f, 500f);
            yield return new WaitForSeconds(1.5f);
            Turn(1500f, 50f);
            yield return new WaitForSeconds(1.5f);
        }
    }

    void Turn(float z, float speed) =>
        KeyTween.RotateTo(gameObject, KeyTween.Hash("z", z, "speed", speed, "easetype", Ease.Linear, "looptype", KeyTweenLoop.PingPong));
}
