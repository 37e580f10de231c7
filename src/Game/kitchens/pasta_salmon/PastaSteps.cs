namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>What the pasta's steps do alike: an item unlocked or locked for the finger, the stored shape read into a table.</summary>
public static class PastaSteps
{
    /// <summary>The stored pasta shape.</summary>
    public const string PastaKey = "Pasta";

    /// <summary>The item may be picked up: its idle animation, its drag and its shape on.</summary>
    public static void Unlock(GameObject item)
    {
        DropTarget.SetAnimator(item, true);
        DropTarget.SetDrag(item, true);
        DropTarget.SetShape(item, true);
    }

    /// <summary>The item is taken: its shape, idle animation and drag off.</summary>
    public static void Lock(GameObject item)
    {
        DropTarget.SetShape(item, false);
        DropTarget.SetAnimator(item, false);
        DropTarget.SetDrag(item, false);
    }

    /// <summary>
    /// The stored index of <paramref name="key"/> into a table of <paramref name="length"/>: 0 when absent, and 0
    /// (logged once) when it has no entry there; the stored value stays as it is.
    /// </summary>
    public static int Stored(string key, int length) => StoredIndex.TryRead(key, length, out var index) ? index : 0;

    /// <summary>The picture the machine's first piece shows: the chosen shape of this run.</summary>
    public static Sprite? ChosenShape()
    {
        var maker = PastaMakerScript.instance;
        if (maker == null || maker.AllPasta.Length == 0 || maker.AllPasta[0] == null) return null;
        return maker.AllPasta[0].GetComponent<Image>()?.sprite;
    }

    /// <summary>When a shape has ever been chosen, every picture shows this run's shape at its own size.</summary>
    public static void DressInChosenShape(GameObject[] pictures)
    {
        if (!Prefs.HasKey(PastaKey)) return;
        var shape = ChosenShape();
        if (shape == null) return;
        foreach (var p in pictures)
            if (p != null) DropTarget.ShowSprite(p, shape);
    }

    public static void Play(ParticleSystem? ps)
    {
        if (ps != null) ps.Play();
    }
}
