namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The scale's display: while enabled it counts from 0 up to the weight of the item on the scale, a step every
/// 0.022 s (a 0.002 s wait, the step, a 0.02 s wait), then hands the weight to its stage. Disabled, it forgets
/// its count, so every item counts from 0.
/// </summary>
public abstract class ScaleCounter : Script
{
    public const float FirstWait = 0.002f;
    public const float StepWait = 0.02f;

    public TextMesh Weight_Text;
    public bool SetWeight;
    public int price;
    public int i;
    public int Target;

    /// <summary>When each running count takes its next step (scaled time).</summary>
    readonly List<double> routines = new();
    double clock;

    protected abstract WeighingStage Stage { get; }

    protected override void OnEnable()
    {
        StartCounting();
        SetWeight = true;
        Target = Stage.CurrentReceipt!.ItemWeight;
    }

    protected override void OnDisable()
    {
        i = 0;
        Target = 0;
        price = 0;
        SetWeight = false;
        routines.Clear();
    }

    /// <summary>Starts one more count beside any running one.</summary>
    public void SetFlourWeight() => StartCounting();

    void StartCounting() => routines.Add(clock + FirstWait);

    protected override void Update()
    {
        clock += Time.deltaTime;
        var now = clock;
        for (var r = 0; r < routines.Count; r++)
        {
            while (r < routines.Count && routines[r] <= now + 1e-9)
            {
                var at = routines[r];
                if (!CountStep())
                {
                    routines.Clear();
                    return;
                }
                routines[r] = at + StepWait + FirstWait;
            }
        }
    }

    /// <summary>One step; false when the count has ended.</summary>
    bool CountStep()
    {
        if (!SetWeight) return true;
        price = i;
        SoundController.instance.PlayIfQuiet(SoundList.OtherzSounds, 14);
        Weight_Text.text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (i >= Target)
        {
            GameManagerIceCream.CurrentItemWeight = price;
            SoundController.instance.Play(SoundList.OtherzSounds, 2);
            SetWeight = false;
            Stage.Calculate_ItemWeight(GameManagerIceCream.CurrentItemWeight);
            return false;
        }
        i += 1;
        return true;
    }
}
