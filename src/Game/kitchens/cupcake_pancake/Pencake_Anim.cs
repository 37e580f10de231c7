/*
 * Ends the pancake mixing in two stages, working on the objects held by Collecting_Pencake.
 * StopMixingAnim first freezes the mixer and swaps in the finished pictures, then runs a step
 * chain that carries the mixer off, centres the bowl and shows Next.
 */
using KitchenPlay.Game.Kitchens.PizzaFries;

namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>Receives the end event of the pancake mixing: the mixer is retired, the bowl celebrates and Next bounces in.</summary>
public class Pencake_Anim : Script
{
    public void StopMixingAnim()
    {
        var c = Collecting_Pencake.Instance;
        // Without the collecting panel nothing runs, and Next is not shown from here.
        if (c == null) return;
        var mixer = c.beater;
        DropTarget.Remove<AudioSource>(mixer);
        c.bar.SetActive(false);
        DropTarget.SetSprite(c.mixture, c.finalMixture);
        var handle = mixer.GetComponent<ClampHandler>();
        // Handle and shape go off before the exit, so the player cannot drag the mixer against its
        // tweens.
        if (handle != null) handle.enabled = false;
        DropTarget.SetShape(mixer, false);
        if (mixer.transform.childCount > 0)
        {
            var blade = mixer.transform.GetChild(0).gameObject;
            // The animator goes off before the sprite is set, as it could otherwise put its own
            // frame back.
            HoldHandle.DisableAnimator(blade);
            DropTarget.SetSprite(blade, c.beaterBlade);
        }
        if (mixer.transform.childCount > 1) mixer.transform.GetChild(1).gameObject.SetActive(false);

        var m = mixer.transform;
        var b = c.bowl.transform;
        Steps.Wait(0.5f)
            .Tween(() => m.LocalMoveTo(new Vector3(-180f, 150f, 0f), 0.5f))
            .Tween(() => m.RotateZTo(25f, 0.3f))
            .Do(() => m.LocalMoveXTo(2500f, 0.2f))
            .Tween(() => b.LocalMoveXTo(0f, 0.4f).SetDelay(0.5f))
            .Tween(() => b.ScaleTo(1.1f, 0.5f))
            .Tween(() => b.ScaleTo(1f, 0.3f))
            .Do(() =>
            {
                PizzaSetSounds.Effect(static s => s.victorySound);
                DropTarget.PlayAll(c.starPS, c.vfxPS, c.finalPS, c.confetti1, c.confetti2);
                c.roundPS.SetActive(true);
            })
            .Wait(1f)
            .Do(() => c.nextButton.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce))
            .Run();
    }
}
