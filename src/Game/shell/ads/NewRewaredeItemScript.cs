using System.Globalization;

namespace KitchenPlay.Game;

/// <summary>
/// A locked choice: shows its lock until the item is unlocked; a press uses the item when it is unlocked,
/// or offers a rewarded video whose reward unlocks it for good (5 under the key ID + btnNum).
/// </summary>
public class NewRewaredeItemScript : Script
{
    public GameObject lockedObject;
    public string ID = "";
    public int btnNum;
    public ButtonClickedEvent functionPerform = new();

    string UnlockKey => ID + btnNum.ToString(CultureInfo.InvariantCulture);
    bool Unlocked => Prefs.GetInt(UnlockKey, 0) == 5;

    protected override void OnEnable()
    {
        if (lockedObject == null) lockedObject = transform.GetChild(2).gameObject;
        lockedObject.SetActive(!Unlocked);
    }

    protected override void Start()
    {
        GetComponent<Button>()!.onClick.AddListener(WatchVideoToGetReward);
    }

    public void WatchVideoToGetReward()
    {
        if (Unlocked)
        {
            functionPerform.Invoke();
            return;
        }
        if (AdsManager.instance) AdsManager.instance.ShowRewardedAdsBoth(RewardEarned);
    }

    // Runs on the main thread after the video's reward.
    void RewardEarned()
    {
        Prefs.SetInt(UnlockKey, 5);
        lockedObject.SetActive(false);
        functionPerform.Invoke();
    }
}
