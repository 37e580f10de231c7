namespace KitchenPlay.Game;

/// <summary>The cake set's twin of <see cref="LoadScene"/>.</summary>
public class LoadScene_Tavrin : LoadScene
{
}
