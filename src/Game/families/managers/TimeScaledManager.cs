namespace KitchenPlay.Game;

/// <summary>
/// A game manager that changes the global time scale. The scale survives scene loads, so when the manager goes
/// with its scene (the end of the game, or leaving by home) it is set back to 1: no menu or next game runs slowed.
/// </summary>
public abstract class TimeScaledManager : Script
{
    bool changed;

    protected void SetTimeScale(float scale)
    {
        Time.timeScale = scale;
        changed = true;
    }

    protected override void OnDestroy()
    {
        if (changed) Time.timeScale = 1f;
    }
}
