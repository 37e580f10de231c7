namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The toaster's target: the brush dropped on it plays the brushing clip; the bread slice dropped in closes the
/// toaster, the timer runs 5 s and the toast pops up toasted with melted cheese, ready to drag to the plate.
/// </summary>
public class TosterOilControl : Script
{
    /// <summary>From the slice going in to the toast popping up.</summary>
    public const float ToastSeconds = 7.5f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var s = ToasterScript.instance;
        if (other.name == ToasterScript.BrushName)
        {
            other.gameObject.SetActive(false);
            DropTarget.SetAnimator(gameObject, true);
            SandwichSetSounds.Loop(static m => m.oilBoiling);
            Steps.Wait(1.5f).Do(() => s.H_Toaster_to_Plate.SetActive(true)).Run();
        }
        if (other.name == ToasterScript.BreadName) Toast(s, other.gameObject);
    }

    void Toast(ToasterScript s, GameObject bread)
    {
        var toaster = s.Toaster;
        s.H_Toaster_to_Plate.SetActive(false);
        // Nothing more goes into the toaster.
        DropTarget.Remove<BoxCollider2D>(gameObject);
        DropTarget.SetDrag(bread, false);
        DropTarget.SetShape(bread, false);
        s.Burst(0);
        var t = bread.transform;
        t.SetParent(toaster, true);
        t.LocalMoveTo(new Vector3(15f, -100f, 0f), 0.5f);
        t.ScaleTo(new Vector3(0.7f, 0.7f, 0f), 0.2f);
        var toast = toaster.GetChild(4).gameObject;
        Steps.Wait(1f)
            .Do(() =>
            {
                toaster.GetChild(1).gameObject.SetActive(false);
                DropTarget.SetSprite(toaster.gameObject, s.Toaster2);
                toast.SetActive(false);
            })
            .Wait(1f)
            .Do(() =>
            {
                s.Burst(1);
                s.Timer.gameObject.SetActive(true);
                Steps.Tween(() => s.Timer.AnchorMoveTo(new Vector2(-200f, -150f), 0.5f))
                    .Do(() =>
                    {
                        DropTarget.SetAnimator(s.Timer.gameObject, true);
                        SandwichSetSounds.Effect(static m => m.waterPouring);
                    })
                    .Run();
            })
            .Wait(5f)
            .Do(() => DropTarget.SetAnimator(s.Timer.gameObject, false))
            .Tween(() => s.Timer.AnchorMoveTo(new Vector2(0f, 1200f), 0.5f))
            .Do(() =>
            {
                s.H_plate_to_Toaster.SetActive(true);
                SandwichSetSounds.StopEffect();
                s.Bread2.transform.GetChild(0).gameObject.SetActive(false);
                DropTarget.SetSprite(s.Cheese, s.CheeseMelt);
                ChosenBread.Layer(s.Bread2, s.FriedLayer);
                s.Burst(1);
                SandwichSetSounds.Effect(static m => m.victorySound);
                DropTarget.SetSprite(toaster.gameObject, s.Toaster1);
                toast.SetActive(true);
                DropTarget.SetDrag(toast, true);
                DropTarget.SetShape(toast, true);
                s.Collider.SetActive(true);
                SandwichSetSounds.Effect(static m => m.victorySound);
            })
            .Run();
    }

    /// <summary>The brushing clip's end: the slice on the plate may be dragged into the toaster.</summary>
    public void AnimEndEvent()
    {
        var s = ToasterScript.instance;
        s.Burst(0);
        SandwichSetSounds.StopLoop();
        DropTarget.SetAnimator(gameObject, false);
        var slice = s.Sandwich.GetChild(0).gameObject;
        DropTarget.SetDrag(slice, true);
        DropTarget.SetShape(slice, true);
    }
}
