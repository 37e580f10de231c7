/*
 * Ends the mixing and carries the batter on to the steel bowl. MixingAnimEnd stops sound and
 * particles, retires the mixer, brings the bowl back smaller beside the steel bowl and arms a tap;
 * OnBowlTap then pours, sends both bowls away and calls Scene2Manager's Transition. The chosen
 * mixer, the hint list and the hint counter are shared with Scene2Manager, so a mixer must have
 * been chosen before these methods run.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The batter panel's mixing events (the blades fill up, the mixing ends) and the tap that pours the batter into the steel bowl.</summary>
public class MixingAnimEvent1 : Script
{
    public List<GameObject> mixers = new();
    public GameObject bowl;
    public GameObject steelBowl;
    public GameObject bowlIndi;
    public Sprite wingImageFull, wingImageHalf;
    public ParticleSystem bowlPartiLiquid;

    public void WingImageHalfForMixing() => Blades(Scene2Manager.instance.mixerID).sprite = wingImageHalf;

    public void MixingAnimEnd()
    {
        Log.Info("inside Mixing End");
        var d = Scene2Manager.instance;
        Blades(d.mixerID).sprite = wingImageFull;
        var parti = DragHandler.Parti(mixers[d.mixerID]);
        if (parti != null) parti.Stop();
        CakeSounds.StopLoop(static s => s.MixingAudioSource);
        CakeHints.Hide(d.tamImages, d.counter);
        // Set only after the old card is hidden with the old value; OnBowlTap later hides card 5,
        // the one shown at the end of this chain.
        d.counter = 5;
        var mixer = d.mixers[d.id];
        // From here this list's entry is the panel's own mixer, so the blade and particle lookups
        // above must come first to reach the entry that was there before.
        mixers[d.mixerID] = mixer;
        // The animator goes off before the move, as a running one could write the position and
        // fight the tweens.
        HoldHandle.DisableAnimator(mixer);
        var drag = DragHandler.instance;
        if (drag != null) drag.enabled = false;
        Steps.Tween(() => mixer.transform.LocalMoveYTo(295f, 0.5f).SetEase(Ease.Linear))
            .Tween(() => mixer.transform.LocalMoveXTo(-1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                // The mixer still shows at the left edge there: it is done, so it goes.
                mixer.SetActive(false);
                CakeSounds.Play(0);
            })
            .Tween(() => bowl.transform.LocalMoveXTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                if (drag != null)
                    foreach (var go in drag.thingsToOff) go.SetActive(false);
                CakeSounds.Play(0);
                // The bowl is resized and lifted while it stands at x 1200, away from the middle,
                // so the jump is out of the way; x is kept so that the next tween slides it in
                // from there to 237.
                bowl.transform.localScale = new Vector3(0.7f, 0.7f, 1f);
                var p = bowl.transform.localPosition;
                bowl.transform.localPosition = new Vector3(p.x, 284f, p.z);
            })
            .Tween(() => steelBowl.transform.LocalMoveXTo(0f, 0.5f).SetEase(Ease.OutBack))
            .Do(() => CakeSounds.Play(0))
            .Tween(() => bowl.transform.LocalMoveXTo(237f, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                bowlIndi.SetActive(true);
                CakeTap.Arm(bowl, nameof(OnBowlTap));
                CakeHints.Show(d.tamImages, 5);
            })
            .Run();
    }

    public void OnBowlTap()
    {
        // Disarming comes first, so a second tap can't start a second pour over the running one.
        CakeTap.Disarm(bowl, nameof(OnBowlTap));
        var d = Scene2Manager.instance;
        CakeHints.Hide(d.tamImages, d.counter);
        bowlIndi.SetActive(false);
        CakeSounds.Play(1);
        var b = bowl.transform;
        Steps.Tween(() => b.LocalMoveXTo(365f, 0.5f).SetEase(Ease.Linear))
            .Tween(() => b.RotateZTo(53.41f, 0.5f).SetEase(Ease.Linear))
            .Do(() =>
            {
                // This shrink is started inside a step and not waited for. It ends after 1 + 1.5 =
                // 2.5 s, while the steel bowl's filling takes 0.5 + 3.5 = 4 s, so the bowl is
                // empty before it turns upright.
                b.GetChild(6).ScaleTo(0f, 1.5f).SetEase(Ease.Linear).SetDelay(1f);
                CakeSounds.Play(8);
                bowlPartiLiquid.Play();
            })
            .Tween(() => steelBowl.transform.GetChild(0).ScaleTo(1f, 3.5f).SetDelay(0.5f))
            .Tween(() => b.RotateZTo(0f, 0.5f).SetEase(Ease.Linear))
            .Tween(() => b.LocalMoveXTo(1200f, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                CakeSounds.Play(0);
                CakeSounds.Play(2);
                var stars = steelBowl.transform.GetChild(2).GetComponent<ParticleSystem>();
                if (stars != null) stars.Play();
            })
            .Tween(() => steelBowl.transform.LocalMoveXTo(-1200f, 0.5f).SetEase(Ease.InBack).SetDelay(1.5f))
            .Do(d.Transition)
            .Run();
    }

    /// <summary>
    /// Looks in this component's own list, not Scene2Manager's; the entry's first child must carry
    /// the Image, or the callers fail when they set the sprite.
    /// </summary>
    Image Blades(int index) => mixers[index].transform.GetChild(0).GetComponent<Image>()!;
}
