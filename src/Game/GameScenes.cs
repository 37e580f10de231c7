using KitchenPlay.Engine;

namespace KitchenPlay.Game;

/// <summary>Every scene of the game, in build order; and the game's static state for test resets.</summary>
public static class GameScenes
{
    static bool registered;

    public static void RegisterAll()
    {
        if (registered) return;
        registered = true;
        StaticState.Track(typeof(GameScenes).Assembly);
    }
}
