namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// A dotted lattice strip: while the finger drags along it the outline empties, the dough strip fills and the
/// outline creeps along its own length; at 0.8 the strip is laid in full and the next one shows.
/// </summary>
public class DragScriptFillAmount_Pie : Script
{
    public const float DoneAt = 0.8f;

    public Image fillImage;
    public Image fillImage2;
    public float fillSpeed = 0.1f;
    public bool isDragging;
    public bool onetime = true;

    public void OnDrag() => isDragging = true;

    public void OnDrop() => isDragging = false;

    protected override void Update()
    {
        if (!isDragging || !onetime) return;
        IncreaseFillAmount();
        Log.Info("Dragging");
    }

    void IncreaseFillAmount()
    {
        if (fillImage2.fillAmount < DoneAt)
        {
            var step = fillSpeed * Time.deltaTime;
            fillImage.fillAmount -= step;
            fillImage2.fillAmount += step;
            transform.Translate(new Vector3(0f, -3f * Time.deltaTime, 0f));
            return;
        }
        PieSounds.Play(15);
        gameObject.SetActive(false);
        Round3Manager_Pie.instance.ActivatingNextStrip();
        fillImage2.fillAmount = 1f;
        fillImage.fillAmount = 0f;
        isDragging = false;
        onetime = false;
        Log.Info("Finishing");
    }
}
