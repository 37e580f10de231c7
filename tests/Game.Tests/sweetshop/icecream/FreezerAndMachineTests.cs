/*
 * Follows the ice cream from the freezer door to the filled cone, checking what each stage lets
 * the finger touch and how long the timed runs last. IceCreamPlay brings the scene to a named
 * step, after which the tests run the game clock in measured pieces and look at colliders, active
 * flags, sorting orders and colours. Choices and drag flags are read from the static fields of
 * GameManagerIceCream, which outlive a scene. The vibration count also runs on, so it is compared
 * with a value taken beforehand.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The freezer and the cone machine: doors, drops, the timed runs, the vibration, cones and flavours.</summary>
public class FreezerAndMachineTests
{
    const string FreezerBowl = "FreezingMode/BowlPlace/FreezerBowl";

    [Fact]
    public void TheFreezerDoor_AnswersOneTap_ThenTheBowlCanGoIn()
    {
        var (game, play) = IceCreamScene.Open();
        using var _ = game;
        play.PlayUpTo("freezer/door");
        // The panel must be up before the bowl is checked, so that the bowl is seen to be dead in
        // a freezer already on show.
        game.RunUntil(() => game.Find("FreezingMode").activeInHierarchy, 3f, "the freezer");
        game.Step();
        Assert.False(IceCreamScene.ShapeOn(game, FreezerBowl));
        play.PlayThrough("freezer/door");
        var door = game.Find("FreezingMode/FreezerDoor");
        Assert.False(door.GetComponent<PointerTrigger>()!.enabled);
        game.Run(1f);
        // Taken after a second so the door has finished opening; a second tap that still worked
        // would alter this scale.
        var opened = door.transform.localScale;
        game.Tap(door);
        game.Run(1f);
        Assert.Equal(opened, door.transform.localScale);
        Assert.True(IceCreamScene.ShapeOn(game, FreezerBowl));
    }

    [Fact]
    public void ABowlLetGoOutsideTheFreezer_GoesBackToTheTable_AndCanBeTriedAgain()
    {
        var (game, play) = IceCreamScene.Open();
        using var _ = game;
        play.PlayThrough("freezer/door");
        game.RunUntil(() => IceCreamScene.ShapeOn(game, FreezerBowl), 2f, "the bowl live");
        var bowl = game.Find(FreezerBowl);
        var start = bowl.transform.localPosition;
        // Lets go 300 pixels across and 500 up from the bowl, clear of the freezer, so the drop is
        // refused.
        play.DragThrough(bowl, game.ScreenPositionOf(bowl) + new Vector2(300f, 500f));
        game.Step();
        Assert.Equal(start, bowl.transform.localPosition);
        // Back, mixture, front and shadow, in that order. A refused drop must bring back the table
        // orders as well as the place; inside the freezer all four move up to between 51 and 54,
        // with the shadow still lowest.
        Assert.Equal(new[] { 15, 17, 20, 9 }, Orders(game, FreezerBowl));
        Assert.True(game.Find("FreezingMode/BowlHint").activeSelf);
        Assert.False(game.Find("FreezingMode/FreezerHint").activeSelf);
        Assert.False(GameManagerIceCream.Item_1_Dragged);
        play.PlayThrough("freezer/bowl");
        Assert.True(GameManagerIceCream.Item_1_Dragged);
        Assert.Equal(new[] { 52, 53, 54, 51 }, Orders(game, FreezerBowl));
    }

    [Fact]
    public void TheFreezer_HidesItsCountdownAfterTenSeconds_AndMakesOffLiveAfterEleven()
    {
        var (game, play) = IceCreamScene.Open();
        using var _ = game;
        play.PlayThrough("freezer/on");
        var countdown = game.Find("Canvas/FreezerCountdown");
        Assert.True(countdown.activeSelf);
        Assert.False(IceCreamScene.ShapeOn(game, "FreezingMode/OnButton"));
        // The clock is checked on both sides of each limit: at 9.9 seconds the countdown is there
        // and at 10.1 it is gone; at 10.9 the off button is still dead and at 11.1 it is live.
        game.Run(9.9f);
        Assert.True(countdown.activeSelf);
        game.Run(0.2f);
        Assert.False(countdown.activeSelf);
        Assert.False(IceCreamScene.ShapeOn(game, "FreezingMode/OffButton"));
        game.Run(0.8f);
        Assert.False(IceCreamScene.ShapeOn(game, "FreezingMode/OffButton"));
        game.Run(0.2f);
        Assert.True(IceCreamScene.ShapeOn(game, "FreezingMode/OffButton"));
        play.PlayThrough("freezer/off");
        Assert.False(IceCreamScene.ShapeOn(game, "FreezingMode/OffButton"));
        // Next does not come with the tap on the off button but a little later, hence the wait.
        game.RunUntil(() => game.Find("FreezingMode/NextButton").activeSelf, 2f, "Next once the cook has gone");
    }

    [Fact]
    public void TheSugarCubes_FallInPairsAtNoughtThreeTenthsAndEightTenths()
    {
        var (game, play) = IceCreamScene.Open();
        using var _ = game;
        play.PlayThrough("pouring/sugar");
        // Nought means that a cube has not been seen yet, and the loop stops when the sixth has a
        // time or after 600 frames.
        var seen = new float[6];
        var start = -1f;
        for (var frame = 0; frame < 600 && seen[5] == 0f; frame++)
        {
            game.Step();
            for (var i = 0; i < 6; i++)
            {
                if (seen[i] != 0f || !game.Find("PouringMode/SugarCube" + (i + 1)).activeSelf) continue;
                if (start < 0f) start = game.Time;
                // Times count from the first cube. The small addition keeps that cube's own time
                // of nought from reading as "not seen"; the rounding below takes it out again.
                seen[i] = game.Time - start + 1e-4f;
            }
        }
        // Rounded to tenths because a cube can only be seen on a frame: 0.3001 times ten rounds to
        // 3, giving 0.3.
        Assert.Equal(new[] { 0f, 0f, 0.3f, 0.3f, 0.8f, 0.8f }, System.Array.ConvertAll(seen, t => System.MathF.Round(t * 10f) / 10f));
    }

    [Fact]
    public void TheMachine_VibratesEverySecondOfItsRun_AndStopsAtEleven()
    {
        var (game, play) = IceCreamScene.Open();
        using var _ = game;
        play.PlayUpTo("pouring/on");
        var before = Handheld.VibrationCount;
        play.PlayThrough("pouring/on");
        game.Run(10.5f);
        var during = Handheld.VibrationCount - before;
        // One each second gives ten or eleven in 10.5 seconds; the range leaves room for a frame's
        // difference at either end.
        Assert.InRange(during, 10, 12);
        game.Run(0.6f);
        var atEnd = Handheld.VibrationCount - before;
        Assert.True(IceCreamScene.ShapeOn(game, "PouringMode/OffButton"));
        Assert.True(IceCreamScene.ShapeOn(game, "PouringMode/FlavourButton"));
        // The run ended at eleven seconds, so four more seconds must add nothing to the count.
        game.Run(4f);
        Assert.Equal(atEnd, Handheld.VibrationCount - before);
    }

    [Fact]
    public void TheConePopup_ClosesOnlyOnceAConeIsTapped_AndTheLastTapWins()
    {
        var (game, play) = IceCreamScene.Open();
        using var _ = game;
        play.PlayThrough("pouring/off");
        game.Run(1f);
        Assert.False(game.Find("ConeSelection/ShopBG/CrossButton").activeSelf);
        // Two cones are tapped without closing the popup, so the second must undo the first: Cone1
        // fades to half and only Cone3 stays full.
        play.TapLive("ConeSelection/ShopBG/Cone1");
        play.TapLive("ConeSelection/ShopBG/Cone3");
        Assert.Equal(3, GameManagerIceCream.CurrentConeSelected);
        Assert.Equal("cone-3", IceCreamScene.SpriteOf(game, "PouringMode/Cone/ConeBody"));
        Assert.Equal(0.5f, game.Find("ConeSelection/ShopBG/Cone1").GetComponent<SpriteRenderer>()!.color.a);
        Assert.Equal(1f, game.Find("ConeSelection/ShopBG/Cone3").GetComponent<SpriteRenderer>()!.color.a);
        // The handle stays dead until the popup has closed, even though a cone has already been
        // chosen.
        Assert.False(IceCreamScene.ShapeOn(game, "PouringMode/Handle"));
        play.TapLive("ConeSelection/ShopBG/CrossButton");
        game.RunUntil(() => IceCreamScene.ShapeOn(game, "PouringMode/Handle"), 2f, "the handle after the cone popup");
        Assert.False(game.Find("ConeSelection").activeSelf);
        Assert.True(game.Find("PouringMode/HandleHint").activeSelf);
    }

    [Fact]
    public void AFlavourChosenAfterTheHandle_RecoloursTheFilling()
    {
        var (game, play) = IceCreamScene.Open(flavour: 1);
        using var _ = game;
        // Stops before the flavour steps, so the cone is filled while no flavour has been chosen
        // and the first colour is the one it has without a flavour.
        play.PlayThrough("pouring/handle");
        var filling = game.Find("PouringMode/Cone/Filling").GetComponent<SpriteRenderer>()!;
        Assert.True(filling.gameObject.activeSelf);
        Assert.Equal(Color.Hex("#FFC46B"), filling.color);
        play.PlayThrough("flavour/choose");
        Assert.Equal(Color.Hex("#8B5A3C"), filling.color);
        Assert.Equal("flavour-1", IceCreamScene.SpriteOf(game, "PouringMode/ConeMachine/CreamWindow/MachineCream"));
        Assert.Equal(new Vector3(0f, 0.4f, 0f), game.Find("PouringMode/ConeMachine/CreamWindow/MachineCream").transform.localPosition);
    }

    [Fact]
    public void ALaterIceCream_StartsWithFruitCream_UnlessAFlavourIsChosenAgain()
    {
        // Set before the scene opens, as an earlier ice cream would have left them. Bringing the
        // bowl to the machine must clear the flag, or the old flavour would colour this scoop.
        GameManagerIceCream.Flavour_CreamSelected = true;
        GameManagerIceCream.FlavourCreamSelected = 2;
        // Flavour 0 makes the driver open and close the flavour popup without choosing, so the
        // scoop must follow fruit 3.
        var (game, play) = IceCreamScene.Open(fruit: 3, flavour: 0);
        using var _ = game;
        play.PlayThrough("pouring/bowl");
        Assert.False(GameManagerIceCream.Flavour_CreamSelected);
        play.PlayThrough("pouring/next");
        game.RunUntil(() => game.Find("Decoration").activeSelf, 6f, "the decoration");
        game.Step(2);
        Assert.Equal("scoop-fruit-3", IceCreamScene.SpriteOf(game, "Decoration/Cone_Obj/Layer1"));
    }

    /// <summary>
    /// The orders come back in the fixed sequence of the layer names, which the expected arrays
    /// above rely on.
    /// </summary>
    static int[] Orders(Engine.Testing.GameHarness game, string bowl)
    {
        var orders = new List<int>();
        foreach (var layer in new[] { "Back", "Mixture", "Front", "Shadow" }) orders.Add(IceCreamScene.Order(game, bowl + "/" + layer));
        return orders.ToArray();
    }
}
