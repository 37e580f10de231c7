namespace KitchenPlay.Engine;

/// <summary>How a body moves: by the simulation, only by its velocity and moves, or never.</summary>
public enum RigidbodyType2D
{
    Dynamic = 0,
    Kinematic = 1,
    Static = 2,
}
