namespace KitchenPlay.Engine;

/// <summary>Force: applied over the next step, scaled by its length. Impulse: a change of momentum at once.</summary>
public enum ForceMode2D
{
    Force = 0,
    Impulse = 1,
}
