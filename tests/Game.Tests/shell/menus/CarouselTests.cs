/*
 * Drives the sweet-kitchens carousel of the kitchen menu and checks which page rests in the
 * centre, which buttons respond and how both ends behave. Each test starts its own harness on the
 * menu scene and steps one frame before it looks the carousel up. After a tap on Next or Back it
 * runs 0.55 seconds, because the pages and both arrows stay off until the slide has ended.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

public class CarouselTests
{
    const string Row = "KitchenMenuCanvas/SweetKitchens/";

    static modelSelection Carousel(GameHarness game) => game.Find("KitchenMenuCanvas/SweetKitchens").GetComponent<modelSelection>()!;

    static bool PageButton(modelSelection c, int i) => c.selection[i].GetComponent<Button>()!.enabled;

    [Fact]
    public void Next_SlidesTheCentrePageOut_AndItsNeighbourIn_WithEverythingOffMeanwhile()
    {
        using var game = GameHarness.Start(DishScenes.KitchenMenu);
        game.Step();
        var c = Carousel(game);
        game.Tap(Row + "Next");
        Assert.Equal(1, c.counter);
        Assert.False(c.next.interactable);
        Assert.False(c.back.interactable);
        // The counter has already moved to 1 here, yet no page may react until the slide ends, not
        // even the one coming in.
        for (var i = 0; i < c.selection.Length; i++) Assert.False(PageButton(c, i));

        game.Run(0.55f);
        // The page that left is parked at x = 1751 and the new one rests at x = 0.
        Assert.Equal(new Vector3(1751f, 77f, 0f), c.selection[0].transform.localPosition);
        Assert.Equal(new Vector3(0f, -144f, 0f), c.selection[1].transform.localPosition);
        Assert.True(PageButton(c, 1));
        Assert.False(PageButton(c, 0));
        Assert.True(c.next.interactable);
        Assert.True(c.back.interactable);

        game.Tap(Row + "Back");
        game.Run(0.55f);
        Assert.Equal(0, c.counter);
        Assert.True(PageButton(c, 0));
        Assert.False(c.back.interactable);
        Assert.True(c.next.interactable);
    }

    [Fact]
    public void AtTheLastPage_ForwardIsRefused_OnlyBackComesOn_AndTheCentrePageWorksAgain()
    {
        using var game = GameHarness.Start(DishScenes.KitchenMenu);
        game.Step();
        var c = Carousel(game);
        var last = c.selection.Length - 1;
        // Next is off during a slide, so each tap has to wait for the one before to finish.
        while (c.counter < last)
        {
            game.Tap(Row + "Next");
            game.Run(0.55f);
        }
        Assert.False(c.next.interactable);

        // Next is off on the last page, so the refusal is reached by calling Movenext directly.
        c.Movenext(true);
        Assert.Equal(last, c.counter);
        Assert.True(c.back.interactable);
        Assert.False(c.next.interactable);
        Assert.True(PageButton(c, last));
        var scene = MainMenuNewScene.SweetPages[last].Scene;
        game.Tap(c.selection[last]);
        // The last page may lead to a built scene or to one that isn't, so a pending load, an
        // active loading scene or the catalog error for that scene all pass.
        Assert.True(SceneManager.PendingSceneName == DishScenes.Loading || game.ActiveScene == DishScenes.Loading
            || game.LogContains(FillBarFixtures.NotBuilt(scene)));
    }

    [Fact]
    public void AtTheFirstPage_BackwardIsRefused_OnlyNextComesOn_AndTheCentrePageWorksAgain()
    {
        using var game = GameHarness.Start(DishScenes.KitchenMenu);
        game.Step();
        var c = Carousel(game);
        // Cleared just before the call, so the empty list at the end shows that the refused move
        // itself is silent.
        game.ClearSounds();
        c.Movenext(false);
        Assert.Equal(0, c.counter);
        Assert.True(c.next.interactable);
        Assert.False(c.back.interactable);
        Assert.True(PageButton(c, 0));
        Assert.False(PageButton(c, 1));
        Assert.Empty(game.SoundsHeard);
    }
}
