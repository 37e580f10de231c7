using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// A key-value tween that is scene data: the scene builder sets its kind and argument table
/// (<c>args = KeyTween.Hash("y", 0.2f, "time", 1f, "looptype", "pingPong")</c>). It starts when enabled (with
/// <see cref="playOnEnable"/>) or when started by its name (<see cref="Play(GameObject, string)"/>), and only runs
/// while the component is enabled: disabling or removing it stops the tween without a message, and enabling it
/// again starts it afresh from where the object is then. The library's own rules (<see cref="KeyTween"/>) apply.
/// </summary>
public class KeyTweenAnimation : Script
{
    public KeyTweenKind kind;
    public Dictionary<string, object?> args = KeyTween.Hash();
    /// <summary>What <see cref="Play(GameObject, string)"/> finds it by.</summary>
    public string tweenName = "";
    public bool playOnEnable = true;

    Tween tween;

    /// <summary>Its tween is alive (waiting for its delay or running).</summary>
    public bool IsPlaying => tween.IsActive();

    protected override void OnEnable()
    {
        if (playOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    /// <summary>Starts the tween anew, ending the one it started before; does nothing while the component is off.</summary>
    public void Play()
    {
        Stop();
        if (!running || isDestroyed) return;
        tween = KeyTween.Start(gameObject, kind, args);
    }

    /// <summary>Ends its tween where it is, without a message.</summary>
    public void Stop()
    {
        tween.Core?.Die();
        tween = default;
    }

    /// <summary>Starts the object's key-value tween components with this name; returns how many were started.</summary>
    public static int Play(GameObject go, string name)
    {
        var n = 0;
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not KeyTweenAnimation k || k.isDestroyed || k.tweenName != name || !k.running) continue;
            k.Play();
            n++;
        }
        return n;
    }

    internal override void ResetForClone()
    {
        base.ResetForClone();
        tween = default;
        args = new Dictionary<string, object?>(args, args.Comparer);
    }
}
