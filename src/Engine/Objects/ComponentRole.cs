namespace KitchenPlay.Engine;

/// <summary>
/// What a component is to the passes that run every frame (drawing, hit tests, updates, physics), found once
/// from its type (<see cref="Component.Role"/>), so those passes test no types.
/// </summary>
enum ComponentRole : byte
{
    Unknown,
    Other,
    Transform,
    Canvas,
    CanvasGroup,
    Mask,
    Image,
    Text,
    /// <summary>A graphic that is neither an image nor a text.</summary>
    Graphic,
    SpriteRenderer,
    TextMesh,
    SpriteMask,
    /// <summary>A renderer that is none of the ones above.</summary>
    Renderer,
    ParticleSystem,
    SortingGroup,
    ImageEffect,
    Script,
    Rigidbody,
}
