/*
 * Turns a tap on a decoration button into a timed placing on the pancake and a stored key, then
 * moves the play on to eating. The placing methods share one path: InRange rejects a bad index,
 * Begin counts the category and turns away a busy one, the hasTapped flag goes up, and a Steps
 * chain shows the sprite, writes the key and lowers the flag near its end. The task count itself
 * lives in MainBar_Controller. tickButton puts the panel away and presents the cake, NextButton
 * swaps the decoration scene for the eating scene, and Replay loads the pancake scene anew.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The pancake decoration panel: the item buttons of five categories (syrup, cream, fruit, sprinkles, a double or a
/// single topping) each put their layer on the pancake with a short placing; the first use of a category counts a
/// task (<see cref="MainBar_Controller"/>), and the done button grows at five. It writes the decoration keys that
/// the eating panel reads; the double and the single topping exclude each other, keys included.
/// </summary>
public class CakeDecor_Controller : Script
{
    /// <summary>
    /// These strings are the names the layers are stored under, so a reader must use the same text;
    /// changing one on the writing side alone would make its layer look absent.
    /// </summary>
    public const string SyrupKey = "Syrup";
    public const string FruitKey = "Fruit";
    public const string SprinkleKey = "Sprinkle";
    public const string Topping1Key = "Topping1";
    public const string Topping2Key = "Topping2";
    public const string Topping3Key = "Topping3";

    /// <summary>Every key this panel writes, deleted when it starts so that only this play's layers are eaten.</summary>
    public static readonly string[] Keys =
    {
        SyrupKey, CupcakeDecor_Controller.Cream1Key, CupcakeDecor_Controller.Cream2Key, FruitKey, SprinkleKey,
        Topping1Key, Topping2Key, Topping3Key,
    };

    public static CakeDecor_Controller instance;

    public ParticleSystem starPS;
    public bool ActivatedOnce;
    public GameObject cake;
    public GameObject roundPS;
    public GameObject decorationScene, eatingScene;
    public GameObject canvas;
    public GameObject character;
    public GameObject dustbin;
    public GameObject TickButton, replayButton, screenShotButton;
    public GameObject syrupBottle;
    public GameObject placedSyrup;
    public GameObject syrupLayer;
    /// <summary>
    /// Optional extras for the syrup, looked up by the syrup index; this table may be shorter than
    /// the syrup tables because SyrupTopping checks its length separately.
    /// </summary>
    public GameObject[] anim = Array.Empty<GameObject>();
    /// <summary>
    /// Three parallel tables: one syrup index picks the bottle, the placed layer and the stream, so
    /// the shortest table sets the highest index that works.
    /// </summary>
    public Sprite[] syrupBottles = Array.Empty<Sprite>(), placedSyrups = Array.Empty<Sprite>(), syrupLayers = Array.Empty<Sprite>();
    /// <summary>
    /// hasTappedSyrup is a lock, true from an accepted tap until the chain's last step; the other
    /// hasTapped flags do the same for their own chains.
    /// </summary>
    public bool hasTappedSyrup, activeTick1;
    public GameObject Cream, CreamChild;
    public Sprite[] creams = Array.Empty<Sprite>(), creamChilds = Array.Empty<Sprite>();
    public bool hasTappedCream, activeTick2;
    public GameObject Fruit;
    public Sprite[] fruitSprites = Array.Empty<Sprite>();
    public bool hasTappedfruit, activeTick3;
    public GameObject Sprinkle;
    public Sprite[] sprinkleSprites = Array.Empty<Sprite>();
    public bool hasTappedSprinkles, activeTick4;
    public GameObject Topping1, Topping2;
    public Sprite[] topping1 = Array.Empty<Sprite>(), topping2 = Array.Empty<Sprite>();
    public bool hasTappedTopping1, activeTick5;
    public GameObject Topping;
    public Sprite[] toppings = Array.Empty<Sprite>();
    public bool hasTappedTopping2;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();
    /// <summary>
    /// One latch per counted category, never lowered in this class. count5 is shared by the double
    /// and the single topping, so using both still adds one task.
    /// </summary>
    public bool count1, count2, count3, count4, count5;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        foreach (var key in Keys) Prefs.DeleteKey(key);
        canvas.SetActive(true);
    }

    /// <summary>
    /// The common beginning of a category operation, for an index already known to be in its tables: the category
    /// counts once, the done button grows at five tasks, and a busy category goes no further.
    /// </summary>
    bool Begin(ref bool counted, bool busy)
    {
        var bar = MainBar_Controller.Instance;
        // A missing bar leaves the latch down, so a later tap can still count. With a bar, syrup,
        // syrup, cream gives a taskCount of 2, because the second syrup finds count1 already true.
        if (!counted && bar != null)
        {
            bar.taskCount += 1;
            counted = true;
        }
        // Checked on busy taps too, and after the count: the tap that takes taskCount from 4 to 5
        // starts the growth at once, and later taps simply aim at the same scale 1 again.
        if (bar != null && bar.taskCount >= 5) bar.nextButton.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
        return !busy;
    }

    /// <summary>An index the button passes that its tables do not have is the scene's fault: nothing at all happens.</summary>
    static bool InRange(int index, string what, params Sprite[][] tables)
    {
        // The index must fit all the tables given. With lengths 4, 4 and 3, index 3 passes the
        // first two and fails at the third, which is the length logged; an empty table rejects
        // every index.
        foreach (var table in tables)
            if (index < 0 || index >= table.Length)
            {
                Log.Warning($"Decoration: {what} {index} is not in its table of {table.Length}");
                return false;
            }
        return true;
    }

    static void Effect(Func<SoundManager_Dekkow1, AudioClip> pick) => PizzaSetSounds.Effect(pick);

    void Placed()
    {
        Effect(static s => s.victorySound);
        starPS.Play();
    }

    public void SyrupTopping(int syrupIndex)
    {
        // The range check comes before Begin so that a rejected index neither counts a task nor
        // raises the lock.
        if (!InRange(syrupIndex, "syrup", syrupBottles, placedSyrups, syrupLayers)) return;
        if (!Begin(ref count1, hasTappedSyrup)) return;
        activeTick1 = true;
        Effect(static s => s.buttonClick);
        hasTappedSyrup = true;
        syrupBottle.SetActive(false);
        placedSyrup.SetActive(false);
        var bottle = syrupBottle.transform;
        var layer = placedSyrup.transform;
        var stream = syrupLayer.GetComponent<Image>()!;
        var group = syrupBottle.GetComponent<CanvasGroup>()!;
        // Null when this syrup has no extra object; the null-conditional calls in the chain then
        // skip it.
        var shownWhileGrowing = syrupIndex < anim.Length ? anim[syrupIndex] : null;
        Steps.Wait(0.1f)
            .Do(() =>
            {
                // These tweens start inside Do, so the chain does not wait for them; the Wait that
                // follows gives them time to finish before the bottle is shown.
                bottle.RotateZTo(0f, 0.01f);
                layer.ScaleTo(0f, 0.01f);
            })
            .Wait(0.1f)
            .Do(() =>
            {
                syrupBottle.SetActive(true);
                DropTarget.SetSprite(syrupBottle, syrupBottles[syrupIndex]);
            })
            .Wait(0.3f)
            .Tween(() => bottle.RotateZTo(-90f, 0.4f))
            .Do(() =>
            {
                syrupLayer.SetActive(true);
                stream.sprite = syrupLayers[syrupIndex];
                Effect(static s => s.waterPouring);
            })
            .Tween(() => stream.FillTo(1f, 0.3f))
            .Do(() =>
            {
                // The stream is hidden, still full, while the layer grows, and comes back
                // afterwards to drain. Draining it to 0 also prepares the next pour, which fills
                // it from empty.
                syrupLayer.SetActive(false);
                shownWhileGrowing?.SetActive(true);
                placedSyrup.SetActive(true);
                DropTarget.SetSprite(placedSyrup, placedSyrups[syrupIndex]);
                // The key is written when the layer appears, not when the chain ends, so the syrup
                // counts as placed while the bottle is still swinging back.
                Prefs.SetInt(SyrupKey, 1);
            })
            .Tween(() => layer.ScaleTo(1f, 0.5f))
            .Do(() =>
            {
                syrupLayer.SetActive(true);
                shownWhileGrowing?.SetActive(false);
            })
            .Tween(() => stream.FillTo(0f, 0.2f))
            .Tween(() => bottle.RotateZTo(0f, 0.4f))
            .Tween(() => group.FadeTo(0f, 0.5f))
            .Do(() =>
            {
                starPS.Play();
                Effect(static s => s.victorySound);
                syrupBottle.SetActive(false);
            })
            .Wait(0.1f)
            .Do(() =>
            {
                // Restores the opacity only after the bottle has been switched off, so it does not
                // flash back into view. It takes 0.05 s, less than the 0.2 s the next pour waits
                // before showing the bottle.
                group.FadeTo(1f, 0.05f);
                hasTappedSyrup = false;
            })
            .Run();
    }

    public void CreamTopping(int creamIndex)
    {
        if (!InRange(creamIndex, "cream", creams, creamChilds)) return;
        if (!Begin(ref count2, hasTappedCream)) return;
        var t = Cream.transform;
        var inner = CreamChild.GetComponent<Image>()!;
        t.ScaleXTo(0.6f, 0.01f);
        activeTick2 = true;
        Effect(static s => s.buttonClick);
        ActivatedOnce = false;
        hasTappedCream = true;
        Cream.SetActive(false);
        Steps.Wait(0.1f)
            .Do(() =>
            {
                // Empties the inner cream and lifts the whole to y 561 while Cream is inactive, so
                // a repeated tap shows neither the old filling nor the jump upwards.
                inner.FillTo(0f, 0.01f);
                t.LocalMoveYTo(561f, 0.01f);
            })
            .Wait(0.1f)
            .Do(() =>
            {
                Cream.SetActive(true);
                DropTarget.SetSprite(Cream, creams[creamIndex]);
                // Cream has two keys, written at different moments: this one when the body
                // appears, the second after it has landed and its inner part begins to fill.
                Prefs.SetInt(CupcakeDecor_Controller.Cream1Key, 1);
            })
            .Tween(() => t.LocalMoveYTo(193f, 0.3f))
            .Tween(() => t.ScaleXTo(0.65f, 0.15f))
            .Tween(() => t.ScaleXTo(0.6f, 0.1f))
            .Do(() =>
            {
                inner.sprite = creamChilds[creamIndex];
                Prefs.SetInt(CupcakeDecor_Controller.Cream2Key, 1);
            })
            .Tween(() => inner.FillTo(1f, 0.3f))
            .Do(() =>
            {
                Placed();
                hasTappedCream = false;
            })
            .Run();
    }

    public void FruitToping(int fruitIndex)
    {
        if (!InRange(fruitIndex, "fruit", fruitSprites)) return;
        if (!Begin(ref count3, hasTappedfruit)) return;
        var t = Fruit.transform;
        activeTick3 = true;
        Effect(static s => s.buttonClick);
        ActivatedOnce = false;
        hasTappedfruit = true;
        // Hidden first, so that the move back up to the starting height and the change of sprite
        // are not seen when a fruit is already lying on the pancake.
        Fruit.SetActive(false);
        Steps.Wait(0.1f)
            .Tween(() => t.LocalMoveYTo(561f, 0.01f))
            .Do(() =>
            {
                DropTarget.ShowSprite(Fruit, fruitSprites[fruitIndex]);
                Prefs.SetInt(FruitKey, 1);
                // A fruit thrown into the dustbin lies there at scale 0.
                t.localScale = Vector3.one;
                Fruit.SetActive(true);
            })
            .Wait(0.2f)
            .Tween(() => t.LocalMoveYTo(-28f, 0.3f))
            .Do(() => DropTarget.SetAnimator(Fruit, true))
            .Wait(0.5f)
            .Do(() =>
            {
                Placed();
                hasTappedfruit = false;
            })
            .Run();
    }

    public void SprinklesTopping(int sprinkleIndex)
    {
        if (!InRange(sprinkleIndex, "sprinkles", sprinkleSprites)) return;
        if (!Begin(ref count4, hasTappedSprinkles)) return;
        var t = Sprinkle.transform;
        var image = Sprinkle.GetComponent<Image>()!;
        // Only the picture is switched off here, where the other categories deactivate the object;
        // it is enabled again once the sprinkles are back at y 156.
        image.enabled = false;
        hasTappedSprinkles = true;
        activeTick4 = true;
        Effect(static s => s.buttonClick);
        ActivatedOnce = false;
        Steps.Wait(0.1f)
            .Tween(() => t.LocalMoveYTo(156f, 0.01f))
            .Do(() =>
            {
                image.enabled = true;
                DropTarget.ShowSprite(Sprinkle, sprinkleSprites[sprinkleIndex]);
                Prefs.SetInt(SprinkleKey, 1);
            })
            .Tween(() => t.LocalMoveYTo(106f, 0.3f))
            .Do(() =>
            {
                // ActivatedOnce is lowered at the start of this method and raised here, so the
                // closing effects play once per run. The lock is released on this same path, after
                // the check.
                if (ActivatedOnce) return;
                Placed();
                ActivatedOnce = true;
                hasTappedSprinkles = false;
            })
            .Run();
    }

    public void DoubleToppings(int toppingIndex1)
    {
        if (!InRange(toppingIndex1, "double topping", topping1, topping2)) return;
        if (!Begin(ref count5, hasTappedTopping1)) return;
        activeTick5 = true;
        Effect(static s => s.buttonClick);
        ActivatedOnce = false;
        hasTappedTopping1 = true;
        // Takes away the single topping as well as the old pair, which keeps the two kinds from
        // being seen together.
        Topping.SetActive(false);
        Topping1.SetActive(false);
        Topping2.SetActive(false);
        var first = Topping1.transform;
        var second = Topping2.transform;
        Steps.Wait(0.1f)
            .Do(() =>
            {
                first.ScaleYTo(0f, 0.1f);
                second.ScaleYTo(0f, 0.1f);
            })
            .Wait(0.1f)
            .Do(() =>
            {
                Topping2.SetActive(true);
                DropTarget.ShowSprite(Topping2, topping2[toppingIndex1]);
                // The stored value is 2 here, while the other keys receive 1.
                Prefs.SetInt(Topping2Key, 2);
                // Starts within Do and takes 0.2 s; the 0.3 s wait after it lets this piece stand
                // at full height before the other one appears.
                second.ScaleYTo(1f, 0.2f);
            })
            .Wait(0.3f)
            .Do(() =>
            {
                Topping1.SetActive(true);
                DropTarget.ShowSprite(Topping1, topping1[toppingIndex1]);
                Prefs.SetInt(Topping1Key, 1);
                // From here on the stored state is the double topping only: both of its keys are
                // set and the single one's is gone.
                Prefs.DeleteKey(Topping3Key);
            })
            .Tween(() => first.ScaleYTo(1f, 0.2f))
            .Do(() =>
            {
                Placed();
                hasTappedTopping1 = false;
            })
            .Run();
    }

    public void SingleToppings(int tppingsIndex2)
    {
        if (!InRange(tppingsIndex2, "single topping", toppings)) return;
        // Passes the same latch as DoubleToppings but its own lock, so the category counts once
        // whichever kind is used first.
        if (!Begin(ref count5, hasTappedTopping2)) return;
        ActivatedOnce = false;
        activeTick5 = true;
        Effect(static s => s.buttonClick);
        hasTappedTopping2 = true;
        Topping.SetActive(false);
        Topping1.SetActive(false);
        Topping2.SetActive(false);
        var t = Topping.transform;
        Steps.Wait(0.1f)
            .Tween(() => t.ScaleYTo(0f, 0.1f))
            .Do(() =>
            {
                Topping.SetActive(true);
                DropTarget.ShowSprite(Topping, toppings[tppingsIndex2]);
                Prefs.SetInt(Topping3Key, 1);
                // Mirror of the double topping: both of its keys go as soon as the single one is
                // stored, so a change of mind leaves only the latest kind.
                Prefs.DeleteKey(Topping2Key);
                Prefs.DeleteKey(Topping1Key);
            })
            .Tween(() => t.ScaleYTo(1f, 0.1f))
            .Do(() =>
            {
                Placed();
                hasTappedTopping2 = false;
            })
            .Run();
    }

    public void tickButton()
    {
        var bar = MainBar_Controller.Instance;
        if (bar != null) bar.nextButton.transform.ScaleTo(0f, 1f);
        canvas.SetActive(false);
        dustbin.transform.LocalMoveXTo(-1500f, 0.5f);
        // The anchored move needs a RectTransform, so the cast throws if the cake is not a UI
        // object. The cake rises first and grows second; the effects and the three buttons wait
        // for both.
        var c = (RectTransform)cake.transform;
        Steps.Tween(() => c.AnchorMoveTo(new Vector2(0f, 800f), 1f))
            .Tween(() => c.ScaleTo(1.3f, 0.3f))
            .Do(() =>
            {
                Effect(static s => s.victorySound);
                roundPS.SetActive(true);
                DropTarget.PlayAll(finalPS);
                TickButton.transform.ScaleTo(1.3f, 1f).SetEase(Ease.OutBounce);
                replayButton.transform.ScaleTo(1.5f, 1f).SetEase(Ease.OutBounce);
                screenShotButton.transform.ScaleTo(1.5f, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }

    public void NextButton()
    {
        KitchenAds.ShowInterstitial();
        // Whatever reads the decoration keys in the eating scene depends on the chains having
        // written them before this switch.
        decorationScene.SetActive(false);
        eatingScene.SetActive(true);
        character.SetActive(true);
    }

    public void Replay() => Loading_Quessel.LoadingScene(DishScenes.Pancake);
}
