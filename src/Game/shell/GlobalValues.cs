using KitchenPlay.Engine;

namespace KitchenPlay.Game;

/// <summary>
/// Stored values that several sets share: coins, the sweet shop's volume and the chosen juice; and the keys of the
/// stored values that several components read and write, so each is spelt in one place.
/// </summary>
public static class GlobalValues
{
    /// <summary>The cake cluster's music switch: 0 on, 1 off.</summary>
    public const string BGSoundKey = "BGSound";
    /// <summary>The sound effects switch: 0 on, 1 muted.</summary>
    public const string GameSoundsKey = "GameSounds";
    /// <summary>The cake of the day, 0 to 3.</summary>
    public const string LevelNoKey = "levelNo";
    public const string DayNumberKey = "DayNumber";
    public const string CakeInCloudNumberKey = "CakeInCloudNumber";
    /// <summary>The folder of the last saved screenshot, which the photo album lists.</summary>
    public const string OldPathKey = "OldPath";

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
