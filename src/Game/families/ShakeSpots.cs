namespace KitchenPlay.Game;

/// <summary>
/// Where a shaker goes over its bowl (local positions): high and dipped on the right, across, high and dipped on
/// the left; the first left dip may lie elsewhere than the second.
/// </summary>
public readonly struct ShakeSpots
{
    public readonly Vector3 RightHigh, FirstDip, RightDip, Cross, LeftHigh, LeftDip, FirstLeftDip;

    public ShakeSpots(Vector3 rightHigh, Vector3 firstDip, Vector3 rightDip, Vector3 cross, Vector3 leftHigh, Vector3 leftDip)
        : this(rightHigh, firstDip, rightDip, cross, leftHigh, leftDip, leftDip) { }

    public ShakeSpots(Vector3 rightHigh, Vector3 firstDip, Vector3 rightDip, Vector3 cross, Vector3 leftHigh, Vector3 firstLeftDip, Vector3 leftDip)
    {
        RightHigh = rightHigh;
        FirstDip = firstDip;
        RightDip = rightDip;
        Cross = cross;
        LeftHigh = leftHigh;
        FirstLeftDip = firstLeftDip;
        LeftDip = leftDip;
    }
}
