/*
 * Fails a test when two vectors lie farther apart than the tolerance, measured as one length and
 * not per axis.
 */
using Xunit;

namespace KitchenPlay.Engine.Tests;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        if ((expected - actual).magnitude > tolerance)
            Assert.Fail($"Expected {expected}, got {actual}");
    }
}
