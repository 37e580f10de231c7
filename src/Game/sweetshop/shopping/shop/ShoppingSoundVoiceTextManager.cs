namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The holder of the shop's captions, addressed by index; a caption once shown leaves by its own clip.</summary>
public class ShoppingSoundVoiceTextManager : Script
{
    public static ShoppingSoundVoiceTextManager instance;

    public List<GameObject> ShoppingSounds_VoiceTexts = new();

    protected override void Awake() => instance = this;

    /// <summary>Shows caption <paramref name="index"/>.</summary>
    public void Show(int index) => ShoppingSounds_VoiceTexts[index].SetActive(true);
}
