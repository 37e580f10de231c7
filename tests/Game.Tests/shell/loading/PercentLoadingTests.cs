/*
 * Checks the Loading component, which writes the bar's fill as a percentage and switches to
 * sceneNameToLoad when the bar is full. The scene wires up the bar, label and target, and each
 * test either freezes the bar or lets it run.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests.Shell;

public class PercentLoadingTests
{
    static readonly string Scene = Fixtures.Register("percent-loading", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var loading = SceneKit.Ui(canvas.transform, "Loader").AddComponent<Loading>();
        loading.fillBar = SceneKit.FillBar(canvas.transform, "Bar", Vector2.zero, new Vector2(900f, 80f));
        loading.progressText = SceneKit.Label(canvas.transform, "Percent", "", new Vector2(0f, 100f), new Vector2(400f, 100f), 60);
        loading.sceneNameToLoad = FillBarFixtures.Target;
    });

    /// <summary>
    /// The eighths are exact in binary, so they are true ties: 12.5 gives 12, 37.5 gives 38 and
    /// 87.5 gives 88. Rounding halves up would give 13 for the first, and truncating would give 37
    /// for the second.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "50%")]
    [InlineData(1f, "100%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.875f, "88%")]
    [InlineData(0f, "0%")]
    public void PercentText_RoundsHalvesToEven(float fill, string expected)
    {
        using var game = GameHarness.Start(Scene);
        var loading = game.FindObjectOfType<Loading>();
        // Speed 0 stops the bar from moving, so the Step turns exactly the chosen fill into text.
        loading.speed = 0f;
        loading.fillBar.fillAmount = fill;
        game.Step();
        Assert.Equal(expected, loading.progressText.text);
    }

    [Fact]
    public void FullBar_ActivatesTheBackgroundLoad()
    {
        using var game = GameHarness.Start(Scene);
        // At its default speed the bar is not yet full after half a second, so the target must not
        // have opened.
        game.Run(0.5f);
        Assert.Equal(Scene, game.ActiveScene);
        game.RunUntil(() => game.ActiveScene == FillBarFixtures.Target, seconds: 0.7f);
    }
}
