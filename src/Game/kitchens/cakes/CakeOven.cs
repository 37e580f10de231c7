namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The oven step every cake bakes its batter with: the door opens, the steel bowl goes in on its own clip, the
/// door closes and the timer runs; when it rings the bowl comes out, its covers slide away and it leaves.
/// The oven's child 0 is the door image; the bowl's children 1 (animated), 2 (image), 3 (stars), 5 and 6 (covers) take part.
/// </summary>
public static class CakeOven
{
    public static readonly Vector3 TimerPlace = new(0f, 91f, 0f);
    public const float BowlOutY = 84.39998f;

    /// <summary>Panel start: the oven and its hint show after half a second.</summary>
    public static void Appear(GameObject oven, GameObject ovenIndi) =>
        Steps.Wait(0.5f).Do(() =>
        {
            oven.SetActive(true);
            ovenIndi.SetActive(true);
        }).Run();

    /// <summary>Door tap: the door opens and the bowl slides in front of the oven; then <paramref name="bowlReady"/>.</summary>
    public static void OpenDoor(GameObject oven, GameObject ovenIndi, GameObject doorOpen, GameObject doorClose, GameObject steelBowl, Action bowlReady) =>
        OpenDoor(oven, ovenIndi, open => ShowDoor(doorOpen, doorClose, open), steelBowl, bowlReady);

    /// <summary>Door tap, the door shown by <paramref name="showDoor"/> (true: open).</summary>
    public static void OpenDoor(GameObject oven, GameObject ovenIndi, Action<bool> showDoor, GameObject steelBowl, Action bowlReady)
    {
        CakeSounds.Play(9);
        ovenIndi.SetActive(false);
        var door = oven.transform.GetChild(0).GetComponent<Image>()!;
        door.raycastTarget = false;
        showDoor(true);
        door.SetNativeSize();
        CakeSounds.Play(0);
        Steps.Tween(() => steelBowl.transform.LocalMoveXTo(0f, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f))
            .Do(bowlReady)
            .Run();
    }

    /// <summary>The bowl is in front of the open oven: its hint and the step's show, and its tap (<paramref name="tap"/>, when given) is armed.</summary>
    public static void BowlReady(GameObject steelBowl, GameObject bowlIndi, List<GameObject> hints, int counter, string? tap)
    {
        bowlIndi.SetActive(true);
        if (tap != null) CakeTap.Arm(steelBowl, tap);
        CakeHints.Show(hints, counter);
    }

    /// <summary>The tap on the bowl in front of the oven: it takes no second one, the hints hide and it goes in.</summary>
    public static void BowlTapped(GameObject steelBowl, GameObject bowlIndi, List<GameObject> hints, int counter, string tap)
    {
        CakeTap.Disarm(steelBowl, tap);
        CakeHints.Hide(hints, counter);
        bowlIndi.SetActive(false);
        BowlIn(steelBowl);
    }

