namespace KitchenPlay.Game;

/// <summary>A notice that an advertisement is coming: shown for 2 s, then it shrinks a little and goes away.</summary>
public class AdApearing : Script
{
    public static AdApearing instance;

    public GameObject addAppearing;

    protected override void Awake()
    {
        instance = this;
    }

    public void Ad_Warning(Action? action)
    {
        addAppearing.SetActive(true);
        StartCoroutine(timerWork(action));
    }

    public IEnumerator timerWork(Action? action)
    {
        yield return new WaitForSeconds(2f);
        addAppearing.transform.GetChild(0).ScaleTo(new Vector3(0.95f, 0.95f, 0f), 0.5f).OnComplete(() =>
        {
            addAppearing.SetActive(false);
            action?.Invoke();
        });
    }
}
