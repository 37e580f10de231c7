namespace KitchenPlay.Game.Kitchens.Burger;

// The chains of the twelve pairs; "then" steps run in the completion of the tween before them.
public partial class BurgerSceneCollission
{
    static readonly Vector2 ShakeAt = new(-694f, 303f);
    static readonly Vector2 ShakeDip = new(-655f, 353f);
    static readonly Vector2 SpoonHome = new(630f, 282f);
    static readonly Vector2 SpoonAway = new(-1351f, 724f);
    static readonly Vector2 FrySpoonAway = new(1920f, 1077f);

    void ToGrinder()
    {
        transform.MoveTo(G.Target.transform.position, 0.3f).SetEase(Ease.OutBack).OnComplete(() =>
            transform.RotateZTo(360f, 0.1f, RotateMode.FullTurns).SetEase(Ease.InBack).SetDelay(0.2f).OnComplete(() =>
            {
                BurgerSoundPlay.Play(12);
                if (frypaniparticles != null) frypaniparticles.Play();
                transform.RotateZTo(90f, 0.1f).SetEase(Ease.InBack).OnComplete(() =>
                {
                    G.alluperbeef[G.BeefCounter].SetActive(true);
                    G.BeefInGrinding();
                    gameObject.SetActive(false);
                });
            }));
    }

    void PourStart()
    {
        BurgerSoundPlay.Play(12);
        G.BowlParticles.Play();
        transform.MoveTo(G.InItems[0].transform.GetChild(6).position, 0.4f).SetEase(Ease.InBack).OnComplete(() =>
            transform.RotateZTo(-95f, 0.2f).SetEase(Ease.InBack).SetDelay(0.2f).OnComplete(() =>
            {
                for (var i = 0; i < 5; i++) Portion(i);
            }));
    }

    void Portion(int i)
    {
        var g = G;
        var portion = GrindingMachine.Rect(g.secondBowlBeef[i]);
        var into = RectTransformUtility.WorldToAnchoredPosition(portion, g.InternalBowlBeef[i].transform.position);
        portion.AnchorMoveTo(into, 0.3f).SetEase(Ease.InBack)
            .SetDelay(0.2f + 0.3f * i).OnComplete(() =>
            {
                BurgerSoundPlay.Play(14);
                g.secondBowlBeef[i].SetActive(false);
                g.InternalBowlBeef[i].SetActive(true);
                if (i == 4) PourEnd();
            });
    }

    void PourEnd()
    {
        transform.RotateZTo(0f, 0.3f).SetEase(Ease.InBack).SetDelay(0.2f).OnComplete(() =>
        {
            BurgerSoundPlay.Play(12);
            G.BowlParticles.Play();
            GrindingMachine.Slide(G.InItems[1], Vector2.zero, 0.6f, Ease.OutBack, 0.2f).OnComplete(() =>
            {
                BurgerSoundPlay.Play(1);
                BurgerSoundPlay.Play(0);
                GrindingMachine.Slide(G.InItems[2], Vector2.zero, 0.4f, Ease.OutBack, 0.2f);
                GrindingMachine.Slide(G.InItems[3], Vector2.zero, 0.4f, Ease.OutBack, 0.2f);
                GrindingMachine.Slide(G.InItems[9], new Vector2(450f, 100f), 0.4f, Ease.OutBack, 0.2f);
                GrindingMachine.Slide(G.InItems[4], new Vector2(0f, 200f), 0.4f, Ease.OutBack, 0.5f).OnComplete(() =>
                {
                    G.saltcounts = 2;
                    G.SaltIndications();
                });
            });
        });
    }

    void Shake()
    {
        var k = G.InItems[id];
        var kt = k.transform;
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

    IEnumerator saltactive(GameObject sprinkle)
    {
        sprinkle.SetActive(true);
        yield return new WaitForSeconds(0.2f);
        sprinkle.SetActive(false);
    }

    void ShakeEnd()
    {
        var g = G;
        if (id == 2)
        {
            g.saltcounts = 3;
            g.SaltIndications();
            return;
        }
        BurgerSoundPlay.Cheer();
        var handle = GrindingMachine.Rect(g.Mixinghandle);
        var to = RectTransformUtility.WorldToAnchoredPosition(handle, g.Mixinghandle2.transform.position);
        handle.AnchorMoveTo(to, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            g.Mixinghandle2.SetActive(true);
            BurgerSoundPlay.Play(0);
            g.startMixing();
            g.Mixinghandle.SetActive(false);
        });
    }

