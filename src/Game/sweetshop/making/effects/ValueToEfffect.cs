namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A test widget: a GUI button that moves down 110 pixels and back on alternate presses.</summary>
public class ValueToEfffect : Script
{
    public Rect button = new(75f, 20f, 100f, 55f);
    public Rect initialPosition = new(75f, 20f, 100f, 55f);
    public Rect activePosition = new(75f, 130f, 100f, 55f);
    public bool buttonState;

    protected override void OnGUI()
    {
        if (!GUI.Button(button, "Click Me!")) return;
        KeyTween.ValueTo(gameObject, KeyTween.Hash("from", button, "to", buttonState ? initialPosition : activePosition,
            "easetype", Ease.InOutBack, "onupdate", nameof(MoveButton)));
        buttonState = !buttonState;
    }

    public void MoveButton(Rect size) => button = size;
}
