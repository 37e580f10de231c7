using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The scene check over every scene of the game.</summary>
public class SceneCheckTests
{
    public static IEnumerable<object[]> GameScenes()
    {
        foreach (var name in TestSetup.GameSceneNames) yield return new object[] { name };
    }

    [Theory]
    [MemberData(nameof(GameScenes))]
    public void TheScene_LeavesNoReadFieldUnset_NamesOnlyExistingMethods_AndUsesOnlyDeclaredTagsAndLayers(string scene)
    {
        using var game = GameHarness.Start(scene);
        var problems = SceneCheck.Run(scene);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    /// <summary>A scene with one of each mistake, beside the look-alikes that are fine.</summary>
    static readonly string Mistakes = Fixtures.Register("scene-check-mistakes", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var bowl = SceneKit.Ui(canvas.transform, "bowl");
        var script = bowl.AddComponent<SeededMistakes>();
        script.given = bowl;
        script.items = new[] { bowl, null! };
        script.picture = SceneKit.Art(SharedArt.Card);

        var spinner = SceneKit.Ui(canvas.transform, "spinner");
        spinner.AddComponent<SeededMistakes>().given = spinner;
        var clip = new AnimationClip("spin", 1f).Event(0.5f, "Known").Event(1f, "NoSuchEvent");
        spinner.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(clip);

        var button = SceneKit.PlainButton(canvas.transform, "button", SharedArt.Next, Vector2.zero);
        button.onClick.AddPersistent(script, "Known");
        button.onClick.AddPersistent(script, "NoSuchHandler");

        SceneKit.Ui(canvas.transform, "tagged").tag = "NotDeclaredTag";
        SceneKit.WorldSprite(null, "sprite", SharedArt.Card, Vector3.zero).sortingLayerName = "NoSuchSpriteLayer";
    });

    [Fact]
    public void ASceneWithSeededMistakes_FailsOnEach_NamingTheSceneTheObjectAndTheField()
    {
        using var game = GameHarness.Start(Mistakes);
        var problems = SceneCheck.Run(Mistakes);
        var all = string.Join("\n", problems);
        const string at = "scene 'scene-check-mistakes', object ";
        string[] expected =
        {
            at + "'Canvas/bowl': SeededMistakes.target is unset",
            at + "'Canvas/bowl': SeededMistakes.items[1] is unset",
            at + "'Canvas/spinner': SeededMistakes.target is unset",
            at + "'Canvas/spinner': SeededMistakes.picture is unset",
            at + "'Canvas/spinner': animation 'spin' calls 'NoSuchEvent', which no script on the object has",
            at + "'Canvas/button': its button calls SeededMistakes.NoSuchHandler, which does not exist",
            at + "'Canvas/tagged': its tag 'NotDeclaredTag' is not declared",
            at + "'sprite': SpriteRenderer draws on the sorting layer 'NoSuchSpriteLayer', which is not declared",
            at + "'Canvas/bowl': SeededMistakes calls 'NoSuchMethod' by name, and has no such method",
            at + "'Canvas/bowl': SeededMistakes sends 'NoSuchMessage', which no script of the scene has",
            at + "'Canvas/bowl': SeededMistakes compares the tag 'UndeclaredTag', which is not declared",
            at + "'Canvas/bowl': SeededMistakes compares the tag 'AnotherUndeclaredTag', which is not declared",
            at + "'Canvas/bowl': SeededMistakes sets the sorting layer 'NoSuchLayer', which is not declared",
        };
        foreach (var problem in expected) Assert.True(problems.Contains(problem), $"missing: {problem}\nfound:\n{all}");
        // The optional field, the one set at start, the one never read, the bound and invoked methods that exist: nothing more.
        Assert.True(problems.Count == expected.Length, all);
    }
}
