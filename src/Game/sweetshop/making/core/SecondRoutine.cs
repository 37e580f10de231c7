namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// A routine of its owner that waits one frame, acts, waits one second of scaled time, then starts a fresh copy of
/// itself: it acts at once and then every second until stopped (or its owner is switched off).
/// </summary>
public sealed class SecondRoutine(Script owner, Action act)
{
    Coroutine? current;

    public void Start()
    {
        Stop();
        current = owner.StartCoroutine(Run());
    }

    public void Stop()
    {
        if (current != null) owner.StopCoroutine(current);
        current = null;
    }

    IEnumerator Run()
    {
        yield return null;
        act();
        yield return new WaitForSeconds(1f);
        current = owner.StartCoroutine(Run());
    }
}
