using System;
using System.Text;
using KitchenPlay.Game.Kitchens.Burger;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The keema burger's steady frames make no garbage, its hint loops running included.</summary>
public class KeemaSteadyFrameTests
{
    [Fact]
    public void TheDecorationStation_WithTwoHintLoops_AllocatesNothingOnceEachLoopHasShownAHandAgain()
    {
        using var game = KitchenDriver.StartWithAdsFilled(KeemaBurgerScene.SceneName, frames: 1);
        var m = KeemaPlay.OpenDecorationWithHintLoops(game);
        game.Run(8f);
        // Five seconds: each loop shows, flies and lands its hand twice at least.
        var allocating = new StringBuilder();
        for (var frame = 0; frame < 300; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes != 0) allocating.Append($" frame {frame}: {bytes} bytes;");
        }
        Assert.True(allocating.Length == 0, "Steady frames allocated:" + allocating);
    }
}
