namespace KitchenPlay.Game;

/// <summary>The manager games' sparkle: a copy of a particle template at an object, played at once, gone after a second.</summary>
public static class Sparkle
{
    public const float Lifetime = 1f;

    public static GameObject? At(GameObject? template, GameObject? at)
    {
        if (template == null || at == null) return null;
        var copy = EngineObject.Instantiate(template, template.transform.parent);
        copy.transform.position = at.transform.position;
        copy.SetActive(true);
        var ps = copy.GetComponent<ParticleSystem>();
        if (ps != null) ps.Play();
        EngineObject.Destroy(copy, Lifetime);
        return copy;
    }
}
