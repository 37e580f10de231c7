/*
 * Plays what follows each accepted drop in the keema burger scene: grinding, pouring, shaking,
 * rolling, plating, spooning, oiling, frying and stacking. Most chains fly the item to its target,
 * hide it there and show a ready-made object in its place. Counters on the grinding machine
 * (rollercount, SponeCount, FryCounting, BurgerCount) pick the array slot a chain works on, and
 * are advanced only near a chain's end, which then arms the next item or stage. Step chains make
 * each tween when it is reached, sequences are built whole, and coroutines hold the fixed pauses
 * between two chains.
 */
namespace KitchenPlay.Game.Kitchens.Burger;

// The chains of the twelve pairs, each step starting when the one before it ends.
public partial class BurgerSceneCollission
{
    static readonly Vector2 ShakeAt = new(-694f, 303f);
    static readonly Vector2 ShakeDip = new(-655f, 353f);
    static readonly Vector2 SpoonHome = new(630f, 282f);
    static readonly Vector2 SpoonAway = new(-1351f, 724f);
    /// <summary>
    /// Used after each lifted kabab, not only the last, so this is also where the frying spoon
    /// waits between two lifts.
    /// </summary>
    static readonly Vector2 FrySpoonAway = new(1920f, 1077f);

    void ToGrinder()
    {
        Steps.Tween(() => transform.MoveTo(G.Target.transform.position, 0.3f).SetEase(Ease.OutBack))
            .Tween(() => transform.RotateZTo(360f, 0.1f, RotateMode.FullTurns).SetEase(Ease.InBack).SetDelay(0.2f))
            .Do(() =>
            {
                BurgerSoundPlay.Play(12);
                if (frypaniparticles != null) frypaniparticles.Play();
            })
            .Tween(() => transform.RotateZTo(90f, 0.1f).SetEase(Ease.InBack))
            .Do(() =>
            {
                // The slot is read before BeefInGrinding is called, and this object is hidden
                // last, once all its work is done.
                G.alluperbeef[G.BeefCounter].SetActive(true);
                G.BeefInGrinding();
                gameObject.SetActive(false);
            })
            .Run();
    }

    void PourStart()
    {
        BurgerSoundPlay.Play(12);
        G.BowlParticles.Play();
        Steps.Tween(() => transform.MoveTo(G.InItems[0].transform.GetChild(6).position, 0.4f).SetEase(Ease.InBack))
            .Tween(() => transform.RotateZTo(-95f, 0.2f).SetEase(Ease.InBack).SetDelay(0.2f))
            .Do(() =>
            {
                // All five portions are started in one go; their growing delays make them fall one
                // by one.
                for (var i = 0; i < 5; i++) Portion(i);
            })
            .Run();
    }

    void Portion(int i)
    {
        var g = G;
        var portion = GrindingMachine.Rect(g.secondBowlBeef[i]);
        // AnchorMoveTo takes anchored coordinates, so the target's world position is first
        // converted for this portion. That happens at once, before the delay, so the bowl must not
        // move meanwhile.
        var into = RectTransformUtility.WorldToAnchoredPosition(portion, g.InternalBowlBeef[i].transform.position);
        // The delay grows by as much as one flight lasts, so a portion leaves as the one before it
        // lands: the first flies from 0.2 to 0.5 s, the last from 1.4 to 1.7 s.
        Steps.Tween(() => portion.AnchorMoveTo(into, 0.3f).SetEase(Ease.InBack).SetDelay(0.2f + 0.3f * i))
            .Do(() =>
            {
                BurgerSoundPlay.Play(14);
                g.secondBowlBeef[i].SetActive(false);
                g.InternalBowlBeef[i].SetActive(true);
                // The last portion has the longest delay and so lands last, which makes it the one
                // that may end the pour, exactly once.
                if (i == 4) PourEnd();
            })
            .Run();
    }

