/*
 * Checks with weak references and forced collections that a DrawList lets go of sprites that were
 * destroyed. Both tests keep one order: create the sprites, build the list, destroy them, run a
 * frame, then build again or clear, and collect last. Sprites are created and destroyed in methods
 * of their own, so that no local of the test itself holds one.
 */
using System;
using System.Runtime.CompilerServices;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests.Rendering;

/// <summary>A draw list does not keep what it was built from alive once that is gone (a scene left behind).</summary>
public class DrawListReleaseTests
{
    const int Sprites = 40;

    /// <summary>
    /// Without NoInlining the JIT could leave a renderer in the calling test's frame, and the
    /// collection would find it alive. The weak reference is to the renderer, not to its object.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] AddSprites(string prefix)
    {
        var weak = new WeakReference[Sprites];
        for (var i = 0; i < Sprites; i++)
        {
            var go = new GameObject($"{prefix}{i}");
            go.AddComponent<SpriteRenderer>().sprite = Sprite.Plain(go.name, 10, 10, Color.white);
            weak[i] = new WeakReference(go.GetComponent<SpriteRenderer>());
        }

        return weak;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void DestroyAll(GameHarness game, string prefix)
    {
        for (var i = 0; i < Sprites; i++)
        {
            EngineObject.Destroy(game.Find($"{prefix}{i}"));
        }
    }

    static void AssertAllGone(WeakReference[] weak)
    {
        // The second collection takes what was only waiting for its finalizer during the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(weak, w => Assert.False(w.IsAlive));
    }

    [Fact]
    public void ABuildWithFewerCommands_LetsTheOnesNoLongerDrawnGo()
    {
        WeakReference[] weak = [];
        using var game = GameHarness.Start(Scenes.Make("drawlist-release-build", () =>
        {
            // One sprite stays, so the second build is shorter but not empty: the places after its
            // single command must not hold on to the old ones.
            new GameObject("stays").AddComponent<SpriteRenderer>().sprite = Sprite.Plain("stays", 10, 10, Color.white);
            weak = AddSprites("gone");
        }));
        var list = new DrawList();
        list.Build();
        Assert.Equal(Sprites + 1, list.Count);

        DestroyAll(game, "gone");
        game.Step();
        list.Build();

        Assert.Equal(1, list.Count);
        AssertAllGone(weak);
        // Otherwise the JIT may treat the list as dead before the collection, and the check would
        // pass whatever the list held.
        GC.KeepAlive(list);
    }

    [Fact]
    public void ClearedBeforeTheNextBuild_KeepsNothing_AndBuildsAgainAsBefore()
    {
        WeakReference[] weak = [];
        using var game = GameHarness.Start(Scenes.Make("drawlist-release-clear", () => weak = AddSprites("shown")));
        var list = new DrawList();
        list.Build();
        Assert.Equal(Sprites, list.Count);

        DestroyAll(game, "shown");
        game.Step();
        // No build comes between, so Clear alone has to drop the references.
        list.Clear();

        Assert.Equal(0, list.Count);
        Assert.True(list.Commands.IsEmpty && list.GuiCommands.IsEmpty && list.Clips.IsEmpty);
        AssertAllGone(weak);
        list.Build();
        Assert.Equal(0, list.Count);
    }
}
