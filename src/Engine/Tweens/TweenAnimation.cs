using System;

namespace KitchenPlay.Engine;

/// <summary>
/// A tween that is scene data: the scene builder sets what it animates and how; it plays when its object is
/// enabled (with <see cref="autoPlay"/>). Several may sit on one object, each with its own id, and several objects
/// may share an id: <c>Tweens.Restart(obj, "Fade")</c> restarts only that object's "Fade" tweens,
/// <c>Tweens.Restart("Fade")</c> all of them (likewise Play and Pause). At the end of its last loop it calls
/// <see cref="onCompleteMethod"/> by name on <see cref="onCompleteTarget"/>.
/// </summary>
public class TweenAnimation : Script
{
    public TweenAnimationKind kind;
    /// <summary>The tweened object; its own object when null. Fade and colour use its Graphic, CanvasGroup or SpriteRenderer.</summary>
    public GameObject? target;
    /// <summary>Position, anchored position (x, y), scale or Euler angles; for shakes the strength and for punches the punch, per axis.</summary>
    public Vector3 endValue;
    /// <summary>Alpha for Fade, amount for Fill.</summary>
    public float endFloat;
    public Color endColor = Color.white;
    public float duration = 1f;
    public float delay;
    public Ease ease = Tweens.DefaultEase;
    public int loops = 1;
    public LoopType loopType;
    public bool relative;
    public bool ignoreTimeScale;
    public RotateMode rotateMode;
    /// <summary>Shakes: swings a second; punches: half waves in all.</summary>
    public int vibrato = 10;
    /// <summary>Shakes: how far in degrees each swing strays from straight back (0..180).</summary>
    public float randomness = 90f;
    public string id = "";
    public bool autoPlay = true;
    public GameObject? onCompleteTarget;
    public string onCompleteMethod = "";
    /// <summary>Called by code at the same moment as the completion method.</summary>
    public Action? onComplete;

    Tween tween;
    /// <summary>Its tween reached its end; playing does not run it again, restarting does.</summary>
    bool finished;

    public Tween CurrentTween => tween;

    protected override void Awake() => TweenRunner.SceneTweens.Add(this);

    protected override void OnEnable()
    {
        if (autoPlay) RestartTween();
    }

    protected override void OnDestroy()
    {
        TweenRunner.SceneTweens.Remove(this);
        tween.Kill();
    }

    /// <summary>Plays the tween on: resumes it when paused, makes it when it has not run; a finished one stays finished.</summary>
    public void PlayTween()
    {
        if (tween.IsActive()) tween.Play();
        else if (!finished) tween = Make();
    }

    /// <summary>Plays the tween again from the start values it read the first time.</summary>
    public void RestartTween()
    {
        if (tween.IsActive()) tween.Restart();
        else tween = Make();
    }

    public void PauseTween() => tween.Pause();
    public void CompleteTween() => tween.Complete();
    public void KillTween() => tween.Kill();

    /// <summary>A control call that found this component; true when it restarted, played or paused something.</summary>
    internal bool Control(TweenControl what)
    {
        switch (what)
        {
            case TweenControl.Restart:
                RestartTween();
                return tween.IsActive();
            case TweenControl.Play:
                PlayTween();
                return tween.IsPlaying();
            default:
                var was = tween.IsPlaying();
                PauseTween();
                return was;
        }
    }

    /// <summary>A restart or play by id of a scene tween that has no tween now: made while active and enabled.</summary>
    internal bool StartIfNotMade(string tweenId, TweenControl what)
    {
        if (isDestroyed || id != tweenId || tween.IsActive() || !isActiveAndEnabled) return false;
        if (what == TweenControl.Pause || (what == TweenControl.Play && finished)) return false;
        tween = Make();
        return true;
    }

    Tween Make()
    {
        finished = false;
        var go = target != null ? target : gameObject;
        var tr = go.transform;
        Tween t;
        switch (kind)
        {
            case TweenAnimationKind.Move: t = tr.MoveTo(endValue, duration); break;
            case TweenAnimationKind.LocalMove: t = tr.LocalMoveTo(endValue, duration); break;
            case TweenAnimationKind.AnchorMove:
                if (tr is not RectTransform rt) return Missing("a RectTransform");
                t = rt.AnchorMoveTo(endValue, duration);
                break;
            case TweenAnimationKind.Scale: t = tr.ScaleTo(endValue, duration); break;
            case TweenAnimationKind.ShakePosition: t = tr.ShakePosition(duration, endValue, vibrato, randomness); break;
            case TweenAnimationKind.ShakeScale: t = tr.ShakeScale(duration, endValue, vibrato, randomness); break;
            case TweenAnimationKind.ShakeRotation: t = tr.ShakeRotation(duration, endValue.z, vibrato, randomness); break;
            case TweenAnimationKind.PunchPosition: t = tr.PunchPosition(endValue, duration, vibrato); break;
            case TweenAnimationKind.PunchScale: t = tr.PunchScale(endValue, duration, vibrato); break;
            case TweenAnimationKind.PunchRotation: t = tr.PunchRotation(endValue, duration, vibrato); break;
            case TweenAnimationKind.Rotate: t = tr.RotateTo(endValue, duration, rotateMode); break;
            case TweenAnimationKind.LocalRotate: t = tr.LocalRotateTo(endValue, duration, rotateMode); break;
            case TweenAnimationKind.Fade:
                if (go.GetComponent<CanvasGroup>() is { } cg) t = cg.FadeTo(endFloat, duration);
                else if (go.GetComponent<Graphic>() is { } g) t = g.FadeTo(endFloat, duration);
                else if (go.GetComponent<SpriteRenderer>() is { } s) t = s.FadeTo(endFloat, duration);
                else return Missing("a Graphic, CanvasGroup or SpriteRenderer");
                break;
            case TweenAnimationKind.Color:
                if (go.GetComponent<Graphic>() is { } gc) t = gc.ColorTo(endColor, duration);
                else if (go.GetComponent<SpriteRenderer>() is { } sc) t = sc.ColorTo(endColor, duration);
                else return Missing("a Graphic or SpriteRenderer");
                break;
            case TweenAnimationKind.Fill:
                if (go.GetComponent<Image>() is not { } img) return Missing("an Image");
                t = img.FillTo(endFloat, duration);
                break;
            default: return Missing("a kind it knows");
        }
        if (t.Core is { } core) core.SceneOwner = this;
        return t.SetEase(ease).SetDelay(delay).SetLoops(loops, loopType).SetRelative(relative).SetUpdate(ignoreTimeScale)
            .SetId(id.Length > 0 ? id : null).SetAutoKill(false).OnComplete(Completed);
    }

    Tween Missing(string what)
    {
        Log.Warning($"TweenAnimation on '{name}': {kind} needs {what}");
        return default;
    }

    void Completed()
    {
        finished = true;
        if (onCompleteTarget != null && onCompleteMethod.Length > 0) onCompleteTarget.SendMessage(onCompleteMethod);
        onComplete?.Invoke();
    }
}
