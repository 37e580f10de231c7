namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The strawberry cake's last panel events (its cone's piping events go to <see cref="StrAnimScene1"/>).</summary>
public class WatchAnimStrawberry : CakeLastPanelEvents
{
    public static WatchAnimStrawberry instance;

    protected override void Awake() => instance = this;

    protected override CakeLastPanel Driver => Scene3Strawberry.instance;
}
