namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

// The scene binds this name as it is.
#pragma warning disable CS8981
/// <summary>A slice the character waits for: while the finger holds it the mouth opens, and it rests again when let go.</summary>
public class genaric : Script
#pragma warning restore CS8981
{
    public pizzaManager2 mainController;

    protected override void Start()
    {
        var cam = Camera.main;
        mainController = (cam != null ? cam.GetComponent<pizzaManager2>() : null) ?? FindObjectOfType<pizzaManager2>() ?? mainController;
    }

    protected override void OnMouseDown() => Face(2);

    protected override void OnMouseUp() => Face(0);

    void Face(int i)
    {
        var m = mainController;
        if (m != null && m.characterFace != null && i < m.characterface_images.Length) m.characterFace.sprite = m.characterface_images[i];
    }
}
