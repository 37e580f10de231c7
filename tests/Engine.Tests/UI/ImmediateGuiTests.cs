/*
 * Exercises the immediate-mode GUI by running small draw callbacks in a test game and pressing on
 * the pixels they cover. Start puts the callback on a single GuiScript object, Press and Release
 * turn GUI points into engine screen points, and the callbacks report through captured locals such
 * as count. Some tests also build a DrawList to check where commands land. GUI y runs down from
 * the top and engine y runs up from the bottom, so expected corners go through Screen as well.
 */
using System;
using System.Collections.Generic;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class ImmediateGuiTests
{
    static GameHarness Start(Action draw) => Ui.Start(() => new GameObject("gui").AddComponent<GuiScript>().Draw = draw);

    /// <summary>A GUI point (from the top-left) as an engine screen point (from the bottom-left).</summary>
    static Vector2 Screen(float x, float y) => new(x, KitchenPlay.Engine.Screen.height - y);

    static void Press(GameHarness game, Vector2 gui) => game.PointerDown(Screen(gui.x, gui.y));

    static void Release(GameHarness game, Vector2 gui)
    {
        // PointerUp takes no position, so the pointer has to be moved to the release point first.
        game.PointerMove(Screen(gui.x, gui.y));
        game.PointerUp();
    }

    /// <summary>
    /// The button spans x 75 to 175 and y 20 to 75, with left and top inclusive and right and
    /// bottom exclusive: 174 and 74 are inside, 175 and 75 are not.
    /// </summary>
    [Theory]
    [InlineData(125, 47, 125, 47, 1)]
    [InlineData(75, 20, 174, 74, 1)]    // left and top edges are in
    [InlineData(175, 47, 175, 47, 0)]   // the right edge is out
    [InlineData(125, 75, 125, 75, 0)]   // the bottom edge is out
    [InlineData(125, 47, 400, 400, 0)]  // released away
    [InlineData(400, 400, 125, 47, 0)]  // pressed away
    public void Button_ClicksWhenPressedAndReleasedInside(float pressX, float pressY, float releaseX, float releaseY, int clicks)
    {
        var count = 0;
        using var game = Start(() => { if (GUI.Button(new Rect(75, 20, 100, 55), "Click Me!")) count++; });
        Press(game, new Vector2(pressX, pressY));
        Assert.Equal(0, count);
        Release(game, new Vector2(releaseX, releaseY));
        // The extra frames show that one release is reported once and not again by later draws.
        game.Step(3);
        Assert.Equal(clicks, count);
    }

    [Fact]
    public void OverlappingButtons_TheFirstDrawnTakesThePress()
    {
        var pressed = new List<string>();
        var blank = new GUIStyle();
        using var game = Start(() =>
        {
            if (GUI.Button(new Rect(180, 140, 70, 71), "next")) pressed.Add("next");
            if (GUI.Button(new Rect(0, 0, 250, 211), "", blank)) pressed.Add("window");
        });
        // (200, 160) lies in both rectangles and goes to "next", which was drawn first; (50, 50)
        // lies in "window" alone.
        Press(game, new Vector2(200, 160));
        Release(game, new Vector2(200, 160));
        Press(game, new Vector2(50, 50));
        Release(game, new Vector2(50, 50));
        Assert.Equal(new[] { "next", "window" }, pressed);
    }

    [Fact]
    public void Group_PlacesItsControlsFromItsCorner_AndClipsThemToIt()
    {
        var count = 0;
        using var game = Start(() =>
        {
            GUI.BeginGroup(new Rect(100, 100, 250, 211));
            // A button reaching past the group's right edge: only its visible part takes presses.
            if (GUI.Button(new Rect(200, 0, 100, 50), "wide")) count++;
            GUI.EndGroup();
        });
        // The button's local x of 200 becomes 300 on screen, so it would reach 400, but the group
        // ends at 100 + 250 = 350. Hence 320 clicks and 370 does not.
        Press(game, new Vector2(320, 120));
        Release(game, new Vector2(320, 120));
        Assert.Equal(1, count);
        Press(game, new Vector2(370, 120));
        Release(game, new Vector2(370, 120));
        Assert.Equal(1, count);

        var list = new DrawList();
        list.Build();
        // ClipFirst is an index into GuiClips; a command drawn outside a group has -1 instead, as
        // the DrawList test below checks.
        var clip = list.GuiClips[list.GuiCommands[0].ClipFirst];
        Assert.Equal(Screen(100, 100), clip.TopLeft);
        Assert.Equal(Screen(350, 311), clip.BottomRight);
        Assert.Equal(Screen(300, 100), list.GuiCommands[0].TopLeft);
    }

    /// <summary>
    /// Unrotated, the button covers x 100 to 300 and y 100 to 150. Turned by 90 degrees about its
    /// centre (200, 125) it covers x 175 to 225 and y 25 to 225, so (130, 125) hits only the first
    /// shape and (200, 60) only the second.
    /// </summary>
    [Theory]
    [InlineData(0f, 130, 125, 1)]
    [InlineData(0f, 200, 60, 0)]
    [InlineData(90f, 130, 125, 0)]
    [InlineData(90f, 200, 60, 1)]
    public void RotatedButton_TakesPressesWhereItShows(float angle, float x, float y, int clicks)
    {
        var count = 0;
        using var game = Start(() =>
        {
            var before = GUI.matrix;
            GUIUtility.RotateAroundPivot(angle, new Vector2(200, 125));
            if (GUI.Button(new Rect(100, 100, 200, 50), "Click to Flip!")) count++;
            GUI.matrix = before;
            if (GUI.Button(new Rect(600, 600, 10, 10), "after")) count += 100;
        });
        Press(game, new Vector2(x, y));
        Release(game, new Vector2(x, y));
        Assert.Equal(clicks, count);
    }

    [Fact]
    public void DrawList_CarriesLabelTextureAndButton_InScreenPixels_AfterTheScene()
    {
        var picture = Sprite.Plain("pic", 64, 32, Color.white);
        using var game = Start(() =>
        {
            GUI.Label(new Rect(10, 10, 200, 30), "Item: 1 was selected!");
            GUI.DrawTexture(new Rect(10, 20, 30, 40), picture);
            GUI.Button(new Rect(300, 20, 100, 55), picture, new GUIStyle());
        });
        game.Step();
        var list = new DrawList();
        list.Build();
        var gui = list.GuiCommands;
        // Three calls give three commands, in call order; the blank style adds no background
        // command for the button.
        Assert.Equal(3, gui.Length);
        Assert.Equal(DrawKind.Text, gui[0].Kind);
        Assert.Equal("Item: 1 was selected!", gui[0].Text);
        Assert.Same(picture, gui[1].Sprite);
        Assert.Equal(Screen(10, 20), gui[1].TopLeft);
        Assert.Equal(Screen(40, 60), gui[1].BottomRight);
        // A blank style's picture is fitted into the button, keeping its proportions: 100 × 50, centred.
        Assert.Equal(Screen(300, 22.5f), gui[2].TopLeft);
        Assert.Equal(Screen(400, 72.5f), gui[2].BottomRight);
        Assert.Equal(-1, gui[1].ClipFirst);
    }

    [Fact]
    public void DisabledScript_DrawsNothingAndTakesNoPress_AndGuiCallsOutsideThePassDoNothing()
    {
        var count = 0;
        using var game = Start(() => { if (GUI.Button(new Rect(0, 0, 300, 300), "b")) count++; });
        game.Find("gui").GetComponent<GuiScript>()!.enabled = false;
        Press(game, new Vector2(100, 100));
        Release(game, new Vector2(100, 100));
        var list = new DrawList();
        list.Build();
        Assert.Equal(0, list.GuiCommands.Length);
        Assert.Equal(0, count);
        // Event.current is null outside a GUI pass, so only code running inside a draw callback
        // may count on it.
        Assert.Null(Event.current);
        Assert.False(GUI.Button(new Rect(0, 0, 300, 300), "outside"));
    }

    [Fact]
    public void MousePosition_IsInGuiPixelsFromTheTopLeft_InsideTheCurrentGroup()
    {
        var seen = new List<Vector2>();
        using var game = Start(() =>
        {
            seen.Add(Event.current!.mousePosition);
            GUI.BeginGroup(new Rect(100, 50, 200, 200));
            seen.Add(Event.current!.mousePosition);
            GUI.EndGroup();
        });
        // Drops positions noted by draws during start-up, leaving just the pass that the move
        // below causes.
        seen.Clear();
        game.PointerMove(Screen(130, 70));
        // (130, 70) less the group's corner (100, 50) is (30, 20).
        Assert.Equal(new[] { new Vector2(130, 70), new Vector2(30, 20) }, seen);
    }
}
