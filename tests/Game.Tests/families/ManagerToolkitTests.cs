/*
 * Tests the helpers that the manager games share, each in a small scene of its own. The dispatcher
 * tests use one common scene, where an item is moved onto a target by hand and a probe manager
 * notes when it was called. The others run a helper directly, step the harness through its
 * duration and check both the calls and the final state. Timed checks usually look just before and
 * just after the expected moment, so a call that comes early fails as well as one that is late.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The manager games' toolkit: dispatcher rows, the stepped fill, the star trail, the black fill, sparkles, cut pieces and the time scale.</summary>
public class ManagerToolkitTests
{
    /// <summary>
    /// Stands in for a game's manager. Step notes real time, so tests can measure how long a delay
    /// took whatever the time scale; ChoiceGrid is also given it by name.
    /// </summary>
    public class ProbeManager : Script
    {
        public readonly List<float> Calls = new();
        public GameObject? hand;

        public void Step() => Calls.Add(Time.unscaledTime);
    }

    public class ProbeDispatcher : CollisionDispatcher<ProbeManager>
    {
        public const float Delay = 2.8f;

        /// <summary>
        /// One row: "item" touching "target" involves the manager's hand, plays clip 0 and calls
        /// fwd after the delay. The forwarder is passed as a name, so nameof keeps it in step with
        /// the method.
        /// </summary>
        static readonly DispatchRow<ProbeManager>[] Table =
        {
            new("item", "target", m => m.hand, Clip: 0, Forwarder: nameof(fwd), Delay: Delay),
        };

        protected override IReadOnlyList<DispatchRow<ProbeManager>> Rows => Table;

        public void fwd() => mainController.Step();
    }

    /// <summary>
    /// Opens SetTimeScale to the test.
    /// </summary>
    public class SlowedManager : TimeScaledManager
    {
        public void Slow(float scale) => SetTimeScale(scale);
    }

    static Canvas canvas = null!;

    static readonly string Dispatch = Fixtures.Register("toolkit-dispatch", () =>
    {
        canvas = SceneKit.RootCanvas("Canvas");
        var cam = GameObject.FindWithTag(Camera.MainCameraTag)!;
        var manager = cam.AddComponent<ProbeManager>();
        manager.hand = SceneKit.Ui(canvas.transform, "hand");
        // The target spans -100 to 100. The stranger spans 0 to 100 and so touches it from the
        // start, while the item waits at 1500, clear of both, until a test moves it.
        var target = SceneKit.Zone(canvas.transform, "target", Vector2.zero, new Vector2(200f, 200f)).gameObject;
        var clip = new AnimationClip("pour", 1f).Scale("", (0f, 1f), (1f, 1.2f));
        target.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController().State("rest", new AnimationClip("rest", 0.1f), isDefault: true).State("pour", clip);
        // Starts switched off, so finding it enabled later shows that the matched row turned it
        // on.
        target.GetComponent<Animator>()!.enabled = false;
        target.AddComponent<ProbeDispatcher>().clips = new[] { clip };
        SceneKit.Zone(canvas.transform, "stranger", new Vector2(50f, 0f), new Vector2(100f, 100f));
        SceneKit.Zone(canvas.transform, "item", new Vector2(1500f, 0f), new Vector2(100f, 100f));
    });

    static GameHarness StartDispatch()
    {
        var game = GameHarness.Start(Dispatch);
        game.Step();
        return game;
    }

    static ProbeManager Manager => Camera.main!.GetComponent<ProbeManager>()!;

    [Fact]
    public void AMatchedRow_FiresOnce_WhileTheContactStays_AndTakesTheDrop()
    {
        using var game = StartDispatch();
        var item = game.Find("Canvas/item");
        item.transform.localPosition = Vector3.zero;
        // Runs a second past the delay while the item stays at the target, so a repeated call
        // would be counted too.
        game.Run(ProbeDispatcher.Delay + 1f);
        Assert.Single(Manager.Calls);
        Assert.False(item.activeSelf);
        Assert.False(game.Find("Canvas/hand").activeSelf);
        var target = game.Find("Canvas/target");
        Assert.False(target.GetComponent<Collider2D>()!.enabled);
        Assert.True(target.GetComponent<Animator>()!.enabled);
        Assert.Equal("pour", target.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).stateName);
    }

    [Fact]
    public void AnUnknownPair_IsIgnored()
    {
        using var game = StartDispatch();
        // The stranger has overlapped the target since the scene began; this is long enough for
        // any call it might have caused to arrive.
        game.Run(ProbeDispatcher.Delay + 1f);
        Assert.Empty(Manager.Calls);
        Assert.True(game.Find("Canvas/stranger").activeSelf);
        Assert.True(game.Find("Canvas/target").GetComponent<Collider2D>()!.enabled);
    }

    [Fact]
    public void TheForwarder_WaitsGameTime_So28SecondsAtScale08_Take35SecondsReal()
    {
        using var game = StartDispatch();
        Time.timeScale = 0.8f;
        var item = game.Find("Canvas/item");
        item.transform.localPosition = Vector3.zero;
        game.RunUntil(() => !item.activeSelf, 1f, "the drop taken");
        // Timing starts when the drop is taken, which is where the delay begins.
        var start = Time.unscaledTime;
        game.Run(3.4f);
        Assert.Empty(Manager.Calls);
        game.Run(0.2f);
        Assert.Single(Manager.Calls);
        // 2.8 s of game time at scale 0.8 lasts 2.8 / 0.8 = 3.5 s in real time. The checks before
        // this find no call at 3.4 s and one by 3.6 s.
        Assert.InRange(Manager.Calls[0] - start, 3.49f, 3.52f);
    }

    [Theory]
    [InlineData(0.1111f, 1f, 9)]
    [InlineData(0.25f, 0.5f, 4)]
    [InlineData(0.2f, 2f, 5)]
    public void TheSteppedFill_GrowsOnlyWhileDragged_OneCallALoop_AndOneAtTheEnd(float step, float loopSeconds, int loops)
    {
        using var game = GameHarness.Start(Fixtures.Register("toolkit-fill", () =>
            SceneKit.FillBar(SceneKit.RootCanvas("Canvas").transform, "bar", Vector2.zero, new Vector2(400f, 60f))));
        game.Step();
        var bar = game.Find("Canvas/bar/Fill").GetComponent<Image>()!;
        int perLoop = 0, ends = 0;
        var fill = new SteppedFill(bar, step, loopSeconds, loops, () => perLoop++, () => ends++);

        // Ending a drag that never began must do nothing, and the bar must not fill by itself.
        fill.End();
        game.Run(loopSeconds);
        Assert.Equal(0f, bar.fillAmount);

        // Drag in strokes of half a loop with pauses between them.
        var strokes = 0;
        // The stroke limit keeps a fill that never finishes from looping for ever.
        while (ends == 0 && strokes < loops * 3)
        {
            fill.Begin();
            game.Run(loopSeconds / 2f);
            fill.End();
            var held = bar.fillAmount;
            game.Run(loopSeconds);
            Assert.Equal(held, bar.fillAmount);
            strokes++;
        }
        // Two half-loop strokes make a loop, so four loops need 8 strokes. One more is allowed
        // because a stroke may end a frame short of its loop.
        Assert.InRange(strokes, loops * 2, loops * 2 + 1);
        Assert.Equal(loops, perLoop);
        Assert.Equal(1, ends);
        // Compared with step times loops and not with 1, since nine steps of 0.1111 come to
        // 0.9999.
        Assert.Equal(step * loops, bar.fillAmount, 3);
    }

    [Fact]
    public void TheStarTrail_FliesThreeLaps_AndEndsWhereItBegan()
    {
        using var game = GameHarness.Start(Fixtures.Register("toolkit-trail", () =>
        {
            var c = SceneKit.RootCanvas("Canvas").transform;
            SceneKit.Sparkles(c, "star", Vector2.zero, playOnAwake: false).loop = true;
            foreach (var (x, y) in new[] { (0f, 300f), (300f, 0f), (0f, -300f), (-300f, 0f) }) SceneKit.Frame(c, "p", new Vector2(x, y));
        }));
        game.Step();
        var c = game.Find("Canvas").transform;
        // The star is child 0, so the four path points are children 1 to 4.
        var points = StarTrail.Record(new[] { c.GetChild(1), c.GetChild(2), c.GetChild(3), c.GetChild(4) });
        var star = game.Find("Canvas/star");
        var done = 0;
        var farthest = 0f;
        StarTrail.Fly(star, points, () => done++);
        // Stepped frame by frame to catch the greatest distance from the start. The star ends
        // where it began, so its final position alone could not show that it had moved.
        for (var i = 0; i < 170; i++)
        {
            game.Step();
            farthest = System.MathF.Max(farthest, Vector3.Distance(star.transform.position, points[0]));
        }
        Assert.Equal(0, done);
        game.Run(0.2f);
        Assert.Equal(1, done);
        Assert.True(farthest > 5f, "the star went round");
        Assert.True(Vector3.Distance(star.transform.position, points[0]) < 0.01f, $"ended at {star.transform.position}");
        Assert.False(star.GetComponent<ParticleSystem>()!.isEmitting);
    }

    [Fact]
    public void TheBlackFill_ChangesPanelsWhenFull_AndStartsTheNewPanelWhenClear()
    {
        using var game = GameHarness.Start(Fixtures.Register("toolkit-black", () =>
        {
            var image = SceneKit.Plain(SceneKit.RootCanvas("Canvas").transform, "black", Vector2.zero, new Vector2(100f, 100f), Color.black);
            image.type = Image.Type.Filled;
        }));
        game.Step();
        var black = game.Find("Canvas/black").GetComponent<Image>()!;
        var order = new List<(string what, float fill, float at)>();
        var start = Time.unscaledTime;
        // Each callback notes the fill and the time at the moment it runs: full at about 1 s, when
        // the panels can change unseen, and clear at about 2 s.
        BlackFill.Switch(black, () => order.Add(("full", black.fillAmount, Time.unscaledTime - start)),
            () => order.Add(("clear", black.fillAmount, Time.unscaledTime - start)));
        game.Run(2.2f);
        Assert.Equal(2, order.Count);
        Assert.Equal(("full", 1f), (order[0].what, order[0].fill));
        Assert.Equal(("clear", 0f), (order[1].what, order[1].fill));
        Assert.Equal(1f, order[0].at, 1);
        Assert.Equal(2f, order[1].at, 1);
    }

    [Fact]
    public void ASparkle_IsACopyAtTheObject_GoneASecondLater()
    {
        using var game = GameHarness.Start(Fixtures.Register("toolkit-sparkle", () =>
        {
            var c = SceneKit.RootCanvas("Canvas").transform;
            // The template is inactive, so the copy has to be switched on for itself while the
            // template stays off.
            SceneKit.Sparkles(c, "template", Vector2.zero).gameObject.SetActive(false);
            SceneKit.Frame(c, "spot", new Vector2(300f, 200f));
        }));
        game.Step();
        var copy = Sparkle.At(game.Find("Canvas/template"), game.Find("Canvas/spot"))!;
        game.Step();
        Assert.True(copy.activeSelf);
        Assert.True(copy.GetComponent<ParticleSystem>()!.isPlaying);
        Assert.Equal(game.Find("Canvas/spot").transform.position, copy.transform.position);
        Assert.False(game.Find("Canvas/template").activeSelf);
        game.Run(Sparkle.Lifetime + 0.05f);
        // The variable still holds the reference, so the test relies on the engine's own ==, which
        // treats a destroyed object as null.
        Assert.True(copy == null);
    }

    [Fact]
    public void TheLastCut_MakesThePieceASolidCanvasDrag_WithAKinematicBody_AndNoDispatcherOrAnimator()
    {
        // The dispatcher scene's target is used because it already carries the dispatcher and the
        // animator that must go.
        using var game = StartDispatch();
        var piece = game.Find("Canvas/target");
        var drag = CutPieces.MakeDraggable<ProbeDispatcher>(piece, "pieceforBowl");
        // A frame passes so that the removal of components has taken effect before they are looked
        // up.
        game.Step();
        Assert.Equal("pieceforBowl", piece.name);
        Assert.True(drag.isCanvasObject);
        var shape = piece.GetComponent<Collider2D>()!;
        Assert.True(shape.enabled);
        Assert.False(shape.isTrigger);
        Assert.Equal(RigidbodyType2D.Kinematic, piece.GetComponent<Rigidbody2D>()!.bodyType);
        Assert.Null(piece.GetComponent<ProbeDispatcher>());
        Assert.Null(piece.GetComponent<Animator>());
    }

    [Fact]
    public void ChoiceGridTicks_MarkTheLastPressOnly()
    {
        using var game = GameHarness.Start(Fixtures.Register("toolkit-grid", () =>
        {
            var c = SceneKit.RootCanvas("Canvas").transform;
            var m = SceneKit.Node(c, "m").AddComponent<ProbeManager>();
            ChoiceGrid.Build(c, new[] { SharedArt.Card, SharedArt.Card, SharedArt.Card }, SceneKit.Row(3, 300f, Vector2.zero), m, "Step",
                new Vector2(200f, 200f), SharedArt.Yes);
        }));
        game.Step();
        var buttons = new[] { game.Find("Canvas/btn0"), game.Find("Canvas/btn1"), game.Find("Canvas/btn2") };
        // Marking 2 and then 0 shows that a new mark clears the old one. The tick is each button's
        // first child.
        ChoiceGrid.Mark(buttons, 2);
        ChoiceGrid.Mark(buttons, 0);
        Assert.Equal(new[] { true, false, false }, System.Array.ConvertAll(buttons, b => b.transform.GetChild(0).gameObject.activeSelf));
    }

    [Fact]
    public void AManagerThatSlowedTheGame_SetsTheScaleBackTo1_WhenItsSceneEnds()
    {
        using var game = GameHarness.Start(Fixtures.Register("toolkit-slowed", () => SceneKit.Node(null, "m").AddComponent<SlowedManager>()));
        game.Step();
        game.FindObjectOfType<SlowedManager>().Slow(0.8f);
        Assert.Equal(0.8f, Time.timeScale);
        // Loading another scene ends the manager's. The time scale is global and would otherwise
        // carry over into the next scene.
        SceneManager.LoadScene(Fixtures.Empty);
        game.Step(2);
        Assert.Equal(1f, Time.timeScale);
    }
}