    void PourEnd()
    {
        Steps.Tween(() => transform.RotateZTo(0f, 0.3f).SetEase(Ease.InBack).SetDelay(0.2f))
            .Do(() =>
            {
                BurgerSoundPlay.Play(12);
                G.BowlParticles.Play();
            })
            .Tween(() => GrindingMachine.Slide(G.InItems[1], Vector2.zero, 0.6f, Ease.OutBack, 0.2f))
            .Do(() =>
            {
                BurgerSoundPlay.Play(1);
                BurgerSoundPlay.Play(0);
                // These three slides run beside the chain, since an action does not wait for
                // tweens it starts. The chain itself waits only for the slide of InItems[4] below.
                GrindingMachine.Slide(G.InItems[2], Vector2.zero, 0.4f, Ease.OutBack, 0.2f);
                GrindingMachine.Slide(G.InItems[3], Vector2.zero, 0.4f, Ease.OutBack, 0.2f);
                GrindingMachine.Slide(G.InItems[9], new Vector2(450f, 100f), 0.4f, Ease.OutBack, 0.2f);
            })
            .Tween(() => GrindingMachine.Slide(G.InItems[4], new Vector2(0f, 200f), 0.4f, Ease.OutBack, 0.5f))
            .Do(() =>
            {
                // Opens the shaking with shaker 2; ShakeEnd moves the count on to 3 when that one
                // is back.
                G.saltcounts = 2;
                G.SaltIndications();
            })
            .Run();
    }

    /// <summary>
    /// Tips the shaker, dips it three times with a sprinkle after each dip, stands it up and sends
    /// it home. The first sprinkle also shows the shaker's own object eight places further on: id 2
    /// shows InItems[10].
    /// </summary>
    void Shake()
    {
        var k = G.InItems[id];
        var kt = k.transform;
        // Every tween of the sequence is made here at once, which works because all its targets
        // are fixed positions and angles, not places read from moving objects.
        var s = Tweens.Sequence();
        s.Append(Move(k, ShakeAt, 0.4f))
         .AppendCallback(() => BurgerSoundPlay.Play(0))
         .Append(kt.LocalRotateZTo(145f, 0.4f).SetEase(Ease.InBack).SetDelay(0.3f))
         .Append(Move(k, ShakeDip, 0.2f)).Append(Move(k, ShakeAt, 0.1f))
         .AppendCallback(() => { Sprinkle(k); G.InItems[id + 8].SetActive(true); })
         .Append(Move(k, ShakeDip, 0.2f)).Append(Move(k, ShakeAt, 0.1f))
         .AppendCallback(() => Sprinkle(k))
         .Append(Move(k, ShakeDip, 0.2f)).Append(Move(k, ShakeAt, 0.1f).SetDelay(0.3f))
         .AppendCallback(() => Sprinkle(k))
         .Append(kt.LocalRotateZTo(0f, 0.2f).SetEase(Ease.InBack).SetDelay(0.3f))
         .AppendCallback(() => { BurgerSoundPlay.Play(12); G.BowlParticles.Play(); })
         .Append(Move(k, Vector2.zero, 0.5f))
         .AppendCallback(ShakeEnd);
    }

    static Tween Move(GameObject k, Vector2 to, float seconds) => GrindingMachine.Rect(k).AnchorMoveTo(to, seconds).SetEase(Ease.InBack);

    void Sprinkle(GameObject shaker)
    {
        BurgerSoundPlay.Play(13);
        StartCoroutine(saltactive(shaker.transform.GetChild(1).gameObject));
    }

    /// <summary>
    /// The sprinkle shows for 0.2 s, shorter than the 0.3 s that a dip and its return take, so it
    /// is off again before the next one is due.
    /// </summary>
    IEnumerator saltactive(GameObject sprinkle)
    {
        sprinkle.SetActive(true);
        yield return new WaitForSeconds(0.2f);
        sprinkle.SetActive(false);
    }

    void ShakeEnd()
    {
        var g = G;
        // Shaker 2 only passes the turn to the next one. Any other id ends the seasoning: the
        // mixing handle flies to the place of its twin, which replaces it as the mixing starts.
        if (id == 2)
        {
            g.saltcounts = 3;
            g.SaltIndications();
            return;
        }
        BurgerSoundPlay.Cheer();
        var handle = GrindingMachine.Rect(g.Mixinghandle);
        var to = RectTransformUtility.WorldToAnchoredPosition(handle, g.Mixinghandle2.transform.position);
        Steps.Tween(() => handle.AnchorMoveTo(to, 1f).SetEase(Ease.Linear))
            .Do(() =>
            {
                g.Mixinghandle2.SetActive(true);
                BurgerSoundPlay.Play(0);
                g.startMixing();
                g.Mixinghandle.SetActive(false);
            })
            .Run();
    }

