namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The wallpaper counter: read at a panel's start, it picks the wallpaper and the index of the rotating locked
/// choices for the whole play; advancing it (with a wrap after the last wallpaper) prepares the next play.
/// </summary>
public static class CakeWallpaper
{
    /// <summary>The stored counter, kept inside the wallpaper list (a value left by a longer list reads as 0).</summary>
    public static int Read(string key, int count)
    {
        var n = Prefs.GetInt(key, 0);
        return n >= 0 && n < count ? n : 0;
    }

    /// <summary>Shows wallpaper <paramref name="index"/> on the image at its native size.</summary>
    public static void Show(Image image, List<Sprite> papers, int index)
    {
        if (index < 0 || index >= papers.Count) return;
        image.sprite = papers[index];
        image.SetNativeSize();
    }

    public static int Next(int current, int count) => current < count - 1 ? current + 1 : 0;

    /// <summary>Stores the next play's value and returns it.</summary>
    public static int Advance(string key, int current, int count)
    {
        var next = Next(current, count);
        Prefs.SetInt(key, next);
        return next;
    }
}
