namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>One fade: in (from alpha 0) or out (from the alpha it has), the wait before it, the alpha step every 0.05 s.</summary>
public readonly record struct FadeRow(bool In, float FirstWait, float Step)
{
    public const float StepSeconds = 0.05f;
}
