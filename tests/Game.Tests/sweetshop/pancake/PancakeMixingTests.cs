/*
 * Checks the timing and order of the mixing panel, where milk, eggs, sugar and flour go into the
 * bowl one after another. The driver plays up to the step in question, and the tests then watch
 * colliders, positions, scales and hints to see what a running tween or clip holds back. A
 * collider that is off means the item cannot be used yet, so most waits are for one to come on.
 * Where a wrong or unfinished drag is needed, the tests send pointer events themselves.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The pancake mixing: the packs and their scissors, the pouring places, and steps that wait for the right tween.</summary>
public class PancakeMixingTests
{
    /// <summary>
    /// Compares tweened positions within a thousandth, as a tween's end value need not match to the
    /// last bit.
    /// </summary>
    static readonly Near Close = new(1e-3f);

    const string SugarPack = PancakePlay.Mixing + "SugarHolder/SugarPack", FlourPack = PancakePlay.Mixing + "FlourHolder/FlourPack";

    [Theory]
    [InlineData("mixing/sugarscissors", "mixing/sugar", SugarPack, 4)]
    [InlineData("mixing/flourscissors", "mixing/flour", FlourPack, 5)]
    public void APack_TakesNoDropUntilItsScissorsClipHasEnded(string scissorsStep, string packStep, string pack, int item)
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        var scissors = pack + "Scissors";
        play.PlayUpTo(scissorsStep);
        game.RunUntil(() => PancakeScene.ShapeOn(game, scissors), 8f, "the scissors");
        Assert.False(PancakeScene.ShapeOn(game, pack));
        // The drag below is made too early on purpose, with raw pointer events, so the driver's
        // checks are off for it; they are set to Fail before the real steps go on.
        play.Checks.Mode = CheckMode.Off;
        var start = game.Find(pack).transform.localPosition;
        game.PointerDown(game.ScreenPositionOf(pack));
        game.Step();
        game.PointerMove(game.ScreenPositionOf(PancakePlay.Bowl));
        game.Step();
        game.PointerUp();
        game.Step();
        // The flag of this item, 4 for sugar and 5 for flour, must stay unset although the pointer
        // was let go over the bowl.
        Assert.False(GameManagerIceCream.ItemDragged(item));
        Assert.Equal(start, game.Find(pack).transform.localPosition);

        play.Checks.Mode = CheckMode.Fail;
        play.PlayThrough(scissorsStep);
        // The pack is still dead 1.1 seconds after the tap and live by 1.3, which puts the end of
        // the scissors clip between the two.
        game.Run(1.1f);
        Assert.False(PancakeScene.ShapeOn(game, pack));
        game.Run(0.2f);
        Assert.True(PancakeScene.ShapeOn(game, pack));
        Assert.False(game.Find(scissors).activeSelf);
        play.PlayThrough(packStep);
        Assert.True(GameManagerIceCream.ItemDragged(item));
    }

    [Fact]
    public void TheSugarPours_AtHalfSize_AndTheFlourIsMirroredAtSixTenthsTheMomentItIsDropped()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("mixing/sugar");
        var sugar = game.Find(SugarPack).transform;
        // Waits for just under the full quarter turn, so that the last fraction of the tween
        // cannot hold the test up.
        game.RunUntil(() => sugar.localEulerAngles.z > 89f, 3f, "the sugar pack tipped");
        Assert.Equal(0.5f, sugar.localScale.x, 3);
        Assert.Equal(0.5f, sugar.localScale.y, 3);
        Assert.Equal(new Vector3(8.9f, 3.9f, 0f), sugar.localPosition, Close);

        play.PlayThrough("mixing/flour");
        var flour = game.Find(FlourPack).transform;
        // No game time is run between the drop and this check, so the scale must be set at the
        // drop itself. The negative x mirrors the pack, and the values are compared exactly.
        Assert.Equal(new Vector3(-0.6f, 0.6f, 1f), flour.localScale);
        Assert.False(game.Find(FlourPack + "/PackTop").activeSelf);
        game.RunUntil(() => flour.localEulerAngles.z > 89f, 3f, "the flour pack tipped");
        // Checked again once tipped: the turn must leave the mirrored scale alone.
        Assert.Equal(new Vector3(-0.6f, 0.6f, 1f), flour.localScale);
    }

    [Fact]
    public void ThePackGoesBack_OnlyOnceItsBowlLayerHasGrown_AndLeavesOnlyOnceItHasReturned()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("mixing/sugar");
        var layer = game.Find(PancakePlay.Mixing + "MainBowl/Sugar").transform;
        var pack = game.Find(SugarPack).transform;
        game.RunUntil(() => layer.localScale.x > 0f, 4f, "the sugar growing in the bowl");
        // The layer grows from nothing to 0.8; the small allowance accepts an end value a hair
        // below it.
        game.RunUntil(() => layer.localScale.x >= 0.8f - 1e-4f, 3f, "the sugar grown");
        // The pack has to be at its pouring place still when the layer is full; going back earlier
        // would fail here.
        Assert.Equal(new Vector3(8.9f, 3.9f, 0f), pack.localPosition, Close);
        game.RunUntil(() => Close.Equals(pack.localPosition, new Vector3(-0.9f, -0.4f, 0f)), 3f, "the pack back");
        Assert.True(game.Find(PancakePlay.Mixing + "SugarHolder").activeSelf);
        // The pack first returns to x -0.9 and only then slides out to -12, its holder being
        // active until that second move is over.
        game.RunUntil(() => Close.Equals(pack.localPosition, new Vector3(-12f, -0.4f, 0f)), 3f, "the pack out");
        // One more frame lets the end of the slide hide the sugar holder and bring in the flour.
        game.Step();
        Assert.False(game.Find(PancakePlay.Mixing + "SugarHolder").activeSelf);
        Assert.True(game.Find(PancakePlay.Mixing + "FlourHolder").activeSelf);
        Assert.True(PancakeScene.ShapeOn(game, PancakePlay.Mixing + "FlourHolder/FlourPackScissors"));
    }

    [Fact]
    public void WhileAPackIsHeld_TheBowlHintShows_AndLettingGoPutsTheOrdersAndHintsBack()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("mixing/sugarscissors");
        game.RunUntil(() => PancakeScene.ShapeOn(game, SugarPack), 3f, "the sugar pack");
        var pack = game.Find(SugarPack);
        var start = pack.transform.localPosition;
        game.PointerDown(game.ScreenPositionOf(pack));
        game.Step();
        game.PointerMove(game.ScreenPositionOf(pack) + new Vector2(60f, 200f));
        game.Step();
        // The lift is not one fixed offset: the pack goes from 21 to 62, which is 41 up, and its
        // band from 25 to 65, which is 40 up. Each renderer needs its own order put back.
        Assert.Equal(62, PancakeScene.Order(game, SugarPack));
        Assert.Equal(65, PancakeScene.Order(game, SugarPack + "/Band"));
        Assert.False(game.Find(SugarPack + "/Shadow").activeSelf);
        // The first egg's hint serves again here as the sign over the bowl, while the pack's own
        // hint is hidden.
        Assert.True(game.Find(PancakePlay.Mixing + "Egg1Hint").activeSelf);
        Assert.False(game.Find(PancakePlay.Mixing + "SugarPackHint").activeSelf);
        Assert.False(game.Find(PancakePlay.Mixing + "MainBowlIndication").activeSelf);
        game.PointerUp();
        game.Step();
        // The release is away from the bowl, so the pack must be back at its exact start after one
        // frame.
        Assert.Equal(start, pack.transform.localPosition);
        Assert.Equal(21, PancakeScene.Order(game, SugarPack));
        Assert.Equal(25, PancakeScene.Order(game, SugarPack + "/Band"));
        Assert.True(game.Find(SugarPack + "/Shadow").activeSelf);
        Assert.False(game.Find(PancakePlay.Mixing + "Egg1Hint").activeSelf);
        Assert.True(game.Find(PancakePlay.Mixing + "SugarPackHint").activeSelf);
    }

    [Fact]
    public void TheSecondEgg_BecomesDraggableWhenTheFirstOpens_AndTheScissorsAfterTheSecond()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        const string egg2 = PancakePlay.Mixing + "EggHolder/Egg2", scissors = PancakePlay.Mixing + "SugarHolder/SugarPackScissors";
        play.PlayThrough("mixing/egg1");
        // Dropping the first egg is not enough: the second stays dead until the first has opened
        // in the bowl, which keeps the two from overlapping.
        Assert.False(PancakeScene.ShapeOn(game, egg2));
        game.RunUntil(() => game.Find(PancakePlay.Mixing + "MainBowl/Egg1Open").activeSelf, 3f, "the first egg open");
        // The scissors must wait for the second egg, so an opened first egg leaves them off.
        Assert.False(PancakeScene.ShapeOn(game, scissors));
        game.RunUntil(() => PancakeScene.ShapeOn(game, egg2), 1f, "the second egg live");
        play.PlayThrough("mixing/egg2");
        game.RunUntil(() => PancakeScene.ShapeOn(game, scissors), 3f, "the scissors live");
        Assert.True(game.Find(PancakePlay.Mixing + "SugarHolder/SugarPackScissorsHint").activeSelf);
    }
}
