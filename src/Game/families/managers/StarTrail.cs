namespace KitchenPlay.Game;

/// <summary>The manager games' star trail: a sparkle flying laps of a closed curve through recorded points.</summary>
public static class StarTrail
{
    public const float LapSeconds = 1f;
    public const int Laps = 3;
    public const int Resolution = 10;

    /// <summary>The world positions of the way points, in order.</summary>
    public static Vector3[] Record(Transform[] trail)
    {
        var points = new Vector3[trail.Length];
        for (var i = 0; i < trail.Length; i++) points[i] = trail[i].position;
        return points;
    }

    /// <summary>Flies <paramref name="star"/> three linear laps of the closed Catmull-Rom path; then its sparkles stop and <paramref name="done"/> is called.</summary>
    public static Tween Fly(GameObject star, Vector3[] points, Action? done = null)
    {
        star.SetActive(true);
        if (points.Length > 0) star.transform.position = points[0];
        var ps = star.GetComponent<ParticleSystem>();
        if (ps != null) ps.Play();
        return star.transform.PathTo(points, LapSeconds, PathType.Smooth, closed: true, resolution: Resolution)
            .SetEase(Ease.Linear)
            .SetLoops(Laps, LoopType.Restart)
            .OnComplete(() =>
            {
                if (ps != null) ps.Stop();
                done?.Invoke();
            });
    }
}
