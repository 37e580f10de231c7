/*
 * Slides one wide strip sideways, using the counter to remember which page is showing.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The page buttons of the decoration strip: four pages, forward round to the first, back stopping at it.</summary>
public class ClicksController : Script
{
    /// <summary>
    /// The gaps are uneven (940, then 1000 twice), so positions are looked up, not computed.
    /// </summary>
    public static readonly float[] PageX = { 0f, -940f, -1940f, -2940f };

    public GameObject Content;
    /// <summary>
    /// Holds 0, 1, 2, then -1 for the fourth page; it changes at the press, before the slide ends.
    /// </summary>
    public int counter;

    void MoveTo(float x, float seconds) => Content.transform.LocalMoveTo(new Vector3(x, 0f, 0f), seconds);

    public void ForChcekingClicks()
    {
        MakingSounds.Play(22);
        switch (counter)
        {
            case 0: MoveTo(PageX[1], 0.3f); counter = 1; break;
            case 1: MoveTo(PageX[2], 0.3f); counter = 2; break;
            case 2: MoveTo(PageX[3], 0.3f); counter = -1; break;
            case -1: MoveTo(PageX[0], 0.3f); counter = 0; break;
        }
    }

    public void ForChcekingClicksBack()
    {
        MakingSounds.Play(22);
        // Page 0 has no case, so a press there only plays the sound.
        switch (counter)
        {
            case -1: MoveTo(PageX[2], 0.2f); counter = 2; break;
            case 2: MoveTo(PageX[1], 0.3f); counter = 1; break;
            case 1: MoveTo(PageX[0], 0.3f); counter = 0; break;
        }
    }
}
