/*
 * Tells scooping from pouring by the spoon's current name: Visit sends "SoonRice" to Scoop and the
 * other accepted name to Pour. Scoop ends by renaming the spoon, so the same object pours at its
 * next visit. Both run as timed step chains in which a Tween holds up the next step and a Do does
 * not, and both expect the rice to be the first child of the bowl and of the spoon.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// A bowl of the one-spoonful transfer, on the alternating spoon: the spoon "SoonRice" scoops from the first bowl,
/// which leaves as the spoon becomes "RiceSp" and opens <see cref="Other"/> (the second bowl); the second bowl
/// takes "RiceSp", its rice grows, its puff rises and goes, and its <see cref="Other"/> shows.
/// </summary>
public class SalmonBowlCollision : AlternatingSpoon
{
    public const string Scooping = "SoonRice", Pouring = "RiceSp";

    public static readonly Vector3 ScoopAt = new(-100f, 0f, 0f);
    public static readonly Vector3 ScoopOut = new(50f, -500f, 0f);
    public static readonly Vector3 BowlGone = new(-2500f, 0f, 0f);
    public static readonly Vector3 PourAt = new(160f, 50f, 0f);
    public static readonly Vector3 SpoonGone = new(2600f, 70f, 0f);
    public static readonly Vector3 PuffUp = new(0f, 220f, 0f);
    public static readonly Vector3 PuffGone = new(2200f, 220f, 0f);
    public static readonly Vector3 ScoopedRice = new(0.8f, 0.8f, 0.6f);
    public static readonly Vector3 PouredRice = new(0.6f, 0.6f, 0.5f);

    public GameObject Other;
    public ParticleSystem PS;

    protected override string SpoonName => Scooping;
    protected override GameObject? OtherTarget => Other;
    /// <summary>
    /// Fixed at zero because the spoon's name, not a count of visits, picks the step; Visit ignores
    /// its turn.
    /// </summary>
    protected override int Turn => 0;

    /// <summary>
    /// Both names must pass, since the spoon reaches the second bowl already renamed.
    /// </summary>
    protected override bool IsSpoon(GameObject item) => item.name is Scooping or Pouring;

    protected override void Visit(GameObject spoon, int turn)
    {
        SandwichSetSounds.Effect(static s => s.plateDropping);
        // Off while the steps move the spoon, so the idle animation cannot write over the tweened
        // pose; Scoop turns it on again before the hand-over, while Pour leaves it off as the
        // spoon goes away.
        DropTarget.SetAnimator(spoon, false);
        if (spoon.name == Scooping) Scoop(spoon);
        else Pour(spoon);
    }

    void Scoop(GameObject spoon)
    {
        var t = spoon.transform;
        Steps.Tween(() => t.LocalMoveTo(ScoopAt, 0.5f))
            .Do(() => DropTarget.SetSorting(spoon, 3))
            .Tween(() => t.RotateZTo(40f, 0.3f))
            .Tween(() => t.RotateZTo(20f, 0.3f))
            .Do(() =>
            {
                SandwichSetSounds.Effect(static s => s.oilBoiling);
                transform.GetChild(0).ScaleTo(ScoopedRice, 0.3f);
            })
            .Tween(() => t.GetChild(0).ScaleTo(Vector3.one, 0.2f))
            .Do(() =>
            {
                DropTarget.PlayAll(PS);
                SandwichSetSounds.Effect(static s => s.victorySound);
                DropTarget.SetSorting(spoon, 20);
            })
            .Tween(() => t.RotateZTo(0f, 0.3f))
            .Tween(() => t.LocalMoveTo(ScoopOut, 0.5f))
            .Do(() =>
            {
                DropTarget.SetAnimator(spoon, true);
                HandOver(spoon);
                transform.LocalMoveTo(BowlGone, 0.5f);
                // Comes about 2.1 s into the scoop (0.5 + 0.3 + 0.3 + 0.2 + 0.3 + 0.5); from here
                // Visit sends this spoon to Pour.
                spoon.name = Pouring;
            })
            .Run();
    }

    void Pour(GameObject spoon)
    {
        var t = spoon.transform;
        var puff = transform.GetChild(1);
        var falling = t.GetChild(1).GetComponent<ParticleSystem>();
        // The spoon's rice shrinks in a Do and the bowl's grows in the Tween after it, so both run
        // over the same 2 s. Other shows only once the puff has gone, about 5.8 s in: 0.5 + 0.4 +
        // 0.5 + 2 + 1 + 0.4 + 0.5 + 0.5.
        Steps.Tween(() => t.LocalMoveTo(PourAt, 0.5f))
            .Tween(() => t.RotateZTo(30f, 0.4f))
            .Do(() =>
            {
                DropTarget.PlayAll(falling!);
                SandwichSetSounds.Effect(static s => s.flourSound);
            })
            .Wait(0.5f)
            .Do(() => t.GetChild(0).ScaleTo(Vector3.zero, 2f))
            .Tween(() => transform.GetChild(0).ScaleTo(PouredRice, 2f))
            .Do(() =>
            {
                DropTarget.PlayAll(PS);
                SandwichSetSounds.Effect(static s => s.victorySound);
            })
            .Wait(1f)
            .Tween(() => t.RotateZTo(0f, 0.4f))
            .Do(() => t.LocalMoveTo(SpoonGone, 0.5f))
            .Tween(() => puff.LocalMoveTo(PuffUp, 0.5f))
            .Tween(() => puff.LocalMoveTo(PuffGone, 0.5f))
            .Do(() => Other.SetActive(true))
            .Run();
    }
}
