/*
 * Helpers for tests that need the pancake scene without playing up to it. Start boots straight
 * into the scene and OpenDecoration moves on to the decoration panel. Place, Busy and Ticked let a
 * test loop over the decoration's categories by number instead of naming each method and flag, so
 * the three switches must keep the same numbering. Clicks and Warnings count what the harness
 * recorded since the run began.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.CupcakePancake;

namespace KitchenPlay.Game.Tests;

/// <summary>Runs of the pancake scene that start at one of its panels.</summary>
static class PancakeScenes
{
    public static GameHarness Start() => CupcakeScenes.Start(PencakeMakingScene.SceneName);

    /// <summary>Opens the decoration panel straight from the first panel, as the frying panel's Next would.</summary>
    public static PancakePlay OpenDecoration(GameHarness game)
    {
        var play = new PancakePlay(game);
        // The frames before the switch let the scene's scripts start, and those after it let the
        // newly shown panel's scripts do the same before a test calls them.
        game.Step(2);
        play.Switch("collectingScene", "decorationScene");
        game.Step(2);
        return play;
    }

    /// <summary>Calls the decoration's operation of a category (0 syrup .. 4 double topping, 5 single topping).</summary>
    public static void Place(CakeDecor_Controller d, int category, int index = 0)
    {
        switch (category)
        {
            case 0: d.SyrupTopping(index); break;
            case 1: d.CreamTopping(index); break;
            case 2: d.FruitToping(index); break;
            case 3: d.SprinklesTopping(index); break;
            case 4: d.DoubleToppings(index); break;
            default: d.SingleToppings(index); break;
        }
    }

    /// <summary>
    /// Each category has its own flag, so the double topping (4) and the single one (5) can be told
    /// apart here, unlike in Ticked.
    /// </summary>
    public static bool Busy(CakeDecor_Controller d, int category) => category switch
    {
        0 => d.hasTappedSyrup,
        1 => d.hasTappedCream,
        2 => d.hasTappedfruit,
        3 => d.hasTappedSprinkles,
        4 => d.hasTappedTopping1,
        _ => d.hasTappedTopping2,
    };

    /// <summary>
    /// Double and single topping share the fifth tick: categories 4 and 5 both read activeTick5.
    /// </summary>
    public static bool Ticked(CakeDecor_Controller d, int category) => category switch
    {
        0 => d.activeTick1,
        1 => d.activeTick2,
        2 => d.activeTick3,
        3 => d.activeTick4,
        _ => d.activeTick5,
    };

    /// <summary>
    /// Matches the button's sound by clip name, so another sound using the same clip counts too.
    /// The sound manager's instance must exist, which means the scene has to be running.
    /// </summary>
    public static int Clicks(GameHarness game)
    {
        var name = SoundManager_Dekkow1.instance.buttonClick.name;
        // The "or" joins the two kinds inside the pattern, so the name test applies to both.
        return KitchenDriver.CountSounds(game, r => r.ClipName == name && r.Kind is SoundKind.Play or SoundKind.OneShot);
    }

    /// <summary>
    /// Counts only lines at warning level whose text begins with the given start; tests compare the
    /// count before and after an action or against an exact number.
    /// </summary>
    public static int Warnings(GameHarness game, string start)
    {
        var n = 0;
        foreach (var line in game.Log)
            if (line.Level == LogLevel.Warning && line.Text.StartsWith(start)) n++;
        return n;
    }
}
