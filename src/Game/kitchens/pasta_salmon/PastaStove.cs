namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The boiling panel's stove: it sets the pot on the burner and brings the water jug, then holds the green bowl of pasta.</summary>
public class PastaStove : PastaSetStove
{
    public static PastaStove instance;

    public RectTransform Pan;
    public RectTransform OilJug;
    public RectTransform BowlGreen;

    protected override void Awake() => instance = this;

    public void PanMoving()
    {
        Steps.Wait(2f)
            .Do(() => Steps.Wait(1f)
                .Tween(() => OilJug.AnchorMoveTo(Vector2.zero, 1f))
                .Do(() => PastaSteps.Unlock(OilJug.gameObject))
                .Run())
            .Tween(() => Pan.AnchorMoveTo(new Vector2(-85f, -13f), 0.2f))
            .Tween(() => Pan.RotateTo(Vector3.zero, 0.2f))
            .Run();
    }
}
