using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests;

/// <summary>Notes the game time of the frame in which the watched object, once shown, was hidden, whatever the test does meanwhile.</summary>
public class HiddenAtProbe : Script
{
    public GameObject? watched;
    public float at = -1f;
    bool shown;

    public static HiddenAtProbe Watch(GameObject go)
    {
        var probe = SceneKit.Node(null, "hiddenAtProbe").AddComponent<HiddenAtProbe>();
        probe.watched = go;
        return probe;
    }

    public bool Seen => at >= 0f;

    protected override void LateUpdate()
    {
        if (Seen || watched == null) return;
        if (watched.activeSelf) shown = true;
        else if (shown) at = Time.time;
    }
}
