/*
 * Paths that PhotoSetup gives to SceneKit for the camera button and the album panel.
 */
namespace KitchenPlay.Game;

/// <summary>Art paths of the camera button, the album and the picker.</summary>
public static class PhotoArt
{
    public const string Camera = "shell/photos/art/camera";
    public const string Album = "shell/photos/art/album";
    public const string Gallery = "shell/photos/art/gallery";
    public const string Next = "shell/photos/art/arrow-right";
    public const string Previous = "shell/photos/art/arrow-left";
    public const string Close = "shell/photos/art/close";
    public const string Board = "shell/photos/art/board";
    /// <summary>
    /// Also fills the grid's cell template, so a cell whose file fails to load keeps showing it.
    /// </summary>
    public const string Frame = "shell/photos/art/photo-frame";
}
