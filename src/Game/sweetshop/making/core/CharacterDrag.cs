namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A character dragged inside x −2.1 to 2.1, y −1.5 to 3.15.</summary>
public class CharacterDrag : CharacterDragArea
{
    public static CharacterDrag instance;

    protected override (float xFrom, float xTo, float yFrom, float yTo) Area => (-2.1f, 2.1f, -1.5f, 3.15f);

    protected override void Awake() => instance = this;
}
