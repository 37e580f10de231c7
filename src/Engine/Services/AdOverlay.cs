/*
 * Draws what AdsClient has decided and passes input back to it, keeping only the card's own state.
 * The client's Show calls Open, the driver calls Tick each frame, and taps or a finished countdown
 * call the client, which then calls Close here when the advertisement ends. One card is built at
 * the first Open and reused, while each medium rectangle has its own panel, held in its view's
 * Visual.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>
/// What the simulated network draws: the full-screen advertisement card (clearly labelled, with a large close
/// control that works at once; a rewarded one counts down, pays, then closes) and the medium rectangles. Built
/// from engine UI objects under the ads overlay canvas. Banner strips lie outside the game's view (see
/// <see cref="AdsClient.ReservedTop"/>), so they never cover what the child touches.
/// </summary>
sealed class AdOverlay
{
    public const string ScreenName = "Advertisement";
    public const string CloseName = "Close";
    const int MaxCountdownText = 60;

    static readonly Vector2 BannerSize = new(640, 100);
    static readonly Vector2 RectangleSize = new(600, 500);
    static readonly Color Backdrop = new(0.08f, 0.08f, 0.14f, 0.88f);
    static readonly Color CardColor = new(1f, 0.97f, 0.9f, 1f);
    static readonly Color LabelStrip = new(1f, 0.82f, 0.25f, 1f);
    static readonly Color Ink = new(0.2f, 0.15f, 0.25f, 1f);
    static readonly Color CloseColor = new(0.9f, 0.25f, 0.3f, 1f);
    static readonly Color BannerColor = new(0.55f, 0.85f, 0.95f, 1f);
    /// <summary>
    /// Filled on demand and indexed by whole seconds from 0 to 60, so each text is built once and
    /// later countdowns reuse it.
    /// </summary>
    static readonly string[] countdownTexts = new string[MaxCountdownText + 1];

    readonly AdsClient client;
    readonly Transform root;
    readonly RectTransform banners;
    GameObject? screen;
    Text title = null!;
    Text countdown = null!;
    float remaining;
    bool counting;
    /// <summary>
    /// Second now displayed; -1 lies outside the clamped range, so the first ShowCountdown after
    /// Open writes the text.
    /// </summary>
    int shownSecond = -1;

    public AdOverlay(AdsClient client, Transform root)
    {
        this.client = client;
        this.root = root;
        banners = OverlayUi.Node("Banners", root);
        banners.Stretch();
    }

    public bool IsOpen => screen != null && screen.activeSelf;
    public string Title => screen != null ? title.text : "";
    public string Countdown => counting ? countdown.text : "";

    /// <summary>
    /// The client passes 0 seconds for formats that are not rewarded, where the value goes unused.
    /// A rewarded one opened with 0 seconds pays on the next Tick.
    /// </summary>
    public void Open(FullScreenAd ad, float rewardSeconds)
    {
        Build();
        title.text = TitleOf(ad);
        counting = ad.Format == AdFormat.Rewarded;
        remaining = rewardSeconds;
        shownSecond = -1;
        countdown.gameObject.SetActive(counting);
        if (counting) ShowCountdown();
        // Puts the card after the banners node among the root's children, so it draws over any
        // rectangle.
        screen!.transform.SetAsLastSibling();
        screen.SetActive(true);
    }

    /// <summary>
    /// Stopping the count here means that a rewarded card closed early never reaches PayReward. The
    /// card is only hidden, ready for the next Open.
    /// </summary>
    public void Close()
    {
        counting = false;
        if (screen != null) screen.SetActive(false);
    }

    public void Tick(float dt)
    {
        if (!counting) return;
        remaining -= dt;
        // The small tolerance absorbs rounding left by repeated subtraction, which could otherwise
        // delay the reward by a frame.
        if (remaining <= 1e-4f)
        {
            // Cleared before the call because PayReward comes back into Close through PressClose,
            // and a later Tick must not pay again.
            counting = false;
            client.PayReward();
            return;
        }
        ShowCountdown();
    }

    void ShowCountdown()
    {
        // Rounds up, so 4.2 seconds left reads 5; the clamp keeps the index inside the cache, so
        // 75 seconds reads 60 until the count drops below that.
        var s = Math.Clamp((int)MathF.Ceiling(remaining), 0, MaxCountdownText);
        if (s == shownSecond) return;
        shownSecond = s;
        countdown.text = countdownTexts[s] ??= "Reward in " + s;
    }

    static string TitleOf(FullScreenAd ad)
    {
        // The unit id's prefix decides the wording: a rewarded "test-rewarded" gives "Test
        // rewarded video".
        var test = ad.UnitId.StartsWith("test-", StringComparison.Ordinal) ? "Test " : "";
        return ad.Format switch
        {
            AdFormat.Rewarded => test + "rewarded video",
            AdFormat.AppOpen => test + "app-open advertisement",
            _ => test + "advertisement",
        };
    }

    void Build()
    {
        if (screen != null) return;
        var backdrop = OverlayUi.FullScreen(ScreenName, root, Backdrop);
        screen = backdrop.gameObject;

        var card = OverlayUi.Panel("Card", screen.transform, new Vector2(1200, 760), CardColor);
        OverlayUi.Pressable(card, Tap);
        var strip = OverlayUi.Panel("LabelStrip", card.transform, new Vector2(1200, 100), LabelStrip);
        OverlayUi.Place(strip.rectTransform, AdPosition.Top, Vector2.zero);
        // Lets a tap on the strip through to the card beneath, so it still counts as a click.
        strip.raycastTarget = false;
        OverlayUi.Label("Label", strip.transform, "Advertisement", 56, new Vector2(1100, 100), Ink);
        title = OverlayUi.Label("Title", card.transform, "", 72, new Vector2(1100, 160), Ink);
        title.rectTransform.anchoredPosition = new Vector2(0, 60);
        OverlayUi.Label("Note", card.transform, "Nothing here is real: a simulated advertisement", 36, new Vector2(1100, 80), Ink)
            .rectTransform.anchoredPosition = new Vector2(0, -60);
        countdown = OverlayUi.Label("Countdown", card.transform, "", 64, new Vector2(1100, 120), Ink);
        countdown.rectTransform.anchoredPosition = new Vector2(0, -220);

        var close = OverlayUi.Panel(CloseName, card.transform, new Vector2(200, 200), CloseColor);
        OverlayUi.Place(close.rectTransform, AdPosition.TopRight, new Vector2(60, 60));
        OverlayUi.Label("X", close.transform, "X", 130, new Vector2(200, 200), Color.white);
        OverlayUi.Pressable(close, PressClose);
        // Stays hidden until Open has set the title and countdown.
        screen.SetActive(false);

        void Tap() => client.Click();
        void PressClose() => client.PressClose();
    }

    /// <summary>Draws, hides or removes a banner view's rectangle to match its state; strips are the host's to draw.</summary>
    public void UpdateBanner(BannerView view)
    {
        if (view.IsStrip) return;
        if (view.IsDestroyed)
        {
            // Visual is null if the view never appeared; clearing it afterwards makes a repeated
            // update harmless.
            if (view.Visual != null) EngineObject.Destroy(view.Visual);
            view.Visual = null;
            return;
        }
        if (!view.IsOnScreen)
        {
            // Hiding keeps the panel, so showing the view again needs no rebuild.
            if (view.Visual != null) view.Visual.SetActive(false);
            return;
        }
        if (view.Visual == null)
        {
            // Size and position are read only when the panel is first made; later updates just
            // switch it on or off.
            var size = view.Size == AdSize.Banner ? BannerSize : RectangleSize;
            var panel = OverlayUi.Panel((view.Size == AdSize.Banner ? "Banner " : "Rectangle ") + view.Position, banners, size, BannerColor);
            OverlayUi.Place(panel.rectTransform, view.Position, Vector2.zero);
            OverlayUi.Label("Label", panel.transform, "Advertisement", view.Size == AdSize.Banner ? 40 : 56, size, Ink);
            view.Visual = panel.gameObject;
        }
        view.Visual.SetActive(true);
    }
}
