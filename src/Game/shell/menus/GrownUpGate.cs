namespace KitchenPlay.Game;

/// <summary>
/// Asks a grown-up before a link leaves the game: the gate's button must be held for <see cref="HoldSeconds"/>
/// without letting go (a child's tap does nothing); then the link opens and the gate closes. Sits on the button.
/// </summary>
public class GrownUpGate : Script, IPointerDownHandler, IPointerUpHandler
{
    public GameObject Panel;
    public Image Bar;
    public float HoldSeconds = 2f;

    string? url;
    bool held;
    float heldFor;

    public bool IsOpen => Panel != null && Panel.activeSelf;

    /// <summary>Shows the gate for the link; the link opens only once the button has been held long enough.</summary>
    public void Ask(string link)
    {
        url = link;
        Restart();
        Panel.SetActive(true);
    }

    public void Close()
    {
        url = null;
        Restart();
        Panel.SetActive(false);
    }

    public void OnPointerDown(PointerEventData eventData) => held = true;

    // Letting go starts the count again.
    public void OnPointerUp(PointerEventData eventData) => Restart();

    protected override void OnDisable() => Restart();

    protected override void Update()
    {
        if (!held || url == null) return;
        heldFor += Time.unscaledDeltaTime;
        if (Bar != null) Bar.fillAmount = heldFor / HoldSeconds;
        if (heldFor < HoldSeconds) return;
        var link = url;
        Close();
        Application.OpenURL(link);
    }

    void Restart()
    {
        held = false;
        heldFor = 0f;
        if (Bar != null) Bar.fillAmount = 0f;
    }
}
