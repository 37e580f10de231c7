namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The frying panel's stove: it sets the pan on the burner and brings the oil, and holds every ingredient the pan brings in next.</summary>
public class PastaStoveMake : PastaSetStove
{
    public static PastaStoveMake instance;

    public RectTransform Pan;
    public RectTransform OilJug;
    public RectTransform Bowl;
    public RectTransform Salt;
    public RectTransform Plate1;
    public RectTransform Plate2;
    public RectTransform Plate3;
    public RectTransform Plate4;
    public RectTransform RedChili;
    public RectTransform Chili;
    public RectTransform Mint;
    public RectTransform Spoon;

    protected override void Awake() => instance = this;

    public void PanMoving()
    {
        Steps.Wait(2f)
            .Do(() => Steps.Wait(1f)
                .Tween(() => OilJug.AnchorMoveTo(new Vector2(50f, 0f), 1f))
                .Do(() => PastaSteps.Unlock(OilJug.gameObject))
                .Run())
            .Tween(() => Pan.AnchorMoveTo(new Vector2(-80f, 460f), 0.2f))
            .Do(static () => SandwichSetSounds.Effect(static s => s.eggCrack))
            .Tween(() => Pan.RotateTo(Vector3.zero, 0.2f))
            .Run();
    }
}
