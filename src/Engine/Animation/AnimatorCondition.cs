/*
 * Describes a test on one animator parameter, which Animator keeps as a float whatever its type.
 * The factories pair a mode with a parameter type; AnimatorController resolves the name to an
 * index, declaring an unknown one with default 0. Animator reads the value at that index and
 * passes it to Holds, and a transition needs all its conditions to hold.
 */
namespace KitchenPlay.Engine;

/// <summary>One condition of a transition, e.g. <c>AnimatorCondition.Trigger("Mix")</c> or <c>AnimatorCondition.Greater("speed", 0.5f)</c>.</summary>
public readonly struct AnimatorCondition
{
    public AnimatorCondition(string parameter, AnimatorConditionMode mode, float threshold, AnimatorControllerParameterType parameterType)
    {
        this.parameter = parameter;
        this.mode = mode;
        this.threshold = threshold;
        this.parameterType = parameterType;
    }

    public string parameter { get; }
    public AnimatorConditionMode mode { get; }
    public float threshold { get; }
    /// <summary>The parameter's type; the controller declares the parameter with it when it does not know it yet.</summary>
    public AnimatorControllerParameterType parameterType { get; }

    /// <summary>
    /// Tests the same as True, but the Trigger type makes Animator reset the value to 0 when the
    /// transition is taken.
    /// </summary>
    public static AnimatorCondition Trigger(string name) => new(name, AnimatorConditionMode.If, 0, AnimatorControllerParameterType.Trigger);
    public static AnimatorCondition True(string name) => new(name, AnimatorConditionMode.If, 0, AnimatorControllerParameterType.Bool);
    public static AnimatorCondition False(string name) => new(name, AnimatorConditionMode.IfNot, 0, AnimatorControllerParameterType.Bool);
    public static AnimatorCondition Greater(string name, float threshold) => new(name, AnimatorConditionMode.Greater, threshold, AnimatorControllerParameterType.Float);
    public static AnimatorCondition Less(string name, float threshold) => new(name, AnimatorConditionMode.Less, threshold, AnimatorControllerParameterType.Float);
    /// <summary>
    /// The literal picks the overload: 1 declares an Int parameter, 1f a Float.
    /// </summary>
    public static AnimatorCondition Greater(string name, int threshold) => new(name, AnimatorConditionMode.Greater, threshold, AnimatorControllerParameterType.Int);
    public static AnimatorCondition Less(string name, int threshold) => new(name, AnimatorConditionMode.Less, threshold, AnimatorControllerParameterType.Int);
    public static AnimatorCondition Equal(string name, int value) => new(name, AnimatorConditionMode.Equals, value, AnimatorControllerParameterType.Int);
    public static AnimatorCondition NotEqual(string name, int value) => new(name, AnimatorConditionMode.NotEqual, value, AnimatorControllerParameterType.Int);

    /// <summary>
    /// Greater and Less are strict: with threshold 0.5, a value of 0.5 satisfies neither. The last
    /// arm serves NotEqual.
    /// </summary>
    internal bool Holds(float value) => mode switch
    {
        AnimatorConditionMode.If => value != 0f,
        AnimatorConditionMode.IfNot => value == 0f,
        AnimatorConditionMode.Greater => value > threshold,
        AnimatorConditionMode.Less => value < threshold,
        AnimatorConditionMode.Equals => value == threshold,
        _ => value != threshold,
    };

    public override string ToString() => $"{parameter} {mode} {threshold}";
}
