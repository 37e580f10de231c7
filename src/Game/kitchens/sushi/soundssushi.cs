namespace KitchenPlay.Game.Kitchens.Sushi;

#pragma warning disable CS8981 // the game's own lower-case name
/// <summary>The sushi's effects, by number, one-shots on <see cref="NumberedShotsSoundManager.shot"/>.</summary>
public class soundssushi : NumberedShotsSoundManager
{
    public const int ClipCount = 41;

    public static soundssushi instance;

    protected override void Awake() => instance = this;
}
#pragma warning restore CS8981
