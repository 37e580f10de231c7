namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The eating bowl: the spoon ("SpoonEat") dipped in it fills, the bowl's soup goes down a step, the spoon comes
/// back to be fed and the mouth opens. The spoon's drag is switched off while it dips, never marked as taken.
/// </summary>
public class EatingSoupScript : Script
{
    public const string SpoonName = "SpoonEat";

    public int counter;
    public GameObject Collider;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != SpoonName) return;
        var spoon = other.gameObject;
        var rect = (RectTransform)spoon.transform;
        SoupItems.Take(spoon);
        DropTarget.SetShape(gameObject, false);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var soupLeft = counter == 0 ? new Vector3(0.9f, 0.9f, 0.8f) : new Vector3(0.8f, 0.8f, 0.8f);
        Steps.Tween(() => rect.AnchorMoveTo(new Vector2(-470f, 165f), 0.6f))
            .Do(() => DropTarget.SetSorting(spoon, 200))
            .Tween(() => rect.RotateTo(new Vector3(0f, 180f, -18f), 0.5f))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.oilBoiling);
                rect.GetChild(0).ScaleTo(new Vector3(0.65f, 0.7f, 1f), 0.2f);
            })
            .Tween(() => rect.RotateTo(new Vector3(0f, 180f, 10f), 0.5f))
            .Do(SandwichSetSounds.StopEffect)
            .Tween(() => transform.GetChild(0).ScaleTo(soupLeft, 0.2f))
            .Tween(() => rect.AnchorMoveTo(new Vector2(-190f, 180f), 0.6f))
            .Tween(() => rect.RotateTo(new Vector3(0f, 180f, 0f), 0.2f))
            .Do(() =>
            {
                SoupItems.Arm(spoon);
                if (!SoupItems.Missing(Collider, "mouth for the eating bowl")) DropTarget.SetShape(Collider, true);
                counter++;
            })
            .Run();
    }
}
