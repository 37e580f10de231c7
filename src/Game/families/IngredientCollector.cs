namespace KitchenPlay.Game;

/// <summary>
/// The steps of the ingredient collector family: the bowl's entry, a prop sliding in and wiggling, the acceptance
/// of a prop at the drop zone, a prop's pour into the bowl, the frame swaps of a tipping bottle and the four-shake
/// chain of a shaker. Each collector (pizza dough, pizza sauce, the later kitchens' bowls) strings them together
/// in its own order. Motion is tweens in scaled time; waits are the tween service's delayed calls (real time).
/// </summary>
public static class IngredientCollector
{
    public const float SlideSeconds = 0.5f;
    public const float WiggleSeconds = 0.2f;
    public const float FrameGap = 0.06f;

    /// <summary>The usual wait between a pour's stream starting and the bowl's fill growing.</summary>
    public const float StreamLead = 0.3f;

    /// <summary>
    /// The bowl comes in: an anchored move, then (<paramref name="arrived"/> first) a tilt to <paramref name="tilt"/>
    /// and back (0.2 s each); <paramref name="settled"/> runs <paramref name="wait"/> seconds after the tilt back starts.
    /// </summary>
    public static void BowlIn(RectTransform bowl, Vector2 at, float seconds, float wait, Action settled, float tilt = -15f, Action? arrived = null) =>
        Steps.Tween(() => bowl.AnchorMoveTo(at, seconds))
            .Do(arrived)
            .Tween(() => bowl.RotateZTo(tilt, WiggleSeconds))
            .Do(() => bowl.RotateZTo(0f, WiggleSeconds))
            .Wait(wait)
            .Do(settled)
            .Run();

    /// <summary>A prop slides along x to <paramref name="x"/>, tilts to <paramref name="wiggle"/> and back; then <paramref name="arrived"/>.</summary>
    public static void SlideIn(GameObject prop, float x, float wiggle, Action? arrived = null)
    {
        var t = prop.transform;
        Steps.Tween(() => t.LocalMoveXTo(x, SlideSeconds))
            .Then(done => Wiggle(t, wiggle, done))
            .Do(arrived)
            .Run();
    }

