/*
 * Composes kitchen sounds as SoundRecipe objects: a method lays timed tones, sweeps and noise
 * bursts on a recipe and sets the overall gain. Nothing is played here; callers such as
 * PizzaSetClips pass the recipes on to ClipLibrary. One-shots simply end, while the methods named
 * Loop also call Loop(seconds) and spread their parts over that span, so the rhythm must divide it
 * evenly. Random placement comes from generators with a given seed, so the same arguments give the
 * same sound. Times are in seconds and frequencies in hertz.
 */
namespace KitchenPlay.Game;

/// <summary>Building blocks for the kitchens' sound recipes: soft, short and rounded, so nothing startles a small child.</summary>
public static class SoundKit
{
    /// <summary>
    /// Shared by Bells, Clink, the clinks in SwishLoop and the bell line of Music, so a change here
    /// alters all four.
    /// </summary>
    static readonly Envelope Bell = new(0.002f, 0.35f, 0f, 0.2f);
    /// <summary>
    /// Used by Grains alone, for parts only 0.012 seconds long, hence the tiny times.
    /// </summary>
    static readonly Envelope Grain = new(0.001f, 0.008f, 0f, 0.006f);

    /// <summary>A wooden knock: a short low drop with a dull tap.</summary>
    public static SoundRecipe Knock(float pitch = 1f) => new SoundRecipe()
        .Sweep(260f * pitch, 110f * pitch, 0.09f, envelope: Envelope.Hit)
        .Noise(0.03f, darkness: 0.6f, volume: 0.35f, envelope: Envelope.Hit)
        .WithGain(0.7f);

    /// <summary>A shell cracking: three bright snaps close together.</summary>
    public static SoundRecipe Crack(float pitch = 1f) => new SoundRecipe()
        .Noise(0.025f, darkness: 0.1f, volume: 0.8f, envelope: Envelope.Hit, seed: 3)
        .Noise(0.02f, at: 0.05f, darkness: 0.15f, volume: 0.6f, envelope: Envelope.Hit, seed: 4)
        .Noise(0.03f, at: 0.1f, darkness: 0.2f, volume: 0.5f, envelope: Envelope.Hit, seed: 5)
        .Sweep(700f * pitch, 380f * pitch, 0.06f, at: 0.1f, volume: 0.25f, envelope: Envelope.Hit)
        .WithGain(0.6f);

    /// <summary>Liquid pouring: a swelling soft hiss with a few rising bubbles.</summary>
    public static SoundRecipe Pour(float seconds = 0.8f, float darkness = 0.55f, float pitch = 1f)
    {
        // The first and last envelope times are shares of the length, so the swell and the fade
        // stretch with it: a pour of 0.9 seconds gets 0.27 and 0.315. Pitch moves only the
        // bubbles, not this hiss.
        var r = new SoundRecipe().Noise(seconds, darkness: darkness, envelope: new Envelope(seconds * 0.3f, 0.1f, 0.7f, seconds * 0.35f));
        // Bubbles start at 15, 33, 51 and 69 percent of the pour. At 0.9 seconds the last one
        // starts at 0.621 and ends at 0.671, well inside the hiss. Each starts and ends higher
        // than the one before, from 380 to 820 up to 590 to 1090.
        for (var i = 0; i < 4; i++)
            r.Sweep((380f + 70f * i) * pitch, (820f + 90f * i) * pitch, 0.05f, at: seconds * (0.15f + 0.18f * i), volume: 0.22f, envelope: Envelope.Hit);
        return r.WithGain(0.6f);
    }

    /// <summary>Sugar or salt trickling: many tiny bright grains.</summary>
    public static SoundRecipe Grains(float seconds = 0.6f, int seed = 11, float brightness = 1f)
    {
        var r = new SoundRecipe();
        // A generator of its own with a fixed seed keeps the pattern repeatable. The draws are
        // taken in a set order, so an extra draw in the loop would move all later grains.
        var rng = new System.Random(seed);
        // Seventy grains a second, rounded down: 0.6 seconds gives 42.
        var count = (int)(seconds * 70);
        for (var i = 0; i < count; i++)
        {
            // The margin of 0.02 lets a grain of 0.012 seconds finish before the end. Seconds must
            // be above 0.02, or the start turns negative.
            var at = (float)rng.NextDouble() * (seconds - 0.02f);
            // Later grains are quieter, so the trickle dies away: the factor is 1 at the start and
            // nears 0.4 at the end.
            var fade = 1f - at / seconds * 0.6f;
            // Brightness divides the darkness, so it must not be zero; 2 halves 0.05 to 0.025. The
            // volume lies between 0.35 and 0.75 before the fade, and seed + i gives each grain
            // different noise.
            r.Noise(0.012f, at: at, darkness: 0.05f / brightness, volume: (0.35f + 0.4f * (float)rng.NextDouble()) * fade, envelope: Grain, seed: seed + i);
        }
        return r.WithGain(0.55f);
    }

