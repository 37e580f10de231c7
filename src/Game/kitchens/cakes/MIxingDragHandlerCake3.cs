namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The stirring spoon: dragging it moves it inside its bounds and turns the batter; the batter stops when the
/// finger lifts, so a press without movement stirs nothing.
/// </summary>
public class MIxingDragHandlerCake3 : Script, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public RectTransform background;
    public RectTransform Spoon;
    public GameObject SpoonIndi;
    public Vector2 clampMin, clampMax;
    public Vector2 initialMixerPosition, initialMousePosition;

    bool mapped;

    public void OnPointerDown(PointerEventData eventData)
    {
        SpoonIndi.SetActive(false);
        mapped = AnchoredDrag.Begin(background, Spoon, eventData, out initialMixerPosition, out initialMousePosition);
    }

    public void OnDrag(PointerEventData eventData)
    {
        CakeSounds.KeepLoop(static s => s.SpoonMixing);
        var mixing = Cake3Scene1.Instance.Mixing;
        mixing.SetActive(true);
        HoldHandle.EnableAnimator(mixing);
        HoldHandle.SetSpeed(mixing, 1f);
        if (mapped) AnchoredDrag.Move(background, Spoon, eventData, initialMixerPosition, initialMousePosition, clampMin, clampMax);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        CakeSounds.PauseLoop(static s => s.SpoonMixing);
        HoldHandle.SetSpeed(Cake3Scene1.Instance.Mixing, 0f);
    }
}
