/*
 * Lets assertions compare positions approximately, with the tolerance itself still counting as
 * equal.
 */
using System.Collections.Generic;
using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests.SweetShop;

/// <summary>Vectors equal within a tolerance on each axis.</summary>
sealed class Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) =>
        System.MathF.Abs(a.x - b.x) <= tolerance && System.MathF.Abs(a.y - b.y) <= tolerance && System.MathF.Abs(a.z - b.z) <= tolerance;

    /// <summary>
    /// Equal vectors must share a hash, and nearness gives no finer grouping.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
