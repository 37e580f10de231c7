namespace KitchenPlay.Game;

/// <summary>Opens a panel with a little pop: its body grows to 0.8 in half a second.</summary>
public class SettingPannelOpen : Script
{
    public GameObject SettingPannel;

    public void settingPannelOpen()
    {
        SettingPannel.SetActive(true);
        SettingPannel.transform.GetChild(0).ScaleTo(0.8f, 0.5f).SetEase(Ease.OutBack);
    }
}
