/*
 * Follows the second muffin from the serving plate to the cake plate and through its cream. The
 * test records sprite and size before the carry, compares them with the asBrought child after it,
 * then plays the cream step and checks that cup and cream have taken that child's place. The
 * children of muffin2 are read by index: 0 is the cup, 1 the cream shown with the grid press, 3
 * what replaces it after the next button.
 */
using KitchenPlay.Engine;
using KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The second muffin looks on the plate as it looked when the child brought it, until its cream goes on.</summary>
public class MuffinSecondLookTests
{
    const string Second = "table3/plateFrame/cake_plate/muffin2";

    [Fact]
    public void TheSecondMuffin_KeepsItsLookWhenPlaced_AndTakesItsCupAndCreamWithTheCream()
    {
        using var game = MuffinScenes.Start();
        var play = new MuffinPlay(game);
        play.PlayThrough("deco/n3");
        var brought = play.Find("table3/lastFrame/lastCakePlate/cakepiece2");
        play.Until(() => brought.activeInHierarchy, "the second muffin brought");
        var look = brought.GetComponent<Image>()!;
        // Its height later gives the muffin's lower edge, y minus half the height: at y 10 and
        // height 40 that is -10.
        var size = ((RectTransform)brought.transform).sizeDelta;

        play.PlayThrough("deco/muffin 2");
        game.Run(1f);
        var muffin = play.Find(Second);
        var cup = muffin.transform.GetChild(0);
        var shown = muffin.transform.Find("asBrought")!;
        Assert.True(shown.gameObject.activeInHierarchy);
        Assert.Same(look.sprite, shown.GetComponent<Image>()!.sprite);
        Assert.Equal(size, ((RectTransform)shown).sizeDelta);
        // It stands where its cup stands.
        Assert.Equal(((RectTransform)cup).anchoredPosition.y - ((RectTransform)cup).sizeDelta.y / 2f,
            ((RectTransform)shown).anchoredPosition.y - size.y / 2f, 2);
        Assert.False(cup.gameObject.activeSelf);
        Assert.False(muffin.transform.GetChild(1).gameObject.activeSelf);

        play.PlayThrough("deco/cream 2");
        game.Run(0.1f);
        // Either outcome passes: the old look compares equal to null or is merely inactive.
        Assert.True(shown == null || !shown.gameObject.activeInHierarchy);
        Assert.True(cup.gameObject.activeSelf);
        Assert.Same(MuffinPlay.Manager.allCones[play.Choices[1]], cup.GetComponent<Image>()!.sprite);
        Assert.True(muffin.transform.GetChild(1).gameObject.activeSelf);
        play.PlayThrough("deco/n4");
        Assert.False(muffin.transform.GetChild(1).gameObject.activeSelf);
        Assert.True(muffin.transform.GetChild(3).gameObject.activeSelf);
    }
}
