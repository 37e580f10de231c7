/*
 * Builds the tabbed pages of the sweet shop's effects test scene, so that looping effects, fades
 * and one-shots, and GUI widgets can be looked at separately. Pages fills two new pages through
 * FadesAndBlinks, OneShots and Widgets, and takes the looping page ready-made from its caller. It
 * then gives each tab a set of on and off switches covering all the page roots, and hides
 * everything but the first page. The canvas must already hold "ClockTime" when Pages is called.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class SweetShopEffectsTestScene
{
    /// <summary>
    /// One name per row of the pages table, in the same order; a name without a row would give a
    /// tab that hides everything.
    /// </summary>
    static readonly string[] TabNames = { "Loops", "Fades", "Widgets" };

    /// <summary>The tab header over three pages: the looping effects, the fades, blinks and one-shots, the GUI widgets.</summary>
    void Pages(Transform world, Transform canvas)
    {
        var fades = SceneKit.Node(null, "FadesPage").transform;
        // Canvas pictures cannot sit under the world node, so this page has two roots that must be
        // shown and hidden together.
        var fadesUi = SceneKit.Group(canvas, "FadesUi", Vector2.zero);
        FadesAndBlinks(fades, fadesUi);
        OneShots(fades);
        var widgets = SceneKit.Node(null, "WidgetsPage").transform;
        Widgets(widgets);

        // Each row holds the roots that belong to one tab. A root left out of its row would not be
        // switched by the tabs.
        GameObject[][] pages =
        {
            new[] { world.gameObject, canvas.Find("ClockTime")!.gameObject },
            new[] { fades.gameObject, fadesUi.gameObject },
            new[] { widgets.gameObject },
        };
        var row = SceneKit.Group(canvas, "Tabs", new Vector2(0f, 470f));
        for (var i = 0; i < TabNames.Length; i++)
        {
            // The first tab gets the lit picture because its page is the one left showing; the
            // tabs stand at x -280, 0 and 280.
            var tab = SceneKit.PlainButton(row, "Tab" + i, Art(i == 0 ? "lipstick/tab-on" : "lipstick/tab-off"), new Vector2(-280f + 280f * i, 0f),
                new Vector2(260f, 90f));
            SceneKit.Label(tab.transform, "Name", TabNames[i], Vector2.zero, new Vector2(240f, 80f), 44, Color.Hex("#4A2C4F"));
            // Each tab sets all five roots, not just its own, so it works whichever page was open.
            // Tab 1, for example, shows the two fades roots and hides the world, the clock and the
            // widgets.
            for (var p = 0; p < pages.Length; p++)
                foreach (var shown in pages[p])
                    tab.AlsoSetActive(shown, p == i);
        }
        var header = SceneKit.Node(canvas, "Header").AddComponent<HeaderSelection>();
        header.ParentObj = row.gameObject;
        header.SelectedImage = Sprite("lipstick/tab-on");
        header.PreviousImage = Sprite("lipstick/tab-off");
        // Needs the loop above to have made the tabs, and has to name the same tab that was drawn
        // lit.
        header.CurrentCharacter = row.GetChild(0).gameObject;

        // Comes after the pages are filled and leaves the looping page on, in agreement with the
        // lit tab.
        foreach (var later in new[] { fades.gameObject, fadesUi.gameObject, widgets.gameObject }) later.SetActive(false);
    }

    void FadesAndBlinks(Transform page, Transform ui)
    {
        // Columns share a picture: the top row fades in and the row below fades out, so each pair
        // can be compared directly.
        Add<_IceCreamFadeColorEffect>(page, "FadingInJar", "jam-jar", new Vector3(-7.5f, 2.2f, 0f), 0.7f);
        Add<_IceCreamFadeOnSprite>(page, "FadingInLollipop", "lollipop", new Vector3(-5.5f, 2.2f, 0f), 0.7f);
        Add<_IceCreamFadeOnMarshmellows>(page, "SlowlyFadingInStar", "star", new Vector3(-3.5f, 2.2f, 0f), 0.7f);
        Add<_IceCreamFadeOffColorEffect>(page, "FadingOutJar", "jam-jar", new Vector3(-7.5f, -0.3f, 0f), 0.7f);
        Add<_IceCreamFadeOffColorEffectSprite>(page, "FadingOutLollipop", "lollipop", new Vector3(-5.5f, -0.3f, 0f), 0.7f);
        Add<_IceCreamFadeOffMarshmellows>(page, "SlowlyFadingOutStar", "star", new Vector3(-3.5f, -0.3f, 0f), 0.7f);

        // This gem gets its own delays, 0.3 and 1.2 seconds, while the one beside it keeps its
        // component's defaults.
        var eyes = Add<_IceCreamBlinkEffectSprite>(page, "BlinkingGem", "gem", new Vector3(-7.5f, -3f, 0f));
        (eyes.EyesOn_TimeDelay, eyes.EyesOff_TimeDelay) = (0.3f, 1.2f);
        Add<_IceCreamBlinkEffect>(page, "TwinklingGem", "gem", new Vector3(-5.5f, -3f, 0f));
        // These two blinkers go on canvas pictures, which is why they hang from the UI root and
        // are placed in canvas units.
        var blink = SceneKit.Picture(ui, "BlinkingCandy", Art("candy-button"), new Vector2(-350f, -300f), new Vector2(240f, 140f))
            .gameObject.AddComponent<BlinkEffectCanvas>();
        (blink.BlinktimeOff, blink.BlinktimeOn) = (0.4f, 0.8f);
        SceneKit.Picture(ui, "BlinkingLine", Art("card_machine/line"), new Vector2(-350f, -400f), new Vector2(200f, 24f)).gameObject.AddComponent<ATMLines>();
    }

    void OneShots(Transform page)
    {
        var pop = Add<ScaleAndSoundEffect>(page, "PoppingCandy", "candy-button", new Vector3(0.5f, 2.2f, 0f));
        pop.DelayTime = 0.5f;
        // Starts at 0.3 of full size, so there is something to see during the half-second delay
        // before the pop.
        pop.transform.localScale = new Vector3(0.3f, 0.3f, 1f);
        var badge = Add<_IceCreamScaleEffect>(page, "Badge", "lipstick/badge", new Vector3(3f, 2.2f, 0f));
        // Scale 0 hides the badge until its effect enlarges it.
        badge.transform.localScale = new Vector3(0f, 0f, 1f);
        Add<_IceCreamAnimateTitleEffect>(page, "Title", "lipstick/title", new Vector3(3f, -0.3f, 0f), 0.8f);
        Add<_IceCreamMoveByEffect>(page, "RisingBalloon", "balloon", new Vector3(6.2f, -2.2f, 0f), 0.7f);
        Add<_IceCreamMoveToEffect>(page, "FallingBalloon", "balloon", new Vector3(7.8f, 2.6f, 0f), 0.7f);
        var cloud = Add<_IceCreamCloudMovement>(page, "Cloud", "cloud", new Vector3(-12f, 4.1f, 0f), 0.6f);
        // The cloud starts at x -12, beyond the view's left edge at -9.6, so it is marked as an
        // object that crosses the edge.
        CrossesViewEdge.Mark(cloud.gameObject);
        var swing = Add<RotateEffect>(page, "SwingingPinwheel", "pinwheel", new Vector3(0.5f, -3f, 0f), 0.8f);
        // The swing goes to 35 degrees in 0.6 seconds, overshooting a little because of OutBack,
        // and returns to 0 in 0.8, about 1.4 seconds in all.
        swing.RotationVariables = new ObjectRotationVariables
        {
            RotationAxisValue = 35f,
            Time_ToReturnNewPosition = 0.6f,
            Easetype = Ease.OutBack,
            RotationAxisValue_OriginalPosition = 0f,
            Time_ToReturnOriginalPosition = 0.8f,
        };
        var sprite = swing.GetComponent<SpriteRenderer>()!;
        SceneKit.WorldShape(sprite);
        // The click is bound by method name, and nameof makes a rename of the method show up at
        // compile time.
        swing.gameObject.AddComponent<PointerTrigger>().On(PointerTriggerKind.PointerClick).AddPersistent(swing, nameof(RotateEffect.GameObjectRotateEffectOnMouseUp));
    }

    void Widgets(Transform page)
    {
        var move = SceneKit.Node(page, "MovingButton").AddComponent<ValueToEfffect>();
        // Both rectangles start equal so that the button begins at rest; the active one has the
        // same size and x, with y 110 greater.
        move.button = move.initialPosition = new Rect(260f, 20f, 100f, 55f);
        move.activePosition = new Rect(260f, 130f, 100f, 55f);
        SceneKit.Node(page, "FlippingButton").AddComponent<_IceCreamRotatingGUI>();
        var grow = SceneKit.Node(page, "GrowingButton").AddComponent<_IceCreamScalingButton>();
        grow.buttonPosition = new Vector2(125f, 300f);
        var menu = SceneKit.Node(page, "SlidingMenu").AddComponent<_IceCreamSlidingMenu>();
        menu.img = Sprite("lipstick/aisle");
        menu.prevButton = Sprite("arrow-right");
        menu.nextButton = Sprite("arrow-right");
        // The kid is a world sprite, unlike the four widgets above, which are bare nodes with only
        // a component.
        Add<PlayerMovement>(page, "FollowingKid", "kid", new Vector3(5f, -2.5f, 0f));
    }
}