    /// <summary>A soft puff of flour or air.</summary>
    public static SoundRecipe Puff(float darkness = 0.7f, float seconds = 0.35f) => new SoundRecipe()
        .Noise(seconds, darkness: darkness, envelope: new Envelope(0.02f, seconds * 0.3f, 0.3f, seconds * 0.5f))
        .Sweep(180f, 90f, seconds * 0.6f, volume: 0.15f, envelope: Envelope.Pluck)
        .WithGain(0.65f);

    /// <summary>Crunchy bites.</summary>
    public static SoundRecipe Munch(int bites = 3, float gap = 0.16f, int seed = 21)
    {
        var r = new SoundRecipe();
        for (var i = 0; i < bites; i++)
        {
            // Each bite is 0.1 quieter than the last: 0.8, 0.7, 0.6. The ninth would reach zero,
            // so keep bites at eight or fewer. The seed changes with the bite, so the crunches are
            // not copies of one another.
            r.Noise(0.07f, at: i * gap, darkness: 0.45f, volume: 0.8f - 0.1f * i, envelope: new Envelope(0.003f, 0.03f, 0.3f, 0.03f), seed: seed + i);
            // A low thump under the crunch, starting with it; its volume does not fall from bite
            // to bite.
            r.Sweep(200f, 120f, 0.05f, at: i * gap, volume: 0.3f, envelope: Envelope.Hit);
        }
        return r.WithGain(0.6f);
    }

    /// <summary>Gulps of a drink: low round bloops going up.</summary>
    public static SoundRecipe Gulps(int count = 3, float gap = 0.22f)
    {
        var r = new SoundRecipe();
        // The gap runs from start to start, so 0.22 leaves a pause of 0.11 after each gulp. Three
        // gulps sweep 170 to 340, 185 to 365 and 200 to 390. Sweep adds to r itself, so its return
        // value can be ignored.
        for (var i = 0; i < count; i++)
            r.Sweep(170f + 15f * i, 340f + 25f * i, 0.11f, at: i * gap, volume: 0.9f, envelope: Envelope.Pluck);
        return r.WithGain(0.6f);
    }

    /// <summary>A tune of struck bells.</summary>
    public static SoundRecipe Bells(string notes, float beat = 0.12f, float volume = 0.8f) =>
        new SoundRecipe().Melody(notes, beat, wave: Waveform.Sine, volume: volume, envelope: Bell).WithGain(0.6f);

    /// <summary>A tune of soft plucks.</summary>
    public static SoundRecipe Plucks(string notes, float beat = 0.1f, Waveform wave = Waveform.Triangle) =>
        new SoundRecipe().Melody(notes, beat, wave: wave, volume: 0.8f).WithGain(0.6f);

    /// <summary>A door hinge: a slow wobbling glide and a click at the end.</summary>
    public static SoundRecipe Creak(float from = 320f, float to = 520f, float seconds = 0.45f) => new SoundRecipe()
        .Add(new SoundPart { wave = Waveform.Triangle, frequency = from, endFrequency = to, duration = seconds, volume = 0.45f, envelope = Envelope.Soft, vibratoDepth = 0.6f, vibratoRate = 14f })
        .Tone(1800f, 0.03f, at: seconds, volume: 0.4f, envelope: Envelope.Hit)
        .Noise(0.03f, at: seconds, darkness: 0.3f, volume: 0.3f, envelope: Envelope.Hit)
        .WithGain(0.6f);

    /// <summary>A squeezed bottle: a wet downward squirt.</summary>
    public static SoundRecipe Squirt(float pitch = 1f) => new SoundRecipe()
        .Noise(0.22f, darkness: 0.5f, volume: 0.6f, envelope: new Envelope(0.01f, 0.08f, 0.5f, 0.08f))
        .Sweep(520f * pitch, 180f * pitch, 0.2f, volume: 0.35f, envelope: Envelope.Soft)
        .Sweep(300f * pitch, 600f * pitch, 0.05f, at: 0.22f, volume: 0.3f, envelope: Envelope.Hit)
        .WithGain(0.6f);

