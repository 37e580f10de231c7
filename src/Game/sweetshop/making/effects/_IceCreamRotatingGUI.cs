namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A test widget: a GUI button in the middle of the screen that turns over by half a turn at each press.</summary>
public class _IceCreamRotatingGUI : Script
{
    public Vector2 buttonSize = new(120f, 50f);
    public Rect buttonRect;
    public float currentAngle;
    public float targetAngle;

    protected override void Start() =>
        buttonRect = new Rect(Screen.width / 2 - buttonSize.x / 2f, Screen.height / 2 - buttonSize.y / 2f, buttonSize.x, buttonSize.y);

    protected override void OnGUI()
    {
        currentAngle = Mathf.Lerp(currentAngle, targetAngle, 3f * Time.deltaTime);
        var matrix = GUI.matrix;
        GUIUtility.RotateAroundPivot(currentAngle, new Vector2(buttonRect.x + buttonRect.width / 2f, buttonRect.y + buttonRect.height / 2f));
        if (GUI.Button(buttonRect, "Click to Flip!")) targetAngle += 180f;
        GUI.matrix = matrix;
    }
}
