using System;
using System.Collections.Generic;
using System.Diagnostics;
using KitchenPlay.Engine;
using Raylib_cs;

namespace KitchenPlay.Desktop;

/// <summary>
/// The textures a scene draws from: one atlas filled when the scene loads (its sprites rasterized at the
/// viewport's scale, plus the renderer's own white patch, soft dot and placeholder), and a texture of its own
/// for each sprite first seen later. A sprite whose file is missing or unreadable draws the placeholder.
/// The atlas's page textures are kept from scene to scene and written over.
/// </summary>
public sealed class SceneTextures : IDisposable
{
    /// <summary>Longest side a sprite is rasterized at, whatever the scale.</summary>
    public const int MaxSide = TextureAtlas.PageSize - 2 * TextureAtlas.Padding;

    /// <summary>Bytes of pictures read ahead of the upload during a scene switch.</summary>
    public const long ReadAhead = 8L << 20;

    readonly SpriteCache cache;
    readonly Dictionary<Sprite, AtlasRegion> regions = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Sprite, (int Width, int Height)> atlasSizes = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Sprite> broken = new(ReferenceEqualityComparer.Instance);
    readonly TextureAtlas atlas = new();
    bool installed;

    public SceneTextures(SpriteCache cache)
    {
        this.cache = cache;
    }

    public SpriteCache Cache => cache;

    /// <summary>Window pixels per sprite pixel that sprites are rasterized at.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>Sprites in the current atlas.</summary>
    public int AtlasSpriteCount => atlasSizes.Count;

    /// <summary>Atlas pages of the current scene.</summary>
    public int AtlasPageCount => atlas.PageCount;

    /// <summary>Bytes of the atlas's page textures kept (their full size, written or not).</summary>
    public long AtlasBytes
    {
        get
        {
            long bytes = 0;
            foreach (var (w, h) in atlas.KeptSizes)
            {
                bytes += 4L * w * h;
            }

            return bytes;
        }
    }

    /// <summary>Page textures made so far (pages reused by a later scene are not made again).</summary>
    public int AtlasPagesMade => atlas.PagesMade;

    /// <summary>Milliseconds the last <see cref="Install"/> waited for pictures to be read, and spent uploading them.</summary>
    public (double Waited, double Uploaded) LastInstall { get; private set; }

    /// <summary>Sprites drawn from textures of their own (first seen after the scene loaded).</summary>
    public int LateSpriteCount { get; private set; }

    public AtlasRegion White { get; private set; }

    public AtlasRegion Dot { get; private set; }

    public AtlasRegion Placeholder { get; private set; }

    /// <summary>Rasterizes what is missing and builds the scene's atlas (see <see cref="Plan"/>). Needs an open window.</summary>
    public void Prepare(IReadOnlyCollection<Sprite> sprites, float scale)
    {
        var plan = Plan(sprites, scale);
        if (plan != null)
        {
            Install(plan.Load(cache, ReadAhead));
        }
    }

    /// <summary>
    /// What an atlas for these sprites at this scale needs; null when the current atlas already holds every one
    /// of them at this scale (the same scene loaded again costs nothing). Runs on the main thread.
    /// </summary>
    public TexturePlan? Plan(IReadOnlyCollection<Sprite> sprites, float scale)
    {
        var wanted = new List<(Sprite Sprite, string Path, int Width, int Height)>();
        var missing = new List<Sprite>();
        var covered = installed && MathF.Abs(scale - Scale) < 1e-4f;
        foreach (var sprite in sprites)
        {
            if (sprite.ArtPath == null)
            {
                continue;
            }

            var file = sprite.ResolveFile();
            if (file == null)
            {
                missing.Add(sprite);
                continue;
            }

            var (w, h) = PixelSize(sprite, scale);
            wanted.Add((sprite, file, w, h));
            if (covered && (!atlasSizes.TryGetValue(sprite, out var size) || size != (w, h)))
            {
                covered = false;
            }
        }

        if (!covered)
        {
            return new TexturePlan(scale, wanted, missing, atlas.KeptSizes);
        }

        foreach (var sprite in missing)
        {
            MarkBroken(sprite, NoFileMessage(sprite));
        }

        return null;
    }