    /// <summary>
    /// Leaves rollercount as it is: the same roll is plated afterwards by PlateStart, which needs
    /// the same slot and advances the count itself.
    /// </summary>
    void RollStart()
    {
        BurgerSoundPlay.Play(15);
        var g = G;
        Steps.Tween(() => transform.MoveTo(g.RollingBeef[g.rollercount].transform.position, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                g.rollerparticles.Play();
                g.RollingBeef[g.rollercount].SetActive(true);
                Tweens.Restart(g.Roller, GrindingMachine.RollerTweenId);
                g.RollingPlaitKeema[g.rollercount].SetActive(false);
            })
            .Run();
    }

    void PlateStart()
    {
        var g = G;
        g.adone = false;
        g.plait2.Play();
        BurgerSoundPlay.Play(15);
        Steps.Tween(() => transform.MoveTo(g.EmptyplaitKeema[g.rollercount].transform.position, 0.5f).SetEase(Ease.OutBack))
            .Do(() =>
            {
                // Kept before the count is advanced, so the shown and the hidden object belong to
                // the same roll. Once the count reaches Rolls there is no next roll to point at,
                // and the next button shows instead.
                var r = g.rollercount;
                BurgerSoundPlay.Play(12);
                g.EmptyplaitKeema[r].SetActive(true);
                g.FinalKeemaRole[r].SetActive(false);
                g.rollercount++;
                if (g.rollercount > GrindingMachine.Rolls - 1) g.ShowNextButton();
                else g.RollingStar();
            })
            .Run();
    }

    void SpoonStart()
    {
        G.adtwo = false;
        BurgerSoundPlay.Play(15);
        Steps.Tween(() => transform.LocalMoveTo(new Vector3(134f, 206f, 0f), 0.3f).SetEase(Ease.InBack))
            .Do(() =>
            {
                var g = G;
                // Read on arrival and handed on to delayspone, so the whole spoonful works on one
                // slot; SponeCount itself moves on only in SpoonfulLaid.
                var s = g.SponeCount;
                g.BowlParticles.Play();
                SetSprite(gameObject, sponessprites[0]);
                g.chickenpatties[s].SetActive(true);
                StartCoroutine(delayspone(s));
            })
            .Run();
    }

    IEnumerator delayspone(int s)
    {
        yield return new WaitForSeconds(0.5f);
        var g = G;
        SetSprite(gameObject, sponessprites[1]);
        Steps.Tween(() => transform.MoveTo(Plus(g.SponeItems[s], 1.2f, 3f), 0.4f).SetEase(Ease.Linear))
            .Tween(() => transform.LocalRotateTo(new Vector3(0f, -30f, 0f), 0.3f).SetEase(Ease.Linear).SetDelay(0.2f))
            .Tween(() => GrindingMachine.Rect(g.chickenpatties[s]).AnchorMoveTo(new Vector2(-134f, -312f), 0.3f).SetEase(Ease.OutBounce))
            .Do(() =>
            {
                BurgerSoundPlay.Play(12);
                g.SponeItems[s].SetActive(true);
                g.chickenpatties[s].SetActive(false);
            })
            .Tween(() => transform.LocalRotateTo(Vector3.zero, 0.3f).SetEase(Ease.Linear).SetDelay(0.2f))
            .Do(SpoonfulLaid)
            .Run();
    }

    void SpoonfulLaid()
    {
        var g = G;
        g.SponeCount++;
        if (g.SponeCount < 4) g.Plaitoneparticles.Play();
        if (g.SponeCount > 4) g.plaittwoartciles.Play();
        if (g.SponeCount < GrindingMachine.Spoonfuls)
        {
            Steps.Tween(() => GrindingMachine.Slide(gameObject, SpoonHome, 0.5f, Ease.Linear, 0.4f))
                .Do(() =>
                {
                    // The count has already moved on, so the spoonful just laid is one below it:
                    // after the first, SponeCount is 1 and the item is number 0.
                    OverrideSorting(g.SponeItems[g.SponeCount - 1], false);
                    g.sponeAnimations();
                    SetHeld(gameObject, true);
                })
                .Run();
            return;
        }
        // With all spoonfuls laid the spoon leaves for good: it is not held again, and the next
        // button shows once it has gone.
        Steps.Tween(() => GrindingMachine.Slide(gameObject, SpoonAway, 0.5f, Ease.Linear, 0.4f))
            .Do(() =>
            {
                BurgerSoundPlay.Cheer();
                g.BowlParticles.Play();
                g.ShowNextButton();
            })
            .Run();
    }

