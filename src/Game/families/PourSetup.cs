namespace KitchenPlay.Game;

/// <summary>
/// One prop's pour of the ingredient collector family: how it tips and back (angle, times, the frames it shows
/// and the waits after them), its stream and sound, and the bowl's fill that grows while it pours.
/// </summary>
public sealed class PourSetup
{
    public float Tilt;
    public float TiltSeconds = 0.4f;
    /// <summary>Shown while tipping, <see cref="IngredientCollector.FrameGap"/> apart; the stream starts <see cref="FramesWait"/> after the last.</summary>
    public Sprite[] Frames = Array.Empty<Sprite>();
    public float FramesWait;
    public ParticleSystem? Stream;
    public Action? Sound;
    /// <summary>From the stream starting to the fill growing.</summary>
    public float StreamLead = IngredientCollector.StreamLead;
    public GameObject Fill = null!;
    public float FillSeconds = 2f;
    /// <summary>Whether the fill's image fills up (its fill amount to 1) instead of growing to full size.</summary>
    public bool FillsAmount;
    /// <summary>Starts with the fill (the flour bag's inside shrinking).</summary>
    public Action? WhileFilling;
    /// <summary>Runs when the fill is full, as the prop starts to tip back.</summary>
    public Action? Filled;
    public float BackSeconds = 0.4f;
    /// <summary>The wait, in scaled time, before the prop tips back.</summary>
    public float BackDelay;
    public Sprite[] BackFrames = Array.Empty<Sprite>();
    /// <summary>The wait after the last frame back (none when there are no frames and no wait).</summary>
    public float BackWait;
}
