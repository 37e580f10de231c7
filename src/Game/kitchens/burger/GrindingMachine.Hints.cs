namespace KitchenPlay.Game.Kitchens.Burger;

// The hint loops: each repeats its hint hand every 2 s while its switch is set; a press on an item clears them all.
public partial class GrindingMachine
{
    static readonly Vector3 HintAside = new(50f, -15f, 0f);
    static readonly WaitForSeconds Repeat = new(HintRepeat);

    // The hands of the loops 3 to 8; one that has landed is shown again, so a loop running on makes no copies.
    readonly List<GameObject> loopHands = new();

    /// <summary>A copy of <paramref name="template"/> on <paramref name="item"/>, stored as the latest hint; its flight is set to <paramref name="goal"/>.</summary>
    GameObject MakeHint(GameObject template, GameObject item, Vector3 local, float scale, GameObject? goal) =>
        Place(Instantiate(template, transform.position, Quaternion.identity), template, item, local, scale, goal);

    /// <summary>Shows <paramref name="hand"/> on <paramref name="item"/> as a fresh copy of <paramref name="template"/> would show.</summary>
    GameObject Place(GameObject hand, GameObject template, GameObject item, Vector3 local, float scale, GameObject? goal)
    {
        var t = hand.transform;
        t.SetPositionAndRotation(transform.position, Quaternion.identity);
        t.SetParent(item.transform, true);
        t.localPosition = local;
        t.localScale = new Vector3(scale, scale, scale);
        var image = hand.GetComponent<Image>();
        var look = template.GetComponent<Image>();
        if (image != null && look != null) image.color = look.color;
        if (goal != null)
        {
            var mover = hand.GetComponent<PrefabMoving>();
            if (mover != null) mover.Target = goal;
        }
        hand.SetActive(true);
        indicatins = hand;
        return hand;
    }

    GameObject Hand(GameObject item, Vector3 local, GameObject goal)
    {
        for (var i = loopHands.Count - 1; i >= 0; i--)
        {
            var landed = loopHands[i];
            if (landed == null) loopHands.RemoveAt(i);
            else if (!landed.activeSelf) return Place(landed, prefabs[5], item, local, 0.8f, goal);
        }
        var hand = MakeHint(prefabs[5], item, local, 0.8f, goal);
        loopHands.Add(hand);
        return hand;
    }

    IEnumerator delaytime()
    {
        yield return Repeat;
        if (!Stop1) yield break;
        MakeHint(prefabs[BeefCounter], DraggingBeef[BeefCounter], Vector3.zero, 0.8f, null);
        StartCoroutine(delaytime());
    }

    // The mixing station's hand and its flight, made once and flown again at each repeat.
    GameObject? mixHand;
    StepChain? mixFlight;
    Transform? mixGoal;

    /// <summary>A mixing-station hint, flown by the controller; its landing re-arms its own loop.</summary>
    void MixHint(Transform goal)
    {
        mixGoal = goal;
        if (mixHand == null || mixFlight == null)
        {
            mixHand = MakeHint(prefabs[5], InItems[saltcounts], Vector3.zero, 0.8f, null);
            mixFlight = HintFlight.Flight(mixHand, () => mixGoal.position, MixHintLanded);
        }
        else
        {
            Place(mixHand, prefabs[5], InItems[saltcounts], Vector3.zero, 0.8f, null);
        }
        mixFlight.Run();
    }

    // Set at each landing; one routine, started at the first, waits out the repeat and flies the hand again.
    bool mixRepeatDue, mixRepeating;

    void MixHintLanded()
    {
        Stop2 = true;
        mixRepeatDue = true;
        if (!mixRepeating)
        {
            mixRepeating = true;
            StartCoroutine(delaytime3());
        }
        if (mixHand != null) mixHand.SetActive(false);
    }

    IEnumerator delaytime3()
    {
        while (true)
        {
            while (!mixRepeatDue) yield return null;
            mixRepeatDue = false;
            yield return Repeat;
            if (Stop2) MixHint(InItems[0].transform.GetChild(7));
        }
    }

    public void SaltIndications()
    {
        EnableShape<BoxCollider2D>(InItems[saltcounts]);
        MixHint(InItems[0].transform.GetChild(7));
    }

