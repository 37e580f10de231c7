namespace KitchenPlay.Game;

/// <summary>The second start-up screen: waits 8 seconds and loads build index 1.</summary>
public class Splsah : Script
{
    protected override void Start()
    {
        StartCoroutine(LoadAfterWait());
    }

    IEnumerator LoadAfterWait()
    {
        yield return new WaitForSeconds(8f);
        SceneManager.LoadScene(1);
    }
}
