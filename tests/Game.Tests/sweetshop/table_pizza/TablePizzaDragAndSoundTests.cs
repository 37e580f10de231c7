/*
 * Covers three parts of the pizza scene that do not depend on playing it in order: where a dropped
 * item returns to, what the sound setting silences, and the cue of each table. Tables are shown
 * directly through TablePizzaGame.ShowTable, and sounds are judged by the harness's record of
 * plays, told apart by source name and kind.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The table pizza's drag, its sound manager's switch and its table cues.</summary>
public class TablePizzaDragAndSoundTests
{
    [Fact]
    public void AnItemLetGoWhereNothingTakesIt_IsBackAtOnceWhereItWasLastPressed()
    {
        var (game, play) = TablePizzaGame.Start();
        using var _ = game;
        TablePizzaGame.ShowTable(play, "Table7");
        var bottle = play.Find("Table7/bottleFrame/Bottle");
        var moved = bottle.transform.position + new Vector3(1f, 0.5f, 0f);
        // Moving the bottle before the press separates its place in the scene from the place where
        // it is pressed, so only a return to the latter passes.
        bottle.transform.position = moved;
        game.Step();
        var at = game.ScreenPositionOf(bottle);
        game.PointerDown(at);
        for (var i = 1; i <= 10; i++) game.PointerMove(at + new Vector2(0f, -20f * i));
        game.PointerUp();
        // No step follows the release, so the return has to happen within PointerUp itself.
        Assert.Equal(moved, bottle.transform.position);
    }

    [Fact]
    public void ThePan_IsKeptInItsBox_BeyondItByOneMovementAtMost()
    {
        var (game, play) = TablePizzaGame.Start();
        using var _ = game;
        TablePizzaGame.ShowTable(play, "Table6");
        var pan = play.Find("Table6/panFrame/PizzaPan").transform;
        var at = game.ScreenPositionOf(pan.gameObject);
        game.PointerDown(at);
        const float step = 30f;
        for (var i = 1; i <= 30; i++)
        {
            game.PointerMove(at + new Vector2(-step * i, step * 0.2f * i));
            // The pointer moves in pixels but the pan's position is in canvas units, hence the
            // division. At a scale factor of 1, a move is 30 units and the pan may reach -130
            // where the box ends at -100.
            var moveInCanvas = step / TablePizzaGame.Driver.coinText.canvas!.scaleFactor;
            Assert.InRange(pan.localPosition.x, -100f - moveInCanvas - 0.01f, 100f);
        }
        game.Step();
        game.PointerUp();
        Assert.Equal(0f, pan.localPosition.z);
    }

    [Fact]
    public void GameSounds_SilencesTheClipsOnly_TheChildSourcesStillPlay()
    {
        // The setting is written before the scene's first step. Its sense is inverted: 1 silences
        // and 0 lets the sounds play.
        var (game, play) = TablePizzaGame.Start(before: () => Prefs.SetInt(GlobalValues.GameSoundsKey, 1));
        using var _ = game;
        var sounds = _PizzaSoundManager.instance;
        sounds.PlaySoundsOne(8);
        sounds.PlayWinSound(0);
        sounds.PlayToolSound(0);
        sounds.ScaleAudioPlay();
        sounds.Child(4).Play();
        // Clips played by the manager's own source leave no record while muted; PopIn and Source4
        // are separate sources and do.
        Assert.Equal(0, KitchenDriver.CountSounds(game, r => r.SourceName == "_PizzaSoundManager"));
        Assert.NotNull(TablePizzaGame.FirstPlay(game, "PopIn"));
        Assert.NotNull(TablePizzaGame.FirstPlay(game, "Source4"));

        // Changed in the running game, so the setting has to be read at each call. The count of 2
        // comes from these two calls alone, as the muted one left none.
        Prefs.SetInt(GlobalValues.GameSoundsKey, 0);
        sounds.PlaySoundsOne(8);
        sounds.PlaySoundsOne(8);
        Assert.Equal(2, KitchenDriver.CountSounds(game, r => r.SourceName == "_PizzaSoundManager" && r.Kind == SoundKind.OneShot));
    }

    [Theory]
    [InlineData("Table2", "Source10")]
    [InlineData("Table3", "Source11")]
    [InlineData("Table4", "Source12")]
    [InlineData("Table5", "Source13")]
    [InlineData("Table6", "Source14")]
    [InlineData("Table7", "Source15")]
    [InlineData("Table8", "Source16")]
    public void EachTableCue_PlaysOnce_WhenItsTableFirstShows_EvenMuted(string table, string source)
    {
        var (game, play) = TablePizzaGame.Start(before: () => Prefs.SetInt(GlobalValues.GameSoundsKey, 1));
        using var _ = game;
        Assert.Null(TablePizzaGame.FirstPlay(game, source));
        TablePizzaGame.ShowTable(play, table);
        // Hides the table and shows it again; a cue tied to every showing would be counted twice.
        play.Switch(table, "SelectBowlPanel");
        play.Switch("SelectBowlPanel", table);
        Assert.Equal(1, KitchenDriver.CountSounds(game, r => r.SourceName == source && r.Kind == SoundKind.Play));
    }
}
