namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The till's scanner: when a till item touches it, the scanner light shows and plays "ScannerLight", the till
/// takes the item, the beep plays and the scanner hint goes. Whatever carries no till belt item is ignored.
/// </summary>
public abstract class ScannerTrigger : Script
{
    public const string LightState = "ScannerLight";

    protected abstract GameObject ScannerLight { get; }

    protected abstract GameObject ScannerHint { get; }

    /// <summary>The till's own taking of the scanned item.</summary>
    protected abstract void Purchase(GameObject item);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var item = other.gameObject;
        if (item.GetComponent<TillBeltItem>() == null) return;
        ScannerLight.SetActive(true);
        var light = ScannerLight.GetComponent<Animator>();
        if (light != null)
        {
            light.enabled = true;
            light.Play(LightState, -1, 0f);
        }
        Purchase(item);
        SoundController.instance.Play(SoundList.GameSounds, 32);
        ScannerHint.SetActive(false);
    }
}
