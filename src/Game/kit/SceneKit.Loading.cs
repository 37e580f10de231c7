namespace KitchenPlay.Game;

public static partial class SceneKit
{
    /// <summary>
    /// A kitchen's fill-bar panel over everything, off at first: its last panel switches it on and names the scene
    /// to load when the bar is full.
    /// </summary>
    public static GameObject LoadingPanel(Transform root, string background, float speed = 0.2f)
    {
        var panel = FullPanel(root, "Loading");
        panel.gameObject.SetActive(false);
        Layer(panel.gameObject, 60);
        Picture(panel, "background", background, Vector2.zero, new Vector2(Width, Height)).raycastTarget = true;
        var bar = FillBar(panel, "bar", new Vector2(0f, -330f), new Vector2(1100f, 90f));
        var loading = panel.gameObject.AddComponent<Fakeloading>();
        loading.LoadingBar = bar;
        loading.speed = speed;
        loading.LoadNextScene = "";
        return panel.gameObject;
    }
}
