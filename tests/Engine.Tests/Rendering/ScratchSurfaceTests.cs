/*
 * Checks the cover that a pointer rubs off an image: which cells a stroke erases, how
 * eraseProgress follows them, and what the draw command carries. A cell is 255 where covered and 0
 * where erased. The progress reads 0 before the first Fill, 1 after it, and then falls to
 * MinimumProgress at the lowest. Tests call Start, which sets the shared `surface`, set an area if
 * they need one, Fill, rub with Stroke, and then read the mask or the progress.
 */
using System;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Engine.Tests.UI;
using Xunit;

namespace KitchenPlay.Engine.Tests.Rendering;

public class ScratchSurfaceTests
{
    /// <summary>The layer-spreading step of a panel driver: ends once, at the first frame the progress is in (0, 0.1].</summary>
    public sealed class SpreadingStep : Script
    {
        public ScratchSurface surface = null!;
        public int ended;
        public bool onetime;

        /// <summary>
        /// Fills in the first frame, so the surface and its area must be set before that.
        /// </summary>
        protected override void Start() => surface.Fill();

        protected override void Update()
        {
            var progress = surface.eraseProgress;
            // Zero is what an unfilled surface reads, and it must not end the step. The flag then
            // keeps later frames, which still read a low progress, from ending it again.
            if (progress <= 0.1f && progress != 0 && !onetime)
            {
                onetime = true;
                ended++;
            }
        }
    }

    /// <summary>
    /// Set anew by each test's start-up. xUnit runs the tests of one class one after another, so
    /// they do not overwrite each other's.
    /// </summary>
    static ScratchSurface surface = null!;

    static GameHarness Start(float brush = 40f, bool oval = false) => Pictures.Start(img =>
    {
        surface = img.gameObject.AddComponent<ScratchSurface>();
        surface.brushSize = brush;
        surface.oval = oval;
    });

    /// <summary>Presses at the first point, moves through the others one frame each, and lets go.</summary>
    static void Stroke(GameHarness game, params (float u, float v)[] points)
    {
        // Needs at least one point; with exactly one it presses and lets go on the spot.
        game.PointerDown(Pictures.Screen(points[0].u, points[0].v));
        for (var i = 1; i < points.Length; i++) game.PointerMove(Pictures.Screen(points[i].u, points[i].v));
        game.PointerUp();
    }

    /// <summary>Rubs over the whole picture in rows a brush's radius apart.</summary>
    static void RubAll(GameHarness game, float brush)
    {
        // For a brush of 40: 200 / 20 + 1 = 11, and the loop runs from 0 to 11, so 12 strokes lie
        // 18.2 units apart, under the radius of 20. They include both edges and start and end 20
        // units outside the picture.
        var rows = (int)MathF.Ceiling(Pictures.Height / (brush / 2)) + 1;
        for (var r = 0; r <= rows; r++)
        {
            var v = r / (float)rows;
            Stroke(game, (-0.05f, v), (1.05f, v));
        }
    }

    /// <summary>
    /// Takes the nearest cell; rows run from the bottom up, one after another. In a mask of 128 ×
    /// 64, (0.5, 0.5) is column 64 of row 32, index 32 × 128 + 64 = 4160, and u = 1 gives the last
    /// column, not one past it.
    /// </summary>
    static byte Cell(ScratchMask mask, float u, float v) =>
        mask.Cells[(int)(v * (mask.Height - 1) + 0.5f) * mask.Width + (int)(u * (mask.Width - 1) + 0.5f)];

    /// <summary>
    /// Adds the cells up afresh, to hold against the progress the surface reports. It counts the
    /// whole rectangle, so it matches only a surface with neither an oval nor an area.
    /// </summary>
    static float Recount(ScratchMask mask)
    {
        long sum = 0;
        foreach (var c in mask.Cells) sum += c;
        return sum / (255f * mask.Width * mask.Height);
    }

