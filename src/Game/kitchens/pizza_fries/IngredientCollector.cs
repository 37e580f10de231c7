namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The shared steps of the ingredient collector family: the bowl's entry, a prop sliding in and wiggling, the
/// acceptance of a prop at the drop zone, frame swaps of a tipping bottle and the four-shake chain of a shaker.
/// Each collector (pizza dough, pizza sauce, the later kitchens' bowls) strings them together in its own order.
/// Motion is tweens in scaled time; waits are the tween library's delayed calls (real time).
/// </summary>
public static class IngredientCollector
{
    public const float SlideSeconds = 0.5f;
    public const float WiggleSeconds = 0.2f;
    public const float FrameGap = 0.06f;

    /// <summary>
    /// The bowl comes in: an anchored move, then a tilt to -15 and back (0.2 s each); <paramref name="settled"/>
    /// runs <paramref name="wait"/> seconds after the tilt back starts.
    /// </summary>
    public static void BowlIn(RectTransform bowl, Vector2 at, float seconds, float wait, Action settled)
    {
        bowl.AnchorMoveTo(at, seconds).OnComplete(() =>
            bowl.RotateZTo(-15f, WiggleSeconds).OnComplete(() =>
            {
                bowl.RotateZTo(0f, WiggleSeconds);
                Tweens.DelayedCall(wait, settled);
            }));
    }

    /// <summary>A prop slides along x to <paramref name="x"/>, tilts to <paramref name="wiggle"/> and back; then <paramref name="arrived"/>.</summary>
    public static void SlideIn(GameObject prop, float x, float wiggle, Action? arrived = null)
    {
        var t = prop.transform;
        t.LocalMoveXTo(x, SlideSeconds).OnComplete(() => Wiggle(t, wiggle, arrived));
    }

    /// <summary>Tilts to the angle and back, 0.2 s each.</summary>
    public static void Wiggle(Transform t, float angle, Action? done = null) =>
        t.RotateZTo(angle, WiggleSeconds).OnComplete(() => t.RotateZTo(0f, WiggleSeconds).OnComplete(done));

    /// <summary>The prop may be picked up: its idle animation and its drag are switched on.</summary>
    public static void Unlock(GameObject prop)
    {
        DropTarget.SetAnimator(prop, true);
        DropTarget.SetDrag(prop, true);
    }

    /// <summary>
    /// The acceptance of a prop (the finger still holds it): the shared drop hint goes, the prop is raised to
    /// <paramref name="sorting"/>, loses its shape (and, when asked, its idle animation), snaps to scale 1 over
    /// 0.1 s when asked, is marked as taken and its drag is switched off.
    /// </summary>
    public static void Accept(GameObject prop, int sorting, bool stopAnimator, bool snapScale)
    {
        DropTarget.HideDropIndicator();
        DropTarget.SetSorting(prop, sorting);
        DropTarget.SetShape(prop, false);
        if (stopAnimator) DropTarget.SetAnimator(prop, false);
        if (snapScale) prop.transform.ScaleTo(Vector3.one, 0.1f);
        DropTarget.TakeAndLock(prop);
    }

    /// <summary>Shows the frames on the prop's image in turn, <see cref="FrameGap"/> apart (each at its own size); <paramref name="after"/> runs <paramref name="tail"/> seconds after the last.</summary>
    public static void ShowFrames(GameObject prop, Sprite[] frames, float tail, Action after)
    {
        if (frames.Length == 0)
        {
            Tweens.DelayedCall(tail, after);
            return;
        }
        DropTarget.ShowSprite(prop, frames[0]);
        for (var i = 1; i < frames.Length; i++)
        {
            var frame = frames[i];
            Tweens.DelayedCall(FrameGap * i, () => DropTarget.ShowSprite(prop, frame));
        }
        Tweens.DelayedCall(FrameGap * (frames.Length - 1) + tail, after);
    }

    /// <summary>
    /// Four shakes over the bowl, two on each side, each stepping the powder's group alpha up (0.3, 0.5, 0.8, 1)
    /// and showing the shaker's first child (the falling powder) while it dips; ends upright, 0.3 s after the last shake.
    /// </summary>
    public static void Shake(GameObject shaker, CanvasGroup powder, ShakeSpots spots, Action done)
    {
        var t = shaker.transform;
        var stream = t.GetChild(0).gameObject;
        t.RotateZTo(140f, 0.4f).OnComplete(() =>
            t.LocalMoveTo(spots.RightHigh, 0.3f).OnComplete(() =>
            {
                Dip(stream, powder, 0.3f);
                t.LocalMoveTo(spots.FirstDip, 0.1f).OnComplete(() =>
                {
                    stream.SetActive(false);
                    t.LocalMoveTo(spots.RightHigh, 0.3f).OnComplete(() =>
                    {
                        Dip(stream, powder, 0.5f);
                        t.LocalMoveTo(spots.RightDip, 0.1f).OnComplete(() =>
                        {
                            stream.SetActive(false);
                            t.LocalMoveTo(spots.Cross, 0.4f).OnComplete(() =>
                                t.RotateZTo(-140f, 0.4f).OnComplete(() =>
                                    t.LocalMoveTo(spots.LeftHigh, 0.3f).OnComplete(() =>
                                    {
                                        Dip(stream, powder, 0.8f);
                                        t.LocalMoveTo(spots.LeftDip, 0.1f).OnComplete(() =>
                                        {
                                            stream.SetActive(false);
                                            t.LocalMoveTo(spots.LeftHigh, 0.3f).OnComplete(() =>
                                            {
                                                Dip(stream, powder, 1f);
                                                t.LocalMoveTo(spots.LeftDip, 0.1f).OnComplete(() =>
                                                {
                                                    stream.SetActive(false);
                                                    Tweens.DelayedCall(0.3f, () => t.RotateZTo(0f, 0.4f).OnComplete(done));
                                                });
                                            });
                                        });
                                    })));
                        });
                    });
                });
            }));
    }

    static void Dip(GameObject stream, CanvasGroup powder, float alpha)
    {
        KitchenSound.Effect(static s => s.brushSound);
        stream.SetActive(true);
        powder.FadeTo(alpha, 0.1f);
    }
}