    /// <summary>
    /// Lets the previous scene's textures go and writes the plan's pictures into the atlas as they finish (starting
    /// the plan's loading when it has not started). Needs an open window.
    /// </summary>
    public void Install(TexturePlan plan)
    {
        if (!plan.IsLoading)
        {
            plan.Load(cache, ReadAhead);
        }

        ReleaseTextures();
        atlas.Reset(plan.Layout.Pages);

        var errors = new string?[plan.PictureCount];
        long waited = 0, uploaded = 0;
        var mark = Stopwatch.GetTimestamp();
        foreach (var done in plan.TakeFinished())
        {
            var got = Stopwatch.GetTimestamp();
            waited += got - mark;
            if (done.Picture == null)
            {
                errors[done.Index] = done.Error ?? "unreadable";
            }
            else
            {
                var place = plan.Layout.Placements[done.Index];
                atlas.Put(plan.KeyOf(done.Index), place.Page, place.X, place.Y, done.Picture);
                done.Picture.Free();
            }

            mark = Stopwatch.GetTimestamp();
            uploaded += mark - got;
        }

        LastInstall = (Stopwatch.GetElapsedTime(0, waited).TotalMilliseconds, Stopwatch.GetElapsedTime(0, uploaded).TotalMilliseconds);
        installed = true;
        Scale = plan.Scale;
        var white = atlas[TexturePlan.WhiteKey];
        var inset = BuiltinImages.WhiteSize / 4;
        White = white with
        {
            Source = new Rectangle(white.Source.X + inset, white.Source.Y + inset, white.Source.Width - 2 * inset, white.Source.Height - 2 * inset),
        };
        Dot = atlas[TexturePlan.DotKey];
        Placeholder = atlas[TexturePlan.PlaceholderKey];
        foreach (var (sprite, picture) in plan.Sprites)
        {
            if (errors[picture] is { } error)
            {
                MarkBroken(sprite, $"Sprite '{sprite.ArtPath}' could not be drawn ({error}); drawing a placeholder");
                continue;
            }

            regions[sprite] = atlas[plan.KeyOf(picture)];
            atlasSizes[sprite] = plan.SizeOf(picture);
        }

        foreach (var sprite in plan.Missing)
        {
            MarkBroken(sprite, NoFileMessage(sprite));
        }
    }

    /// <summary>Where to draw the sprite from: the atlas, a texture of its own (loaded now), or the placeholder.</summary>
    public AtlasRegion Get(Sprite sprite)
    {
        if (regions.TryGetValue(sprite, out var region))
        {
            return region;
        }

        if (broken.Contains(sprite))
        {
            return Placeholder;
        }

        return LoadLate(sprite);
    }

    public void Dispose()
    {
        ReleaseTextures();
        atlas.Dispose();
        installed = false;
    }

    /// <summary>The whole-pixel size a sprite is rasterized at for a scale.</summary>
    public static (int Width, int Height) PixelSize(Sprite sprite, float scale)
    {
        var w = MathF.Max(1f, sprite.width * scale);
        var h = MathF.Max(1f, sprite.height * scale);
        var shrink = MathF.Min(1f, MaxSide / MathF.Max(w, h));
        return (Math.Max(1, (int)MathF.Round(w * shrink)), Math.Max(1, (int)MathF.Round(h * shrink)));
    }

    AtlasRegion LoadLate(Sprite sprite)
    {
        var file = sprite.ArtPath != null ? sprite.ResolveFile() : null;
        if (file == null)
        {
            MarkBroken(sprite, NoFileMessage(sprite));
            return Placeholder;
        }

        var (w, h) = PixelSize(sprite, Scale);
        try
        {
            var texture = cache.GetTexture(file, w, h);
            var region = new AtlasRegion(texture, new Rectangle(0, 0, texture.Width, texture.Height));
            regions[sprite] = region;
            LateSpriteCount++;
            return region;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            MarkBroken(sprite, $"Sprite '{sprite.ArtPath}' could not be drawn ({e.Message}); drawing a placeholder");
            return Placeholder;
        }
    }

    static string NoFileMessage(Sprite sprite) =>
        $"Sprite '{sprite.ArtPath}' has no SVG or PNG file; drawing a placeholder";

    void MarkBroken(Sprite sprite, string message)
    {
        if (broken.Add(sprite))
        {
            Log.Once("desktop-sprite:" + sprite.ArtPath, LogLevel.Warning, message);
        }
    }

    void ReleaseTextures()
    {
        cache.UnloadTextures();
        regions.Clear();
        atlasSizes.Clear();
        broken.Clear();
        LateSpriteCount = 0;
    }
}
