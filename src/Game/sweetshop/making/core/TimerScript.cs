namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A countdown in whole seconds with a clock tick every second while it counts.</summary>
public class TimerScript : Script
{
    public float TimeLeft;
    public bool TimerOn;
    public Text TimerTxt;
    public AudioSource ClockSound;

    SecondRoutine? tick;

    SecondRoutine Tick => tick ??= new SecondRoutine(this, () => ClockSound.Play());

    protected override void OnEnable()
    {
        TimerOn = true;
        Tick.Start();
    }

    protected override void Update()
    {
        if (!TimerOn) return;
        if (TimeLeft > 0f)
        {
            TimeLeft -= Time.deltaTime;
            updateTimer(TimeLeft);
        }
        else
        {
            TimeLeft = 0f;
            TimerOn = false;
            Tick.Stop();
        }
    }

    /// <summary>Shows the seconds within the minute, counting the one under way; never below 0.</summary>
    public void updateTimer(float currentTime)
    {
        var seconds = (int)MathF.Floor((currentTime + 1f) % 60f);
        TimerTxt.text = Math.Max(0, seconds).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
