namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>
/// The fruit shake's panel swap, on its full-screen cover: the cover shows, a second later the panels change, a
/// second after that it hides. It runs on the cover itself, so hiding the panel that asked does not stop it.
/// </summary>
public class TransitionCover : Script
{
    public const float Seconds = 1f;

    public void Swap(GameObject hide, GameObject show)
    {
        gameObject.SetActive(true);
        StartCoroutine(Run(hide, show));
    }

    IEnumerator Run(GameObject hide, GameObject show)
    {
        yield return new WaitForSeconds(Seconds);
        show.SetActive(true);
        hide.SetActive(false);
        yield return new WaitForSeconds(Seconds);
        gameObject.SetActive(false);
    }

    /// <summary>Runs the swap on the cover <paramref name="transition"/>.</summary>
    public static void Swap(GameObject transition, GameObject hide, GameObject show) =>
        transition.GetComponent<TransitionCover>()!.Swap(hide, show);
}
