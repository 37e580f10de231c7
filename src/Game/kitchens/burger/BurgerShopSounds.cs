namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The burger shop's calls of the sandwich set's sound manager; a scene without one stays silent.</summary>
public static class BurgerShopSounds
{
    public static void Effect(Func<SoundManagerSandwich, AudioClip> pick) => SandwichSetSounds.Effect(pick);

    public static void Loop(Func<SoundManagerSandwich, AudioClip> pick) => SandwichSetSounds.Loop(pick);

    public static void StopLoop() => SandwichSetSounds.StopLoop();

    public static void Win() => SandwichSetSounds.Win();

    /// <summary>The pouring source on the manager's first child; it sounds whatever the manager's switch says.</summary>
    public static AudioSource? Pouring()
    {
        var m = SoundManagerSandwich.instance;
        if (m == null || m.transform.childCount == 0) return null;
        return m.transform.GetChild(0).GetComponent<AudioSource>();
    }

    /// <summary>Enables the item's idle animation, drag and trigger shape: it may be picked up.</summary>
    public static void Arm(GameObject item)
    {
        DropTarget.SetAnimator(item, true);
        DropTarget.SetDrag(item, true);
        DropTarget.SetShape(item, true);
    }

    public static void Play(ParticleSystem? ps)
    {
        if (ps != null) ps.Play();
    }

    /// <summary>Copies the sprite of one image onto another.</summary>
    public static void CopySprite(GameObject? from, GameObject? to)
    {
        var sprite = from != null ? from.GetComponent<Image>()?.sprite : null;
        var image = to != null ? to.GetComponent<Image>() : null;
        if (sprite != null && image != null) image.sprite = sprite;
    }
}
