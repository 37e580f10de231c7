using System.IO;

namespace KitchenPlay.Game;

/// <summary>
/// The photo album: when its panel is shown it lists the game's album folder and shows the pictures one at a
/// time (with <see cref="Next"/> and <see cref="previous"/>) or all as a grid under <see cref="Parent"/>.
/// The folder is the one the last picture was saved in when that is one of the game's own albums (the default
/// album or the scene camera's <see cref="TakeScreenshot.GameName"/>), else the default album: a stored path
/// never opens another folder of the user's. Pictures are loaded at most 1024 pixels on their longer side.
/// </summary>
public class AlbumImages : Script
{
    public const int MaxPictureSize = 1024;

    public string[] files = Array.Empty<string>();
    public bool isOneByOne;
    public Image ScreenImg;
    [Optional] public GameObject ImgCreatePrefeb;
    [Optional] public GameObject Parent;
    public int a;

    protected override void OnEnable()
    {
        if (isOneByOne) GetPictureAndShowItOnebyOne(a);
        else GetPictureAndShowIt();
    }

    public void Next()
    {
        a++;
        if (a >= files.Length) a = 0;
        GetPictureAndShowItOnebyOne(a);
    }

    public void previous()
    {
        a--;
        if (a < 0) a = Math.Max(0, files.Length - 1);
        GetPictureAndShowItOnebyOne(a);
    }

    public void GetPictureAndShowItOnebyOne(int index)
    {
        files = ListFiles(Prefs.GetString(GlobalValues.OldPathKey, ""));
        for (var i = 0; i < files.Length; i++) Log.Info(i + "   " + files[i]);
        if (files.Length == 0)
        {
            Log.Info("Length is 0");
            return;
        }
        if (index < 0 || index >= files.Length) index = a = 0;
        var path = files[index];
        var sprite = Gallery.LoadImageAtPath(path, MaxPictureSize);
        if (sprite == null)
        {
            Log.Warning("Couldn't load texture from " + path);
            return;
        }
        Log.Info("load texture from " + path);
        if (ScreenImg != null) ScreenImg.sprite = sprite;
    }

    public void GetPictureAndShowIt()
    {
        files = ListFiles(TakeScreenshot.CapturePath);
        if (files.Length == 0)
        {
            Log.Info("Length is 0");
            return;
        }
        if (Parent == null || ImgCreatePrefeb == null) return;
        var holder = Parent.transform;
        for (var i = 0; i < holder.childCount; i++) Destroy(holder.GetChild(i).gameObject);
        foreach (var path in files)
        {
            var cell = Instantiate(ImgCreatePrefeb);
            cell.transform.SetParent(holder, true);
            cell.transform.localScale = Vector3.one;
            cell.SetActive(true);
            var image = cell.GetComponent<Image>();
            var sprite = Gallery.LoadImageAtPath(path, MaxPictureSize);
            if (image != null && sprite != null) image.sprite = sprite;
        }
    }

    /// <summary>The album folder of a saved picture: its own folder when that is one of the game's albums, else the default album.</summary>
    public static string AlbumFolderOf(string? savedPath, string? gameName = null)
    {
        var gallery = Gallery.Service;
        var own = gallery.AlbumFolder(PhotoGallery.DefaultAlbum);
        if (string.IsNullOrEmpty(savedPath)) return own;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(savedPath));
            if (SameFolder(folder, own)) return own;
            if (!string.IsNullOrEmpty(gameName) && SameFolder(folder, gallery.AlbumFolder(gameName))) return gallery.AlbumFolder(gameName);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { }
        return own;
    }

    static bool SameFolder(string? a, string b) =>
        a != null && string.Equals(Path.TrimEndingDirectorySeparator(a), Path.TrimEndingDirectorySeparator(Path.GetFullPath(b)), StringComparison.Ordinal);

    // The album the scene's camera saves into.
    static string? SceneAlbum() => FindObjectOfType<TakeScreenshot>(includeInactive: true)?.GameName;

    static string[] ListFiles(string? savedPath) => Gallery.Service.ListPictures(AlbumFolderOf(savedPath, SceneAlbum()));
}
