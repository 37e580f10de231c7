/*
 * Checks that tracked static fields return to their registered state between harness runs. Pantry
 * and Recipe are registered once, the first run changes nearly every field, and the assertions
 * follow the start of a second run. The last test takes a snapshot of its own, of a class with
 * fields that cannot be restored.
 */
using System;
using System.Collections.Generic;
using System.Text;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>Each harness run starts with the static state a fresh process would have.</summary>
public class StaticStateTests
{
    public sealed class Recipe
    {
        public string Name = "";
        public readonly List<string> Steps = new();
    }

    /// <summary>
    /// The fields cover different shapes: collections, a nested list, a plain number, an object
    /// reference and an object with state of its own. Those that are not readonly can also be
    /// pointed at another object.
    /// </summary>
    public static class Pantry
    {
        public static readonly List<string> Shelf = new() { "flour", "sugar" };
        public static readonly int[] Counts = { 1, 2 };
        public static readonly Dictionary<string, List<int>> Orders = new() { ["pie"] = new List<int> { 1 } };
        public static readonly Queue<string> Line = new(new[] { "first", "second" });
        public static readonly Stack<int> Plates = new(new[] { 1, 2, 3 });
        public static HashSet<string> Seen = new() { "start" };
        public static int Visits;
        public static GameObject? Instance;
        public static Recipe Current = new() { Name = "pie", Steps = { "mix" } };
        public static readonly IReadOnlyList<(string, int)> Table = new[] { ("a", 1) };
    }

    /// <summary>
    /// Runs before the first test touches Pantry, so the recorded state is the one from its
    /// initializers.
    /// </summary>
    static StaticStateTests() => StaticState.Track(typeof(Pantry), typeof(Recipe));

    [Fact]
    public void ASecondRun_SeesTheStaticsAsTheyWereAtRegistration()
    {
        // Kept to check identity later: the same objects must come back, not equal copies.
        var firstSeen = Pantry.Seen;
        var firstRecipe = Pantry.Current;
        using (var game = GameHarness.Start(Scenes.Make("statics-run", () => new GameObject("cook"))))
        {
            Pantry.Shelf.Remove("flour");
            Pantry.Shelf.Add("salt");
            Pantry.Counts[0] = 9;
            Pantry.Orders["pie"].Add(2);
            Pantry.Orders["cake"] = new List<int>();
            Pantry.Line.Dequeue();
            Pantry.Plates.Push(4);
            // The old set is changed and then replaced, so a restore has to put the reference back
            // and also take "middle" out. Current gets the same treatment below.
            Pantry.Seen.Add("middle");
            Pantry.Seen = new HashSet<string>();
            Pantry.Visits = 5;
            Pantry.Instance = game.Find("cook");
            Pantry.Current.Name = "cake";
            Pantry.Current.Steps.Add("bake");
            Pantry.Current = new Recipe();
        }

        using var second = GameHarness.Start(Scenes.Make("statics-run-2", () => { }));

        Assert.Equal(new[] { "flour", "sugar" }, Pantry.Shelf);
        Assert.Equal(new[] { 1, 2 }, Pantry.Counts);
        Assert.Equal(new[] { "pie" }, Pantry.Orders.Keys);
        Assert.Equal(new[] { 1 }, Pantry.Orders["pie"]);
        Assert.Equal(new[] { "first", "second" }, Pantry.Line);
        // A stack lists its top first, so 1, 2, 3 pushed in turn read as 3, 2, 1. Refilling it in
        // listed order would turn it round.
        Assert.Equal(new[] { 3, 2, 1 }, Pantry.Plates);
        Assert.Same(firstSeen, Pantry.Seen);
        Assert.Equal(new[] { "start" }, Pantry.Seen);
        Assert.Equal(0, Pantry.Visits);
        Assert.Null(Pantry.Instance);
        Assert.Same(firstRecipe, Pantry.Current);
        Assert.Equal("pie", Pantry.Current.Name);
        Assert.Equal(new[] { "mix" }, Pantry.Current.Steps);
    }

    public static class Foreign
    {
        public static readonly System.Random Dice = new(1);
        /// <summary>
        /// The number is no obstacle; the StringBuilder is, and the message marks it as an element
        /// with "[]".
        /// </summary>
        public static readonly List<object> Things = new() { 1, new StringBuilder() };
        public static readonly string Fixed = "kept";
        public static readonly Action Call = () => { };
    }

    [Fact]
    public void AStaticThatCannotBePutBack_FailsTheRestore_NamingTheField()
    {
        // Taken directly and not through Track, so Foreign does not join the types restored for
        // other tests.
        var snapshot = StaticSnapshot.Of(new[] { typeof(Foreign) });

        var e = Assert.Throws<InvalidOperationException>(snapshot.Restore);

        Assert.Contains("StaticStateTests+Foreign.Dice holds a System.Random", e.Message);
        Assert.Contains("StaticStateTests+Foreign.Things[] holds a System.Text.StringBuilder", e.Message);
        // Both problems are gathered before the throw, while the string and the delegate raise
        // none.
        Assert.Equal(2, snapshot.Problems.Count);
    }
}