    void RollStart()
    {
        BurgerSoundPlay.Play(15);
        var g = G;
        transform.MoveTo(g.RollingBeef[g.rollercount].transform.position, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            g.rollerparticles.Play();
            g.RollingBeef[g.rollercount].SetActive(true);
            Tweens.Restart(g.Roller, GrindingMachine.RollerTweenId);
            g.RollingPlaitKeema[g.rollercount].SetActive(false);
        });
    }

    void PlateStart()
    {
        var g = G;
        g.adone = false;
        g.plait2.Play();
        BurgerSoundPlay.Play(15);
        transform.MoveTo(g.EmptyplaitKeema[g.rollercount].transform.position, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            var r = g.rollercount;
            BurgerSoundPlay.Play(12);
            g.EmptyplaitKeema[r].SetActive(true);
            g.FinalKeemaRole[r].SetActive(false);
            g.rollercount++;
            if (g.rollercount > GrindingMachine.Rolls - 1) g.ShowNextButton();
            else g.RollingStar();
        });
    }

    void SpoonStart()
    {
        G.adtwo = false;
        BurgerSoundPlay.Play(15);
        transform.LocalMoveTo(new Vector3(134f, 206f, 0f), 0.3f).SetEase(Ease.InBack).OnComplete(() =>
        {
            var g = G;
            var s = g.SponeCount;
            g.BowlParticles.Play();
            SetSprite(gameObject, sponessprites[0]);
            g.chickenpatties[s].SetActive(true);
            StartCoroutine(delayspone(s));
        });
    }

    IEnumerator delayspone(int s)
    {
        yield return new WaitForSeconds(0.5f);
        var g = G;
        SetSprite(gameObject, sponessprites[1]);
        transform.MoveTo(Plus(g.SponeItems[s], 1.2f, 3f), 0.4f).SetEase(Ease.Linear).OnComplete(() =>
            transform.LocalRotateTo(new Vector3(0f, -30f, 0f), 0.3f).SetEase(Ease.Linear).SetDelay(0.2f).OnComplete(() =>
                GrindingMachine.Rect(g.chickenpatties[s]).AnchorMoveTo(new Vector2(-134f, -312f), 0.3f).SetEase(Ease.OutBounce).OnComplete(() =>
                {
                    BurgerSoundPlay.Play(12);
                    g.SponeItems[s].SetActive(true);
                    g.chickenpatties[s].SetActive(false);
                    transform.LocalRotateTo(Vector3.zero, 0.3f).SetEase(Ease.Linear).SetDelay(0.2f).OnComplete(SpoonfulLaid);
                })));
    }

    void SpoonfulLaid()
    {
        var g = G;
        g.SponeCount++;
        if (g.SponeCount < 4) g.Plaitoneparticles.Play();
        if (g.SponeCount > 4) g.plaittwoartciles.Play();
        if (g.SponeCount < GrindingMachine.Spoonfuls)
        {
            GrindingMachine.Slide(gameObject, SpoonHome, 0.5f, Ease.Linear, 0.4f).OnComplete(() =>
            {
                OverrideSorting(g.SponeItems[g.SponeCount - 1], false);
                g.sponeAnimations();
                SetHeld(gameObject, true);
            });
            return;
        }
        GrindingMachine.Slide(gameObject, SpoonAway, 0.5f, Ease.Linear, 0.4f).OnComplete(() =>
        {
            BurgerSoundPlay.Cheer();
            g.BowlParticles.Play();
            g.ShowNextButton();
        });
    }

    void OilStart()
    {
        var g = G;
        var bottle = g.InItems[18];
        bottle.transform.MoveTo(Plus(g.FrypanOil, -2.7f, 3.3f), 0.3f).SetEase(Ease.InBack).OnComplete(() =>
        {
            BurgerSoundPlay.Play(16);
            SetSprite(gameObject, sponessprites[0], nativeSize: true);
            var stream = transform.GetChild(0).GetComponent<ParticleSystem>();
            if (stream != null) stream.Play();
            if (frypaniparticles != null) frypaniparticles.Play();
            StartCoroutine(delayparticles(stream));
        });
    }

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
        GrindingMachine.Slide(g.InItems[18], new Vector2(-1053f, 45f), 0.5f, Ease.InBack, 0.3f).OnComplete(() =>
        {
            GrindingMachine.SetButton(g.FryLightButton, true);
            g.FryLightIndication.SetActive(true);
        });
    }

    void IntoPan()
    {
        var g = G;
        BurgerSoundPlay.Play(15);
        g.frybowlparticles.Play();
        var c = g.FryCounting;
        g.FryDraggingKaba[c].transform.MoveTo(g.FryPanKabab[0].transform.position, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
        {
            g.FryPanKabab[c].SetActive(true);
            g.OpacityRecuce();
            g.FryDraggingKaba[c].SetActive(false);
        });
    }

    void LiftStart()
    {
        var g = G;
        BurgerSoundPlay.Play(15);
        OverrideSorting(g.FrySpone, true);
        var c = g.FryCounting;
        g.FrySpone.transform.MoveTo(Plus(g.FryPanKabab[c], 1.5f, 1f), 0.5f).SetEase(Ease.InBack).OnComplete(() =>
        {
            BurgerSoundPlay.Stop(10);
            SetSprite(g.FrySpone, sponessprites[0]);
            g.FrySpneChild[c].SetActive(true);
            g.LowOpacityKaba[c].SetActive(false);
            StartCoroutine(DelayFry(c));
        });
    }

    IEnumerator DelayFry(int c)
    {
        yield return new WaitForSeconds(0.5f);
        var g = G;
        g.frieedparticles.Stop();
        SetSprite(gameObject, sponessprites[1]);
        var spoon = g.FrySpone.transform;
        spoon.MoveTo(Plus(g.FinalFriedKaba[c], 1f, 3f), 0.4f).SetEase(Ease.Linear).OnComplete(() =>
            spoon.LocalRotateTo(new Vector3(0f, -30f, 0f), 0.3f).SetEase(Ease.Linear).SetDelay(0.2f).OnComplete(() =>
                GrindingMachine.Rect(g.FrySpneChild[c]).AnchorMoveTo(new Vector2(-130f, -254f), 0.3f).SetEase(Ease.OutBounce).OnComplete(() =>
                {
                    g.FinalFriedKaba[c].SetActive(true);
                    g.FrySpneChild[c].SetActive(false);
                    BurgerSoundPlay.Play(12);
                    spoon.LocalRotateTo(Vector3.zero, 0.3f).SetEase(Ease.Linear).SetDelay(0.2f).OnComplete(KababLifted);
                })));
    }

    void KababLifted()
    {
        var g = G;
        g.friedplait.Play();
        BurgerSoundPlay.Cheer();
        g.FryCounting++;
        if (g.FryCounting > GrindingMachine.Kababs - 1)
        {
            GrindingMachine.Slide(g.FrySpone, FrySpoonAway, 0.5f, Ease.OutBack, 0.4f).OnComplete(() =>
            {
                GrindingMachine.SetButton(g.FryLightButton, true);
                g.FryLightIndication.SetActive(true);
            });
            return;
        }
        BurgerSoundPlay.Play(15);
        GrindingMachine.Slide(g.FrySpone, FrySpoonAway, 0.5f, Ease.OutBack, 0.4f).OnComplete(() =>
        {
            g.FryIndicationWorking();
            GrindingMachine.EnableShape<CircleCollider2D>(g.FryDraggingKaba[g.FryCounting]);
            SetHeld(g.FrySpone, true);
        });
    }

    void PlaceStart()
    {
        var g = G;
        var n = g.BurgerCount;
        var item = g.BurgerDraggingItems[n];
        OverrideSorting(item, true);
        item.transform.MoveTo(g.BurgerITemsonTray[n].transform.position, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
        {
            g.BurgerITemsonTray[n].SetActive(true);
            g.BurgerCount++;
            g.PliatItemsMoveBack();
            g.Burgerparticles.Play();
            BurgerSoundPlay.Cheer();
            item.SetActive(false);
        });
    }

    void SqueezeStart()
    {
        var g = G;
        var n = g.BurgerCount;
        var bottle = g.BurgerDraggingItems[n];
        var bt = bottle.transform;
        var onTray = g.BurgerITemsonTray[n];
        OverrideSorting(bottle, true);
        bt.MoveTo(Plus(onTray, -1.2f, 2f), 0.5f).SetEase(Ease.InBack).SetDelay(0.1f).OnComplete(() =>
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
                 g.BurgerCount++;
                 g.PliatItemsMoveBack();
             });
        });
    }
}
