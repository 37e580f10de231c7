/*
 * Checks the harness's player actions (tap, drag, hold and back) and the screen points it works
 * out for objects. Actions find an object by name or path, and Tap throws if the object is
 * inactive or if neither it nor a child of it is on top at that point. The small scripts record
 * what the game saw during an action, and the tests read those records after the call returns.
 */
using System;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class HarnessPointerTests
{
    [Fact]
    public void TapOnACoveredButton_FailsNamingWhatIsOnTop_AndNothingIsClicked()
    {
        var clicks = 0;
        using var game = Ui.Start(() =>
        {
            Ui.Image("play", Ui.Canvas("menu", 0).transform).gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
            Ui.Image("popup", Ui.Canvas("popups", 5).transform, w: 800, h: 600);
        });
        var e = Assert.Throws<InvalidOperationException>(() => game.Tap("menu/play"));
        Assert.Contains("menu/play", e.Message);
        Assert.Contains("'popups/popup' is on top", e.Message);
        // The failure must come before any press is sent, so the covered button has counted
        // nothing.
        Assert.Equal(0, clicks);

        // With the popup gone the same tap goes through, which shows that the cover alone stopped
        // it.
        game.Find("popup").SetActive(false);
        game.Tap("menu/play");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TapOnAChildOfTheObject_Counts_ButAnInactiveOrUnreachableObjectFails()
    {
        var clicks = 0;
        using var game = Ui.Start(() =>
        {
            var c = Ui.Canvas("c").transform;
            var b = Ui.Image("button", c).gameObject.AddComponent<Button>();
            b.onClick.AddListener(() => clicks++);
            // The button's own image lets the pointer through, so the hit can come only from the
            // icon, its child, and the click has to travel up to the button.
            b.GetComponent<Image>()!.raycastTarget = false;
            Ui.Image("icon", b.transform, w: 60, h: 60);
            var off = Ui.Image("hidden", c, x: 300);
            off.gameObject.SetActive(false);
            Ui.Image("ghost", c, x: -300).raycastTarget = false;
        });
        game.Tap("button");
        Assert.Equal(1, clicks);
        Assert.Contains("not active", Assert.Throws<InvalidOperationException>(() => game.Tap("hidden")).Message);
        // The ghost is active but cannot be hit and has nothing behind it, a different failure
        // from the inactive object above.
        Assert.Contains("nothing at", Assert.Throws<InvalidOperationException>(() => game.Tap("ghost")).Message);
    }

    public class DropZone : Script
    {
        public string? touched;
        /// <summary>
        /// Taken inside the callback, because Input.PointerHeld is false again by the time Drag
        /// returns.
        /// </summary>
        public bool heldWhenTouched;
        protected override void OnTriggerEnter2D(Collider2D other)
        {
            touched = other.name;
            heldWhenTouched = Input.PointerHeld;
        }
    }

    [Fact]
    public void DragOnto_MovesTheItemOverTheTarget_TheTriggerFiresWhileStillHeld()
    {
        using var game = Ui.Start(() =>
        {
            var canvas = Ui.Canvas("c");
            var flour = Ui.Image("flour", canvas.transform, x: -500);
            flour.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(100, 100);
            flour.gameObject.AddComponent<UiDrag>().canvas = canvas;
            var bowl = Ui.Image("bowl", canvas.transform, x: 400, y: 200, w: 300, h: 200);
            bowl.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(300, 200);
            bowl.GetComponent<BoxCollider2D>()!.isTrigger = true;
            bowl.gameObject.AddComponent<DropZone>();
            // Puts the bowl behind the flour, so the dragged item stays on top when the two
            // overlap.
            bowl.transform.SetAsFirstSibling();
        });
        game.Drag("flour", onto: "bowl");
        var zone = game.Find("bowl").GetComponent<DropZone>()!;
        Assert.Equal("flour", zone.touched);
        Assert.True(zone.heldWhenTouched);
        var at = game.ScreenPositionOf("flour");
        Assert.True((at - game.ScreenPositionOf("bowl")).magnitude < 0.5f, $"flour ended at {at}");
        Assert.False(Input.PointerHeld);
    }

    public class HoldTimer : Script, IPointerDownHandler, IPointerUpHandler
    {
        /// <summary>
        /// -1 stands for an event not yet seen. If neither came, the difference would be 0 and the
        /// check for 1.5 would fail.
        /// </summary>
        public float downAt = -1, upAt = -1;
        public void OnPointerDown(PointerEventData e) => downAt = Time.time;
        public void OnPointerUp(PointerEventData e) => upAt = Time.time;
    }

    [Fact]
    public void Hold_KeepsThePointerDownForThatLong()
    {
        using var game = Ui.Start(() => Ui.Image("mixer", Ui.Canvas("c").transform).gameObject.AddComponent<HoldTimer>());
        game.Hold("mixer", 1.5f);
        var t = game.Find("mixer").GetComponent<HoldTimer>()!;
        Assert.Equal(1.5f, t.upAt - t.downAt, 2);
    }

    public class BackCounter : Script
    {
        public int backs;
        protected override void Update() { if (Input.GetKeyDown(KeyCode.Escape)) backs++; }
    }

    [Fact]
    public void PressBack_IsTheEscapeKeyForOneFrame()
    {
        using var game = Ui.Start(() => new GameObject("shell").AddComponent<BackCounter>());
        game.PressBack();
        // GetKeyDown is true only in the frame a key goes down; stepping on shows that the press
        // is not counted again.
        game.Step(3);
        Assert.Equal(1, game.Find("shell").GetComponent<BackCounter>()!.backs);
    }

    [Fact]
    public void ScreenPositionOf_WorldObjects_UsesTheColliderThenTheSprite()
    {
        using var game = Ui.Start(() =>
        {
            var box = new GameObject("box");
            box.transform.localPosition = new Vector3(2, 1, 0);
            var col = box.AddComponent<BoxCollider2D>();
            col.offset = new Vector2(1, 0);
            var sprite = new GameObject("sprite");
            sprite.transform.localPosition = new Vector3(-1, 0, 0);
            sprite.AddComponent<SpriteRenderer>().sprite = Sprite.Plain("s", 100, 100, Color.white);
        });
        // At 100 px a unit, the box at (2, 1) plus its collider's offset of (1, 0) is (3, 1),
        // hence 300 px right and 100 up. The sprite has no collider, so its own place is used.
        Assert.Equal(new Vector2(960 + 300, 540 + 100), game.ScreenPositionOf("box"));
        Assert.Equal(new Vector2(960 - 100, 540), game.ScreenPositionOf("sprite"));
    }
}
