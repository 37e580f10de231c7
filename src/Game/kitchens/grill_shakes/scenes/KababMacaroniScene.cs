namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// "KababMacaroni": the kabab and macaroni game, three panels: kabab frying, vegetable cutting and macaroni frying.
/// Each panel's driver sits on its panel and starts when the panel is first shown. The groups named "…Frame" are
/// placed so that the drivers' fixed local x targets land where the props belong.
/// </summary>
public sealed partial class KababMacaroniScene : GrillSceneBuilder
{
    public const string SceneName = DishScenes.KababMacaroni;

    /// <summary>Where the frying bars show: above the pan, clear of the shelf and the window.</summary>
    static readonly Vector2 BarAt = new(80f, 380f);

    public override string Name => SceneName;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        Sounds(root);

        var frying = BuildFrying(root);
        var cutting = BuildCutting(root);
        var macaroni = BuildMacaroni(root);
        frying.vegCuttingPanel = cutting.fryingVegs;
        cutting.fryingMacroni = macaroni.gameObject;
        foreach (var panel in new[] { frying.fryingPanel, cutting.fryingVegs, macaroni.gameObject })
            ManagerScenes.HomeButton(panel.transform, macaroni);

        cutting.fryingVegs.SetActive(false);
        macaroni.gameObject.SetActive(false);
    }

    /// <summary>A pan on the stove: a picture that waits off to the right.</summary>
    GameObject Pan(Transform frame, string name)
    {
        var pan = Pic(frame, name, KitchenArt.FryingPan, new Vector2(2000f, 0f), new Vector2(640f, 240f));
        SceneKit.Layer(pan, SceneKit.PropLayer);
        return pan;
    }

    GameObject Stove(Transform p, out Transform frame)
    {
        frame = SceneKit.Frame(p, "stoveFrame", new Vector2(-100f, -300f));
        var stove = Pic(frame, "stove", KitchenArt.Stove, new Vector2(2000f, 0f), new Vector2(820f, 200f));
        SceneKit.Layer(stove, SceneKit.PropLayer - 1);
        SceneKit.Frame(stove.transform, "top", Vector2.zero);
        var fire = Pic(stove.transform, "fire", KitchenArt.Flame, new Vector2(-40f, 110f), new Vector2(420f, 110f));
        SceneKit.Breathe(fire, 1.06f, 0.5f);
        fire.SetActive(false);
        return stove;
    }
}
