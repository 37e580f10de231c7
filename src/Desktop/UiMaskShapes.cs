using System.Collections.Generic;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop;

/// <summary>
/// Tells which UI masks are pictures: a mask's shape is its own image's sprite (the graphic that a UI mask masks
/// with); a mask without one, or with a plain sprite, is its rectangle. Looked up once per mask until the scene changes.
/// </summary>
public sealed class UiMaskShapes
{
    readonly Dictionary<RectTransform, Image?> images = new(ReferenceEqualityComparer.Instance);

    public void Clear() => images.Clear();

    /// <summary>The picture whose alpha is the mask's shape; null for a plain rectangle.</summary>
    public Sprite? ShapeOf(RectTransform mask)
    {
        if (!images.TryGetValue(mask, out var image))
        {
            image = mask.gameObject.GetComponent<Image>();
            images[mask] = image;
        }

        var sprite = image != null ? image.overrideSprite : null;
        return sprite != null && sprite.ArtPath != null ? sprite : null;
    }

    /// <summary>True when any of the command's masks is a picture.</summary>
    public bool AnyShaped(System.ReadOnlySpan<DrawClip> clips, int first, int count)
    {
        for (var i = 0; i < count && first + i < clips.Length; i++)
        {
            if (ShapeOf(clips[first + i].Source) != null)
            {
                return true;
            }
        }

        return false;
    }
}
