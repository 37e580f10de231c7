using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests;

/// <summary>Samples a <see cref="StepTimeline"/> at the end of every frame, whatever the test is doing meanwhile.</summary>
public class TimelineProbe : Script
{
    internal StepTimeline? timeline;

    protected override void LateUpdate() => timeline?.Sample();
}
