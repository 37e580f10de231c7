/*
 * Checks that a script's change to Cursor.visible outlives a scene load but not the game run it
 * was made in.
 */
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

public class CursorTests
{
    public class Hider : Script
    {
        protected override void Start() => Cursor.visible = false;
    }

    [Fact]
    public void AHiddenCursor_StaysHiddenAcrossAScene_AndANewRunShowsItAgain()
    {
        var plain = Scenes.Make("cursor-plain", () => new GameObject("nothing"));
        using (var game = GameHarness.Start(Scenes.Make("cursor-hide", () => new GameObject("hider").AddComponent<Hider>())))
        {
            game.Step();
            Assert.False(Cursor.visible);
            SceneManager.LoadScene(plain);
            game.Step(2);
            Assert.False(Cursor.visible);
        }

        // The using block above has already disposed the first run, so this start is what must
        // bring the cursor back.
        using var next = GameHarness.Start(plain);
        Assert.True(Cursor.visible);
    }
}
