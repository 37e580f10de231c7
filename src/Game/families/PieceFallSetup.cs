namespace KitchenPlay.Game;

/// <summary>
/// Pieces that fall into a bowl under gravity (butter off its plate, fruit off its board): they become dynamic
/// bodies with their shapes on; after <see cref="FallSeconds"/> their holder is parented into <see cref="Into"/>,
/// where they stay where they landed once frozen (<see cref="IngredientCollector.Freeze"/>).
/// </summary>
public sealed class PieceFallSetup
{
    public GameObject[] Pieces = Array.Empty<GameObject>();
    public float GravityScale = 1f;
    public float FallSeconds = 1.5f;
    /// <summary>The object that holds the pieces; null keeps them where they are in the hierarchy.</summary>
    public GameObject? Holder;
    public Transform Into = null!;
}
