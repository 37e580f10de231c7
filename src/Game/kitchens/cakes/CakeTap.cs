namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The tap that begins a cake step. An item takes its tap only once its step may begin (armed with its hint), and
/// the steps' chains have no busy flag, so the tap switches the item's bindings of the step's method off at once:
/// a second tap cannot run the chain again while it plays.
/// </summary>
public static class CakeTap
{
    /// <summary>Switches on the item's pointer triggers that call <paramref name="method"/> on a tap: its step may begin.</summary>
    public static void Arm(GameObject item, string method)
    {
        foreach (var trigger in item.GetComponents<PointerTrigger>())
            if (Binds(trigger, method)) trigger.enabled = true;
    }

    /// <summary>Switches off the item's pointer triggers that call <paramref name="method"/> on a tap, and buttons bound to it.</summary>
    public static void Disarm(GameObject item, string method)
    {
        foreach (var trigger in item.GetComponents<PointerTrigger>())
            if (Binds(trigger, method)) trigger.enabled = false;
        var button = item.GetComponent<Button>();
        if (button != null && Binds(button.onClick, method)) button.interactable = false;
    }

    /// <summary>Switches off every choice button of a bar once one choice goes ahead.</summary>
    public static void DisarmAll(IEnumerable<GameObject> buttons)
    {
        foreach (var go in buttons)
        {
            var button = go != null ? go.GetComponent<Button>() : null;
            if (button != null) button.interactable = false;
        }
    }

    static bool Binds(PointerTrigger trigger, string method)
    {
        foreach (var entry in trigger.triggers)
            if (entry.eventID == PointerTriggerKind.PointerClick && Binds(entry.callback, method)) return true;
        return false;
    }

    static bool Binds(PointerTriggerEvent calls, string method)
    {
        for (var i = 0; i < calls.GetPersistentEventCount(); i++)
            if (calls.GetPersistentMethodName(i) == method) return true;
        return false;
    }

    static bool Binds(ButtonClickedEvent calls, string method)
    {
        for (var i = 0; i < calls.GetPersistentEventCount(); i++)
            if (calls.GetPersistentMethodName(i) == method) return true;
        return false;
    }
}
