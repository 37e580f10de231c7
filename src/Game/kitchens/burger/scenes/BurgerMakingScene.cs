namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>
/// "BurgerMaking": the patty burger. Its two managers sit on the main camera; the frying table shows first, the
/// vegetable table, the burger table and the character's room follow as <see cref="vegetablesManager"/> runs them.
/// Positions are canvas units from the centre of the parent; the groups named "…Frame" are placed so that the
/// managers' fixed local x targets land where the props belong.
/// </summary>
public sealed partial class BurgerMakingScene() : KitchenSceneBuilder("kitchens/burger/art/")
{
    public const string SceneName = "BurgerMaking";

    // The patty and cheese grids: three cards on the board's left and its Next at the right end, clear of the third card.
    static readonly Vector2 GridBoard = new(1080f, 280f);
    static readonly Vector2 GridCard = new(240f, 220f);
    static readonly Vector2[] GridSpots = SceneKit.Row(3, 265f, new Vector2(-110f, 0f));
    static readonly Vector2 GridNextAt = new(410f, 0f);

    public override string Name => SceneName;

    public override void Build()
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var root = canvas.transform;
        SoundSetups.TitleSet(root);

        var cam = GameObject.FindWithTag(Camera.MainCameraTag)!;
        var frying = cam.AddComponent<BurgerManager>();
        var veg = cam.AddComponent<vegetablesManager>();
        veg.enabled = false;

        BuildFrying(root, frying);
        BuildVegetables(root, veg);
        BuildBurgerTable(root, veg);
        BuildCharacter(root, veg);
        frying.table_veg = veg.tableveg;
        BuildOverlay(root, frying);

        veg.blackImage = ManagerScenes.BlackFillImage(root, 80);
    }
}
