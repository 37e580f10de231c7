namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>
/// The cupcake oven: open the door, put the raw tray in, close the door, turn the knob, wait for the baking, take the
/// cooked tray out. Each button works only in its turn. The closed door's picture opens the door (<see cref="CloseDoor"/>)
/// and the open door's picture closes it (<see cref="OpenDoor"/>). This object's trigger shape is the tray place.
/// </summary>
public class Oven_Cupcake : Script
{
    public GameObject openDoor;
    public GameObject closeDoor;
    public GameObject uncookedTray1;
    public GameObject uncookedOven;
    public GameObject cookedOven;
    public GameObject ovenButton;
    public GameObject oven;
    public GameObject cooked2;
    public GameObject bakingCOntroller;
    public GameObject closeDoorIndi, openDoorIndi, ovenButtonIndi, trayPlacingIndi;
    public GameObject roundPS;
    public GameObject nextButton;
    public GameObject baking;
    public GameObject decoration;
    public GameObject canvas;
    public ParticleSystem fogPS;
    public ParticleSystem starPS;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();
    public bool trayPlaced;
    public bool ovenButtonBool;
    public bool cooking;
    public ParticleSystem fogps;

    /// <summary>The tray place's shape once the raw tray is in: the door's part, clear of the cooked tray in the oven.</summary>
    public Vector2 trayOutSize;

    /// <summary>The outline on the door that shows where the cooked tray goes.</summary>
    [Optional] public GameObject trayShadow;

    protected override void Start()
    {
        trayPlaced = false;
        ovenButtonBool = false;
    }

    const float TimerAwayY = 700f;

    static void Sound(Func<SoundManager_Dekkow1, AudioClip> clip) => PizzaSetSounds.Effect(clip);

    public void CloseDoor()
    {
        if (cooking) return;
        Sound(static s => s.buttonClick);
        cooking = true;
        openDoor.SetActive(true);
        closeDoor.SetActive(false);
        closeDoorIndi.SetActive(false);
        DropTarget.SetAnimator(uncookedTray1, true);
        DropTarget.SetDrag(uncookedTray1, true);
    }

    public void OpenDoor()
    {
        if (!trayPlaced) return;
        Sound(static s => s.buttonClick);
        trayPlaced = false;
        openDoor.SetActive(false);
        closeDoor.SetActive(true);
        openDoorIndi.SetActive(false);
        ovenButtonIndi.SetActive(true);
        ovenButtonBool = true;
    }

    public void OvenButton()
    {
        if (!ovenButtonBool) return;
        Sound(static s => s.buttonClick);
        ovenButtonBool = false;
        Sound(static s => s.ovenOn);
        bakingCOntroller.transform.LocalMoveYTo(-150f, 0.3f);
        ovenButtonIndi.SetActive(false);
        Steps.Tween(() => ovenButton.transform.RotateZTo(90f, 0.3f))
            .Do(() => DropTarget.SetAnimator(oven, true))
            .Wait(0.5f)
            .Do(() =>
            {
                fogPS.Play();
                uncookedOven.GetComponent<CanvasGroup>()!.FadeTo(0f, 6f);
                cookedOven.GetComponent<CanvasGroup>()!.FadeTo(1f, 6f);
            })
            .Run();
    }

    public void AnimComplete()
    {
        Sound(static s => s.ovenOff);
        fogPS.Stop();
        openDoor.SetActive(true);
        closeDoor.SetActive(false);
        cookedOven.SetActive(false);
        cooked2.SetActive(true);
        trayShadow?.SetActive(true);
        trayPlacingIndi.SetActive(true);
        Tweens.DelayedCall(4f, () => trayPlacingIndi.SetActive(false));
        starPS.Play();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name == "CupcakeTray") RawTrayIn(other.gameObject);
        if (other.name == "Cooked (1)") CookedTrayOut(other.gameObject);
    }

    void RawTrayIn(GameObject tray)
    {
        DropTarget.TakeAndLock(tray);
        var drag = tray.GetComponent<DragDrop_Dekkow>();
        if (drag != null && drag.indicator != null) drag.indicator.SetActive(false);
        DropTarget.SetAnimator(tray, false);
        Steps.Tween(() => tray.transform.LocalMoveTo(new Vector3(0f, -47f, 0f), 0.3f))
            .Do(() =>
            {
                tray.SetActive(false);
                uncookedOven.SetActive(true);
                openDoorIndi.SetActive(true);
                trayPlaced = true;
                if (GetComponent<BoxCollider2D>() is { } place)
                {
                    place.size = trayOutSize;
                    place.offset = Vector2.zero;
                }
            })
            .Run();
    }

    void CookedTrayOut(GameObject tray)
    {
        var t = tray.transform;
        DropTarget.TakeAndLock(tray);
        trayPlacingIndi.SetActive(false);
        trayShadow?.SetActive(false);
        Steps.Tween(() => t.LocalMoveTo(new Vector3(0f, 150f, 0f), 0.3f))
            .Do(() =>
            {
                fogps.gameObject.SetActive(true);
                t.SetParent(transform, true);
                // The timer rides up out of the view as the oven leaves.
                bakingCOntroller.transform.LocalMoveYTo(TimerAwayY, 0.5f);
            })
            .Tween(() => oven.transform.LocalMoveXTo(-1500f, 0.5f))
            .Tween(() => cooked2.transform.LocalMoveTo(new Vector3(0f, 100f, 0f), 0.3f))
            .Do(() =>
            {
                roundPS.SetActive(true);
                DropTarget.PlayAll(finalPS);
                KitchenAds.ShowInterstitial();
                Sound(static s => s.victorySound);
                nextButton.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }

    public void NextButton()
    {
        canvas.SetActive(true);
        baking.SetActive(false);
        decoration.SetActive(true);
    }
}
