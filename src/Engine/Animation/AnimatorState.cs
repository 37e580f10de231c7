using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>A named state of a controller: the clip it plays, its speed and its ways out.</summary>
public sealed class AnimatorState
{
    internal readonly List<AnimatorStateTransition> transitions = new();

    internal AnimatorState(string name, AnimationClip? clip, float speed, int nameHash)
    {
        this.name = name;
        this.clip = clip;
        this.speed = speed;
        this.nameHash = nameHash;
    }

    public string name { get; }
    public AnimationClip? clip { get; set; }
    public float speed { get; set; }
    public int nameHash { get; }
    public IReadOnlyList<AnimatorStateTransition> outgoing => transitions;

    public override string ToString() => name;
}
