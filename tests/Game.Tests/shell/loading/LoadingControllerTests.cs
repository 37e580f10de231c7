/*
 * Checks the LoadingController bar, which runs for five seconds, moves from one panel in NextOBJ
 * to the next and switches itself off. The registered scene holds three step panels and an
 * inactive bar, so a test can set counter and the visible panel before activation starts the run.
 * Counter is the index of the current panel and has to agree with the panel that is showing.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

public class LoadingControllerTests
{
    static readonly string Scene = Fixtures.Register("loading-controller", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var panels = new GameObject[3];
        // Only Step0 starts visible, matching a counter of 0.
        for (var i = 0; i < panels.Length; i++) panels[i] = SceneKit.FullPanel(canvas.transform, "Step" + i, active: i == 0).gameObject;
        var bar = SceneKit.FullPanel(canvas.transform, "Bar");
        var controller = bar.gameObject.AddComponent<LoadingController>();
        controller.inner = SceneKit.FillBar(bar, "Inner", Vector2.zero, new Vector2(700f, 60f));
        controller.spoon = (RectTransform)SceneKit.Ui(bar, "Spoon").transform;
        controller.NextOBJ = panels;
        bar.gameObject.SetActive(false);
    });

    static LoadingController Controller(GameHarness game) => game.Find("Canvas/Bar").GetComponent<LoadingController>()!;

    [Fact]
    public void AfterFiveSeconds_StepsToTheNextPanel_AndSwitchesItselfOff()
    {
        using var game = GameHarness.Start(Scene);
        var c = Controller(game);
        c.gameObject.SetActive(true);
        // The checks at 4.9 and 5.1 seconds bracket the five-second run.
        game.Run(4.9f);
        Assert.True(game.Find("Canvas/Step0").activeSelf);
        Assert.True(c.gameObject.activeSelf);

        game.Run(0.2f);
        Assert.False(game.Find("Canvas/Step0").activeSelf);
        Assert.True(game.Find("Canvas/Step1").activeSelf);
        Assert.Equal(1, c.counter);
        Assert.False(c.gameObject.activeSelf);
        // The spoon is moved along as the bar fills and ends at x 327, compared to one decimal
        // place.
        Assert.Equal(327f, c.spoon.anchoredPosition.x, 1);
    }

    [Fact]
    public void AtTheLastEntry_StopsThere()
    {
        using var game = GameHarness.Start(Scene);
        var c = Controller(game);
        // Builds the state of a run that has reached the end: Step2 showing and counter at 2, the
        // last index of three panels. One more increment would give 3, outside the array.
        game.Find("Canvas/Step0").SetActive(false);
        game.Find("Canvas/Step2").SetActive(true);
        c.counter = 2;
        c.gameObject.SetActive(true);
        game.Run(5.2f);

        Assert.Equal(2, c.counter);
        Assert.True(game.Find("Canvas/Step2").activeSelf);
        Assert.False(c.gameObject.activeSelf);
    }
}
