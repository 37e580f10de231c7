/*
 * Takes the fresh pizza through its toppings: three bowls are poured in turn, then the capsicum
 * and the tomato are sliced over it. The bowls and the vegetables on their slicers are reported by
 * doughcollisions, and each handler brings in the next item, so the chain runs from mashroomDone
 * to tomatoDone without a central step counter. The slicing is driven by the begin and end drag
 * methods, whose fills call back for each slice and at the end. The slices left switched on in
 * cap_Framing and Tom_Framing are what CarrySlices later copies to the oven pizzas.
 */
using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public partial class pizzaManager2
{
    /// <summary>
    /// Its x of 0 matches the x that New_Pizza slides to as the slicer moves here.
    /// </summary>
    static readonly Vector3 OverThePizza = new(0f, 403f, 0f);

    public GameObject mashroomBowl;
    public GameObject oliveBowl;
    public GameObject kababBowl;
    public GameObject capsicumBowl;
    public GameObject tomatoBowl2;
    public GameObject tomatoCutter;
    public GameObject capsicumCutter;
    public GameObject pizaHand;
    public GameObject CapsicumHAND;
    public GameObject nextAfterTomatoBtn;
    public int CheeseCounter;
    public int cap_counter;
    public int tom_Counter;
    public GameObject[] cap_Framing = Array.Empty<GameObject>();
    public GameObject[] Tom_Framing = Array.Empty<GameObject>();

    /// <summary>
    /// Null until the first drag; Begin receives them by reference to store the fill, which the end
    /// methods and the two properties below then read.
    /// </summary>
    SteppedFill? slicingCapsicum, slicingTomato;

    /// <summary>Whether the capsicum's fill has been made (at its first drag on the slicer).</summary>
    public bool cap_val => slicingCapsicum != null && slicingCapsicum.Created;

    /// <summary>Whether the tomato's fill has been made (at its first drag on the slicer).</summary>
    public bool tom_val => slicingTomato != null && slicingTomato.Created;

    public void nextPizzaBtnWork()
    {
        Select();
        KitchenAds.ShowInterstitial();
        nextPizza_btn.SetActive(false);
        pizaTray.SetActive(false);
        New_Pizza.SetActive(true);
        Steps.Tween(() => Slide(New_Pizza, -120f))
            .Do(() => mashroomBowl.SetActive(true))
            .Tween(() => Slide(mashroomBowl, 300f))
            .Do(() => pizaHand.SetActive(true))
            .Run();
    }

    // A topping bowl has poured: its pieces show on the pizza, and the next bowl comes in.
    void Topped(int sound, int shown, int hidden, GameObject next)
    {
        Cheer(sound);
        ColourfulSparkleAt(New_Pizza);
        // The pizza has to take contacts again, or the next bowl could not be poured on it.
        DropTarget.SetShape(New_Pizza, true);
        // Both indexes are children of New_Pizza: for the mashroom, child 3 comes on and child 9
        // goes off.
        Child(New_Pizza, shown).SetActive(true);
        Child(New_Pizza, hidden).SetActive(false);
        next.SetActive(true);
        Steps.Tween(() => Slide(next, 300f))
            .Do(() => { Click(); pizaHand.SetActive(true); })
            .Run();
    }

    public void mashroomDone() => Topped(0, 3, 9, oliveBowl);

    public void oliveDone() => Topped(1, 4, 10, kababBowl);

    /// <summary>The kabab is the last bowl: the pizza's shape stays off, and the capsicum's slicer comes in.</summary>
    public void kababDone()
    {
        Cheer(3);
        ColourfulSparkleAt(New_Pizza);
        Child(New_Pizza, 5).SetActive(true);
        // Child 11 is the kabab's counterpart of the children 9 and 10 that Topped hides.
        var spot = Child(New_Pizza, 11);
        spot.transform.localScale = Vector3.zero;
        spot.SetActive(false);
        capsicumCutter.SetActive(true);
        Steps.Tween(() => Slide(capsicumCutter, 370f))
            .Do(() => capsicumBowl.SetActive(true))
            .Tween(() => Slide(capsicumBowl, 370f))
            .Do(() =>
            {
                Click();
                DropTarget.SetAnimator(Child(capsicumBowl, 1), true);
                CapsicumHAND.SetActive(true);
            })
            .Run();
    }

    /// <summary>The vegetable is on its slicer: the bar shows, the bowl leaves and the slicer moves over the pizza.</summary>
    void OnTheSlicer(int sound, GameObject slicer, GameObject bowl, bool interstitial)
    {
        Cheer(sound);
        ColourfulSparkleAt(slicer);
        ShowBar();
        Steps.Tween(() => PopTo(Child(slicer, 0), 1f))
            .Do(() =>
            {
                // These two slides aren't waited for; only the slicer's own move holds back the
                // hint, so all three run side by side.
                Slide(bowl, 2000f);
                Slide(New_Pizza, 0f);
            })
            .Tween(() => slicer.transform.LocalMoveTo(OverThePizza, SlideSeconds))
            .Do(() =>
            {
                Click();
                if (interstitial) KitchenAds.ShowInterstitial();
                Child(slicer, 1).SetActive(true);
            })
            .Run();
    }

    // The slicing is over: the slicer's hint goes, its vegetable can no longer be dragged.
    void Sliced(int sound, GameObject slicer)
    {
        Cheer(sound);
        Confetti();
        Child(slicer, 1).SetActive(false);
        // Child 0 is the vegetable that popped up in OnTheSlicer and whose transform was handed to
        // Begin.
        Child(slicer, 0).GetComponent<newDrag>()!.enabled = false;
    }

    public void capsicumDone() => OnTheSlicer(4, capsicumCutter, capsicumBowl, interstitial: false);

    /// <summary>
    /// CapsicumSlice and CapsicumSliced are passed as callbacks, so the slices and the move on to
    /// the tomato come from the fill, not from the drag events directly.
    /// </summary>
    public void beginDragForCAPSICUM() =>
        Begin(ref slicingCapsicum, CapsicumStep, CapsicumLoops, CapsicumSlice, CapsicumSliced, Child(capsicumCutter, 0).transform, CapsicumShrunk);

    /// <summary>
    /// Does nothing if no drag has begun yet.
    /// </summary>
    public void EndDragForCAPSICUM() => slicingCapsicum?.End();

    void CapsicumSlice()
    {
        // The count rises before it is used, so the first call shows entry 1. With four entries,
        // calls one to three show entries 1, 2 and 3, and a fourth only raises the count.
        cap_counter++;
        if (cap_counter < cap_Framing.Length) cap_Framing[cap_counter].SetActive(true);
    }

    void CapsicumSliced()
    {
        Sliced(0, capsicumCutter);
        LoadingBack.SetActive(false);
        Steps.Tween(() => Slide(capsicumCutter, 2000f, 0.5f))
            .Do(() =>
            {
                // The pizza returns to the x it had for the bowls, leaving room for the tomato's
                // slicer and bowl at 370.
                Slide(New_Pizza, -120f);
                tomatoCutter.SetActive(true);
            })
            .Tween(() => Slide(tomatoCutter, 370f))
            .Do(() => tomatoBowl2.SetActive(true))
            .Tween(() => Slide(tomatoBowl2, 370f))
            .Do(() =>
            {
                DropTarget.SetAnimator(Child(tomatoBowl2, 1), true);
                CapsicumHAND.SetActive(true);
            })
            .Run();
    }

    public void tomatoDone() => OnTheSlicer(5, tomatoCutter, tomatoBowl2, interstitial: true);

    /// <summary>
    /// Works as the capsicum's drag does, with its own fill, so neither vegetable's progress
    /// carries over to the other.
    /// </summary>
    public void beginDragForTomato() =>
        Begin(ref slicingTomato, TomatoStep, TomatoLoops, TomatoSlice, TomatoSliced, Child(tomatoCutter, 0).transform, TomatoShrunk);

    public void EndDragForTomato() => slicingTomato?.End();

    void TomatoSlice()
    {
        tom_Counter++;
        if (tom_Counter < Tom_Framing.Length) Tom_Framing[tom_Counter].SetActive(true);
    }

    void TomatoSliced()
    {
        Sliced(1, tomatoCutter);
        // Nothing waits for this slide: the tomato is the last topping, so the button to the oven
        // shows while the slicer is still leaving.
        Slide(tomatoCutter, 2000f, 0.5f);
        LoadingBack.SetActive(false);
        nextAfterTomatoBtn.SetActive(true);
    }
}
