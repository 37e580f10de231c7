namespace KitchenPlay.Game;

/// <summary>Blinking eyes on a user-interface image.</summary>
public class BlinkingEyes : BlinkLoop
{
    protected override void SetColour(Color c) => SetImage(c);
}
