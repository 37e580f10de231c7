namespace KitchenPlay.Game;

/// <summary>
/// Builds each sound manager's object with its sources and named clips, so every scene of a set gets the same
/// sounds. Call them from a scene builder; each returns the manager with every scene-set field filled.
/// </summary>
public static class SoundSetups
{
    public const string CakeMusicName = "BGsoundController";
    public const string TitleMusicName = "BgSound";

    /// <summary>The cake cluster's music object: a looping source that starts off and is switched on at start by "BGSound".</summary>
    /// <param name="muted">For a scene of the other cluster: the music waits, unheard, for a cake scene to put it in front.</param>
    public static BGsoundController CakeMusic(float volume = 0.5f, bool muted = false)
    {
        var go = Inactive(CakeMusicName, null);
        var source = go.AddComponent<AudioSource>();
        source.clip = CakeSetClips.MenuMusic();
        source.loop = true;
        source.playOnAwake = true;
        source.volume = volume;
        source.mute = muted;
        source.enabled = false;
        var c = go.AddComponent<BGsoundController>();
        c.orgSound = CakeSetClips.MenuMusic();
        c.chrismass = CakeSetClips.ChristmasMusic();
        go.SetActive(true);
        return c;
    }

    /// <summary>The cake set's effect service: the numbered effects, balloon pops and the named loop sources.</summary>
    public static SoundManagerTavrin CakeSet(Transform? parent = null)
    {
        var go = Inactive("SoundManagerTavrin", parent);
        var m = go.AddComponent<SoundManagerTavrin>();
        m.Effects = Source(go, "Effects", null, loop: false);
        m.LoppAudioSource = Source(go, "LoppAudioSource", CakeSetClips.RollingLoop(), loop: true);
        m.MixingAudioSource = Source(go, "MixingAudioSource", CakeSetClips.MixerLoop(), loop: true);
        m.ClockSound = Source(go, "ClockSound", CakeSetClips.ClockLoop(), loop: true);
        m.Cutting = Source(go, "Cutting", CakeSetClips.CuttingLoop(), loop: true);
        m.LayerOn = Source(go, "LayerOn", CakeSetClips.IcingLoop(), loop: true);
        m.SpoonMixing = Source(go, "SpoonMixing", CakeSetClips.StirLoop(), loop: true);
        m.Cone = Source(go, "Cone", CakeSetClips.ConeLoop(), loop: true);
        m.BallsSound = Source(go, "BallsSound", CakeSetClips.BallsLoop(), loop: true);
        m.baloonSounds = CakeSetClips.BalloonPops();
        m.WinSounds = CakeSetClips.WinSounds();
        go.SetActive(true);
        return m;
    }

    /// <summary>The title cluster's music object "BgSound", kept alive across scenes by its controller.</summary>
    public static BgSoundController TitleMusic(float volume = 0.8f)
    {
        var go = Inactive(TitleMusicName, null);
        var source = go.AddComponent<AudioSource>();
        source.clip = TitleSetClips.TitleMusic();
        source.loop = true;
        source.playOnAwake = true;
        source.volume = volume;
        var c = go.AddComponent<BgSoundController>();
        go.SetActive(true);
        return c;
    }

    /// <summary>
    /// The title set's sound manager. Its background source is a scene source of its own (silent unless a clip
    /// is given), never the surviving "BgSound" music, which the settings popup's "Volume" switch owns.
    /// </summary>
    public static SoundManager TitleSet(Transform? parent = null, AudioClip? sceneMusic = null, params AudioSource[] extraSounds)
    {
        var go = Inactive("SoundManager", parent);
        var m = go.AddComponent<SoundManager>();
        m.effectSource = Source(go, "effectSource", null, loop: false);
        m.loopSource = Source(go, "loopSource", null, loop: true);
        m.buttonClick = TitleSetClips.ButtonClick();
        m.SelectClick = TitleSetClips.SelectClick();
        m.hitPSEffect = TitleSetClips.HitEffect();
        m.wrong = TitleSetClips.Wrong();
        m.arrayOfCheerUps = TitleSetClips.CheerUps();
        m.LetsPlay = TitleSetClips.LetsPlay();
        m.ExtraSound = extraSounds;
        m.audio_src_Bg = Source(go, "audio_src_Bg", sceneMusic, loop: true, playOnAwake: sceneMusic != null);
        m.audio_src_Tool = Source(go, "audio_src_Tool", null, loop: false);
        m.audio_src_Other = Source(go, "audio_src_Other", null, loop: false);
        go.SetActive(true);
        return m;
    }

    /// <summary>The pizza set's sound manager (pizza, fries, cupcake and pancake kitchens, the payment counters).</summary>
    public static SoundManager_Dekkow1 DekkowSet(Transform? parent = null)
    {
        var go = Inactive("SoundManager_Dekkow1", parent);
        var m = go.AddComponent<SoundManager_Dekkow1>();
        m.effectSource = Source(go, "effectSource", null, loop: false);
        m.loopSource = Source(go, "loopSource", null, loop: true);
        FillNamedClips(m);
        m.winSounds = PizzaSetClips.WinSounds();
        m.loseSounds = PizzaSetClips.LoseSounds();
        go.SetActive(true);
        return m;
    }

