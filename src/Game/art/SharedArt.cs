/*
 * Names the pictures used across scenes by constant paths directly under art/, without the kitchen
 * folder of KitchenArt. It only supplies strings; code such as SceneKit's particle emitters turns
 * them into sprites.
 */
namespace KitchenPlay.Game;

/// <summary>Art paths of the pictures that every scene shares (buttons, bars, boards, effects).</summary>
public static class SharedArt
{
    /// <summary>
    /// The button names leave out part of the file name: Play stands for button-play, so the path
    /// cannot be worked out from the constant's name alone.
    /// </summary>
    public const string Play = "art/button-play";
    public const string Next = "art/button-next";
    public const string Back = "art/button-back";
    public const string Home = "art/button-home";
    public const string Close = "art/button-close";
    public const string Settings = "art/button-settings";
    public const string Yes = "art/button-yes";
    public const string No = "art/button-no";
    public const string Rate = "art/button-rate";
    public const string Picture = "art/button-picture";
    public const string Door = "art/button-door";
    public const string Parents = "art/button-parents";
    public const string Dishes = "art/button-dishes";
    public const string Cooks = "art/button-cooks";

    /// <summary>
    /// On and off are two whole pictures, so showing a changed setting means giving the image the
    /// other path.
    /// </summary>
    public const string SoundOn = "art/sound-on";
    public const string SoundOff = "art/sound-off";
    public const string MusicOn = "art/music-on";
    public const string MusicOff = "art/music-off";
    public const string VibrationOn = "art/vibration-on";
    public const string VibrationOff = "art/vibration-off";
    public const string SwitchOn = "art/switch-on";
    public const string SwitchOff = "art/switch-off";

    public const string BarFrame = "art/bar-frame";
    public const string BarFill = "art/bar-fill";
    public const string Board = "art/board";
    public const string Ribbon = "art/ribbon";
    public const string Card = "art/card";
    /// <summary>
    /// SceneKit.Sparkles and SceneKit.Confetti pass this path and the next to their emitter as the
    /// particle sprite, so a new picture changes those bursts wherever they are used.
    /// </summary>
    public const string Sparkle = "art/sparkle";
    public const string Confetti = "art/confetti";

    public const string HintHand = "art/hint-hand";
    public const string HintArrow = "art/hint-arrow";
    public const string GlowRing = "art/glow-ring";
    public const string Drop = "art/drop";
    public const string Puff = "art/puff";
    public const string Flame = "art/flame";
    public const string Bubble = "art/bubble";

    // The choice grids of the manager games: the board, a choice's card and the tick of the chosen one.
    public const string GridBoard = "art/grid-board";
    /// <summary>
    /// Separate from Card, which is art/card, just as GridBoard is separate from Board.
    /// </summary>
    public const string ChoiceCard = "art/choice-card";
    public const string Tick = "art/tick";
}