    void OilStart()
    {
        var g = G;
        var bottle = g.InItems[18];
        // Straight above the oil's pool, so its stream falls into the pan.
        Steps.Tween(() => bottle.transform.MoveTo(Plus(g.FrypanOil, -0.3f, 3.3f), 0.3f).SetEase(Ease.InBack))
            .Do(() =>
            {
                BurgerSoundPlay.Play(16);
                SetSprite(gameObject, sponessprites[0], nativeSize: true);
                var stream = transform.GetChild(0).GetComponent<ParticleSystem>();
                if (stream != null) stream.Play();
                if (frypaniparticles != null) frypaniparticles.Play();
                StartCoroutine(delayparticles(stream));
            })
            .Run();
    }

    /// <summary>
    /// Counted from the call, the oil pool grows from 0.5 to 2.9 s, the stream stops at 2.5 s, and
    /// the bottle gets its other sprite at 3.1 s, when the pool is full. The stream may be null;
    /// the timing stays the same without it. The stove is armed only after the bottle has slid
    /// away.
    /// </summary>
    IEnumerator delayparticles(ParticleSystem? stream)
    {
        var g = G;
        yield return new WaitForSeconds(0.5f);
        g.FrypanOil.transform.ScaleTo(1f, 2.4f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(2f);
        if (stream != null) stream.Stop();
        if (frypaniparticles != null) frypaniparticles.Stop();
        BurgerSoundPlay.Play(12);
        BurgerSoundPlay.Stop(16);
        yield return new WaitForSeconds(0.6f);
        SetSprite(gameObject, sponessprites[1], nativeSize: true);
        Steps.Tween(() => GrindingMachine.Slide(g.InItems[18], new Vector2(-1053f, 45f), 0.5f, Ease.InBack, 0.3f))
            .Do(g.ArmStove)
            .Run();
    }

    void IntoPan()
    {
        var g = G;
        BurgerSoundPlay.Play(15);
        g.frybowlparticles.Play();
        // FryCounting stays unchanged until KababLifted, so going into the pan and being lifted
        // out of it use the same slot for one kabab.
        var c = g.FryCounting;
        Steps.Tween(() => g.FryDraggingKaba[c].transform.MoveTo(g.FryPanKabab[0].transform.position, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                g.FryPanKabab[c].SetActive(true);
                g.OpacityRecuce();
                g.FryDraggingKaba[c].SetActive(false);
            })
            .Run();
    }

    void LiftStart()
    {
        var g = G;
        BurgerSoundPlay.Play(15);
        OverrideSorting(g.FrySpone, true);
        // Fixed for the whole lift and passed to DelayFry, so the kabab in the pan, on the spoon
        // and on the plate all share one index.
        var c = g.FryCounting;
        Steps.Tween(() => g.FrySpone.transform.MoveTo(Plus(g.FryPanKabab[c], 1.5f, 1f), 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                BurgerSoundPlay.Stop(10);
                SetSprite(g.FrySpone, sponessprites[0]);
                g.FrySpneChild[c].SetActive(true);
                g.LowOpacityKaba[c].SetActive(false);
                StartCoroutine(DelayFry(c));
            })
            .Run();
    }

    IEnumerator DelayFry(int c)
    {
        yield return new WaitForSeconds(0.5f);
        var g = G;
        g.frieedparticles.Stop();
        SetSprite(gameObject, sponessprites[1]);
        var spoon = g.FrySpone.transform;
        Steps.Tween(() => spoon.MoveTo(Plus(g.FinalFriedKaba[c], 1f, 3f), 0.4f).SetEase(Ease.Linear))
            .Tween(() => spoon.LocalRotateTo(new Vector3(0f, -30f, 0f), 0.3f).SetEase(Ease.Linear).SetDelay(0.2f))
            .Tween(() => GrindingMachine.Rect(g.FrySpneChild[c]).AnchorMoveTo(new Vector2(-130f, -254f), 0.3f).SetEase(Ease.OutBounce))
            .Do(() =>
            {
                g.FinalFriedKaba[c].SetActive(true);
                g.FrySpneChild[c].SetActive(false);
                BurgerSoundPlay.Play(12);
            })
            .Tween(() => spoon.LocalRotateTo(Vector3.zero, 0.3f).SetEase(Ease.Linear).SetDelay(0.2f))
            .Do(KababLifted)
            .Run();
    }

    void KababLifted()
    {
        var g = G;
        g.friedplait.Play();
        BurgerSoundPlay.Cheer();
        g.FryCounting++;
        // True once the count equals Kababs. The other branch uses the count as the index of the
        // next kabab to drag, which after the last one would point past them all; the last lift
        // arms the stove instead.
        var last = g.FryCounting > GrindingMachine.Kababs - 1;
        if (!last) BurgerSoundPlay.Play(15);
        Steps.Tween(() => GrindingMachine.Slide(g.FrySpone, FrySpoonAway, 0.5f, Ease.OutBack, 0.4f))
            .Do(last ? g.ArmStove : () =>
            {
                g.FryIndicationWorking();
                GrindingMachine.EnableShape<CircleCollider2D>(g.FryDraggingKaba[g.FryCounting]);
                SetHeld(g.FrySpone, true);
            })
            .Run();
    }

    void PlaceStart()
    {
        var g = G;
        // The action below advances BurgerCount before it hides the item, so the slot is kept
        // here; reading the count again would hide the next item instead of this one.
        var n = g.BurgerCount;
        var item = g.BurgerDraggingItems[n];
        OverrideSorting(item, true);
        Steps.Tween(() => item.transform.MoveTo(g.BurgerITemsonTray[n].transform.position, 0.5f).SetEase(Ease.InBack))
            .Do(() =>
            {
                g.BurgerITemsonTray[n].SetActive(true);
                g.BurgerCount++;
                g.PliatItemsMoveBack();
                g.Burgerparticles.Play();
                BurgerSoundPlay.Cheer();
                item.SetActive(false);
            })
            .Run();
    }

    void SqueezeStart()
    {
        var g = G;
        var n = g.BurgerCount;
        var bottle = g.BurgerDraggingItems[n];
        var bt = bottle.transform;
        var onTray = g.BurgerITemsonTray[n];
        OverrideSorting(bottle, true);
        // The bottle is first brought over the tray, and only then is the squeeze built, as its
        // sequence reads the tray's position at that moment.
        Steps.Tween(() => bt.MoveTo(Plus(onTray, -1.2f, 2f), 0.5f).SetEase(Ease.InBack).SetDelay(0.1f))
            .Do(() => Squeeze(g, bt, onTray))
            .Run();
    }

    // The bottle tips, dips twice and squeezes its sauce onto the tray, then stands up again.
    static void Squeeze(GrindingMachine g, Transform bt, GameObject onTray)
    {
        var s = Tweens.Sequence();
        s.Append(bt.RotateZTo(-145f, 0.2f).SetEase(Ease.OutQuad).SetDelay(0.2f))
         .Append(bt.MoveTo(Plus(onTray, -2f, 3f), 0.2f).SetEase(Ease.Linear).SetDelay(0.3f))
         .Append(bt.MoveTo(Plus(onTray, -1.2f, 2f), 0.1f).SetEase(Ease.Linear))
         .AppendCallback(() =>
         {
             BurgerSoundPlay.Play(13);
             onTray.SetActive(true);
             g.Burgerparticles.Play();
         })
         .Append(bt.RotateZTo(0f, 0.3f).SetEase(Ease.OutQuad).SetDelay(0.5f))
         .AppendCallback(() =>
         {
             BurgerSoundPlay.Cheer();
             // The count moves on only when the bottle stands upright again, and before
             // PliatItemsMoveBack, the same order as in PlaceStart. Unlike a placed item, the
             // bottle is not hidden here.
             g.BurgerCount++;
             g.PliatItemsMoveBack();
         });
    }
}