    [Fact]
    public void BeforeAFill_ItReadsZero_AndTheImageIsDrawnWhole_AfterAFillItReadsOne_AndIsHidden()
    {
        using var game = Start();
        game.Step();
        Assert.Equal(0f, surface.eraseProgress);
        // There is no cover yet, so a stroke neither erases anything nor makes the surface count
        // as filled.
        Stroke(game, (0.2f, 0.5f), (0.8f, 0.5f));
        Assert.Equal(0f, surface.eraseProgress);
        Assert.Null(Pictures.CommandOf(game, "picture").Effects.Scratch);

        surface.Fill();
        Assert.Equal(1f, surface.eraseProgress);
        var cmd = Pictures.CommandOf(game, "picture");
        Assert.Same(surface.Mask, cmd.Effects.Scratch);
        // The longer side gets the full resolution and the other follows the picture's shape, here
        // 2 to 1.
        Assert.Equal((ScratchSurface.Resolution, ScratchSurface.Resolution / 2), (surface.Mask.Width, surface.Mask.Height));
        Assert.All(surface.Mask.Cells.ToArray(), c => Assert.Equal(255, c));
    }

    [Fact]
    public void AStroke_ErasesUnderTheBrushAlongItsPath_AndTheProgressFollowsACountOfTheCells()
    {
        using var game = Start(brush: 40f);
        surface.Fill();
        Stroke(game, (0.1f, 0.5f), (0.3f, 0.5f), (0.5f, 0.6f));
        var mask = surface.Mask;
        Assert.Equal(0, Cell(mask, 0.1f, 0.5f));
        // This point and the next lie between the places the pointer was at, so they show that the
        // path is erased and not just its ends.
        Assert.Equal(0, Cell(mask, 0.2f, 0.5f));
        Assert.Equal(0, Cell(mask, 0.4f, 0.55f));
        Assert.Equal(255, Cell(mask, 0.8f, 0.5f));
        Assert.Equal(255, Cell(mask, 0.2f, 0.05f));
        // Two legs of about 80 units with a brush of 40 take roughly a tenth of the 400 × 200
        // picture.
        Assert.InRange(surface.eraseProgress, 0.6f, 0.95f);
        Assert.Equal(Recount(mask), surface.eraseProgress, 4);

        // Moving without pressing erases nothing.
        var before = surface.eraseProgress;
        game.PointerMove(Pictures.Screen(0.9f, 0.2f));
        game.PointerMove(Pictures.Screen(0.9f, 0.8f));
        Assert.Equal(before, surface.eraseProgress);
    }

    [Fact]
    public void WithABrushObject_TheCoverIsErasedUnderThatObject_NotUnderThePointer_AndOnlyWhileThePointerIsHeld()
    {
        using var game = Start(brush: 40f);
        var tip = Ui.Image("tip", game.Find("canvas").transform, w: 10f, h: 10f);
        surface.brush = tip.transform;
        surface.Fill();
        ((RectTransform)tip.transform).anchoredPosition = new Vector2(-150f, 0f);
        game.Step();
        Assert.Equal(255, Cell(surface.Mask, 0.125f, 0.5f));

        // Pressed far from the tip on purpose: the pointer only switches the erasing on, and its
        // own place stays covered.
        game.PointerDown(Pictures.Screen(0.9f, 0.9f));
        game.Step();
        game.PointerUp();
        Assert.Equal(0, Cell(surface.Mask, 0.125f, 0.5f));
        Assert.Equal(255, Cell(surface.Mask, 0.9f, 0.9f));
    }

    [Fact]
    public void AFastStroke_CrossingThePictureInOneFrame_LeavesNoGap()
    {
        using var game = Start(brush: 20f);
        surface.Fill();
        // A single move of 480 units with a brush of 20: stamping only at the two ends would leave
        // the whole row covered.
        Stroke(game, (-0.1f, 0.5f), (1.1f, 0.5f));
        var mask = surface.Mask;
        var row = mask.Height / 2;
        for (var x = 0; x < mask.Width; x++) Assert.Equal(0, mask.Cells[row * mask.Width + x]);
        Assert.Equal(255, Cell(mask, 0.5f, 0.1f));
    }

