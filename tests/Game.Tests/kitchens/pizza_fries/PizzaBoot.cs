using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests;

/// <summary>Loads a scene when it starts (a boot scene's only job).</summary>
public class PizzaBoot : Script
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