    // The loops of the switches 3 to 8, then the oil bottle's: the item each hint starts on, its place on it and where it flies.
    enum Loop { Spoon = 3, Patty, Rolled, Kabab, FrySpoon, Decoration, Oil }

    // The oil bottle's loop: on while the bottle waits for the pan, cleared with the others by a pick-up.
    bool oilLoop;

    public void sponeAnimations() => StartLoop(Loop.Spoon);

    /// <summary>Every patty left on the plate can be taken: the hint's flight passes over them all.</summary>
    public void RollingStar()
    {
        for (var i = rollercount; i < RollingPlaitKeema.Length; i++) EnableShape<CircleCollider2D>(RollingPlaitKeema[i]);
        StartLoop(Loop.Patty);
    }

    /// <summary>
    /// The patty that reached the tray becomes the one rolled now; the others wait, shapes off, until the
    /// rolled kabab is on its plate.
    /// </summary>
    public void PattyTaken(GameObject patty)
    {
        var at = Array.IndexOf(RollingPlaitKeema, patty);
        if (at > rollercount) (RollingPlaitKeema[at], RollingPlaitKeema[rollercount]) = (RollingPlaitKeema[rollercount], patty);
        for (var i = rollercount + 1; i < RollingPlaitKeema.Length; i++)
        {
            var shape = RollingPlaitKeema[i].GetComponent<CircleCollider2D>();
            if (shape != null) shape.enabled = false;
        }
    }

    public void RollingFinish()
    {
        EnableShape<CircleCollider2D>(FinalKeemaRole[rollercount]);
        StartLoop(Loop.Rolled);
    }

    public void FryIndicationWorking() => StartLoop(Loop.Kabab);

    void FrySpoonHint() => StartLoop(Loop.FrySpoon);

    /// <summary>The oil bottle waits for the pan: its hint flies there like every other station's.</summary>
    void OilHint() => StartLoop(Loop.Oil);

    public void BurgerDecorIndication()
    {
        EnableShape<CircleCollider2D>(BurgerDraggingItems[BurgerCount]);
        StartLoop(Loop.Decoration);
    }

    void StartLoop(Loop loop)
    {
        LoopHint(loop);
        SetSwitch(loop, true);
        StartCoroutine(HintLoop(loop));
    }

    IEnumerator HintLoop(Loop loop)
    {
        while (true)
        {
            yield return Repeat;
            if (!Switch(loop)) yield break;
            LoopHint(loop);
        }
    }

    void LoopHint(Loop loop)
    {
        switch (loop)
        {
            case Loop.Spoon: Hand(InItems[7], HintAside, InItems[0]); break;
            case Loop.Patty: Hand(RollingPlaitKeema[rollercount], HintAside, tray); break;
            case Loop.Rolled: Hand(FinalKeemaRole[rollercount], HintAside, EmptyPlait); break;
            case Loop.Kabab: Hand(FryDraggingKaba[FryCounting], Vector3.zero, FryPanKabab[FryCounting]); break;
            case Loop.FrySpoon: Hand(FrySpone, Vector3.zero, FryPanKabab[FryCounting]); break;
            case Loop.Oil: Hand(InItems[18], Vector3.zero, FrypanOil); break;
            default: Hand(BurgerDraggingItems[BurgerCount], HintAside, InItems[8]); break;
        }
    }

    bool Switch(Loop loop) => loop switch
    {
        Loop.Spoon => Stop3,
        Loop.Patty => Stop4,
        Loop.Rolled => Stop5,
        Loop.Kabab => Stop6,
        Loop.FrySpoon => Stop7,
        Loop.Oil => oilLoop,
        _ => Stop8,
    };

    void SetSwitch(Loop loop, bool on)
    {
        switch (loop)
        {
            case Loop.Spoon: Stop3 = on; break;
            case Loop.Patty: Stop4 = on; break;
            case Loop.Rolled: Stop5 = on; break;
            case Loop.Kabab: Stop6 = on; break;
            case Loop.FrySpoon: Stop7 = on; break;
            case Loop.Oil: oilLoop = on; break;
            default: Stop8 = on; break;
        }
    }
}
