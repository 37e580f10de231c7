namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The cake plate ("cakePlate"): a decoration over it stays on the cake, held under <see cref="parent"/> at scale 0.8.</summary>
public class CollissionScript_Tavrin : Script
{
    public const string PlateName = "cakePlate";
    public const string DecorationTag = "Decorations";

    public GameObject parent;

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (name != PlateName || !other.CompareTag(DecorationTag)) return;
        var item = other.GetComponent<MyDragingScript>();
        if (item != null) item.onetime = false;
        other.transform.SetParent(parent.transform, true);
        other.transform.ScaleTo(new Vector3(0.8f, 0.8f, 0.8f), 0.3f).SetEase(Ease.Linear);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (name != PlateName || !other.CompareTag(DecorationTag)) return;
        var item = other.GetComponent<MyDragingScript>();
        if (item != null) item.onetime = true;
    }
}
