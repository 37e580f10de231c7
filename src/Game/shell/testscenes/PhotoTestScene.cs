namespace KitchenPlay.Game;

/// <summary>
/// Test-only scene "test-photos": a finished dish with the camera button, the album one picture at a time and
/// the album as a grid; a picture taken here lands in the "Kitchen Play" album.
/// </summary>
public sealed class PhotoTestScene : SceneBuilder
{
    public const string SceneName = "test-photos";

    public override string Name => SceneName;

    public override void Build()
    {
        SoundSetups.DekkowSet();
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SceneKit.Picture(root, "Background", TestSceneArt.Wall, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));
        SceneKit.Picture(root, "Plate", TestSceneArt.Plate, new Vector2(0, -200), new Vector2(720, 440));
        SceneKit.Picture(root, "Dish", TestSceneArt.Cookie, new Vector2(0, -150), new Vector2(420, 420));
        var title = SceneKit.Label(root, "Title", "Say cheese!", new Vector2(0, 380), new Vector2(1200, 160), 110, Color.Hex("#FF6FA8"), Color.white);

        PhotoSetup.AddAlbum(root);
        PhotoSetup.AddAlbum(root, SceneKit.TopRight, new Vector2(-450, -110), oneByOne: false, suffix: "Grid");
        // The picture shows the dish, not the buttons.
        PhotoSetup.AddCameraButton(root, title.gameObject, root.Find(PhotoSetup.AlbumButtonName)!.gameObject,
            root.Find(PhotoSetup.AlbumButtonName + "Grid")!.gameObject);
    }
}
