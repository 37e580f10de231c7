namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>One place of a roll piece on the plate: its row, its spot, the time to get there, its canvas order (none: unchanged) and resting scale.</summary>
public readonly record struct PlatePlace(float RowY, Vector3 At, float MoveSeconds, int? SortingOrder, Vector3 RestScale);
