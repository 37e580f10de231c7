/*
 * Follows the pancake decoration from the first topping to the mode menu. Each test opens the
 * scene through PancakeScene, lets PancakePlay run its steps up to a named one, and then looks at
 * the cake's layers or taps something itself. Choices are kept in static flags of
 * GameManagerIceCream, and the layers are read through Decoration_PanCake.instance, which is
 * therefore only usable once the scene is open.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>The pancake decoration: four categories before Next, the bites after it, and the way back to the mode menu.</summary>
public class PancakeDecorationTests
{
    const string Decoration = PancakePlay.Decoration, Cake = Decoration + "Cake_Obj/";

    static string Layer(int k) => Decoration_PanCake.instance.CakeObjects[k].name;

    [Fact]
    public void Next_ShowsOnlyOnceEveryCategoryHasAnItem_AndALaterItemReplacesItsLayer()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("decoration/SyrupSelection");
        Assert.Equal("syrup-2", PancakeScene.SpriteOf(game, Cake + "Syrup"));
        // The popup closes by itself after a choice, so it must be gone before the category is
        // tapped to open it again.
        game.RunUntil(() => !game.Find(Decoration + "SubCategory/SyrupSelection").activeSelf, 1f, "the syrup popup closed");
        play.TapLive(Decoration + "MainCategory/Category1");
        play.TapLive(Decoration + "SubCategory/SyrupSelection/ShopBG/Item3");
        Assert.Equal("syrup-3", PancakeScene.SpriteOf(game, Cake + "Syrup"));
        play.TapLive(Decoration + "SubCategory/SyrupSelection/ShopBG/CrossButton");
        play.PlayThrough("decoration/CandiesSelection_PanCake");
        // Syrup, cream and candy are chosen by now, and the missing fruit alone keeps Next hidden.
        // Choosing syrup twice has not counted as two categories.
        Assert.False(game.Find(Decoration + "NextButton").activeSelf);
        play.PlayThrough("decoration/FruitSelection_PanCake");
        Assert.True(game.Find(Decoration + "NextButton").activeSelf);
        Assert.True(GameManagerIceCream.SyrupIconClicked_PanCake && GameManagerIceCream.CreamIconClicked_PanCake
            && GameManagerIceCream.CandyIconClicked_PanCake && GameManagerIceCream.FruitIconClicked_PanCake);
    }

    [Fact]
    public void TheCream_PlaysItsMask_AndClosingItsPopupBringsTheCookBack()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("decoration/SyrupSelection");
        play.TapLive(Decoration + "MainCategory/Category2");
        play.TapLive(Decoration + "SubCategory/CreamSelection/ShopBG/Item1");
        // The tween runs on the mask and not on the cream, so the cream is uncovered as the mask
        // moves.
        Assert.True(Tweens.IsTweening(game.Find(Cake + "CreamMask").transform));
        Assert.True(game.Find(Cake + "CreamMask/Cream").activeSelf);
        Assert.Equal("cream-1", PancakeScene.SpriteOf(game, Cake + "CreamMask/Cream"));
        var cook = PanCakeMaking.instance.Character;
        cook.SetActive(true);
        // The cook is put out at x = -13 by hand, so that arriving at -7.9 can only come from
        // closing the popup.
        cook.transform.localPosition = new Vector3(-13f, 0.9f, 0f);
        play.TapLive(Decoration + "SubCategory/CreamSelection/ShopBG/CrossButton");
        game.Run(1f);
        Assert.False(game.Find(Decoration + "SubCategory/CreamSelection").activeSelf, "closed");
        Assert.True(cook.activeInHierarchy, "cook shown");
        Assert.Equal(new Vector3(-7.9f, 0.9f, 0f), cook.transform.localPosition, new Near(1e-3f));
    }

    [Fact]
    public void AfterTheFirstNext_LayersOneToEightShowBites_AndTheNinthIsGone()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("decoration/FruitSelection_PanCake");
        var layers = Decoration_PanCake.instance.CakeObjects;
        // The state before Next, recorded so that the change below is known to come from the
        // click.
        for (var k = 1; k <= 8; k++) Assert.Equal(SpriteMaskInteraction.None, layers[k].GetComponent<SpriteRenderer>()!.maskInteraction);
        Assert.True(layers[9].activeSelf);
        play.PlayThrough("decoration/next");
        // VisibleOutsideMask hides a sprite wherever a mask covers it, which is how a bite cuts
        // through these eight layers at once. Layer 0 stays at None and remains whole.
        for (var k = 1; k <= 8; k++)
            Assert.True(SpriteMaskInteraction.VisibleOutsideMask == layers[k].GetComponent<SpriteRenderer>()!.maskInteraction, Layer(k));
        Assert.Equal(SpriteMaskInteraction.None, layers[0].GetComponent<SpriteRenderer>()!.maskInteraction);
        Assert.False(layers[9].activeSelf);
        Assert.True(game.Find(Decoration + "TapToEat").activeSelf);
        Assert.False(game.Find(Decoration + "NextButton").activeSelf);
    }

    [Fact]
    public void TheSecondNext_LoadsTheModeMenu_AndClearsAnyNextObjectTheBarHad()
    {
        var (game, play) = PancakeScene.Open();
        using var _ = game;
        play.PlayThrough("eat/bites");
        var bar = game.Find("Canvas/FinalLoading").GetComponent<LoadingScript>()!;
        // Gives the bar an object to show, so that the null check after the click proves the value
        // was cleared and was not simply empty from the start.
        bar.Active_NextObject = game.Find(Decoration.TrimEnd('/'));
        play.PlayThrough("eat/next");
        Assert.Null(bar.Active_NextObject);
        Assert.Equal(DishScenes.SweetShop, bar.LoadNextScene);
        Assert.False(game.Find(Decoration.TrimEnd('/')).activeSelf);
        // The scene changes only after the loading bar has run, so the wait allows up to 12
        // seconds.
        game.RunUntil(() => game.ActiveScene == DishScenes.SweetShop, 12f, "the mode menu");
    }
}
