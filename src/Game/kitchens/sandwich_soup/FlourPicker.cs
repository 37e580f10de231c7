/*
 * Plays the scoop as a single chain started by the trigger, with the spoon taken at its start and
 * armed only at its end, once the sack has slid out.
 */
namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>The flour sack: the flour spoon dropped on it scoops flour, comes back full, and the sack leaves; the pan takes drops again.</summary>
public class FlourPicker : Script
{
    public const string SpoonName = "FlourSpoon";

    public Sprite Spoon;
    public Sprite Spoon1;
    public GameObject Fripan;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != SpoonName) return;
        var dropped = other.gameObject;
        // The chain moves the stove's Spoon but changes the picture on the dropped object, so the
        // two must be the same object; otherwise the spoon armed at the end is not the one taken
        // here.
        var spoon = (RectTransform)SoupStove.instance.Spoon.transform;
        SoupItems.Take(dropped);
        Steps.Tween(() => spoon.AnchorMoveTo(new Vector2(-600f, 140f), 0.5f))
            .Do(() => DropTarget.SetSprite(dropped, Spoon))
            .Tween(() => spoon.RotateZTo(0f, 0.5f))
            .Tween(() => spoon.AnchorMoveTo(Vector2.zero, 0.5f))
            .Do(() =>
            {
                DropTarget.SetSprite(dropped, Spoon1);
                spoon.GetChild(0).gameObject.SetActive(true);
            })
            .Wait(1f)
            .Tween(() => spoon.AnchorMoveTo(new Vector2(0f, 10f), 0.5f))
            .Tween(() => ((RectTransform)transform).AnchorMoveTo(new Vector2(-1000f, 0f), 0.5f))
            .Do(() =>
            {
                // Ends what Take began, and opens the pan in the same step so the full spoon has
                // its target.
                SoupItems.Arm(spoon.gameObject);
                DropTarget.SetShape(Fripan, true);
            })
            .Run();
    }
}
