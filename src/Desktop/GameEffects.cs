using System.Collections.Generic;
using KitchenPlay.Engine;
using KitchenPlay.Game;

namespace KitchenPlay.Desktop;

/// <summary>
/// The two screen effects whose state the engine's draw list does not carry yet, read from the game's own
/// components next to what is drawn: a flip-book's frame (<see cref="AnimatedTextureUVs"/>: the part of the sheet
/// to show) and a bitten picture (<see cref="TapToeat"/>: sprite pixels to leave out). Looked up once per drawn
/// component and kept until the scene changes; while the loaded scenes hold neither, nothing is looked up.
/// </summary>
public sealed class GameEffects
{
    private readonly Dictionary<Component, (AnimatedTextureUVs? FlipBook, TapToeat? Bites)> bySource = new(ReferenceEqualityComparer.Instance);

    /// <summary>True while some object of the loaded scenes has one of the effects.</summary>
    public bool Active { get; private set; }

    public void Clear() => bySource.Clear();

    /// <summary>Looks again whether any object has an effect (on a scene change, and now and then for copies made later).</summary>
    public void Refresh() => Active = AnyIn(World.ActiveSceneData.RootTransforms) || AnyIn(World.PersistentSceneData.RootTransforms);

    private static bool AnyIn(List<Transform> transforms)
    {
        for (int i = 0; i < transforms.Count; i++)
        {
            GameObject go = transforms[i].gameObject;
            List<Component> components = go.components;
            for (int c = 0; c < components.Count; c++)
            {
                if (components[c] is AnimatedTextureUVs or TapToeat)
                {
                    return true;
                }
            }

            if (AnyIn(transforms[i].children))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The part of the picture to show, in 0..1 from its bottom-left; false for the whole picture.</summary>
    public bool TryFrame(Component source, out Vector2 offset, out Vector2 scale)
    {
        AnimatedTextureUVs? flip = Active ? Find(source).FlipBook : null;
        if (flip == null || !flip.enabled || flip._lastIndex < 0)
        {
            offset = Vector2.zero;
            scale = Vector2.one;
            return false;
        }

        offset = flip.textureOffset;
        scale = flip.textureScale;
        return true;
    }

    /// <summary>The bites taken out of the picture, when it has any.</summary>
    public TapToeat? BitesOf(Component source)
    {
        TapToeat? bites = Active ? Find(source).Bites : null;
        return bites != null && bites.BittenCount > 0 ? bites : null;
    }

    private (AnimatedTextureUVs? FlipBook, TapToeat? Bites) Find(Component source)
    {
        if (!bySource.TryGetValue(source, out var found))
        {
            GameObject go = source.gameObject;
            found = (go.GetComponent<AnimatedTextureUVs>(), go.GetComponent<TapToeat>());
            bySource[source] = found;
        }

        return found;
    }
}
