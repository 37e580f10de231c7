namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The keema burger's stage overlay: fills its bar over 8 s each time it is switched on, then hides itself.</summary>
public class Burgerloading : Script
{
    public const float Seconds = 8f;

    public Image Inner;
    [Optional] public GameObject adsOBj;

    protected override void OnEnable()
    {
        Inner.fillAmount = 0f;
        Inner.FillTo(1f, Seconds).SetEase(Ease.Linear).OnComplete(() => gameObject.SetActive(false));
        Invoke("DisableBigBanner", 7f);
    }

    public void DisableBigBanner() { }
}
