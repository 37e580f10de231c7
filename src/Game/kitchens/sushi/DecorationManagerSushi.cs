/*
 * Walks through the sushi pieces with targetSushi as the only record of progress: topingsSelection
 * changes the current piece and tick moves on to the next. Choices go to Prefs under a key for
 * each piece, from where the eating panel can restore them.
 */
namespace KitchenPlay.Game.Kitchens.Sushi;

/// <summary>
/// The toppings panel: the plate comes in, and each of the four pieces in turn takes the topping the child taps,
/// confirmed by the tick; after the fourth tick the plate panel shows.
/// </summary>
public class DecorationManagerSushi : Script
{
    public int targetSushi;
    public Sprite[] topings = Array.Empty<Sprite>();
    public GameObject[] sushi = Array.Empty<GameObject>();
    public GameObject[] buttons = Array.Empty<GameObject>();
    public GameObject decorationScene, plateSelectionScene;
    public GameObject tickBtn;
    public GameObject plate;

    protected override void Start()
    {
        // The buttons stay off until the plate is in and the first piece has pulsed, so no topping
        // is chosen during the entrance.
        SetButtons(false);
        var piece = sushi[0].transform;
        Steps.Tween(() => plate.transform.LocalMoveXTo(-90f, 1f))
            .Tween(() => plate.transform.RotateZTo(0f, 0.2f))
            .Tween(() => piece.ScaleTo(1.1f, 0.5f))
            .Do(() => targetSushi = 0)
            .Tween(() => piece.ScaleTo(1f, 0.2f))
            .Do(() => SetButtons(true))
            .Run();
    }

    void SetButtons(bool on)
    {
        foreach (var b in buttons) CuttingManagerSushi.SetButton(b, on);
    }

    /// <summary>
    /// May be called repeatedly before the tick: a later choice replaces both the picture and the
    /// stored id. An index outside either array is ignored.
    /// </summary>
    public void topingsSelection(int id)
    {
        var p = targetSushi;
        if (p < 0 || p >= sushi.Length || id < 0 || id >= topings.Length) return;
        SushiSounds.Play(15);
        var piece = sushi[p].transform;
        DropTarget.PlayAll(piece.GetChild(1).GetComponent<ParticleSystem>()!);
        var topping = piece.GetChild(0).gameObject;
        topping.SetActive(true);
        tickBtn.SetActive(true);
        DropTarget.ShowSprite(topping, topings[id]);
        Prefs.SetInt(SushiChoices.ToppingKeys[p], id);
        ChoiceGrid.Mark(buttons, id);
    }

    public void tick()
    {
        targetSushi++;
        tickBtn.SetActive(false);
        // No button has index -1, so the next piece starts without a marked choice.
        ChoiceGrid.Mark(buttons, -1);
        // Ticks move the target from 0 to 1, 2 and 3; the fourth makes it 4 and ends the panel.
        if (targetSushi > 3)
        {
            Log.Info("Next Scene");
            decorationScene.SetActive(false);
            plateSelectionScene.SetActive(true);
            return;
        }
        var piece = sushi[targetSushi].transform;
        Steps.Tween(() => piece.ScaleTo(1.1f, 0.5f)).Tween(() => piece.ScaleTo(1f, 0.2f)).Run();
    }
}
