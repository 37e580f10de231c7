namespace KitchenPlay.Game;

/// <summary>
/// A shaker's dip shakes over the bowl (local positions in the shaker's parent): it moves to <see cref="At"/> and
/// tips to <see cref="Tilt"/>; each dip shows its first child (the falling powder) with <see cref="Sound"/>, goes
/// down to <see cref="Dip"/> and sets the layer's alpha to the next of <see cref="Alphas"/>, then goes back up to
/// <see cref="High"/>; after the last it stands upright again.
/// </summary>
public sealed class DipShakeSetup
{
    public Vector3 At;
    public float MoveSeconds = 0.5f;
    public float Tilt;
    public float TiltSeconds = 0.5f;
    public Vector3 Dip;
    public float DipSeconds = 0.1f;
    public Vector3 High;
    public float HighSeconds = 0.4f;
    /// <summary>The layer's alpha after each dip, in turn; its colour is kept.</summary>
    public float[] Alphas = { 0.5f, 1f };
    public Image Layer = null!;
    public Action? Sound;
    public float BackSeconds = 0.5f;
}
