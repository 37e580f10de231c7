using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests;

/// <summary>A boot scene's only script: opens the named scene when it starts, or after its delay.</summary>
public class OpenSceneOnStart : Script
{
    public string sceneName = "";
    public float delay;

    protected override void Start()
    {
        if (delay > 0f) Invoke("Open", delay);
        else Open();
    }

    public void Open() => SceneManager.LoadScene(sceneName);
}
