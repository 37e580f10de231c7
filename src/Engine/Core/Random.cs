namespace KitchenPlay.Engine;

/// <summary>The one seeded random service of the game.</summary>
public static class Random
{
    static System.Random rng = new(1);

    public static void InitState(int seed) => rng = new System.Random(seed);

    /// <summary>A whole number in [min, max); max when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : rng.Next(min, maxExclusive);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);

    public static float value => (float)rng.NextDouble();

    public static Vector2 insideUnitCircle
    {
        get
        {
            while (true)
            {
                var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (v.sqrMagnitude <= 1) return v;
            }
        }
    }

    internal static void Reset(int seed) => InitState(seed);
}