    /// <summary>A peeler or grater stroke.</summary>
    public static SoundRecipe Scrape(float seconds = 0.3f, float darkness = 0.15f, int seed = 31) => new SoundRecipe()
        .Add(new SoundPart { wave = Waveform.Noise, duration = seconds, darkness = darkness, volume = 0.7f, envelope = new Envelope(0.02f, 0.05f, 0.6f, 0.08f), seed = seed })
        .Noise(seconds * 0.8f, at: seconds * 0.1f, darkness: 0.6f, volume: 0.3f, envelope: Envelope.Soft, seed: seed + 1)
        .WithGain(0.55f);

    /// <summary>A friendly boop: up for yes, down for "try again".</summary>
    public static SoundRecipe Boop(bool up, float pitch = 1f) => new SoundRecipe()
        .Sweep(up ? 420f * pitch : 520f * pitch, up ? 640f * pitch : 330f * pitch, 0.14f, wave: Waveform.Triangle, envelope: Envelope.Pluck)
        .Sweep(up ? 640f * pitch : 390f * pitch, up ? 840f * pitch : 260f * pitch, 0.16f, at: 0.13f, wave: Waveform.Triangle, volume: 0.8f, envelope: Envelope.Pluck)
        .WithGain(0.6f);

    /// <summary>A clink of china or glass.</summary>
    public static SoundRecipe Clink(float frequency = 2400f) => new SoundRecipe()
        .Tone(frequency, 0.25f, envelope: Bell)
        .Tone(frequency * 1.51f, 0.18f, volume: 0.4f, envelope: Bell)
        .Tone(frequency * 0.72f, 0.12f, at: 0.06f, volume: 0.35f, envelope: Bell)
        .Noise(0.015f, darkness: 0.1f, volume: 0.3f, envelope: Envelope.Hit)
        .WithGain(0.5f);

    /// <summary>A gas flame catching: a click, then a soft whoomp.</summary>
    public static SoundRecipe Ignite() => new SoundRecipe()
        .Tone(2600f, 0.02f, volume: 0.5f, envelope: Envelope.Hit)
        .Noise(0.4f, at: 0.05f, darkness: 0.75f, envelope: new Envelope(0.05f, 0.1f, 0.5f, 0.2f))
        .Sweep(90f, 160f, 0.3f, at: 0.05f, volume: 0.25f, envelope: Envelope.Soft)
        .WithGain(0.6f);

    /// <summary>A machine winding up.</summary>
    public static SoundRecipe WindUp(float from = 110f, float to = 330f, float seconds = 0.5f) => new SoundRecipe()
        .Sweep(from, to, seconds, wave: Waveform.Saw, volume: 0.35f, envelope: new Envelope(0.05f, 0.1f, 0.8f, 0.12f))
        .Sweep(from * 2f, to * 2f, seconds, volume: 0.2f, envelope: new Envelope(0.05f, 0.1f, 0.8f, 0.12f))
        .Tone(1500f, 0.02f, volume: 0.4f, envelope: Envelope.Hit)
        .WithGain(0.55f);

    /// <summary>Little drops falling one after another, each lower.</summary>
    public static SoundRecipe Drops(int count = 3, float pitch = 1f, float gap = 0.09f)
    {
        var r = new SoundRecipe();
        // With a pitch of 0.9 the three drops fall from 990 to 378, 864 to 333 and 738 to 288. The
        // start frequency loses 140 per drop and would go below zero at the ninth, so count must
        // not exceed eight.
        for (var i = 0; i < count; i++)
            r.Sweep((1100f - 140f * i) * pitch, (420f - 50f * i) * pitch, 0.07f, at: i * gap, volume: 0.8f, envelope: new Envelope(0.002f, 0.04f, 0.3f, 0.02f));
        return r.WithGain(0.6f);
    }

