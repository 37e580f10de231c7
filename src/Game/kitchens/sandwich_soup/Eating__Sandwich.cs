namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// A face eats: it opens for a piece, closes when the piece is eaten; it logs the sandwich's completion when it
/// starts, and its home button leaves for "Selection" through the fill-bar panel.
/// </summary>
public class Eating__Sandwich : SandwichEatingTable
{
    public GameObject Loading;
    public Image face;
    public Sprite[] faces = Array.Empty<Sprite>();

    protected override Vector3 Mouth => new(-15f, 450f, 0f);
    protected override float EatSeconds => 1f;
    protected override float RestSeconds => 0.2f;
    protected override string CompletedEvent => "Sandwich_ModeComplete";

    protected override void Taken(GameObject item) => face.sprite = faces[0];

    protected override void Chewed() => face.sprite = faces[1];

    public void home() => Leave(Loading, "Selection");
}