    /// <summary>
    /// After the bowl has left: the cover fades over the oven, <paramref name="behind"/> clears it away unseen, the
    /// cover fades out, the plate slides in and the bowl comes back beside it with the baked layer; then <paramref name="after"/>.
    /// </summary>
    public static void SwapForPlate(Image cover, Action behind, GameObject plate, GameObject steelBowl, Script owner, Action after)
    {
        CakeSounds.Play(0);
        Steps.Tween(() => cover.FadeTo(1f, CakeTransition.FadeSeconds).SetEase(Ease.Linear))
            .Do(behind)
            .Tween(() => cover.FadeTo(0f, CakeTransition.FadeSeconds).SetEase(Ease.Linear))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => plate.transform.LocalMoveXTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => Tweens.DelayedCall(0.5f, () => CakeSounds.Play(0)).SetTarget(owner))
            .Tween(() => steelBowl.transform.LocalMoveXTo(-69f, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f))
            .Do(after)
            .Run();
    }

    /// <summary>Bowl tap: its own clip carries it into the oven (ending with the bowl's end event).</summary>
    public static void BowlIn(GameObject steelBowl)
    {
        CakeSounds.Play(0);
        HoldHandle.EnableAnimator(steelBowl);
    }

    /// <summary>Closing tap, once the bowl is in: the bowl takes no more taps, the door closes and the timer comes and runs.</summary>
    public static void Close(GameObject steelBowl, GameObject ovenIndi, GameObject doorOpen, GameObject doorClose, GameObject watch, GameObject bigLayer,
        Vector3? timerPlace = null) =>
        Close(steelBowl, ovenIndi, open => ShowDoor(doorOpen, doorClose, open), watch, bigLayer, timerPlace);

    /// <summary>Closing tap; the timer comes to <paramref name="timerPlace"/> (the cakes' frames anchor at their centre, so it is its anchored place too).</summary>
    public static void Close(GameObject steelBowl, GameObject ovenIndi, Action<bool> showDoor, GameObject watch, GameObject bigLayer, Vector3? timerPlace = null)
    {
        CakeSounds.Play(10);
        steelBowl.GetComponent<Image>()!.raycastTarget = false;
        var inner = steelBowl.transform.GetChild(2).GetComponent<Image>();
        if (inner != null) inner.raycastTarget = false;
        foreach (var trigger in steelBowl.GetComponents<PointerTrigger>()) trigger.enabled = false;
        ovenIndi.SetActive(false);
        showDoor(false);
        Steps.Tween(() => watch.transform.LocalMoveTo(timerPlace ?? TimerPlace, 0.5f).SetEase(Ease.OutBack).SetDelay(0.5f))
            .Do(() =>
            {
                CakeSounds.Play(12);
                CakeSounds.StartLoop(static s => s.ClockSound);
                HoldHandle.EnableAnimator(watch);
                HoldHandle.EnableAnimator(bigLayer);
                HoldHandle.EnableAnimator(watch.transform.GetChild(0).gameObject);
            })
            .Run();
    }

    /// <summary>The timer rang: the door opens, the bowl comes out with the baked layer and leaves; then <paramref name="after"/>.</summary>
    public static void TimerEnd(GameObject steelBowl, GameObject watch, GameObject doorOpen, GameObject doorClose, ParticleSystem? smoke, Action after,
        float bowlOutY = BowlOutY) =>
        TimerEnd(steelBowl, watch, () =>
        {
            doorOpen.SetActive(true);
            if (doorOpen.transform.childCount > 0) doorOpen.transform.GetChild(0).gameObject.SetActive(false);
            doorClose.SetActive(false);
            CakeSounds.Play(9);
        }, smoke, after, bowlOutY);

    /// <summary>The timer rang; <paramref name="reopen"/> opens the door half a second later (each cake shows it its own way).</summary>
    public static void TimerEnd(GameObject steelBowl, GameObject watch, Action reopen, ParticleSystem? smoke, Action after, float bowlOutY = BowlOutY)
    {
        CakeSounds.StopLoop(static s => s.ClockSound);
        CakeSounds.Play(11);
        var bowl = steelBowl.transform;
        HoldHandle.DisableAnimator(bowl.GetChild(1).gameObject);
        HoldHandle.DisableAnimator(steelBowl);
        Steps.Wait(0.5f).Do(reopen).Run();

        CakeSounds.Play(0);
        var cover5 = bowl.GetChild(5);
        var cover6 = bowl.GetChild(6);
        Steps.Tween(() => watch.transform.LocalMoveXTo(-1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() => cover5.LocalMoveYTo(-717f, 0.5f).SetEase(Ease.Linear))
            .Tween(() => cover6.LocalMoveYTo(-717f, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                if (smoke != null) smoke.Play();
            })
            .Tween(() => bowl.LocalMoveYTo(574f, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                CakeSounds.Play(1);
                bowl.LocalMoveYTo(bowlOutY, 0.5f).SetEase(Ease.Linear);
            })
            .Tween(() => bowl.ScaleTo(0.7f, 0.5f))
            .Do(() => cover5.LocalMoveYTo(-2000f, 0.5f).SetEase(Ease.Linear))
            .Tween(() => cover6.LocalMoveYTo(-2000f, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                cover5.gameObject.SetActive(false);
                cover6.gameObject.SetActive(false);
                CakeSounds.Play(2);
                var stars = bowl.GetChild(3).GetComponent<ParticleSystem>();
                if (stars != null) stars.Play();
            })
            .Tween(() => bowl.LocalMoveXTo(-1200f, 0.5f).SetEase(Ease.InBack).SetDelay(1.5f))
            .Do(after)
            .Run();
    }

    static void ShowDoor(GameObject doorOpen, GameObject doorClose, bool open)
    {
        doorOpen.SetActive(open);
        doorClose.SetActive(!open);
    }
}
