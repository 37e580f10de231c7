/*
 * Lets the finger hold and steer the mixer chosen on Scene2Manager. A press maps the finger to the
 * mixer, starts the mixing loop and particles, and passes the mixer and the Mixing object to
 * CakeHold; a drag moves the mixer within the clamp bounds; the release passes the same two
 * objects back and stops the particles. Start must run before the first press, and after the
 * choice is made, because it reads the chosen id only once.
 */
namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The batter panel's mixing: the chosen mixer follows the finger inside its bounds, and mixes only while the finger is down.</summary>
public class DragHandler : Script, IDragHandler, IPointerUpHandler, IPointerDownHandler
{
    public List<GameObject> thingsToOff = new();
    public RectTransform background;
    public RectTransform mixerMachine;
    public Vector2 clampMin, clampMax;
    public Vector2 initialMixerPosition, initialMousePosition;
    public static DragHandler instance;

    /// <summary>
    /// Holds the result of the last press's Begin; while it is false a drag leaves the mixer where
    /// it is, since the two initial positions can't be relied on.
    /// </summary>
    bool mapped;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        var d = Scene2Manager.instance;
        mixerMachine = (RectTransform)d.mixers[d.id].transform;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        mapped = AnchoredDrag.Begin(background, mixerMachine, eventData, out initialMixerPosition, out initialMousePosition);
        CakeSounds.StartLoop(static s => s.MixingAudioSource);
        var d = Scene2Manager.instance;
        d.Mixing.SetActive(true);
        var parti = Parti(mixerMachine.gameObject);
        if (parti != null) parti.Play();
        CakeHold.Press(null, gated: true, mixerMachine.gameObject, d.Mixing);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (mapped) AnchoredDrag.Move(background, mixerMachine, eventData, initialMixerPosition, initialMousePosition, clampMin, clampMax);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        CakeHold.Release(static s => s.MixingAudioSource, mixerMachine.gameObject, Scene2Manager.instance.Mixing);
        var parti = Parti(mixerMachine.gameObject);
        if (parti != null) parti.Stop();
    }

    /// <summary>
    /// The particles sit on the second child, so a mixer with one child or none gives null instead
    /// of an index error, and callers must check for it.
    /// </summary>
    public static ParticleSystem? Parti(GameObject mixer) =>
        mixer.transform.childCount > 1 ? mixer.transform.GetChild(1).GetComponent<ParticleSystem>() : null;
}
