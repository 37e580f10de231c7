namespace KitchenPlay.Engine;

/// <summary>Builds one scene: creates its objects, sets their fields, tags, shapes and clips.</summary>
public abstract class SceneBuilder
{
    public abstract string Name { get; }

    /// <summary>Creates the scene's objects. The main camera exists already; lifecycle calls wait until it returns.</summary>
    public abstract void Build();
}
