/*
 * Counts taps on the egg in tapCount, which decides what the next tap does: 0 cracks it, 1 opens
 * it, and 2 has no branch, so further taps fall through. The second tap runs one step chain that
 * fills the yolk picture, swaps it for the bowl's placed egg and makes the bowl swell. The chain
 * ends in BringCheese, which slides the cheese bowl in and unlocks it for collecting.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The egg over the bowl: the first tap cracks it (and it ignores taps for 0.5 s), the second opens it and its yolk
/// pours into the bowl; later taps do nothing. Then the cheese bowl comes in.
/// </summary>
public class Egg_Controller : Script
{
    public Sprite egg1, egg2;
    public int tapCount;
    public GameObject bowl;

    protected override void Start() => tapCount = 0;

    /// <summary>
    /// Reacts only on the frame the primary button goes down. The count is raised inside each
    /// handler before its animation starts, so a tap during the animation meets the new state.
    /// </summary>
    protected override void OnMouseDown()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        if (tapCount == 0) FirstTap();
        else if (tapCount == 1) SecondTap();
    }

    void FirstTap()
    {
        PizzaSetSounds.Effect(static s => s.eggCrack);
        tapCount = 1;
        DropTarget.ShowSprite(gameObject, egg1);
        DropTarget.SetShape(gameObject, false);
        // Half a second without a shape keeps a quick double tap from cracking and opening the egg
        // at once.
        Tweens.DelayedCall(0.5f, () => DropTarget.SetShape(gameObject, true));
    }

    void SecondTap()
    {
        var b = Bowl_Controller.Instance;
        if (b != null) b.eggBreakIndi.SetActive(false);
        PizzaSetSounds.Effect(static s => s.eggCrack);
        tapCount = 2;
        DropTarget.ShowSprite(gameObject, egg2);
        // The shape stays off from here on. The egg's first child must be the yolk and carry an
        // Image, because the fill step uses it without a check.
        DropTarget.SetShape(gameObject, false);
        var yolk = transform.GetChild(0);
        var bowlT = bowl.transform;
        Steps.Wait(0.1f)
            .Tween(() => yolk.GetComponent<Image>()!.FillTo(1f, 0.3f))
            .Do(() =>
            {
                yolk.gameObject.SetActive(false);
                if (b != null) b.placedEgg.SetActive(true);
                // Shrinking takes 0.2 s and is not waited for; the bowl's swelling is delayed 0.5
                // s, so the egg is gone before it starts.
                transform.ScaleTo(0f, 0.2f);
            })
            .Tween(() => bowlT.ScaleTo(1.3f, 0.5f).SetDelay(0.5f))
            .Do(() =>
            {
                if (b != null) b.starPS.Play();
                PizzaSetSounds.Effect(static s => s.victorySound);
            })
            .Tween(() => bowlT.ScaleTo(1f, 0.3f))
            .Wait(1f)
            .Do(BringCheese)
            .Run();
    }

    static void BringCheese()
    {
        var collecting = Cupcake_Collecting.Instance;
        if (collecting == null) return;
        var cheese = collecting.cheeseBowl;
        var t = cheese.transform;
        Steps.Tween(() => t.LocalMoveXTo(-340f, 0.5f).SetDelay(0.5f))
            .Tween(() => t.RotateZTo(10f, 0.3f))
            .Tween(() => t.RotateZTo(0f, 0.2f))
            .Do(() => IngredientCollector.Unlock(cheese))
            .Run();
    }
}
