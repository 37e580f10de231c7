/*
 * Checks the timed and decorative components by building a tiny scene, letting game time pass and
 * reading what shows. Start hands the callback the root of a fresh canvas and, unlike the drag
 * tests' helpers, returns without stepping, so tests count time from the launch. Step advances
 * whole frames, 60 to the second, and Run advances seconds; successive calls add up, so a later
 * check depends on the waits before it. Press tests use screen pixels, with the canvas centre at
 * (960, 540).
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The decorative components: typing, blinking, shaking, biting, turning and the flip-book.</summary>
public class ScreenEffectTests
{
    static GameHarness Start(System.Action<Transform> build)
    {
        var game = GameHarness.Start(Fixtures.Register("effects-" + System.Guid.NewGuid().ToString("N"), () => build(SceneKit.RootCanvas("Canvas").transform)));
        return game;
    }

    /// <summary>
    /// The label starts as "old", so a test can tell text that hasn't been touched yet from text
    /// the typer has written.
    /// </summary>
    static ComingText Typer(Transform root, string message, float pause)
    {
        var text = SceneKit.Label(root, "Text", "old", Vector2.zero, new Vector2(800, 100), 60);
        var typer = text.gameObject.AddComponent<ComingText>();
        typer.objective_text = message;
        typer.letterPause = pause;
        typer.textComp = text;
        return typer;
    }

    /// <summary>
    /// With a pause of 0.1 s the checks fall at 0.15, 0.25 and 0.35 s, between the letters rather
    /// than on them: still "old", then "Y", then "Yu". The last wait is longer than the two
    /// remaining letters need.
    /// </summary>
    [Fact]
    public void ComingText_TypesOneLetterAtATime_AfterAShortWait()
    {
        using var game = Start(root => Typer(root, "Yum!", 0.1f));
        var text = game.Find("Text").GetComponent<Text>()!;
        game.Run(0.15f);
        Assert.Equal("old", text.text);
        game.Run(0.1f);
        Assert.Equal("Y", text.text);
        game.Run(0.1f);
        Assert.Equal("Yu", text.text);
        game.Run(0.5f);
        Assert.Equal("Yum!", text.text);
    }

    [Fact]
    public void ComingText_WithNothingToType_ClearsTheTextAndEnds()
    {
        using var game = Start(root => Typer(root, "", 0.1f));
        game.Run(0.25f);
        Assert.Equal("", game.Find("Text").GetComponent<Text>()!.text);
        Assert.Equal("", game.Find("Text").GetComponent<ComingText>()!.message);
    }

    /// <summary>
    /// The loop begins with the hidden phase of 0.2 s, so the eyes are clear after one step and
    /// back 0.3 s later, well inside the visible second.
    /// </summary>
    [Fact]
    public void BlinkingEyes_VanishThenShow_AndAReEnabledObjectStartsAFreshLoopHidden()
    {
        using var game = Start(root =>
        {
            var eyes = SceneKit.Plain(root, "Eyes", Vector2.zero, new Vector2(100, 50), Color.white);
            var blink = eyes.gameObject.AddComponent<BlinkingEyes>();
            blink.BlinktimeOff = 0.2f;
            blink.BlinktimeOn = 1f;
        });
        var image = game.Find("Eyes").GetComponent<Image>()!;
        game.Step();
        Assert.Equal(0f, image.color.a);
        game.Run(0.3f);
        Assert.Equal(1f, image.color.a);
        image.gameObject.SetActive(false);
        // Turned off while visible and on again, the eyes must be hidden at once, with no step
        // between: the loop restarts instead of resuming where it stopped.
        image.gameObject.SetActive(true);
        Assert.Equal(0f, image.color.a);
        game.Run(0.3f);
        Assert.Equal(1f, image.color.a);
    }

    /// <summary>
    /// The object carries both a SpriteRenderer and an Image, and just one of them may fade. The
    /// name is matched as spelt here, so changing "blinl eye" would move the blink to the Image.
    /// BlinktimeOff of 1 s keeps the check inside the hidden phase.
    /// </summary>
    [Theory]
    [InlineData("blinl eye", true)]
    [InlineData("eye", false)]
    public void TheHomeBlink_UsesTheSpriteOnlyForItsNamedObject(string name, bool sprite)
    {
        using var game = Start(root =>
        {
            var eye = SceneKit.Plain(root, name, Vector2.zero, new Vector2(100, 50), Color.white).gameObject;
            eye.AddComponent<SpriteRenderer>();
            eye.AddComponent<_BlinkingEyes>().BlinktimeOff = 1f;
        });
        game.Step();
        var go = game.Find(name);
        Assert.Equal(sprite ? 0f : 1f, go.GetComponent<SpriteRenderer>()!.color.a);
        Assert.Equal(sprite ? 1f : 0f, go.GetComponent<Image>()!.color.a);
    }

    /// <summary>
    /// The waits add up to this timeline: ShopA tilts at 1.05 s and is level at 1.35, ShopB tilts
    /// at 2.35, ShopA is squashed at 4.65 and full height at 4.95, and at 8.25 it tilts again in
    /// the next round. Changing one wait shifts the checks after it.
    /// </summary>
    [Fact]
    public void ShopsShaking_WigglesThenSquashesEachShopInTurn_ForEver()
    {
        using var game = Start(root =>
        {
            var a = SceneKit.Plain(root, "ShopA", new Vector2(-300, 0), new Vector2(200, 200), Color.white).gameObject;
            var b = SceneKit.Plain(root, "ShopB", new Vector2(300, 0), new Vector2(200, 200), Color.white).gameObject;
            SceneKit.Node(root, "Shaker").AddComponent<ShopsShaking>().houses = new[] { a, b };
        });
        var a = game.Find("ShopA").transform;
        var b = game.Find("ShopB").transform;
        game.Run(1.05f);
        Assert.NotEqual(0f, a.localEulerAngles.z);
        Assert.Equal(0f, b.localEulerAngles.z);
        game.Run(0.3f);
        Assert.Equal(0f, a.localEulerAngles.z, 3);
        game.Run(1f);
        Assert.NotEqual(0f, b.localEulerAngles.z);
        game.Run(2.3f);
        Assert.True(a.localScale.y < 1f);
        game.Run(0.3f);
        Assert.Equal(1f, a.localScale.y, 3);
        game.Run(3.3f);
        Assert.NotEqual(0f, a.localEulerAngles.z);
    }

    /// <summary>
    /// The houses field is left unset; 5 s is long enough for the first shakes to have begun if
    /// there were shops.
    /// </summary>
    [Fact]
    public void ShopsShaking_WithNoShops_JustWaits()
    {
        using var game = Start(root => SceneKit.Node(root, "Shaker").AddComponent<ShopsShaking>());
        game.Run(5f);
        Assert.Equal(0, Tweens.ActiveCount);
    }

    /// <summary>
    /// A cell lasts 6 frames and the 4 by 2 sheet has 8, so the book restarts at frame 48. The cell
    /// is frames / 6, rounded down, modulo 8: 27 gives 4, which is column 0 of row 1; 47 gives 7,
    /// the last cell; 57 gives 9, which wraps to 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(9, 1, 0)]
    [InlineData(21, 3, 0)]
    [InlineData(27, 0, 1)]
    [InlineData(42, 3, 1)]
    [InlineData(47, 3, 1)]
    [InlineData(48, 0, 0)]
    [InlineData(57, 1, 0)]
    public void TheFlipBook_ShowsOneFrameAtATime_TopRowFirst_AndStartsAgain(int frames, int column, int row)
    {
        using var game = Start(_ =>
        {
            var sheet = SceneKit.WorldSprite(null, "Sheet", TestSceneArt.FlipBook, Vector3.zero);
            var flip = sheet.gameObject.AddComponent<AnimatedTextureUVs>();
            flip._uvTieX = 4;
            flip._uvTieY = 2;
        });
        game.Step(frames);
        var f = game.Find("Sheet").GetComponent<AnimatedTextureUVs>()!;
        Assert.Equal(column * 0.25f, f.textureOffset.x, 4);
        // Texture offsets count from the bottom, so the top row, row 0, sits at 0.5 and row 1 at
        // 0.
        Assert.Equal(0.5f - row * 0.5f, f.textureOffset.y, 4);
        Assert.Equal(new Vector2(0.25f, 0.5f), f.textureScale);
        Assert.Equal(row * 4 + column, f._lastIndex);
        // The frame is the renderer's material's part of the sheet, so the draw list carries it.
        var material = game.Find("Sheet").GetComponent<SpriteRenderer>()!.material;
        Assert.Equal(f.textureOffset, material.mainTextureOffset);
        Assert.Equal(f.textureScale, material.mainTextureScale);
    }

    [Fact]
    public void TheFlipBook_WithoutARenderer_SwitchesItselfOff()
    {
        using var game = Start(root => SceneKit.Node(root, "Sheet").AddComponent<AnimatedTextureUVs>());
        game.Step();
        Assert.False(game.Find("Sheet").GetComponent<AnimatedTextureUVs>()!.enabled);
    }

    /// <summary>
    /// Sixty steps are one second, so the speed is in degrees per second. Anticlockwise raises z to
    /// 90; clockwise gives -90, which reads as 270 because Euler angles are reported from 0 to 360.
    /// </summary>
    [Theory]
    [InlineData(Rotation.AntiClockWise, 90f, 90f)]
    [InlineData(Rotation.ClockWise, 90f, 270f)]
    [InlineData(Rotation.ClockWise, 0f, 0f)]
    public void TheLight_TurnsItsWay_AtItsSpeed(Rotation way, float speed, float after)
    {
        using var game = Start(root =>
        {
            var light = SceneKit.Node(root, "Light").AddComponent<_LightRotation>();
            light.Rotation = way;
            light.speed = speed;
        });
        game.Step(60);
        Assert.Equal(after, game.Find("Light").transform.localEulerAngles.z, 1);
    }

    /// <summary>
    /// After half a second the angles are 15, 30 and 6 degrees below zero, read back as 345, 330
    /// and 354.
    /// </summary>
    [Fact]
    public void TheFlareHolder_TurnsAboutAllThreeAxes()
    {
        using var game = Start(root => SceneKit.Node(root, "Flare").AddComponent<RotateFlareHolder>());
        game.Step(30);
        var e = game.Find("Flare").transform.localEulerAngles;
        Assert.Equal(345f, e.x, 1);
        Assert.Equal(330f, e.y, 1);
        Assert.Equal(354f, e.z, 1);
    }

    /// <summary>
    /// The image is 200 by 200 on screen but its sprite has 100 by 50 pixels, so a press has to be
    /// scaled differently along each axis to find its pixel.
    /// </summary>
    static Image Biscuit(Transform root, string name, Vector2 at)
    {
        var image = SceneKit.Plain(root, name, at, new Vector2(200, 200), Color.white);
        image.sprite = Sprite.Plain("biscuit", 100, 50, Color.white);
        image.gameObject.AddComponent<TapToeat>();
        return image;
    }

    /// <summary>
    /// The tap in the middle hits pixel (50, 25). The second press is 150 of 200 units from the
    /// left and bottom edges: 0.75 of 100 is 75, and 0.75 of 50 is 37.5, cut to 37. A press bites a
    /// single pixel, hence the count of 2.
    /// </summary>
    [Fact]
    public void APress_BitesThePixelUnderIt_InThisImageOnly()
    {
        using var game = Start(root =>
        {
            Biscuit(root, "One", Vector2.zero);
            Biscuit(root, "Two", new Vector2(400, 0));
        });
        game.Step();
        var one = game.Find("One").GetComponent<TapToeat>()!;
        var two = game.Find("Two").GetComponent<TapToeat>()!;
        Assert.True(one.image.raycastTarget);
        game.Tap("One");
        game.PointerDown(new Vector2(960 + 50, 540 + 50));
        game.PointerUp();
        Assert.Equal(100, one.MaskWidth);
        Assert.Equal(50, one.MaskHeight);
        Assert.True(one.IsBitten(50, 25));
        Assert.True(one.IsBitten(75, 37));
        Assert.Equal(2, one.BittenCount);
        Assert.Equal(0, two.BittenCount);
    }

    [Fact]
    public void APressOutsideTheImage_BitesNothing()
    {
        using var game = Start(root => Biscuit(root, "One", Vector2.zero));
        game.Step();
        game.PointerDown(new Vector2(960 + 150, 540));
        game.PointerUp();
        // The image reaches 100 pixels from its centre, so this press misses the corner by a
        // single pixel.
        game.PointerDown(new Vector2(960 - 101, 540 - 101));
        game.PointerUp();
        Assert.Equal(0, game.Find("One").GetComponent<TapToeat>()!.BittenCount);
    }

    [Fact]
    public void CutoutMaskUI_IsDrawnOutsideItsMask()
    {
        using var game = Start(root =>
        {
            var mask = SceneKit.Plain(root, "Hole", Vector2.zero, new Vector2(300, 300), Color.white);
            mask.gameObject.AddComponent<Mask>().showMaskGraphic = false;
            var cover = SceneKit.Ui(mask.transform, "Cover").AddComponent<CutoutMaskUI>();
            cover.rectTransform.sizeDelta = new Vector2(300, 300);
            cover.sprite = Sprite.Plain("cover", 300, 300, Color.white);
            cover.color = Color.red;
        });
        game.Step();
        var list = new DrawList();
        list.Build();
        // Guards the loop: without it the test would pass even if the cover were never drawn and
        // no command was checked.
        var found = false;
        foreach (var c in list.Commands)
        {
            if (c.Source is not CutoutMaskUI) continue;
            found = true;
            Assert.True(c.CutOut);
            Assert.True(c.ClipCount > 0);
        }
        Assert.True(found, "the cover is in the draw list");
    }

    /// <summary>
    /// Starting at 3.9, the cat passes the top within 0.2 s, reappears near -4 and adds one to its
    /// label, 4 to 5. The range leaves room for the little it climbs after the jump, and x must not
    /// change.
    /// </summary>
    [Fact]
    public void CatMove_CountsAndStartsAgainFromTheBottom()
    {
        using var game = Start(root =>
        {
            var cat = SceneKit.Plain(root, "Cat", Vector2.zero, new Vector2(100, 100), Color.white);
            SceneKit.Label(cat.transform, "Count", "4", Vector2.zero, new Vector2(100, 100), 40);
            cat.gameObject.AddComponent<CatMove>();
        });
        var cat = game.Find("Cat").transform;
        cat.position = new Vector3(1f, 3.9f, 0f);
        game.Run(0.2f);
        Assert.Equal("5", game.Find("Cat/Count").GetComponent<Text>()!.text);
        Assert.InRange(cat.position.y, -4f, -3.85f);
        Assert.Equal(1f, cat.position.x, 4);
    }

    [Fact]
    public void SmallSceneComponents_DoWhatTheirScenesBindThemFor()
    {
        using var game = Start(root =>
        {
            var transition = SceneKit.Ui(root, "Transition");
            var next = SceneKit.Ui(root, "NextScreen");
            next.SetActive(false);
            var hidden = SceneKit.Ui(root, "Hidden");
            hidden.SetActive(false);
            var t = SceneKit.Node(root, "Events").AddComponent<TransitionAnimEvent>();
            t.transition = transition;
            t.sceneToOn = next;
            SceneKit.Node(root, "OnEnable").AddComponent<OnEnableScene>().Obj = hidden;
        });
        game.Step();
        Assert.True(game.Find("Hidden").activeSelf);
        // The method is called by its name as a string, so renaming TransitionOff has to be
        // repeated here.
        game.Find("Events").SendMessage("TransitionOff");
        Assert.False(game.Find("Transition").activeSelf);
        Assert.True(game.Find("NextScreen").activeSelf);
        Assert.False(MultiDisplayUtils.IsMultiDisplay());
    }
}
