/*
 * Chains two rotation tweens, the first naming the method that starts the second as its completion
 * message.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>Swings to its angle and back each time it is enabled or <see cref="GameObjectRotateEffectOnMouseUp"/> is called.</summary>
public class RotateEffect : Script
{
    public ObjectRotationVariables RotationVariables = new();

    protected override void OnEnable() => GameObjectRotateEffectOnMouseUp();

    public void GameObjectRotateEffectOnMouseUp()
    {
        var v = RotationVariables;
        KeyTween.RotateTo(gameObject, KeyTween.Hash("z", v.RotationAxisValue, "time", v.Time_ToReturnNewPosition, "easetype", v.Easetype,
            "oncomplete", nameof(SetGameObjectToOriginalRotation)));
    }

    /// <summary>
    /// Called by name when the swing out completes, so the way back starts only then; no easing is
    /// passed here, which leaves the return to the tween's default.
    /// </summary>
    public void SetGameObjectToOriginalRotation()
    {
        var v = RotationVariables;
        KeyTween.RotateTo(gameObject, KeyTween.Hash("z", v.RotationAxisValue_OriginalPosition, "time", v.Time_ToReturnOriginalPosition));
    }
}
