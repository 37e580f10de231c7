namespace KitchenPlay.Game;

/// <summary>
/// A button binding that leaves the game for <see cref="scene"/>, for games whose own scripts load no scene: through
/// the loading scene, or at once with <see cref="atOnce"/> (a home inside a game of several scenes).
/// </summary>
public class ExitButton : Script
{
    public string scene = DishScenes.KitchenMenu;
    public bool atOnce;

    public void Exit()
    {
        if (atOnce) SceneManager.LoadScene(scene);
        else Loading_Quessel.LoadingScene(scene);
    }
}
