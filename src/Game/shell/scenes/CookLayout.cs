namespace KitchenPlay.Game;

/// <summary>Where the eyes sit on the cook pictures (all eight share one layout), in picture pixels from its centre.</summary>
public static class CookLayout
{
    public const float Width = 460f;
    public const float Height = 700f;
    public static readonly Vector2 Eyes = new(0f, 178f);
    public static readonly Vector2 EyesSize = new(200f, 80f);
}
