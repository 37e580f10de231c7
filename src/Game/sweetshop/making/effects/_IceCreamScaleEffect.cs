namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A badge that pops up once at start: gone at once, up to a quarter scale from 0.4 s, away again from 3 s, then switched off.</summary>
public class _IceCreamScaleEffect : Script
{
    protected override void Start()
    {
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", 0f, "y", 0f, "time", 0f, "easetype", Ease.OutSine));
        Invoke(nameof(ApplyScaleEffect), 0.4f);
    }

    public void ApplyScaleEffect()
    {
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", 0.25f, "y", 0.25f, "time", 0.6f, "easetype", Ease.OutSine));
        Invoke(nameof(ScaleOff), 2.6f);
    }

    public void ScaleOff() =>
        KeyTween.ScaleTo(gameObject, KeyTween.Hash("x", 0f, "y", 0f, "time", 0.4f, "easetype", Ease.OutSine, "oncomplete", nameof(SetFalseGameObject)));

    public void SetFalseGameObject() => gameObject.SetActive(false);
}
