namespace KitchenPlay.Game;

/// <summary>A button binding that leaves the game through the loading scene for <see cref="scene"/>, for games whose own scripts load no scene.</summary>
public class ExitButton : Script
{
    public string scene = DishScenes.KitchenMenu;

    public void Exit() => Loading_Quessel.LoadingScene(scene);
}
