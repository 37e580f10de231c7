namespace KitchenPlay.Game;

/// <summary>
/// Reads a stored index into a table. A hand-edited or foreign settings file may hold any number: an index outside
/// the table is read as its first entry and stored back, with one log line, so a menu never fails on it; or, by
/// <see cref="TryRead"/>, it is refused and left as it is, so that the caller keeps what it shows.
/// </summary>
public static class StoredIndex
{
    // The keys already warned about in this run, so that a refused index is logged once.
    static readonly HashSet<string> warned = new(StringComparer.Ordinal);

    /// <summary>
    /// The stored index when the key exists and the index lies inside the table; false for an absent key, or for an
    /// index outside the table (logged once per key), and nothing is stored back.
    /// </summary>
    public static bool TryRead(string key, int tableLength, out int index)
    {
        index = 0;
        if (!Prefs.HasKey(key)) return false;
        var stored = Prefs.GetInt(key, 0);
        if (stored >= 0 && stored < tableLength)
        {
            index = stored;
            return true;
        }
        if (warned.Add(key)) Log.Warning($"Stored \"{key}\" {stored} is outside its table of {tableLength}; keeping the scene's picture");
        return false;
    }

    public static int Read(string key, int tableLength, int defaultValue = 0)
    {
        var index = Prefs.GetInt(key, defaultValue);
        if (index >= 0 && index < tableLength) return index;
        if (tableLength <= 0) return 0;
        Log.Warning($"Stored \"{key}\" {index} is outside its table of {tableLength}; using the first entry");
        Prefs.SetInt(key, 0);
        return 0;
    }
}
