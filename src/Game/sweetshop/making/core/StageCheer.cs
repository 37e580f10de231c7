namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The shop stages' random cheer: a whole number from 1 to 8 is drawn and its row plays; the first five rows also
/// let the stage's character cheer, where the stage has one that does.
/// </summary>
public static class StageCheer
{
    public const int Draws = 8;

    /// <summary>The rows, draw 1 first.</summary>
    public static readonly PraiseStep[][] Rows =
    {
        new[] { new PraiseStep(SoundList.ParticlesSounds, 0), new PraiseStep(SoundList.VoiceSounds, 2) },
        new[] { new PraiseStep(SoundList.ParticlesSounds, 1), new PraiseStep(SoundList.VoiceSounds, 3) },
        new[] { new PraiseStep(SoundList.ParticlesSounds, 2), new PraiseStep(SoundList.VoiceSounds, 6) },
        new[] { new PraiseStep(SoundList.TaskSounds, 2), new PraiseStep(SoundList.VoiceSounds, 9) },
        new[] { new PraiseStep(SoundList.TaskSounds, 0), new PraiseStep(SoundList.VoiceSounds, 14) },
        new[] { new PraiseStep(SoundList.TaskSounds, 2) },
        new[] { new PraiseStep(SoundList.TaskSounds, 6) },
        new[] { new PraiseStep(SoundList.TaskSounds, 7) },
    };

    /// <summary>Whether draw <paramref name="draw"/> lets the character cheer.</summary>
    public static bool Cheers(int draw) => draw <= 5;

    /// <summary>Draws and plays a row; <paramref name="cheer"/> runs for the rows that let the character cheer.</summary>
    public static int Play(SoundController sounds, Action? cheer = null)
    {
        var draw = Random.Range(1, Draws + 1);
        foreach (var step in Rows[draw - 1]) sounds.Play(step.List, step.Element);
        if (Cheers(draw)) cheer?.Invoke();
        return draw;
    }
}
