/*
 * Drives the Box of a TweenStage along closed paths and records what it does in OnStepComplete and
 * OnUpdate callbacks. The recorded positions are then checked for lap ends, for closeness to the
 * points, for the closing segment and for even speed. Linear easing is used throughout, so time
 * along the path can be read directly as distance.
 */
using System.Collections.Generic;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>Closed paths through recorded points: each lap comes back to its start, laps restart there.</summary>
public class TweenPathTests
{
    /// <summary>
    /// Together with a start at the origin these points form a square of side 2. The start is not
    /// listed: closing the path adds the side from (0, 2) back to it.
    /// </summary>
    static readonly Vector3[] Star = { new(2, 0, 0), new(2, 2, 0), new(0, 2, 0) };

    [Theory]
    [InlineData(PathType.Smooth, 1)]
    [InlineData(PathType.Smooth, 2)]
    [InlineData(PathType.Smooth, 3)]
    [InlineData(PathType.Linear, 3)]
    public void ClosedPath_EveryLapEndsWhereItBegan_AndTheLastCallsBack(PathType type, int laps)
    {
        using var s = new TweenStage();
        s.Box.position = new Vector3(0, 0, 0);
        var lapEnds = new List<Vector3>();
        var done = 0;
        s.Box.PathTo(Star, 1f, type, closed: true).SetEase(Ease.Linear).SetLoops(laps, LoopType.Restart)
            .OnStepComplete(() => lapEnds.Add(s.Box.position)).OnComplete(() => done++);
        // Stops 0.05 s short of the end to prove that completion is not early; the next step goes
        // 0.05 s past it.
        s.Seconds(laps - 0.05f);
        Assert.Equal(0, done);
        s.Seconds(0.1f);
        Assert.Equal(1, done);
        Assert.Equal(laps, lapEnds.Count);
        // The callback must see the box at the end of its lap, before the next lap has moved it
        // on.
        foreach (var p in lapEnds) Near.Equal(Vector3.zero, p);
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.Smooth)]
    public void ClosedPath_PassesThroughEveryPoint_AndComesBackOverTheClosingSegment(PathType type)
    {
        using var s = new TweenStage();
        var closest = new float[Star.Length];
        for (var i = 0; i < closest.Length; i++) closest[i] = float.MaxValue;
        var lastQuarter = new List<Vector3>();
        // Assigned before OnUpdate is attached because the callback reads t.Elapsed, and the
        // compiler rejects a lambda that uses a local not yet assigned.
        var t = s.Box.PathTo(Star, 1.2f, type, closed: true).SetEase(Ease.Linear);
        t.OnUpdate(() =>
        {
            for (var i = 0; i < Star.Length; i++) closest[i] = System.MathF.Min(closest[i], (s.Box.position - Star[i]).magnitude);
            // Each side of the straight square takes 1.2 / 4 = 0.3 s, so the closing one starts at
            // 0.9 s; 0.95 leaves a small margin.
            if (t.Elapsed > 0.95f) lastQuarter.Add(s.Box.position);
        });
        s.Seconds(1.25f);
        foreach (var d in closest) Assert.InRange(d, 0f, 0.05f);
        // The closing segment runs from (0, 2) down to the start, not back through the other points.
        Assert.All(lastQuarter, p => Assert.InRange(p.x, -0.4f, 0.4f));
    }

    [Fact]
    public void SmoothPath_MovesAtAnEvenSpeed()
    {
        using var s = new TweenStage();
        // Segments of very different length, 6 and 1, so giving each the same time would make the
        // speed jump.
        var points = new[] { new Vector3(6, 0, 0), new Vector3(6, 1, 0), new Vector3(0, 1, 0) };
        var steps = new List<float>();
        var last = Vector3.zero;
        s.Box.PathTo(points, 1f, PathType.Smooth, closed: true).SetEase(Ease.Linear).OnUpdate(() =>
        {
            steps.Add((s.Box.position - last).magnitude);
            last = s.Box.position;
        });
        s.Seconds(1f);
        steps.Sort();
        // Sorted, the second and second-to-last entries leave out one outlier at either end, such
        // as a short first or last frame.
        Assert.True(steps[^2] < steps[1] * 1.6f, $"slowest {steps[1]}, fastest {steps[^2]}");
    }

    [Fact]
    public void APathStartingOnItsFirstPoint_DoesNotStallThere()
    {
        using var s = new TweenStage();
        // The start coincides with the first point, which makes the first segment zero units long.
        // The box must leave it within three frames.
        s.Box.position = Star[0];
        s.Box.PathTo(Star, 1f, PathType.Smooth, closed: true).SetEase(Ease.Linear);
        s.Frames(3);
        Assert.True((s.Box.position - Star[0]).magnitude > 0.1f);
    }
}
