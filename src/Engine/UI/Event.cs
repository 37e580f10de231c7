namespace KitchenPlay.Engine;

/// <summary>The pointer as the GUI pass sees it; <see cref="current"/> is null outside OnGUI.</summary>
public sealed class Event
{
    static readonly Event instance = new();

    Event() { }

    public static Event? current => ImmediateGui.InPass ? instance : null;

    /// <summary>The pointer in GUI pixels (from the top-left), inside the current group and GUI matrix.</summary>
    public Vector2 mousePosition => ImmediateGui.LocalPointer;
}
