/*
 * Wraps a Vector3 of Euler angles so that rotations can be built, stored and compared. The angles
 * are kept as passed, so 370 stays 370 when read back. Comparison goes through Mathf.DeltaAngle,
 * and Equals shares it.
 */
using System;

namespace KitchenPlay.Engine;

/// <summary>A rotation held as Euler angles in degrees; the 2D world only turns about z.</summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public Vector3 eulerAngles;

    public Quaternion(Vector3 euler) { eulerAngles = euler; }

    public static Quaternion identity => new(Vector3.zero);
    public static Quaternion Euler(float x, float y, float z) => new(new Vector3(x, y, z));
    public static Quaternion Euler(Vector3 e) => new(e);

    /// <summary>
    /// Angles are compared as turns, so 0 equals 360 and -90 equals 270, each axis on its own.
    /// </summary>
    public static bool operator ==(Quaternion a, Quaternion b) =>
        MathF.Abs(Mathf.DeltaAngle(a.eulerAngles.x, b.eulerAngles.x)) < 1e-3f &&
        MathF.Abs(Mathf.DeltaAngle(a.eulerAngles.y, b.eulerAngles.y)) < 1e-3f &&
        MathF.Abs(Mathf.DeltaAngle(a.eulerAngles.z, b.eulerAngles.z)) < 1e-3f;
    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    public readonly bool Equals(Quaternion other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Quaternion q && Equals(q);
    public override readonly int GetHashCode() => eulerAngles.GetHashCode();
    public override readonly string ToString() => $"Euler{eulerAngles}";
}
