namespace KitchenPlay.Game.Kitchens.PizzaFries;

/// <summary>
/// The shared mechanism of the knife cutter family: the knife flies over the next dotted line of the vegetable,
/// swaps to its cutting picture, draws the line and goes down through the vegetable; one part of the vegetable
/// goes and one slice appears on the pile. After the last cut the pile is left to drag and the knife waits, locked,
/// for the board to hand it the next vegetable. The members differ in their vegetables and positions.
/// </summary>
public static class KnifeCutter
{
    /// <summary>The knife may be dragged onto a vegetable: drag, shape and idle animation on.</summary>
    public static void Arm(GameObject knife)
    {
        DropTarget.SetDrag(knife, true);
        DropTarget.SetShape(knife, true);
        DropTarget.SetAnimator(knife, true);
    }

    /// <summary>
    /// Cut <paramref name="cut"/> (0 based) of <paramref name="lines"/>.Length on the placed vegetable. The knife
    /// is taken and straightened, moves to (<paramref name="x"/>, <paramref name="cutY"/>), cuts down to
    /// <paramref name="downY"/> and parks at <paramref name="parking"/>. <paramref name="counted"/> runs when a cut
    /// that is not the last has parked the knife; <paramref name="finished"/> when the last one has.
    /// </summary>
    public static void Cut(KnifeCutterSetup knife, GameObject placed, GameObject[] lines, GameObject pieces, int cut, float x,
        Action counted, Action? finished = null)
    {
        var k = knife.Knife;
        var t = k.transform;
        var last = cut >= lines.Length - 1;
        DropTarget.SetSorting(k, 10);
        DropTarget.SetShape(k, false);
        DropTarget.TakeAndLock(k);
        DropTarget.SetAnimator(k, false);
        t.RotateTo(Vector3.zero, 0.1f);
        t.LocalMoveTo(new Vector3(x, knife.CutY, 0f), 0.5f).OnComplete(() =>
        {
            DropTarget.ShowSprite(k, knife.Cutting);
            Tweens.DelayedCall(0.3f, () =>
            {
                var line = lines[cut];
                line.transform.GetChild(1).GetComponent<Image>()!.FillTo(1f, 0.2f);
                knife.PlayCutSound();
                t.LocalMoveYTo(knife.DownY, 0.2f).OnComplete(() =>
                {
                    line.SetActive(false);
                    DropTarget.ShowSprite(k, knife.Resting);
                    placed.transform.GetChild(lines.Length - cut).gameObject.SetActive(false);
                    pieces.transform.GetChild(cut).gameObject.SetActive(true);
                    if (!last)
                    {
                        Tweens.DelayedCall(0.5f, () => t.LocalMoveTo(knife.Parking, 0.5f).OnComplete(() =>
                        {
                            DropTarget.SetDrag(k, true);
                            DropTarget.SetShape(k, true);
                            lines[cut + 1].SetActive(true);
                            counted();
                        }));
                        return;
                    }
                    Tweens.DelayedCall(0.2f, () =>
                    {
                        pieces.transform.GetChild(cut + 1).gameObject.SetActive(true);
                        placed.SetActive(false);
                    });
                    Tweens.DelayedCall(0.5f, () => t.LocalMoveTo(knife.Parking, 0.5f).OnComplete(() =>
                    {
                        placed.SetActive(false);
                        IngredientCollector.Unlock(pieces);
                        finished?.Invoke();
                    }));
                });
            });
        });
    }
}
