namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The rolling panels' pour: the heap lands on the table, the bowl leaves and the pin comes onto the heap.</summary>
public static class CakeRolling
{
    public static void PourEnded(GameObject bowl, GameObject inBowl, GameObject onTable, GameObject roller, GameObject rollerIndi, GameObject bar, Action ready)
    {
        CakeSounds.Play(1);
        onTable.SetActive(true);
        inBowl.SetActive(false);
        HoldHandle.DisableAnimator(bowl);
        CakeSounds.Play(0);
        Steps.Tween(() => bowl.transform.LocalMoveXTo(-977f, 0.5f).SetEase(Ease.InBack).SetDelay(0.5f))
            .Do(() =>
            {
                // Half of the bowl still shows at the left edge there: it is done, so it goes.
                bowl.SetActive(false);
                CakeSounds.Play(0);
            })
            .Tween(() => roller.transform.LocalMoveYTo(38f, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f))
            .Do(() =>
            {
                rollerIndi.SetActive(true);
                bar.SetActive(true);
                ready();
            })
            .Run();
    }
}
