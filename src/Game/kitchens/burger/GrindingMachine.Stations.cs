/*
 * Moves each cooking station on through coroutines and tween chains, from the mixing bowl to the
 * finished burger. The steps pick their objects with the counters rollercount, FryCounting and
 * BurgerCount, which the hint loops read too, so a counter must not change while a step that still
 * reads it is pending. A station ends by showing the Next button or by starting the hint loop for
 * the item to drag next.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

// The station steps the drop handler and the scene call: mixing, the rolling swap, the stove, frying and decoration.
public partial class GrindingMachine
{
    static readonly Vector2 ShelfAway = new(-974f, 0f);
    public const float CrossFadeSeconds = 3f;
    public const float BurgerScale = 60f;

    public void startMixing() => StartCoroutine(dealy());

    /// <summary>
    /// Besides MixingSeconds the waits add up to 0.5 + 0.1 + 0.5 + 0.5 + 0.5 = 2.1 s; then the
    /// handle slides off for 1 s, and only after that does the Next button show.
    /// </summary>
    IEnumerator dealy()
    {
        yield return new WaitForSeconds(0.5f);
        foreach (var portion in InternalBowlBeef) portion.SetActive(true);
        InItems[10].SetActive(false);
        InItems[11].SetActive(false);
        MixingBeef.SetActive(true);
        BurgerSoundPlay.Play(3, loop: true);
        SetAnimator(InItems[0], true);
        SetImage(Mixinghandle2, MixinghandleSprites[0]);
        yield return new WaitForSeconds(MixingSeconds);
        SetAnimator(InItems[0], false);
        BurgerSoundPlay.Stop(3, endLoop: true);
        SetImage(MixingBeef, MixinghandleSprites[2]);
        yield return new WaitForSeconds(0.1f);
        SetImage(Mixinghandle2, MixinghandleSprites[1]);
        yield return new WaitForSeconds(0.5f);
        BurgerSoundPlay.Play(12);
        BowlParticles.Play();
        yield return new WaitForSeconds(0.5f);
        BurgerSoundPlay.Cheer();
        yield return new WaitForSeconds(0.5f);
        BurgerSoundPlay.Play(0);
        Steps.Tween(() => Slide(Mixinghandle2, new Vector2(2090f, 1200f), 1f, Ease.Linear)).Do(ShowNextButton).Run();
    }

    public void opacityreduce() => StartCoroutine(RollingSwap());

    IEnumerator RollingSwap()
    {
        // The counter is read after this wait, so rollercount must keep its value for the second,
        // or another kabab's pair would be swapped.
        yield return new WaitForSeconds(1f);
        RollingBeef[rollercount].SetActive(false);
        FinalKeemaRole[rollercount].SetActive(true);
    }

    public void FryButton()
    {
        // The count tells the presses apart: 1 lights the stove, 2 puts it out, and later ones do
        // nothing. Each press disarms the button, so ArmStove has to run before the second.
        fryButton++;
        if (fryButton == 1)
        {
            BurgerSoundPlay.Play(9, loop: true);
            SetButton(FryLightButton, false);
            FryLightIndication.SetActive(false);
            Slide(InItems[15], Vector2.zero, 0.5f, Ease.OutBack, 0.2f);
            // The kabab hint waits for this slide to end, so its hand starts on an item that is in
            // place.
            Steps.Tween(() => Slide(InItems[16], Vector2.zero, 0.5f, Ease.OutBack, 0.2f)).Do(FryIndicationWorking).Run();
            StartCoroutine(delayFryButton());
        }
        else if (fryButton == 2)
        {
            BurgerSoundPlay.Stop(9, endLoop: true);
            SetButton(FryLightButton, false);
            FryLightIndication.SetActive(false);
            ShowNextButton();
            lightBool = false;
        }
    }

    IEnumerator delayFryButton()
    {
        var blink = new WaitForSeconds(0.2f);
        // The flag is checked once per 0.4 s round, so after the second press the light finishes
        // its round and stays on LightSprites[1]. It must be true before the first press, or the
        // blinking ends at once.
        while (lightBool)
        {
            SetImage(Lights, LightSprites[0]);
            yield return blink;
            SetImage(Lights, LightSprites[1]);
            yield return blink;
        }
    }

    /// <summary>Arms the stove button and shows its hint.</summary>
    internal void ArmStove()
    {
        SetButton(FryLightButton, true);
        FryLightIndication.SetActive(true);
    }

    public void OpacityRecuce()
    {
        var c = FryCounting;
        frieedparticles.Play();
        var fried = LowOpacityKaba[c].GetComponent<Image>()!;
        var raw = FryPanKabab[c].GetComponent<Image>()!;
        // Both fades share the same delay and length, so the raw kabab vanishes exactly as the
        // fried one appears; the chain waits on the fried one only.
        raw.FadeTo(0f, CrossFadeSeconds).SetEase(Ease.Linear).SetDelay(0.2f);
        Steps.Tween(() => fried.FadeTo(1f, CrossFadeSeconds).SetEase(Ease.Linear).SetDelay(0.2f))
            .Do(() => BurgerSoundPlay.Play(12))
            .Tween(() => Slide(FrySpone, new Vector2(568f, 540f), 0.7f, Ease.Linear))
            .Do(FrySpoonHint)
            .Run();
    }

    public void PliatItemsMoveBack()
    {
        // Kept in a local because the chain's later step runs after the shelf has left, when it
        // must still switch on the item of this count.
        var n = BurgerCount;
        switch (n)
        {
            case 1:
            case 6:
            case 7:
                // The next item is switched on while the shelf is away, so it comes in with it.
                Steps.Tween(ShelfOut).Do(() => BurgerDraggingItems[n].SetActive(true)).Tween(ShelfIn).Do(BurgerDecorIndication).Run();
                break;
            case 2:
                // The shelf stays away here; count 3 brings it back.
                Steps.Tween(ShelfOut).Do(BurgerDecorIndication).Run();
                break;
            case 3:
                BurgerDraggingItems[3].SetActive(true);
                Steps.Tween(ShelfIn).Do(BurgerDecorIndication).Run();
                break;
            case 4:
                // Swaps shelves: with BurgerMoveCount at 0, shelf 0 leaves, the count becomes 1
                // and shelf 1 comes in. Count 5 does the reverse.
                Steps.Tween(ShelfOut).Do(() => BurgerMoveCount = 1).Tween(ShelfIn).Do(BurgerDecorIndication).Run();
                break;
            case 5:
                Steps.Tween(ShelfOut)
                    .Do(() =>
                    {
                        BurgerMoveCount = 0;
                        BurgerDraggingItems[5].SetActive(true);
                    })
                    .Tween(ShelfIn)
                    .Do(BurgerDecorIndication)
                    .Run();
                break;
            case DecorItems:
                BurgerFinished();
                break;
        }
    }

    /// <summary>
    /// The shelf is looked up when the step runs, not when the chain is built, so a Do step between
    /// out and in can change which one returns.
    /// </summary>
    Tween ShelfOut() => Slide(BurgerMoveItem[BurgerMoveCount], ShelfAway, 0.6f, Ease.OutQuad, 0.1f);
    Tween ShelfIn() => Slide(BurgerMoveItem[BurgerMoveCount], Vector2.zero, 0.6f, Ease.OutQuad, 0.1f);

    void BurgerFinished()
    {
        // Index 0 is the shelf in use by now, since count 5 set BurgerMoveCount back to 0.
        Slide(BurgerMoveItem[0], new Vector2(-1104f, 0f), 0.6f, Ease.Linear);
        Slide(InItems[16], new Vector2(1496f, 0f), 0.6f, Ease.Linear);
        MainBurger.SetActive(false);
        TabBurger.SetActive(true);
        finalparticles.Play();
        BurgerSoundPlay.Cheer();
        StartCoroutine(delayburger());
    }

    IEnumerator delayburger()
    {
        yield return new WaitForSeconds(0.5f);
        var bites = TabBurger.GetComponent<SpriteClickHandler>();
        // Bites are offered only once the burger has grown to full size, while the two slides
        // below start alongside the growth.
        Steps.Tween(() => TabBurger.transform.ScaleTo(BurgerScale, 0.3f).SetEase(Ease.Linear))
            .Do(() =>
            {
                if (bites != null) bites.OfferBites();
            })
            .Run();
        Slide(InItems[9], new Vector2(0f, 100f), 0.7f, Ease.OutBack);
        var panel = InItems[22];
        Steps.Tween(() => Slide(panel, new Vector2(0f, 204f), 0.7f, Ease.OutBack))
            .Do(() =>
            {
                BurgerSoundPlay.Play(18);
                var image = panel.GetComponent<Image>();
                // The panel's image fades to clear after its slide, but the object itself stays
                // active.
                if (image != null) image.ColorTo(new Color(1f, 1f, 1f, 0f), 0.5f).SetEase(Ease.Linear);
            })
            .Run();
    }
}
