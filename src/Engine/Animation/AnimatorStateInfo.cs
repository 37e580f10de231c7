using System;

namespace KitchenPlay.Engine;

/// <summary>What an animator's layer plays now. Normalized time keeps growing past 1 (a loop counts its passes).</summary>
public readonly struct AnimatorStateInfo
{
    const string Prefix = AnimatorController.BaseLayerName + ".";
    readonly AnimatorState? state;

    internal AnimatorStateInfo(AnimatorState? state, float normalizedTime, float length, bool loop, float speed)
    {
        this.state = state;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.loop = loop;
        this.speed = speed;
    }

    public float normalizedTime { get; }
    /// <summary>Length of the state's clip in seconds.</summary>
    public float length { get; }
    public bool loop { get; }
    public float speed { get; }
    public string stateName => state?.name ?? "";
    public int shortNameHash => state?.nameHash ?? 0;
    public int fullPathHash => state == null ? 0 : Animator.StringToHash(Prefix + state.name);

    /// <summary>True for the state's name or "Base Layer.name".</summary>
    public bool IsName(string name)
    {
        if (state == null) return false;
        if (name == state.name) return true;
        return name.StartsWith(Prefix, StringComparison.Ordinal) && name.AsSpan(Prefix.Length).SequenceEqual(state.name.AsSpan());
    }

    public override string ToString() => $"{stateName} {normalizedTime:0.###}";
}
