/*
 * Checks the cake menu from its entrance to its celebration: what it shows for the stored day,
 * guest and cake, and where its buttons lead. CakeMenuRun.Start does not step the game, so values
 * written to Prefs before the first Step are the ones the menu reads when it starts.
 * CakeMenuRun.FinishCake then sets the completed flag and reloads the menu, which celebrates,
 * advances the stored counters and reloads once more. A kept cake survives scene loads, so the
 * menu must remove it itself.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

public class CakeMenuTests
{
    const string Canvas = CakeMenuRun.Canvas;

    [Fact]
    public void FreshInstall_ShowsDayOne_TheFirstCake_AndTheFirstGuest_ThenBringsThemIn()
    {
        using var game = CakeMenuRun.Start();
        game.Step();
        var menu = CakeMenuRun.Menu(game);
        Assert.Equal("Day 1", menu.Day.text);
        Assert.Equal(menu.CakesIncloud[0], menu.CakeIncloud.GetComponent<Image>()!.sprite);
        Assert.Equal(menu.charactors[0], menu.Charactor.GetComponent<Image>()!.sprite);
        Assert.Equal(menu.Eyes[0], menu.Charactor.transform.GetChild(1).GetComponent<Image>()!.sprite);

        // By 3.3 seconds the entrance has finished, so the guest, cloud, cake and play button can
        // be compared with their resting places.
        game.Run(3.3f);
        Assert.Equal(65f, menu.Charactor.transform.localPosition.x, 1);
        Assert.Equal(-714f, menu.Cloud.anchoredPosition.x, 1);
        Assert.Equal(0.18f, menu.CakeIncloud.transform.localScale.x, 3);
        Assert.Equal(154f, menu.playButton.anchoredPosition.y, 1);
        // The menu's own scene names lead to the cake of the day; a built stand-in shows the load.
        Assert.Equal(new[] { "UnicornFairyCake", "DollCake", "Chrismass", "StrawberryCake" }, menu.sceneNames);
        // Day one has levelNo 0, so entry 0 is the scene that the play button asks for.
        menu.sceneNames[0] = FillBarFixtures.Target;
        game.Tap(Canvas + "PlayButton");
        game.Step();
        Assert.Equal(FillBarFixtures.Target, game.ActiveScene);
    }

    /// <summary>
    /// There are eight guests and four cakes of the day, so 8 and 4 are the first indexes past the
    /// end. The negative rows cover the other side.
    /// </summary>
    [Theory]
    [InlineData("charactorNumber", 8)]
    [InlineData("charactorNumber", -1)]
    [InlineData("CakeInCloudNumber", 40)]
    [InlineData("levelNo", 4)]
    [InlineData("levelNo", -7)]
    public void AStoredIndexOutsideItsTable_ReadsAsTheFirstEntry_AndTheMenuStillComesIn(string key, int stored)
    {
        using var game = CakeMenuRun.Start();
        Prefs.SetInt(key, stored);
        game.Step();
        var menu = CakeMenuRun.Menu(game);
        // The default of -99 tells a stored 0 from a missing key, so this proves that the
        // corrected value was written back.
        Assert.Equal(0, Prefs.GetInt(key, -99));
        // Exactly one warning names the key and the rejected value, for example "levelNo" 4.
        Assert.Single(game.Log, l => l.Level == LogLevel.Warning && l.Text.Contains("\"" + key + "\" " + stored));
        Assert.Equal(menu.CakesIncloud[0], menu.CakeIncloud.GetComponent<Image>()!.sprite);
        Assert.Equal(menu.charactors[0], menu.Charactor.GetComponent<Image>()!.sprite);
        game.Run(3.3f);
        Assert.Equal(154f, menu.playButton.anchoredPosition.y, 1);
    }

    [Fact]
    public void AStoredCakeOfTheDayOutsideTheCakes_PlaysTheFirstCake_FromTheSelection()
    {
        using var game = CakeMenuRun.Start(DishScenes.Selection);
        Prefs.SetInt("levelNo", 5);
        game.Run(0.5f);
        // The cake menu has not run in this test, so the selection has to correct the index before
        // using it to play.
        game.FindObjectOfType<SelectionController>().play();
        Assert.Equal(0, Prefs.GetInt("levelNo", -1));
        Assert.Single(game.Log, l => l.Level == LogLevel.Warning && l.Text.Contains("\"levelNo\" 5"));
    }

    /// <summary>
    /// In the third row level 3, guest 7 and cloud 3 are last entries and return to 0, while the
    /// day goes from 9 to 10 because it does not wrap. The second row reaches those last entries
    /// without wrapping.
    /// </summary>
    [Theory]
    // levelNo, guest, cloud cake, day  →  levelNo, guest, cloud cake, day
    [InlineData(0, 0, 0, 1, 1, 1, 1, 2)]
    [InlineData(2, 6, 2, 4, 3, 7, 3, 5)]
    [InlineData(3, 7, 3, 9, 0, 0, 0, 10)]
    [InlineData(1, 3, 1, 20, 2, 4, 2, 21)]
    public void Celebration_AdvancesTheCounters_WrappingAround(int level, int guest, int cloud, int day,
        int nextLevel, int nextGuest, int nextCloud, int nextDay)
    {
        using var game = CakeMenuRun.Start();
        Prefs.SetInt("levelNo", level);
        Prefs.SetInt("charactorNumber", guest);
        Prefs.SetInt("CakeInCloudNumber", cloud);
        Prefs.SetInt("DayNumber", day);
        game.Step();
        CakeMenuRun.FinishCake(game);
        game.Run(0.2f);

        Assert.Equal(nextLevel, Prefs.GetInt("levelNo"));
        Assert.Equal(nextLevel, GameManager.Instance.levelNo);
        Assert.Equal(nextGuest, Prefs.GetInt("charactorNumber"));
        Assert.Equal(nextCloud, Prefs.GetInt("CakeInCloudNumber"));
        Assert.Equal(nextDay, Prefs.GetInt("DayNumber"));
        // The flag must be cleared, or the reload that ends the celebration would count the same
        // cake again.
        Assert.False(GameManager.Instance.levelcompleted);
        // The happy guest is the one who ordered the cake, taken from the old index although the
        // stored counter has already moved on.
        Assert.Equal(CakeMenuRun.Menu(game).happyCharactors[guest], CakeMenuRun.Menu(game).Charactor.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void Celebration_AfterTheFourthCake_PlaysItsExtraSoundFirst()
    {
        using var game = CakeMenuRun.Start();
        // Index 3 is the fourth cake, the one with the extra sound.
        Prefs.SetInt("levelNo", 3);
        game.Step();
        CakeMenuRun.FinishCake(game);
        game.Run(0.1f);
        var wins = SoundManagerTavrin.instance.WinSounds;
        var heard = new System.Collections.Generic.List<string>();
        foreach (var r in game.SoundsHeard) heard.Add(r.ClipName);
        var i23 = heard.IndexOf(wins[23].name);
        // IndexOf gives -1 for a clip that was not heard. Once this one is known to be at 0 or
        // later, the two order checks below also prove that the others were heard.
        Assert.True(i23 >= 0);
        Assert.True(i23 < heard.IndexOf(wins[14].name));
        Assert.True(heard.IndexOf(wins[14].name) < heard.IndexOf(wins[13].name));
    }

    [Fact]
    public void Celebration_WithoutAKeptCake_RunsInFull_AndReloadsTheMenuWithTheNewDay()
    {
        using var game = CakeMenuRun.Start();
        game.Step();
        CakeMenuRun.FinishCake(game);
        // The instance is kept because the reload opens the same scene again, and a different menu
        // object is the sign that it happened.
        var first = CakeMenuRun.Menu(game);
        game.Run(0.6f);
        Assert.Equal(1f, first.thankyou.transform.localScale.x, 2);
        Assert.True(first.thankyou.transform.GetChild(0).gameObject.activeSelf);

        game.RunUntil(() => CakeMenuRun.Menu(game) != first, seconds: 6f);
        // The new menu needs a frame to start before its texts and pictures can be read.
        game.Step();
        Assert.Equal("Day 2", CakeMenuRun.Menu(game).Day.text);
        Assert.Equal(CakeMenuRun.Menu(game).charactors[1], CakeMenuRun.Menu(game).Charactor.GetComponent<Image>()!.sprite);
    }

    [Theory]
    [InlineData(0, -10f, -341f)]
    [InlineData(1, 0f, -321f)]
    public void KeptCake_IsPlacedByItsCakeNumber_AndGoesAtTheReload(int cakeNumber, float x, float y)
    {
        using var game = CakeMenuRun.Start();
        game.Step();
        CakeMenuRun.FinishCake(game, cakeNumber, keepPlate: true);
        var menu = CakeMenuRun.Menu(game);
        Assert.NotNull(menu.cake);
        // The first child of the plate is the cake picture. The fixture creates it at another
        // position, so matching values prove that the menu moved it.
        var body = menu.cake!.transform.GetChild(0);
        Assert.Equal(new Vector3(x, y, 0f), body.localPosition);
        Assert.Equal(0.5f, body.localScale.x);

        game.RunUntil(() => CakeMenuRun.Menu(game) != menu, seconds: 6f);
        game.Step();
        // A scene load does not destroy the plate, so finding none shows that the menu removed it.
        Assert.Null(GameObject.FindGameObjectWithTag(MainMenu_CakeNew.PlateTag));
    }

    [Fact]
    public void Play_OfTheChristmasCake_SwitchesToTheChristmasTune()
    {
        using var game = CakeMenuRun.Start();
        // Index 2 is the Christmas entry of sceneNames, which is what makes play change the tune.
        Prefs.SetInt("levelNo", 2);
        game.Step();
        CakeMenuRun.Menu(game).play();
        var music = BGsoundController.Instance;
        var source = music.GetComponent<AudioSource>()!;
        Assert.Same(music.chrismass, source.clip);
        Assert.Equal(0.5f, source.volume);
    }

    [Fact]
    public void Play_WithMusicOff_LeavesTheMusicAlone()
    {
        using var game = CakeMenuRun.Start();
        Prefs.SetInt("levelNo", 2);
        // A stored 1 means that music is off, as the disabled source below confirms.
        Prefs.SetInt("BGSound", 1);
        game.Step();
        var source = BGsoundController.Instance.GetComponent<AudioSource>()!;
        // Read before play, so that the later comparison shows the volume was not touched even for
        // the Christmas cake.
        var volume = source.volume;
        CakeMenuRun.Menu(game).play();
        Assert.Same(BGsoundController.Instance.orgSound, source.clip);
        Assert.Equal(volume, source.volume);
        Assert.False(source.enabled);
    }

    [Fact]
    public void Play_OfACakeNotBuiltYet_LogsTheCatalogError_AndTheMenuStaysUsable()
    {
        using var game = CakeMenuRun.Start();
        Prefs.SetInt("levelNo", 1);
        game.Step();
        // Entry 1 matches levelNo 1 and names a scene that is not registered, so the load fails
        // and the menu stays open.
        CakeMenuRun.Menu(game).sceneNames[1] = FillBarFixtures.Missing;
        CakeMenuRun.Menu(game).play();
        game.Step();
        Assert.True(game.LogContains(FillBarFixtures.NotBuilt(FillBarFixtures.Missing)));
        Assert.Equal(DishScenes.CakeMenu, game.ActiveScene);
        // Leaving by another button proves that the failed load did not block later ones.
        game.Tap(Canvas + "SelectionButton");
        Assert.Equal(DishScenes.Selection, game.ActiveScene);
    }

    [Fact]
    public void SelectionButton_LeavesForTheDishSelection_WithoutTheKeptCake()
    {
        using var game = CakeMenuRun.Start();
        game.Step();
        CakeMenuRun.FinishCake(game, keepPlate: true);
        game.Tap(Canvas + "SelectionButton");
        game.Step();
        Assert.Equal(DishScenes.Selection, game.ActiveScene);
        Assert.Null(GameObject.FindGameObjectWithTag(MainMenu_CakeNew.PlateTag));
    }
}
