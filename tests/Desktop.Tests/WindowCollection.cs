using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Everything that opens a window or touches the engine's static state runs in this one collection, one test at a time.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<DemoRun>
{
    public const string Name = "Window";
}
