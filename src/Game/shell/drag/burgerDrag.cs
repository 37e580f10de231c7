/*
 * Binds the inherited press, grab and release steps to the mouse events, adding a face change for
 * marked items and switching the item's animator back on at release.
 */
using KitchenPlay.Game.Kitchens.Burger;

namespace KitchenPlay.Game;

/// <summary>The home world mouse drag; an item marked <see cref="burger"/> makes the character's face react while it is held.</summary>
public class burgerDrag : WorldMouseDrag
{
    public bool burger;
    public vegetablesManager mainController;

    protected override void Start()
    {
        mainController = FindObjectOfType<vegetablesManager>()!;
        StartItem();
    }

    protected override void OnMouseDown()
    {
        PressItem();
        if (burger) SetFace(2);
        ShowHeld();
        // Stores the camera and pointer offset that the inherited OnMouseDrag reads; with no
        // camera stored, the item does not follow.
        Grab();
    }

    protected override void OnMouseUp()
    {
        LowerItem();
        if (burger) SetFace(1);
        var animator = GetComponent<Animator>();
        if (animator != null) animator.enabled = true;
        ShowIdleAndReturn();
    }

    /// <summary>
    /// An index past the end is skipped: with two pictures, the press (2) changes nothing while the
    /// release (1) still applies.
    /// </summary>
    void SetFace(int index)
    {
        var m = mainController;
        if (m == null || m.characterFace == null || m.characterface_images == null || index >= m.characterface_images.Length) return;
        m.characterFace.sprite = m.characterface_images[index];
    }
}
