/*
 * Plays a tiny kitchen scene through the harness's simulated pointer and clock. BuildKitchen
 * registers a canvas with a draggable flour box, a trigger bowl and an animated mixer, and returns
 * the name to start. Flour and bowl meet through the trigger callback, where Bowl marks the
 * Draggable as accepted and disables it; the mixer turns pointer holds into animation time until
 * the clip's event calls back. The last test drives the bowl's transform with tweens and uses no
 * pointer.
 */
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Engine.Tests;

/// <summary>The pieces of a kitchen step together: a drag onto a drop target, a hold that runs an animation, a tween chain.</summary>
public class SmallGameTests
{
    public class Draggable : Script, IPointerDownHandler, IDragHandler, IPointerUpHandler
    {
        public Canvas canvas = null!;
        public bool hasCollided;
        Vector2 start;

        public void OnPointerDown(PointerEventData e) => start = ((RectTransform)transform).anchoredPosition;
        /// <summary>
        /// The pointer delta is divided by the canvas scale to turn it into anchored units, so the
        /// item keeps pace with the pointer at other scales.
        /// </summary>
        public void OnDrag(PointerEventData e) => ((RectTransform)transform).anchoredPosition += e.delta / canvas.scaleFactor;

        public void OnPointerUp(PointerEventData e)
        {
            // Without an accepted collision the item returns to where the press began.
            if (!hasCollided) ((RectTransform)transform).anchoredPosition = start;
        }
    }

    public class Bowl : Script
    {
        public int Accepted;
        public bool HeldWhenAccepted;

        protected override void OnTriggerEnter2D(Collider2D other)
        {
            if (!other.CompareTag("Flour")) return;
            Accepted++;
            // Read inside the callback, because by the time the test can look, the drag has
            // already ended.
            HeldWhenAccepted = Input.PointerHeld;
            var drag = other.GetComponent<Draggable>()!;
            // The flag stops a release from sending the item home; disabling the script stops
            // further dragging.
            drag.hasCollided = true;
            drag.enabled = false;
        }
    }

    public class Mixer : Script, IPointerDownHandler, IPointerUpHandler
    {
        public Animator animator = null!;
        public bool Finished;

        public void OnPointerDown(PointerEventData e) => animator.speed = 1;
        /// <summary>
        /// Zero speed holds the clip where it is, so the next press goes on from there.
        /// </summary>
        public void OnPointerUp(PointerEventData e) => animator.speed = 0;
        public void MixingDone() => Finished = true;
    }

    static string BuildKitchen()
    {
        SceneCatalog.Register("small-kitchen", () =>
        {
            var canvasGo = new GameObject("Canvas", typeof(RectTransform));
            var canvas = canvasGo.AddComponent<Canvas>();

            var flour = UiBox("flour", canvasGo.transform, new Vector2(-600, 0));
            flour.tag = "Flour";
            flour.AddComponent<Draggable>().canvas = canvas;
            flour.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;

            var bowl = UiBox("bowl", canvasGo.transform, new Vector2(400, 0));
            bowl.GetComponent<BoxCollider2D>()!.isTrigger = true;
            bowl.AddComponent<Bowl>();

            var mixer = UiBox("mixer", canvasGo.transform, new Vector2(0, -350));
            var anim = mixer.AddComponent<Animator>();
            // The event names MixingDone, which lives on the Mixer added to this same object;
            // renaming the method means changing this string too.
            anim.runtimeAnimatorController = AnimatorController.Single(
                new AnimationClip("mixing", 2f).Rotate("", (0f, 0f), (1f, 30f), (2f, 0f)).Event(2f, "MixingDone"));
            anim.speed = 0;
            mixer.AddComponent<Mixer>().animator = anim;
        });
        return "small-kitchen";
    }

    static GameObject UiBox(string name, Transform parent, Vector2 pos)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        var rt = (RectTransform)go.transform;
        rt.sizeDelta = new Vector2(200, 200);
        rt.anchoredPosition = pos;
        go.AddComponent<Image>();
        // The collider matches the visible rectangle, so touch positions can be worked out from
        // the box sizes.
        go.AddComponent<BoxCollider2D>().size = rt.sizeDelta;
        return go;
    }

    [Fact]
    public void DragOntoDropTarget_IsTakenWhileStillHeld_AndStays()
    {
        using var game = GameHarness.Start(BuildKitchen());
        game.Step();
        game.Drag("flour", onto: "bowl");
        game.Step();
        var bowl = game.Find("bowl").GetComponent<Bowl>()!;
        Assert.Equal(1, bowl.Accepted);
        Assert.True(bowl.HeldWhenAccepted);
        // Taken at first touch: the drag is switched off there, so the item stays where it met the bowl.
        var x = ((RectTransform)game.Find("flour").transform).anchoredPosition.x;
        // Both boxes are 200 wide and the bowl is centred at 400, so their edges meet at x = 400 -
        // 100 - 100 = 200. The range allows for the length of one drag step.
        Assert.InRange(x, 190f, 230f);
    }

    [Fact]
    public void DropOnNothing_GoesBack()
    {
        using var game = GameHarness.Start(BuildKitchen());
        game.Step();
        game.DragBy("flour", new Vector2(0, 300));
        Assert.Equal(new Vector2(-600, 0), ((RectTransform)game.Find("flour").transform).anchoredPosition);
        Assert.Equal(0, game.Find("bowl").GetComponent<Bowl>()!.Accepted);
    }

    [Fact]
    public void SplitHolds_RunTheAnimationToItsEndEvent()
    {
        using var game = GameHarness.Start(BuildKitchen());
        game.Step();
        var mixer = game.Find("mixer").GetComponent<Mixer>()!;
        // 1.2 s held, then 1 s released: if the released second counted, 2.2 s would already have
        // passed the event at 2 s. The second hold brings the held time to 2.2 s.
        game.Hold("mixer", 1.2f);
        game.Run(1f);
        Assert.False(mixer.Finished);
        game.Hold("mixer", 1f);
        Assert.True(mixer.Finished);
    }

    [Fact]
    public void TweenChain_RunsLinkByLink()
    {
        using var game = GameHarness.Start(BuildKitchen());
        var bowl = game.Find("bowl").transform;
        var done = false;
        // The scale tween is created in the first one's completion call, so at 0.5 s the move is
        // done while the scale still reads 1.
        bowl.LocalMoveTo(new Vector3(0, 200, 0), 0.5f).SetEase(Ease.Linear)
            .OnComplete(() => bowl.ScaleTo(0.5f, 0.5f).OnComplete(() => done = true));
        game.Run(0.5f);
        Assert.Equal(200f, bowl.localPosition.y, 2);
        Assert.Equal(1f, bowl.localScale.x, 2);
        // The second link lasts 0.5 s; the extra 0.1 s lets its completion call arrive.
        game.Run(0.6f);
        Assert.Equal(0.5f, bowl.localScale.x, 2);
        Assert.True(done);
    }
}
