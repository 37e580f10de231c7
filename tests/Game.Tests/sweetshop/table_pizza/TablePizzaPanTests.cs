/*
 * Tests the pan table of the pizza scene: tipping plates into the pan, the shakers and the spoon,
 * the stove, and the thermometer. The pan's onetime flag governs the plates: it is false while one
 * is being tipped and true when the pan is free, whereas shakers and spoon ignore it. Each test
 * opens Table3 directly, without the steps before it, and times events in game time by waiting for
 * a visible change of state.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>Table 3: one plate at a time into the pan, the shakers and spoon at any time, the stove and its temperature.</summary>
public class TablePizzaPanTests
{
    static (KitchenPlay.Engine.Testing.GameHarness, TablePizzaPlay) AtTable3()
    {
        var (game, play) = TablePizzaGame.Start();
        TablePizzaGame.ShowTable(play, "Table3");
        return (game, play);
    }

    /// <summary>
    /// Each plate sits in a frame named after it: OnionPlate gives
    /// Table3/plates/OnionPlateFrame/OnionPlate.
    /// </summary>
    static string Plate(string name) => "Table3/plates/" + name + "Frame/" + name;

    [Fact]
    public void ASecondPlate_IsTakenOnlyOnceTheFirstHasBeenTipped_4Point4sLater_WhileTheShakersAreTakenAtOnce()
    {
        var (game, play) = AtTable3();
        using var _ = game;
        var pan = play.Find(TablePizzaPlay.Pan).GetComponent<_PizzaPanCollisionscript>()!;
        // Carries the plate only until the pan takes it, seen by onetime turning false, and keeps
        // that moment as the start of the 4.4 s.
        var touched = play.CarryUntil(Plate("MushroomPlate"), TablePizzaPlay.Pan, () => !pan.onetime)!.Value;
        play.DragWhenReady(Plate("OnionPlate"), TablePizzaPlay.Pan);
        // A refused plate keeps its drag, which is how it can be offered again later.
        Assert.True(play.DragEnabled(Plate("OnionPlate")), "the second plate was taken during the first");
        play.DragWhenReady("Table3/shakers/PepperBottle", TablePizzaPlay.Pan);
        play.DragWhenReady("Table3/shakers/SaltBottle", TablePizzaPlay.Pan);
        game.Step();
        // A shaker that has been taken loses its drag component, so a missing one proves it was
        // accepted while the plate was still tipping.
        Assert.Null(play.Find("Table3/shakers/PepperBottle").GetComponent<_PizzaDrag1>());
        Assert.Null(play.Find("Table3/shakers/SaltBottle").GetComponent<_PizzaDrag1>());

        game.RunUntil(() => pan.onetime, 6f, "the pan free again");
        Assert.InRange(game.Time - touched, 4.38f, 4.45f);
        play.DragWhenReady(Plate("OnionPlate"), TablePizzaPlay.Pan);
        // The flag going false again shows that the freed pan has now accepted the onion.
        Assert.False(pan.onetime);
    }

    [Fact]
    public void TheSpoon_IsTakenWhileAPlateIsBeingTipped_AndStirsThePan()
    {
        var (game, play) = AtTable3();
        using var _ = game;
        var d = TablePizzaGame.Driver;
        play.DragWhenReady(Plate("MushroomPlate"), TablePizzaPlay.Pan);
        var spoon = play.Find("Table3/Spoon1");
        // Shown by hand, so that it can be dragged while the mushrooms are still being tipped.
        spoon.SetActive(true);
        play.DragWhenReady("Table3/Spoon1", TablePizzaPlay.Pan);
        game.Step();
        Assert.True(spoon == null);
        // The loose pieces are hidden by way of their common parent, under which the pan gathers
        // them after the fall.
        Assert.False(play.Find(TablePizzaPlay.Pan).GetComponent<_PizzaPanCollisionscript>()!.Itemparent.activeSelf);
        Assert.True(d.Table3Essentials[1].activeSelf && d.Table3Essentials[2].activeSelf);
        Assert.False(d.Table3Essentials[3].activeSelf || d.Table3Essentials[4].activeSelf);
        // The stir's end gives the switch back and shows its hint.
        game.RunUntil(() => d.Table3Essentials[0].GetComponent<Button>()!.enabled && d.Table3Essentials[7].activeSelf, 4f, "the stir's end");
    }

    [Fact]
    public void ThePieces_FallIntoThePan_AndStayWhereTheyAre2Point8sAfterTheTilt()
    {
        var (game, play) = AtTable3();
        using var _ = game;
        var pan = play.Find(TablePizzaPlay.Pan).GetComponent<_PizzaPanCollisionscript>()!;
        var pieces = pan.childitems;
        var startY = pieces[0].transform.position.y;
        play.DragWhenReady(Plate("MushroomPlate"), TablePizzaPlay.Pan);
        // The gravity scale becoming 3 marks the tilt, and the pieces' colliders must be on at the
        // same moment.
        game.RunUntil(() => pieces[0].GetComponent<Rigidbody2D>()!.gravityScale == 3f, 2f, "the plate tilted");
        var tilted = game.Time;
        Assert.All(pieces, p => Assert.True(p.GetComponent<PolygonCollider2D>()!.enabled));
        // The loss of the body marks the end of the fall, 2.8 s after the tilt; the range leaves a
        // few frames of slack.
        game.RunUntil(() => pieces[0].GetComponent<Rigidbody2D>() == null, 4f, "the bodies gone");
        Assert.InRange(game.Time - tilted, 2.78f, 2.85f);
        Assert.All(pieces, p =>
        {
            Assert.Same(pan.Itemparent.transform, p.transform.parent);
            Assert.Null(p.GetComponent<Rigidbody2D>());
            Assert.Null(p.GetComponent<PolygonCollider2D>());
        });
        var at = pieces[0].transform.position;
        // Without bodies or colliders the pieces can no longer fall, so a further second must
        // leave them exactly in place.
        game.Run(1f);
        Assert.Equal(at, pieces[0].transform.position);
        // They lie in the pan, below the plate they fell from.
        var panY = play.Find(TablePizzaPlay.Pan).transform.position.y;
        Assert.All(pieces, p => Assert.InRange(p.transform.position.y, panY - 1.2f, panY + 1.2f));
    }

    [Fact]
    public void TheCookingSound_Starts3sAfterOn_EvenWhenTheStoveGoesOffBefore()
    {
        var (game, play) = AtTable3();
        using var _ = game;
        var stove = play.Find(TablePizzaPlay.StoveSwitch).GetComponent<_PizzaPowerStove>()!;
        play.TapWhenReady(TablePizzaPlay.StoveSwitch);
        var on = game.Time;
        Assert.False(stove.OneTime);
        Assert.True(stove.ON.activeSelf);
        Assert.False(play.Find(TablePizzaPlay.StoveSwitch).GetComponent<Button>()!.enabled);
        game.Run(1f);
        // Called directly because the switch's button is disabled after the first tap. This second
        // call turns the stove off, as OneTime being true again shows.
        stove.StoveON();
        Assert.True(stove.OneTime);
        Assert.True(stove.Smoke.isPlaying);
        Assert.False(stove.Gas.isPlaying);
        // Brings the time to 3.5 s after the tap, past the 3 s mark, so a sound cancelled by the
        // switching off would be missed here.
        game.Run(2.5f);
        var cooking = TablePizzaGame.FirstPlay(game, "Source3", on);
        Assert.NotNull(cooking);
        Assert.InRange(cooking!.Value - on, 2.98f, 3.04f);
    }

    [Theory]
    [InlineData(nameof(_PizzaTemperatureCounter.PlusTemp), 80, 100)]
    [InlineData(nameof(_PizzaTemperatureCounter.MinusTemp), 100, 80)]
    public void TheTemperature_Counts21Values_OneEvery0Point2s(string method, int from, int to)
    {
        var (game, play) = AtTable3();
        using var _ = game;
        var counter = play.Find("Table3/thermometer").GetComponent<_PizzaTemperatureCounter>()!;
        var shown = new System.Collections.Generic.List<(int value, float at)>();
        // Taken before the call, so the first value is logged at time 0 and the last one's time
        // covers the whole count.
        var start = game.Time;
        if (method == nameof(_PizzaTemperatureCounter.PlusTemp)) counter.PlusTemp();
        else counter.MinusTemp();
        for (var frame = 0; frame < 300; frame++)
        {
            var value = int.Parse(counter.numberText.text, System.Globalization.CultureInfo.InvariantCulture);
            // Logs a value only when it differs from the last one, so the list holds the changes
            // and not the frames.
            if (shown.Count == 0 || shown[^1].value != value) shown.Add((value, game.Time - start));
            game.Step();
        }
        // From 80 to 100 with both ends are 21 values but 20 gaps, and 20 × 0.2 s gives the 4 s
        // checked below. The loop has to outlast that time to see the last value.
        Assert.Equal(21, shown.Count);
        Assert.Equal(from, shown[0].value);
        Assert.Equal(to, shown[^1].value);
        Assert.InRange(shown[^1].at, 3.98f, 4.04f);
    }
}
