namespace KitchenPlay.Game;

/// <summary>A button's way straight to a scene, without the loading screen.</summary>
public class LoadScene : Script
{
    public string sceneName = "";

    public void Load() => SceneManager.LoadScene(sceneName);
}
