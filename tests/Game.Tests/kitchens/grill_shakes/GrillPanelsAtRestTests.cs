/*
 * Plays the two grill games to chosen steps and checks what a child would then see: the hints, the
 * serving pan, the stove knobs and where the food is drawn. Theories that cover both games get
 * their driver from Driver by scene name, while the facts build the one they need. Being active
 * and being on the screen are asked separately, because an object can be active while it lies
 * outside the view. The layout tests compare the rectangles the harness reports as drawn, found by
 * OwnRect.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.GrillShakes;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// The grill games' panels as the child sees them at each step's rest: the hint on what takes the next input, food
/// where it is cooked, tools gone once used, and the serving left to the child.
/// </summary>
public class GrillPanelsAtRestTests
{
    static GameHarness Start(string scene) => KitchenDriver.StartWithAdsFilled(scene, frames: 1);

    /// <summary>
    /// Any scene name other than the chicken's gets the kabab driver, so a third game would need a
    /// branch of its own here.
    /// </summary>
    static ManagerGameDriver Driver(string scene, GameHarness game) =>
        scene == BbqChickenScene.SceneName ? new BbqChickenPlay(game) : new KababMacaroniPlay(game);

    /// <summary>
    /// Each row holds the scene, the last step to play and the path of the hint due after it. A
    /// null step means the hint is due from the start, with nothing played.
    /// </summary>
    public static IEnumerable<object?[]> Hints() => new[]
    {
        new object?[] { BbqChickenScene.SceneName, "marinade/Waterjugg", BbqChickenPlay.Jug + "/hand1" },
        new object?[] { BbqChickenScene.SceneName, "chicken/first", BbqChickenPlay.Knife + "/hand" },
        new object?[] { BbqChickenScene.SceneName, "chicken/second", BbqChickenPlay.Knife + "/hand" },
        new object?[] { KababMacaroniScene.SceneName, null, "fryingPanel/oilFrame/Oiljug/hand" },
        new object?[] { KababMacaroniScene.SceneName, "macaroni/Plate", "fryingMacroni/plateFrame/Onion_plate/hand" },
        new object?[] { KababMacaroniScene.SceneName, "macaroni/tomato_plate", "fryingMacroni/plateFrame/cheese plate/hand" },
    };

    [Theory]
    [MemberData(nameof(Hints))]
    public void WhenTheNextItemComes_ItsHintShowsOnIt(string scene, string? after, string hint)
    {
        using var game = Start(scene);
        var play = Driver(scene, game);
        if (after != null) play.PlayThrough(after);
        game.RunUntil(() => play.Find(hint).activeInHierarchy && play.OnScreen(hint), 6f, hint + " shown");
    }

    [Fact]
    public void TheServingPan_WaitsBesideThePlate_UntilTheChildCarriesIt()
    {
        using var game = Start(KababMacaroniScene.SceneName);
        var play = new KababMacaroniPlay(game);
        play.PlayThrough("macaroni/stove off");
        var pan = play.Find("fryingMacroni/servingFrame/FriPan2");
        // The three idle seconds that follow count only once the pan can be carried; a pan that
        // was not yet armed would prove nothing by staying put.
        game.RunUntil(() => pan.GetComponent<Drag>()!.enabled, 4f, "the pan ready to carry");
        game.Run(3f);
        Assert.False(play.Find("fryingMacroni/finalFrame/final_plate/served").activeSelf, "served without being carried");
        Assert.False(play.Find("fryingMacroni/nextButton").activeSelf);
        Assert.True(play.OnScreen(pan));
        play.PlayThrough("macaroni/serve");
        game.RunUntil(() => play.Find("fryingMacroni/nextButton").activeSelf, 5f, "the last button once served");
        Assert.True(play.Find("fryingMacroni/finalFrame/final_plate/served").activeSelf);
    }

    [Theory]
    [InlineData(BbqChickenScene.SceneName, "baking/to plate", BbqChickenPlay.StoveSwitch)]
    [InlineData(KababMacaroniScene.SceneName, "macaroni/stove off", KababMacaroniPlay.MacaroniSwitch)]
    public void TheStoveKnob_LeavesWithItsStove(string scene, string after, string knob)
    {
        using var game = Start(scene);
        var play = Driver(scene, game);
        play.PlayThrough(after);
        // Either way of leaving will do, sliding out of view or being switched off, and a knob
        // left behind runs into the four-second limit.
        game.RunUntil(() => !play.OnScreen(knob) || !play.Find(knob).activeInHierarchy, 4f, knob + " gone with its stove");
    }

    [Fact]
    public void TheKababs_LieInThePansOil()
    {
        using var game = Start(KababMacaroniScene.SceneName);
        var play = new KababMacaroniPlay(game);
        play.PlayThrough("kabab/in pan 4");
        var oil = OwnRect(game, play.Find(KababMacaroniPlay.Pan + "/oil"));
        for (var k = 0; k < 5; k++)
        {
            // Every kabab must lie wholly inside the oil, so one that sticks out on a single side
            // fails, with both rectangles in the message.
            var kabab = OwnRect(game, play.Find(KababMacaroniPlay.Pan + "/raw" + k));
            Assert.True(Inside(kabab, oil), $"kabab {k} {kabab} out of the oil {oil}");
        }
    }

    [Fact]
    public void TheChosenJuice_StandsOnTheTable()
    {
        using var game = Start(BbqChickenScene.SceneName);
        var play = new BbqChickenPlay(game);
        play.PlayThrough("topping/juice");
        game.Run(1f);
        var glass = OwnRect(game, play.Find("toppingChicken/Juice"));
        var table = OwnRect(game, play.Find("toppingChicken/table"));
        // Two conditions set the height: the spans must overlap, yet the glass's centre must stay
        // outside the table. A glass from 0 to 10 and a table from 8 to 20 pass, since they share
        // 8 to 10 and the centre, 5, is clear.
        Assert.True(glass.yMin < table.yMax && table.yMin < glass.yMax, $"the glass {glass} floats off the table {table}");
        Assert.False(table.Contains(glass.center), $"the glass {glass} sunk into the table {table}");
    }

    /// <summary>
    /// Returns the first visible drawing owned by the object itself, so what its children draw is
    /// not counted. Nothing drawn raises a test failure instead of an empty rectangle that could
    /// slip through a comparison.
    /// </summary>
    static Rect OwnRect(GameHarness game, GameObject go)
    {
        foreach (var p in game.Drawn())
            if (p.Owner == go && p.Visible) return p.Shown;
        throw new Xunit.Sdk.XunitException(go.name + " draws nothing");
    }

    /// <summary>
    /// Touching edges count as inside, since all four comparisons include equality.
    /// </summary>
    static bool Inside(Rect a, Rect b) => a.xMin >= b.xMin && a.xMax <= b.xMax && a.yMin >= b.yMin && a.yMax <= b.yMax;
}
