namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// The plate's target, shown when the toast pops up: the toast dropped on it lies on the sandwich, and the
/// toaster gets a button of its own, whose tap closes it and sends it away; then Next shows.
/// </summary>
public class SandwichPlateCollision : Script
{
    public ParticleSystem Win;

    // The toaster's added button closes it once, however often it is tapped.
    bool closing;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != ToasterScript.BreadName) return;
        var s = ToasterScript.instance;
        var toast = other.transform;
        s.H_plate_to_Toaster.SetActive(false);
        toast.SetParent(s.Sandwich, true);
        SandwichSetSounds.Effect(static m => m.victorySound);
        toast.LocalMoveTo(Vector3.zero, 0.5f);
        toast.ScaleTo(new Vector3(0.5f, 0.5f, 0f), 0.2f);
        DropTarget.SetDrag(s.bred.gameObject, false);
        DropTarget.SetShape(s.bred.gameObject, false);
        DropTarget.SetShape(gameObject, false);
        s.Burst(1);
        SandwichSetSounds.Effect(static m => m.victorySound);
        s.bred.AnchorMoveTo(Vector2.zero, 0.4f);
        Clicked();
        s.indication.SetActive(true);
    }

    /// <summary>Gives the toaster a button whose tap runs <see cref="ToasterClose"/>.</summary>
    public void Clicked()
    {
        var toaster = ToasterScript.instance.Toaster.gameObject;
        var button = toaster.GetComponent<Button>() ?? toaster.AddComponent<Button>();
        button.enabled = true;
        button.onClick.AddListener(ToasterClose);
    }

    public void ToasterClose()
    {
        if (closing) return;
        closing = true;
        var s = ToasterScript.instance;
        s.indication.SetActive(false);
        DropTarget.SetSprite(s.Toaster.gameObject, s.Toaster2);
        Steps.Wait(2f)
            .Tween(() => s.Toaster.AnchorMoveTo(new Vector2(-1100f, 0f), 0.5f))
            .Tween(() => s.Sandwich.AnchorMoveTo(new Vector2(-240f, -300f), 0.5f))
            .Do(() =>
            {
                s.Burst(1);
                DropTarget.PlayAll(Win);
                SandwichSetSounds.Effect(static m => m.flourSound);
                s.NextBtn.SetActive(true);
            })
            .Run();
    }
}
