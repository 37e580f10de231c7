/*
 * Checks how PointerTrigger turns pointer gestures into bound method calls, for UI images and for
 * 2D collider shapes alike. Item builds either surface, EveryKind binds each trigger kind to a
 * BindingProbe, and Kinds reduces the probe's static journal to a comparable string. Tests
 * typically clear the journal, start a scene, make a gesture through the harness, and compare the
 * entries. The rest covers binding order, disabled triggers, events withheld from parents, and
 * what copying an object does to its bindings.
 */
using System;
using System.Collections.Generic;
using Xunit;

namespace KitchenPlay.Engine.Tests.UI;

public class PointerTriggerTests
{
    /// <summary>An item 300 px wide at the screen centre: a UI image ("c/item") or a 2D box with a sprite ("item").</summary>
    static GameObject Item(string surface, string name = "item", Transform? parent = null)
    {
        GameObject go;
        if (surface == "ui")
        {
            // Without a parent the image gets its own canvas named "c", which is where the path
            // "c/item" in PathOf comes from.
            go = Ui.Image(name, parent ?? Ui.Canvas("c").transform, w: 300, h: 300).gameObject;
        }
        else
        {
            go = new GameObject(name);
            if (parent != null) go.transform.SetParent(parent, false);
            // 3 world units match the sprite's 300 pixels, so the same pixel gestures suit both
            // surfaces.
            go.AddComponent<BoxCollider2D>().size = new Vector2(3, 3);
            go.AddComponent<SpriteRenderer>().sprite = Sprite.Plain(name, 300, 300, Color.white);
        }
        return go;
    }

    static string PathOf(string surface) => surface == "ui" ? "c/item" : "item";

    /// <summary>A trigger with one entry per kind, each noting its kind.</summary>
    static void EveryKind(GameObject go)
    {
        var probe = go.AddComponent<BindingProbe>();
        var trigger = go.AddComponent<PointerTrigger>();
        // The method is bound by name, and a name the probe lacks would only log a warning,
        // leaving the journal short of that kind.
        foreach (var kind in Enum.GetValues<PointerTriggerKind>()) trigger.On(kind).AddPersistent(probe, "MarkText", kind.ToString());
    }

    /// <summary>The journal's kinds with repeated drags folded into one.</summary>
    static string Kinds()
    {
        var kinds = new List<string>();
        foreach (var j in BindingProbe.Journal)
        {
            // Keeps what follows the colon: "item.Text:Drag" gives "Drag". With no colon IndexOf
            // is -1, so the slice starts at 0 and keeps the whole entry.
            var kind = j[(j.IndexOf(':') + 1)..];
            // Only a Drag directly after another Drag is left out, so the result does not depend
            // on how many moves a gesture makes; a doubled click or drop would still show.
            if (kinds.Count == 0 || kinds[^1] != kind || kind != "Drag") kinds.Add(kind);
        }
        return string.Join(",", kinds);
    }

    [Theory]
    [InlineData("ui", "tap", "PointerDown,PointerUp,PointerClick")]
    [InlineData("ui", "drag within", "PointerDown,BeginDrag,Drag,PointerUp,PointerClick,Drop,EndDrag")]
    [InlineData("ui", "drag away", "PointerDown,BeginDrag,Drag,PointerUp,EndDrag")]
    [InlineData("ui", "still press", "PointerDown")]
    [InlineData("shape", "tap", "PointerDown,PointerUp,PointerClick")]
    [InlineData("shape", "drag within", "PointerDown,BeginDrag,Drag,PointerUp,PointerClick,Drop,EndDrag")]
    [InlineData("shape", "drag away", "PointerDown,BeginDrag,Drag,PointerUp,EndDrag")]
    [InlineData("shape", "still press", "PointerDown")]
    public void Trigger_AnswersEachKind_InThePlatformsOrder(string surface, string gesture, string expected)
    {
        BindingProbe.Clear();
        using var game = Ui.Start(() => EveryKind(Item(surface)));
        var path = PathOf(surface);
        switch (gesture)
        {
            case "tap": game.Tap(path); break;
            // 60 pixels stays within the item's half width of 150, so the release also clicks and
            // drops; 600 leaves the item, and both are missing.
            case "drag within": game.DragBy(path, new Vector2(60, 0)); break;
            case "drag away": game.DragBy(path, new Vector2(600, 0)); break;
            // Ten frames without movement or release must add nothing after PointerDown.
            case "still press": game.PointerDown(game.ScreenPositionOf(path)); game.Step(10); break;
        }
        Assert.Equal(expected, Kinds());
    }

