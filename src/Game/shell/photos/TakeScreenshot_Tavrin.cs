namespace KitchenPlay.Game;

/// <summary>The cake set's twin of <see cref="TakeScreenshot"/>.</summary>
public class TakeScreenshot_Tavrin : TakeScreenshot
{
}
