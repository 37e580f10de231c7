namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A scene cue at a tween's end: shows and hides its objects.</summary>
public class ShopCue : Script
{
    public List<GameObject> show = new();
    public List<GameObject> hide = new();

    public void Cue()
    {
        foreach (var h in hide) h.SetActive(false);
        foreach (var s in show) s.SetActive(true);
    }
}
