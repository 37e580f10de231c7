using System;
using System.Collections.Generic;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>Destroying objects in play (timed hints, spent props) allocates nothing, and every hook still runs once.</summary>
public class DestroyAllocationTests
{
    sealed class Counted : Script
    {
        public static int Destroyed;

        // A hook that destroys another object queues it for the same pass.
        public GameObject? alsoDestroy;

        protected override void OnDestroy()
        {
            Destroyed++;
            if (alsoDestroy != null) Destroy(alsoDestroy);
        }
    }

    [Fact]
    public void ObjectsWithChildrenDestroyedOnTimersAndByHooks_AllocateNothing_AndEachHookRunsOnce()
    {
        var made = new List<GameObject>();
        using var game = GameHarness.Start(Scenes.Make("destroys-" + Guid.NewGuid().ToString("N"), () =>
        {
            for (var i = 0; i < 40; i++)
            {
                var parent = new GameObject("hint" + i);
                parent.AddComponent<Counted>();
                for (var c = 0; c < 3; c++)
                {
                    var child = new GameObject("part" + c);
                    child.transform.SetParent(parent.transform);
                    child.AddComponent<Counted>();
                }
                made.Add(parent);
            }
        }));
        game.Step();
        Counted.Destroyed = 0;
        // The first pair is destroyed at once to warm the destroy path up; then a pair every few frames, one through the other's hook.
        made[0].GetComponent<Counted>()!.alsoDestroy = made[1];
        EngineObject.Destroy(made[0]);
        game.Step();
        for (var i = 2; i < made.Count; i += 2)
        {
            made[i].GetComponent<Counted>()!.alsoDestroy = made[i + 1];
            EngineObject.Destroy(made[i], 0.05f * i);
        }

        long bytes = 0;
        for (var frame = 0; frame < 150; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, bytes);
        Assert.Equal(made.Count * 4, Counted.Destroyed);
        Assert.All(made, go => Assert.True(go == null));
    }
}
