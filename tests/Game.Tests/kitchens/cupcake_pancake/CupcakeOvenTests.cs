using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.CupcakePancake;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The oven's buttons work only in their turn: out of order they do nothing and make no sound.</summary>
public class CupcakeOvenTests
{
    /// <summary>The step played before the press, and the button pressed out of its turn.</summary>
    public static TheoryData<string, string> OutOfOrder() => new()
    {
        { "oven/open", "ovenButton" },
        { "oven/tray in", "closeDoor" },
        { "oven/tray in", "ovenButton" },
        { "oven/close", "closeDoor" },
        { "oven/knob", "ovenButton" },
    };

    static string State(Oven_Cupcake o) =>
        $"{o.openDoor.activeSelf} {o.closeDoor.activeSelf} {o.trayPlaced} {o.ovenButtonBool} {o.cooking} {o.ovenButton.transform.localEulerAngles.z:0}";

    /// <summary>The baking panel opened straight from the first, its oven's steps next; returns the oven's driver.</summary>
    static Oven_Cupcake AtTheOven(CupcakePlay play)
    {
        play.Switch("collecting", "baking");
        play.StartAt("oven/open");
        return play.Find("baking/Oven_Cupcake").GetComponent<Oven_Cupcake>()!;
    }

    [Theory]
    [MemberData(nameof(OutOfOrder))]
    public void AButtonPressedOutOfItsTurn_ChangesNothing_AndIsSilent(string before, string button)
    {
        using var game = CupcakeScenes.Start();
        var play = new CupcakePlay(game);
        var driver = AtTheOven(play);
        play.PlayUpTo(before);
        // Presses in turn, up to the out-of-turn one (a closed door shows only after the tray went in).
        if (before != "oven/open") play.PlayThrough(before);
        if (before == "oven/tray in" && button == "closeDoor") play.Until(() => driver.trayPlaced, "the tray in");
        game.Run(1.5f);
        var state = State(driver);
        game.ClearSounds();
        var b = play.Find("baking/oven/" + button);
        if (b.activeInHierarchy) play.Tap("baking/oven/" + button);
        else b.GetComponent<Button>()!.onClick.Invoke();
        game.Run(0.5f);
        Assert.Equal(state, State(driver));
        Assert.Empty(game.SoundsPlayed);
    }

    [Fact]
    public void InTurn_EachStepLeadsToTheNext_AndTheCookedTrayOutBringsNext()
    {
        using var game = CupcakeScenes.Start();
        var play = new CupcakePlay(game);
        var driver = AtTheOven(play);
        play.PlayThrough("oven/open");
        Assert.True(driver.cooking);
        Assert.True(play.DragEnabled("baking/trayFrame/CupcakeTray"));
        play.PlayThrough("oven/close");
        Assert.True(driver.ovenButtonBool);
        play.PlayThrough("oven/knob");
        Assert.False(driver.ovenButtonBool);
        play.PlayThrough("oven/baked");
        play.Until(() => play.Find("baking/nextButton").transform.localScale.x > 0.99f, "Next shown");
        Assert.Same(driver.transform, play.Find("baking/Oven_Cupcake/Cooked (1)").transform.parent);
        Assert.Equal(-1500f, driver.oven.transform.localPosition.x, 1);
    }

    [Fact]
    public void TheRawTrayGoesInAnywhereOnTheOpenOven_AndTheCookedOneComesOutOntoItsOutline()
    {
        using var game = CupcakeScenes.Start();
        var play = new CupcakePlay(game);
        var driver = AtTheOven(play);
        play.PlayThrough("oven/open");
        var raw = play.Find("baking/trayFrame/CupcakeTray");
        play.Until(() => play.DragEnabled("baking/trayFrame/CupcakeTray") && !Tweens.IsTweening(raw.transform), "the raw tray ready");
        // Into the middle of the oven, far above the door.
        play.DragThrough(raw, game.ScreenPositionOf(driver.openDoor) + new Vector2(0f, 150f));
        play.Until(() => driver.trayPlaced, "the raw tray in");
        play.StartAt("oven/close");
        play.PlayThrough("oven/knob");
        play.Until(() => driver.cooked2.activeInHierarchy, "baked", CupcakeMakingScene.BakingSeconds + 3f);
        Assert.True(driver.trayShadow!.activeInHierarchy);
        game.Run(1f);
        // The cooked tray waits in the oven, clear of the place it goes to.
        Assert.False(driver.cooked2.GetComponent<DragDrop_Dekkow>()!.hasCollided);
        game.Drag(driver.cooked2, driver.trayShadow);
        play.Until(() => play.Find("baking/nextButton").transform.localScale.x > 0.99f, "Next shown");
        Assert.False(driver.trayShadow.activeInHierarchy);
        Assert.False(driver.trayPlacingIndi.activeInHierarchy);
        // The oven has left, and its timer with it.
        Assert.False(play.OnScreen(driver.bakingCOntroller));
        Assert.Null(CutOff(game, driver.bakingCOntroller));
    }

    /// <summary>The object's drawn rectangle when it shows partly inside the view, else null.</summary>
    static Rect? CutOff(Engine.Testing.GameHarness game, GameObject go)
    {
        if (game.DrawnRectOf(go) is not { } r) return null;
        var inside = r.xMax > 0 && r.xMin < Screen.width && r.yMax > 0 && r.yMin < Screen.height;
        var whole = r.xMin >= 0 && r.xMax <= Screen.width && r.yMin >= 0 && r.yMax <= Screen.height;
        return inside && !whole ? r : null;
    }
}
