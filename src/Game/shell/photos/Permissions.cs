namespace KitchenPlay.Game;

/// <summary>Asks for the storage permission when shown, unless it is granted already (on a desktop it always is).</summary>
public class Permissions : Script
{
    public const string WriteStorage = "android.permission.WRITE_EXTERNAL_STORAGE";

    protected override void OnEnable()
    {
        if (Gallery.CheckPermission(WriteStorage) != GalleryPermission.Granted) Gallery.RequestPermission(WriteStorage);
    }
}
