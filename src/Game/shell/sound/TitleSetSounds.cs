namespace KitchenPlay.Game;

/// <summary>The title set's effects that the manager-design kitchens play.</summary>
public static class TitleSetSounds
{
    static SoundManager Sounds => SoundManager.instance;

    public static void Cheer(int i) => Sounds.PlayEffect(Sounds.arrayOfCheerUps[i]);

    public static void Click() => Sounds.PlayEffect(Sounds.buttonClick);

    public static void Select() => Sounds.PlayEffect(Sounds.SelectClick);
}