    [Fact]
    public void RubbingItAllAway_EndsTheSpreadingStepOnce_WithAProgressAboveZero()
    {
        SpreadingStep step = null!;
        using var game = Pictures.Start(img =>
        {
            surface = img.gameObject.AddComponent<ScratchSurface>();
            step = img.gameObject.AddComponent<SpreadingStep>();
            step.surface = surface;
        });
        // The first frame runs the script's Start, which fills the surface.
        game.Step();
        Assert.Equal(1f, surface.eraseProgress);
        RubAll(game, surface.brushSize);
        // All cells are gone, yet the progress stops above zero; at zero the script would take the
        // surface for an unfilled one and not end.
        Assert.Equal(ScratchSurface.MinimumProgress, surface.eraseProgress);
        Assert.Equal(0f, Recount(surface.Mask));
        Assert.Equal(1, step.ended);
        RubAll(game, surface.brushSize);
        Assert.Equal(1, step.ended);
    }

    [Fact]
    public void AnOvalSurface_CoversAndCountsOnlyItsOval()
    {
        using var game = Start(brush: 60f, oval: true);
        surface.Fill();
        var mask = surface.Mask;
        // Cells outside the oval start out erased, and the progress still reads 1 because they are
        // not counted.
        Assert.Equal(0, Cell(mask, 0f, 0f));
        Assert.Equal(0, Cell(mask, 1f, 1f));
        Assert.Equal(255, Cell(mask, 0.5f, 0.5f));
        Assert.Equal(255, Cell(mask, 0.02f, 0.5f));
        Assert.Equal(1f, surface.eraseProgress);

        // Rubbing only inside the oval clears it, although the rectangle's corners were never touched.
        for (var v = 0.1f; v <= 0.91f; v += 0.1f)
        {
            // Half the oval's width at this height: at v = 0.1 it is √(1 - 0.8²) / 2 = 0.3, so the
            // stroke runs from u 0.2 to 0.8. The loop's limit of 0.91 lets the row at 0.9 run
            // despite rounding.
            var half = MathF.Sqrt(1 - MathF.Pow(2 * v - 1, 2)) / 2;
            Stroke(game, (0.5f - half, v), (0.5f + half, v));
        }
        // The rows stop at v 0.1 and 0.9, so four short strokes finish the ends of both axes.
        Stroke(game, (0.1f, 0.5f), (0.02f, 0.5f));
        Stroke(game, (0.9f, 0.5f), (0.98f, 0.5f));
        Stroke(game, (0.5f, 0.1f), (0.5f, 0f));
        Stroke(game, (0.5f, 0.9f), (0.5f, 1f));
        Assert.InRange(surface.eraseProgress, ScratchSurface.MinimumProgress, 0.1f);
    }

    [Fact]
    public void ASurfaceWithAnArea_CountsOnlyThatPart_SoRubbingThePictureAloneEndsTheStep()
    {
        // The art draws its layer in the middle of its rectangle, with clear margins round it.
        using var game = Start(brush: 40f);
        // The counted part is u 0.1 to 0.9 and v 0.2 to 0.7. It is set before the first step
        // because the script's Start fills the surface then.
        surface.area = new Rect(0.1f, 0.2f, 0.8f, 0.5f);
        var step = surface.gameObject.AddComponent<SpreadingStep>();
        step.surface = surface;
        game.Step();
        var mask = surface.Mask;
        Assert.Equal(1f, surface.eraseProgress);
        // The margins are covered too, so nothing of the art's edge shows before it is spread.
        foreach (var (u, v) in new[] { (0.5f, 0.45f), (0.05f, 0.45f), (0.95f, 0.45f), (0.5f, 0.1f), (0.5f, 0.8f), (0f, 1f) })
            Assert.Equal(255, Cell(mask, u, v));

        // Rubbing the margin erases it but changes nothing read; rubbing the area alone ends the step.
        Stroke(game, (0f, 0.9f), (1f, 0.9f));
        // At v = 0.9 the brush reaches down to 160 units while the area ends at 140, so no counted
        // cell is touched.
        Assert.Equal(0, Cell(mask, 0.5f, 0.9f));
        Assert.Equal(1f, surface.eraseProgress);
        for (var v = 0.2f; v <= 0.71f; v += 0.05f) Stroke(game, (0.08f, v), (0.92f, v));
        // One more frame lets the script see the final progress.
        game.Step();
        Assert.InRange(surface.eraseProgress, ScratchSurface.MinimumProgress, 0.1f);
        Assert.Equal(1, step.ended);
    }

