namespace KitchenPlay.Engine;

/// <summary>What the host offers the engine beyond drawing: opening a web page and quitting.</summary>
public interface IPlatformServices
{
    /// <summary>Opens the URL in the desktop's browser; the URL is passed as one argument, never through a shell.</summary>
    void OpenUrl(string url);
    void Quit();
}
