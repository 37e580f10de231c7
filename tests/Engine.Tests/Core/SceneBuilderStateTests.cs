/*
 * Shows that objects a scene builder stores in its fields can be collected once the scene is left.
 * The test loads the builder's scene, leaves it for another, forces a collection and checks a weak
 * reference. It then loads the scene again to see which field values the build began with.
 */
using System;
using System.Runtime.CompilerServices;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>A scene builder that keeps what it made in its fields does not keep a scene left behind alive.</summary>
public class SceneBuilderStateTests
{
    sealed class Keeping : SceneBuilder
    {
        public static WeakReference? LastBuilt;

        GameObject? made;
        int builds;

        public override string Name => "builder-state-keeping";

        public override void Build()
        {
            builds++;
            made = new GameObject("made");
            made.AddComponent<SpriteRenderer>();
            // A strong static reference would itself keep the object alive and spoil the check.
            LastBuilt = new WeakReference(made);
            // Each build starts from the registered builder's fields, not from the last build's.
            new GameObject($"builds {builds}");
        }

        public GameObject? Made => made;
    }

    /// <summary>
    /// Kept out of line so that references to the object held by this frame are gone before the
    /// caller collects.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference LoadAndLeave(GameHarness game)
    {
        SceneManager.LoadScene("builder-state-keeping");
        game.Step();
        Assert.NotNull(game.TryFind("made"));
        var weak = Keeping.LastBuilt!;
        SceneManager.LoadScene("builder-state-other");
        game.Step();
        return weak;
    }

    [Fact]
    public void TheSceneABuilderMade_GoesWhenTheSceneIsLeft_AndEachBuildStartsFromTheRegisteredFields()
    {
        var builder = new Keeping();
        SceneCatalog.Register(builder);
        SceneCatalog.Register("builder-state-other", () => new GameObject("other"));
        using var game = GameHarness.Start("builder-state-other");

        var weak = LoadAndLeave(game);
        GC.Collect();
        // Finalizers may still hold objects, so the second collection follows them.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(weak.IsAlive);
        Assert.Null(builder.Made);
        SceneManager.LoadScene("builder-state-keeping");
        game.Step();
        // This is the second build, yet its counter again went from 0 to 1.
        Assert.NotNull(game.TryFind("builds 1"));
    }
}
