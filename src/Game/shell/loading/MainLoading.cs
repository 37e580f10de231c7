namespace KitchenPlay.Game;

/// <summary>Marks a loading screen's object; it has no behaviour of its own.</summary>
public class MainLoading : Script
{
}
