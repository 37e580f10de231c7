using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>
/// States, parameters and transitions shared by the animators that use it. Authored by scene builders:
/// <code>new AnimatorController("mixer").State("idle", idle, isDefault: true).State("mix", mix)
///     .Transition("idle", "mix", AnimatorCondition.Trigger("Mix")).Transition("mix", "idle")</code>
/// A transition without conditions waits for the end of its state (exit time 1).
/// Parameters named in conditions are declared with the condition's type.
/// </summary>
public sealed class AnimatorController
{
    public const string BaseLayerName = "Base Layer";
    const string BaseLayerPrefix = BaseLayerName + ".";

    readonly List<AnimatorState> stateList = new();
    readonly Dictionary<string, AnimatorState> stateByName = new();
    readonly List<AnimatorControllerParameter> parameterList = new();
    readonly Dictionary<string, AnimatorControllerParameter> parameterByName = new();
    internal readonly List<AnimatorStateTransition> anyStateTransitions = new();

    public AnimatorController(string name = "Controller") { this.name = name; }

    public string name { get; }
    public AnimatorState? defaultState { get; private set; }
    public IReadOnlyList<AnimatorState> states => stateList;
    public IReadOnlyList<AnimatorControllerParameter> parameters => parameterList;
    internal int ParameterCount => parameterList.Count;
    internal List<AnimatorControllerParameter> ParameterList => parameterList;

    /// <summary>A controller with one state that plays the clip, named after it.</summary>
    public static AnimatorController Single(AnimationClip clip, float speed = 1f) =>
        new AnimatorController(clip.name).State(clip.name, clip, isDefault: true, speed: speed);

    /// <summary>Adds a state. The first state added is the default unless another says it is.</summary>
    public AnimatorController State(string name, AnimationClip? clip, bool isDefault = false, float speed = 1f)
    {
        if (stateByName.ContainsKey(name))
        {
            Log.Error($"Animator controller '{this.name}' already has a state '{name}'");
            return this;
        }
        var state = new AnimatorState(name, clip, speed, Animator.StringToHash(name));
        stateList.Add(state);
        stateByName[name] = state;
        stateByName[BaseLayerPrefix + name] = state;
        if (isDefault || defaultState == null) defaultState = state;
        return this;
    }

    /// <summary>From one state to another when the conditions hold; with no conditions, at the end of the state.</summary>
    public AnimatorController Transition(string from, string to, params AnimatorCondition[] conditions) =>
        AddTransition(from, to, conditions.Length == 0, 1f, conditions);

    /// <summary>From one state to another once its normalized time reaches <paramref name="exitTime"/> and the conditions hold.</summary>
    public AnimatorController Transition(string from, string to, float exitTime, params AnimatorCondition[] conditions) =>
        AddTransition(from, to, true, exitTime, conditions);

    /// <summary>From whatever state plays (except the destination itself) when the conditions hold.</summary>
    public AnimatorController TransitionFromAny(string to, params AnimatorCondition[] conditions)
    {
        var dest = FindState(to);
        if (dest == null || conditions.Length == 0)
        {
            Log.Error($"Animator controller '{name}': a transition from any state needs the state '{to}' and a condition");
            return this;
        }
        anyStateTransitions.Add(new AnimatorStateTransition(dest, false, 0f, conditions, Indices(conditions)));
        return this;
    }

    public AnimatorController Trigger(string name) => Declare(name, AnimatorControllerParameterType.Trigger, 0f);
    public AnimatorController Bool(string name, bool defaultValue = false) => Declare(name, AnimatorControllerParameterType.Bool, defaultValue ? 1f : 0f);
    public AnimatorController Int(string name, int defaultValue = 0) => Declare(name, AnimatorControllerParameterType.Int, defaultValue);
    public AnimatorController Float(string name, float defaultValue = 0f) => Declare(name, AnimatorControllerParameterType.Float, defaultValue);

    /// <summary>A state by its name or "Base Layer.name".</summary>
    public AnimatorState? FindState(string name) => stateByName.GetValueOrDefault(name);

    public AnimatorControllerParameter? FindParameter(string name) => parameterByName.GetValueOrDefault(name);

    AnimatorController AddTransition(string from, string to, bool hasExitTime, float exitTime, AnimatorCondition[] conditions)
    {
        var source = FindState(from);
        var dest = FindState(to);
        if (source == null || dest == null)
        {
            Log.Error($"Animator controller '{name}': no state '{(source == null ? from : to)}' for a transition");
            return this;
        }
        source.transitions.Add(new AnimatorStateTransition(dest, hasExitTime, exitTime, conditions, Indices(conditions)));
        return this;
    }

    int[] Indices(AnimatorCondition[] conditions)
    {
        var indices = new int[conditions.Length];
        for (var i = 0; i < conditions.Length; i++)
        {
            var c = conditions[i];
            var p = FindParameter(c.parameter) ?? Add(c.parameter, c.parameterType, 0f);
            indices[i] = p.index;
        }
        return indices;
    }

    AnimatorController Declare(string name, AnimatorControllerParameterType type, float defaultValue)
    {
        var existing = FindParameter(name);
        if (existing != null) existing.defaultValue = defaultValue;
        else Add(name, type, defaultValue);
        return this;
    }

    AnimatorControllerParameter Add(string name, AnimatorControllerParameterType type, float defaultValue)
    {
        var p = new AnimatorControllerParameter(name, type, defaultValue, parameterList.Count);
        parameterList.Add(p);
        parameterByName[name] = p;
        return p;
    }

    public override string ToString() => name;
}
