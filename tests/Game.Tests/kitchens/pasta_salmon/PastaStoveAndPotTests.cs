/*
 * Checks the stove controls, the boiling pot and the strainer, each test entering its panel
 * through PastaScenes.OpenAt. The stove test runs for both the boiling and the frying panel, since
 * the two share their paths below the panel's name. Most checks are about time: game time is noted
 * at an event and compared with the moment a later one is seen. The last test follows the pasta's
 * shape from the machine to the straining panel.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The two stoves' counts and burner, the pot's water and pasta, and the strainer.</summary>
public class PastaStoveAndPotTests
{
    /// <summary>
    /// Each row names a panel and the driver step to enter it at. xUnit reads the rows through
    /// MemberData, which needs a public static member.
    /// </summary>
    public static IEnumerable<object[]> Stoves() => new[]
    {
        new object[] { "Boiling", "boil/plus" }, new object[] { "Frying", "fry/plus" },
    };

    [Theory]
    [MemberData(nameof(Stoves))]
    public void PlusCounts40To100InThreeSeconds_LightsTheBurnerHalfASecondOn_AndMinusCountsBackAtHalfTheSpeed(string panel, string step)
    {
        var (game, play) = PastaScenes.OpenAt(panel, step);
        using var _ = game;
        var text = play.Find(panel + "/Stove/numberText").GetComponent<Text>()!;
        var burner = SoundManagerSandwich.instance.loopSource;
        var seen = new List<string>();
        play.Tap(panel + "/Stove/PlusTemp");
        var pressed = game.Time;
        // Stays at -1 until the burner sound is first heard, so only the first moment is kept, and
        // a burner that never lights fails the check.
        var lit = -1f;
        while (game.Time - pressed < 3.5f)
        {
            // Adds a reading only when it differs from the last one. Counting from 40 to 100
            // without skipping a number gives 61 entries.
            if (seen.Count == 0 || seen[^1] != text.text) seen.Add(text.text);
            if (lit < 0f && burner.isPlaying) lit = game.Time - pressed;
            game.Step();
        }
        Assert.Equal(61, seen.Count);
        Assert.Equal("40", seen[0]);
        Assert.Equal("100", seen[^1]);
        Assert.Equal(0.5f, lit, 1);
        Assert.Equal("burnerSound", burner.clip!.name);

        play.Tap(panel + "/Stove/MinusTemp");
        game.Run(3f);
        // Up takes 3 seconds for 60 degrees, so down at half speed loses 10 a second: 100 - 30 =
        // 70, with 2 either way for frame timing.
        Assert.InRange(int.Parse(text.text, System.Globalization.CultureInfo.InvariantCulture), 68, 72);
        game.Run(3.2f);
        // After 6.2 seconds in all, the 6 needed to get back to 40 are over. The count stops there
        // and the burner stays on.
        Assert.Equal("40", text.text);
        Assert.True(burner.isPlaying);
    }

    [Fact]
    public void TheGreenBowl_IsOfferedOnlyAfterTheWater_AndNextShowsFiveSecondsAfterItLeaves()
    {
        var (game, play) = PastaScenes.OpenAt("Boiling", "boil/jug");
        using var _ = game;
        PastaStove.instance.PanMoving();
        const string bowl = "Boiling/greenBowlFrame/BowlGreen";
        Assert.False(PastaScenes.Armed(play, bowl));
        play.PlayThrough("boil/jug");
        // The end of the jug's step isn't enough: the bowl is armed only later, when the water in
        // the pot has grown to full size.
        Assert.False(PastaScenes.Armed(play, bowl));
        game.RunUntil(() => PastaScenes.Armed(play, bowl), 6f, "the bowl after the water");
        Assert.Equal(Vector3.one, play.Find("Boiling/potFrame/Pan/pot/WaterInpan").transform.localScale);
        play.PlayThrough("boil/pasta");
        game.RunUntil(() => play.Find(bowl).transform.localPosition.x < -1799f, 4f, "the bowl gone");
        // The five seconds run from the bowl reaching its place far to the left, not from the
        // pasta's drop.
        var gone = game.Time;
        game.RunUntil(() => play.Find("Boiling/Next").activeSelf, 6f, "Next");
        Assert.Equal(5f, game.Time - gone, 1);
        // The pasta lies in the pot's holder.
        foreach (var piece in BoilingPastaScript.instance.AllPasta) Assert.Equal(play.Find("Boiling/potFrame/Pan/inPan").transform, piece.transform.parent);
    }

    [Fact]
    public void ThePanOnTheStrainer_LeavesThePastaInIt_AndNextShows()
    {
        var (game, play) = PastaScenes.OpenAt("Straining", "strain/pan");
        using var _ = game;
        play.PlayThrough("strain/pan");
        // Without its drag component the pan can't be picked up a second time.
        Assert.Null(play.Find("Straining/panFrame/Pan").GetComponent<DragSandwich>());
        game.RunUntil(() => play.Find("Straining/Next").activeSelf, 6f, "Next");
        Assert.Equal(play.Find("Straining/Strainer/pasta").transform, play.Find("Straining/Strainer/pasta/pasta").transform.parent);
        Assert.False(play.Find("Straining/Strainer/Waterinstain").activeSelf);
        Assert.False(play.Find("Straining/Water").activeSelf);
        game.Run(0.5f);
        Assert.Equal(Vector3.one, play.Find("Straining/collectorFrame/GreenBowl/waterinbowl").transform.localScale);
    }

    [Fact]
    public void ThePanelsPasta_TakesTheMachinesShape_OnlyOnceAShapeWasEverChosen()
    {
        // The first round leaves "Pasta" absent and the second stores it before the driver is
        // created.
        foreach (var stored in new[] { false, true })
        {
            var (game, play) = PastaScenes.OpenAt("Machine", "machine/dough", stored ? () => Prefs.SetInt("Pasta", 1) : null);
            using var _ = game;
            // The machine's first piece shows the spiral in both rounds, so only the stored key
            // can explain why the strainer's pasta differs.
            DropTarget.ShowSprite(PastaMakerScript.instance.AllPasta[0].gameObject, SceneKit.Art(PastaMakingScene.KitchenArtFolder + "spiral"));
            play.Switch("Machine", "Straining");
            Assert.Equal(stored ? "spiral" : "penne", PastaScenes.SpriteOf(play, "Straining/panFrame/Pan/pasta/pasta0"));
        }
    }
}
