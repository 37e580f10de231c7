namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>A handle that only follows the finger inside its rectangle; it works wherever a scene puts it enabled.</summary>
public class ClampKnife : HoldHandle
{
    public static ClampKnife instance;

    protected override void Start()
    {
        instance = this;
        base.Start();
    }
}
