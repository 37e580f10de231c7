namespace KitchenPlay.Game;

/// <summary>
/// A carousel of kitchen pages: the centre page slides out and its neighbour slides into the centre. While a move
/// runs, every page button and both arrows are off.
/// </summary>
public class modelSelection : Script
{
    static readonly Vector3 Centre = new(0f, -144f, 0f);
    static readonly Vector3 OutForward = new(1751f, 77f, 0f);
    static readonly Vector3 OutBackward = new(-1751f, 77f, 0f);

    public GameObject[] selection = Array.Empty<GameObject>();
    public Button next;
    public Button back;
    public int counter;

    public void Movenext(bool moveNext)
    {
        foreach (var page in selection) SetPageButton(page, false);
        next.interactable = false;
        back.interactable = false;

        if (moveNext ? counter + 1 >= selection.Length : counter == 0)
        {
            if (moveNext) back.interactable = true;
            else next.interactable = true;
            // The centre page stays where it is, so its kitchen button works again.
            if (counter >= 0 && counter < selection.Length) SetPageButton(selection[counter], true);
            Log.Info(counter.ToString());
            return;
        }

        MenuSounds.Effect(MenuSounds.Title?.SelectClick);
        var neighbour = counter + (moveNext ? 1 : -1);
        selection[counter].transform.LocalMoveTo(moveNext ? OutForward : OutBackward, 0.5f).SetEase(Ease.Linear);
        selection[neighbour].transform.LocalMoveTo(Centre, 0.5f).SetEase(Ease.Linear).OnComplete(() => Arrived(moveNext));
        counter = neighbour;
        Log.Info(counter.ToString());
    }

    void Arrived(bool movedNext)
    {
        SetPageButton(selection[counter], true);
        if (movedNext)
        {
            next.interactable = counter + 1 < selection.Length;
            back.interactable = true;
        }
        else
        {
            next.interactable = true;
            back.interactable = counter != 0;
        }
    }

    static void SetPageButton(GameObject page, bool on)
    {
        var button = page.GetComponent<Button>();
        if (button != null) button.enabled = on;
    }
}
