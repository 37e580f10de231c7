namespace KitchenPlay.Game;

/// <summary>The cake set's twin of <see cref="Permissions"/>.</summary>
public class Permissions_Tavrin : Permissions
{
}
