namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// A picture of the pizza after the topping bar (raw, in the oven, baked and cut, a slice on the table) that shows
/// the toppings the child placed: each placed piece is copied onto it at its slot's place, in this picture's units.
/// A slice keeps only the pieces of its own quarter.
/// </summary>
public class ToppingMirror : Script
{
    /// <summary>Where the pizza's centre lies in this picture.</summary>
    public Vector2 centre;
    /// <summary>From the pizza base's units to this picture's (a slice seen at a slant is flatter in y).</summary>
    public Vector2 scale = Vector2.one;
    /// <summary>-1 for a whole pizza; else 0 top left, 1 top right, 2 bottom left, 3 bottom right.</summary>
    public int quarter = -1;

    /// <summary>Copies the piece, placed at <paramref name="slotAt"/> on the base and turned to <paramref name="angle"/>, onto every pizza picture.</summary>
    public static void ShowEverywhere(GameObject piece, Vector2 slotAt, float angle)
    {
        var image = piece.GetComponent<Image>();
        if (image == null || image.sprite == null) return;
        var size = ((RectTransform)piece.transform).sizeDelta;
        foreach (var mirror in FindObjectsOfType<ToppingMirror>(includeInactive: true)) mirror.Show(piece.name, image.sprite, size, slotAt, angle);
    }

    /// <summary>The quarter of the pizza that a place on the base lies in; places on a cut count to the right and the top.</summary>
    public static int QuarterOf(Vector2 at) => (at.y >= 0f ? 0 : 2) + (at.x >= 0f ? 1 : 0);

    void Show(string name, Sprite sprite, Vector2 size, Vector2 slotAt, float angle)
    {
        if (quarter >= 0 && QuarterOf(slotAt) != quarter) return;
        var copy = SceneKit.Ui(transform, name);
        var rt = (RectTransform)copy.transform;
        rt.anchoredPosition = centre + new Vector2(slotAt.x * scale.x, slotAt.y * scale.y);
        rt.sizeDelta = new Vector2(size.x * scale.x, size.y * scale.y);
        copy.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        var image = copy.AddComponent<Image>();
        image.sprite = sprite;
        image.raycastTarget = false;
    }
}
