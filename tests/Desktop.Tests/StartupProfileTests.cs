/*
 * Checks the file name StartupProfile.FileFor makes from a scene name: null gives "index0", while
 * slashes, spaces, NULs and dots drop out, so "../../.bashrc" becomes "startup-bashrc.jitprofile"
 * and cannot climb out of its folder.
 */
using Xunit;

namespace KitchenPlay.Desktop.Tests;

public sealed class StartupProfileTests
{
    [Theory]
    [InlineData(null, "startup-index0.jitprofile")]
    [InlineData("1_PizzaMaking", "startup-1_PizzaMaking.jitprofile")]
    [InlineData("test-drags", "startup-test-drags.jitprofile")]
    [InlineData("../../.bashrc", "startup-bashrc.jitprofile")]
    [InlineData("/etc/passwd", "startup-etcpasswd.jitprofile")]
    [InlineData("a b\\c\0d", "startup-abcd.jitprofile")]
    public void TheProfileFile_IsNamedFromTheScene_AndNeverLeavesItsFolder(string? scene, string file) =>
        Assert.Equal(file, StartupProfile.FileFor(scene));
}
