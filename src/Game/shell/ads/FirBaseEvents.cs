namespace KitchenPlay.Game;

/// <summary>Sends its event straight to the analytics client when it starts, in test mode too.</summary>
public class FirBaseEvents : Script
{
    public string EventText = "";

    protected override void Start()
    {
        Log.Info("event ");
        AnalyticsClient.Current.LogEvent(EventText);
    }
}
