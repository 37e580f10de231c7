/*
 * Turns calls on UI and sprite components into tweens. Each extension method chooses a
 * TweenProperty, packs its end value into a TweenValue and hands both to Make, which gets a core
 * from TweenRunner.Create, sets its end and channel mask and wraps it in a Tween. The channel that
 * holds the value and the bits of the mask must agree, since Make does not check them.
 */
namespace KitchenPlay.Engine;

/// <summary>Tweens of UI rectangles, colours, fades and fill amounts.</summary>
public static class UiTweens
{
    static Tween Make(EngineObject target, TweenProperty p, TweenValue end, float duration, int mask = 15)
    {
        var c = TweenRunner.Create(p, target, duration);
        c.EndInput = end;
        // Keeps the channels that are both asked for here and present in FullMask; the default 15
        // (binary 1111) asks for all four.
        c.Mask = mask & c.FullMask;
        return new Tween(c);
    }

    /// <summary>Moves the anchored position (canvas units).</summary>
    public static Tween AnchorMoveTo(this RectTransform t, Vector2 end, float duration) => Make(t, TweenProperty.AnchoredPosition, TweenValue.From(end), duration);
    public static Tween AnchorMoveXTo(this RectTransform t, float x, float duration) => Make(t, TweenProperty.AnchoredPosition, new TweenValue(x), duration, 1);
    /// <summary>
    /// The end value sits in y, so the mask is 2 (bit 1); the 0 in x only fills the slot.
    /// </summary>
    public static Tween AnchorMoveYTo(this RectTransform t, float y, float duration) => Make(t, TweenProperty.AnchoredPosition, new TweenValue(0, y), duration, 2);
    public static Tween SizeTo(this RectTransform t, Vector2 end, float duration) => Make(t, TweenProperty.SizeDelta, TweenValue.From(end), duration);

    /// <summary>Tweens the colour, alpha included.</summary>
    public static Tween ColorTo(this Graphic g, Color end, float duration) => Make(g, TweenProperty.GraphicColor, TweenValue.From(end), duration);

    /// <summary>Tweens only the alpha of the colour.</summary>
    public static Tween FadeTo(this Graphic g, float alpha, float duration) => Make(g, TweenProperty.GraphicColor, new TweenValue(0, 0, 0, alpha), duration, 8);

    /// <summary>
    /// Alpha is this property's single number, so it goes in x, not in w as for a colour.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup g, float alpha, float duration) => Make(g, TweenProperty.CanvasGroupAlpha, new TweenValue(alpha), duration);

    public static Tween ColorTo(this SpriteRenderer s, Color end, float duration) => Make(s, TweenProperty.SpriteColor, TweenValue.From(end), duration);
    /// <summary>
    /// Mask 8 is bit 3, the w channel, where TweenValue keeps a colour's alpha.
    /// </summary>
    public static Tween FadeTo(this SpriteRenderer s, float alpha, float duration) => Make(s, TweenProperty.SpriteColor, new TweenValue(0, 0, 0, alpha), duration, 8);

    /// <summary>Tweens the fill amount (kept within 0..1 by the image).</summary>
    public static Tween FillTo(this Image image, float amount, float duration) => Make(image, TweenProperty.ImageFill, new TweenValue(amount), duration);
}
