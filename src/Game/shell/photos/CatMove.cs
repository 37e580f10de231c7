namespace KitchenPlay.Game;

/// <summary>
/// Floats its object up one world unit a second; past y 4 it counts one more on its first child's text, takes a
/// random colour and starts again from y -4.
/// </summary>
public class CatMove : Script
{
    public const float Top = 4f;
    public const float Bottom = -4f;
    public const float Speed = 1f;

    protected override void Update()
    {
        var p = transform.position;
        p = new Vector3(p.x, p.y + Speed * Time.deltaTime, 0f);
        if (p.y > Top)
        {
            CountOne();
            var image = GetComponent<Image>();
            if (image != null) image.color = RandomColour();
            p = new Vector3(p.x, Bottom, 0f);
        }
        transform.position = p;
    }

    void CountOne()
    {
        if (transform.childCount == 0) return;
        var text = transform.GetChild(0).GetComponent<Text>();
        if (text == null) return;
        int.TryParse(text.text, out var n);
        text.text = (n + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Hue, saturation and value each drawn uniformly from 0 to 1.</summary>
    static Color RandomColour()
    {
        var h = Random.value;
        var s = Random.value;
        var v = Random.value;
        var sector = h * 6f;
        var i = (int)MathF.Floor(sector) % 6;
        var f = sector - MathF.Floor(sector);
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
