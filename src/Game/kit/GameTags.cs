namespace KitchenPlay.Game;

/// <summary>
/// The tags that the game's objects may carry and its scripts compare, declared by the shell and by each
/// kitchen when it registers its scenes. Like the sorting layers the list is set up once; the scene check fails
/// on a tag that a scene or a script uses and nobody declared, which catches a tag spelt two ways.
/// </summary>
public static class GameTags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";

    static readonly HashSet<string> declared = new(StringComparer.Ordinal) { Untagged, MainCamera };
    static readonly object gate = new();

    public static void Declare(params string[] tags)
    {
        lock (gate)
            foreach (var tag in tags)
            {
                if (string.IsNullOrEmpty(tag)) throw new ArgumentException("A tag needs a name", nameof(tags));
                declared.Add(tag);
            }
    }

    public static bool IsDeclared(string tag)
    {
        lock (gate) return declared.Contains(tag);
    }
}
