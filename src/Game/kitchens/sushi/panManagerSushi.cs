/*
 * Scoops rice out of the pan when the spoon visits: one chain of steps dips the spoon, fills its
 * spoonful, shrinks the pan's contents, lifts the spoon away and hands it over. Visit relies on
 * child order, since the spoonful is the spoon's first child and the contents are the pan's. The
 * turn follows from counter, which goes up in the chain's last step, once the spoon has left the
 * pan.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>The pan: the spoon scoops the cooked rice here, a little less left in the pan each turn, then goes to the strainer.</summary>
public class panManagerSushi : AlternatingSpoon
{
    /// <summary>The pan's contents after each scoop.</summary>
    public static readonly float[] ContentsLeft = { 0.8f, 0.5f, 0f };

    public static panManagerSushi instance;

    public GameObject Shadow;
    public GameObject stainer;
    public GameObject HandAnim;
    public int counter = 1;

    protected override string SpoonName => "Spoon";
    protected override GameObject? OtherTarget => stainer;
    /// <summary>
    /// Zero-based index into ContentsLeft: counter 1 gives turn 0 and 0.8, counter 3 gives turn 2
    /// and 0, an empty pan.
    /// </summary>
    protected override int Turn => counter - 1;

    protected override void Awake() => instance = this;

    protected override void Visit(GameObject spoon, int turn)
    {
        SushiSounds.Play(35);
        Shadow.SetActive(false);
        Shadow.transform.localPosition = new Vector3(0f, 260f, 0f);
        var t = spoon.transform;
        var spoonful = t.GetChild(0);
        var contents = transform.GetChild(0);
        var left = ByTurn(ContentsLeft, turn);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(50f, 180f, 0f), 0.2f))
            .Tween(() => t.RotateZTo(25f, 0.2f))
            .Do(() =>
            {
                SushiSounds.Play(37);
                spoonful.ScaleTo(Vector3.one, 0.2f);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(80f, 300f, 0f), 0.2f))
            .Do(() => contents.ScaleTo(left, 0.2f))
            .Tween(() => t.RotateZTo(0f, 0.2f))
            .Tween(() => t.LocalMoveTo(new Vector3(330f, 600f, 0f), 0.2f))
            .Do(() =>
            {
                HandAnim.SetActive(true);
                HandOver(spoon);
                counter++;
                DropTarget.SetSorting(spoon, 20);
            })
            .Run();
    }
}
