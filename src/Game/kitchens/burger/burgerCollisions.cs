/*
 * Maps what is dropped on the pan or the plate to the BurgerManager step that follows, through the
 * rows of Table.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>The frying table's dispatcher, on the pan and on the plate.</summary>
public class burgerCollisions : CollisionDispatcher<BurgerManager>
{
    public const float OilSeconds = 2.8f;
    public const float PattySeconds = 1.5f;

    /// <summary>
    /// Clip counts into the pan's clips array, oil then patty, so both orders must agree; the
    /// plate's row acts at once without a clip.
    /// </summary>
    static readonly DispatchRow<BurgerManager>[] Table =
    {
        new("oil_jaar_shadow", "pan", m => m.oilJug_hand, Clip: 0, Forwarder: nameof(oil), Delay: OilSeconds),
        new("kabab", "pan", m => m.kabab_hand, Clip: 1, Forwarder: nameof(kabab), Delay: PattySeconds),
        new("backedkabab", "plate", m => m.baked_pattie_hand, KeepOwnShape: true, AtOnce: static (m, _) => m.PattieToOpen()),
    };

    protected override IReadOnlyList<DispatchRow<BurgerManager>> Rows => Table;

    public void oil() => mainController.oilDone();

    public void kabab() => mainController.kababInPanDone();
}
