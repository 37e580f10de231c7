namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The sweet shop's scene builders: its own art folder and the one sound service every scene holds.</summary>
public abstract class SweetShopSceneBuilder() : KitchenSceneBuilder("sweetshop/art/")
{
    /// <summary>The scene's <see cref="SoundController"/> with its eight numbered lists.</summary>
    protected static SoundController Sounds(Transform? parent = null)
    {
        var set = SoundSetups.SweetShopSet(parent);
        var sounds = set.Service.AddComponent<SoundController>();
        sounds.Take(set.Lists);
        return sounds;
    }
}
