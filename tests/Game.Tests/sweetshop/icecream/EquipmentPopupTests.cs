/*
 * Checks the shared behaviour of EquipmentPopup once for each parameter set, on a small popup
 * built in code instead of a shop scene. Members supplies the choice key of each set, and Open
 * turns the key back into its set, hands it to TablePopup through a static field, and wakes the
 * popup. The tests then call the button handlers directly and read sprites, colliders, locks and
 * Prefs. A choice has two forms here: stored from nought under the set's key, and passed to
 * KeepChoice from one.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.SweetShop;
using Xunit;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>A popup of the family with the parameter set under test, keeping its 1-based choice here.</summary>
public class TablePopup : EquipmentPopup
{
    /// <summary>
    /// Read through Set whenever the popup asks, so it has to be assigned before the popup wakes;
    /// Open does that before starting the scene.
    /// </summary>
    public static EquipmentPopupSet Using = EquipmentPopupSet.Beater;
    /// <summary>
    /// Nought means that nothing was chosen, since real choices run from one. Being static it
    /// outlives a scene, so Open clears it.
    /// </summary>
    public static int Kept;

    public override EquipmentPopupSet Set => Using;

    protected override void KeepChoice(int choice) => Kept = choice;
}

/// <summary>The equipment popups, over the seven parameter sets of the family.</summary>
public class EquipmentPopupTests
{
    /// <summary>
    /// The root is made inactive before the component is added and is left so, which lets the
    /// fields be filled, and stored values be written, before the popup first runs.
    /// </summary>
    static readonly string Scene = Fixtures.Register("sweetshop-equipment-popup", () =>
    {
        SweetShopFixtures.Sounds();
        var root = new GameObject("Popup");
        root.SetActive(false);
        var popup = root.AddComponent<TablePopup>();
        var looks = new[] { Sprite.Plain("look1", 100, 100, Color.white), Sprite.Plain("look2", 100, 100, Color.white), Sprite.Plain("look3", 100, 100, Color.white) };
        popup.MainItem = Child(root, "MainItem", new Vector3(0f, 2f, 0f), looks[0]);
        // Grey on purpose: a choice must turn the main item white, which could not be seen if it
        // began white.
        popup.MainItem.GetComponent<SpriteRenderer>()!.color = new Color(0.5f, 0.5f, 0.5f, 1f);
        popup.MainItem_Sprites = looks;
        popup.SelectionPopup = Child(root, "Icons", Vector3.zero, null);
        popup.Iconz_Objs = new GameObject[3];
        // One shorter than the icons, because the first icon has no lock. Slot i - 1 belongs to
        // Icon i + 1, so Icon2 uses slot 0 and Icon3 slot 1.
        popup.RewardIconz_Objs = new GameObject[2];
        popup.RewardIconzParticles_Objs = new ParticleSystem[2];
        for (var i = 0; i < 3; i++)
        {
            var icon = Child(popup.SelectionPopup, "Icon" + (i + 1), new Vector3(-3f + 3f * i, 0f, 0f), looks[i]);
            icon.AddComponent<BoxCollider2D>().enabled = i == 0;
            popup.Iconz_Objs[i] = icon;
            if (i == 0) continue;
            popup.RewardIconz_Objs[i - 1] = Child(icon, "Lock", Vector3.zero, looks[0]);
            popup.RewardIconzParticles_Objs[i - 1] = Child(root, "Sparks" + i, Vector3.zero, null).AddComponent<ParticleSystem>();
        }
        popup.Particle = Child(root, "Chosen", Vector3.zero, null).AddComponent<ParticleSystem>();
        popup.ParticleSound = Child(root, "ChosenSound", Vector3.zero, null).AddComponent<AudioSource>();
        popup.RewardSound = Child(root, "RewardSound", Vector3.zero, null).AddComponent<AudioSource>();
        popup.NextButton = Child(root, "Next", new Vector3(5f, -3f, 0f), looks[0]);
        popup.NextButton.SetActive(false);
    });

    /// <summary>
    /// Rows carry the key and not the set, so a failing case is named by its key; SetOf finds the
    /// set again.
    /// </summary>
    public static IEnumerable<object[]> Members()
    {
        foreach (var set in EquipmentPopupSet.All) yield return new object[] { set.ChoiceKey };
    }

    /// <summary>
    /// The position is local to the parent, and a null sprite leaves the object without a renderer.
    /// </summary>
    static GameObject Child(GameObject parent, string name, Vector3 at, Sprite? sprite)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = at;
        if (sprite != null) go.AddComponent<SpriteRenderer>().sprite = sprite;
        return go;
    }

    static EquipmentPopupSet SetOf(string key) => System.Linq.Enumerable.First(EquipmentPopupSet.All, s => s.ChoiceKey == key);

    /// <summary>
    /// The order matters: the set is picked first, then the scene starts, then stored values are
    /// written, and only then is the popup switched on to read them.
    /// </summary>
    static (GameHarness game, TablePopup popup) Open(string key, System.Action? stored = null)
    {
        TablePopup.Using = SetOf(key);
        TablePopup.Kept = 0;
        var game = GameHarness.Start(Scene);
        stored?.Invoke();
        var root = game.Find("Popup");
        root.SetActive(true);
        game.Step(2);
        return (game, root.GetComponent<TablePopup>()!);
    }

    /// <summary>
    /// Takes the icon number from one, as the button handlers do.
    /// </summary>
    static bool Pressable(TablePopup popup, int icon) => popup.Iconz_Objs[icon - 1].GetComponent<Collider2D>()!.enabled;

    [Theory]
    [MemberData(nameof(Members))]
    public void AFirstStart_ShowsLookOne_WithTheLocksClosedAndNoNext(string key)
    {
        var (game, popup) = Open(key);
        using var _ = game;
        Assert.Equal("look1", popup.MainItem.GetComponent<SpriteRenderer>()!.sprite!.name);
        Assert.True(Pressable(popup, 1));
        Assert.False(Pressable(popup, 2) || Pressable(popup, 3));
        Assert.False(popup.NextButton.activeSelf);
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void AChoice_IsStoredFromNought_KeptFromOne_AndShowsNext(string key)
    {
        var (game, popup) = Open(key);
        using var _ = game;
        // The handler is called directly, so the closed lock on the third icon does not stand in
        // the way. Choice 3 is stored as 2 and kept as 3.
        popup.IconzButtonClicked(3);
        Assert.Equal(2, Prefs.GetInt(key, -1));
        Assert.Equal(3, TablePopup.Kept);
        Assert.Equal("look3", popup.MainItem.GetComponent<SpriteRenderer>()!.sprite!.name);
        Assert.Equal(Color.white, popup.MainItem.GetComponent<SpriteRenderer>()!.color);
        Assert.True(popup.NextButton.activeSelf);
        popup.NextButtonClicked();
        Assert.False(popup.NextButton.activeSelf);
    }

    [Theory]
    [MemberData(nameof(Members))]
    public void TheRewardButtons_OpenTheirLocksForGood_WithoutChoosing(string key)
    {
        var set = SetOf(key);
        var (game, popup) = Open(key);
        using (game)
        {
            popup.RewarVideoAdButtonClicked_Icon2();
            popup.RewarVideoAdButtonClicked_Icon3();
            Assert.False(popup.RewardIconz_Objs[0].activeSelf);
            Assert.True(Pressable(popup, 2));
            Assert.Equal(1, Prefs.GetInt(set.UnlockKeys[0], 0));
            // Sets differ in how many locks a reward can open. With two keys the third icon opens
            // too; with one key its handler leaves the icon and its lock as they were.
            Assert.Equal(set.UnlockKeys.Length == 2, Pressable(popup, 3));
            Assert.Equal(set.UnlockKeys.Length == 2, !popup.RewardIconz_Objs[1].activeSelf);
            // The default of -1 comes back, so unlocking has not written a choice, not even a
            // nought.
            Assert.Equal(-1, Prefs.GetInt(key, -1));
            Assert.Equal(0, TablePopup.Kept);
            Assert.False(popup.NextButton.activeSelf);
        }

        // A second start with only the stored values to go on. The stored choice 1 counts from
        // nought and so brings back look2.
        var (again, reopened) = Open(key, () =>
        {
            foreach (var unlock in set.UnlockKeys) Prefs.SetInt(unlock, 1);
            Prefs.SetInt(key, 1);
        });
        using var __ = again;
        Assert.True(Pressable(reopened, 2));
        Assert.Equal(set.UnlockKeys.Length == 2, Pressable(reopened, 3));
        Assert.Equal("look2", reopened.MainItem.GetComponent<SpriteRenderer>()!.sprite!.name);
    }

    /// <summary>
    /// Only a stored 1 opens a lock. A check for "not nought" would pass the other tests and fail
    /// this one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Members))]
    public void AnUnlockKeyHoldingTwo_LeavesItsLockClosed(string key)
    {
        var (game, popup) = Open(key, () =>
        {
            foreach (var unlock in SetOf(key).UnlockKeys) Prefs.SetInt(unlock, 2);
        });
        using var _ = game;
        Assert.True(popup.RewardIconz_Objs[0].activeSelf && popup.RewardIconz_Objs[1].activeSelf);
        Assert.False(Pressable(popup, 2) || Pressable(popup, 3));
    }
}
