/*
 * Keeps a choice locked until getReward stores 5 in Prefs, the value that OnEnable and the button
 * press read back through Unlocked.
 */
using System.Globalization;

namespace KitchenPlay.Game;

/// <summary>A locked choice whose press only uses an unlocked item; the unlock is <see cref="getReward"/>, bound in the scene.</summary>
public class getRewardItem : Script
{
    public GameObject lockedObject;
    public string ID = "";
    public int btnNum;
    public ButtonClickedEvent functionPerform = new();
    public Sprite Locksprite;

    /// <summary>
    /// ID "cake" with btnNum 3 gives "cake3"; NewRewaredeItemScript builds its key alike, so equal
    /// values share one unlock.
    /// </summary>
    string UnlockKey => ID + btnNum.ToString(CultureInfo.InvariantCulture);
    bool Unlocked => Prefs.GetInt(UnlockKey, 0) == 5;

    protected override void OnEnable()
    {
        // Without a scene-set lock, the third child is taken, so child order matters.
        if (lockedObject == null) lockedObject = transform.GetChild(2).gameObject;
        lockedObject.SetActive(!Unlocked);
        GetComponent<Image>()!.sprite = Locksprite;
    }

    protected override void Start()
    {
        GetComponent<Button>()!.onClick.AddListener(rewardDone);
    }

    public void rewardDone()
    {
        if (Unlocked) functionPerform.Invoke();
    }

    public void getReward()
    {
        Prefs.SetInt(UnlockKey, 5);
        lockedObject.SetActive(false);
        functionPerform.Invoke();
    }
}
