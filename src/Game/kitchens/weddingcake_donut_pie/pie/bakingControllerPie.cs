/*
 * Runs the oven step as a chain in which each input enables only the next one: Start slides the
 * chosen dish in and enables the door, the first tap makes the dish draggable, the drop enables
 * the door again, the second tap enables the switch, and the switch plays the whole bake.
 * BowlSelection4Pie.ChosenDish picks the dish from two parallel arrays, so it must be a valid
 * index for both before Start runs.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The pie's oven, on its inside's drop zone: the door opens, the dish goes in, the door closes, the switch bakes for
/// 5 s, the baked pie comes out and waits to be dragged onto the plate.
/// </summary>
public class bakingControllerPie : Script
{
    public const float BakeSeconds = 5f;

    public GameObject windowIndi;
    public GameObject windowCloseIndi;
    public GameObject SwitchIndi;
    public GameObject BowlDragIndi;
    public GameObject[] backedBowls = Array.Empty<GameObject>();
    public GameObject[] beforeBackedBowls = Array.Empty<GameObject>();
    public GameObject oven;
    public GameObject plate;
    public Image innerBar;
    public GameObject window;
    public GameObject ovenSwitch;
    public GameObject light;
    public Sprite openWindow, closedWindow;
    public Sprite redLight, greenLight;
    public int counter;

    GameObject Unbaked => beforeBackedBowls[BowlSelection4Pie.ChosenDish];
    GameObject Baked => backedBowls[BowlSelection4Pie.ChosenDish];

    static void SetButton(GameObject go, bool on) => go.GetComponent<Button>()!.enabled = on;

    protected override void Start()
    {
        SetButton(ovenSwitch, false);
        SetButton(window, false);
        Steps.Tween(() => Unbaked.transform.LocalMoveXTo(-600f, 0.5f).SetDelay(0.5f))
            .Do(() =>
            {
                SetButton(window, true);
                windowIndi.SetActive(true);
            })
            .Run();
    }

    public void windowBtn()
    {
        windowIndi.SetActive(false);
        PieSounds.Play(13);
        SetButton(window, false);
        // The value before the increment separates the taps: the first has was at 0 and leaves
        // counter at 1, the second brings it to 2, closes the door and resets it to 0. Each tap
        // turns the door's button off and the drop turns it back on, so the second tap has to wait
        // for the dish.
        var was = counter;
        counter++;
        if (was == 0)
        {
            DropTarget.SetShape(Unbaked, true);
            DropTarget.SetDrag(Unbaked, true);
            BowlDragIndi.SetActive(true);
            Log.Info("1st time clicked");
            DropTarget.ShowSprite(window, openWindow);
        }
        if (counter == 2)
        {
            windowCloseIndi.SetActive(false);
            Log.Info("2nd time clicked");
            DropTarget.ShowSprite(window, closedWindow);
            counter = 0;
            SetButton(ovenSwitch, true);
            SwitchIndi.SetActive(true);
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var dish = other.gameObject;
        if (!dish.CompareTag("bowl")) return;
        // Order 20 puts the dish under the door, which BuildBaking gives 25. Turning the shape off
        // and locking the dish ends its dragging before the tween takes over its position.
        DropTarget.SetSorting(dish, 20);
        BowlDragIndi.SetActive(false);
        DropTarget.SetShape(dish, false);
        DropTarget.TakeAndLock(dish);
        Steps.Tween(() => dish.transform.LocalMoveTo(new Vector3(-620f, 708f, 0f), 0.3f))
            .Do(() =>
            {
                SetButton(window, true);
                windowCloseIndi.SetActive(true);
            })
            .Run();
    }

    public void switchOven()
    {
        PieSounds.Play(12);
        SwitchIndi.SetActive(false);
        SetButton(ovenSwitch, false);
        var knob = ovenSwitch.transform;
        var baked = Baked;
        var unbaked = Unbaked;
        var lamp = light.GetComponent<Image>()!;
        Steps.Tween(() => knob.RotateZTo(180f, 0.1f))
            .Do(() =>
            {
                // Reparenting with world positions kept makes the oven's later shrink to 0.7 carry
                // both pies along. The baked pie's later moves then count in oven units, and its
                // final scale of 1.5 shows as 1.5 x 0.7 = 1.05.
                baked.transform.SetParent(oven.transform, true);
                unbaked.transform.SetParent(oven.transform, true);
                lamp.sprite = greenLight;
                // This turn is not waited for: it runs beside the bar's fill, and as both last
                // BakeSeconds the knob is back at 0 when the bar is full.
                knob.RotateZTo(0f, BakeSeconds);
            })
            .Tween(() => innerBar.FillTo(1f, BakeSeconds))
            .Do(() =>
            {
                PieSounds.Stop();
                PieSounds.Play(9);
            })
            .Tween(() => oven.transform.ScaleTo(new Vector3(0.7f, 0.7f, 0f), 1.5f))
            .Do(() =>
            {
                // The baked pie was built at the drop target of the unbaked one, so the two can be
                // swapped without a move.
                unbaked.SetActive(false);
                baked.SetActive(true);
                lamp.sprite = redLight;
                PieSounds.Play(13);
                DropTarget.ShowSprite(window, openWindow);
            })
            .Wait(0.3f)
            .Tween(() => plate.transform.LocalMoveXTo(190f, 0.5f))
            .Do(() => DropTarget.SetSorting(window, 15))
            .Tween(() => baked.transform.LocalMoveYTo(-700.4693f, 0.5f))
            .Do(() => DropTarget.SetSprite(window, closedWindow))
            .Tween(() => baked.transform.ScaleTo(new Vector3(1.5f, 1.5f, 0f), 0.3f).SetDelay(0.2f))
            .Tween(() => baked.transform.LocalMoveYTo(-532f, 0.3f))
            .Do(() =>
            {
                window.GetComponent<Image>()!.SetNativeSize();
                var pie = baked.transform.GetChild(0).gameObject;
                PieSounds.Arm(pie);
            })
            .Run();
    }
}