    /// <summary>A soft squish of dough.</summary>
    public static SoundRecipe Squish(float pitch = 1f) => new SoundRecipe()
        .Noise(0.25f, darkness: 0.85f, envelope: new Envelope(0.03f, 0.08f, 0.5f, 0.1f))
        .Add(new SoundPart { wave = Waveform.Sine, frequency = 140f * pitch, endFrequency = 90f * pitch, duration = 0.22f, volume = 0.45f, envelope = Envelope.Soft, vibratoDepth = 1.5f, vibratoRate = 18f })
        .WithGain(0.65f);

    // Seamless loops.

    /// <summary>A motor humming, with a gentle wobble.</summary>
    public static SoundRecipe HumLoop(float frequency, float seconds = 1.6f, float hiss = 0.15f) => new SoundRecipe()
        .Add(new SoundPart { wave = Waveform.Triangle, frequency = frequency, endFrequency = frequency, duration = seconds, volume = 0.4f, envelope = Envelope.Flat, vibratoDepth = 0.3f, vibratoRate = 1f / seconds * 4f })
        .Tone(frequency * 2f, seconds, volume: 0.12f, envelope: Envelope.Flat)
        .Noise(seconds, darkness: 0.6f, volume: hiss, envelope: Envelope.Flat)
        .Loop(seconds)
        .WithGain(0.5f);

    /// <summary>A rolling or rumbling bed with soft regular pulses.</summary>
    public static SoundRecipe RumbleLoop(float seconds = 1.2f, int pulses = 2, float darkness = 0.8f)
    {
        // The bed lasts exactly as long as the loop and uses the flat envelope, so it does not die
        // away at the seam.
        var r = new SoundRecipe().Noise(seconds, darkness: darkness, volume: 0.45f, envelope: Envelope.Flat);
        // Each pulse fills 70 percent of its slot, which leaves a dip before the next. With 1.4
        // seconds and three pulses they start at 0, 0.467 and 0.933, and the last ends at 1.26.
        // Pulses are 0.2 less dark than the bed so they stand out, which needs a darkness of at
        // least 0.2. With no pulses only the bed remains.
        for (var i = 0; i < pulses; i++)
            r.Noise(seconds / pulses * 0.7f, at: i * seconds / pulses, darkness: darkness - 0.2f, volume: 0.35f, envelope: Envelope.Swell, seed: 40 + i);
        return r.Loop(seconds).WithGain(0.55f);
    }

    /// <summary>A kitchen timer: tick, tock.</summary>
    public static SoundRecipe TickLoop(float seconds = 1f) => new SoundRecipe()
        .Tone(2000f, 0.02f, volume: 0.6f, envelope: Envelope.Hit)
        .Noise(0.01f, darkness: 0.1f, volume: 0.3f, envelope: Envelope.Hit)
        .Tone(1500f, 0.02f, at: seconds / 2f, volume: 0.5f, envelope: Envelope.Hit)
        .Noise(0.01f, at: seconds / 2f, darkness: 0.2f, volume: 0.25f, envelope: Envelope.Hit, seed: 2)
        .Loop(seconds)
        .WithGain(0.55f);

    /// <summary>Tiny taps falling at random, like sprinkles or sugar balls.</summary>
    public static SoundRecipe PatterLoop(float seconds = 1.5f, int seed = 51, float pitch = 1f)
    {
        var r = new SoundRecipe();
        var rng = new System.Random(seed);
        // Sixteen taps a second, rounded down: 1.5 seconds gives 24.
        var count = (int)(seconds * 16);
        for (var i = 0; i < count; i++)
        {
            // Frequencies lie between 1600 and 3000 before pitch. Each tap draws frequency, start
            // and volume in that order; changing the order changes the pattern for every seed.
            var f = (1600f + 1400f * (float)rng.NextDouble()) * pitch;
            // The start is drawn over the whole loop, without the margin Grains keeps, so a late
            // tap can run past the loop's end.
            r.Tone(f, 0.05f, at: (float)rng.NextDouble() * seconds, volume: 0.25f + 0.3f * (float)rng.NextDouble(), envelope: new Envelope(0.001f, 0.03f, 0f, 0.015f));
        }
        return r.Loop(seconds).WithGain(0.5f);
    }

