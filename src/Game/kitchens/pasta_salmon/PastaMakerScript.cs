namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The pasta machine's pieces: piece 0 of <see cref="AllPasta"/> flies to the bowl each cycle and shows the chosen
/// shape, which the later panels copy; the bowl's pieces, one per count; the shape choice and the counter.
/// </summary>
public class PastaMakerScript : Script
{
    public static PastaMakerScript instance;

    public RectTransform[] AllPasta = Array.Empty<RectTransform>();
    public RectTransform[] PastainBowl = Array.Empty<RectTransform>();
    public RectTransform[] PastainBowl2 = Array.Empty<RectTransform>();
    public GameObject Panel;
    public Text countingPasta;

    protected override void Awake() => instance = this;
}
