namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// Base of the making scenes' modes: the drop record its drags read, the rotation, scale and local move tweens whose end calls
/// the mode's next operation by name, and the vibration routine.
/// </summary>
public abstract class MakingMode : Script
{
    public GameObject[] DragItems = Array.Empty<GameObject>();
    public string[] DragItems_Name = Array.Empty<string>();
    public GameObject[] DragItem_TargetOjects = Array.Empty<GameObject>();
    [Optional] public GameObject CurrentDragItem_Pivot;
    public GameObject[] ItemsFaded_Indications = Array.Empty<GameObject>();

    SecondRoutine? vibration;

    /// <summary>Turns the object about z to <paramref name="angle"/>; at the end calls <paramref name="next"/> on the mode's object (none when empty).</summary>
    public void RotateObject(GameObject obj, float angle, float time, float delay, Ease ease, string next) =>
        KeyTween.RotateTo(obj, WithNext(KeyTween.Hash("z", angle, "time", time, "delay", delay, "easetype", ease), next));

    /// <summary>Scales the object to <paramref name="scale"/>; at the end calls <paramref name="next"/> on the mode's object (none when empty).</summary>
    public void ScaleObject(GameObject obj, Vector3 scale, float time, float delay, Ease ease, string next) =>
        KeyTween.ScaleTo(obj, WithNext(KeyTween.Hash("scale", scale, "time", time, "delay", delay, "easetype", ease), next));

    /// <summary>Moves the object's local x and y to <paramref name="to"/>; at the end calls <paramref name="next"/> on the mode's object (none when empty).</summary>
    public void MoveObject(GameObject obj, Vector2 to, float time, float delay, Ease ease, string next) =>
        KeyTween.MoveTo(obj, WithNext(KeyTween.Hash("x", to.x, "y", to.y, "islocal", true, "time", time, "delay", delay, "easetype", ease), next));

    Dictionary<string, object?> WithNext(Dictionary<string, object?> args, string next)
    {
        if (string.IsNullOrEmpty(next)) return args;
        args["oncomplete"] = next;
        args["oncompletetarget"] = gameObject;
        return args;
    }

    /// <summary>The device vibrates at once and then every second, until <see cref="StopVibration"/>.</summary>
    public void PlayVibration() => (vibration ??= new SecondRoutine(this, Handheld.Vibrate)).Start();

    public void StopVibration() => vibration?.Stop();

    /// <summary>Starts the elements of a list of the scene's sound service, in order.</summary>
    protected static void Play(SoundList list, params int[] elements)
    {
        foreach (var e in elements) SoundController.instance.Play(list, e);
    }

    /// <summary>Puts the object's sprite at the sorting order.</summary>
    protected static void Order(GameObject go, int order) => go.GetComponent<SpriteRenderer>()!.sortingOrder = order;
}
