/*
 * Runs the sauce panel as a chain of tween sequences, where the end of one enables the drag,
 * button or collider that starts the next. Start frees the jug, and OnTriggerEnter2D picks a
 * handler by the tag of what touches the zone. Water hands over to the spoon and sugar bowl,
 * SugarDone opens the popup, then fruitSelectionPopup, FruitIn, burnerSwitch and Stirring follow
 * in that order. ONStopAnim_Tavrin ends it by calling StirringDone through the static instance.
 * Positions in allItems and child positions under the pot and board are fixed in code, so the
 * scene's order must match.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The wedding cake's fruit sauce, on the pot's drop zone: water from the jug, two spoonfuls of sugar (the sugar
/// bowl's step), a fruit chosen in the popup and tipped in, the burner lit, then the big spoon stirs (a hold
/// handle) until the fruit's stirring clip ends; Next shows the cream panel. <see cref="fruitid"/> is the fruit.
/// </summary>
public class FruitController : Script
{
    public int allItemsAdded;
    public int onetime = 1;
    public GameObject fruitManager;
    public GameObject Scene4, fruitFlavour, Next;
    /// <summary>
    /// Order matters: entry 2 is freed at the start, entry 1 after the fruit has fallen and entry 0
    /// when the burner is lit.
    /// </summary>
    public GameObject[] allItems = Array.Empty<GameObject>();
    /// <summary>
    /// Indexed by fruit number, in the same order as the children of fruitplate, because FruitIn
    /// uses fruitid for both.
    /// </summary>
    public GameObject[] fruits = Array.Empty<GameObject>();
    public GameObject[] fruitsInBowl = Array.Empty<GameObject>();
    [Optional] public GameObject nextBtn, switchOff;
    [Optional] public ParticleSystem sugarParti;
    public GameObject burnSwitch;
    public GameObject colorBtn;
    public GameObject bigSpoon;
    public GameObject fruitSelection;
    public GameObject burner, fruitplate, jug, sugarbowl, spoon, bigBowl;
    public Sprite jugWaterFalling, normalJug, normalspoon, spoonInBowl, switchON;
    public ParticleSystem waterParti, gasParti, smokeParti, bubleParti, itemAddedParti;
    /// <summary>
    /// Stays 0 until the popup is answered, so ChosenFruit gives the first fruit up to then.
    /// </summary>
    public int fruitid;
    public static FruitController instance;
    public GameObject arrow;

    /// <summary>
    /// Index in allItems, not a count.
    /// </summary>
    public const int Jug = 2;

    /// <summary>
    /// Set by the first tip in FruitIn and not cleared in this class, so the board tips once per
    /// instance.
    /// </summary>
    bool boardTaken;

    /// <summary>
    /// Set in Awake so that it is there before Start methods run; ONStopAnim_Tavrin uses it without
    /// a null check.
    /// </summary>
    protected override void Awake() => instance = this;

    /// <summary>The fruit chosen this play; the first when a later panel is shown without this one.</summary>
    public static int ChosenFruit => instance != null ? instance.fruitid : 0;

    /// <summary>
    /// Looked up by position: child 0 of the pot. Its child 4 is the layer that grows with the
    /// water, and its child 6 is where FruitIn looks for the fallen pieces.
    /// </summary>
    Transform Sauce => bigBowl.transform.GetChild(0);

    /// <summary>
    /// The cast throws for an object with a plain Transform, so what is passed here must be a UI
    /// object.
    /// </summary>
    static RectTransform Rect(GameObject go) => (RectTransform)go.transform;

    static void Pressable(GameObject go, bool on)
    {
        var button = go.GetComponent<Button>();
        if (button != null) button.interactable = on;
    }

    /// <summary>Every drag of <see cref="allItems"/> off, then entry <paramref name="only"/>'s on (none when negative).</summary>
    public void OnlyDraggable(int only)
    {
        // Switching the whole list off first leaves at most one entry draggable. OnlyDraggable(2)
        // frees the jug alone; OnlyDraggable(-1) frees nothing.
        foreach (var item in allItems) DropTarget.SetDrag(item, false);
        if (only >= 0) DropTarget.SetDrag(allItems[only], true);
    }

    /// <summary>
    /// Acts on the object in fruitManager, whereas SugarDone opens the BoxCollider2D on this
    /// component's own object.
    /// </summary>
    public void SetZone(bool on) => DropTarget.SetShape(fruitManager, on);

    protected override void Start()
    {
        // The jug is the one listed item that can be dragged at first, and the burner stays
        // unpressable until FruitIn has finished.
        OnlyDraggable(Jug);
        Pressable(burnSwitch, false);
        var b = burner.transform;
        var pot = bigBowl.transform;
        Steps.Tween(() => Rect(burner).AnchorMoveTo(new Vector2(0f, -220f), 0.5f))
            .Then(done => IngredientCollector.Wiggle(b, -5f, done))
            .Tween(() => Rect(bigBowl).AnchorMoveTo(new Vector2(10f, 10f), 0.5f))
            .Then(done => IngredientCollector.Wiggle(pot, -5f, done))
            .Do(() => sugarbowl.transform.RotateZTo(-5f, 0.2f))
            .Tween(() => jug.transform.RotateZTo(5f, 0.2f))
            .Do(() => DropTarget.SetAnimator(jug, true))
            .Tween(() => jug.transform.LocalMoveXTo(-250f, 0.5f))
            .Do(() =>
            {
                sugarbowl.transform.RotateZTo(0f, 0.2f);
                jug.transform.RotateZTo(0f, 0.2f);
            })
            .Run();
    }

    /// <summary>
    /// An object has one tag, so at most one handler runs per contact. Sugar has no branch here;
    /// its step reports through SugarDone.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.CompareTag("jug")) Water(item);
        if (item.CompareTag("fruitplate")) FruitIn(item);
        if (item.CompareTag(ClampHandler_Tavrin.BigSpoonTag)) Stirring(item);
    }

    void Water(GameObject item)
    {
        DropTarget.TakeAndLock(item);
        // With its shape off, the jug can't enter the zone a second time while it moves and tilts
        // above the pot.
        DropTarget.SetShape(item, false);
        var t = item.transform;
        Steps.Tween(() => Rect(item).AnchorMoveTo(new Vector2(-261f, 650f), 0.5f))
            .Tween(() => t.RotateZTo(-50f, 0.5f))
            .Do(() =>
            {
                DropTarget.SetOverrideSorting(item, false);
                DropTarget.SetSprite(item, jugWaterFalling);
                MakingSounds.Play(16);
                waterParti.Play();
                // The layer starts 0.5 s into the pour and grows for 3 s, so it is full at 3.5 s,
                // half a second after the stream stops at 3 s.
                Tweens.DelayedCall(0.5f, () => Sauce.GetChild(4).ScaleTo(1f, 3f));
            })
            .Wait(3f)
            .Do(() =>
            {
                waterParti.Stop();
                itemAddedParti.Play();
                MakingSounds.Play(15, 8);
                DropTarget.SetSprite(item, normalJug);
                DropTarget.SetOverrideSorting(item, true);
            })
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Tween(() => t.LocalMoveTo(new Vector3(-2094f, 258f, 0f), 1f))
            .Do(() =>
            {
                // The sweep comes before the spoon's drag is switched on; the other way round it
                // would lock the spoon again if that is in allItems.
                OnlyDraggable(-1);
                allItemsAdded++;
                DropTarget.SetDrag(spoon, true);
                Rect(spoon).AnchorMoveTo(new Vector2(280f, 720f), 0.5f);
                Rect(sugarbowl).AnchorMoveTo(new Vector2(-210f, 720f), 0.5f);
            })
            .Run();
    }

    /// <summary>The sugar is in: after 1 s the fruit popup pops up and the pot's own shape opens.</summary>
    public void SugarDone()
    {
        Steps.Wait(1f)
            .Do(() =>
            {
                fruitSelection.SetActive(true);
                MakingSounds.Play(13);
                fruitSelection.transform.GetChild(0).ScaleTo(1f, 0.5f).SetEase(Ease.OutBounce);
                // The panel's own collider opens here, before a fruit is chosen, so it is ready
                // when the board is dragged over.
                var own = GetComponent<BoxCollider2D>();
                if (own != null) own.enabled = true;
            })
            .Run();
    }

    /// <summary>A fruit of the popup (fruit number <paramref name="id"/>): it lies on the board, which comes to the table.</summary>
    public void fruitSelectionPopup(int id)
    {
        MakingSounds.Play(22);
        // FruitIn uses this number later to pick the board's child and the pieces' holder, so it
        // must be stored before the board can be dragged.
        fruitid = id;
        fruits[id].SetActive(true);
        fruitSelection.SetActive(false);
        fruitSelection.transform.GetChild(0).ScaleTo(0f, 0.5f);
        var t = fruitplate.transform;
        Steps.Tween(() => t.LocalMoveXTo(-240f, 0.5f))
            .Then(done => IngredientCollector.Wiggle(t, 5f, done))
            .Do(() =>
            {
                // The drag comes on after the slide and the wiggle, so a player can't grab the
                // board while a tween is still moving it.
                DropTarget.SetDrag(fruitplate, true);
                DropTarget.SetAnimator(fruitplate, true);
            })
            .Run();
    }

    /// <summary>
    /// Copies the children into an array at the moment of the call, so moving them to another
    /// parent later doesn't change the list. A holder without children gives an empty array.
    /// </summary>
    GameObject[] Pieces(Transform holder)
    {
        var pieces = new GameObject[holder.childCount];
        for (var i = 0; i < pieces.Length; i++) pieces[i] = holder.GetChild(i).gameObject;
        return pieces;
    }

    void FruitIn(GameObject item)
    {
        // The board keeps its shape while it tips: turning, it may touch the pot again, which must not tip it twice.
        if (boardTaken) return;
        boardTaken = true;
        DropTarget.TakeAndLock(item);
        var t = item.transform;
        var pieces = Pieces(t.GetChild(fruitid));
        var fall = new PieceFallSetup { Pieces = pieces, GravityScale = 1f, FallSeconds = 2f, Holder = fruits[fruitid], Into = Sauce };
        Steps.Tween(() => Rect(item).AnchorMoveTo(new Vector2(-240f, 650f), 0.5f))
            .Tween(() => t.RotateZTo(-50f, 0.5f))
            .Do(() =>
            {
                DropTarget.SetSorting(item, 3);
                MakingSounds.Play(20);
                // Stop silences the manager's source, so it has to come before sound 0, which
                // would otherwise be cut off at once.
                MakingSounds.Stop();
                MakingSounds.Play(0);
                foreach (var piece in pieces) DropTarget.SetOverrideSorting(piece, true);
            })
            .Then(done => IngredientCollector.FallInto(fall, done))
            .Do(() =>
            {
                MakingSounds.Play(20);
                foreach (var piece in pieces) DropTarget.SetOverrideSorting(piece, false);
            })
            .Wait(0.1f)
            .Tween(() => t.RotateZTo(0f, 0.5f))
            .Do(() =>
            {
                // The pieces are looked up again under the sauce, after the fall; child 6 must
                // exist by now or GetChild throws.
                IngredientCollector.Freeze(Pieces(Sauce.GetChild(6)));
                itemAddedParti.Play();
                MakingSounds.Play(8, 15);
            })
            .Tween(() => t.LocalMoveTo(new Vector3(-2515f, 0f, 0f), 1f))
            .Tween(() => spoon.transform.LocalMoveXTo(923f, 1f))
            .Do(() =>
            {
                OnlyDraggable(1);
                // The shape stays off from here until one second after the burner is lit, when
                // burnerSwitch turns it on for the big spoon.
                SetZone(false);
                Pressable(burnSwitch, true);
                burnSwitch.transform.GetChild(0).gameObject.SetActive(true);
            })
            .Run();
    }

    /// <summary>
    /// Button handler, pressable once FruitIn has enabled the switch. It disables the switch again
    /// itself, so a second press can't restart the flame and its sequence. Child 0 of the switch is
    /// shown just while a press is expected.
    /// </summary>
    public void burnerSwitch()
    {
        DropTarget.SetSprite(burnSwitch, switchON);
        MakingSounds.Play(22);
        DropTarget.SetDrag(allItems[0], true);
        DropTarget.SetAnimator(fruitplate, true);
        MakingSounds.Play(2);
        DropTarget.SetOverrideSorting(bigBowl, true);
        Pressable(burnSwitch, false);
        burnSwitch.transform.GetChild(0).gameObject.SetActive(false);
        DropTarget.SetAnimator(colorBtn, true);
        gasParti.Play();
        // The spoon needs a further second to slide in, so it is in place about 2 s after the
        // press.
        Steps.Wait(1f)
            .Do(() =>
            {
                MakingSounds.Play(0);
                smokeParti.Play();
                bubleParti.Play();
                bigSpoon.transform.LocalMoveTo(new Vector3(200f, 770f, 0f), 1f);
                SetZone(true);
            })
            .Run();
    }

    void Stirring(GameObject item)
    {
        DropTarget.SetOverrideSorting(item, true);
        MakingSounds.Play(0);
        DropTarget.TakeAndLock(item);
        // The drag and the shape go off before the move, so neither the pointer nor a new contact
        // disturbs the spoon on its way to the stirring place.
        DropTarget.SetShape(item, false);
        Steps.Tween(() => item.transform.LocalMoveTo(new Vector3(109f, 460f, 0f), 0.2f))
            .Do(() =>
            {
                // The hold handle takes over from the drag, and is enabled after the 0.2 s move so
                // that stirring begins from the right place.
                var handle = item.GetComponent<ClampHandler_Tavrin>();
                if (handle != null) handle.enabled = true;
                OnlyDraggable(-1);
                arrow.SetActive(true);
            })
            .Run();
    }

    /// <summary>The end of the stirring: the spoon leaves, the fire goes out and Next pops up.</summary>
    public void StirringDone()
    {
        DropTarget.SetSprite(bigSpoon, normalspoon);
        bigSpoon.transform.LocalMoveTo(new Vector3(1758f, 460f, 0f), 0.5f);
        DropTarget.SetDrag(bigSpoon, false);
        var handle = bigSpoon.GetComponent<ClampHandler_Tavrin>();
        if (handle != null) handle.enabled = false;
        // Ends the cooking sounds first; called after the next Play, it would cut off 15 and 18
        // too.
        MakingSounds.Stop();
        itemAddedParti.Play();
        MakingSounds.Play(15, 18);
        smokeParti.Stop();
        bubleParti.Stop();
        gasParti.Stop();
        DropTarget.SetAnimator(colorBtn, false);
        Next.SetActive(true);
        Next.transform.ScaleTo(1f, 0.5f).SetEase(Ease.OutBounce);
    }

    /// <summary>Sends the jug, the board and the sugar bowl away and the big spoon aside; no step calls it.</summary>
    public void itemsBack()
    {
        // The turns started in a Do step last 0.2 s, like the sugar bowl's tween that follows, so
        // the three objects move together and the sequence waits once.
        Steps.Do(() =>
            {
                jug.transform.RotateZTo(-10f, 0.2f);
                fruitplate.transform.RotateZTo(-10f, 0.2f);
            })
            .Tween(() => sugarbowl.transform.RotateZTo(10f, 0.2f))
            .Do(() =>
            {
                jug.transform.RotateZTo(10f, 0.2f);
                fruitplate.transform.RotateZTo(10f, 0.2f);
            })
            .Tween(() => sugarbowl.transform.RotateZTo(10f, 0.2f))
            .Do(() =>
            {
                jug.transform.LocalMoveXTo(-1507f, 0.5f);
                fruitplate.transform.LocalMoveXTo(-1507f, 0.5f);
            })
            .Tween(() => sugarbowl.transform.LocalMoveXTo(1771f, 0.5f))
            .Tween(() => bigSpoon.transform.LocalMoveXTo(452f, 0.5f))
            .Run();
    }

    public void NextBtn()
    {
        MakingSounds.Play(22);
        KitchenAds.ShowInterstitial();
        // The panel is switched off, not destroyed, so ChosenFruit can still read fruitid from it.
        fruitFlavour.SetActive(false);
        Scene4.SetActive(true);
    }
}
