namespace KitchenPlay.Game;

/// <summary>
/// "Loading": the loading scene of <see cref="Loading_Quessel"/>. The middle stays clear for the medium rectangle,
/// the bottom strip for the bottom banner.
/// </summary>
public sealed class LoadingScene : SceneBuilder
{
    /// <summary>How long the pot takes to pop in.</summary>
    public const float IntroSeconds = 0.6f;

    public override string Name => DishScenes.Loading;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("LoadingCanvas");
        var root = canvas.transform;
        SceneKit.Picture(root, "Background", ShellArt.LoadingBackground, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height));
        var loading = SceneKit.Node(root, "Loading").AddComponent<Loading_Quessel>();
        SceneKit.Picture(loading.transform, "Pot", ShellArt.Pot, new Vector2(-660f, -20f));
        PopIn(loading.gameObject, "Pot");
        var whisk = SceneKit.Picture(root, "Whisk", ShellArt.Whisk, new Vector2(660f, 10f));
        Spin(whisk.gameObject);
        loading.Bar = SceneKit.FillBar(root, "LoadingBar", new Vector2(0f, -340f), new Vector2(1200f, 90f));
    }

    /// <summary>The pot pops in once; as it lands, its event asks for an advertisement (<see cref="Loading_Quessel.ads"/>).</summary>
    static void PopIn(GameObject loading, string pot)
    {
        var clip = new AnimationClip("PotPopIn", IntroSeconds) { wrapMode = WrapMode.Once }
            .Scale(pot, (0f, 0f), (0.4f, 1.1f), (IntroSeconds, 1f))
            .Event(IntroSeconds, "ads");
        loading.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(clip);
    }

    /// <summary>A gentle endless wobble.</summary>
    static void Spin(GameObject go)
    {
        var clip = new AnimationClip("Wobble", 1.2f) { wrapMode = WrapMode.Loop }
            .Rotate("", (0f, -12f), (0.6f, 12f), (1.2f, -12f));
        go.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(clip);
    }
}
