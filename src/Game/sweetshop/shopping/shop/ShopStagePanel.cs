namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// A stage panel of a shop trip, bound to its tweens' ends: it hands over to the next stage (or shows it over
/// itself), shows its Next button when all it waits for are shown, and leaves the shop.
/// </summary>
public class ShopStagePanel : Script
{
    [Optional] public GameObject? next;
    [Optional] public GameObject? nextButton;
    /// <summary>When every one of these is shown, the Next button shows.</summary>
    public List<GameObject> waitFor = new();
    public string leaveTo = DishScenes.SweetShop;

    bool waited;

    public void ShowNext()
    {
        next?.SetActive(true);
        gameObject.SetActive(false);
    }

    public void ShowOver() => next?.SetActive(true);

    public void ShowNextButton() => nextButton?.SetActive(true);

    public void LeaveShop() => SceneManager.LoadScene(leaveTo);

    protected override void Update()
    {
        if (waited || waitFor.Count == 0) return;
        foreach (var w in waitFor)
            if (!w.activeSelf) return;
        waited = true;
        ShowNextButton();
    }
}
