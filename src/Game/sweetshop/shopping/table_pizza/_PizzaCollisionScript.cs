/*
 * Handles the dough table's mixing bowl, acting on whatever item touches it. OnTriggerEnter2D
 * picks a handler by the item's name; each container's handler takes the item from the player,
 * plays its pouring and sets the progress bar, while the mixer's swaps the still mixer for the
 * animated one. The objects it moves belong to _PizzaGameplayScript and are reached through D.
 * CompleteWork is called from outside once mixing is over and clears the table in timed steps.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The dough table's bowl: takes the oil, salt, flour and water (the bar shows the last one's amount), starts the
/// mixer, and when the table is done clears it and shows what comes next.
/// </summary>
public class _PizzaCollisionScript : Script
{
    public const string BowlName = "Bowl";
    public const float ClearWait = 1.5f;
    public const int OilSource = 4, SaltSource = 5, MixerSource = 6;

    public Transform oiltranfrom;
    public Transform SaltTarget;
    public _PizzaGameplayScript PizaScript;

    /// <summary>What each container does in the bowl, and the fill it leaves on the bar.</summary>
    public static readonly IReadOnlyDictionary<string, float> Fills = new Dictionary<string, float>
    {
        ["OilBottle"] = 0.25f,
        ["SaltBottle"] = 0.5f,
        ["FloorBag"] = 0.75f,
        ["Jug"] = 1f,
    };

    protected override void Start() => PizaScript = _PizzaGameplayScript.instance;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (gameObject.name != BowlName) return;
        var item = other.gameObject;
        switch (item.name)
        {
            case "OilBottle": Oil(item); break;
            case "SaltBottle": SaltIn(item); break;
            case "FloorBag": Flour(item); break;
            case "Jug": Water(item); break;
            case "Collider": Mixer(item); break;
        }
    }

    /// <summary>
    /// Falls back to the shared instance while PizaScript is unset, for instance when a contact
    /// comes before Start.
    /// </summary>
    _PizzaGameplayScript D => PizaScript != null ? PizaScript : _PizzaGameplayScript.instance;

    static AudioSource Child(int k) => _PizzaSoundManager.instance.Child(k);

    /// <summary>
    /// The bar is set to the item's own value, not added to, so it shows the latest container:
    /// flour gives 0.75 whatever went in before. A name missing from Fills throws.
    /// </summary>
    void Fill(string name) => D.FilledBar.GetComponent<Image>()!.fillAmount = Fills[name];

    void Oil(GameObject item)
    {
        _PizzaDrag1.Take(item);
        // Take only switches the shape off; removing the collider as well means the bottle cannot
        // touch the bowl again.
        DropTarget.Remove<Collider2D>(item);
        item.transform.GetChild(3).gameObject.SetActive(false);
        var oil = D.OilBotle.transform;
        oil.LocalMoveTo(oiltranfrom.localPosition, 0.5f);
        oil.RotateTo(new Vector3(0f, 0f, -65f), 0.5f);
        // The stream's growth takes 0.3 seconds and the bottle's move 0.5, so the sound, the oil
        // and the bar start while the bottle is still tilting.
        oil.GetChild(1).ScaleTo(Vector3.one, 0.3f).OnComplete(() =>
        {
            oil.GetChild(2).gameObject.SetActive(true);
            Child(OilSource).Play();
            oil.GetChild(0).gameObject.SetActive(true);
            Fill("OilBottle");
        });
        Tweens.Restart(D.FadeItems[0], "Fading");
    }

    void SaltIn(GameObject item)
    {
        TakeWithImage(item, 0);
        var salt = D.SaltBottle.transform;
        // Run in sequence, unlike the oil: half a second of moving, half a second of tilting, and
        // only then the sound, the grains and the bar.
        Steps.Tween(() => salt.LocalMoveTo(SaltTarget.localPosition, 0.5f))
            .Tween(() => salt.RotateTo(new Vector3(0f, 0f, -90f), 0.5f))
            .Do(() =>
            {
                Child(SaltSource).Play();
                D.Salt.Play();
                Tweens.Restart(D.FadeItems[1], "Fading1");
                Fill("SaltBottle");
            })
            .Run();
    }

    void Flour(GameObject item)
    {
        TakeWithImage(item, 0);
        Tweens.Play(D.FlourBag, "Flour");
        D.FlourBag.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
        Tweens.Restart(D.FadeItems[2], "Fading2");
        Fill("FloorBag");
    }

    void Water(GameObject item)
    {
        TakeWithImage(item, 1);
        Tweens.Restart(D.WaterJug, "Water");
        // The tilt, the fade and the bar wait one second after the Water tween is restarted.
        Tweens.DelayedCall(1f, () =>
        {
            D.WaterJug.transform.localEulerAngles = new Vector3(0f, 0f, -70f);
            Tweens.Restart(D.FadeItems[3], "Fading3");
            Fill("Jug");
        });
    }

    void Mixer(GameObject item)
    {
        item.transform.GetChild(1).GetComponent<Image>()!.enabled = false;
        Child(MixerSource).Play();
        // Entry 2 is hidden only for the mixing; AddSomeWait shows the whole TOActive array, this
        // entry included, at the end.
        D.TOActive[2].SetActive(false);
        D.MixerDummy.SetActive(false);
        D.MixerAnim.SetActive(true);
    }

    static void TakeWithImage(GameObject item, int child)
    {
        _PizzaDrag1.Take(item);
        item.transform.GetChild(child).GetComponent<Image>()!.enabled = false;
    }

    /// <summary>Ends the dough table: the containers shrink away, then the table goes and the next things show.</summary>
    public void CompleteWork() => StartCoroutine(AddSomeWait());

    /// <summary>
    /// Waits, shrinks the four containers, waits again, then swaps the tables. The shrinks end at
    /// 0.3, 0.4, 0.5 and 0.6 seconds, well inside the second wait of 1.5, so they are over before
    /// anything in Todestroy goes.
    /// </summary>
    IEnumerator AddSomeWait()
    {
        yield return new WaitForSeconds(ClearWait);
        var d = D;
        Voice(d.OilBotle);
        // Each container's end plays the voice of the next one, which is still active then because
        // it finishes 0.1 seconds later. Reordering the delays would break that chain.
        Shrink(d.OilBotle, 0f, () => { Voice(d.SaltBottle); d.OilBotle.SetActive(false); });
        Shrink(d.SaltBottle, 0.1f, () => { Voice(d.FlourBag); d.SaltBottle.SetActive(false); });
        Shrink(d.FlourBag, 0.2f, () => { Voice(d.WaterJug); d.FlourBag.SetActive(false); });
        Shrink(d.WaterJug, 0.3f, () => d.WaterJug.SetActive(false));
        yield return new WaitForSeconds(ClearWait);
        foreach (var go in d.Todestroy) Destroy(go);
        foreach (var go in d.TOActive) go.SetActive(true);
    }

    static void Shrink(GameObject go, float delay, Action done) =>
        go.transform.ScaleTo(Vector3.zero, 0.3f).SetEase(Ease.InBack).SetDelay(delay).OnComplete(done);

    static void Voice(GameObject container) => container.GetComponent<AudioSource>()!.Play();
}
