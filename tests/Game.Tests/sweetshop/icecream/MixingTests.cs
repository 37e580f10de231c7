/*
 * Covers the first half of the recipe: the order in which the ingredients go in, the two kinds of
 * beater, and the state a new scene begins with. The tests let IceCreamPlay do the earlier steps,
 * then check which colliders and drag scripts are on. The hand-beater test presses and releases
 * the pointer itself, because the driver's own mixing step would hide what happens between the two
 * holds. Starting state is tested by spoiling the static fields before the scene opens.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The mixing: milk, then the eggs, then the fruit, then the tool; the hand beater mixes only while held.</summary>
public class MixingTests
{
    const string Egg1 = "MixingMode/EggHolder/Egg1", Egg2 = "MixingMode/EggHolder/Egg2", FruitBowl = "MixingMode/FruitBowlHolder/FruitBowl";

    [Fact]
    public void EachItemTakesTheFingerOnlyOnceTheOneBeforeIsIn()
    {
        var (game, play) = IceCreamScene.Open();
        using var _ = game;
        play.PlayThrough("bowl/next");
        // A second of waiting shows that the egg and the fruit bowl do not come alive with time,
        // only once the item before has gone in.
        game.Run(1f);
        Assert.False(IceCreamScene.ShapeOn(game, Egg1));
        Assert.False(IceCreamScene.ShapeOn(game, FruitBowl));
        play.PlayThrough("mixing/milk");
        Assert.False(IceCreamScene.ShapeOn(game, Egg2));
        play.PlayThrough("mixing/egg1");
        Assert.False(IceCreamScene.ShapeOn(game, FruitBowl));
        play.PlayThrough("mixing/egg2");
        game.RunUntil(() => IceCreamScene.ShapeOn(game, FruitBowl), 3f, "the fruit bowl live");
        // The bowl takes the finger in two stages: first a tap, which opens the fruit popup, and
        // only after that popup has closed a drag. With the drag on too early it could be poured
        // before a fruit was chosen.
        Assert.False(game.Find(FruitBowl).GetComponent<MixingMode_Drag>()!.enabled);
        play.PlayThrough("fruit/close");
        game.RunUntil(() => game.Find(FruitBowl).GetComponent<MixingMode_Drag>()!.enabled, 2f, "the fruit bowl's drag");
        Assert.False(game.Find("BeaterPopup").activeSelf);
        play.PlayThrough("fruit/pour");
        game.RunUntil(() => game.Find("BeaterPopup").activeSelf, 8f, "the beater popup after the fruit");
    }

    [Fact]
    public void TheHandBeater_MixesOnlyWhileHeld_AndVibratesOnEveryHold()
    {
        var (game, play) = IceCreamScene.Open(fruit: 3, beater: 2);
        using var _ = game;
        play.PlayThrough("beater/next");
        const string whisk = "MixingMode/HandBeater/Beater";
        // The beater needs time to come in after its popup closes, and a press before it is live
        // would not start the mixing.
        game.RunUntil(() => IceCreamPlay.Live(game.Find(whisk)), 3f, "the hand beater");
        var bowl = game.Find("MixingMode/MainBowl").GetComponent<Animator>()!;
        var spin = game.Find("MixingMode/HandBeater/Whisk").GetComponent<Animator>()!;
        var sound = SoundController.instance.Source(SoundList.CookingSounds, 30);
        var beater = game.Find("MixingMode/HandBeater");
        var vibrations = Handheld.VibrationCount;

        game.PointerDown(game.ScreenPositionOf(whisk));
        game.Run(1f);
        Assert.True(bowl.enabled && spin.enabled && sound.isPlaying);
        // The mixing animation is named after the chosen fruit, here fruit 3.
        Assert.True(bowl.GetCurrentAnimatorStateInfo(0).IsName("MainBowlAnimation_Fruit3"));
        Assert.Equal(1, Handheld.VibrationCount - vibrations);
        Assert.False(game.Find("MixingMode/HandBeater/BeaterHint").activeSelf);
        game.PointerUp();
        game.Step();
        // Noted one frame after the release, to be compared after a second without a finger:
        // neither the animation nor the beater may have moved by then.
        var reached = bowl.playbackTime;
        var at = beater.transform.localPosition;
        game.Run(1f);
        Assert.False(bowl.enabled || spin.enabled || sound.isPlaying);
        Assert.Equal(at, beater.transform.localPosition);
        Assert.Equal(reached, bowl.playbackTime);
        Assert.True(game.Find("MixingMode/HandBeater/BeaterHint").activeSelf);

        game.PointerDown(game.ScreenPositionOf(whisk));
        game.Run(0.5f);
        Assert.Equal(2, Handheld.VibrationCount - vibrations);
        // The second hold has lasted half a second, so the animation may be at most 0.6 further
        // on. Had it begun again, it would stand near 0.5, behind the point reached by the first
        // hold of one second.
        Assert.True(bowl.playbackTime > reached && bowl.playbackTime < reached + 0.6f, "the mixing goes on where it stopped");
        // Brings the time held to 4.5 seconds, which is enough to finish the mixing; the pause
        // between the holds does not count.
        game.Run(3f);
        game.PointerUp();
        game.RunUntil(() => game.Find("FreezerPopup").activeSelf, 3f, "the freezer popup once mixed");
    }

    /// <summary>
    /// Icon 1 brings the mixer and the other two the hand beater, each with its own whisk order.
    /// The order in the mixer row is not read.
    /// </summary>
    [Theory]
    [InlineData(1, "mixer", 0)]
    [InlineData(2, "beater", 22)]
    [InlineData(3, "beater", 20)]
    public void TheBeaterChoice_BringsTheMixerOrTheHandBeater(int icon, string tool, int whiskOrder)
    {
        var (game, play) = IceCreamScene.Open(beater: icon);
        using var _ = game;
        play.PlayThrough("beater/next");
        game.RunUntil(() => !game.Find("BeaterPopup").activeSelf, 2f, "the popup gone");
        // Stored from nought, so icon 3 is found as 2.
        Assert.Equal(icon - 1, Prefs.GetInt("CurrentBeaterSelected_IceCream", -1));
        Assert.Equal(tool == "mixer", game.Find("MixingMode/MixerHolder").activeSelf);
        Assert.Equal(tool == "beater", game.Find("MixingMode/HandBeater").activeSelf);
        if (tool == "beater")
        {
            Assert.Equal(whiskOrder, IceCreamScene.Order(game, "MixingMode/HandBeater/Whisk"));
            Assert.Equal("whisk-" + icon, IceCreamScene.SpriteOf(game, "MixingMode/HandBeater/Beater"));
        }
        // The driver was opened with the same icon and so picks the matching way to mix; both ways
        // must lead to the freezer popup.
        play.PlayThrough("mixing/mix");
        game.RunUntil(() => game.Find("FreezerPopup").activeSelf, 8f, "the freezer popup once mixed");
        Assert.True(game.Find("MixingMode/MainBowl/Mixture").activeSelf);
    }

    [Fact]
    public void TheSceneStartsWithTheFlagsClearedAndFruitOne_AndShowsTheFirstLooksWhenNothingIsStored()
    {
        // Static fields outlive a scene, so these stand for what an unfinished ice cream leaves
        // behind. They must be set before the scene opens, since its start is what clears them.
        GameManagerIceCream.Item_1_Dragged = true;
        GameManagerIceCream.Item_5_Dragged = true;
        GameManagerIceCream.FruitSelected_IceCreamMakng = 4;
        var (game, play) = IceCreamScene.Open();
        using var _ = game;
        Assert.False(GameManagerIceCream.Item_1_Dragged || GameManagerIceCream.Item_5_Dragged);
        // The driver's default of fruit 3 plays no part yet: it only decides what will be tapped
        // later, while the scene itself begins with fruit 1.
        Assert.Equal(1, GameManagerIceCream.FruitSelected_IceCreamMakng);
        Assert.Equal("bowl-1", IceCreamScene.SpriteOf(game, "BowlPopup/MainItem"));
        play.PlayThrough("bowl/next");
        game.Step(2);
        Assert.Equal("bowl-back-1", IceCreamScene.SpriteOf(game, "MixingMode/MainBowl/IceCreamBowl"));
    }
}
