/*
 * Checks a run that switches from one scene to another, using both the host's recorded statistics
 * and the final picture. The numbers show that the atlas page was reused, and the pixels show that
 * its contents were really replaced.
 */
using SkiaSharp;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>A scene switch in a real window: the next scene's pictures are written over the last one's atlas page.</summary>
[Collection(WindowCollection.Name)]
public sealed class SceneSwitchWindowTests : IClassFixture<SwitchRun>
{
    readonly SwitchRun run;

    public SceneSwitchWindowTests(SwitchRun run)
    {
        this.run = run;
    }

    [DisplayFact]
    public void TheSecondScene_ReusesThePageTexture_AndIsRecordedWithItsParts()
    {
        _ = run.Shot;
        Assert.Equal(0, run.ExitCode);
        // Two preparations with only one page made mean that the second scene got no new texture.
        Assert.Equal(2, run.Stats.ScenePreparations);
        Assert.Equal(1, run.Stats.AtlasPagesMade);
        var s = Assert.Single(run.Stats.Switches);
        Assert.Equal(SwitchRun.Second, s.Scene);
        Assert.Equal(3, s.Frame);
        // The total may exceed the two parts, since a switch can include other work.
        Assert.True(s.TotalMs >= s.TickMs + s.UploadMs);
    }

    [DisplayFact]
    public void TheWindowShowsTheSecondScenesPicture_AndNothingOfTheFirst()
    {
        var centre = run.Shot.AtCanvas(0, 0);
        Assert.True(Screenshot.Near(centre, SKColor.Parse(DemoArt.Late), 14), $"the second scene's picture: found {centre}");
        var left = run.Shot.AtCanvas(-300, 0);
        // The wider tolerance makes this check stricter, as even a colour roughly like the first
        // scene's red fails it.
        Assert.False(Screenshot.Near(left, SKColor.Parse(DemoArt.Red), 30), $"the first scene's red picture is still there: {left}");
    }
}
