/*
 * Runs the entrance as a single step chain in Start and publishes the panel's plates to other
 * scripts through a static reference.
 */
namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The sauce's ingredient plates: they slide in one after another, and the tomato's may be picked up.</summary>
public class JarWorking : Script
{
    /// <summary>
    /// Null until Awake runs; a later instance replaces it.
    /// </summary>
    public static JarWorking instance;

    public RectTransform TomatoPlate;
    public RectTransform ChiliPlate;
    public RectTransform GarlicPlate;
    public RectTransform OnionPlate;
    public RectTransform LeafPlate;

    protected override void Awake() => instance = this;

    /// <summary>
    /// Slides run in sequence, so the tomato plate unlocks about 4 s in: 1 + 0.2 + 0.4 + 0.6 + 0.8
    /// + 1.
    /// </summary>
    protected override void Start() =>
        Steps.Tween(() => TomatoPlate.AnchorMoveTo(new Vector2(100f, -50f), 0.2f).SetDelay(1f))
            .Tween(() => ChiliPlate.AnchorMoveTo(new Vector2(100f, -50f), 0.4f))
            .Tween(() => GarlicPlate.AnchorMoveTo(new Vector2(0f, -50f), 0.6f))
            .Tween(() => OnionPlate.AnchorMoveTo(new Vector2(0f, -50f), 0.8f))
            .Tween(() => LeafPlate.AnchorMoveTo(new Vector2(-360f, -77f), 1f))
            .Do(() =>
            {
                // Comes after the last slide, so the chain no longer moves anything once dragging
                // is on.
                DropTarget.SetAnimator(TomatoPlate.gameObject, true);
                DropTarget.SetDrag(TomatoPlate.gameObject, true);
            })
            .Run();
}
