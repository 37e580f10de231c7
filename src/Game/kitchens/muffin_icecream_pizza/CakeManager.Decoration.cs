/*
 * Dresses the two muffins one grid at a time. A choice method puts the chosen sprites on, replays
 * their animation and shows a confirm button, so the choice can be changed until that button's
 * method swaps the grid for the next. The path runs cone_index, n3Work, cake2Done, cone2_index and
 * n4Work, then dots, puffs, candles and sprinkle, each closed by the next numbered method. n8Work
 * flies the star trail over the points that Start recorded in star_of_trail, and n9Work leaves for
 * the next scene.
 */
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public partial class CakeManager
{
    /// <summary>
    /// Seconds from the final particles to the n9 button, counted by Invoke in n8Work.
    /// </summary>
    public const float TrailPause = 2f;

    public GameObject n3;
    /// <summary>
    /// Gets its sprite in cone_index but is shown only by n3Work, which therefore needs no record
    /// of the index chosen. mainConeLayer2 does the same for cone2_index and n4Work.
    /// </summary>
    public Image mainConeLayer;
    public GameObject grid2;
    public GameObject grid3;
    public GameObject grid4;
    public GameObject grid5;
    public GameObject grid6;
    public Image mainConeLayer2;
    public GameObject n4;
    public Image cone;
    public Image coneLayer;
    public Image conelayer2;
    public Image coneupper;
    public Image[] cone2 = Array.Empty<Image>();
    public Image[] choco_layers_cream = Array.Empty<Image>();
    /// <summary>
    /// One set of piece sprites per cream. Sprite k goes on piece k, so each set must follow the
    /// order of choco_layers_cream and cone2.
    /// </summary>
    public Sprite[] all_choco_layers = Array.Empty<Sprite>();
    public Sprite[] all_yellow_layers = Array.Empty<Sprite>();
    public Sprite[] all_red_layers = Array.Empty<Sprite>();
    public Sprite[] all_white_layers = Array.Empty<Sprite>();
    public Sprite[] allCones = Array.Empty<Sprite>();
    public Sprite[] allConeLayers = Array.Empty<Sprite>();
    public GameObject lastCakePlate;
    public Image[] dots_items = Array.Empty<Image>();
    public Sprite[] alldots = Array.Empty<Sprite>();
    public GameObject puff_gameObject;
    public GameObject n5;
    public GameObject n6;
    public GameObject n7;
    public GameObject n8;
    public GameObject n9;
    public GameObject dot_gameobject;
    public GameObject starTrail;
    public Image[] puff_items = Array.Empty<Image>();
    public Sprite[] allpuffs = Array.Empty<Sprite>();
    public Image candle;
    public Image candle2;
    public Image sprinkle;
    public Sprite[] all_candles = Array.Empty<Sprite>();
    public Sprite[] all_sprinkles = Array.Empty<Sprite>();
    public Transform[] trail = Array.Empty<Transform>();
    /// <summary>
    /// Filled from trail by Start, and read by n8Work as the path of the star.
    /// </summary>
    public Vector3[] star_of_trail = Array.Empty<Vector3>();
    /// <summary>
    /// Read with the same index as allCones and allConeLayers, so the three arrays need an entry
    /// for every choice offered.
    /// </summary>
    public Color[] particlesColor = Array.Empty<Color>();
    public ParticleSystem cone1_particl;
    public ParticleSystem cone2_particle;
    public GameObject finalCakeParticles;
    /// <summary>
    /// Counts the presses of n3Work, whose step to the next muffin runs only when this reaches 1.
    /// </summary>
    public int gridCounter;

    /// <summary>
    /// Relies on the child order of cakePlate: child 0 is the first muffin decorated, child 1 the
    /// second.
    /// </summary>
    GameObject Muffin(int i) => cakePlate.transform.GetChild(i).gameObject;

    /// <summary>The cream pieces' sprites for cream choice <paramref name="i"/>; none for a choice without a set.</summary>
    Sprite[]? LayerSet(int i) => i switch
    {
        0 => all_choco_layers,
        1 => all_yellow_layers,
        2 => all_red_layers,
        3 => all_white_layers,
        _ => null,
    };

    static void SetPieces(Image[] pieces, Sprite[]? set)
    {
        // A null set leaves the pieces as they are. The loop stops at the shorter array: with
        // three pieces and two sprites, the third piece keeps its old sprite.
        if (set == null) return;
        for (var k = 0; k < pieces.Length && k < set.Length; k++) pieces[k].sprite = set[k];
    }

    static void Restart(Component item)
    {
        // An item without a tween is still shown by its caller, only without the replay.
        var pop = item.GetComponent<TweenAnimation>();
        if (pop != null) pop.RestartTween();
    }

    static void RestartAnimator(GameObject go)
    {
        var animator = go.GetComponent<Animator>();
        if (animator == null) return;
        // Enabled before Play because the confirm methods switch the muffin's animator off. Play
        // then starts the default state on layer 0 at time 0, so choosing again replays it from
        // the beginning.
        animator.enabled = true;
        var first = animator.runtimeAnimatorController?.defaultState;
        if (first != null) animator.Play(first.name, 0, 0f);
    }

    public void cone_index(int i)
    {
        Select();
        cone.sprite = allCones[i];
        cone1_particl.startColor = particlesColor[i];
        coneLayer.sprite = allConeLayers[i];
        SetPieces(choco_layers_cream, LayerSet(i));
        mainConeLayer.sprite = allConeLayers[i];
        RestartAnimator(Muffin(0));
        n3.SetActive(true);
    }

    public void cone2_index(int i)
    {
        Select();
        // The muffin's own cup and cream have to be back before their sprites and animator are
        // set, or the replay would run on hidden objects. On later choices this finds no copy and
        // does nothing.
        Unwrap(Muffin(1));
        coneupper.sprite = allCones[i];
        cone2_particle.startColor = particlesColor[i];
        SetPieces(cone2, LayerSet(i));
        conelayer2.sprite = allConeLayers[i];
        mainConeLayer2.sprite = allConeLayers[i];
        RestartAnimator(Muffin(1));
        n4.SetActive(true);
    }

    public void dots_index(int i)
    {
        Select();
        Cheer(5);
        foreach (var dot in dots_items)
        {
            dot.sprite = alldots[i];
            Restart(dot);
        }
        dot_gameobject.SetActive(true);
        n5.SetActive(true);
    }

    public void puff_index(int i)
    {
        Select();
        Cheer(9);
        foreach (var puff in puff_items)
        {
            puff.sprite = allpuffs[i];
            Restart(puff);
        }
        puff_gameObject.SetActive(true);
        n6.SetActive(true);
    }

    public void candle_index(int i)
    {
        Select();
        Cheer(5);
        // Both candles share one choice. Each is made active before its tween restarts.
        foreach (var c in new[] { candle, candle2 })
        {
            c.sprite = all_candles[i];
            c.gameObject.SetActive(true);
            Restart(c);
        }
        n7.SetActive(true);
    }

    public void sprinkle_index(int i)
    {
        Cheer(8);
        Select();
        sprinkle.sprite = all_sprinkles[i];
        // Comes after the sprite is set, since the native size is taken from the current sprite.
        sprinkle.SetNativeSize();
        sprinkle.gameObject.SetActive(true);
        Restart(sprinkle);
        n8.SetActive(true);
    }

    /// <summary>Confirms the first muffin's cream; only the first press moves on.</summary>
    public void n3Work()
    {
        Select();
        gridCounter++;
        // The counter is raised first, so the first press sees 1 and goes on, while a second sees
        // 2 and gets only the sound.
        if (gridCounter != 1) return;
        n3.SetActive(false);
        DropTarget.SetAnimator(Muffin(0), false);
        mainConeLayer.gameObject.SetActive(true);
        mainConeLayer.SetNativeSize();
        // The finished layer image shown above stands in for these two children.
        Muffin(0).transform.GetChild(1).gameObject.SetActive(false);
        Muffin(0).transform.GetChild(2).gameObject.SetActive(false);
        grid1.SetActive(false);
        lastCakePlate.SetActive(true);
        // Child 1 of the plate appears only once the plate has arrived at -230.
        Steps.Tween(() => Slide(lastCakePlate, -230f))
            .Do(() => lastCakePlate.transform.GetChild(1).gameObject.SetActive(true))
            .Run();
    }

    public void cake2Done()
    {
        Cheer(6);
        Muffin(1).SetActive(true);
        KeepLook(Muffin(1), lastCakePlate.transform.GetChild(1).gameObject);
        // SlideSeconds is the delay here, not the duration: the plate waits 0.5 s, then takes 0.5
        // s to leave. The muffin already has its own copy of the look.
        Slide(lastCakePlate, -2000f, SlideSeconds);
        grid2.SetActive(true);
    }

    /// <summary>
    /// The name by which Unwrap finds the copy that KeepLook made.
    /// </summary>
    const string AsBrought = "asBrought";

    /// <summary>
    /// The muffin put on the plate looks as the one the child brought, standing where its cup stands, until its
    /// cream is chosen: its own cup and cream wait hidden.
    /// </summary>
    static void KeepLook(GameObject muffin, GameObject brought)
    {
        // Without an Image that has a sprite, or with fewer than two children on the muffin,
        // nothing is changed and the muffin shows its own cup and cream.
        if (brought.GetComponent<Image>() is not { sprite: { } sprite } look || muffin.transform.childCount < 2) return;
        var cup = (RectTransform)muffin.transform.GetChild(0);
        var size = ((RectTransform)brought.transform).sizeDelta;
        // Cup and cream are addressed as children 0 and 1 below and in Unwrap, so the copy has to
        // stand after them.
        var copy = SceneKit.Ui(muffin.transform, AsBrought);
        var rt = (RectTransform)copy.transform;
        rt.sizeDelta = size;
        // Its foot on the cup's foot.
        rt.anchoredPosition = cup.anchoredPosition + new Vector2(0f, (size.y - cup.sizeDelta.y) / 2f);
        var image = copy.AddComponent<Image>();
        image.sprite = sprite;
        image.color = look.color;
        // The copy is only a picture and must not catch pointer events.
        image.raycastTarget = false;
        cup.gameObject.SetActive(false);
        muffin.transform.GetChild(1).gameObject.SetActive(false);
    }

    /// <summary>The cream goes on: the muffin's own cup and cream come back in place of the look it was brought in.</summary>
    static void Unwrap(GameObject muffin)
    {
        var brought = muffin.transform.Find(AsBrought);
        if (brought == null || !brought.gameObject.activeSelf) return;
        // Destroy takes effect at the end of the frame, so the copy is hidden first. That clears
        // it from view at once, and a second call in the same frame stops at the activeSelf test.
        brought.gameObject.SetActive(false);
        Destroy(brought.gameObject);
        muffin.transform.GetChild(0).gameObject.SetActive(true);
        muffin.transform.GetChild(1).gameObject.SetActive(true);
    }

    public void n4Work()
    {
        KitchenAds.ShowInterstitial();
        Select();
        grid2.SetActive(false);
        grid3.SetActive(true);
        n4.SetActive(false);
        DropTarget.SetAnimator(Muffin(1), false);
        mainConeLayer2.gameObject.SetActive(true);
        mainConeLayer2.SetNativeSize();
        Muffin(1).transform.GetChild(1).gameObject.SetActive(false);
    }

    public void n5Work() => NextGrid(grid3, grid4, n5);
    public void n6Work() => NextGrid(grid4, grid5, n6);

    public void n7Work()
    {
        KitchenAds.ShowInterstitial();
        NextGrid(grid5, grid6, n7);
    }

    /// <summary>
    /// Shared by the steps that only swap grids. n3Work and n4Work do their own swap because they
    /// also settle a muffin.
    /// </summary>
    void NextGrid(GameObject from, GameObject to, GameObject button)
    {
        Select();
        from.SetActive(false);
        to.SetActive(true);
        button.SetActive(false);
    }

    public void n8Work()
    {
        Select();
        grid6.SetActive(false);
        n8.SetActive(false);
        Cheer(11);
        // The callback runs after the flight, and Invoke then finds abc by name, so abc must stay
        // a method without parameters.
        StarTrail.Fly(starTrail, star_of_trail, () =>
        {
            finalCakeParticles.SetActive(true);
            Invoke(nameof(abc), TrailPause);
        });
    }

    public void abc() => n9.SetActive(true);

    public void n9Work()
    {
        if (AdsManager.instance != null) AdsManager.instance.LogEvent(CompleteEvent);
        Select();
        Loading.SetActive(true);
        // Set after SetActive, which runs the component's Awake and OnEnable at once, so those two
        // cannot yet see this scene name.
        Loading.GetComponent<Fakeloading>()!.LoadNextScene = ExitScene;
    }
}
