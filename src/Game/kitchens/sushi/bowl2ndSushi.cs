/*
 * Runs one scoop per Visit as a chain of timed steps: the spoon dips, its rice grows while the
 * bowl's shrinks, and it lifts away to be handed over. The counter picks the turn and moves on
 * only at the chain's end.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The rolling panel's rice bowl: the spoon scoops rice here, less left each turn, then goes to the green layer.</summary>
public class bowl2ndSushi : AlternatingSpoon
{
    public static readonly float[] RiceLeft = { 0.7f, 0.3f, 0f };

    public int counter = 1;
    public GameObject spoonShadow;
    public GameObject riceOnSpoon;
    public GameObject GreenLayer;

    protected override string SpoonName => "Spoon";
    protected override GameObject? OtherTarget => GreenLayer;
    /// <summary>
    /// The counter starts at 1, so the first turn is 0 and leaves the rice at 0.7.
    /// </summary>
    protected override int Turn => counter - 1;

    protected override void Visit(GameObject spoon, int turn)
    {
        SushiSounds.Play(35);
        var t = spoon.transform;
        var rice = transform.GetChild(0);
        var first = turn == 0;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(24f, 730f, 0f), 0.2f))
            .Do(() =>
            {
                // Only the first scoop hides and moves the hint; later turns find it already in
                // place.
                if (!first) return;
                spoonShadow.SetActive(false);
                spoonShadow.transform.localPosition = new Vector3(-31f, 258f, 0f);
            })
            .Tween(() => t.RotateZTo(25f, 0.2f))
            .Tween(() => t.LocalMoveTo(new Vector3(first ? 20f : 24f, 730f, 0f), 0.2f))
            .Do(() =>
            {
                SushiSounds.Play(37);
                riceOnSpoon.transform.ScaleTo(Vector3.one, 0.2f);
                // Started inside the step, so the spoon straightens while the rice shrinks.
                t.RotateZTo(0f, 0.2f);
            })
            .Tween(() => rice.ScaleTo(ByTurn(RiceLeft, turn), 0.2f))
            .Tween(() => t.LocalMoveTo(new Vector3(-2f, 434f, 0f), 0.3f))
            .Do(() =>
            {
                spoonShadow.SetActive(true);
                HandOver(spoon);
                // Stops the counter at 3, keeping the turn within RiceLeft.
                if (turn < RiceLeft.Length - 1) counter++;
            })
            .Run();
    }
}
