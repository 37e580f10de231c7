namespace KitchenPlay.Game;

/// <summary>
/// Marks a script's reference field that a scene may leave unset: the script copes without it (a hint it shows
/// when there is one). The scene check reports every other field that a script reads and the scene leaves unset.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OptionalAttribute : Attribute
{
}