    /// <summary>Tilts to the angle and back, 0.2 s each.</summary>
    public static void Wiggle(Transform t, float angle, Action? done = null) =>
        Steps.Tween(() => t.RotateZTo(angle, WiggleSeconds))
            .Tween(() => t.RotateZTo(0f, WiggleSeconds))
            .Do(done)
            .Run();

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
        DropTarget.HideDropIndicator(prop);
        DropTarget.SetSorting(prop, sorting);
        DropTarget.SetShape(prop, false);
        if (stopAnimator) DropTarget.SetAnimator(prop, false);
        if (snapScale) prop.transform.ScaleTo(Vector3.one, 0.1f);
        DropTarget.TakeAndLock(prop);
    }

    /// <summary>
    /// A prop at its pour position pours itself into the bowl: it tips (showing its tipping frames), its stream
    /// starts with its sound, the bowl's fill grows to full size (or fills up) <see cref="PourSetup.StreamLead"/> later, the prop tips
    /// back (showing its frames back); then <paramref name="poured"/>.
    /// </summary>
    public static void Pour(GameObject prop, PourSetup pour, Action poured)
    {
        var t = prop.transform;
        var chain = Steps.Tween(() => t.RotateZTo(pour.Tilt, pour.TiltSeconds))
            .Then(done => ShowFrames(prop, pour.Frames, pour.FramesWait, done))
            .Do(() =>
            {
                if (pour.Stream != null) pour.Stream.Play();
                pour.Sound?.Invoke();
            })
            .Wait(pour.StreamLead)
            .Do(pour.WhileFilling)
            .Tween(() => pour.FillsAmount ? pour.Fill.GetComponent<Image>()!.FillTo(1f, pour.FillSeconds) : pour.Fill.transform.ScaleTo(Vector3.one, pour.FillSeconds))
            .Do(pour.Filled)
            .Tween(() => t.RotateZTo(0f, pour.BackSeconds).SetDelay(pour.BackDelay));
        if (pour.BackFrames.Length > 0 || pour.BackWait > 0f) chain.Then(done => ShowFrames(prop, pour.BackFrames, pour.BackWait, done));
        chain.Do(poured).Run();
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
    /// and showing the shaker's first child (the falling powder) while it dips, with <paramref name="dipSound"/>;
    /// ends upright, 0.3 s after the last shake. Without a powder group only the falling powder shows.
    /// </summary>
    public static void Shake(GameObject shaker, CanvasGroup? powder, ShakeSpots spots, Action? dipSound, Action done)
    {
        var t = shaker.transform;
        var stream = t.GetChild(0).gameObject;
        void Dip(float alpha)
        {
            dipSound?.Invoke();
            stream.SetActive(true);
            if (powder != null) powder.FadeTo(alpha, 0.1f);
        }
        void Lift() => stream.SetActive(false);

        // Each shake goes up to the high spot (0.3 s), starts the powder and dips (0.1 s), then stops it.
        StepChain TwoShakes(StepChain chain, Vector3 high, Vector3 firstDip, Vector3 secondDip, float firstAlpha, float secondAlpha) => chain
            .Tween(() => t.LocalMoveTo(high, 0.3f))
            .Do(() => Dip(firstAlpha))
            .Tween(() => t.LocalMoveTo(firstDip, 0.1f))
            .Do(Lift)
            .Tween(() => t.LocalMoveTo(high, 0.3f))
            .Do(() => Dip(secondAlpha))
            .Tween(() => t.LocalMoveTo(secondDip, 0.1f))
            .Do(Lift);

        var right = TwoShakes(Steps.Tween(() => t.RotateZTo(140f, 0.4f)), spots.RightHigh, spots.FirstDip, spots.RightDip, 0.3f, 0.5f)
            .Tween(() => t.LocalMoveTo(spots.Cross, 0.4f))
            .Tween(() => t.RotateZTo(-140f, 0.4f));
        TwoShakes(right, spots.LeftHigh, spots.FirstLeftDip, spots.LeftDip, 0.8f, 1f)
            .Wait(0.3f)
            .Tween(() => t.RotateZTo(0f, 0.4f))
            .Do(done)
            .Run();
    }

    /// <summary>The dip shakes of <paramref name="s"/>: to the bowl, tipped, one dip per alpha, upright again; then <paramref name="done"/>.</summary>
    public static void DipShakes(GameObject shaker, DipShakeSetup s, Action done)
    {
        var t = shaker.transform;
        var powder = t.GetChild(0).gameObject;
        var chain = Steps.Tween(() => t.LocalMoveTo(s.At, s.MoveSeconds))
            .Tween(() => t.RotateZTo(s.Tilt, s.TiltSeconds));
        foreach (var alpha in s.Alphas)
        {
            var a = alpha;
            chain.Do(() =>
                {
                    s.Sound?.Invoke();
                    powder.SetActive(true);
                })
                .Tween(() => t.LocalMoveTo(s.Dip, s.DipSeconds))
                .Do(() =>
                {
                    var c = s.Layer.color;
                    s.Layer.color = new Color(c.r, c.g, c.b, a);
                    powder.SetActive(false);
                })
                .Tween(() => t.LocalMoveTo(s.High, s.HighSeconds));
        }
        chain.Tween(() => t.RotateZTo(0f, s.BackSeconds)).Do(done).Run();
    }

    /// <summary>The pieces fall; <see cref="PieceFallSetup.FallSeconds"/> later their holder is in the bowl; then <paramref name="landed"/>.</summary>
    public static void FallInto(PieceFallSetup s, Action landed)
    {
        foreach (var piece in s.Pieces)
        {
            DropTarget.SetShape(piece, true);
            var body = piece.GetComponent<Rigidbody2D>() ?? piece.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Dynamic;
            body.constraints = RigidbodyConstraints2D.None;
            body.gravityScale = s.GravityScale;
        }
        Steps.Wait(s.FallSeconds)
            .Do(() =>
            {
                if (s.Holder != null) s.Holder.transform.SetParent(s.Into, true);
            })
            .Do(landed)
            .Run();
    }

    /// <summary>The pieces stay where they are: still bodies without gravity or shapes, every motion frozen.</summary>
    public static void Freeze(GameObject[] pieces)
    {
        foreach (var piece in pieces)
        {
            DropTarget.SetShape(piece, false);
            var body = piece.GetComponent<Rigidbody2D>();
            if (body == null) continue;
            body.bodyType = RigidbodyType2D.Kinematic;
            body.gravityScale = 0f;
            body.velocity = Vector2.zero;
            body.angularVelocity = 0f;
            body.constraints = RigidbodyConstraints2D.FreezeAll;
        }
    }

    /// <summary>The egg of <paramref name="s"/> knocked twice on the rim, cracked and dripped into the bowl; then <paramref name="done"/>.</summary>
    public static void CrackEgg(GameObject egg, EggCrackSetup s, Action done)
    {
        var t = egg.transform;
        var drip = t.GetChild(0).gameObject;
        Steps.Tween(() => t.LocalMoveTo(s.Rim, 0.5f))
            .Do(s.KnockSound)
            .Tween(() => t.LocalMoveTo(s.Knock, 0.1f))
            .Tween(() => t.LocalMoveTo(s.Rim, 0.2f))
            .Do(s.KnockSound)
            .Tween(() => t.LocalMoveTo(s.Knock, 0.1f))
            .Do(() =>
            {
                s.CrackSound?.Invoke();
                DropTarget.ShowSprite(egg, s.Cracked);
            })
            .Tween(() => t.LocalMoveTo(s.Open, 0.4f))
            .Do(() => DropTarget.ShowSprite(egg, s.Opened))
            .Tween(() => t.LocalMoveTo(s.Drip, 0.4f))
            .Wait(0.2f)
            .Do(() => drip.SetActive(true))
            .Tween(() => drip.GetComponent<Image>()!.FillTo(1f, 0.3f))
            .Do(() =>
            {
                drip.SetActive(false);
                s.Layer.SetActive(true);
            })
            .Do(done)
            .Run();
    }
}
