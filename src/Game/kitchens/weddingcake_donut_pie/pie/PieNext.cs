namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The pie counters' Next: hidden until the payment is done, then shown at full size at once.</summary>
static class PieNext
{
    public static void Show(GameObject? next)
    {
        if (next == null) return;
        next.transform.localScale = Vector3.one;
        next.SetActive(true);
    }
}