    /// <summary>Water bubbling gently.</summary>
    public static SoundRecipe BubbleLoop(float seconds = 2f, int seed = 61, float darkness = 0.6f)
    {
        var r = new SoundRecipe().Noise(seconds, darkness: darkness, volume: 0.3f, envelope: Envelope.Flat);
        var rng = new System.Random(seed);
        // Six bubbles a second over the steady bed: two seconds gives 12.
        var count = (int)(seconds * 6);
        for (var i = 0; i < count; i++)
        {
            // Kept in a variable because both ends of the sweep need the same value: 300 rises to
            // 660, and 800 to 1760.
            var f = 300f + 500f * (float)rng.NextDouble();
            r.Sweep(f, f * 2.2f, 0.05f, at: (float)rng.NextDouble() * seconds, volume: 0.25f, envelope: Envelope.Hit);
        }
        return r.Loop(seconds).WithGain(0.55f);
    }

    /// <summary>A steady stroke sound: a spoon stirring or a brush going round.</summary>
    public static SoundRecipe SwishLoop(float seconds = 1f, int strokes = 2, float darkness = 0.35f, bool clinks = false)
    {
        var r = new SoundRecipe();
        for (var i = 0; i < strokes; i++)
        {
            // A stroke fills its whole slot, so the next begins where it ends, also across the
            // seam. With 0.6 seconds and two strokes, each lasts 0.3.
            r.Noise(seconds / strokes, at: i * seconds / strokes, darkness: darkness, volume: 0.6f, envelope: Envelope.Swell, seed: 70 + i);
            // The clink falls in the middle of the stroke, here at 0.15 and 0.45, each 300 hertz
            // above the one before.
            if (clinks) r.Tone(2600f + 300f * i, 0.1f, at: i * seconds / strokes + seconds / strokes * 0.5f, volume: 0.18f, envelope: Bell);
        }
        return r.Loop(seconds).WithGain(0.55f);
    }

    /// <summary>Knife strokes in a steady rhythm.</summary>
    public static SoundRecipe ChopLoop(float seconds = 0.8f, int chops = 2, float pitch = 1f)
    {
        var r = new SoundRecipe();
        for (var i = 0; i < chops; i++)
        {
            // One start time for the thud and the tap, so they land as one cut. Multiplying by
            // seconds first keeps the division in floating point.
            var at = i * seconds / chops;
            r.Sweep(240f * pitch, 80f * pitch, 0.1f, at: at, envelope: Envelope.Hit);
            r.Noise(0.05f, at: at, darkness: 0.3f, volume: 0.45f, envelope: Envelope.Hit, seed: 80 + i);
        }
        // The silence after the last cut belongs to the rhythm: with 0.6 seconds and two chops
        // they fall at 0 and 0.3, and the loop restarts 0.3 later.
        return r.Loop(seconds).WithGain(0.55f);
    }

    /// <summary>A squeezing, wobbling smear (icing, a cone, cream).</summary>
    public static SoundRecipe SqueezeLoop(float seconds = 1.2f, float pitch = 1f) => new SoundRecipe()
        .Noise(seconds, darkness: 0.7f, volume: 0.4f, envelope: Envelope.Flat)
        .Add(new SoundPart { wave = Waveform.Sine, frequency = 210f * pitch, endFrequency = 210f * pitch, duration = seconds, volume = 0.25f, envelope = Envelope.Flat, vibratoDepth = 2f, vibratoRate = 5f / seconds })
        .Loop(seconds)
        .WithGain(0.5f);

    /// <summary>Crunching bites in a loop.</summary>
    public static SoundRecipe MunchLoop(float seconds = 1f, int seed = 91)
    {
        var r = new SoundRecipe();
        // Three bites at thirds of the loop, all equally loud, unlike Munch, so the repeat has no
        // jump in volume.
        for (var i = 0; i < 3; i++)
            r.Noise(0.08f, at: i * seconds / 3f, darkness: 0.45f, volume: 0.7f, envelope: new Envelope(0.003f, 0.03f, 0.3f, 0.03f), seed: seed + i);
        return r.Loop(seconds).WithGain(0.55f);
    }

    /// <summary>Gentle background music: a tune over slow chords, optionally with bells on top.</summary>
    public static SoundRecipe Music(string tune, string chords, float beat, string? bells = null)
    {
        var r = SoundRecipes.MusicLoop(tune, chords, beat);
        if (bells == null) return r;
        // Read before the bells are added and given to Loop again afterwards, so the tune and
        // chords set the loop's length, however long the bell line is.
        var length = r.length;
        return r.Melody(bells, beat, wave: Waveform.Sine, volume: 0.22f, envelope: Bell).Loop(length);
    }
}
