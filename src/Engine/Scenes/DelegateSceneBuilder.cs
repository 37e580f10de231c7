using System;

namespace KitchenPlay.Engine;

/// <summary>A scene built by a function; handy for test fixtures.</summary>
public sealed class DelegateSceneBuilder : SceneBuilder
{
    readonly string name;
    readonly Action build;

    public DelegateSceneBuilder(string name, Action build)
    {
        this.name = name;
        this.build = build;
    }

    public override string Name => name;
    public override void Build() => build();
}
