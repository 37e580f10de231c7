namespace KitchenPlay.Engine;

/// <summary>What a draw command draws.</summary>
public enum DrawKind
{
    /// <summary>The sprite stretched over the quad (a solid quad when the sprite is null or plain).</summary>
    Sprite,
    /// <summary>A UI image showing only part of itself: see the fill fields.</summary>
    Filled,
    /// <summary>A UI text laid out in the quad.</summary>
    Text,
    /// <summary>One particle: the sprite over the quad, or a soft round dot when the sprite is null.</summary>
    Particle,
}
