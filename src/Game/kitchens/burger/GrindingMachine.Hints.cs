namespace KitchenPlay.Game.Kitchens.Burger;

// The hint loops: each repeats its hint hand every 2 s while its switch is set; a press on an item clears them all.
public partial class GrindingMachine
{
    static readonly Vector3 HintAside = new(50f, -15f, 0f);

    /// <summary>A copy of <paramref name="template"/> on <paramref name="item"/>, stored as the latest hint; its flight is set to <paramref name="goal"/>.</summary>
    GameObject MakeHint(GameObject template, GameObject item, Vector3 local, float scale, GameObject? goal)
    {
        var hand = Instantiate(template, transform.position, Quaternion.identity);
        hand.transform.SetParent(item.transform, true);
        hand.transform.localPosition = local;
        hand.transform.localScale = new Vector3(scale, scale, scale);
        if (goal != null)
        {
            var mover = hand.GetComponent<PrefabMoving>();
            if (mover != null) mover.Target = goal;
        }
        hand.SetActive(true);
        indicatins = hand;
        return hand;
    }

    GameObject Hand(GameObject item, Vector3 local, GameObject goal) => MakeHint(prefabs[5], item, local, 0.8f, goal);

    IEnumerator delaytime()
    {
        yield return new WaitForSeconds(HintRepeat);
        if (!Stop1) yield break;
        MakeHint(prefabs[BeefCounter], DraggingBeef[BeefCounter], Vector3.zero, 0.8f, null);
        StartCoroutine(delaytime());
    }

    /// <summary>A mixing-station hint, flown by the controller; its landing re-arms its own loop.</summary>
    void MixHint(Transform goal)
    {
        var hand = MakeHint(prefabs[5], InItems[saltcounts], Vector3.zero, 0.8f, null);
        HintFlight.Fly(hand, goal, () =>
        {
            Stop2 = true;
            StartCoroutine(delaytime3());
            Destroy(hand);
        });
    }

    IEnumerator delaytime3()
    {
        yield return new WaitForSeconds(HintRepeat);
        if (Stop2) MixHint(InItems[0].transform.GetChild(7));
    }

    public void SaltIndications()
    {
        EnableShape<BoxCollider2D>(InItems[saltcounts]);
        MixHint(InItems[0].transform.GetChild(7));
    }

    public void sponeAnimations()
    {
        Hand(InItems[7], HintAside, InItems[0]);
        Stop3 = true;
        StartCoroutine(delaysponeAnimations());
    }

    IEnumerator delaysponeAnimations()
    {
        yield return new WaitForSeconds(HintRepeat);
        if (!Stop3) yield break;
        Hand(InItems[7], HintAside, InItems[0]);
        StartCoroutine(delaysponeAnimations());
    }

    public void RollingStar()
    {
        EnableShape<CircleCollider2D>(RollingPlaitKeema[rollercount]);
        Hand(RollingPlaitKeema[rollercount], HintAside, tray);
        Stop4 = true;
        StartCoroutine(delayRollingStar());
    }

    IEnumerator delayRollingStar()
    {
        yield return new WaitForSeconds(HintRepeat);
        if (!Stop4) yield break;
        Hand(RollingPlaitKeema[rollercount], HintAside, tray);
        StartCoroutine(delayRollingStar());
    }

    public void RollingFinish()
    {
        EnableShape<CircleCollider2D>(FinalKeemaRole[rollercount]);
        Hand(FinalKeemaRole[rollercount], HintAside, EmptyPlait);
        Stop5 = true;
        StartCoroutine(delayRollingFinish());
    }

    IEnumerator delayRollingFinish()
    {
        yield return new WaitForSeconds(HintRepeat);
        if (!Stop5) yield break;
        Hand(FinalKeemaRole[rollercount], HintAside, EmptyPlait);
        StartCoroutine(delayRollingFinish());
    }

    public void FryIndicationWorking()
    {
        Hand(FryDraggingKaba[FryCounting], Vector3.zero, FryPanKabab[FryCounting]);
        Stop6 = true;
        StartCoroutine(delayFryIndicationWorking());
    }

    IEnumerator delayFryIndicationWorking()
    {
        yield return new WaitForSeconds(HintRepeat);
        if (!Stop6) yield break;
        Hand(FryDraggingKaba[FryCounting], Vector3.zero, FryPanKabab[FryCounting]);
        StartCoroutine(delayFryIndicationWorking());
    }

    void FrySpoonHint()
    {
        Hand(FrySpone, Vector3.zero, FryPanKabab[FryCounting]);
        Stop7 = true;
        StartCoroutine(delayopacity2());
    }

    IEnumerator delayopacity2()
    {
        yield return new WaitForSeconds(HintRepeat);
        if (!Stop7) yield break;
        Hand(FrySpone, Vector3.zero, FryPanKabab[FryCounting]);
        StartCoroutine(delayopacity2());
    }

    public void BurgerDecorIndication()
    {
        EnableShape<CircleCollider2D>(BurgerDraggingItems[BurgerCount]);
        Hand(BurgerDraggingItems[BurgerCount], HintAside, InItems[8]);
        Stop8 = true;
        StartCoroutine(delayBurgerDecorIndication());
    }

    IEnumerator delayBurgerDecorIndication()
    {
        yield return new WaitForSeconds(HintRepeat);
        if (!Stop8) yield break;
        Hand(BurgerDraggingItems[BurgerCount], HintAside, InItems[8]);
        StartCoroutine(delayBurgerDecorIndication());
    }
}
