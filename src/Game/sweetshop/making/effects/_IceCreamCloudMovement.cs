namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A cloud that drifts once across the sky, to world x 12.78 over 30 s, and stays there.</summary>
public class _IceCreamCloudMovement : Script
{
    public const float EndX = 12.78f;

    protected override void Start() => KeyTween.MoveTo(gameObject, KeyTween.Hash("x", EndX, "time", 30f, "easetype", Ease.Linear));
}
