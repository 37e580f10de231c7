namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// A making scene's decoration menu: its category buttons, each opening its popup; while a popup is open only its
/// own button stays live, the others greyed by their fade images.
/// </summary>
public abstract class DecorationMainCategory : Script
{
    public GameObject[] SubCategoryPopups = Array.Empty<GameObject>();
    public GameObject[] MainCategoryButtons = Array.Empty<GameObject>();
    public GameObject[] FadeImages_MainCategoryButtons = Array.Empty<GameObject>();

    /// <summary>Opens category <paramref name="index"/> (from 1): its popup shows, the other buttons go off.</summary>
    public virtual void MainCategorySelection(int index)
    {
        SetButtonsFalse_MainCategory();
        SubCategoryPopups[index - 1].SetActive(true);
        ApplianceStep.Live(MainCategoryButtons[index - 1], true);
        FadeImages_MainCategoryButtons[index - 1].SetActive(false);
        SetCurrentButtonTrue_MainCategory(index - 1);
    }

    public void SetButtonsTrue_MainCategory()
    {
        for (var i = 0; i < MainCategoryButtons.Length; i++) Button(i, true);
    }

    public void SetButtonsFalse_MainCategory()
    {
        for (var i = 0; i < MainCategoryButtons.Length; i++) Button(i, false);
    }

    public void SetCurrentButtonTrue_MainCategory(int CurrentButtonIndex) => Button(CurrentButtonIndex, true);

    void Button(int i, bool on)
    {
        ApplianceStep.Live(MainCategoryButtons[i], on);
        var tween = MainCategoryButtons[i].GetComponent<KeyTweenAnimation>();
        if (tween != null) tween.enabled = on;
        FadeImages_MainCategoryButtons[i].SetActive(!on);
    }
}
