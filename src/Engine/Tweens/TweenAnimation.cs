using System;

namespace KitchenPlay.Engine;

/// <summary>
/// A tween that is scene data: the scene builder sets what it animates and how; it plays when its object is
/// enabled (with <see cref="autoPlay"/>) and can be restarted by its id (<see cref="Tweens.Restart"/>). At the end
/// of its last loop it calls <see cref="onCompleteMethod"/> by name on <see cref="onCompleteTarget"/>.
/// </summary>
public class TweenAnimation : Script
{
    public TweenAnimationKind kind;
    /// <summary>The tweened object; its own object when null. Fade and colour use its Graphic, CanvasGroup or SpriteRenderer.</summary>
    public GameObject? target;
    /// <summary>Position, anchored position (x, y), scale or Euler angles.</summary>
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
    public string id = "";
    public bool autoPlay = true;
    public GameObject? onCompleteTarget;
    public string onCompleteMethod = "";
    /// <summary>Called by code at the same moment as the completion method.</summary>
    public Action? onComplete;

    Tween tween;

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

    /// <summary>Plays the tween on: resumes it when paused, makes it when there is none.</summary>
    public void PlayTween()
    {
        if (tween.IsActive() && !tween.IsComplete()) tween.Play();
        else RestartTween();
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

    internal bool RestartIfStopped(string tweenId)
    {
        if (isDestroyed || id != tweenId || tween.IsActive() || !isActiveAndEnabled) return false;
        tween = Make();
        return true;
    }

    Tween Make()
    {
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
            default:
                if (go.GetComponent<Image>() is not { } img) return Missing("an Image");
                t = img.FillTo(endFloat, duration);
                break;
        }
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
        if (onCompleteTarget != null && onCompleteMethod.Length > 0) onCompleteTarget.SendMessage(onCompleteMethod);
        onComplete?.Invoke();
    }
}
