/*
 * Checks which part of a sprite and which pixels of an image reach the draw command, and what a
 * copied object shares with its original. Commands come from a draw list built on the spot, so a
 * change to a material or mask shows without a step. On copying, a renderer's own material is
 * duplicated and an assigned one stays shared, while a pixel mask is duplicated once for the whole
 * copy.
 */
using System.Linq;
using KitchenPlay.Engine.Tests.UI;
using Xunit;

namespace KitchenPlay.Engine.Tests.Rendering;

/// <summary>What of a picture the draw list says to draw: the part of a renderer's sprite, and the pixels an image leaves out.</summary>
public class PictureRegionTests
{
    /// <summary>
    /// Single throws when no command or more than one has the name, so names within a scene must
    /// differ.
    /// </summary>
    static DrawCommand Only(string name)
    {
        var list = new DrawList();
        list.Build();
        return list.Commands.ToArray().Single(c => c.Source.name == name);
    }

    static SpriteRenderer Sheet(string name)
    {
        var sr = new GameObject(name).AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Plain("sheet", 200, 100, Color.white);
        return sr;
    }

    [Fact]
    public void ARenderersMaterialOffsetAndScale_AreThePartOfTheSpriteDrawn()
    {
        using var game = Ui.Start(() =>
        {
            Sheet("plain");
            // Just reading the material must not count as choosing a part; the whole sprite is
            // still drawn.
            _ = Sheet("untouched").material;
            var framed = Sheet("framed").material;
            framed.mainTextureOffset = new Vector2(0.5f, 0.25f);
            framed.mainTextureScale = new Vector2(0.5f, 0.75f);
        });
        Assert.False(Only("plain").HasTextureRect);
        Assert.False(Only("untouched").HasTextureRect);
        var c = Only("framed");
        Assert.True(c.HasTextureRect);
        // The offset gives the corner and the scale the size: the right half, from a quarter of
        // the height to the top.
        Assert.Equal(new Rect(0.5f, 0.25f, 0.5f, 0.75f), c.TextureRect);
    }

    [Fact]
    public void ACopy_HasAMaterialOfItsOwn_UnlessASharedOneWasSet()
    {
        using var game = Ui.Start(() => { });
        var own = Sheet("own");
        own.material.mainTextureOffset = new Vector2(0.5f, 0);
        var copy = EngineObject.Instantiate(own.gameObject).GetComponent<SpriteRenderer>()!;
        Assert.NotSame(own.material, copy.material);
        Assert.Equal(new Vector2(0.5f, 0), copy.material.mainTextureOffset);
        // Changed on the copy this time, to show that nothing flows back to the original either.
        copy.material.mainTextureOffset = Vector2.zero;
        Assert.Equal(new Vector2(0.5f, 0), own.material.mainTextureOffset);

        var shared = new Material("shared");
        own.material = shared;
        Assert.Same(shared, EngineObject.Instantiate(own.gameObject).GetComponent<SpriteRenderer>()!.material);
    }

    [Fact]
    public void AnImagesPixelMask_IsCarriedOnceAPixelIsHidden()
    {
        var mask = new PixelMask(4, 2);
        using var game = Pictures.Start(image => image.pixelMask = mask);
        // A mask with nothing hidden is left out of the command, as if the image had none.
        Assert.Null(Pictures.CommandOf(game, "picture").PixelMask);
        Assert.True(mask.Hide(3, 1));
        Assert.Same(mask, Pictures.CommandOf(game, "picture").PixelMask);
    }

    [Theory]
    [InlineData(1, 1, true, 1)]
    [InlineData(4, 0, false, 0)]
    [InlineData(-1, 0, false, 0)]
    [InlineData(0, 2, false, 0)]
    public void HidingAPixel_CountsItOnce_AndIgnoresPixelsOutside(int x, int y, bool hidden, int count)
    {
        // Valid pixels are x 0 to 3 and y 0 to 1, so (4, 0) and (0, 2) are the first ones outside.
        // The second Hide returns false for either reason, already hidden or outside. The version
        // moves only on a real change and therefore equals the count here.
        var mask = new PixelMask(4, 2);
        Assert.Equal(hidden, mask.Hide(x, y));
        Assert.False(mask.Hide(x, y));
        Assert.Equal(hidden, mask.IsHidden(x, y));
        Assert.Equal(count, mask.Count);
        Assert.Equal(count, mask.Version);
    }

    [Fact]
    public void ACopiedImage_AndItsScripts_ShareANewMask_BittenApartFromTheOriginal()
    {
        using var game = Pictures.Start(image =>
        {
            image.pixelMask = new PixelMask(4, 2);
            image.gameObject.AddComponent<MaskHolder>().mask = image.pixelMask;
        });
        var original = game.Find("picture");
        var copy = EngineObject.Instantiate(original);
        var mask = copy.GetComponent<Image>()!.pixelMask!;
        Assert.NotSame(original.GetComponent<Image>()!.pixelMask, mask);
        // The image and the script held the same mask, and must do so in the copy: with two
        // separate duplicates, what the script hides would not show in the image.
        Assert.Same(mask, copy.GetComponent<MaskHolder>()!.mask);
        mask.Hide(0, 0);
        Assert.Equal(0, original.GetComponent<Image>()!.pixelMask!.Count);
    }

    sealed class MaskHolder : Script
    {
        public PixelMask? mask;
    }
}
