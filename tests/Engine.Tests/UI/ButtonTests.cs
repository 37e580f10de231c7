/*
 * Presses buttons through the game harness and checks what their click events call. A test builds
 * its scene inside Ui.Start, mostly with MakeButton, then taps an object by name and reads a local
 * counter or a static journal. Persistent bindings name a method on a component, which writes to
 * the journal of Probe or BindingProbe; run-time listeners are plain delegates that count. The
 * journals outlive a test, so the tests that read them clear them before building the scene.
 */
using System.Linq;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class ButtonTests
{
    /// <summary>
    /// The Button goes on the same object as a 200 × 100 image, which gives the pointer something
    /// to hit.
    /// </summary>
    static Button MakeButton(string name, Transform parent, float x = 0)
    {
        var img = Ui.Image(name, parent, x: x, w: 200, h: 100);
        return img.gameObject.AddComponent<Button>();
    }

    /// <summary>
    /// Keeps the journal entries of both bound methods, since the entry "receiver.Ping3" of
    /// PingWith also contains ".Ping", and drops whatever else was noted.
    /// </summary>
    static string[] Pings() => Probe.Journal.Where(j => j.Contains(".Ping")).ToArray();

    [Fact]
    public void Click_CallsSceneBindingsByName_ThenRunTimeListeners_InOrder()
    {
        Probe.Journal.Clear();
        var listened = 0;
        using var game = Ui.Start(() =>
        {
            var receiver = new GameObject("receiver").AddComponent<Probe>();
            var b = MakeButton("play", Ui.Canvas("c").transform);
            b.onClick.AddPersistent(receiver, "Ping");
            b.onClick.AddPersistent(receiver, "PingWith", 3);
            b.onClick.AddListener(() => listened++);
        });
        game.Tap("play");
        // The bindings ran in the order they were added, and the 3 given with the second one
        // reached its method as the argument.
        Assert.Equal(new[] { "receiver.Ping", "receiver.Ping3" }, Pings());
        Assert.Equal(1, listened);

        var button = game.Find("play").GetComponent<Button>()!;
        // Clears the run-time delegates but not the persistent bindings. The second tap therefore
        // leaves the counter at 1 and adds two more entries, four in all.
        button.onClick.RemoveAllListeners();
        game.Tap("play");
        Assert.Equal(1, listened);
        Assert.Equal(4, Pings().Length);
    }

    [Fact]
    public void UnknownMethodName_WarnsAtClick_AndTheOtherBindingsStillRun()
    {
        Probe.Journal.Clear();
        using var game = Ui.Start(() =>
        {
            var receiver = new GameObject("receiver").AddComponent<Probe>();
            var b = MakeButton("play", Ui.Canvas("c").transform);
            // The bad name comes first, so that Ping is reached only if the failed lookup does not
            // stop the rest.
            b.onClick.AddPersistent(receiver, "NoSuchMethod");
            b.onClick.AddPersistent(receiver, "Ping");
        });
        // Adding the binding and starting the game raise no complaint; the name is looked up when
        // the click comes.
        Assert.DoesNotContain(game.Log, l => l.Text.Contains("NoSuchMethod"));
        game.Tap("play");
        Assert.Contains(game.Log, l => l.Level == LogLevel.Warning && l.Text.Contains("'NoSuchMethod'") && l.Text.Contains("'receiver'"));
        Assert.Equal(new[] { "receiver.Ping" }, Pings());
    }

    [Theory]
    [InlineData("interactableOff")]
    [InlineData("groupNotInteractable")]
    [InlineData("componentDisabled")]
    public void ButtonThatCannotBeUsed_IgnoresTheClick(string how)
    {
        var clicks = 0;
        using var game = Ui.Start(() =>
        {
            var b = MakeButton("b", Ui.Canvas("c").transform);
            b.onClick.AddListener(() => clicks++);
            // Three separate switches that each block a click: the button's own flag, a group on
            // the canvas above it, and the component's enabled state.
            switch (how)
            {
                case "interactableOff": b.interactable = false; break;
                case "groupNotInteractable": b.transform.parent!.gameObject.AddComponent<CanvasGroup>().interactable = false; break;
                case "componentDisabled": b.enabled = false; break;
            }
        });
        game.Tap("b");
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void GroupThatIgnoresParentGroups_KeepsItsButtonsUsable()
    {
        var clicks = 0;
        using var game = Ui.Start(() =>
        {
            var c = Ui.Canvas("c").transform;
            c.gameObject.AddComponent<CanvasGroup>().interactable = false;
            var b = MakeButton("b", c);
            // The button's own group cuts it off from the canvas group, so the setting above no
            // longer reaches it.
            b.gameObject.AddComponent<CanvasGroup>().ignoreParentGroups = true;
            b.onClick.AddListener(() => clicks++);
        });
        game.Tap("b");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void InstantiatedButton_CallsTheCopyOfItsTargetInsideTheCopiedTree_AndKeepsOutsideTargets()
    {
        Probe.Journal.Clear();
        using var game = Ui.Start(() =>
        {
            var outside = new GameObject("outside").AddComponent<Probe>();
            var c = Ui.Canvas("c").transform;
            var card = Ui.Image("card", c, x: -300, w: 300, h: 300);
            var inside = card.gameObject.AddComponent<Probe>();
            var b = MakeButton("b", card.transform);
            // One target lies inside the tree that is copied below and one outside it. The copied
            // button must call the Probe on its own card, but the very same outside Probe.
            b.onClick.AddPersistent(inside, "Ping");
            b.onClick.AddPersistent(outside, "PingWith", 7);
        });
        // The copy starts on top of the card and with equal child names. Renaming it makes the
        // path "copy/b" unique, and moving it to x = 300 puts it clear of the 300 wide card at
        // -300.
        var copy = EngineObject.Instantiate(game.Find("card"), game.Find("c").transform);
        copy.name = "copy";
        ((RectTransform)copy.transform).anchoredPosition = new Vector2(300, 0);
        game.Step();
        Probe.Journal.Clear();
        game.Tap("copy/b");
        Assert.Equal(new[] { "copy.Ping", "outside.Ping7" }, Pings());
    }

    [Fact]
    public void ObjectArgument_IsTheCopysOwnObjectOnACopy_AndAnOutsideObjectStaysTheSame()
    {
        BindingProbe.Clear();
        using var game = Ui.Start(() =>
        {
            var machine = new GameObject("machine").AddComponent<BindingProbe>();
            var c = Ui.Canvas("c").transform;
            var card = Ui.Image("card", c, x: -300, w: 300, h: 300).gameObject;
            var b = card.AddComponent<Button>();
            // The same rule for arguments: the card belongs to the tree being copied, so the copy
            // passes itself, while the machine lies outside and stays the same.
            b.onClick.AddPersistent(machine, "MarkObject", card);
            b.onClick.AddPersistent(machine, "MarkObject", machine.gameObject);
        });
        var copy = EngineObject.Instantiate(game.Find("c/card"), game.Find("c").transform);
        copy.name = "copy";
        ((RectTransform)copy.transform).anchoredPosition = new Vector2(300, 0);
        game.Step();
        // Taps the copy first. Its two entries come before the card's two, which also shows that
        // the card's own binding was not changed by the copying.
        game.Tap("c/copy");
        game.Tap("c/card");
        Assert.Equal(new[] { "machine.Object:copy", "machine.Object:machine", "machine.Object:card", "machine.Object:machine" }, BindingProbe.Journal);
    }

    [Fact]
    public void ObjectArgument_ThatWasDestroyed_ArrivesAsNull()
    {
        BindingProbe.Clear();
        using var game = Ui.Start(() =>
        {
            var machine = new GameObject("machine").AddComponent<BindingProbe>();
            var gone = new GameObject("gone");
            MakeButton("b", Ui.Canvas("c").transform).onClick.AddPersistent(machine, "MarkObject", gone);
        });
        // The binding still holds the destroyed object. The method is called all the same, and
        // MarkObject writes "null" because the object compares equal to null.
        EngineObject.Destroy(game.Find("gone"));
        game.Step();
        game.Tap("c/b");
        Assert.Equal(new[] { "machine.Object:null" }, BindingProbe.Journal);
    }

    [Fact]
    public void RemovingTheCanvasRaycaster_LeavesTheButtonPressable()
    {
        var clicks = 0;
        using var game = Ui.Start(() =>
        {
            var c = Ui.Canvas("c");
            c.gameObject.AddComponent<GraphicRaycaster>();
            MakeButton("b", c.transform).onClick.AddListener(() => clicks++);
        });
        EngineObject.Destroy(game.Find("c").GetComponent<GraphicRaycaster>());
        game.Step();
        // Makes sure the raycaster is really gone, so the tap below proves that pressing works
        // without one.
        Assert.Null(game.Find("c").GetComponent<GraphicRaycaster>());
        game.Tap("c/b");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAScrollViewFromAButton_CancelsTheButtonsPress_NoClick()
    {
        var clicks = 0;
        using var game = Ui.Start(() =>
        {
            var view = Ui.Image("view", Ui.Canvas("c").transform, w: 400, h: 200);
            // The content is 800 units wider than its view, so a drag of 150 stays within the
            // scrolling range and moves the content by the full distance.
            var content = Ui.Image("content", view.transform, w: 1200, h: 200);
            var scroll = view.gameObject.AddComponent<ScrollRect>();
            scroll.content = (RectTransform)content.transform;
            scroll.vertical = false;
            MakeButton("item", content.transform).onClick.AddListener(() => clicks++);
        });
        game.DragBy("item", new Vector2(-150, 0));
        Assert.Equal(0, clicks);
        Assert.Equal(-150f, ((RectTransform)game.Find("content").transform).anchoredPosition.x, 2);
        // The item now lies 150 to the left but its middle is still inside the view. A plain tap
        // clicks again, so the cancelled press leaves nothing behind.
        game.Tap("item");
        Assert.Equal(1, clicks);
    }
}
