namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>A button's way to another scene: the transition animation starts, and 1 s of game time later the scene loads.</summary>
public class Transitions : Script
{
    public static Transitions Instance;

    public Animator Transition;

    protected override void Awake() => Instance = this;

    public void NextScene(string SceneName) => StartCoroutine(Load(SceneName));

    IEnumerator Load(string sceneName)
    {
        Transition.SetTrigger("Start");
        yield return new WaitForSeconds(1f);
        SceneManager.LoadScene(sceneName);
    }
}
