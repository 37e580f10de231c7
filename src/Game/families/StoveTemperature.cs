namespace KitchenPlay.Game;

/// <summary>
/// Base of the stove temperature family: the plus button counts the stove's text up from <see cref="Low"/> to
/// <see cref="High"/> and starts the burner <see cref="BurnerWait"/> later, the minus button counts it back down.
/// Every press runs its own count (<see cref="StoveCounter"/>), in game time. Members give the numbers, the
/// click and the burner's loop.
/// </summary>
public abstract class StoveTemperature : Script
{
    // A stove without a display leaves it unset.
    [Optional] public Text numberText;

    protected virtual int Low => 40;
    protected abstract int High { get; }
    protected abstract float UpWait { get; }
    protected virtual float DownWait => 0.1f;
    protected virtual float BurnerWait => 0.5f;

    /// <summary>Whether the burner may still be lit when its wait is over.</summary>
    protected virtual bool MayBurn => true;

    /// <summary>The button's click as the up count starts.</summary>
    protected abstract void Click();

    /// <summary>Starts the burner's loop.</summary>
    protected abstract void Burner();

    public void PlusTemp()
    {
        StartCoroutine(StoveCounter.Count(numberText, Low, High, UpWait));
        Click();
        StartCoroutine(StoveCounter.Burner(BurnerWait, () => MayBurn, Burner));
    }

    public void MinusTemp() => StartCoroutine(StoveCounter.Count(numberText, High, Low, DownWait));
}
