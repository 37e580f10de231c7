/*
 * Checks the shopping panel, where a spawner drops groceries that the player drags to the basket.
 * Falling lists what the spawner currently has in the air, and the driver's Caught gives the
 * number counted. The tests cover the end at the fifth catch, items that must not count, the
 * timing and repeatability of the fall, and a spawner with nothing to drop. All of them open the
 * panel through PastaScenes.OpenAt and let game time run.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.PastaSalmon;
using Xunit;

namespace KitchenPlay.Game.Tests;

/// <summary>The groceries' fall, the basket's count and the end of the shopping.</summary>
public class PastaShoppingTests
{
    const string Spawner = "Shopping/VegetablesDropping";

    /// <summary>
    /// Groceries are direct children of the spawner, beside two fixed ones that are skipped by
    /// name. The list is a snapshot: an item destroyed later stays in it and then compares equal to
    /// null.
    /// </summary>
    static List<GameObject> Falling(PastaPlay play)
    {
        var items = new List<GameObject>();
        foreach (var t in play.Find(Spawner).transform)
            if (t.name != "templates" && t.name != "awning") items.Add(t.gameObject);
        return items;
    }

    [Fact]
    public void TheFifthLanded_EndsTheFall_AndAnItemStillInFlightThenIsNeverCounted()
    {
        var (game, play) = PastaScenes.OpenAt("Shopping", "shop/catch 1");
        using var _ = game;
        // Four are caught here, so the next to land is the fifth and ends the shopping.
        play.PlayThrough("shop/catch 4");
        Assert.False(play.Find("Shopping/Next").activeSelf);
        game.RunUntil(() => Falling(play).FindAll(i => play.OnScreen(i) && i.GetComponent<PointerDrag>()!.enabled).Count >= 2, 6f, "two groceries to catch");
        var both = Falling(play).FindAll(i => play.OnScreen(i) && i.GetComponent<PointerDrag>()!.enabled);
        game.Drag(both[0], play.Find("Shopping/AirShopping"));
        // The second item is dropped 0.3 seconds after the first, so that it is still on its way
        // when the first lands as the fifth.
        game.Run(0.3f);
        game.Drag(both[1], play.Find("Shopping/AirShopping"));
        game.RunUntil(() => play.Caught == 5, 3f, "the fifth landed");
        game.Run(3f);

        Assert.Equal(5, play.Caught);
        // The list still holds a reference to the destroyed object, so the check uses the engine's
        // == and not Assert.Null, which looks at the reference alone.
        Assert.True(both[1] == null, "the item in flight at the fifth is removed");
        Assert.False(VegetablesDropping.instance.Onetime);
        Assert.True(play.Find("Shopping/Next").activeSelf);
        Assert.True(play.Find("Shopping/Basket/full").activeSelf);
        // The spawner goes on, but what it makes is gone at once.
        Assert.Empty(Falling(play));
    }

    [Fact]
    public void MissesAndOtherTags_AreNeverCounted_AndAMissIsLostAtTheBottom()
    {
        var (game, play) = PastaScenes.OpenAt("Shopping", "shop/catch 1");
        using var _ = game;
        game.RunUntil(() => play.Catchable() != null, 6f, "a grocery");
        var stranger = play.Catchable()!;
        // With another tag, even a drop right on the basket must leave the count alone.
        stranger.tag = "Untagged";
        game.Drag(stranger, play.Find("Shopping/AirShopping"));
        game.RunUntil(() => play.Catchable() != null && play.Catchable() != stranger, 6f, "another grocery");
        var missed = play.Catchable()!;
        // Dropped beside the basket, it goes back to where the press began and falls on.
        game.DragBy(missed, new Vector2(-120f, 0f));
        game.RunUntil(() => missed == null && stranger == null, 8f, "both fallen out at the bottom");
        Assert.Equal(0, play.Caught);
        Assert.True(VegetablesDropping.instance.Onetime);
    }

    [Fact]
    public void TheIntroStartsTheFallOnce_EachItemAppearsAtTheTopAfterAnInterval_AndSeededRunsFallAlike()
    {
        // Plays a fresh game on each call and records the name and x of its first four groceries,
        // so two calls can be compared.
        List<(string name, float x)> Spawns()
        {
            var (game, play) = PastaScenes.OpenAt("Shopping", "shop/catch 1");
            using var _ = game;
            var seen = new List<(string, float)>();
            var known = new HashSet<GameObject>();
            var started = -1f;
            while (seen.Count < 4)
            {
                game.Step();
                // The spawner loses its Animator when the intro is over, and the first interval is
                // measured from that frame.
                if (started < 0f && play.Find(Spawner).GetComponent<Animator>() == null) started = game.Time;
                foreach (var item in Falling(play))
                {
                    // Add returns false for an item already seen, so each grocery is checked only
                    // in the frame it first appears, before it has fallen far.
                    if (!known.Add(item)) continue;
                    Assert.InRange(item.transform.position.y, 4.9f, 5f);
                    Assert.InRange(item.transform.position.x, -2f, 2f);
                    seen.Add((item.name, item.transform.position.x));
                    // Compared to one decimal, so a first interval of 1.42 seconds still passes as
                    // 1.4.
                    if (seen.Count == 1) Assert.Equal(1.4f, game.Time - started, 1);
                }
            }
            return seen;
        }
        Assert.Equal(Spawns(), Spawns());
    }

    [Fact]
    public void WithNoTemplates_NothingFalls_AndTheSpawnerKeepsWaiting()
    {
        var (game, play) = PastaScenes.OpenAt("Shopping", "shop/catch 1");
        using var _ = game;
        VegetablesDropping.instance.prefabs = System.Array.Empty<GameObject>();
        game.Run(6f);
        Assert.Empty(Falling(play));
        // The missing Animator shows that the intro did finish, so the empty fall comes from the
        // empty template list and not from a spawner that never started.
        Assert.Null(play.Find(Spawner).GetComponent<Animator>());
    }
}
