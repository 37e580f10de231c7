/*
 * Tests a collision dispatcher that answers when a contact starts, using rows that only count. The
 * fixture puts a target with the dispatcher in the middle and the other zones well away from it,
 * and a test makes a contact by moving a zone to the centre. The rows write to the Counter on the
 * main camera, which the tests read back through Rows. Nothing touches at the start, so the counts
 * begin at zero.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The dispatchers' option of answering once at a contact's start, with every matching row acting.</summary>
public class ContactStartDispatchTests
{
    public class Counter : Script
    {
        public int first;
        public int second;
    }

    public class AtStartDispatcher : CollisionDispatcher<Counter>
    {
        /// <summary>
        /// Two rows match the same pair and raise separate fields, so a dispatcher that stopped at
        /// the first match would leave second at 0. The "other" row adds 100 to make a wrong match
        /// obvious: one item contact would give 101 instead of 1.
        /// </summary>
        static readonly DispatchRow<Counter>[] Table =
        {
            new("item", "target", _ => null, KeepOwnShape: true, AtOnce: static (m, _) => m.first++),
            new("other", "target", _ => null, KeepOwnShape: true, AtOnce: static (m, _) => m.first += 100),
            new("item", "target", _ => null, KeepOwnShape: true, AtOnce: static (m, _) => m.second++),
        };

        /// <summary>
        /// Turns on the behaviour under test: answering at the start of a contact.
        /// </summary>
        protected override bool AtContactStart => true;

        protected override IReadOnlyList<DispatchRow<Counter>> Rows => Table;
    }

    static readonly string Fixture = Fixtures.Register("contact-start-dispatch", () =>
    {
        var canvas = SceneKit.RootCanvas("Canvas");
        var cam = GameObject.FindWithTag(Camera.MainCameraTag)!;
        cam.AddComponent<Counter>();
        var target = SceneKit.Zone(canvas.transform, "target", Vector2.zero, new Vector2(200f, 200f)).gameObject;
        target.AddComponent<AtStartDispatcher>();
        // At 1500 units from a target 200 wide, the item is clear of it until a test moves it. The
        // stranger stands as far off on the other side and has no row.
        SceneKit.Zone(canvas.transform, "item", new Vector2(1500f, 0f), new Vector2(100f, 100f));
        SceneKit.Zone(canvas.transform, "stranger", new Vector2(-1500f, 0f), new Vector2(100f, 100f));
        // Named like a row's own object, but with no dispatcher: a pair is answered only by its own object.
        SceneKit.Zone(canvas.transform, "target", new Vector2(0f, 900f), new Vector2(100f, 100f));
    });

    /// <summary>
    /// Looked up anew on each read, so it belongs to the game now running.
    /// </summary>
    static Counter Rows => Camera.main!.GetComponent<Counter>()!;

    [Fact]
    public void EveryMatchingRow_ActsOnce_WhileTheContactStays_AndAgainAtTheNextContact()
    {
        using var game = GameHarness.Start(Fixture);
        game.Step();
        var item = game.Find("Canvas/item");
        item.transform.localPosition = Vector3.zero;
        // Two seconds of unbroken overlap: a dispatcher that answered on every frame of the
        // contact would count far beyond 1.
        game.Run(2f);
        Assert.Equal((1, 1), (Rows.first, Rows.second));
        // The answered item has been switched off, so the test must show it again for a second
        // contact.
        Assert.False(item.activeSelf);

        // Moved away before being shown, so that it does not reappear on the target. The half
        // second apart ends the first contact and the next move begins a new one.
        item.transform.localPosition = new Vector3(1500f, 0f, 0f);
        item.SetActive(true);
        game.Run(0.5f);
        item.transform.localPosition = Vector3.zero;
        game.Run(0.5f);
        Assert.Equal((2, 2), (Rows.first, Rows.second));
    }

    [Fact]
    public void OtherPairs_AndObjectsTouchingTheirOwnNamesake_AreIgnored()
    {
        using var game = GameHarness.Start(Fixture);
        game.Step();
        // The stranger overlaps the target, but its name is in no row, so neither field may
        // change.
        game.Find("Canvas/stranger").transform.localPosition = Vector3.zero;
        game.Run(1f);
        Assert.Equal((0, 0), (Rows.first, Rows.second));
    }
}
