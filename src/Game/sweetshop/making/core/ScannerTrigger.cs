namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The till's scanner: when a till item touches it, the scanner light shows and plays "ScannerLight", the till
/// takes the item, the beep plays and the scanner hint goes. Whatever carries no till belt item is ignored. A member
/// may beep first, with its own sound, and hide a hint of its own.
/// </summary>
public abstract class ScannerTrigger : Script
{
    public const string LightState = "ScannerLight";

    protected abstract GameObject ScannerLight { get; }

    /// <summary>The hint at the scanner, hidden once an item is scanned.</summary>
    protected virtual GameObject? ScannerHint => null;

    /// <summary>The element of the game sounds that beeps.</summary>
    protected virtual int Beep => 32;

    /// <summary>Whether the beep comes before the light, else after the till has taken the item.</summary>
    protected virtual bool BeepsFirst => false;

    /// <summary>What goes once the item is scanned: the scanner's hint.</summary>
    protected virtual void HideHint(GameObject item) => ScannerHint?.SetActive(false);

    /// <summary>The till's own taking of the scanned item.</summary>
    protected abstract void Purchase(GameObject item);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.GetComponent<TillBeltItem>() == null) return;
        if (BeepsFirst) SoundController.instance.Play(SoundList.GameSounds, Beep);
        ScannerLight.SetActive(true);
        var light = ScannerLight.GetComponent<Animator>();
        if (light != null)
        {
            light.enabled = true;
            light.Play(LightState, -1, 0f);
        }
        Purchase(item);
        if (!BeepsFirst) SoundController.instance.Play(SoundList.GameSounds, Beep);
        HideHint(item);
    }
}
