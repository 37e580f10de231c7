/*
 * Checks where things appear on the baking panel and that the toppings chosen by the player carry
 * over to the later pictures of the pizza. Tests open the panel with the helper of
 * PizzaBakingTests and then either play named steps through the driver or set scene state by hand
 * to get straight to the layout in question. Positions are compared on the screen, in the world or
 * within a parent, depending on what the rule is about. WhollyOnScreen and WaitingPlaces turn the
 * scene into values that the assertions can compare.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PizzaFries;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The baking panel's layout: waiting pieces apart, the cheese plate only with its cheese, whole props on the screen, the cuts through the centre, the placed toppings carried to every later pizza.</summary>
public class PizzaLayoutTests
{
    const string Base = PizzaBakingTests.Base;
    const string Cutter = PizzaBakingTests.Cutter;
    const string Raw = "bakingScene/rawPizzaFrame/pizza_to_Be_Baked";
    const string Baked = "bakingScene/BakingController/bakedPizza";
    const string InOven = "bakingScene/ovenFrame/oven/bakedPizza";

    static PizzaPlay OpenBaking(GameHarness game) => PizzaBakingTests.OpenBaking(game);

    /// <summary>Whether all four corners of the picture lie on the screen.</summary>
    static bool WhollyOnScreen(GameObject go)
    {
        var corners = new Vector3[4];
        ((RectTransform)go.transform).GetWorldCorners(corners);
        foreach (var c in corners)
        {
            var s = RectTransformUtility.WorldToScreenPoint(null, c);
            // Half a pixel of slack on each side absorbs rounding: on a screen 1000 wide, a corner
            // at 1000.4 passes and one at 1001 fails. One corner outside is enough to fail the
            // picture.
            if (s.x < -0.5f || s.y < -0.5f || s.x > Screen.width + 0.5f || s.y > Screen.height + 0.5f) return false;
        }
        return true;
    }

    static List<Vector3> WaitingPlaces(PizzaPlay play)
    {
        var places = new List<Vector3>();
        // A piece that has been placed is parented to its slot and so drops out of this walk.
        // Active children of the bar are expected to carry a DragDrop_Dekkow, and those with it
        // disabled are not counted as waiting.
        foreach (var piece in play.Find("bakingScene/bar").transform)
            if (piece.gameObject.activeSelf && piece.GetComponent<DragDrop_Dekkow>()!.enabled) places.Add(piece.localPosition);
        return places;
    }

    /// <summary>Another chain's first piece put on a slot brings out a piece of a chain whose piece still waits.</summary>
    [Theory]
    [InlineData("olive", "Capsicum")]
    [InlineData("tomato", "Olive")]
    [InlineData("capsicum", "Mushroom")]
    public void APieceBroughtOut_WaitsApartFromTheOthers(string piece, string slot)
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenBaking(game);
        // In normal play the bar grows to full size late in the panel. Setting its scale and the
        // place of the pizza by hand lets the test drag a topping without playing the dough, sauce
        // and cheese first.
        play.Find("bakingScene/bar").transform.localScale = Vector3.one;
        var pizzaBase = play.Find(Base);
        pizzaBase.transform.localPosition = new Vector3(0f, -570f, 0f);
        var target = play.Find(Base + "/slot " + slot);
        // Only the one slot takes a piece, so the way there crosses none.
        foreach (var child in pizzaBase.transform)
            if (child.name.StartsWith("slot ", System.StringComparison.Ordinal)) child.GetComponent<Collider2D>()!.enabled = child == target.transform;
        // One frame passes after the changes made by hand, before the screen positions for the
        // drag are taken.
        game.Step();
        var from = game.ScreenPositionOf(play.Find("bakingScene/bar/" + piece));
        var to = game.ScreenPositionOf(target);
        // The piece first moves sideways at its own height until it is level with the slot's x,
        // then goes straight to the slot.
        play.DragThrough(play.Find("bakingScene/bar/" + piece), new Vector2(to.x, from.y), to);
        game.Run(0.4f);
        Assert.Same(target.transform, play.Find(Base + "/slot " + slot + "/" + piece).transform.parent);
        var places = WaitingPlaces(play);
        // Placing one piece brings out another, so four must be waiting. The loops below compare
        // each pair once, six pairs in all, and two pieces at 100 units or less from each other
        // fail.
        Assert.Equal(4, places.Count);
        for (var i = 0; i < places.Count; i++)
            for (var j = i + 1; j < places.Count; j++)
                Assert.True(Vector3.Distance(places[i], places[j]) > 100f, $"two pieces wait at {places[i]}");
    }

    [Fact]
    public void TheCheesePlate_ShowsOnlyWhenTheCheeseComesIn()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenBaking(game);
        var plate = play.Find("bakingScene/plate").transform;
        play.PlayThrough("baking/spread");
        // The plate is kept at zero scale rather than inactive, so scale is what tells whether it
        // shows. It must still be hidden once the sauce is spread.
        Assert.Equal(0f, plate.localScale.x);
        play.PlayThrough("baking/crusher");
        play.Until(() => plate.localScale.x > 0.99f && play.Still("bakingScene/cheeseFrame/cheez"), "the cheese is in on its plate");
    }

    [Fact]
    public void TheRawPizzaAndTheCutter_WaitWhollyOnTheScreen_AndTheSecondCutCrossesTheCentre()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenBaking(game);
        // The toppings are counted done by hand, so the dough still waits in its bowl: no playthrough's rest to check.
        play.Checks.Mode = CheckMode.Off;
        // Reaching the full topping count is what brings in the oven, so setting the counter
        // replaces the whole topping stage.
        BakingController.Instance.taskCount = BakingController.Toppings;
        play.Until(() => play.Find("bakingScene/ovenFrame/oven/closeDoorindi").activeSelf, "the oven came in");
        Assert.True(WhollyOnScreen(play.Find(Raw)));
        // The driver's place in its step list has to be moved to the door as well, or it would go
        // on from the dough step, which was never played.
        play.StartAt("baking/door");
        play.PlayThrough("baking/baked");
        play.Until(() => play.DragEnabled(Cutter) && play.Still(Cutter), "the cutter waits");
        Assert.True(WhollyOnScreen(play.Find(Cutter)));
        play.PlayThrough("baking/first cut");
        play.Until(() => play.Still(Cutter), "the cutter waits for the second cut");
        Assert.True(WhollyOnScreen(play.Find(Cutter)));

        var centre = play.Find(Baked).transform.position;
        var line = play.Find(Baked + "/line2").transform.position;
        Assert.Equal(centre.x, line.x, 3);
        Assert.Equal(centre.y, line.y, 3);
        // The wheel runs across at the centre's height.
        var cutter = play.Find(Cutter).transform;
        play.DragWhenReady(Cutter, Baked);
        // The wait ends when the wheel is within 0.05 of the centre's x or when its tween is over.
        // The height is then compared to one decimal, at the moment of crossing in the first case.
        play.Until(() => !Tweens.IsTweening(cutter) || System.MathF.Abs(cutter.position.x - centre.x) < 0.05f, "the wheel reaches the middle");
        Assert.Equal(centre.y, cutter.position.y, 1);
    }

    [Fact]
    public void TheToppingsPlaced_ShowOnTheRawTheBakedAndTheEatenPizza()
    {
        using var game = PizzaScenes.Start(PizzaScenes.Pizza);
        var play = OpenBaking(game);
        var placed = new List<(string name, Vector2 at)>();
        // The callback has to be set before the toppings are played, because the driver calls it
        // during that step. It keeps the slot's position on the pizza, from which the quarter is
        // worked out later.
        play.ToppingPlaced = (i, slot, piece) => placed.Add((piece.name, (Vector2)slot.transform.localPosition));
        play.PlayThrough("baking/toppings");
        game.Run(0.5f);
        Assert.Equal(BakingController.Toppings, placed.Count);

        foreach (var picture in new[] { Raw, "bakingScene/ovenFrame/oven/placedPizza", InOven + "/pizza1", InOven + "/pizza2", InOven + "/pizza3" })
        {
            var t = play.Find(picture).transform;
            var names = new List<string>();
            foreach (var child in t) names.Add(child.name);
            foreach (var (name, _) in placed) Assert.Contains(name, names);
        }

        // Each slice carries the pieces of its quarter, all four together every piece.
        var onSlices = 0;
        for (var s = 1; s <= 4; s++)
        {
            var slice = play.Find("eatingScene/slicesFrame/slice" + s).transform;
            foreach (var child in slice)
            {
                var (_, at) = placed.Find(p => p.name == child.name);
                // Slices are numbered from 1 and quarters from 0, so slice 3 must hold pieces
                // whose slot lies in quarter 2.
                Assert.Equal(s - 1, ToppingMirror.QuarterOf(at));
                onSlices++;
            }
        }
        // The loop shows that no piece sits on a wrong slice, and this total shows that none is
        // missing or doubled.
        Assert.Equal(placed.Count, onSlices);
    }
}
