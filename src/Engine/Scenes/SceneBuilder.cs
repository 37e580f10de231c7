namespace KitchenPlay.Engine;

/// <summary>Builds one scene: creates its objects, sets their fields, tags, shapes and clips.</summary>
public abstract class SceneBuilder
{
    public abstract string Name { get; }

    /// <summary>Creates the scene's objects. The main camera exists already; lifecycle calls wait until it returns.</summary>
    public abstract void Build();

    /// <summary>
    /// The builder one load builds with: a copy of the registered one, so what a build keeps in its fields (the
    /// objects it made) leaves with its scene instead of staying with the catalog for the whole run.
    /// </summary>
    internal SceneBuilder ForOneBuild() => (SceneBuilder)MemberwiseClone();
}
