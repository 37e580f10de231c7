namespace KitchenPlay.Game.Kitchens.SandwichSoup;

public sealed partial class SandwichMakingScene
{
    static readonly Vector2 SauceBreadAt = new(-100f, -60f);
    static readonly Vector2 BottleFrameAt = new(560f, -60f);

    /// <summary>The sauces by the order of the bottles' list (red, green, yellow, brown): bottle name, art and sauce art.</summary>
    static readonly (string name, string bottle, string sauce)[] Bottles =
    {
        (SaucesController.Red, "bottle-red", "sauce-red"), (SaucesController.GreenBottle, "bottle-green", "sauce-green"),
        (SaucesController.YellowBottle, "bottle-yellow", "sauce-yellow"), (SaucesController.BrownBottle, "bottle-brown", "sauce-brown"),
    };

    /// <summary>The sauce targets in the order they open, with the bottle each pours and its end event.</summary>
    static readonly (int bottle, string endEvent, float y)[] SauceTargets =
    {
        (0, nameof(BottleAnim.RedSauceEndEvent), 110f), (2, nameof(BottleAnim.yellowSauceEndEvent), 40f),
        (1, nameof(BottleAnim.GreenSauceEndEvent), -30f), (3, nameof(BottleAnim.BrownSauceEndEvent), -100f),
    };

    public const float PourSeconds = 2f;

    /// <summary>The bread of the sauce panel and the size of each sauce line poured on it.</summary>
    static readonly Vector2 SauceBreadSize = new(440f, 400f), SauceSize = new(300f, 76f);

    /// <summary>The sauce panel: the bread with its four sauce targets, chained, and the four bottles off to the right.</summary>
    void BuildSauces(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        Pic(p, "board", "board-wood", new Vector2(-100f, -160f), new Vector2(900f, 420f));
        var s = panel.AddComponent<SaucesController>();
        var size = SauceBreadSize;
        s.Bread = Bread(p, "Bread", SauceBreadAt, size, sauced: false);
        var fx = SceneKit.Effects(p);
        s.AllPartcls = Sparkle(fx, "AllPartcls", SauceBreadAt, 260f);
        var win = SceneKit.Confetti(fx, "Win", new Vector2(0f, 600f));

        BottleAnim? before = null;
        for (var i = 0; i < SauceTargets.Length; i++)
        {
            var (bottle, endEvent, y) = SauceTargets[i];
            var target = SceneKit.Zone(s.Bread.transform, "Sauce" + i, Vector2.zero, size - new Vector2(20f, 20f));
            target.enabled = i == 0;
            var go = target.gameObject;
            Filled(SceneKit.Picture(go.transform, "sauce", Art(Bottles[bottle].sauce), new Vector2(0f, y), SauceSize), Image.FillMethod.Horizontal);
            var pouring = Pic(go.transform, "bottle", Bottles[bottle].bottle, new Vector2(-150f, y + 150f), new Vector2(100f, 210f));
            pouring.transform.localEulerAngles = new Vector3(0f, 0f, 150f);
            pouring.SetActive(false);
            Clip(go, new AnimationClip("pour" + i, PourSeconds)
                .Active("bottle", (0f, true), (PourSeconds - 0.1f, false))
                .MoveX("bottle", (0f, -150f), (PourSeconds - 0.2f, 150f))
                .Fill("sauce", (0f, 0f), (PourSeconds - 0.2f, 1f))
                .Event(PourSeconds * 0.6f, nameof(BottleAnim.SoundEnd))
                .Event(PourSeconds, endEvent));
            var b = go.AddComponent<BottleAnim>();
            b.Win = win;
            if (before != null) before.nextItem = go;
            before = b;
        }

        var frame = SceneKit.Frame(p, "bottleFrame", BottleFrameAt);
        s.Allbottles = new RectTransform[4];
        for (var i = 0; i < 4; i++)
        {
            var entry = Array.FindIndex(SaucesController.Entries, e => e.bottle == i);
            var at = SaucesController.Entries[entry].at;
            s.Allbottles[i] = Rect(Prop(frame, Bottles[i].name, Bottles[i].bottle, new Vector2(900f, at.y), new Vector2(110f, 230f), armed: i == 0));
        }
        s.Nextbtn3 = Next(panel, next, NextAt).gameObject;
        Home(p);
    }

    static readonly Vector2 SaltFrameAt = new(420f, -250f);

    /// <summary>The salt panel: the bread under the target, and the salt bottle in its holder coming in from above.</summary>
    void BuildSalt(GameObject panel, GameObject next)
    {
        var p = panel.transform;
        Pic(p, "board", "board-wood", new Vector2(420f, -250f), new Vector2(900f, 420f));
        var s = panel.AddComponent<SaltController>();
        // Just below where the bottle shakes.
        var breadAt = SaltFrameAt + new Vector2(0f, 130f);
        s.Bread = Bread(p, "Bread", breadAt, new Vector2(600f, 500f));
        var target = SceneKit.Zone(p, "SaltTarget", breadAt, new Vector2(580f, 480f));
        var salt = target.gameObject.AddComponent<SaltCollision>();
        var fx = SceneKit.Effects(p);
        salt.WinPar = Sparkle(fx, "WinPar", breadAt, 280f);
        salt.win = SceneKit.Confetti(fx, "win", new Vector2(0f, 600f));

        var frame = SceneKit.Frame(p, "saltFrame", SaltFrameAt);
        var holder = SceneKit.Group(frame, "bottleHolder", new Vector2(0f, 1100f));
        s.Allbottles = new[] { holder };
        // Beside the bread, clear of the target, as the holder comes in.
        var bottle = Prop(holder, SaltCollision.BottleName, KitchenArt.ShakerWhite, new Vector2(-820f, -180f), new Vector2(120f, 220f), armed: true);
        Pic(bottle.transform, "salt", KitchenArt.PowderFallWhite, new Vector2(0f, 170f), new Vector2(80f, 110f)).SetActive(false);
        s.Nextbtn4 = Next(panel, next, NextAt).gameObject;
        Home(p);
    }
}
