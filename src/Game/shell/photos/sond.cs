namespace KitchenPlay.Game;

// The scene binds this name as it is.
#pragma warning disable CS8981
/// <summary>A scene binding target that does nothing.</summary>
public class sond : Script
#pragma warning restore CS8981
{
    public void tantan() { }
}
