/*
 * Runs the dish selection: Start sets the music volume and starts EntryRoutine, which switches on
 * one button's animator at a time. levelSelection and play both load from sceneNames, the first by
 * the index it is given, the second by the stored level number. The two panels open by scaling up
 * their first child.
 */
namespace KitchenPlay.Game;

/// <summary>
/// The dish selection "Selection": its buttons come in one after another and load dish scenes by index; play loads
/// the cake of the day. The back key does what its home button does.
/// </summary>
public class SelectionController : Script
{
    // "levelNo" indexes the cakes of the day, the first entries of the scene names.
    const int CakesOfTheDay = 4;

    public GameObject content;
    public GameObject settingPanne1;
    public GameObject levelselectionPanel;
    public string[] sceneNames = Array.Empty<string>();
    public int contentNumber;

    protected override void Start()
    {
        MenuSounds.SetCakeMusicVolume(0.3f);
        StartCoroutine(EntryRoutine());
        if (AdsManager.instance != null) AdsManager.instance.LogEvent("Cooking_Selection");
    }

    protected override void Update()
    {
        if (Input.GetKeyUp(KeyCode.Escape)) Home();
    }

    IEnumerator EntryRoutine()
    {
        var wait = new WaitForSeconds(0.3f);
        var buttons = content.transform;
        // Ends only when content has no children; with 5 buttons contentNumber runs 0 to 4, wraps
        // to 0, and a pass takes 1.5 seconds.
        while (buttons.childCount > 0)
        {
            var animator = buttons.GetChild(contentNumber).GetComponent<Animator>();
            if (animator != null) animator.enabled = true;
            contentNumber++;
            yield return wait;
            // Checked after the wait, so a child count that shrank meanwhile cannot leave the
            // index past the end.
            if (contentNumber >= buttons.childCount) contentNumber = 0;
        }
    }

    public void levelSelection(int i)
    {
        MenuSounds.SetCakeMusicVolume(0.1f);
        if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
        SceneManager.LoadScene(sceneNames[i]);
    }

    public void play()
    {
        if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
        MenuSounds.SetCakeMusicVolume(0.05f);
        // The limit passed is 4 with 10 scene names and 3 with only 3.
        SceneManager.LoadScene(sceneNames[StoredIndex.Read(GlobalValues.LevelNoKey, Math.Min(CakesOfTheDay, sceneNames.Length))]);
    }

    public void Home()
    {
        SceneManager.LoadScene("MainMenu");
        if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
    }

    public void SettingPannelOpen()
    {
        settingPanne1.SetActive(true);
        settingPanne1.transform.GetChild(0).ScaleTo(0.85f, 0.5f).SetEase(Ease.OutBack);
    }

    public void LevelSelectionPanelOpen()
    {
        levelselectionPanel.SetActive(true);
        levelselectionPanel.transform.GetChild(0).ScaleTo(0.85f, 0.5f).SetEase(Ease.OutBack);
    }

    public void LevelSelectionPanelClose()
    {
        // The panel is switched off only when the shrink is done, or it would vanish at once;
        // child 0 stays at scale 0, from which the next opening grows.
        levelselectionPanel.transform.GetChild(0).ScaleTo(0f, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
        {
            levelselectionPanel.SetActive(false);
            if (AdsManager.instance != null) AdsManager.instance.ShowInterstitialAd();
        });
    }
}
