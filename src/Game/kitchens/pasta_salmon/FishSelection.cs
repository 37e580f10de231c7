namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The fish choice: a tap shows the chosen fish large, wobbling, stores it under "Fish" and locks the buttons;
/// 2 s later the wobble stops, the buttons come back and Next shows (and stays).
/// </summary>
public class FishSelection : Script
{
    public const string Key = "Fish";
    public const string FishTween = "Fish";
    public const float ShowSeconds = 2f;

    public Sprite[] AllFish = Array.Empty<Sprite>();
    public GameObject TheFish;
    public GameObject Next;
    public ParticleSystem PS;
    public ParticleSystem PS1;
    public GameObject[] AllBtns = Array.Empty<GameObject>();

    public void SelectTheFish(int I)
    {
        Jelly(true);
        Buttons(false);
        if (I >= 0 && I < AllFish.Length) DropTarget.SetSprite(TheFish, AllFish[I]);
        SandwichSetSounds.Effect(static s => s.buttonClick);
        TheFish.SetActive(true);
        Tweens.Restart(TheFish, FishTween);
        Prefs.SetInt(Key, I);
        ChoiceGrid.Mark(AllBtns, I);
        Steps.Wait(ShowSeconds).Do(() =>
        {
            Next.SetActive(true);
            DropTarget.PlayAll(PS1, PS);
            SandwichSetSounds.Effect(static s => s.victorySound);
            Jelly(false);
            Buttons(true);
        }).Run();
    }

    void Jelly(bool on)
    {
        var jelly = TheFish.GetComponent<JellyEffect>();
        if (jelly != null) jelly.enabled = on;
    }

    void Buttons(bool on)
    {
        foreach (var b in AllBtns)
        {
            var button = b != null ? b.GetComponent<Button>() : null;
            if (button != null) button.enabled = on;
        }
    }
}
