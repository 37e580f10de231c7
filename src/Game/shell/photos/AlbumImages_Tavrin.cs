namespace KitchenPlay.Game;

/// <summary>The cake set's twin of <see cref="AlbumImages"/>.</summary>
public class AlbumImages_Tavrin : AlbumImages
{
}
