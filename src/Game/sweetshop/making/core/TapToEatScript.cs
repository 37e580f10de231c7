namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// Eating by taps: each press on the product stamps a copy of the bite mask under the finger (it follows while
/// held), so the product, drawn only outside masks, loses a bite there. At <see cref="index"/> bites the eat-again
/// text shows, once; its button takes every bite away.
/// </summary>
public class TapToEatScript : Script
{
    public const string ShowTextTween = "ShowText";

    public static bool ShowEatAgainOneTime;

    public GameObject Mask;
    [Optional] public Camera MyCamera;
    public GameObject TapToEatText;
    public GameObject EatAgainText;
    public GameObject Character;
    public int index = 6;
    [Optional] public GameObject? obj;

    public readonly List<GameObject> Bites = new();

    protected override void Start()
    {
        ShowEatAgainOneTime = false;
        ShowTapToEatText();
        Character.SetActive(true);
    }

    public void ShowTapToEatText()
    {
        TapToEatText.SetActive(true);
        Tweens.Restart(TapToEatText, ShowTextTween);
    }

    public void ShowEatAgainText()
    {
        EatAgainText.SetActive(true);
        Tweens.Restart(EatAgainText, ShowTextTween);
    }

    protected override void OnMouseDown()
    {
        TapToEatText.SetActive(false);
        obj = Instantiate(Mask, transform, true);
        obj.transform.rotation = Quaternion.identity;
        obj.SetActive(true);
        Bites.Add(obj);
        FollowPointer();
        if (Bites.Count >= index && !ShowEatAgainOneTime)
        {
            ShowEatAgainText();
            ShowEatAgainOneTime = true;
        }
    }

    protected override void OnMouseDrag() => FollowPointer();

    protected override void OnMouseUp() => obj = null;

    public void EatAginButtonClciked()
    {
        foreach (var bite in Bites) Destroy(bite);
        Bites.Clear();
        EatAgainText.SetActive(false);
        ShowEatAgainOneTime = false;
    }

    void FollowPointer()
    {
        if (obj == null) return;
        var camera = MyCamera != null ? MyCamera : Camera.main!;
        var p = camera.ScreenToWorldPoint(Input.mousePosition);
        obj.transform.position = new Vector3(p.x, p.y, 0f);
    }
}
