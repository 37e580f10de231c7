namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The stove's temperature: up from 80 to 100 or back down, one step every 0.2 s, each call its own count.</summary>
public class _PizzaTemperatureCounter : Script
{
    public const int Low = 80, High = 100;
    public const float StepSeconds = 0.2f;

    public Text numberText;

    public void PlusTemp() => StartCoroutine(TemperaturePlus());

    public void MinusTemp() => StartCoroutine(TemperatureMinus());

    IEnumerator TemperaturePlus() => StoveCounter.Count(numberText, Low, High, StepSeconds);

    IEnumerator TemperatureMinus() => StoveCounter.Count(numberText, High, Low, StepSeconds);
}
