using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Threading;
using System.Threading.Tasks;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop;

/// <summary>
/// The pictures a scene's atlas is to hold at a scale and where each goes (packed as soon as the plan is made, from
/// the sizes alone), and the work of reading them back from the sprite cache or rasterizing them. <see cref="Load"/>
/// starts that work on workers and returns; the main thread takes the pictures as they finish and writes them into
/// the atlas, so reading and uploading overlap. Nothing here touches GPU state.
/// </summary>
public sealed class TexturePlan
{
    internal const string WhiteKey = "#white";
    internal const string DotKey = "#dot";
    internal const string PlaceholderKey = "#placeholder";

    const long YoungGarbageBytes = 4L << 20;

    static readonly Lazy<(string Key, RgbaImage Image)[]> Builtins = new(static () =>
    [
        (WhiteKey, BuiltinImages.White()),
        (DotKey, BuiltinImages.SoftDot()),
        (PlaceholderKey, BuiltinImages.Placeholder()),
    ]);

    // Half the cores read and rasterize: enough to keep ahead of the upload, and each thread holds a picture (and,
    // rasterizing, a parsed SVG) of its own.
    static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 8) };

    static long youngDue;

    readonly List<Picture> pictures = new();
    BlockingCollection<Finished>? finished;
    ByteBudget? budget;
    Task? loading;

    internal TexturePlan(float scale, List<(Sprite Sprite, string Path, int Width, int Height)> wanted, List<Sprite> missing,
        IReadOnlyList<(int Width, int Height)>? keptPages = null)
    {
        Scale = scale;
        Missing = missing;
        foreach (var (key, image) in Builtins.Value)
        {
            pictures.Add(new Picture(key, null, image, image.Width, image.Height));
        }

        // Sprites of the same file at the same size share one place in the atlas.
        var byKey = new Dictionary<string, int>();
        foreach (var (sprite, path, w, h) in wanted)
        {
            var key = $"{path}|{w}x{h}";
            if (!byKey.TryGetValue(key, out var index))
            {
                index = pictures.Count;
                byKey[key] = index;
                pictures.Add(new Picture(key, path, null, w, h));
            }

            Sprites.Add((sprite, index));
        }

        var sizes = new (int Width, int Height)[pictures.Count];
        for (var i = 0; i < sizes.Length; i++)
        {
            sizes[i] = (pictures[i].Width, pictures[i].Height);
        }

        Layout = new SkylinePacker(TextureAtlas.PageSize, TextureAtlas.Padding).Pack(sizes, keptPages);
    }

    public float Scale { get; }

    /// <summary>Where each picture goes, by picture index, and the size of each page.</summary>
    public AtlasLayout Layout { get; }

    public int PictureCount => pictures.Count;

    /// <summary>Sprites with no file: they draw the placeholder.</summary>
    internal List<Sprite> Missing { get; }

    /// <summary>Each sprite of the plan with the index of its picture.</summary>
    internal List<(Sprite Sprite, int Picture)> Sprites { get; } = new();

    internal bool IsLoading => finished != null;

    internal string KeyOf(int picture) => pictures[picture].Key;

    internal (int Width, int Height) SizeOf(int picture) => (pictures[picture].Width, pictures[picture].Height);

    /// <summary>
    /// Starts reading or rasterizing every picture (in parallel) and returns at once. The pictures read and not yet
    /// taken hold at most <paramref name="aheadBytes"/> (one larger picture alone), so a fast reader does not fill
    /// memory; 0 lets all of them wait (a plan loaded while the window opens).
    /// </summary>
    public TexturePlan Load(SpriteCache cache, long aheadBytes = 0)
    {
        if (finished != null)
        {
            return this;
        }

        var queue = new BlockingCollection<Finished>();
        finished = queue;
        budget = new ByteBudget(aheadBytes > 0 ? aheadBytes : long.MaxValue);
        loading = Task.Run(() =>
        {
            try
            {
                Parallel.For(0, pictures.Count, Workers, i => queue.Add(Read(cache, i)));
            }
            finally
            {
                queue.CompleteAdding();
            }
        });
        return this;
    }

    /// <summary>
    /// The pictures as they finish (a picture that could not be drawn comes with the reason instead); blocks until
    /// each is ready. Free each picture before taking the next: its bytes count against the budget until then.
    /// </summary>
    internal IEnumerable<Finished> TakeFinished()
    {
        var queue = finished ?? throw new InvalidOperationException("The texture plan has not been loaded.");
        foreach (var done in queue.GetConsumingEnumerable())
        {
            yield return done;
            budget!.Give(BytesOf(done.Index));
        }

        // Only a fault outside the per-picture guard (out of memory) ends up here.
        loading!.GetAwaiter().GetResult();
    }

    /// <summary>Waits for the work to end and gives its buffers back, when the plan will not be installed.</summary>
    public void Discard()
    {
        if (finished == null)
        {
            return;
        }

        try
        {
            foreach (var done in TakeFinished())
            {
                done.Picture?.Free();
            }
        }
        catch (OutOfMemoryException)
        {
        }
    }

    // Rasterizing leaves much short-lived garbage (each parsed SVG); a young-generation collection every few
    // megabytes of it keeps the heap from growing to the collector's whole budget while a scene is rasterized.
    static void CollectYoung()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        var due = Interlocked.Read(ref youngDue);
        if (allocated >= due && Interlocked.CompareExchange(ref youngDue, allocated + YoungGarbageBytes, due) == due)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        }
    }

    long BytesOf(int index) => (pictures[index].Width + 2L * TextureAtlas.Padding) * (pictures[index].Height + 2L * TextureAtlas.Padding) * 4;

    Finished Read(SpriteCache cache, int index)
    {
        budget!.Take(BytesOf(index));
        var p = pictures[index];
        if (p.Image != null)
        {
            return new Finished(index, PaddedPicture.Of(p.Image), null);
        }

        PaddedPicture? picture = null;
        try
        {
            picture = PaddedPicture.Make(p.Width, p.Height);
            if (cache.LoadInto(p.Path!, p.Width, p.Height, picture.Inner, picture.Stride))
            {
                CollectYoung();
            }

            picture.Extrude();
            return new Finished(index, picture, null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            picture?.Free();
            return new Finished(index, null, e.Message);
        }
    }

    internal readonly record struct Finished(int Index, PaddedPicture? Picture, string? Error);

    sealed record Picture(string Key, string? Path, RgbaImage? Image, int Width, int Height);
}
