/*
 * Takes the spoon through dipping, pouring and baking, as chains of timed steps on objects held by
 * Frying_Controller. Touching "FlourBowl" runs Fill, which ends by setting the pan's spoonFilled;
 * touching the pan runs Pour, which goes on only if that flag is set and clears it. Pour has
 * Baking called a second later to fade the flour into the pancakes and bring in the plate.
 * ResettingState puts the flour and pancakes back for another round. All four return early when
 * there is no Frying_Controller.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The batter spoon of the frying panel: dipped in "FlourBowl" it fills; brought to the pan while full it pours its
/// batter in, which then bakes into a pancake. From its first fill it stays where it is released.
/// </summary>
public class Spoon_Controller : Script
{
    public ParticleSystem SpoonPS;
    public static Spoon_Controller Instance;
    public Sprite spoon1, spoon2;

    protected override void Awake() => Instance = this;

    Frying_Controller? Pan => Frying_Controller.Instance;

    /// <summary>Where the spoon waits after a pour: to the right, wholly outside the view.</summary>
    const float AwayX = 1500f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name == "FlourBowl") Fill();
        else if (other.name == Frying_Controller.TargetName) Pour();
    }

    /// <summary>Taken for a chain: held where the chain puts it, drag, hint and shape off.</summary>
    void Take()
    {
        DropTarget.TakeAndLock(gameObject);
        DropTarget.SetAnimator(gameObject, false);
        DropTarget.SetShape(gameObject, false);
    }

    void Fill()
    {
        var pan = Pan;
        if (pan == null) return;
        var drag = GetComponent<DragDrop_Dekkow>();
        // Its own hint goes for good once it has learned the way to the bowl.
        if (drag != null && drag.indicator != null) EngineObject.Destroy(drag.indicator);
        Take();
        var t = (RectTransform)transform;
        var batter = t.GetChild(0).gameObject;
        Steps.Tween(() => t.AnchorMoveTo(new Vector2(-150f, 160f), 0.3f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.saucePicking);
                DropTarget.ShowSprite(gameObject, spoon2);
            })
            .Wait(0.5f)
            .Do(() =>
            {
                DropTarget.ShowSprite(gameObject, spoon1);
                batter.SetActive(true);
            })
            .Tween(() => t.RotateZTo(-20f, 0.4f).SetDelay(0.3f))
            .Tween(() => t.AnchorMoveTo(new Vector2(340f, 60f), 0.3f))
            .Tween(() => pan.flourBowl.transform.LocalMoveXTo(-2000f, 0.3f))
            .Do(() =>
            {
                DropTarget.SetDrag(gameObject, true);
                DropTarget.SetShape(gameObject, true);
                // Set once the spoon hangs at (340, 60) and the bowl has slid away, so a touch of
                // the pan before that pours nothing.
                pan.spoonFilled = true;
                PizzaSetSounds.Win();
            })
            .Run();
    }

    void Pour()
    {
        var pan = Pan;
        if (pan == null) return;
        // Comes before the flag is read, so the drop hint goes even when the spoon is empty.
        DropTarget.HideDropIndicator(gameObject);
        if (!pan.spoonFilled) return;
        // Cleared before the chain begins, so touching the pan again cannot start a second pour.
        pan.spoonFilled = false;
        Take();
        var t = (RectTransform)transform;
        var batter = t.GetChild(0);
        // The flour starts growing in a Do step, which does not wait, so it grows for 2 seconds
        // alongside the batter's shrinking. The batter is switched off before it is scaled back to
        // 1, which hides that step and leaves the next Fill just to switch it on.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(215f, 214f, 0f), 0.3f).SetEase(Ease.InBack))
            .Do(() =>
            {
                SpoonPS.Play();
                PizzaSetSounds.Effect(static s => s.saucePicking);
            })
            .Tween(() => t.RotateZTo(0f, 0.3f))
            .Do(() => pan.placedFlour.transform.ScaleTo(0.8f, 2f))
            .Tween(() => batter.ScaleTo(0f, 2f))
            .Do(() => batter.gameObject.SetActive(false))
            .Tween(() => batter.ScaleTo(1f, 0.1f))
            .Tween(() => t.AnchorMoveTo(new Vector2(AwayX, 60f), 0.5f))
            .Do(() =>
            {
                PizzaSetSounds.Win();
                Invoke(nameof(Baking), 1f);
            })
            .Run();
    }

    public void Baking()
    {
        // A second has passed since Pour, so the pan is looked up again.
        var pan = Pan;
        if (pan == null) return;
        DropTarget.SetDrag(gameObject, true);
        var flour = pan.placedFlour.GetComponent<CanvasGroup>()!;
        var first = pan.pencake1.GetComponent<CanvasGroup>()!;
        var second = pan.pencake2.GetComponent<CanvasGroup>()!;
        // A fade begun in Do runs beside the Tween after it: the flour goes out while the first
        // pancake comes in over 3 seconds, then the first goes out over 3 while the second comes
        // in over 4. The effect therefore plays after about 7 seconds.
        Steps.Do(() => flour.FadeTo(0f, 3f))
            .Tween(() => first.FadeTo(1f, 3f))
            .Do(() => first.FadeTo(0f, 3f))
            .Tween(() => second.FadeTo(1f, 4f))
            .Do(() =>
            {
                pan.yellowPS.Play();
                PizzaSetSounds.Effect(static s => s.victorySound);
            })
            .Wait(0.4f)
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.itemsScreenIn);
                pan.plate.transform.LocalMoveXTo(-210f, 0.4f);
                PizzaSetSounds.Effect(static s => s.plateDropping);
            })
            .Tween(() => pan.spoon2.transform.LocalMoveYTo(100f, 1f).SetEase(Ease.OutBounce))
            .Do(() => DropTarget.SetAnimator(pan.spoon2, true))
            .Run();
    }

    public void ResettingState()
    {
        var pan = Pan;
        if (pan == null) return;
        // The flour shrinks away in 0.1 seconds while its alpha climbs back over 2, so it turns
        // opaque unseen and is ready to grow in the next Pour.
        pan.placedFlour.transform.ScaleTo(0f, 0.1f);
        pan.placedFlour.GetComponent<CanvasGroup>()?.FadeTo(1f, 2f);
        foreach (var cake in new[] { pan.pencake1, pan.pencake2 })
        {
            cake.GetComponent<CanvasGroup>()?.FadeTo(0f, 2f);
            cake.SetActive(true);
        }
    }
}
