namespace KitchenPlay.Game;

/// <summary>The cake set's twin of <see cref="CatMove"/>.</summary>
public class CatMove_Tavrin : CatMove
{
}
