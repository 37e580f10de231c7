/*
 * Checks the two spoon games, straining and serving, in which a container takes the spoon only
 * while its shape is enabled. In straining, the pot and the strainer open in turn for three rounds
 * of scoop and pour, and the tests compare rice scales, counters, sounds and drawing order after
 * each. In serving, one scoop renames the spoon and opens the second bowl, and one pour ends the
 * panel. Most steps are played by the driver; the drags under test are made by hand so that their
 * frames or refusals can be watched.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The straining spoon between the pot and the strainer, and the one-spoonful transfer of the serving panel.</summary>
public class SalmonStrainingTests
{
    [Fact]
    public void TheSpoonMustAlternate_ADropOnAClosedContainerSendsItBack()
    {
        var (game, play) = SalmonPlay.OpenAt("Straining", "strain/scoop 1");
        using var _ = game;
        var spoon = play.Find(SalmonPlay.StrainSpoon);
        var pan = play.Find(SalmonPlay.StrainPan).GetComponent<StainRice>()!;
        var bowl = play.Find(SalmonPlay.Strainer).GetComponent<BowlRiceCollision>()!;
        play.Until(() => play.DragEnabled(SalmonPlay.StrainSpoon) && play.Still(SalmonPlay.StrainSpoon), "the spoon in");
        var start = spoon.transform.position;
        // The empty spoon is dropped on the strainer, which is closed until a scoop is made. After
        // 0.7 seconds it must be back at its start, with nothing counted and no rice in the
        // strainer.
        game.Drag(spoon, play.Find(SalmonPlay.Strainer));
        game.Run(0.7f);
        Assert.True(Vector3.Distance(start, spoon.transform.position) < 0.001f, "the spoon back");
        Assert.Equal(0, bowl.Counter);
        Assert.Equal(Vector3.zero, play.Find(SalmonPlay.Strainer + "/rice").transform.localScale);

        play.PlayThrough("strain/scoop 1");
        play.Until(() => play.DragEnabled(SalmonPlay.StrainSpoon) && play.Still(SalmonPlay.StrainSpoon), "the spoon full");
        Assert.Equal(1, pan.Counter);
        Assert.False(play.ShapeEnabled(SalmonPlay.StrainPan));
        Assert.True(play.ShapeEnabled(SalmonPlay.Strainer));
        start = spoon.transform.position;
        // Round the open strainer, which would take the spoon on the way.
        var pot = game.ScreenPositionOf(play.Find(SalmonPlay.StrainPan));
        // Moves sideways at the spoon's own height until it is level with the pot's x, then
        // straight to the pot, which is closed after the first scoop.
        play.DragThrough(spoon, new Vector2(pot.x, game.ScreenPositionOf(spoon).y), pot);
        game.Run(0.7f);
        Assert.True(Vector3.Distance(start, spoon.transform.position) < 0.001f, "the full spoon back");
        Assert.Equal(1, pan.Counter);
        // The spoon's first child keeps its full scale, so the refused drop cost it none of its
        // load.
        Assert.Equal(Vector3.one, spoon.transform.GetChild(0).localScale);
    }

    /// <summary>
    /// The water matches the strainer's rice in the first two rows. In the third its z is 0.5 while
    /// the rice reaches 1 on every axis.
    /// </summary>
    public static TheoryData<int, float, string, float, Vector3> Spoonfuls => new()
    {
        // Spoonful, the pot's rice after the scoop, the clip as the spoon comes up, the strainer's rice and the water after the pour.
        { 0, 0.8f, "oilBoiling", 0.5f, new Vector3(0.5f, 0.5f, 0.5f) },
        { 1, 0.6f, "oilBoiling", 0.8f, new Vector3(0.8f, 0.8f, 0.8f) },
        { 2, 0.3f, "victorySound", 1f, new Vector3(1f, 1f, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Spoonfuls))]
    public void EachSpoonful_TakesItsOwnValues_AndTipsLowThenRisesHigh(int n, float potRice, string clip, float bowlRice, Vector3 water)
    {
        var (game, play) = SalmonPlay.OpenAt("Straining", "strain/scoop 1");
        using var _ = game;
        // Plays what comes before this scoop and leaves the scoop itself for the drag below. For n
        // = 1 that is the first scoop and the first pour.
        play.PlayUpTo("strain/scoop " + (n + 1));
        var spoon = play.Find(SalmonPlay.StrainSpoon);
        var canvas = spoon.GetComponent<Canvas>()!;
        var pot = play.Find(SalmonPlay.StrainPan + "/rice").transform;
        var sorting = new System.Collections.Generic.List<int>();
        play.Until(() => play.DragEnabled(SalmonPlay.StrainSpoon) && play.Still(SalmonPlay.StrainSpoon), "the spoon free");
        var from = game.Time;
        game.Drag(spoon, play.Find(SalmonPlay.StrainPan));
        while (!play.DragEnabled(SalmonPlay.StrainSpoon))
        {
            // Records the order only when it changes, so many frames at 3 followed by many at 20
            // give just 3, 20. The loop lasts as long as the spoon is locked.
            if (sorting.Count == 0 || sorting[^1] != canvas.sortingOrder) sorting.Add(canvas.sortingOrder);
            game.Step();
        }
        // Whatever order the spoon had before it first reached 3 is dropped. From there it must go
        // to 20 and nowhere else.
        Assert.Equal(new[] { 3, 20 }, sorting.SkipWhile(o => o != 3).ToArray());
        Assert.Equal(new Vector3(potRice, potRice, potRice), pot.localScale);
        // The "or" is part of the pattern, so the time limit applies to both clips and sounds from
        // earlier spoonfuls are left out. The last match is the one played as the spoon comes up.
        var scoopEnd = game.SoundsPlayed.Last(r => r.Time >= from && r.ClipName is "oilBoiling" or "victorySound");
        Assert.Equal(clip, scoopEnd.ClipName);

        // The scoop was made by hand, so the driver's list has not moved past it. Starting at the
        // pour keeps PlayThrough from scooping a second time.
        play.StartAt("strain/pour " + (n + 1));
        play.PlayThrough("strain/pour " + (n + 1));
        // The first two pours end with the spoon free again, the third with Next, so either one
        // counts as the end.
        play.Until(() => play.DragEnabled(SalmonPlay.StrainSpoon) || play.Find("Straining/Next").activeSelf, "the pour over", 10f);
        Assert.Equal(new Vector3(bowlRice, bowlRice, bowlRice), play.Find(SalmonPlay.Strainer + "/rice").transform.localScale);
        Assert.Equal(water, play.Find("Straining/bowlFrame/BowlG/water").transform.localScale);
    }

    [Fact]
    public void TheThirdPourEndsTheStep_TheStrainerAloneLeftCentredAndGrown()
    {
        var (game, play) = SalmonPlay.OpenAt("Straining", "strain/scoop 1");
        using var _ = game;
        play.PlayThrough("strain/pour 3");
        var next = play.Find("Straining/Next");
        play.Until(() => next.activeSelf, "Next after the third pour");
        foreach (var gone in new[] { SalmonPlay.StrainSpoon, SalmonPlay.StrainPan, "Straining/bowlFrame/BowlG" }) Assert.False(play.OnScreen(gone), gone + " out of view");
        var strainer = play.Find(SalmonPlay.Strainer).transform;
        Assert.Equal(Vector3.zero, strainer.localPosition);
        Assert.Equal(Vector3.one * BowlRiceCollision.EndScale, strainer.localScale);
        // The pot's counter counts scoops, and it must stand at exactly one for each of the three
        // rounds.
        Assert.Equal(3, play.Find(SalmonPlay.StrainPan).GetComponent<StainRice>()!.Counter);
    }

    [Fact]
    public void TheTransferSpoonIsRenamedByItsScoop_AndThePourShowsTheNext()
    {
        var (game, play) = SalmonPlay.OpenAt("Serving", "serve/scoop");
        using var _ = game;
        var spoon = play.ServingSpoon;
        var first = play.Find(SalmonPlay.FirstBowl);
        Assert.False(play.ShapeEnabled(SalmonPlay.ServingBowl));
        play.PlayThrough("serve/scoop");
        play.Until(() => spoon.name == SalmonBowlCollision.Pouring, "the spoon renamed");
        Assert.True(play.ShapeEnabled(SalmonPlay.ServingBowl));
        Assert.False(play.ShapeEnabled(SalmonPlay.FirstBowl));
        // The bowls' contents are reached by child index, here and below, so reordering the
        // children in the scene would break these checks.
        Assert.Equal(new Vector3(0.8f, 0.8f, 0.6f), first.transform.GetChild(0).localScale);
        // Accepts a bowl that is moving or one that has already arrived, since the wait may begin
        // after a short move is over. The bowl must go after the scoop alone, before any pour.
        play.Until(() => !play.Still(SalmonPlay.FirstBowl) || first.transform.localPosition == SalmonBowlCollision.BowlGone, "the first bowl going");
        play.PlayThrough("serve/pour");
        var next = play.Find("Serving/Next");
        play.Until(() => next.activeSelf, "the serving bowl's next");
        var serving = play.Find(SalmonPlay.ServingBowl).transform;
        Assert.Equal(new Vector3(0.6f, 0.6f, 0.5f), serving.GetChild(0).localScale);
        Assert.Equal(SalmonBowlCollision.PuffGone, serving.GetChild(1).localPosition);
        Assert.Equal(SalmonBowlCollision.BowlGone, first.transform.localPosition);
        // Checked through the kept object, because the spoon no longer has the name it was found
        // by.
        Assert.False(play.OnScreen(spoon));
    }
}
