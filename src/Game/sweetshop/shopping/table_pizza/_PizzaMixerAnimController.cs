/*
 * Holds the callbacks that advance the tables when a clip reaches its end or an event frame. They
 * act on the shared _PizzaGameplayScript instance, swapping objects, re-enabling buttons and
 * stopping looping sources on the sound manager. The spoon callbacks work on this component's own
 * fields instead.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>What the mixer's, the pot's and the sauce's clips do at their event frames.</summary>
public class _PizzaMixerAnimController : Script
{
    public const int MixerSource = 6, PotSource = 7;

    public GameObject nextbuttontru;
    public GameObject PizaSaouce;
    public AudioSource playaudios;
    public ParticleSystem playparticles;

    static _PizzaGameplayScript D => _PizzaGameplayScript.instance;

    public void AnimEnd()
    {
        D.NextBtn.SetActive(true);
        _PizzaSoundManager.instance.Child(MixerSource).Stop();
        _PizzaSoundManager.instance.PlaySoundRadomly();
        D.Win.Play();
    }

    /// <summary>
    /// Stops the source that _PizzaPotCollision starts as StirSource, so the two constants must
    /// keep the same value.
    /// </summary>
    public void Completion()
    {
        D.Table2[0].SetActive(false);
        D.Table2[1].SetActive(false);
        D.Table2[2].SetActive(true);
        _PizzaSoundManager.instance.Child(PotSource).Stop();
    }

    public void SauceComplete()
    {
        // _PizzaPowerStove.StoveON disables this button on each press; this makes the next press
        // possible.
        D.Table3Essentials[0].GetComponent<Button>()!.enabled = true;
        D.Yellow.Play();
        D.Table3Essentials[7].SetActive(true);
    }

    public void Sauced()
    {
        Tweens.Play(D.Table4Essentials[5], "Complete");
        D.yellow2.Play();
    }

    public void SauceSpoonComplete1() => Grow(0.3f);

    public void SauceSpoonComplete2() => Grow(0.5f);

    public void SauceSpoonComplete3() => nextbuttontru.SetActive(true);

    /// <summary>
    /// Sound and particles wait for the scaling to end.
    /// </summary>
    void Grow(float size) => PizaSaouce.transform.ScaleTo(new Vector3(size, size, size), 0.1f).OnComplete(() =>
    {
        playaudios.Play();
        playparticles.Play();
    });
}
