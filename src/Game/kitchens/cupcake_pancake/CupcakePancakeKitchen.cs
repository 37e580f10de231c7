namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>The cupcake and pancake kitchen's entry in the game: the tags its scenes use, and its scenes in the scene catalog.</summary>
public static class CupcakePancakeKitchen
{
    static readonly string[] Tags = { CupcakeDecor_Controller.MachineTag, CupcakeDecor_Controller.ToppingTag, "Slice" };

    public static void RegisterScenes()
    {
        GameTags.Declare(Tags);
        SceneCatalog.Register(new CupcakeMakingScene());
        SceneCatalog.Register(new PencakeMakingScene());
    }
}
