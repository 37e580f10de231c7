namespace KitchenPlay.Engine;

/// <summary>How the GUI pass maps its pixels onto the screen (<see cref="GUI.matrix"/>); the default is the identity.</summary>
public readonly struct GuiMatrix
{
    readonly Affine2 map;
    readonly bool set;

    internal GuiMatrix(Affine2 map)
    {
        this.map = map;
        set = true;
    }

    public static GuiMatrix identity => new(Affine2.Identity);

    internal Affine2 Map => set ? map : Affine2.Identity;

    /// <summary>Where a GUI point lands on the screen, in GUI pixels.</summary>
    public Vector2 MultiplyPoint(Vector2 point) => Map.Apply(point.x, point.y);
}
