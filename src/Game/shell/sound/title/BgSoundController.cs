namespace KitchenPlay.Game;

/// <summary>Keeps the title menu's music object ("BgSound") alive across scenes; later copies remove themselves.</summary>
public class BgSoundController : Script
{
    static BgSoundController instance;

    public static BgSoundController Instance => instance;

    protected override void Awake()
    {
        if (instance != null && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
    }
}
