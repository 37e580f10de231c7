namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>One vegetable bowl tipped onto the rice: the layer it shows, its return time, its sound and the bowl it brings in (none below 0).</summary>
public readonly record struct VegetableLayRow(int Layer, float ReturnSeconds, int Sound, int NextBowl);
