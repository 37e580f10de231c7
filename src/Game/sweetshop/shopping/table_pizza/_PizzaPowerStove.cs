/*
 * Toggles the stove on each press, with OneTime telling which half runs next: true means the stove
 * is off and will be lit. Both halves end by disabling the button, so a second press needs
 * _PizzaMixerAnimController.SauceComplete to enable it again. Lighting also starts a coroutine for
 * the cooking sound, which the off half stops.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The stove switch of table 3: on and off in turn; the cooking sound starts 3 s after "on" in any case.</summary>
public class _PizzaPowerStove : Script
{
    public const float CookingWait = 3f;
    public const int CookingSource = 3, OnClip = 1;

    public GameObject ON, OFF;
    public GameObject HandIndi;
    public ParticleSystem Gas, Smoke, Win;
    public bool OneTime = true;
    public AudioSource particlessounds;

    static _PizzaGameplayScript D => _PizzaGameplayScript.instance;

    public void StoveON()
    {
        if (OneTime)
        {
            ON.SetActive(true);
            OFF.SetActive(false);
            OneTime = false;
            Tweens.Play(HandIndi, "Fade");
            Gas.Play();
            Smoke.Play();
            D.Yellow.Play();
            _PizzaSoundManager.instance.PlaySoundsOne(OnClip);
            StartCoroutine(SoundWait());
        }
        else
        {
            ON.SetActive(false);
            OFF.SetActive(true);
            OneTime = true;
            D.Table3Essentials[5].SetActive(true);
            Win.Play();
            Gas.Stop();
            D.Table3Essentials[6].SetActive(false);
            D.Yellow.Play();
            _PizzaSoundManager.instance.Child(CookingSource).Stop();
            particlessounds.Play();
        }
        D.Table3Essentials[0].GetComponent<Button>()!.enabled = false;
    }

    /// <summary>
    /// The condition passed to Burner is constantly true, so the state of the switch is not
    /// consulted when the wait ends.
    /// </summary>
    IEnumerator SoundWait() => StoveCounter.Burner(CookingWait, () => true, () => _PizzaSoundManager.instance.Child(CookingSource).Play());
}
