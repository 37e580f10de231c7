using KitchenPlay.Engine;

namespace KitchenPlay.Game;

/// <summary>Stored values that several sets share: coins, the sweet shop's volume and the chosen juice.</summary>
public static class GlobalValues
{
    public static int TotalCoins
    {
        get => Prefs.GetInt("TotalCoins", 120);
        set => Prefs.SetInt("TotalCoins", value);
    }

    public static float Sounds
    {
        get => Prefs.GetFloat("Sounds", 0.81f);
        set => Prefs.SetFloat("Sounds", value);
    }

    public static int Juice
    {
        get => Prefs.GetInt("Juice", 0);
        set => Prefs.SetInt("Juice", value);
    }
}
