namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>One rice spread on the green layer: the three points the spoon strokes through.</summary>
public readonly record struct SpreadRow(Vector3 First, Vector3 Second, Vector3 Third);