    [Fact]
    public void Bindings_RunInEntryOrderThenBindingOrder_WithTheirArgumentsAndTheEventData()
    {
        BindingProbe.Clear();
        var heard = new List<string>();
        using var game = Ui.Start(() =>
        {
            var go = Item("ui");
            var other = new GameObject("other");
            var probe = other.AddComponent<BindingProbe>();
            var trigger = go.AddComponent<PointerTrigger>();
            var down = trigger.On(PointerTriggerKind.PointerDown);
            down.AddPersistent(probe, "Mark");
            down.AddPersistent(probe, "MarkInt", 3);
            // The listener has to cast the event data to read pointerPress, which is the pressed
            // item although the probe sits on "other".
            down.AddListener(e => heard.Add("listener " + ((PointerEventData)e).pointerPress?.name));
            trigger.On(PointerTriggerKind.PointerClick).AddPersistent(probe, "MarkFloat", 1.5f);
            // A second entry of a kind runs after the first, as listed.
            var again = new PointerTriggerEntry { eventID = PointerTriggerKind.PointerDown };
            again.callback.AddPersistent(probe, "MarkObject", other);
            again.callback.AddPersistent(probe, "MarkData");
            again.callback.AddPersistent(probe, "MarkText", "last");
            trigger.triggers.Add(again);
        });
        game.Tap("c/item");
        // The PointerDown bindings of both entries come first. Float1.5 is last, though its entry
        // is listed between them, because the click is sent only after the release.
        Assert.Equal(new[] { "other.Mark", "other.Int3", "other.Object:other", "other.Data:item/item", "other.Text:last", "other.Float1.5" }, BindingProbe.Journal);
        Assert.Equal(new[] { "listener item" }, heard);
    }

    [Fact]
    public void UnknownMethod_WarnsAndTheNextBindingStillRuns()
    {
        BindingProbe.Clear();
        using var game = Ui.Start(() =>
        {
            var go = Item("ui");
            var probe = go.AddComponent<BindingProbe>();
            var click = go.AddComponent<PointerTrigger>().On(PointerTriggerKind.PointerClick);
            // The unknown name is bound first, so the Mark entry proves that the failed binding
            // did not stop the ones after it.
            click.AddPersistent(probe, "NoSuchMethod");
            click.AddPersistent(probe, "Mark");
        });
        game.Tap("c/item");
        Assert.Contains(game.Log, l => l.Level == LogLevel.Warning && l.Text.Contains("'NoSuchMethod'"));
        Assert.Equal(new[] { "item.Mark" }, BindingProbe.Journal);
    }

    [Theory]
    [InlineData("ui")]
    [InlineData("shape")]
    public void DisabledTrigger_SendsNothing_AndThePressGoesOnToTheParent(string surface)
    {
        BindingProbe.Clear();
        PointerLog.Clear();
        using var game = Ui.Start(() =>
        {
            // For "shape" the parent has no collider of its own, so it can get the press only by
            // way of the item.
            var parent = surface == "ui" ? Ui.Image("c", Ui.Canvas("root").transform, w: 600, h: 600).gameObject : new GameObject("c");
            Ui.Add<PointerLog>(parent.transform, "parent");
            var item = Item(surface, "item", parent.transform);
            EveryKind(item);
            item.GetComponent<PointerTrigger>()!.enabled = false;
        });
        var path = surface == "ui" ? "root/c/item" : "c/item";
        game.Tap(path);
        game.DragBy(path, new Vector2(60, 0));
        Assert.Empty(BindingProbe.Journal);
        Assert.Contains("parent.Click", PointerLog.Journal);
        Assert.Contains("parent.Begin", PointerLog.Journal);
    }

