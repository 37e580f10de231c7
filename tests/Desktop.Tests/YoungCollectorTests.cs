/*
 * Checks when YoungCollector.AfterFrame starts a collection: once the bytes allocated since the
 * last count reach everyBytes, but not on the first call, which only sets the starting point.
 */
using System;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>The host's young-generation collections after frames that allocated: no window needed.</summary>
public sealed class YoungCollectorTests
{
    /// <summary>
    /// Storing each array in a static field keeps the allocations from being optimized away.
    /// </summary>
    static object? kept;

    static void Allocate(long bytes)
    {
        // An array of 1000 bytes plus its object header comes to about 1024, the step of the loop.
        for (long done = 0; done < bytes; done += 1024)
        {
            kept = new byte[1000];
        }
    }

    [Fact]
    public void AFrameAfterTheBytesWereAllocated_CollectsOnce_AndFramesBelowThemDoNot()
    {
        var young = new YoungCollector(everyBytes: 1 << 20);
        young.AfterFrame();

        Allocate(100 << 10);
        young.AfterFrame();
        Assert.Equal(0, young.Collections);

        var before = GC.CollectionCount(0);
        Allocate(2 << 20);
        young.AfterFrame();
        Assert.Equal(1, young.Collections);
        // Greater than, not equal to one more, because the runtime may also collect by itself.
        Assert.True(GC.CollectionCount(0) > before);

        // The count starts again from that collection.
        young.AfterFrame();
        Assert.Equal(1, young.Collections);
        GC.KeepAlive(kept);
    }

    [Fact]
    public void TheFirstFrameOnlyStartsCounting()
    {
        Allocate(2 << 20);
        var young = new YoungCollector(everyBytes: 1 << 20);

        young.AfterFrame();

        Assert.Equal(0, young.Collections);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void AByteCountOfNoneIsRefused(long bytes) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new YoungCollector(bytes));
}
