/*
 * Closes the stirring step when the clip made in BuildCooking reaches its end event.
 * AnimationComplete stops the sound, bar and spoon handler at once, then leaves the exit and the
 * reward to a timed chain. The spoon, pan, sprites and particles come from
 * CookingController.Instance, which must exist by then.
 */
namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>On the pan's stirring animation: its end event shows the finished sauce, sends the spoon away and pops up Next.</summary>
public class stopAnim : Script
{
    public GameObject nextButton;

    public void AnimationComplete()
    {
        var driver = CookingController.Instance;
        var stirring = PizzaSetSounds.CakeSource(static s => s.SpoonMixing);
        if (stirring != null) stirring.Stop();
        if (ClampHandler2.instance != null && ClampHandler2.instance.bar != null) ClampHandler2.instance.bar.SetActive(false);

        var spoon = driver.spoon;
        DropTarget.ShowSprite(spoon, driver.spoon1);
        var stir = spoon.GetComponent<ClampHandler2>();
        if (stir != null) stir.enabled = false;
        // The animator goes off before the sprite is set, or the clip could overwrite the picture.
        DropTarget.SetAnimator(gameObject, false);
        DropTarget.ShowSprite(gameObject, driver.finalMixture);

        var t = spoon.transform;
        var pan = driver.fryingPan.transform;
        // This move takes 0.5 s, so it is over before the chain's 1 s wait ends and the spoon
        // tilts.
        t.LocalMoveTo(new Vector3(672f, -125f, 0f), 0.5f);
        Steps.Wait(1f)
            .Tween(() => t.RotateZTo(20f, 0.4f))
            .Do(() => t.LocalMoveXTo(1500f, 0.2f))
            .Wait(1f)
            .Tween(() => pan.ScaleTo(Vector3.one, 0.4f))
            .Tween(() => pan.ScaleTo(new Vector3(0.9f, 0.9f, 0.9f), 0.4f).SetDelay(0.5f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.victorySound);
                driver.mixingComplete = true;
                nextButton.transform.ScaleTo(Vector3.one, 1f).SetEase(Ease.OutBounce);
                driver.roundPS.SetActive(true);
                DropTarget.PlayAll(driver.confetti2, driver.confetti1, driver.starPS, driver.vfxPS);
            })
            .Run();
    }

    /// <summary>An animation event target that does nothing.</summary>
    public void BurningAnim_COmplete() { }
}
