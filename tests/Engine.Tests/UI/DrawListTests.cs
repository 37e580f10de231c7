/*
 * Checks the draw commands that a running scene is turned into: what is drawn, in which order,
 * where and in what colour. The helper Build makes a new DrawList and copies its commands out, so
 * a test can change the scene and build again to see the effect. Tests that look at clips or
 * sprite masks keep the DrawList itself. Positions are screen pixels with y upward; on a 1920 ×
 * 1080 screen the centre is (960, 540) and a world unit is 100 pixels.
 */
using System.Collections.Generic;
using System.Linq;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class DrawListTests
{
    static List<DrawCommand> Build()
    {
        var list = new DrawList();
        list.Build();
        return list.Commands.ToArray().ToList();
    }

    /// <summary>
    /// Names of the objects behind the commands, first drawn first, so that one comparison checks
    /// both the order and what was left out.
    /// </summary>
    static string[] Names(List<DrawCommand> cmds) => cmds.Select(c => c.Source.name).ToArray();

    /// <summary>
    /// A white square of one world unit. Order and layer are the sorting keys under test; the
    /// parent sets the place in the hierarchy.
    /// </summary>
    static SpriteRenderer WorldSprite(string name, int order, string layer = "Default", Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Plain(name, 100, 100, Color.white);
        sr.sortingOrder = order;
        sr.sortingLayerName = layer;
        return sr;
    }

    [Fact]
    public void Order_WorldByLayerOrderHierarchy_ThenCanvasesByOrder_SiblingsInOrder_OverridesApart()
    {
        SortingLayers.Add("dragObjects");
        using var game = Ui.Start(() =>
        {
            WorldSprite("w1", 5);
            WorldSprite("w2", 1);
            // The lowest order of all, but in a later layer, so it is drawn after the other world
            // sprites.
            WorldSprite("w3", -10, "dragObjects");
            var holder = new GameObject("holder");
            // Shares order 1 with w2, which comes earlier in the hierarchy and is therefore drawn
            // first.
            WorldSprite("w4", 1, parent: holder.transform);

            Ui.Image("hiImg", Ui.Canvas("hi", 10).transform);
            var lo = Ui.Canvas("lo", 0).transform;
            Ui.Image("back", lo);
            var front = Ui.Image("front", lo);
            Ui.Image("frontChild", front.transform);
            var lifted = Ui.Canvas("lifted", 20, lo);
            // Takes this nested canvas out of its parent's place: it sorts by its own 20 and ends
            // up above "hi" with 10.
            lifted.overrideSorting = true;
            Ui.Image("liftedImg", lifted.transform);
            // Without overrideSorting the 99 has no effect, and the image is drawn at this
            // canvas's place among the children of "lo".
            var plain = Ui.Canvas("plain", 99, lo);
            Ui.Image("plainImg", plain.transform);
        });
        Assert.Equal(new[] { "w2", "w4", "w1", "w3", "back", "front", "frontChild", "plainImg", "hiImg", "liftedImg" }, Names(Build()));
    }

    [Fact]
    public void SortingLayerOfACanvas_DecidesBeforeItsOrder()
    {
        SortingLayers.Add("dragObjects");
        using var game = Ui.Start(() =>
        {
            var top = Ui.Canvas("top", -5);
            top.sortingLayerName = "dragObjects";
            Ui.Image("topImg", top.transform);
            Ui.Image("highImg", Ui.Canvas("high", 100).transform);
        });
        // The canvas with order -5 is drawn last, because its layer comes after the default one.
        Assert.Equal(new[] { "highImg", "topImg" }, Names(Build()));
    }

    [Fact]
    public void WorldSpaceCanvas_SortsAmongTheWorldSprites_AndItsItemsTakeThePointer()
    {
        PointerLog.Clear();
        using var game = Ui.Start(() =>
        {
            WorldSprite("below", 1);
            WorldSprite("above", 10);
            var board = Ui.Canvas("board", 5);
            board.renderMode = RenderMode.WorldSpace;
            // In world space the canvas keeps the scale it is given. At 0.01, the tile's x of 300
            // is 3 world units right of the sprites at the origin.
            board.transform.localScale = new Vector3(0.01f, 0.01f, 1);
            Ui.Add<PointerLog>(Ui.Image("tile", board.transform, x: 300), "tile");
        });
        Assert.Equal(new[] { "below", "tile", "above" }, Names(Build()));
        // The canvas was not moved to the camera, as a screen-space one would be.
        Assert.Equal(Vector3.zero, game.Find("board").transform.position);
        game.Tap("tile");
        Assert.Contains("tile.Click", PointerLog.Journal);
        // A press on a world-space item carries the camera it was seen through.
        Assert.Same(Camera.main, PointerEvents.Data.pressEventCamera);
    }

    [Theory]
    [InlineData(200, 100, 0.5f, 910, 1010)] // the rectangle spans 860..1060; a square sprite: 100 × 100 in the middle
    [InlineData(200, 100, 0f, 860, 960)]    // pivot at the left: the picture sits at the left
    public void PreserveAspect_DrawsTheLargestUnstretchedPictureInTheRectangle(float w, float h, float pivotX, float left, float right)
    {
        using var game = Ui.Start(() =>
        {
            var img = Ui.Image("img", Ui.Canvas("c").transform, w: w, h: h);
            img.rectTransform.pivot = new Vector2(pivotX, 0.5f);
            // Keeps the left edge at -100 for any pivot, which is pixel 860: the position is 0 for
            // pivot 0.5 and -100 for pivot 0.
            img.rectTransform.anchoredPosition = new Vector2(-100 + pivotX * w, 0);
            img.sprite = Sprite.Plain("square", 50, 50, Color.white);
            img.preserveAspect = true;
        });
        var c = Build().Single();
        // The square picture grows to the height of 100, which leaves 100 pixels of width over.
        // The pivot shares them out: 0.5 leaves 50 on either side, 0 leaves them all at the right.
        Assert.Equal(left, c.BottomLeft.x, 2);
        Assert.Equal(right, c.BottomRight.x, 2);
        Assert.Equal(100f, c.TopLeft.y - c.BottomLeft.y, 2);
    }

    [Fact]
    public void GroupAlphasMultiply_IntoTheColour_AndInvisibleThingsAreLeftOut()
    {
        using var game = Ui.Start(() =>
        {
            var c = Ui.Canvas("c").transform;
            var panel = Ui.Image("panel", c);
            panel.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
            var inner = Ui.Image("inner", panel.transform);
            inner.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
            var img = Ui.Image("img", inner.transform);
            // The image's own alpha multiplies with both groups above it, 0.8 × 0.5 × 0.5 = 0.2,
            // while red, green and blue stay as they are.
            img.color = new Color(1, 0.5f, 0.25f, 0.8f);
            var own = Ui.Image("own", inner.transform);
            var g = own.gameObject.AddComponent<CanvasGroup>();
            g.alpha = 0.9f;
            // Stops the product at this group, so the alpha is 0.9 and not 0.225.
            g.ignoreParentGroups = true;
            // From here on, four ways to show nothing: a clear colour, a group alpha of 0, a fill
            // of 0 and a scale of 0. None of them may produce a command.
            Ui.Image("clearColour", c).color = new Color(1, 1, 1, 0);
            var hidden = Ui.Image("hiddenByGroup", c);
            hidden.gameObject.AddComponent<CanvasGroup>().alpha = 0;
            var empty = Ui.Image("emptyBar", c);
            empty.type = Image.Type.Filled;
            empty.fillAmount = 0;
            Ui.Image("shrunk", c).transform.localScale = Vector3.zero;
        });
        var cmds = Build();
        Assert.Equal(new[] { "panel", "inner", "img", "own" }, Names(cmds));
        var img = cmds.Single(c => c.Source.name == "img").Color;
        Assert.Equal(new Color(1, 0.5f, 0.25f, 0.2f), img);
        Assert.Equal(0.9f, cmds.Single(c => c.Source.name == "own").Color.a, 4);
    }

    [Fact]
    public void FilledImage_CarriesItsFill_ClampedToZeroToOne()
    {
        using var game = Ui.Start(() =>
        {
            var bar = Ui.Image("bar", Ui.Canvas("c").transform);
            bar.type = Image.Type.Filled;
            bar.fillMethod = Image.FillMethod.Radial360;
            bar.fillOrigin = 2;
            bar.fillClockwise = false;
            // Beyond the range on purpose: the command must carry 1, and still be of the Filled
            // kind although the image is full.
            bar.fillAmount = 1.7f;
        });
        var c = Build().Single();
        Assert.Equal(DrawKind.Filled, c.Kind);
        Assert.Equal((Image.FillMethod.Radial360, 2, 1f, false), (c.FillMethod, c.FillOrigin, c.FillAmount, c.FillClockwise));
        game.Find("bar").GetComponent<Image>()!.fillAmount = 0.25f;
        // The new amount shows only in a list built after the change.
        Assert.Equal(0.25f, Build().Single().FillAmount);
    }

    [Theory]
    [InlineData(1920, 1080, 0f)]
    [InlineData(1920, 1080, 2f)]
    [InlineData(1280, 720, 0f)]
    public void ImageCorners_AreScreenPixels_FromTheScreenCentreTimesTheScaleFactor(int width, int height, float scale)
    {
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("c");
            // A scale of 0 in the test data means that the canvas keeps its default scaling.
            if (scale > 0) canvas.scaleFactor = scale;
            Ui.Image("img", canvas.transform, x: 100, y: 50, w: 200, h: 100);
        });
        Screen.SetSize(width, height);
        // By default the canvas scales with the screen's height against 1080, so a height of 720
        // gives 2/3.
        var sf = scale > 0 ? scale : height / 1080f;
        var c = Build().Single();
        // The image reaches 100 × 50 units from its middle at (100, 50), so its bottom-left corner
        // is the canvas's centre and stays there at any scale. At 1280 × 720 the opposite corner
        // is at about (773.3, 426.7).
        AssertNear(new Vector2(width / 2f, height / 2f), c.BottomLeft);
        AssertNear(new Vector2(width / 2f + 200 * sf, height / 2f + 100 * sf), c.TopRight);
        AssertNear(new Vector2(width / 2f, height / 2f + 100 * sf), c.TopLeft);

        // The canvas follows the camera: the UI stays where it is on the screen.
        Camera.main!.transform.position = new Vector3(3, 1, -10);
        AssertNear(new Vector2(width / 2f, height / 2f), Build().Single().BottomLeft);
    }

    [Fact]
    public void UiItemWorldPosition_MatchesTheCamerasScreenToWorld()
    {
        using var game = Ui.Start(() => Ui.Image("img", Ui.Canvas("c").transform, x: 300, y: -200));
        Camera.main!.transform.position = new Vector3(-4, 2, -10);
        game.Step();
        var world = game.Find("img").transform.position;
        // The image's pixel is (1260, 340). Seen from the camera at (-4, 2), that is the world
        // point (-1, 0).
        var expected = Camera.main.ScreenToWorldPoint(new Vector3(960 + 300, 540 - 200, 0));
        Assert.Equal(expected.x, world.x, 4);
        Assert.Equal(expected.y, world.y, 4);
        Assert.Equal(0.01f, game.Find("c").transform.localScale.x, 6);
    }

    [Fact]
    public void SpriteRenderer_CornersFollowItsTransform_FlipsAndMaskSettingCarried()
    {
        using var game = Ui.Start(() =>
        {
            var sr = WorldSprite("s", 0);
            // Replaces the square from WorldSprite with one whose sides differ, so that the
            // quarter turn shows in the corners.
            sr.sprite = Sprite.Plain("s", 200, 100, new Color(1, 0, 0, 1));
            sr.color = new Color(1, 1, 1, 0.5f);
            sr.transform.localPosition = new Vector3(1, 0, 0);
            sr.transform.localEulerAngles = new Vector3(0, 0, 90);
            // Travels as a flag in the command; the corners below are those of the unflipped
            // sprite.
            sr.flipX = true;
            sr.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
            var mask = new GameObject("bite").AddComponent<SpriteMask>();
            mask.sprite = Sprite.Plain("bite", 50, 50, Color.white);
        });
        var list = new DrawList();
        list.Build();
        var c = list.Commands[0];
        // 2 × 1 units turned a quarter: its bottom-left corner lands at (1.5, -1) in the world.
        AssertNear(new Vector2(960 + 150, 540 - 100), c.BottomLeft);
        // The sprite's top-right corner (1, 0.5) turns to (-0.5, 1) and moves by (1, 0) to (0.5,
        // 1) in the world.
        AssertNear(new Vector2(960 + 50, 540 + 100), c.TopRight);
        Assert.Equal(90f, c.Rotation, 2);
        Assert.True(c.FlipX);
        // The sprite's red times the renderer's white at half alpha.
        Assert.Equal(new Color(1, 0, 0, 0.5f), c.Color);
        Assert.Equal(SpriteMaskInteraction.VisibleOutsideMask, c.MaskInteraction);
        // Sprite masks are kept in a list of their own. This one is half a unit wide, so its
        // corner lies 25 pixels from the centre.
        var m = Assert.Single(list.SpriteMasks.ToArray());
        AssertNear(new Vector2(960 - 25, 540 - 25), m.BottomLeft);
    }

    [Fact]
    public void MaskedChildren_GetTheMaskRectangles_OutermostFirst_HiddenMaskGraphicIsNotDrawn()
    {
        using var game = Ui.Start(() =>
        {
            var c = Ui.Canvas("c").transform;
            var outer = Ui.Image("outer", c, w: 400, h: 400);
            outer.gameObject.AddComponent<Mask>();
            var inner = Ui.Image("inner", outer.transform, x: 50, w: 100, h: 100);
            // Hides the inner image but not its effect: it is missing from the drawn names and
            // still appears among the clips.
            inner.gameObject.AddComponent<Mask>().showMaskGraphic = false;
            Ui.Image("content", inner.transform);
            Ui.Image("hole", inner.transform).cutOut = true;
            Ui.Image("free", c);
        });
        var list = new DrawList();
        list.Build();
        var cmds = list.Commands.ToArray();
        Assert.Equal(new[] { "outer", "content", "hole", "free" }, cmds.Select(x => x.Source.name));
        // A mask clips its children, not its own picture.
        Assert.Equal(0, cmds[0].ClipCount);
        Assert.Equal(2, cmds[1].ClipCount);
        // A command refers to a run of entries in the shared clip list by first index and count.
        var clips = list.Clips.Slice(cmds[1].ClipFirst, 2).ToArray();
        Assert.Equal(new[] { "outer", "inner" }, clips.Select(x => x.Source.name));
        // The inner mask is 100 wide with its middle at x = 50, so its left edge falls on pixel
        // 960 and its lower edge 50 below the centre.
        AssertNear(new Vector2(960, 490), clips[1].BottomLeft);
        Assert.True(cmds[2].CutOut);
        // Siblings under the same masks point to the same run of clips instead of repeating it.
        Assert.Equal(cmds[1].ClipFirst, cmds[2].ClipFirst);
        Assert.Equal(0, cmds[3].ClipCount);
    }

    [Fact]
    public void Text_SizeIsInScreenPixels_EmptyTextIsLeftOut()
    {
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("c");
            canvas.scaleFactor = 2;
            foreach (var (name, text) in new[] { ("label", "Hello"), ("empty", "") })
            {
                var go = new GameObject(name, typeof(RectTransform));
                go.transform.SetParent(canvas.transform, false);
                var t = go.AddComponent<Text>();
                t.text = text;
                t.fontSize = 30;
                t.alignment = TextAnchor.UpperLeft;
            }
        });
        // Two texts were made, so a single command shows that the empty one was dropped.
        var c = Build().Single();
        Assert.Equal(DrawKind.Text, c.Kind);
        Assert.Equal("Hello", c.Text);
        // The font size of 30 times the canvas scale of 2.
        Assert.Equal(60f, c.FontSize, 3);
        Assert.Equal(TextAnchor.UpperLeft, c.Alignment);
    }

    [Fact]
    public void ButtonTint_PressedWhileHeld_DisabledWhenNotInteractable()
    {
        using var game = Ui.Start(() => Ui.Image("b", Ui.Canvas("c").transform).gameObject.AddComponent<Button>());
        var button = game.Find("b").GetComponent<Button>()!;
        Assert.Equal(Color.white, Build().Single().Color);
        // The image lies at the canvas's centre, so this holds the button down. The tint is read
        // before the release.
        game.PointerDown(Ui.Centre);
        Assert.Equal(button.pressedColor, Build().Single().Color);
        game.PointerUp();
        Assert.Equal(button.normalColor, Build().Single().Color);
        // Added above the button while the game runs. The build right after it already gives the
        // disabled colour, with no frame in between.
        game.Find("c").AddComponent<CanvasGroup>().interactable = false;
        Assert.Equal(button.disabledColor, Build().Single().Color);
    }

    [Fact]
    public void Particles_OneCommandEach_SizedInTheWorld_TransparentOnesLeftOut()
    {
        using var game = Ui.Start(() => new GameObject("sparks").AddComponent<ParticleSystem>().sortingOrder = 3);
        var ps = game.Find("sparks").GetComponent<ParticleSystem>()!;
        // Fills the particle array by hand; liveCount below tells how many entries count, the
        // clear one included.
        ps.particles[0] = new Particle { position = new Vector3(1, 1, 0), size = 0.5f, color = Color.yellow };
        ps.particles[1] = new Particle { position = new Vector3(0, 0, 0), size = 1f, color = Color.clear };
        ps.particles[2] = new Particle { position = new Vector3(-1, 0, 0), size = 0.2f, color = Color.red };
        ps.liveCount = 3;
        var cmds = Build();
        Assert.Equal(2, cmds.Count);
        Assert.All(cmds, c => Assert.Equal(DrawKind.Particle, c.Kind));
        // The particle at (1, 1) is centred on pixel (1060, 640), and its size of 0.5 units
        // reaches 25 pixels to either side.
        AssertNear(new Vector2(1060 - 25, 640 - 25), cmds[0].BottomLeft);
        AssertNear(new Vector2(1060 + 25, 640 + 25), cmds[0].TopRight);
        // The second command is the third particle, as the clear one between them was skipped. The
        // sorting order comes from the particle system.
        Assert.Equal(Color.red, cmds[1].Color);
        Assert.Equal(3, cmds[1].SortingOrder);
    }

    /// <summary>
    /// Compares by distance with room for a hundredth of a pixel, since the corners come from float
    /// arithmetic, and prints both points on failure.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True((expected - actual).magnitude < 0.01f, $"expected {expected}, got {actual}");
    }
}
