namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The pan of cooked rice, one of the alternating spoon's two targets: the spoon ("SpoonSalmon") dips in and
/// comes out full, the pan's rice going down by the spoonful; then only the rice bowl takes the spoon.
/// </summary>
public class StainRice : AlternatingSpoon
{
    public const string Spoon = "SpoonSalmon";
    public static readonly Vector2 ScoopAt = new(-559f, 550f);
    public static readonly Vector3 Out = new(200f, -450f, 0f);

    /// <summary>Each spoonful: the pan's rice after it, and the clip as the spoon comes up full.</summary>
    public static readonly (Vector3 panRice, Func<SoundManagerSandwich, AudioClip> clip)[] Spoonfuls =
    {
        (new Vector3(0.8f, 0.8f, 0.8f), static s => s.oilBoiling),
        (new Vector3(0.6f, 0.6f, 0.6f), static s => s.oilBoiling),
        (new Vector3(0.3f, 0.3f, 0.3f), static s => s.victorySound),
    };

    public int Counter;
    public GameObject Bowl;
    public ParticleSystem PS;

    protected override string SpoonName => Spoon;
    protected override GameObject? OtherTarget => Bowl;
    protected override int Turn => Counter;

    protected override void Visit(GameObject spoon, int turn)
    {
        var (panRice, clip) = ByTurn(Spoonfuls, turn);
        var t = (RectTransform)spoon.transform;
        var onSpoon = t.GetChild(0);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        Steps.Tween(() => t.AnchorMoveTo(ScoopAt, 0.5f))
            .Tween(() => t.RotateZTo(40f, 0.3f))
            .Do(() => DropTarget.SetSorting(spoon, 3))
            .Tween(() => t.RotateZTo(20f, 0.3f))
            .Do(() => transform.GetChild(0).ScaleTo(panRice, 0.3f))
            .Tween(() => onSpoon.ScaleTo(Vector3.one, 0.2f))
            .Do(() =>
            {
                DropTarget.PlayAll(PS);
                SandwichSetSounds.Effect(clip);
                DropTarget.SetSorting(spoon, 20);
            })
            .Tween(() => t.RotateZTo(0f, 0.3f))
            .Tween(() => t.LocalMoveTo(Out, 0.5f))
            .Do(() =>
            {
                DropTarget.SetAnimator(spoon, true);
                HandOver(spoon);
                Counter++;
            })
            .Run();
    }
}
