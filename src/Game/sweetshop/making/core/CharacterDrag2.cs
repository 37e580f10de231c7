namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A character dragged inside x −1.1 to 1.3, y 0.5 to 2.5.</summary>
public class CharacterDrag2 : CharacterDragArea
{
    public static CharacterDrag2 instance;

    protected override (float xFrom, float xTo, float yFrom, float yTo) Area => (-1.1f, 1.3f, 0.5f, 2.5f);

    protected override void Awake() => instance = this;
}
