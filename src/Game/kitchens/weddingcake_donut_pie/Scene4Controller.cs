/*
 * Plays the cream step as timed step chains, started by the spoon touching this object's trigger.
 * Start slides the props in; each accepted drop goes from OnTriggerEnter2D to Pass, which plays
 * one scoop and one spread. The onetime counter picks the pass, and the passing flag bars a new
 * one while a chain is under way. The chosen fruit and tin are used as plain indexes into the
 * cakes, sauces, particles and layers, so the arrays and the child order must agree with them.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The wedding cake's cream: the pot, the plate and the baked cake of the chosen tin come in; the big spoon dropped
/// on the cake twice scoops sauce and spreads a cream layer of the chosen fruit's colour each time. The spoon is
/// handed back after the first pass; after the second the pot and spoon leave and Next pops up.
/// </summary>
public class Scene4Controller : Script
{
    public const string SpoonTag = "newSpoon";
    public const float FirstFade = 1f;
    public const float SecondFade = 2f;

    /// <summary>
    /// The pass that the next drop plays: 1, then 2 once the first pass has handed the spoon back.
    /// </summary>
    public int onetime = 1;
    public ParticleSystem[] cakeLiquids = Array.Empty<ParticleSystem>();
    public ParticleSystem endParti;
    [Optional] public GameObject layers;
    public GameObject scene4, decoration;
    public GameObject bigBowl;
    public GameObject cakePlatel;
    public GameObject bigSpoon;
    public GameObject nextBtn;
    public GameObject[] cakes = Array.Empty<GameObject>();
    public Sprite spoonInBowl, normalSpoon;

    /// <summary>
    /// Set as a pass starts and cleared only at the end of the first one, so after the second pass
    /// it stays true and further drops are ignored.
    /// </summary>
    bool passing;

    static int Fruit => FruitController.ChosenFruit;

    static int Tin => Scene1Manager_Quessel.ChosenTin;

    protected override void Start() => itemsComing();

    /// <summary>
    /// Adds three 0.2 s turns, 0.6 s in all, and returns the chain so that more steps can follow;
    /// the caller has to call Run.
    /// </summary>
    static StepChain Wobble(StepChain chain, Transform t, float a, float b) => chain
        .Tween(() => t.RotateZTo(a, 0.2f))
        .Tween(() => t.RotateZTo(b, 0.2f))
        .Tween(() => t.RotateZTo(0f, 0.2f));

    public void itemsComing()
    {
        bigBowl.transform.GetChild(0).GetChild(Fruit).gameObject.SetActive(true);
        var pot = bigBowl.transform;
        var plate = cakePlatel.transform;
        var cake = cakes[Tin].transform;
        // One chain brings the props in turn: three waits and four moves of 0.5 s plus three
        // wobbles of 0.6 s, so the spoon is in place after about 5.3 s.
        var chain = Steps.Wait(0.5f).Tween(() => ((RectTransform)pot).AnchorMoveTo(new Vector2(240f, 240f), 0.5f));
        chain = Wobble(chain, pot, 10f, -10f).Wait(0.5f).Tween(() => plate.LocalMoveXTo(150f, 0.5f));
        chain = Wobble(chain, plate, -10f, 10f).Wait(0.5f).Tween(() => cake.LocalMoveYTo(90f, 0.5f));
        Wobble(chain, cake, -10f, 10f).Tween(() => bigSpoon.transform.LocalMoveXTo(260f, 0.5f)).Run();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(SpoonTag) || passing || (onetime != 1 && onetime != 2)) return;
        Pass(other.gameObject, onetime);
    }

    void Pass(GameObject spoon, int pass)
    {
        passing = true;
        DropTarget.TakeAndLock(spoon);
        DropTarget.SetShape(spoon, false);
        var t = spoon.transform;
        var sauce = t.GetChild(Fruit);
        // Picked by fruit, then by pass: with fruit 2, the first pass uses child 0 of the cake's
        // child 2 and the second pass its child 1.
        var layer = cakes[Tin].transform.GetChild(Fruit).GetChild(pass - 1);
        var fade = pass == 1 ? FirstFade : SecondFade;
        var chain = Steps.Tween(() => t.LocalMoveTo(new Vector3(-110f, 680f, 0f), 0.2f))
            .Tween(() => t.RotateZTo(-24f, 0.2f))
            .Tween(() => t.LocalMoveTo(new Vector3(-110f, 680f, 0f), 0.2f))
            .Do(() =>
            {
                DropTarget.SetSprite(spoon, spoonInBowl);
                MakingSounds.Play(19);
            })
            .Wait(0.2f)
            .Do(() =>
            {
                MakingSounds.Stop();
                DropTarget.SetSprite(spoon, normalSpoon);
                sauce.gameObject.SetActive(true);
            })
            .Tween(() => t.LocalMoveYTo(680f, 0.2f))
            .Tween(() => t.LocalMoveTo(new Vector3(240f, 550f, 0f), 0.5f))
            .Tween(() => t.RotateZTo(-10f, 0.2f))
            .Do(() =>
            {
                MakingSounds.Play(21);
                // The chain doesn't wait for the tweens started here; the 2 s layer scale in the
                // next step holds it. With its 0.2 s delay the fade ends after 1.2 s on the first
                // pass and 2.2 s on the second, during the closing tilt.
                sauce.ScaleTo(0f, 2f);
                cakeLiquids[Fruit].Play();
                layer.gameObject.SetActive(true);
                var image = layer.GetComponent<Image>()!;
                image.FadeTo(1f, fade).SetDelay(0.2f);
            })
            .Tween(() => layer.ScaleTo(1f, 2f))
            .Tween(() => t.RotateZTo(-25f, 0.5f));
        if (pass == 1)
        {
            chain.Do(() =>
                {
                    // The sauce has shrunk to 0 by now; without this reset the second scoop would
                    // show an empty spoon.
                    sauce.gameObject.SetActive(false);
                    sauce.localScale = Vector3.one;
                })
                .Tween(() => t.LocalMoveTo(new Vector3(130f, 780f, 0f), 0.5f))
                .Do(() =>
                {
                    DropTarget.GiveBack(spoon);
                    // Changed only when the spoon has reached its resting place, so a contact on
                    // the way back can't start the second pass.
                    onetime = 2;
                    passing = false;
                })
                .Run();
            return;
        }
        chain.Tween(() => t.LocalMoveTo(new Vector3(1500f, 480f, 0f), 0.5f))
            .Do(() =>
            {
                cakePlatel.transform.LocalMoveXTo(14f, 0.5f);
                nextBtn.SetActive(true);
                nextBtn.transform.ScaleTo(1f, 0.5f).SetEase(Ease.OutBounce);
            })
            .Tween(() => bigBowl.transform.LocalMoveXTo(-1596f, 1f))
            .Do(() =>
            {
                MakingSounds.Play(15, 17);
                endParti.Play();
            })
            .Run();
    }

    public void Next()
    {
        MakingSounds.Play(22);
        scene4.SetActive(false);
        decoration.SetActive(true);
    }
}
