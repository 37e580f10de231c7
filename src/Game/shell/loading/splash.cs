#pragma warning disable CS8981
namespace KitchenPlay.Game;

/// <summary>The start-up screen: fills its bar and then loads the title menu at build index 1.</summary>
public class splash : Script
{
    public static int SceneToLoad = 1;

    public Image Bar;

    protected override void Start()
    {
        AudioListener.volume = 1f;
    }

    protected override void Update()
    {
        if (Bar.fillAmount >= 1f) return;
        Bar.fillAmount += Time.deltaTime * 0.7f;
        if (Bar.fillAmount == 1f)
        {
            GameManager_Quessel.Instance.ForUI = false;
            SceneManager.LoadScene(SceneToLoad);
        }
    }
}