    [Fact]
    public void Reveal_UncoversTheWholeCountedPicture_AndLeavesItsMarginsCovered()
    {
        using var game = Start(brush: 40f);
        surface.area = new Rect(0.1f, 0.2f, 0.8f, 0.5f);
        game.Step();
        surface.Fill();
        Stroke(game, (0.2f, 0.45f), (0.8f, 0.45f));
        // Taken after the stroke, so the rise checked below comes from Reveal alone.
        var version = surface.Mask.Version;

        surface.Reveal();

        var mask = surface.Mask;
        Assert.Equal(0f, mask.Covered);
        Assert.Equal(ScratchSurface.MinimumProgress, surface.eraseProgress);
        Assert.True(mask.Version > version);
        foreach (var (u, v) in new[] { (0.15f, 0.25f), (0.5f, 0.45f), (0.85f, 0.65f) })
            Assert.Equal(0, Cell(mask, u, v));
        foreach (var (u, v) in new[] { (0.05f, 0.45f), (0.95f, 0.45f), (0.5f, 0.1f), (0.5f, 0.8f) })
            Assert.Equal(255, Cell(mask, u, v));
    }

    [Fact]
    public void AnOvalSurfaceWithAnArea_TakesTheOvalInsideThatArea()
    {
        using var game = Start(brush: 40f, oval: true);
        surface.area = new Rect(0.5f, 0f, 0.5f, 1f);
        surface.Fill();
        var mask = surface.Mask;
        // The oval has its centre at (0.75, 0.5) and half axes of 0.25 and 0.5. (0.52, 0.5) is
        // 0.92 of the way to its edge and covered; (0.52, 0.05) is outside. Unlike the margins of
        // a plain area, what lies outside the oval starts uncovered.
        Assert.Equal(255, Cell(mask, 0.75f, 0.5f));
        Assert.Equal(255, Cell(mask, 0.52f, 0.5f));
        Assert.Equal(0, Cell(mask, 0.25f, 0.5f));
        Assert.Equal(0, Cell(mask, 0.52f, 0.05f));
    }

    [Fact]
    public void ADisabledSurface_IsNotErased_ButStillHidesItsImage()
    {
        using var game = Start();
        surface.Fill();
        surface.enabled = false;
        Stroke(game, (0.2f, 0.5f), (0.8f, 0.5f));
        Assert.Equal(1f, surface.eraseProgress);
        // Switching the surface off stops the rubbing, but its mask still goes with the image.
        Assert.NotNull(Pictures.CommandOf(game, "picture").Effects.Scratch);

        surface.enabled = true;
        Stroke(game, (0.2f, 0.5f), (0.8f, 0.5f));
        Assert.True(surface.eraseProgress < 1f);
    }

    [Fact]
    public void AnotherFill_CoversItWholeAgain_AtTheImagesNewSize()
    {
        using var game = Start();
        surface.Fill();
        Stroke(game, (0.2f, 0.5f), (0.8f, 0.5f));
        var generation = surface.Mask.Generation;
        ((RectTransform)game.Find("picture").transform).sizeDelta = new Vector2(100, 400);
        surface.Fill();
        Assert.Equal(1f, surface.eraseProgress);
        // At 100 × 400 the height is the longer side and takes the full resolution. The new
        // generation tells this cover from the one before it.
        Assert.Equal((ScratchSurface.Resolution / 4, ScratchSurface.Resolution), (surface.Mask.Width, surface.Mask.Height));
        Assert.NotEqual(generation, surface.Mask.Generation);
    }

