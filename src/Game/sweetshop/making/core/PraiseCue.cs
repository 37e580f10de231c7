namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The random praise that rewards a finished step: a whole number is drawn and its row plays, in order. The shop's
/// cue draws 1 to 12; the drivers' cues draw 1 to 13 and also play one of their decoration particles, but the
/// table pizza's, which plays the ice cream's sounds with no particle.
/// </summary>
public static class PraiseCue
{
    public const int ShopDraws = 12;
    public const int DriverDraws = 13;

    static PraiseStep Voice(int e) => new(SoundList.VoiceSounds, e);
    static PraiseStep Task(int e) => new(SoundList.TaskSounds, e);
    static PraiseStep Other(int e) => new(SoundList.OtherzSounds, e);
    static PraiseStep Game(int e) => new(SoundList.GameSounds, e);
    static PraiseStep Sparks(int e) => new(SoundList.ParticlesSounds, e);
    static PraiseStep Particle(int k) => new(default, k, Particle: true);

    /// <summary>The shop's rows, draw 1 first.</summary>
    public static readonly PraiseStep[][] ShopRows =
    {
        new[] { Voice(3), Task(2) },
        new[] { Voice(1), Other(23) },
        new[] { Voice(18), Other(24) },
        new[] { Voice(8), Other(23) },
        new[] { Game(16), Other(26) },
        new[] { Game(14), Task(3) },
        new[] { Task(7) },
        new[] { Other(23) },
        new[] { Other(24) },
        new[] { Other(23) },
        new[] { Other(26) },
        new[] { Task(6) },
    };

    static readonly PraiseStep[][] IceCreamRows =
    {
        new[] { Voice(11), Sparks(7), Particle(0) },
        new[] { Other(23), Particle(1) },
        new[] { Voice(10), Task(9), Particle(2) },
        new[] { Task(1), Particle(3) },
        new[] { Other(20), Particle(4) },
        new[] { Voice(2), Other(37), Particle(5) },
        new[] { Voice(19), Other(37), Particle(5) },
        new[] { Other(17), Other(37), Particle(5) },
        new[] { Other(30), Other(37), Particle(5) },
        new[] { Task(1), Other(37), Particle(5) },
        new[] { Other(37), Particle(5), Voice(5) },
        new[] { Other(20), Particle(4) },
        new[] { Task(1), Particle(3) },
    };

    static readonly PraiseStep[][] PanCakeRows = Differing(IceCreamRows,
        (11, new[] { Other(37), Voice(5), Particle(5) }),
        (12, new[] { Sparks(6), Particle(4) }));

    static readonly PraiseStep[][] TablePizzaRows = Array.ConvertAll(IceCreamRows, row => Array.FindAll(row, s => !s.Particle));

    /// <summary>A driver's rows, draw 1 first.</summary>
    public static PraiseStep[][] Rows(PraiseDriver driver) => driver switch
    {
        PraiseDriver.IceCream => IceCreamRows,
        PraiseDriver.PanCake => PanCakeRows,
        _ => TablePizzaRows,
    };

    /// <summary>The shop's cue; returns the draw.</summary>
    public static int Shop(SoundController sounds)
    {
        var draw = Random.Range(1, ShopDraws + 1);
        Play(ShopRows[draw - 1], sounds, null);
        return draw;
    }

    /// <summary>A driver's cue with its decoration particles; returns the draw.</summary>
    public static int Driver(PraiseDriver driver, SoundController sounds, ParticleSystem[]? particles)
    {
        var draw = Random.Range(1, DriverDraws + 1);
        Play(Rows(driver)[draw - 1], sounds, particles);
        return draw;
    }

    public static void Play(PraiseStep[] row, SoundController sounds, ParticleSystem[]? particles)
    {
        foreach (var step in row)
        {
            if (!step.Particle) sounds.Play(step.List, step.Element);
            else if (particles != null) particles[step.Element].Play();
        }
    }

    static PraiseStep[][] Differing(PraiseStep[][] rows, params (int draw, PraiseStep[] row)[] changes)
    {
        var copy = (PraiseStep[][])rows.Clone();
        foreach (var (draw, row) in changes) copy[draw - 1] = row;
        return copy;
    }
}
