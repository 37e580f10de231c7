namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// What the fries panels share: the finish of a panel (the cheer, its glow, its particles and the Next button
/// bouncing up from scale 0) and the Next handler that swaps it for the next panel, with an interstitial first
/// where the panel asks for one.
/// </summary>
public static class FriesPanel
{
    public const float NextSeconds = 1f;

    /// <summary>All in one frame: the victory sound, the glow on (when there is one), the particles, Next bouncing in (the tween returned).</summary>
    public static Tween Finish(GameObject nextButton, GameObject? roundPS, ParticleSystem[] finalPS)
    {
        PizzaSetSounds.Effect(static s => s.victorySound);
        if (roundPS != null) roundPS.SetActive(true);
        DropTarget.PlayAll(finalPS);
        return PopIn(nextButton, Vector3.one);
    }

    /// <summary>A Next button grows to <paramref name="scale"/> with a bounce.</summary>
    public static Tween PopIn(GameObject button, Vector3 scale) =>
        button.transform.ScaleTo(scale, NextSeconds).SetEase(Ease.OutBounce);

    /// <summary>The panel switch does not wait for the advertisement.</summary>
    public static void Next(GameObject own, GameObject next, bool interstitial)
    {
        if (interstitial) KitchenAds.ShowInterstitial();
        own.SetActive(false);
        next.SetActive(true);
    }

    /// <summary>A prop dropped on its target is taken from its drag: the shared hint goes, its drag and idle animation stop, and its shape unless kept.</summary>
    public static void Take(GameObject prop, bool keepShape = false)
    {
        DropTarget.HideDropIndicator(prop);
        DropTarget.TakeAndLock(prop);
        if (!keepShape) DropTarget.SetShape(prop, false);
        DropTarget.SetAnimator(prop, false);
    }

    /// <summary>Where a hint's holder sits from the object it points at: the hand points up, its fingertip a little under the object's middle.</summary>
    public static readonly Vector2 HintUnder = new(6f, -36f);

    /// <summary>Shows the hint pointing at the object where it is now (only shows it when there is none).</summary>
    public static void ShowOn(GameObject? hint, GameObject? target)
    {
        if (hint == null) return;
        if (target != null)
        {
            hint.transform.position = target.transform.position;
            ((RectTransform)hint.transform).anchoredPosition += HintUnder;
        }
        hint.SetActive(true);
    }

    /// <summary>The index of "Potato1", "Potato2" or "Potato3" (0, 1, 2), or -1 for any other name.</summary>
    public static int PotatoIndex(GameObject item) => item.name switch
    {
        "Potato1" => 0,
        "Potato2" => 1,
        "Potato3" => 2,
        _ => -1,
    };

    /// <summary>Switches the drags of the items on or off, skipping <paramref name="except"/>.</summary>
    public static void SetDrags(GameObject[] items, bool on, GameObject? except = null)
    {
        foreach (var item in items)
            if (item != except) DropTarget.SetDrag(item, on);
    }

    /// <summary>Starts one of the pizza set's clips on its loop source (not muted by the effects switch).</summary>
    public static void Loop(Func<SoundManager_Dekkow1, AudioClip> pick)
    {
        var m = SoundManager_Dekkow1.instance;
        if (m != null) m.PlayLoop(pick(m));
    }

    public static void StopLoop()
    {
        var m = SoundManager_Dekkow1.instance;
        if (m != null) m.StopLoop();
    }
}
