namespace KitchenPlay.Engine;

/// <summary>Data passed with an event system call.</summary>
public class BaseEventData
{
    /// <summary>Set by a handler that has dealt with the event.</summary>
    public bool used { get; private set; }

    public void Use() => used = true;
    public void Reset() => used = false;

    public GameObject? selectedObject
    {
        get => EventSystem.current.currentSelectedGameObject;
        set => EventSystem.current.SetSelectedGameObject(value);
    }
}
