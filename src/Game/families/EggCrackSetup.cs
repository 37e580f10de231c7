namespace KitchenPlay.Game;

/// <summary>
/// An egg cracked on the bowl's rim (local positions in the egg's parent): it goes up to <see cref="Rim"/>, knocks
/// down to <see cref="Knock"/> twice, cracks open (<see cref="Cracked"/>) and goes to <see cref="Open"/>, then
/// opens fully (<see cref="Opened"/>) on its way to <see cref="Drip"/>; its first child, the dripping egg, fills down
/// and is replaced by the bowl's egg <see cref="Layer"/>.
/// </summary>
public sealed class EggCrackSetup
{
    public Vector3 Rim;
    public Vector3 Knock;
    public Vector3 Open;
    public Vector3 Drip;
    public Sprite Cracked = null!;
    public Sprite Opened = null!;
    public GameObject Layer = null!;
    public Action? KnockSound;
    public Action? CrackSound;
}
