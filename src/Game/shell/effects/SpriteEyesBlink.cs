namespace KitchenPlay.Game;

/// <summary>Blinking eyes on a sprite.</summary>
public class SpriteEyesBlink : BlinkLoop
{
    protected override void SetColour(Color c) => SetSprite(c);
}
