/*
 * Guides the pizza from the drop to the start of baking, in a fixed order. A "Pizza2" object
 * entering the trigger is locked, moved in and replaced by placedPizza, and only then does the
 * open door's button work. That button runs OpenDoor.ovenDoor, which reaches this object through
 * Instance and sets start. OvenButton does nothing but click until start is true.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The oven: takes the raw pizza through its open door, and its knob starts the baking once the door has been
/// closed on the pizza. The baking animation's end event takes over from there.
/// </summary>
public class OvenController : Script
{
    public static OvenController Instance;
    public GameObject placedPizza;
    public GameObject opendoor;
    public GameObject closeDoor;
    public GameObject redButton;
    public GameObject bar;
    public Sprite redImage, greenButton;
    public bool start;
    public GameObject closeDoorindi, openDoorIndi, OvenButtonIndi;
    public GameObject ovenButton;
    public ParticleSystem smokePS;

    protected override void Start()
    {
        start = false;
        Instance = this;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Pizza2")) return;
        var pizza = other.gameObject;
        DropTarget.TakeAndLock(pizza);
        var t = pizza.transform;
        // The door's button is enabled after both half-second tweens, so the door cannot be closed
        // on a pizza still on its way in.
        Steps.Tween(() => t.LocalMoveTo(new Vector3(-166f, -166f, 0f), 0.5f))
            .Tween(() => t.ScaleTo(new Vector3(0.8f, 0.8f, 0f), 0.5f))
            .Do(() =>
            {
                var button = opendoor.GetComponent<Button>();
                if (button != null) button.enabled = true;
                pizza.SetActive(false);
                placedPizza.SetActive(true);
                openDoorIndi.SetActive(true);
            })
            .Run();
    }

    /// <summary>
    /// The click sounds on every press, even a refused one. An accepted press disables the knob
    /// before its half-second turn, so a second press cannot start the baking twice.
    /// </summary>
    public void OvenButton()
    {
        PizzaSetSounds.Effect(static s => s.StoveOn);
        if (!start) return;
        var button = ovenButton.GetComponent<Button>();
        if (button != null) button.enabled = false;
        ovenButton.transform.RotateTo(new Vector3(0f, 0f, 90f), 0.5f).OnComplete(() =>
        {
            PizzaSetSounds.Effect(static s => s.ovenOn);
            OvenButtonIndi.SetActive(false);
            DropTarget.SetAnimator(redButton, true);
            bar.SetActive(true);
            smokePS.Play();
        });
    }
}
