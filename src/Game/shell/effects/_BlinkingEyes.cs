namespace KitchenPlay.Game;

/// <summary>Blinking eyes on a sprite when the object is named "blinl eye", else on its user-interface image.</summary>
public class _BlinkingEyes : BlinkLoop
{
    public const string SpriteEyeName = "blinl eye";

    protected override void SetColour(Color c)
    {
        if (name == SpriteEyeName) SetSprite(c);
        else SetImage(c);
    }
}
