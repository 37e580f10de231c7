namespace KitchenPlay.Game;

/// <summary>
/// Marks a picture that is meant to run across the edge of the view (a backdrop wider than the screen, a counter
/// that slides through it): it and everything under it may show partly outside. It does nothing itself.
/// </summary>
public sealed class CrossesViewEdge : Script
{
    /// <summary>Marks the object; returns it.</summary>
    public static GameObject Mark(GameObject go)
    {
        if (go.GetComponent<CrossesViewEdge>() == null) go.AddComponent<CrossesViewEdge>();
        return go;
    }
}
