namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The end of the dough's rolling clip.</summary>
public class OnStopRoundAnim : Script
{
    public void onStop()
    {
        if (Round2ControllerDonut.instance != null) Round2ControllerDonut.instance.RollingDone();
    }
}
