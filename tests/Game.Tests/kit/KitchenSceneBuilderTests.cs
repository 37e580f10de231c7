/*
 * Checks how a kitchen scene builder turns picture names into paths, through a small subclass that
 * opens the base class's lookup to the tests.
 */
using KitchenPlay.Engine;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>Where a kitchen scene's picture names lead.</summary>
public class KitchenSceneBuilderTests
{
    sealed class Kitchen(string folder) : KitchenSceneBuilder(folder)
    {
        public override string Name => "kitchen";

        public override void Build() { }

        /// <summary>
        /// Hands the name to the inherited Art unchanged, so the expected paths test the base class
        /// alone.
        /// </summary>
        public string PathOf(string name) => Art(name);
    }

    /// <summary>
    /// The first two rows gain the kitchen's folder, even with a subfolder in the name. The last
    /// already starts with that folder and must not get it twice.
    /// </summary>
    [Theory]
    [InlineData("bun", "kitchens/burger/art/bun")]
    [InlineData("pizza2/dough", "kitchens/burger/art/pizza2/dough")]
    [InlineData(KitchenArt.Plate, "art/kitchen/plate")]
    [InlineData(SharedArt.Next, "art/button-next")]
    [InlineData(ShellArt.LoadingBackground, "shell/art/loading-bg")]
    [InlineData("kitchens/burger/art/bun", "kitchens/burger/art/bun")]
    public void AName_ResolvesInTheKitchensFolder_AndAWholePathStaysAsItIs(string name, string path) =>
        Assert.Equal(path, new Kitchen("kitchens/burger/art/").PathOf(name));

    /// <summary>
    /// The constructor itself must throw; no name is looked up.
    /// </summary>
    [Fact]
    public void AnArtFolderWithoutItsClosingSlash_IsRefused() =>
        Assert.Throws<System.ArgumentException>(() => new Kitchen("kitchens/burger/art"));
}
