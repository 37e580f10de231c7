/*
 * Builds a scene in which each sprite, clip and text is held in a different way, starts it in the
 * engine's test harness and checks that SceneAssets.OfLoadedScenes reports them. Each asset is
 * planted in one place only, so a missing one points to the kind of holder that was not searched.
 * The test is a plain Fact that reads the collected lists and no pixels. Being in the window
 * collection, it does not run in parallel with the other tests there.
 */
using System.Linq;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>What a scene can show is found when it loads, hidden panels and script fields included.</summary>
[Collection(WindowCollection.Name)]
public sealed class SceneAssetsTests
{
    /// <summary>
    /// The assets are static because the scene is built by a static lambda, which cannot capture
    /// locals or instance members; the same objects are looked up afterwards.
    /// </summary>
    static readonly Sprite Shown = Sprite.Plain("shown", 10, 10, Color.white);
    static readonly Sprite Hidden = Sprite.Plain("hidden", 10, 10, Color.white);
    static readonly Sprite Listed = Sprite.Plain("listed", 10, 10, Color.white);
    static readonly Sprite Keyed = Sprite.Plain("keyed", 10, 10, Color.white);
    static readonly Sprite Sparkle = Sprite.Plain("sparkle", 10, 10, Color.white);
    static readonly AudioClip Clip = AudioClip.Create("clip", 1f);
    static readonly AudioClip Effect = AudioClip.Create("effect", 1f);

    [Fact]
    public void SpritesClipsAndTexts_AreFoundInInactiveObjectsScriptFieldsAndAnimationClips()
    {
        SceneCatalog.Register("assets-scene", static () =>
        {
            var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>();
            var panel = new GameObject("panel", typeof(RectTransform));
            panel.transform.SetParent(canvas.transform, false);
            // Only the panel is switched off; the image and label below it are hidden through
            // their parent, so the search has to go into inactive branches.
            panel.SetActive(false);
            var image = new GameObject("image", typeof(RectTransform));
            image.transform.SetParent(panel.transform, false);
            image.AddComponent<Image>().sprite = Hidden;
            var label = new GameObject("label", typeof(RectTransform));
            label.transform.SetParent(panel.transform, false);
            label.AddComponent<Text>().text = "Grüße";

            var holder = new GameObject("holder");
            holder.AddComponent<SpriteRenderer>().sprite = Shown;
            var script = holder.AddComponent<AssetHolder>();
            // The null entry checks that an unfilled slot in a script's array does not stop the
            // search.
            script.choices = [Listed, null];
            script.effects.Add(Effect);
            holder.AddComponent<AudioSource>().clip = Clip;
            holder.AddComponent<ParticleSystem>().sprite = Sparkle;
            holder.AddComponent<TextMesh>().text = "Kühl: 12€";

            // Keyed is on no renderer or image here: it is reachable only from the animator
            // through its controller and clip.
            var clip = new AnimationClip("swap", 1f).Sprites("", (0f, Keyed));
            var controller = AnimatorController.Single(clip);
            holder.AddComponent<Animator>().runtimeAnimatorController = controller;
        });

        // The scene must be loaded before assets are collected, and the harness stays alive until
        // the test ends.
        using var game = GameHarness.Start("assets-scene");
        var assets = SceneAssets.OfLoadedScenes();

        foreach (var s in new[] { Shown, Hidden, Listed, Keyed, Sparkle })
        {
            Assert.Contains(s, assets.Sprites);
        }

        Assert.Contains(Clip, assets.Clips);
        Assert.Contains(Effect, assets.Clips);
        Assert.Contains("Grüße", assets.Texts);
        Assert.Contains("Kühl: 12€", assets.Texts);
    }
}
