/*
 * Runs the cupcake decorating stage by passing control between trigger events, button handlers and
 * tween chains. A trigger entry grows the item, enables its button and sets allowedToDecorate,
 * without which no cream or topping is placed. CreamDecorations and CreamToppings share Pipe, and
 * the topping handlers share PlaceTopping; both end by showing a tick button. ChangeContent and
 * ChangeContent2 lock the finished layer and bring the next page through BringPage, and
 * TickButton_3 gathers the layers under the cake. The static Instance lets the dustbin reset
 * ToppingId.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The cupcake decoration panel: a first cream, a second cream and one topping, each stage on a page of the item
/// scroll view. A cream machine or topping item scrolled over the cupcake (this object's trigger shape) can be used;
/// a machine's handle pipes its cream in a 3 s run during which the scrolling is frozen. A tick confirms each stage.
/// It writes the decoration keys "Cake", "Cream1" and "Cream2" and <see cref="ToppingId"/>, which the eating panel reads.
/// </summary>
public class CupcakeDecor_Controller : Script
{
    public const string CakeKey = "Cake";
    /// <summary>
    /// The dustbin deletes this key for the cupcake's first cream and also, with Cream2Key, for the
    /// pancake's cream, so a change of its value touches both decorations.
    /// </summary>
    public const string Cream1Key = "Cream1";
    public const string Cream2Key = "Cream2";
    public const string MachineTag = "Cream_";
    public const string ToppingTag = "Toppings";
    public const int NoTopping = -1;

    /// <summary>The topping pieces' names, which are also their operations' names, in topping index order.</summary>
    public static readonly string[] ToppingNames =
        { "Hockey", "Chocolate", "Chocolate2", "PinkBar", "RedFruit", "RedBar", "Leechi", "Orange", "Strawberry", "Cap" };

    public static CupcakeDecor_Controller Instance;

    public ScrollRect scrollContent;
    public RectTransform[] allContents = Array.Empty<RectTransform>();
    public bool allowedToDecorate;
    public GameObject TickButton1, TickButton2, TickButton3;
    public Sprite handle1, handle2;
    [Optional] public GameObject handle;
    [Optional] public GameObject machine;
    public ScrollRect scrollRect;
    public GameObject[] allHandles = Array.Empty<GameObject>();
    /// <summary>
    /// Needs to match the 3 s length of a run in Pipe; a shorter value would let the strip scroll
    /// while the machine is still moving between targets.
    /// </summary>
    public float freezeDuration = 3f;
    public bool isenabled;
    public RectTransform cake;
    public Sprite[] allcakes = Array.Empty<Sprite>();
    public GameObject placedCream;
    public Sprite[] cakecreamSprites = Array.Empty<Sprite>();
    public GameObject placedTopping;
    public Sprite[] placedToppingSprites = Array.Empty<Sprite>();
    public GameObject[] allToppings = Array.Empty<GameObject>();
    public GameObject[] ToppingButtons = Array.Empty<GameObject>();
    public GameObject target1, target2, target3;
    public GameObject roundPS;
    public ParticleSystem starPS;
    public ParticleSystem[] allPS = Array.Empty<ParticleSystem>();
    public GameObject decorBar1;
    public GameObject cream1, cream2;
    public GameObject fruits;
    public GameObject dustbin;
    public GameObject nextButton;
    public GameObject decorCanvas, decorScene, eatingScene;
    public GameObject replayButton, Screenshot;
    public int ToppingId = NoTopping;

    /// <summary>One step of a piping run: the layer's fill, the stream's y scale (none when 0) and the target moved to (1 to 3).</summary>
    readonly record struct PipingStep(float Fill, float Stream, int To);

    /// <summary>
    /// The to-and-fro between target1 and target2 goes on while the stream thins from 1.3 to 0.6,
    /// and the last step parks at target3. The two leading zeros leave the stream to the separate
    /// growth to 1.5 that Pipe starts.
    /// </summary>
    static readonly PipingStep[] PipingSteps =
    {
        new(0.1f, 0f, 2), new(0.2f, 0f, 1), new(0.3f, 1.3f, 2), new(0.4f, 1.2f, 1), new(0.5f, 1.1f, 2),
        new(0.6f, 1.0f, 1), new(0.7f, 0.9f, 2), new(0.7f, 0.8f, 1), new(0.8f, 0.7f, 2), new(0.9f, 0.6f, 3),
    };

    /// <summary>
    /// A run makes one move to target1 and ten from the table, 11 x 0.25 = 2.75 s, and the closing
    /// tweens take another 0.25 s. That gives the 3 s used by freezeDuration and by the delayed
    /// call in Pipe, so a change here or in the number of steps must reach those too.
    /// </summary>
    const float StepSeconds = 0.25f;
    const float StripAwayY = 1000f;
    static readonly Vector3 Grown = new(1.15f, 1.15f, 0f);
    static readonly Vector3 Normal = new(1f, 1f, 0f);

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        allowedToDecorate = false;
        // Keys left by an earlier play would make the eating panel show layers this play never made.
        Prefs.DeleteKey(CakeKey);
        Prefs.DeleteKey(Cream1Key);
        Prefs.DeleteKey(Cream2Key);
        if (allcakes.Length > 0 && cake != null)
        {
            cake.GetComponent<Image>()!.sprite = allcakes[Random.Range(0, allcakes.Length)];
            Prefs.SetInt(CakeKey, 1);
        }
        if (cake != null) cake.ScaleTo(0.8f, 0.5f).SetEase(Ease.OutBounce);
        Tweens.DelayedCall(3.2f, () => DropTarget.SetAnimator(decorBar1, false));
        scrollContent.gameObject.SetActive(true);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.CompareTag(MachineTag))
            item.transform.ScaleTo(Grown, 0.2f).OnComplete(() =>
            {
                // Child 0 of a machine is its handle; child 1, read in Pipe, is its stream.
                handle = item.transform.GetChild(0).gameObject;
                machine = item;
                allowedToDecorate = true;
                // Every listed handle goes off before this one goes on, so that only the machine
                // over the cupcake can be used.
                foreach (var m in allHandles) SetButton(m.transform.GetChild(0).gameObject, false);
                SetButton(handle, true);
            });
        else if (item.CompareTag(ToppingTag))
            item.transform.ScaleTo(Grown, 0.2f).OnComplete(() =>
            {
                foreach (var b in ToppingButtons) SetButton(b, false);
                allowedToDecorate = true;
                SetButton(item, true);
            });
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.CompareTag(MachineTag))
        {
            // A machine that leaves during its own run is still piping.
            if (isenabled) return;
            item.transform.ScaleTo(Normal, 0.2f).OnComplete(() =>
            {
                allowedToDecorate = false;
                SetButton(item.transform.GetChild(0).gameObject, false);
            });
        }
        else if (item.CompareTag(ToppingTag))
        {
            item.transform.ScaleTo(Normal, 0.2f).OnComplete(() => allowedToDecorate = false);
            SetButton(item, false);
        }
    }

    static void SetButton(GameObject go, bool on)
    {
        var button = go.GetComponent<Button>();
        if (button != null) button.enabled = on;
    }

    public void CreamDecorations(int creamIndex) => Pipe(placedCream, cakecreamSprites, Cream1Key, TickButton1, creamIndex);

    public void CreamToppings(int creamToppingIndex) => Pipe(placedTopping, placedToppingSprites, Cream2Key, TickButton2, creamToppingIndex);

    static bool InRange(int index, int length, string what)
    {
        if (index >= 0 && index < length) return true;
        Log.Warning($"Decoration: {what} {index} is not in its table of {length}");
        return false;
    }

    /// <summary>The piping run of a cream layer (see the class summary); it lasts 3 s.</summary>
    void Pipe(GameObject layer, Sprite[] pictures, string key, GameObject tick, int index)
    {
        if (!allowedToDecorate || machine == null || handle == null) return;
        if (!InRange(index, pictures.Length, "cream")) return;
        // Locals keep this run on its own machine and handle, because the callbacks fire up to 3 s
        // later, when the fields may already point at another machine.
        var m = machine.transform;
        var h = handle;
        var stream = m.GetChild(1);
        var image = layer.GetComponent<Image>()!;
        StartCoroutine(FreezeScrollForDuration());
        // Must be set before the machine moves off towards the targets, or an exit event would
        // shrink it and take the permission away in mid-run.
        isenabled = true;
        DropTarget.ShowSprite(h, handle2);
        // The fill is sent to zero first so that the picture builds up from empty, also when the
        // layer is piped a second time.
        image.FillTo(0f, 0.01f);
        DropTarget.ShowSprite(layer, pictures[index]);
        // The flag is saved as the run starts, not when it ends; throwing the layer into the
        // dustbin deletes it.
        Prefs.SetInt(key, 1);
        stream.ScaleYTo(0f, 0.3f).OnComplete(() => DropTarget.SetAnimator(stream.gameObject, false));
        DropTarget.SetShape(gameObject, false);
        Steps.Tween(() => m.ScaleTo(Grown, 0.1f))
            .Tween(() => stream.ScaleYTo(1.5f, 0.3f))
            .Do(() => DropTarget.SetAnimator(stream.gameObject, true))
            .Run();

        var chain = Steps.Tween(() => m.MoveTo(target1.transform.position, StepSeconds));
        foreach (var step in PipingSteps)
        {
            var s = step;
            chain.Do(() =>
                {
                    // These tweens start together with the move below and last as long. The third
                    // step, for example, fills the layer from 0.2 to 0.3 and brings the stream to
                    // 1.3 while the machine slides to target2.
                    image.FillTo(s.Fill, StepSeconds);
                    if (s.Stream > 0f) stream.ScaleYTo(s.Stream, StepSeconds);
                })
                .Tween(() => m.MoveTo(Target(s.To).transform.position, StepSeconds).SetEase(Ease.Linear));
        }
        chain.Do(() =>
            {
                tick.SetActive(true);
                starPS.Play();
                PizzaSetSounds.Effect(static s => s.victorySound);
                image.FillTo(1f, StepSeconds);
                stream.ScaleYTo(0f, StepSeconds);
                DropTarget.SetShape(gameObject, true);
                m.ScaleTo(1f, StepSeconds);
                isenabled = false;
                DropTarget.ShowSprite(h, handle1);
            })
            .Run();
        Tweens.DelayedCall(3f, () =>
        {
            DropTarget.SetSprite(h, handle1);
            SetButton(h, true);
        });
    }

    GameObject Target(int to) => to switch { 1 => target1, 2 => target2, _ => target3 };

    public IEnumerator FreezeScrollForDuration()
    {
        scrollRect.horizontal = false;
        yield return new WaitForSeconds(freezeDuration);
        scrollRect.horizontal = true;
    }

    /// <summary>
    /// Confirms the first cream: with its drag and raycast target off, cream1 can no longer be
    /// pulled to the dustbin while cream2 takes its turn. The index check comes first so that a
    /// wrong page changes nothing.
    /// </summary>
    public void ChangeContent(int i)
    {
        if (!InRange(i, allContents.Length, "page")) return;
        TickButton1.SetActive(false);
        TickButton2.SetActive(false);
        DropTarget.SetDrag(cream1, false);
        cream1.GetComponent<Image>()!.raycastTarget = false;
        cream2.SetActive(true);
        DropTarget.SetDrag(cream2, true);
        BringPage(i, -6.81f);
    }

    public void ChangeContent2(int j)
    {
        if (!InRange(j, allContents.Length, "page")) return;
        DropTarget.SetDrag(cream2, false);
        TickButton2.SetActive(false);
        cream2.GetComponent<Image>()!.raycastTarget = false;
        BringPage(j, 30f);
    }

    void BringPage(int index, float y)
    {
        // The incoming page is lifted too; that takes 0.5 s and its descent starts after 1 s, so
        // the two moves do not overlap.
        foreach (var page in allContents) page.LocalMoveYTo(4400f, 0.5f);
        var next = allContents[index];
        scrollContent.content = next;
        // The animator goes on when the page lands at 1 + 0.5 = 1.5 s and off at 4.2 s, so it is
        // on for 2.7 s.
        next.LocalMoveYTo(y, 0.5f).SetDelay(1f).OnComplete(() => DropTarget.SetAnimator(next.gameObject, true));
        Tweens.DelayedCall(1f + 3.2f, () => DropTarget.SetAnimator(next.gameObject, false));
    }

    public void Hockey(int Index) => ChooseTopping(Index);
    public void Chocolate(int Index) => ChooseTopping(Index);

    /// <summary>
    /// Cheers before the permission check, unlike ChooseTopping, so a press that places nothing
    /// still plays the stars and the sound.
    /// </summary>
    public void Chocolate2(int Index)
    {
        Cheer();
        if (!allowedToDecorate) return;
        PlaceTopping(Index);
    }

    public void PinkBar(int Index) => ChooseTopping(Index);
    public void RedFruit(int Index) => ChooseTopping(Index);
    public void RedBar(int Index) => ChooseTopping(Index);
    public void Leechi(int Index) => ChooseTopping(Index);
    public void Orange(int Index) => ChooseTopping(Index);
    public void Strawberry(int Index) => ChooseTopping(Index);
    public void Cap(int Index) => ChooseTopping(Index);

    void ChooseTopping(int index)
    {
        if (!allowedToDecorate) return;
        Cheer();
        PlaceTopping(index);
    }

    void Cheer()
    {
        starPS.Play();
        PizzaSetSounds.Win();
    }

    /// <summary>Only one piece is on the cupcake: all shrink away, then the chosen one bounces in.</summary>
    void PlaceTopping(int index)
    {
        if (!InRange(index, allToppings.Length, "topping")) return;
        var piece = allToppings[index].transform;
        // The chosen piece shrinks as well, and the wait below matches the 0.01 s of that shrink
        // so that the bounce starts from zero.
        foreach (var t in allToppings) t.transform.ScaleTo(0f, 0.01f);
        Steps.Wait(0.01f)
            .Tween(() => piece.ScaleTo(1f, 1f).SetEase(Ease.OutBounce))
            .Do(() =>
            {
                // The tick and the id are set only after the 1 s bounce; until then ToppingId
                // keeps its earlier value.
                TickButton3.SetActive(true);
                ToppingId = index;
            })
            .Run();
    }

    public void TickButton_3()
    {
        TickButton3.SetActive(false);
        // The layers join the cake, keeping their world positions, before it moves and grows
        // below; otherwise they would stay behind.
        cream1.transform.SetParent(cake, true);
        cream2.transform.SetParent(cake, true);
        fruits.transform.SetParent(cake, true);
        dustbin.transform.LocalMoveXTo(-1500f, 0.5f);
        // The emptied strip goes up out of the view with its page.
        var strip = scrollContent.transform;
        strip.LocalMoveYTo(StripAwayY, 0.5f).OnComplete(() => strip.gameObject.SetActive(false));
        // The third page is lifted here, so allContents needs at least three entries. The page,
        // the cake's move and its growth take 0.5 + 0.3 + 0.5 = 1.3 s, after which the buttons
        // bounce in.
        Steps.Tween(() => allContents[2].LocalMoveYTo(4400f, 0.5f))
            .Tween(() => cake.AnchorMoveTo(new Vector2(0f, -600f), 0.3f))
            .Tween(() => cake.ScaleTo(1.2f, 0.5f))
            .Do(() =>
            {
                roundPS.SetActive(true);
                DropTarget.PlayAll(allPS);
                foreach (var b in new[] { nextButton, replayButton, Screenshot }) b.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }

    public void NextButton()
    {
        KitchenAds.ShowInterstitial();
        decorScene.SetActive(false);
        decorCanvas.SetActive(false);
        eatingScene.SetActive(true);
    }

    public void ReplayButton() => Loading_Quessel.LoadingScene("3_CupcakeMaking");
}
