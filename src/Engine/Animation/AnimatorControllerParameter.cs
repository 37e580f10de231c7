namespace KitchenPlay.Engine;

/// <summary>A parameter that scripts set and transitions read. Bools and triggers hold 0 or 1.</summary>
public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type, float defaultValue, int index)
    {
        this.name = name;
        this.type = type;
        this.defaultValue = defaultValue;
        this.index = index;
    }

    public string name { get; }
    public AnimatorControllerParameterType type { get; }
    public float defaultValue { get; internal set; }
    internal int index { get; }
}
