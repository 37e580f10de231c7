/*
 * Checks the frying panel, where eleven ingredients go into the pan in the order of
 * PastaPlay.FryOrder. One test plays the whole order and times the end of the frying; the others
 * open the panel close to one ingredient and look at its pieces, its frames or its shaking. Tests
 * that play from the start call PanMoving first, while those that jump in place the pan and the
 * ingredient by hand. The shape of the pasta comes from the stored "Pasta" number, which the frame
 * test writes as the panel is opened.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The pan's eleven ingredients one at a time, its sounds, the spoon's end and the frying frames of the stored shape.</summary>
public class PastaFryingTests
{
    /// <summary>
    /// The frame and the item in it share one name: "Salt" gives Frying/SaltFrame/Salt.
    /// </summary>
    static string Item(string name) => $"Frying/{name}Frame/{name}";

    [Fact]
    public void TheElevenIngredients_ComeOneAtATime_AndTheSpoonShowsNext3Point6SecondsAfterItsDrop()
    {
        var (game, play) = PastaScenes.OpenAt("Frying", "fry/plus");
        using var _ = game;
        PastaStoveMake.instance.PanMoving();
        play.PlayThrough("fry/plus");
        var order = PastaPlay.FryOrder;
        for (var i = 0; i < order.Length; i++)
        {
            game.RunUntil(() => PastaScenes.Armed(play, Item(order[i])), 8f, order[i] + " offered");
            // Looks only at the ingredients still to come; those before i have already been used.
            for (var j = i + 1; j < order.Length; j++)
                // A plate may be offered on its way in while the one before still leaves.
                if (!(order[i].StartsWith("Plate") && j == i + 1)) Assert.False(play.DragEnabled(Item(order[j])), order[j] + " with " + order[i]);
            // The spoon is left out of the played steps because its drop has to be timed below.
            if (order[i] == "Spoon") break;
            play.PlayThrough("fry/" + order[i]);
        }
        // The frying sound is found as the sound manager's first child, so the order of those
        // children matters here.
        var frying = SoundManagerSandwich.instance.transform.GetChild(0).GetComponent<AudioSource>()!;
        Assert.Equal("SoundFrying", frying.clip!.name);
        Assert.True(frying.isPlaying);
        Assert.True(SoundManagerSandwich.instance.loopSource.isPlaying);

        var spoon = play.Find(Item("Spoon"));
        game.RunUntil(() => play.Still(Item("Spoon")), 3f, "the spoon in");
        // Gives the game time at which the spoon disappeared, the start of the 3.6 seconds
        // measured below.
        var dropped = PastaScenes.DragTimed(game, spoon, play.Find(PastaPlay.FryPan), () => !spoon.activeSelf);
        Assert.True(dropped > 0f, "the spoon taken");
        // The spoon replaces the separate pieces in the pan with one picture, itemsfrypan, whose
        // sprite then runs through the frying frames.
        Assert.True(play.Find(PastaPlay.FryPan + "/itemsfrypan").activeSelf);
        Assert.False(play.Find(PastaPlay.FryPan + "/Target1").activeSelf);
        game.RunUntil(() => play.Find("Frying/Next").activeSelf, 5f, "Next");
        Assert.Equal(3.6f, game.Time - dropped, 1);
        Assert.False(frying.isPlaying);
        Assert.False(SoundManagerSandwich.instance.loopSource.isPlaying);
        Assert.Equal("fry-penne-3", PastaScenes.SpriteOf(play, PastaPlay.FryPan + "/itemsfrypan"));
    }

    [Fact]
    public void APlate_DropsItsPiecesOnThePansGround_WhereTheyStayOnceItLeaves()
    {
        var (game, play) = PastaScenes.OpenAt("Frying", "fry/Plate2");
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        var target = play.Find(PastaPlay.FryPan + "/Target2");
        // The steps that would bring this plate in were not played, so it is unlocked and set in
        // place by hand, and the pan is put level at a known spot.
        PastaSteps.Unlock(play.Find(Item("Plate2")));
        ((RectTransform)play.Find(Item("Plate2")).transform).anchoredPosition = new Vector2(600f, 300f);
        ((RectTransform)play.Find(PastaPlay.FryPan).transform).anchoredPosition = new Vector2(-80f, 460f);
        play.Find(PastaPlay.FryPan).transform.localEulerAngles = Vector3.zero;
        game.Step();
        play.PlayThrough("fry/Plate2");
        game.Run(1.2f);
        Assert.True(target.activeSelf);
        // The food on the plate is hidden as the pieces in the pan are shown, so the same food is
        // not seen twice.
        Assert.False(play.Find(Item("Plate2") + "/food").activeSelf);
        game.Run(1f);
        var lying = new List<Vector3>();
        foreach (var piece in target.transform)
        {
            // Once the pieces lie still they have no body left, so physics can no longer move
            // them.
            Assert.Null(piece.GetComponent<Rigidbody2D>());
            lying.Add(piece.localPosition);
        }
        game.Run(2f);
        var n = 0;
        // The children are walked in the same order as when lying was filled, so n pairs each
        // piece with its own earlier position.
        foreach (var piece in target.transform) Assert.True(Vector3.Distance(lying[n++], piece.localPosition) < 0.01f);
        Assert.True(lying.TrueForAll(p => p.y < 140f), "the pieces fell");
    }

    /// <summary>
    /// Covers no stored number, one with an entry, one past the end and a negative one; the last
    /// two must not fail but show penne.
    /// </summary>
    public static IEnumerable<object[]> StoredShapes() => new[]
    {
        new object[] { null!, "penne" }, new object[] { 2, "bow" }, new object[] { 9, "penne" }, new object[] { -1, "penne" },
    };

    [Theory]
    [MemberData(nameof(StoredShapes))]
    public void TheFryingFrames_FollowTheStoredShape_AndOneWithNoEntryShowsTheFirst(int? stored, string shape)
    {
        var (game, play) = PastaScenes.OpenAt("Frying", "fry/Spoon", stored is { } s ? () => Prefs.SetInt("Pasta", s) : null);
        using var _ = game;
        play.Checks.Mode = CheckMode.Off;
        var pan = PastaPuttingInPan.instance;
        PastaSteps.Unlock(play.Find(Item("Spoon")));
        ((RectTransform)play.Find(PastaPlay.FryPan).transform).anchoredPosition = new Vector2(-80f, 460f);
        play.Find(PastaPlay.FryPan).transform.localEulerAngles = Vector3.zero;
        ((RectTransform)play.Find(Item("Spoon")).transform).anchoredPosition = Vector2.zero;
        game.Step();
        play.PlayThrough("fry/Spoon");
        Assert.Equal($"fry-{shape}-0", pan.itemsfrypan.GetComponent<Image>()!.sprite!.name);
        game.Run(2.8f);
        // The sprite goes from frame 0 at the drop to frame 3 within 2.8 seconds, in the same
        // shape throughout.
        Assert.Equal($"fry-{shape}-3", pan.itemsfrypan.GetComponent<Image>()!.sprite!.name);
        var warned = 0;
        foreach (var line in game.Log) if (line.Text.Contains("Stored \"Pasta\"")) warned++;
        // Only a number that is stored but has no entry is logged, and just once; a missing key
        // shows penne silently.
        Assert.Equal(stored is 9 or -1 ? 1 : 0, warned);
        if (stored is { } kept) Assert.Equal(kept, game.Prefs.GetInt("Pasta", 0));
    }

    public static IEnumerable<object[]> Shakers() => new[]
    {
        // The shaker, the step before it, its low height, and what it offers next, unlocked where it then lies.
        new object[] { "Salt", "fry/Bowl", -220f, "Plate1" },
        new object[] { "RedChili", "fry/Plate4", -100f, "RedPowder" },
    };

    [Theory]
    [MemberData(nameof(Shakers))]
    public void AShaker_DipsTwiceOnEachSideAtItsLowHeight_ThenOffersTheNext(string shaker, string before, float low, string next)
    {
        var (game, play) = PastaScenes.OpenAt("Frying", "fry/plus");
        using var _ = game;
        PastaStoveMake.instance.PanMoving();
        // Plays the panel up to and including the step before the shaker, so that the shaker is
        // offered in the normal way.
        play.PlayThrough(before);
        var t = play.Find(Item(shaker)).transform;
        var falling = t.GetChild(0).gameObject;
        play.PlayThrough("fry/" + shaker);
        var dips = new List<Vector3>();
        var was = false;
        for (var i = 0; i < 600 && dips.Count < 4; i++)
        {
            game.Step();
            // The falling grains going from shown to hidden mark the end of one dip, so the
            // position is recorded once per shake. The 600 steps above only keep the loop finite.
            if (was && !falling.activeSelf) dips.Add(t.localPosition);
            was = falling.activeSelf;
        }
        // Two dips at x 314 and then two at -314; the height is the row's own, -220 for the salt
        // and -100 for the red chili.
        Assert.Equal(new[] { 314f, 314f, -314f, -314f }, dips.ConvertAll(d => System.MathF.Round(d.x)));
        Assert.All(dips, d => Assert.Equal(low, d.y, 1));
        game.RunUntil(() => PastaScenes.Armed(play, Item(next)), 6f, next + " offered");
        game.RunUntil(() => play.Still(Item(next)), 2f, next + " in");
        Assert.True(play.OnScreen(Item(next)));
    }
}
