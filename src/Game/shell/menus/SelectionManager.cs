namespace KitchenPlay.Game;

/// <summary>The kitchen menu "MainMenuNew": its kitchen buttons open kitchens through the loading scene or directly.</summary>
public class SelectionManager : Script
{
    public GameObject[] characters = Array.Empty<GameObject>();

    public void nextScene(string i)
    {
        Loading_Quessel.LoadingScene(i);
    }

    public void Delay(string name)
    {
        StartCoroutine(DelayCalling(0.6f, () => SceneManager.LoadScene(name)));
    }

    public void backHome()
    {
        MenuSounds.Select();
        Loading_Quessel.LoadingScene("MainMenuNew");
    }

    public void nextSceneForCharacter()
    {
        MenuSounds.Click();
    }

    /// <summary>Waits <paramref name="time"/> seconds of scaled time, then runs the action if there is one.</summary>
    public static IEnumerator DelayCalling(float time, Action? action)
    {
        yield return new WaitForSeconds(time);
        action?.Invoke();
    }
}