    [Fact]
    public void TheImagesMaterial_IsTheSurfaces_UntilTheDefaultIsPutBack_ThenTheImageIsDrawnWhole()
    {
        using var game = Start();
        var image = game.Find("picture").GetComponent<Image>()!;
        Assert.Same(surface.coverMaterial, image.material);
        surface.Fill();
        Assert.NotNull(Pictures.CommandOf(game, "picture").Effects.Scratch);

        image.material = Graphic.defaultGraphicMaterial;
        // The surface is still filled; the image just no longer draws through its material.
        Assert.Null(Pictures.CommandOf(game, "picture").Effects.Scratch);
        image.material = null;
        // Setting null reads back as the default material, not as null.
        Assert.Same(Graphic.defaultGraphicMaterial, image.material);
        Assert.False(Pictures.CommandOf(game, "picture").Effects.Any);
    }

    [Fact]
    public void TheChangedCells_AreHandedOverOnce_AsTheRectangleAroundThem()
    {
        using var game = Start(brush: 20f);
        surface.Fill();
        var mask = surface.Mask;
        // A fill changes every cell, so the first rectangle is the whole mask. Taking it clears
        // it, and the second call returns false.
        Assert.True(mask.TakeDirty(out var x, out var y, out var w, out var h));
        Assert.Equal((0, 0, mask.Width, mask.Height), (x, y, w, h));
        Assert.False(mask.TakeDirty(out _, out _, out _, out _));

        var version = mask.Version;
        Stroke(game, (0.25f, 0.25f), (0.5f, 0.25f));
        Assert.NotEqual(version, mask.Version);
        Assert.True(mask.TakeDirty(out x, out y, out w, out h));
        // The brush's radius of 10 units is 3.2 cells; the stroke runs along a quarter of the width.
        Assert.InRange(x, 32 - 4, 32 - 2);
        // The stroke runs from column 32 to 64 along row 16. With 3.2 cells of brush around it,
        // each edge of the rectangle may lie 2 to 4 cells out.
        Assert.InRange(x + w, 64 + 2, 64 + 4);
        Assert.InRange(y, 16 - 4, 16 - 2);
        Assert.InRange(y + h, 16 + 2, 16 + 4);
        // Whoever copies only the rectangle relies on this: nothing outside it has changed.
        for (var cy = 0; cy < mask.Height; cy++)
            for (var cx = 0; cx < mask.Width; cx++)
                if (cx < x || cx >= x + w || cy < y || cy >= y + h) Assert.Equal(255, mask.Cells[cy * mask.Width + cx]);
        Assert.False(mask.TakeDirty(out _, out _, out _, out _));
    }

    [Fact]
    public void ACopiedSurface_HasItsOwnCover_AndItsImageDrawsThroughIt()
    {
        using var game = Start();
        surface.Fill();
        Stroke(game, (0.2f, 0.5f), (0.8f, 0.5f));
        var copy = EngineObject.Instantiate(game.Find("picture"), game.Find("canvas").transform);
        var copied = copy.GetComponent<ScratchSurface>()!;
        Assert.NotSame(surface.Mask, copied.Mask);
        // The copy starts unfilled and does not take over the half-rubbed cover.
        Assert.Equal(0f, copied.eraseProgress);
        Assert.Same(copied.coverMaterial, copy.GetComponent<Image>()!.material);
        Assert.Same(surface.coverMaterial, game.Find("picture").GetComponent<Image>()!.material);
        // Filling the copy must not restore the original's cover.
        copied.Fill();
        Assert.Equal(1f, copied.eraseProgress);
        Assert.True(surface.eraseProgress < 1f);
    }
}
