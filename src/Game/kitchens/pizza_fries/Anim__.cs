namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// Receiver of the end events of the kitchen's hold animations: the end of the dough mixing, the end of the
/// baking and the end of the fries' swirl. Each instance uses the fields of its own event, so no field is required
/// of every instance.
/// </summary>
public class Anim__ : Script
{
    [Optional] public Sprite blade;
    [Optional] public GameObject nextButton;
    [Optional] public GameObject bar;
    [Optional] public GameObject openDoor, closeDoor;
    [Optional] public GameObject bakedPizza, placedPizza;
    [Optional] public GameObject bakingController;
    [Optional] public GameObject oven;
    [Optional] public GameObject cutter;

    /// <summary>End of the dough mixing: the mixer leaves, the bowl pulses, the celebration plays and Next pops up.</summary>
    public void Mixer_Back()
    {
        var driver = CollectingController.Instance;
        var mixer = driver.MixingMachine;
        var t = mixer.transform;
        var bladeObject = t.GetChild(0).gameObject;
        DropTarget.SetSprite(bladeObject, blade);
        var handle = mixer.GetComponent<ClampHandler>();
        if (handle != null) handle.enabled = false;
        var motor = mixer.GetComponent<AudioSource>();
        if (motor != null) motor.Stop();
        HoldHandle.DisableAnimator(bladeObject);

        var bowl = driver.bowl.transform;
        Steps.Tween(() => t.LocalMoveXTo(675f, 0.5f))
            .Do(() =>
            {
                if (ClampHandler.instance != null && ClampHandler.instance.animationBar != null)
                    ClampHandler.instance.animationBar.SetActive(false);
            })
            .Wait(0.5f)
            .Tween(() => t.RotateZTo(20f, 0.4f))
            .Do(() => t.RotateZTo(0f, 0.2f))
            .Tween(() => t.LocalMoveXTo(1475f, 0.2f))
            .Tween(() => bowl.ScaleTo(new Vector3(1.1f, 1.1f, 1.1f), 0.4f))
            .Do(() =>
            {
                bowl.ScaleTo(Vector3.one, 0.4f).SetDelay(0.5f);
                driver.collecting = false;
                Log.Info("Mixing finished");
                PizzaSetSounds.Effect(static s => s.victorySound);
                driver.roundPS.SetActive(true);
                DropTarget.PlayAll(driver.starPS, driver.confetti1, driver.confetti2, driver.vfxPS);
                nextButton.transform.ScaleTo(Vector3.one, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }

    /// <summary>End of the baking: the door opens, the baked pizza comes out onto the board and the cutter arrives.</summary>
    public void OvenAnim()
    {
        PizzaSetSounds.Effect(static s => s.ovenOff);
        bar.transform.ScaleTo(Vector3.zero, 0.2f);
        closeDoor.SetActive(false);
        openDoor.SetActive(true);
        bakedPizza.SetActive(true);
        placedPizza.SetActive(false);
        var pizza = bakedPizza.transform;
        Steps.Wait(0.5f)
            .Tween(() => pizza.LocalMoveTo(new Vector3(616f, -149f, 0f), 0.5f))
            .Do(() =>
            {
                if (OvenController.Instance != null) OvenController.Instance.smokePS.Stop();
                pizza.SetParent(bakingController.transform, true);
            })
            .Tween(() => oven.transform.LocalMoveXTo(-2000f, 0.3f))
            .Tween(() => pizza.LocalMoveTo(new Vector3(0f, 520f, 0f), 0.5f))
            .Tween(() => pizza.ScaleTo(new Vector3(1.1f, 1.1f, 1.1f), 0.5f))
            .Tween(() => cutter.transform.LocalMoveTo(new Vector3(320f, 250f, 0f), 0.5f).SetEase(Ease.OutBounce))
            .Do(() => pizza.GetChild(3).gameObject.SetActive(true))
            .Run();
    }

    /// <summary>End of the fries' swirl: the water turns dirty, holding stops working and the strainer comes in.</summary>
    public void StopAnim()
    {
        var w = Washing_Fries2.Instance;
        DropTarget.ShowSprite(w.waterinbowl1, w.water2);
        w.waterPoured = false;
        var bowl2 = w.bowl2.transform;
        var stainer = w.stainer.transform;
        Steps.Tween(() => bowl2.LocalMoveXTo(200f, 0.5f).SetDelay(1f))
            .Tween(() => bowl2.RotateZTo(-10f, 0.2f))
            .Tween(() => bowl2.RotateZTo(0f, 0.2f))
            .Tween(() => stainer.LocalMoveXTo(200f, 0.5f).SetDelay(1f))
            .Tween(() => stainer.RotateZTo(-10f, 0.2f))
            .Tween(() => stainer.RotateZTo(0f, 0.2f))
            .Do(() =>
            {
                w.controller.transform.LocalMoveXTo(200f, 0.1f);
                w.allowedToCollide = true;
                DropTarget.SetDrag(w.bowl1, true);
                Washing_Fries.Show(w.bowlDroppingIndi, true);
            })
            .Run();
    }
}
