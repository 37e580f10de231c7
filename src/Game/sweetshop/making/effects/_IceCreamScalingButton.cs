namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A test widget: a GUI button that grows while the pointer is over it and shrinks back when it leaves.</summary>
public class _IceCreamScalingButton : Script
{
    public Vector2 buttonNormalSize = new(100f, 50f);
    public Vector2 buttonHoverSize = new(200f, 70f);
    public Vector2 buttonPosition = new(125f, 105f);
    public Rect currentButton;
    public bool buttonStatus;

    protected override void Start() => ScaleButton(buttonNormalSize);

    protected override void OnGUI()
    {
        GUI.Button(currentButton, "Click Me!");
        var p = Event.current!.mousePosition;
        var r = currentButton;
        var inside = p.x >= r.x && p.x < r.x + r.width && p.y >= r.y && p.y < r.y + r.height;
        if (inside == buttonStatus) return;
        KeyTween.Stop(gameObject, KeyTweenKind.ValueTo);
        buttonStatus = inside;
        KeyTween.ValueTo(gameObject, KeyTween.Hash("from", new Vector2(r.width, r.height), "to", inside ? buttonHoverSize : buttonNormalSize,
            "time", inside ? 0.2f : 0.4f, "easetype", inside ? Ease.OutBack : Ease.OutExpo, "onupdate", nameof(ScaleButton)));
    }

    /// <summary>The button at that size, centred on its place.</summary>
    public void ScaleButton(Vector2 size) =>
        currentButton = new Rect(buttonPosition.x - size.x / 2f, buttonPosition.y - size.y / 2f, size.x, size.y);
}
