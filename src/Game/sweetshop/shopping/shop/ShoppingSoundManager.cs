/*
 * Plays the shop's sounds by their position in one list, so reordering that list changes what
 * every caller hears. Some methods also show a caption through ShoppingSoundVoiceTextManager,
 * which has to be awake by then.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The shop's voices and effects, addressed by index; some operations also show their caption.</summary>
public class ShoppingSoundManager : Script
{
    public const float GotEverythingDelay = 1.5f;

    public static ShoppingSoundManager instance;

    public List<AudioSource> ShoppingSounds = new();

    protected override void Awake() => instance = this;

    /// <summary>Starts shop sound <paramref name="index"/> from its beginning.</summary>
    public void Play(int index) => ShoppingSounds[index].Play();

    /// <summary>
    /// Captions have their own numbering, separate from the sounds: sound 11 goes with caption 5.
    /// </summary>
    static void Caption(int index) => ShoppingSoundVoiceTextManager.instance.Show(index);

    public void PlaySound_RottenItems()
    {
        Play(11);
        Caption(5);
    }

    public void PlaySound_PickItems()
    {
        Play(15);
        Caption(6);
    }

    public void MoveSound() => Play(16);

    public void WEGotEverythingSound() => Play(13);

    /// <summary>
    /// Returns at once; sound 13 follows after 1.5 seconds of scaled time, unless this object is
    /// deactivated first.
    /// </summary>
    public void PlayGotEverythingSound() => StartCoroutine(GotEverything());

    IEnumerator GotEverything()
    {
        yield return new WaitForSeconds(GotEverythingDelay);
        WEGotEverythingSound();
    }

    public void PlaceItCareffullySound()
    {
        Play(10);
        Caption(4);
    }

    public void GreatShoppingSound()
    {
        Play(2);
        Caption(2);
    }

    public void WrongSelection_sound() => Play(5);

    public void ToolSound_sound() => Play(5);

    public void Perfect_sound() => Play(22);

    /// <summary>
    /// Needs the ice-cream weighing stage to be awake, as the sound comes from its list and not
    /// from this one.
    /// </summary>
    public void TagSound() => IceCream_WeightMode.instance.Sounds[0].Play();
}
