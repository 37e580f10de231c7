namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// A test widget: a 250-pixel window onto a strip of five pages, slid a page at a time by its next and previous
/// buttons; a press on the window logs the page shown.
/// </summary>
public class _IceCreamSlidingMenu : Script
{
    public Sprite img;
    public Sprite prevButton;
    public Sprite nextButton;
    public GUIStyle blankStyle = new();
    public Rect container = new(0f, 0f, 250f, 211f);
    public Rect content = new(0f, 0f, 1250f, 211f);
    public float target;
    public float currentSelection;

    protected override void OnGUI()
    {
        GUI.BeginGroup(container);
        GUI.DrawTexture(content, img);
        GUI.EndGroup();
        if (GUI.Button(new Rect(180f, 140f, 70f, 71f), nextButton, blankStyle) && target > container.width - content.width)
        {
            target -= container.width;
            Slide();
        }
        if (GUI.Button(new Rect(0f, 140f, 70f, 71f), prevButton, blankStyle) && target < 0f)
        {
            target += container.width;
            Slide();
        }
        if (GUI.Button(new Rect(0f, 0f, 250f, 211f), "", blankStyle)) Log.Info("Item: " + currentSelection + " was selected!");
    }

    void Slide()
    {
        currentSelection = Mathf.Abs(target) / container.width + 1f;
        KeyTween.Stop(gameObject, KeyTweenKind.ValueTo);
        KeyTween.ValueTo(gameObject, KeyTween.Hash("from", content.x, "to", target, "time", 0.8f, "easetype", Ease.InOutExpo, "onupdate", nameof(ApplySlide)));
    }

    public void ApplySlide(float x) => content.x = x;
}
