/*
 * Checks the pie's table panel: rolling the dough, the knife's cuts and filling the lattice
 * strips. Round3Manager_Pie holds the progress that the tests read, with counter following the
 * cuts and StripCounter the strips. Most tests Reach a step and play on from there, since the
 * panel is visited twice and behaves differently the second time. One test instead feeds the
 * manager made-up strip arrays and calls it directly, to try strip counts apart from the real
 * dishes.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The pie's table panel on both visits: the rolling, the knife's three cuts and the lattice strips.</summary>
public class PieTableAndLatticeTests
{
    const string Table = ApplePiePlay.Table;

    [Fact]
    public void TheRollingPausesWhenThePinIsLetGoAndAPressWithoutMovingDoesNotResumeIt()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.Reach("table/dough");
        var pin = play.Find(Table + "Roller");
        play.Until(() => pin.GetComponent<RollerClapm_Pie>()!.enabled && !Tweens.IsTweening(pin.transform), "the pin ready");
        var rolling = play.Find(Table + "table").GetComponent<Animator>()!;
        // Rubs the pin for a second and lets go, which must leave the rolling animator switched
        // off.
        play.Rub(Table + "Roller", 1f, new Vector2(10f, 60f));
        Assert.False(rolling.enabled);
        var reached = rolling.GetCurrentAnimatorStateInfo(0).normalizedTime;
        Assert.True(reached > 0f);
        // Pressing without moving for a full second must leave the animation where it stopped, so
        // only movement drives the rolling.
        game.Hold(pin, 1f);
        Assert.Equal(reached, rolling.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        Assert.False(play.Find(Table + "rollerIndi").activeSelf);
    }

    [Fact]
    public void AfterTheRollingTheKnifeWaitsLockedAndNextShrinksWhenPressed()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.Reach("table/roll");
        var knife = Table + "knife";
        // Three conditions are needed: the button has grown to about 1.2, the knife has dropped
        // below y 100, and it has come to rest. Without the last, its final y of 42 could be read
        // too early.
        play.Until(() => play.Find("round/nextButton").transform.localScale.x > 1.19f && ApplePieScenes.Local(play, knife).y < 100f && play.Still(knife), "the knife in");
        Assert.Equal(new Vector3(-150f, 220f, 0f), ApplePieScenes.Local(play, Table + "table/itemInPlate"));
        Assert.Equal(42f, ApplePieScenes.Local(play, knife).y, 1);
        Assert.True(play.Find(Table + "dotedLine0").activeSelf);
        // The knife cannot cut before a dish is chosen and filled.
        Assert.False(play.DragEnabled(knife));
        play.PlayThrough("table/next");
        Assert.Equal(Vector3.zero, play.Find("round/nextButton").transform.localScale);
        Assert.True(Round3Manager_Pie.instance.oneTime);
        // Before any cut the counter is already 1, and the cut test relies on this start.
        Assert.Equal(1, Round3Manager_Pie.instance.counter);
    }

    [Fact]
    public void ARollingEndOnTheSecondVisitRepeatsItsMovesAndSoundsButNotTheKnifeDropGuideOrNext()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.Reach("transfer/next");
        var r = Round3Manager_Pie.instance;
        // Hidden by hand so that showing it again would be noticed; together with the knife's y it
        // proves those first-visit actions are skipped.
        r.dotedLines[0].SetActive(false);
        var knifeY = r.knife.transform.localPosition.y;
        var (s15, s18) = (ApplePieScenes.Sounds(game, 15), ApplePieScenes.Sounds(game, 18));
        // Calls the animation's end handler directly, as there is no new rolling on this visit to
        // trigger it.
        play.Find(Table + "table").GetComponent<OnstopAnimTablePie>()!.onStopAnim();
        game.Run(2.5f);
        Assert.Equal((s15 + 1, s18 + 1), (ApplePieScenes.Sounds(game, 15), ApplePieScenes.Sounds(game, 18)));
        Assert.Equal(knifeY, r.knife.transform.localPosition.y);
        Assert.False(r.dotedLines[0].activeSelf);
        // Next must still be at zero scale 2.5 s later, long enough for a wrongly started growth
        // to show.
        Assert.Equal(Vector3.zero, r.NextBtn.transform.localScale);
        Assert.Equal(1946f, r.Bar.transform.localPosition.x, 1);
    }

    [Fact]
    public void TheThreeCutsFollowTheirTable_AndTheThirdBringsTheChosenDish()
    {
        var (game, play) = ApplePieScenes.Start(dish: 2);
        using var _ = game;
        play.Reach("transfer/next");
        var r = Round3Manager_Pie.instance;
        Assert.True(play.DragEnabled(Table + "knife"));
        var sheet = play.Find(Table + "table/itemInPlate").GetComponent<Image>()!;
        for (var n = 1; n <= 3; n++)
        {
            play.PlayThrough("lattice/cut" + n);
            var cut = Round3Manager_Pie.Cuts[n - 1];
            // The counter starts at 1, so cut n is done when it reads n + 1: 2 after the first cut
            // and 4 after the third.
            play.Until(() => r.counter == n + 1, "cut " + n + " done");
            // Pairs each strip index of the cut with its expected x. Zip stops at the shorter
            // list, so the two must have equal lengths to be checked in full.
            foreach (var (strip, x) in System.Linq.Enumerable.Zip(cut.Strips, cut.StripX))
            {
                Assert.True(r.slices[strip].activeSelf);
                Assert.Equal(x, r.slices[strip].transform.localPosition.x, 1);
                Assert.Equal(new Vector3(0.5f, 1f, 1f), r.slices[strip].transform.localScale);
            }
            // Only the first two cuts leave a smaller sheet and a next guide: after cut 1 these
            // are roundShapes[0] and dotedLines[1]. After the third the sheet is fully
            // transparent.
            if (n < 3)
            {
                Assert.Same(r.roundShapes[n - 1], sheet.sprite);
                Assert.True(r.dotedLines[n].activeSelf);
            }
        }
        Assert.Equal(0f, sheet.color.a);
        // Waits for the tween to end as well as for the x, because the checks on the other two
        // dishes only mean something once the chosen one has settled.
        play.Until(() => !Tweens.IsTweening(r.bowls[2].transform) && r.bowls[2].transform.localPosition.x == 539f, "the chosen dish in");
        Assert.Equal(1700f, r.bowls[0].transform.localPosition.x);
        Assert.Equal(1700f, r.bowls[1].transform.localPosition.x);
        Assert.True(play.Find(Table + "dish-fluted/dotted/angle0").activeSelf);
        // Reads 1 because the first diagonal is already on show when the dish arrives.
        Assert.Equal(1, r.StripCounter);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 2)]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(0, 2)]
    public void EachCallShowsTheNextStripDiagonalsFirst_AndTheCallAfterTheLastCompletesTheLattice(int a, int s)
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        var r = play.Find(Table + "Round3Manager_Pie").GetComponent<Round3Manager_Pie>()!;
        var angles = new GameObject[a];
        var straights = new GameObject[s];
        // Created switched off, so an object found active later can only have been shown by the
        // call under test.
        for (var i = 0; i < a; i++) (angles[i] = new GameObject("a" + i)).SetActive(false);
        for (var i = 0; i < s; i++) (straights[i] = new GameObject("s" + i)).SetActive(false);
        // One entry each, as index 0 is the dish used here.
        r.allAnglesDoted = new[] { new AnglesDoted { AnglesDotedParents = angles } };
        r.allStraightsDoted = new[] { new StraightsDoted { straightsDotedParents = straights } };

        // The game calls once after the third cut and once more as each shown strip is done.
        var shown = new System.Collections.Generic.List<string>();
        var done = -1;
        var calls = 1;
        for (var call = 1; call <= calls; call++)
        {
            r.ActivatingNextStrip();
            foreach (var go in System.Linq.Enumerable.Concat(angles, straights))
                if (go.activeSelf && !shown.Contains(go.name))
                {
                    shown.Add(go.name);
                    // A newly shown strip earns one more call. With two diagonals and two
                    // straights, calls grows from 1 to 5: four calls show a0, a1, s0 and s1, and
                    // the fifth completes.
                    calls++;
                }
            // Completion is recognised by NextBtn1 starting to tween, and only the first call that
            // does so is kept.
            if (done < 0 && Tweens.IsTweening(r.NextBtn1.transform)) done = call;
        }
        var expected = new System.Collections.Generic.List<string>();
        for (var i = 0; i < a; i++) expected.Add("a" + i);
        // Without a diagonal nothing is expected, not even the straights, so the (0, 2) case makes
        // a single call.
        for (var i = 0; i < s && a > 0; i++) expected.Add("s" + i);
        Assert.Equal(expected, shown);
        // Two or more diagonals and no straight strip complete at the first call; one diagonal after it; none never.
        var completesAt = a == 0 ? -1 : s == 0 ? (a >= 2 ? 1 : 2) : a + s + 1;
        // For example (1, 2) completes at call 4, (1, 0) at 2 and (3, 0) at 1. With no diagonals
        // done keeps its starting -1.
        Assert.Equal(completesAt, done);
    }

    [Fact]
    public void AStripFillsOnlyWhileDragged_KeepsAPartialFill_AndSnapsFullAfterEightSecondsAtTheDefaultSpeed()
    {
        var (game, play) = ApplePieScenes.Start();
        using var _ = game;
        play.Reach("lattice/cut3");
        var strip = play.Find(Table + "dish-round/dotted/angle0");
        play.Until(() => strip.activeInHierarchy && !Tweens.IsTweening(play.Find(Table + "dish-round").transform), "the first strip shown");
        var fill = strip.GetComponent<DragScriptFillAmount_Pie>()!;
        // At 0.1 per second a 3 s drag gives a fill of 0.3, the value checked next.
        fill.fillSpeed = 0.1f;
        play.DragAlong(strip, 3f);
        var partial = fill.fillImage2.fillAmount;
        Assert.Equal(0.3f, partial, 1);
        // A second without dragging must neither add to the fill nor drain it.
        game.Run(1f);
        Assert.Equal(partial, fill.fillImage2.fillAmount);
        Assert.True(strip.activeSelf);
        var before = ApplePieScenes.Sounds(game, 15);
        // Adds about 0.52 to the 0.3 already there. That is only some 0.82, so a fill of exactly 1
        // afterwards shows the strip snapped full.
        play.DragAlong(strip, 5.2f);
        Assert.False(strip.activeSelf);
        Assert.Equal(1f, fill.fillImage2.fillAmount);
        Assert.Equal(0f, fill.fillImage.fillAmount);
        Assert.False(fill.onetime);
        Assert.Equal(before + 1, ApplePieScenes.Sounds(game, 15));
        // Finishing a strip hands over to the next one, which the manager shows without a further
        // action.
        Assert.True(play.Find(Table + "dish-round/dotted/angle1").activeSelf);
    }
}
