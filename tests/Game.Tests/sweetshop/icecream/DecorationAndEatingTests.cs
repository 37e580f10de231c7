/*
 * Plays the ice-cream scene up to its decoration panel, its eating or its fruit popup, then taps
 * on by object path and checks what the scene shows. IceCreamPlay does the travelling: a test
 * names the last step it wants played and takes over from there. Results are read from active
 * flags, colliders, tweens, sprite names and stored Prefs. Each test disposes of its harness
 * through a using, and the fruit test closes its first scene before it starts a second one.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The decoration's four categories, the fruit locks, and eating by bites.</summary>
public class DecorationAndEatingTests
{
    const string Main = "Decoration/MainCategory/", Sub = "Decoration/SubCategory/";
    /// <summary>
    /// Ordered by category number: category n opens Popups[n - 1], so category 3 opens
    /// DecorationFruitSelection.
    /// </summary>
    static readonly string[] Popups = { "ChocolateSelection", "SprinklesSelection", "DecorationFruitSelection", "CandiesSelection" };

    /// <summary>
    /// Waits for the panel to become active, since the change from pouring takes time, then gives
    /// it two more frames before a test taps anything.
    /// </summary>
    static (GameHarness game, IceCreamPlay play) AtDecoration()
    {
        var (game, play) = IceCreamScene.Open();
        play.PlayThrough("pouring/next");
        game.RunUntil(() => game.Find("Decoration").activeSelf, 6f, "the decoration");
        game.Step(2);
        return (game, play);
    }

    /// <summary>
    /// Both numbers count from one. The popup has to be closed at the end, because the other
    /// categories take no finger while it is open and the next call would have nothing live to tap.
    /// </summary>
    void Decorate(IceCreamPlay play, int category, int item)
    {
        play.TapLive(Main + "Category" + category);
        play.TapLive(Sub + Popups[category - 1] + "/ShopBG/Item" + item);
        play.TapLive(Sub + Popups[category - 1] + "/ShopBG/CrossButton");
    }

    /// <summary>
    /// The last number of each row is the category left out until the end, so Next is seen to wait
    /// once for candies and once for chocolate.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 4)]
    [InlineData(4, 2, 3, 1)]
    public void NextShows_OnceEveryCategoryHasAnItem_InAnyOrder(int a, int b, int c, int d)
    {
        var (game, play) = AtDecoration();
        using var _ = game;
        var next = game.Find("Decoration/NextButton");
        foreach (var category in new[] { a, b, c })
        {
            Decorate(play, category, 1);
            Assert.False(next.activeSelf);
        }
        // A fourth choice, but in a category already used. Next would show here if it counted
        // choices instead of categories.
        Decorate(play, a, 2);
        Assert.False(next.activeSelf);
        Decorate(play, d, 3);
        Assert.True(next.activeSelf);
        // Category n is drawn on layer n + 1: a = 1 reads Layer2 and a = 4 reads Layer5. The
        // sprite ends in 2 because the second choice in that category replaced item 1.
        Assert.Equal(a == 1 ? "choc-2" : "candy-2", IceCreamScene.SpriteOf(game, "Decoration/Cone_Obj/Layer" + (a + 1)));
    }

    [Fact]
    public void WhileAPopupIsOpen_TheOtherCategoriesAreFadedAndOff_AndTheTabMovesOnlyTheFirstTime()
    {
        var (game, play) = AtDecoration();
        using var _ = game;
        var tab = game.Find("Decoration/Tab");
        play.TapLive(Main + "Category2");
        // The tween may be registered on the transform or on the object itself, so either counts
        // as the tab moving.
        Assert.True(Tweens.IsTweening(tab.transform) || Tweens.IsTweening(tab));
        for (var i = 1; i <= 4; i++)
        {
            Assert.Equal(i != 2, game.Find(Main + "Category" + i + "/Fade").activeSelf);
            Assert.Equal(i == 2, IceCreamScene.ShapeOn(game, Main + "Category" + i));
            Assert.Equal(i == 2, game.Find(Main + "Category" + i).GetComponent<KeyTweenAnimation>()!.enabled);
        }
        play.TapLive(Sub + "SprinklesSelection/ShopBG/CrossButton");
        // This second also lets the tab's first move finish, so a tween found after the next
        // category tap could only be a new one.
        game.Run(1f);
        for (var i = 1; i <= 4; i++)
        {
            Assert.False(game.Find(Main + "Category" + i + "/Fade").activeSelf);
            Assert.True(IceCreamScene.ShapeOn(game, Main + "Category" + i));
        }
        Assert.False(game.Find(Sub + "SprinklesSelection").activeSelf);
        play.TapLive(Main + "Category3");
        Assert.False(Tweens.IsTweening(tab.transform) || Tweens.IsTweening(tab));
        Assert.True(game.Find(Sub + "DecorationFruitSelection").activeSelf);
    }

    [Fact]
    public void EachPress_BitesUnderTheFinger_TheEatAgainTextShowsOnceAtItsCount_AndEatAgainTakesEveryBite()
    {
        var (game, play) = IceCreamScene.Open();
        using var _ = game;
        play.PlayThrough("decoration/next");
        // The cone must have come to rest, because its screen position is read once below and used
        // for all the presses.
        game.RunUntil(() => game.Find("Decoration/TapToEat").activeInHierarchy && play.Still("Decoration/Cone_Obj"), 3f, "the eating");
        game.Step();
        var eat = game.Find("Decoration/TapToEat").GetComponent<TapToEatScript>()!;
        var again = game.Find("Decoration/TapToEat/EatAgain");
        var centre = game.ScreenPositionOf(game.Find("Decoration/Cone_Obj/Layer1"));
        for (var i = 1; i <= eat.index; i++)
        {
            // Each press lands somewhere else, (12, -8) then (24, -16) pixels from the centre, so
            // a bite put at a fixed spot or at the previous press would be noticed.
            var at = centre + new Vector2(12f * i, -8f * i);
            play.Bite(at);
            Assert.Equal(i, eat.Bites.Count);
            var bite = eat.Bites[i - 1].transform.position;
            var world = Camera.main!.ScreenToWorldPoint(new Vector3(at.x, at.y, 0f));
            Assert.Equal(new Vector3(world.x, world.y, 0f), bite, new Near(0.01f));
            Assert.False(game.Find("Decoration/TapToEat/TapToEatText").activeSelf);
            Assert.Equal(i == eat.index, again.activeSelf);
        }
        // Hidden by hand, so that a press beyond the count would show it again if the test were
        // "at least" the count and not exactly the count.
        again.SetActive(false);
        play.Bite(centre);
        Assert.False(again.activeSelf);
        // Copied first because the list is emptied by the call; the copy still holds the bites,
        // which must compare equal to null a frame later.
        var bites = eat.Bites.ToArray();
        eat.EatAginButtonClciked();
        game.Step();
        Assert.Empty(eat.Bites);
        Assert.All(bites, b => Assert.True(b == null));
        // Needing the full count of presses again shows that the count went back to zero with the
        // bites.
        for (var i = 0; i < eat.index; i++) play.Bite(centre);
        Assert.True(again.activeSelf);
    }

    [Fact]
    public void AFruitsRewardOpensEveryLockedFruit_AtTheNextStart()
    {
        var (game, play) = IceCreamScene.Open(fruit: 4);
        using (game)
        {
            play.PlayThrough("fruit/unlock");
            Assert.False(game.Find("FruitSelection_Popup/ShopBG/Item_4/Lock").activeSelf);
            // Within the same visit the reward opens only its own fruit; the rest wait for the
            // next start.
            Assert.True(game.Find("FruitSelection_Popup/ShopBG/Item_2/Lock").activeSelf);
            Assert.Equal(1, Prefs.GetInt("IceCreamFruit_Rewarded4", 0));
        }
        var again = GameHarness.Start(DishScenes.SweetShopIceCream);
        using var __ = again;
        // Written before the first frame, so the scene finds the reward stored when it starts
        // running.
        Prefs.SetInt("IceCreamFruit_Rewarded4", 1);
        again.Step();
        var reopened = new IceCreamPlay(again, fruit: 2);
        reopened.PlayThrough("fruit/open");
        again.Step(2);
        for (var f = 2; f <= 5; f++)
            Assert.False(again.Find($"FruitSelection_Popup/ShopBG/Item_{f}/Lock").activeSelf, "fruit " + f + " still locked");
        // Fruit 2 was never rewarded itself. Its lock is already gone, so the driver's unlock step
        // taps nothing and the fruit can be chosen straight away.
        reopened.PlayThrough("fruit/pour");
        Assert.Equal(2, GameManagerIceCream.FruitSelected_IceCreamMakng);
    }
}
