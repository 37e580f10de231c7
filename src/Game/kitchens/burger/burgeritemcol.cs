/*
 * Maps the items dropped on the bun or the face to the vegetablesManager step that follows. The
 * base class gets the rows of Table through Rows, and Act adds the change of face before taking
 * the burger. Timed rows name a forwarder such as ketchup, which passes the call to the manager,
 * while the patty and upper bun rows act at once.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

// The scene binds this name as it is.
#pragma warning disable CS8981
/// <summary>The burger table's dispatcher, on the bun, and the character's on its face.</summary>
public class burgeritemcol : CollisionDispatcher<vegetablesManager>
#pragma warning restore CS8981
{
    public const float KetchupSeconds = 4.4f;
    public const float LayerSeconds = 2.5f;
    public const float EatingSeconds = 2f;
    /// <summary>
    /// Index of upperBun in BunLayers and so its child index too, as the layers are the bun's first
    /// children.
    /// </summary>
    public const int UpperBunLayer = 6;

    /// <summary>
    /// Clip counts into the clips of the object the dispatcher sits on: 0 is the ketchup on the bun
    /// but the eating on the face.
    /// </summary>
    static readonly DispatchRow<vegetablesManager>[] Table =
    {
        new("pattie", "bun", m => m.pattiehand, AtOnce: static (m, _) => m.pattieDone()),
        new("ketchup_bottle", "bun", m => m.ketchupHand, Clip: 0, Forwarder: nameof(ketchup), Delay: KetchupSeconds),
        new("tomato_bowl", "bun", m => m.itemshand, Clip: 1, Forwarder: nameof(tomato), Delay: LayerSeconds),
        new("onion_bowl", "bun", m => m.itemshand, Clip: 2, Forwarder: nameof(onion), Delay: LayerSeconds),
        new("cucumber_bowl", "bun", m => m.itemshand, Clip: 3, Forwarder: nameof(cucumber), Delay: LayerSeconds),
        new("upperbun", "bun", m => m.itemshand, AtOnce: static (m, _) =>
        {
            m.bun.transform.GetChild(UpperBunLayer).gameObject.SetActive(true);
            m.LastBunDone();
        }),
        new("burger", "face", m => m.characHand, Clip: 0, Forwarder: nameof(charac), Delay: EatingSeconds),
    };

    protected override IReadOnlyList<DispatchRow<vegetablesManager>> Rows => Table;

    protected override void Act(DispatchRow<vegetablesManager> row, GameObject other)
    {
        // The face shows it eating from the moment the burger reaches it.
        if (row.Other == "burger") mainController.characterFace.sprite = mainController.characterface_images[2];
        Take(row, other);
    }

    public void ketchup() => mainController.ketchup_done();
    public void tomato() => mainController.finalTomatoDone();
    public void onion() => mainController.finalOnionDone();
    public void cucumber() => mainController.finalCucumberDone();
    public void charac() => mainController.characterDone();
}