    [Fact]
    public void TriggerDisabledDuringADrag_GetsNoDropOrEndDrag()
    {
        BindingProbe.Clear();
        using var game = Ui.Start(() => EveryKind(Item("ui")));
        var at = game.ScreenPositionOf("c/item");
        game.PointerDown(at);
        game.PointerMove(at + new Vector2(30, 0));
        // The move of 30 pixels has already begun the drag. The release at 60 is still over the
        // item, so the missing Drop and EndDrag are due to the disabling alone.
        game.Find("c/item").GetComponent<PointerTrigger>()!.enabled = false;
        game.PointerMove(at + new Vector2(60, 0));
        game.PointerUp();
        Assert.Equal("PointerDown,BeginDrag,Drag", Kinds());
    }

    [Fact]
    public void EnabledTrigger_TakesEventsItListsNoEntryFor_SoAParentButtonIsNotClicked()
    {
        BindingProbe.Clear();
        var clicks = 0;
        using var game = Ui.Start(() =>
        {
            var button = Ui.Image("b", Ui.Canvas("c").transform, w: 600, h: 600).gameObject.AddComponent<Button>();
            button.onClick.AddListener(() => clicks++);
            var item = Ui.Image("item", button.transform, w: 100, h: 100).gameObject;
            var probe = item.AddComponent<BindingProbe>();
            // Only PointerDown has an entry, yet the enabled trigger also takes the click; a
            // disabled one lets it pass to the parent, as tested above.
            item.AddComponent<PointerTrigger>().On(PointerTriggerKind.PointerDown).AddPersistent(probe, "Mark");
        });
        game.Tap("c/b/item");
        Assert.Equal(new[] { "item.Mark" }, BindingProbe.Journal);
        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData("ui")]
    [InlineData("shape")]
    public void Copy_BindsToTheCopiesInsideItsTree_AndKeepsTargetsOutside(string surface)
    {
        BindingProbe.Clear();
        using var game = Ui.Start(() =>
        {
            var outside = new GameObject("outside").AddComponent<BindingProbe>();
            var card = Item(surface, "card");
            var inside = card.AddComponent<BindingProbe>();
            var trigger = card.AddComponent<PointerTrigger>();
            var click = trigger.On(PointerTriggerKind.PointerClick);
            // The three bindings cover target and argument both inside the copied tree, only the
            // argument inside, and neither. In the copy, references to the card become references
            // to the copy, while those to outside stay.
            click.AddPersistent(inside, "MarkObject", card);
            click.AddPersistent(outside, "MarkObject", card);
            click.AddPersistent(outside, "MarkObject", outside.gameObject);
        });
        var original = game.Find(surface == "ui" ? "c/card" : "card");
        var copy = EngineObject.Instantiate(original, original.transform.parent);
        copy.name = "copy";
        // Moved clear of the original by 500 pixels or 5 units; otherwise the two 300-pixel items
        // would overlap and the tap could reach the wrong one.
        copy.transform.localPosition = surface == "ui" ? new Vector3(500, 0, 0) : new Vector3(5, 0, 0);
        game.Step();
        game.Tap(copy);
        Assert.Equal(new[] { "copy.Object:copy", "outside.Object:copy", "outside.Object:outside" }, BindingProbe.Journal);

        BindingProbe.Clear();
        // Tapping the original afterwards shows that rebinding the copy left the original's
        // bindings alone.
        game.Tap(original);
        Assert.Equal(new[] { "card.Object:card", "outside.Object:card", "outside.Object:outside" }, BindingProbe.Journal);
    }

    [Fact]
    public void ListenersAddedToTheOriginal_AreNotCopied()
    {
        var heard = 0;
        using var game = Ui.Start(() => Item("ui").AddComponent<PointerTrigger>().On(PointerTriggerKind.PointerClick).AddListener(_ => heard++));
        var original = game.Find("c/item");
        var copy = EngineObject.Instantiate(original, original.transform.parent);
        copy.name = "copy";
        copy.transform.localPosition = new Vector3(500, 0, 0);
        game.Step();
        game.Tap(copy);
        Assert.Equal(0, heard);
        // A heard count of 0 could also mean that the tap missed, so the copy's listener count is
        // checked as well.
        Assert.Equal(0, copy.GetComponent<PointerTrigger>()!.On(PointerTriggerKind.PointerClick).ListenerCount);
    }
}
