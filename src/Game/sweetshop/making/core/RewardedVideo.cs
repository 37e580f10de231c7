namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// A reward button over a locked item: until it is pressed the item takes no touches. Pressing it unlocks the item
/// for good, at once, with particles and (sound effects on) two cheers; the unlock is stored as 2 under the item's key.
/// </summary>
public class RewardedVideo : Script
{
    public const int Unlocked = 2;
    public const string AnyUnlockKey = "RewardComplete_UnlockPanCakeMode";

    public static RewardedVideo instance;

    public GameObject CurrentItem;
    public GameObject RewardedVideoButton;
    public ParticleSystem Particles;
    public int id;
    public string CurrentItemName = "";

    protected override void Start()
    {
        instance = this;
        var unlocked = Prefs.GetInt(CurrentItemName, 0) == Unlocked;
        RewardedVideoButton.SetActive(!unlocked);
        CurrentItem.GetComponent<Collider2D>()!.enabled = unlocked;
    }

    /// <summary>The item's key: the object's name, "_" and its id.</summary>
    public void SetReward_ID() => CurrentItemName = gameObject.name + "_" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void RewardedVideoAdComplete() => HideRewrdedVideoButton(this);

    public void HideRewrdedVideoButton(RewardedVideo reward)
    {
        CurrentItem.GetComponent<Collider2D>()!.enabled = true;
        reward.gameObject.SetActive(false);
        Particles.Play();
        if (Prefs.GetInt(GlobalValues.GameSoundsKey, 0) == 0)
        {
            SoundController.instance.Play(SoundList.ParticlesSounds, 0);
            SoundController.instance.Play(SoundList.TaskSounds, 0);
        }
        Prefs.SetInt(AnyUnlockKey, 1);
        Prefs.SetInt(CurrentItemName, Unlocked);
    }
}