    /// <summary>The sandwich set's sound manager (sandwich, soup, pasta, salmon and rice kitchens, the burger shop).</summary>
    /// <param name="firstChildClip">The clip of the first child's source, which a kitchen plays and stops directly: the pouring unless given (the pasta's frying).</param>
    public static SoundManagerSandwich SandwichSet(Transform? parent = null, AudioClip? firstChildClip = null)
    {
        var go = Inactive("SoundManagerSandwich", parent);
        var m = go.AddComponent<SoundManagerSandwich>();
        // The first child's source pours; the burger shop plays and stops it directly.
        Source(go, firstChildClip == null ? "pouring" : "firstChild", firstChildClip ?? PizzaSetClips.Get("waterPouring"), loop: true);
        m.effectSource = Source(go, "effectSource", null, loop: false);
        m.loopSource = Source(go, "loopSource", null, loop: true);
        FillNamedClips(m);
        m.winSounds = PizzaSetClips.WinSounds();
        m.loseSounds = PizzaSetClips.LoseSounds();
        go.SetActive(true);
        return m;
    }

    /// <summary>The wedding cake's and the donut's effect service: 25 numbered one-shots on its own source.</summary>
    public static CakeMakingSoundManager CakeMakingSet(Transform? parent = null) =>
        NumberedShots<CakeMakingSoundManager>("CakeMakingSoundManager", parent, CakeMakingClips.Cake());

    /// <summary>The pie's and the milkshake's effect service: 33 numbered one-shots on its own source.</summary>
    public static CakeMakingSoundManagerPie CakeMakingPieSet(Transform? parent = null) =>
        NumberedShots<CakeMakingSoundManagerPie>("CakeMakingSoundManagerPie", parent, CakeMakingClips.Pie());

    /// <summary>A kitchen's own numbered effect service: its clips as one-shots on the manager's own source.</summary>
    public static T NumberedShotsSet<T>(string name, Transform? parent, AudioClip[] clips) where T : NumberedShotsSoundManager, new() =>
        NumberedShots<T>(name, parent, clips);

    // The source sits on the manager's own object: stopping it silences the manager.
    static T NumberedShots<T>(string name, Transform? parent, AudioClip[] clips) where T : NumberedShotsSoundManager, new()
    {
        var go = Inactive(name, parent);
        var m = go.AddComponent<T>();
        var shot = go.AddComponent<AudioSource>();
        shot.playOnAwake = false;
        m.shot = shot;
        m.effectsSound = clips;
        go.SetActive(true);
        return m;
    }

    // Fields first, then the first activation, so that Awake and OnEnable see them.
    static GameObject Inactive(string name, Transform? parent)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.SetActive(false);
        return go;
    }

    /// <summary>A source on a child named after the manager's field, so the sound log names it.</summary>
    static AudioSource Source(GameObject owner, string name, AudioClip? clip, bool loop, bool playOnAwake = false)
    {
        var child = new GameObject(name);
        child.transform.SetParent(owner.transform, false);
        var s = child.AddComponent<AudioSource>();
        s.clip = clip;
        s.loop = loop;
        s.playOnAwake = playOnAwake;
        return s;
    }

    /// <summary>Sets every clip field of a pizza-set or sandwich-set manager to the set's clip of the same name.</summary>
    static void FillNamedClips(Script manager)
    {
        foreach (var f in manager.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
            if (f.FieldType == typeof(AudioClip)) f.SetValue(manager, PizzaSetClips.Get(f.Name));
    }

    /// <summary>The sweet shop's sound lists, element by element: each list a child of the service's object named after it.</summary>
    public readonly record struct SweetShopSounds(GameObject Service, GameObject[][] Lists);

    /// <summary>
    /// The sweet shop's sound service object "SoundController" with its eight numbered lists (<see cref="SweetShopClips"/>):
    /// every element an object with one source and its clip. The scene adds its service script to the object.
    /// </summary>
    public static SweetShopSounds SweetShopSet(Transform? parent = null)
    {
        var go = Inactive("SoundController", parent);
        var lists = new GameObject[SweetShopClips.Lists.Length][];
        for (var l = 0; l < lists.Length; l++)
        {
            var holder = new GameObject(SweetShopClips.Lists[l]);
            holder.transform.SetParent(go.transform, false);
            lists[l] = new GameObject[SweetShopClips.Lengths[l]];
            for (var e = 0; e < lists[l].Length; e++)
                lists[l][e] = Source(holder, SweetShopClips.Lists[l] + "_" + e, SweetShopClips.Clip(l, e), SweetShopClips.Loops(l, e)).gameObject;
        }
        go.SetActive(true);
        return new SweetShopSounds(go, lists);
    }
}
