/*
 * Holds settings for code that walks up the hierarchy, as Button.IsInteractable does, stopping
 * above a group with ignoreParentGroups.
 */
namespace KitchenPlay.Engine;

/// <summary>Fades and locks a whole UI subtree.</summary>
public class CanvasGroup : Behaviour
{
    float alphaValue = 1f;

    public float alpha
    {
        get => alphaValue;
        // Clamped when written: 1.5 is stored as 1.
        set => alphaValue = value < 0 ? 0 : value > 1 ? 1 : value;
    }

    public bool blocksRaycasts { get; set; } = true;
    public bool interactable { get; set; } = true;
    public bool ignoreParentGroups { get; set; }
}
