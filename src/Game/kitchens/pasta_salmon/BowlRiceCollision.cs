namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The rice bowl, the alternating spoon's other target: the spoon tips its rice in, the bowl's rice grows and so
/// does the water in the bowl beneath; then only the pan takes the spoon. The third spoonful ends the step: the
/// spoon, the pan and the bowl beneath leave, this bowl comes to the middle, grows, and Next shows.
/// </summary>
public class BowlRiceCollision : AlternatingSpoon
{
    public static readonly Vector3 PourAt = new(-70f, 450f, 0f);
    public static readonly Vector3 Back = new(50f, -600f, 0f);
    public static readonly Vector3 SpoonGone = new(1600f, -60f, 0f);
    public static readonly Vector3 PanGone = new(2000f, 0f, 0f);
    public static readonly Vector3 WaterBowlGone = new(-2200f, 0f, 0f);
    public const float EndScale = 1.5f;

    /// <summary>Each spoonful: the bowl's rice and the water beneath after it.</summary>
    public static readonly (Vector3 rice, Vector3 water)[] Spoonfuls =
    {
        (new Vector3(0.5f, 0.5f, 0.5f), new Vector3(0.5f, 0.5f, 0.5f)),
        (new Vector3(0.8f, 0.8f, 0.8f), new Vector3(0.8f, 0.8f, 0.8f)),
        (Vector3.one, new Vector3(1f, 1f, 0.5f)),
    };

    public GameObject BowlRice;
    public GameObject Pan;
    public GameObject bowlWater;
    public GameObject Next;
    public int Counter;
    public ParticleSystem PS;

    protected override string SpoonName => StainRice.Spoon;
    protected override GameObject? OtherTarget => Pan;
    protected override int Turn => Counter;

    protected override void Visit(GameObject spoon, int turn)
    {
        var (rice, water) = ByTurn(Spoonfuls, turn);
        var last = turn >= Spoonfuls.Length - 1;
        var t = spoon.transform;
        DropTarget.SetAnimator(spoon, false);
        SandwichSetSounds.Effect(static s => s.plateDropping);
        var falling = t.GetChild(1).GetComponent<ParticleSystem>();
        var chain = Steps.Tween(() => t.LocalMoveTo(PourAt, 0.5f))
            .Tween(() => t.RotateZTo(30f, 0.4f))
            .Do(() =>
            {
                DropTarget.PlayAll(falling!);
                SandwichSetSounds.Effect(static s => s.flourSound);
            })
            .Wait(0.5f)
            .Do(() => t.GetChild(0).ScaleTo(Vector3.zero, 2f))
            .Tween(() => BowlRice.transform.GetChild(0).ScaleTo(rice, 2f))
            .Do(() =>
            {
                DropTarget.PlayAll(PS);
                SandwichSetSounds.Effect(static s => s.victorySound);
                bowlWater.transform.ScaleTo(water, 0.3f);
            })
            .Wait(1f)
            .Tween(() => t.RotateZTo(0f, 0.4f));
        if (!last)
        {
            chain.Tween(() => t.LocalMoveTo(Back, 0.5f))
                .Do(() =>
                {
                    DropTarget.SetAnimator(spoon, true);
                    HandOver(spoon);
                    Counter++;
                })
                .Run();
            return;
        }
        chain.Tween(() => t.LocalMoveTo(SpoonGone, 0.5f))
            .Tween(() => Pan.transform.LocalMoveTo(PanGone, 0.6f).SetEase(Ease.InBack))
            .Tween(() => bowlWater.transform.parent!.LocalMoveTo(WaterBowlGone, 0.3f))
            .Do(() => transform.ScaleTo(Vector3.one * EndScale, 0.5f))
            .Tween(() => transform.LocalMoveTo(Vector3.zero, 0.5f))
            .Do(() =>
            {
                SandwichSetSounds.Win();
                DropTarget.PlayAll(PS);
                Next.SetActive(true);
            })
            .Run();
    }
}
