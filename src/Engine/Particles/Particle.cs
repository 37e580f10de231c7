namespace KitchenPlay.Engine;

/// <summary>
/// One particle. In <see cref="ParticleSystem.LiveParticles"/> it is as the renderer draws it:
/// world position, size in world units, colour, z rotation in degrees.
/// </summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float size;
    public float rotation;
    public Color color;
    public float age;
    public float lifetime;
    public float startSize;
    public Color startColor;
}
