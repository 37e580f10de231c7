namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// One row of the sushi knife's cut table: where the knife starts, how deep it goes, where the slice slides and
/// in what time, which cut piece then shows (none below 0), how the cut ends, how long the knife takes down and
/// where it rests after the cut (none: the vegetable knife's rest).
/// </summary>
public readonly record struct SushiCutRow(Vector3 Start, float Depth, float SlideX, float SlideSeconds, int Piece, SushiCutEnd End = SushiCutEnd.Plain,
    float DownSeconds = 0.5f, Vector3? Back = null);
