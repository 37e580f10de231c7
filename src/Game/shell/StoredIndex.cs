namespace KitchenPlay.Game;

/// <summary>
/// Reads a stored index into a table. A hand-edited or foreign settings file may hold any number: an index outside
/// the table is read as its first entry and stored back, with one log line, so a menu never fails on it.
/// </summary>
public static class StoredIndex
{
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
