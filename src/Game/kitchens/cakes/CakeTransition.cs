namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>The two ways a cake scene changes panels: through its loading panel, or through a full-screen fade.</summary>
public static class CakeTransition
{
    public const float FadeSeconds = 1.5f;

    /// <summary>
    /// The image goes to <paramref name="startAlpha"/> at once; then this panel goes off and the loading panel on,
    /// set to show <paramref name="on"/> when its bar is full; the image fades out meanwhile.
    /// </summary>
    public static void ThroughLoading(GameObject transitionGO, GameObject off, GameObject on, GameObject loading, float startAlpha = 0f)
    {
        var image = transitionGO.GetComponent<Image>()!;
        Steps.Tween(() => image.FadeTo(startAlpha, 0f))
            .Do(() =>
            {
                off.SetActive(false);
                loading.GetComponent<Fakeloading>()!.Active_NextObject = on;
                loading.SetActive(true);
                image.FadeTo(0f, FadeSeconds);
            })
            .Run();
    }

    /// <summary>The image fades in over the screen, the panels swap under it, and it fades out.</summary>
    public static void ThroughFade(GameObject transitionGO, GameObject off, GameObject on)
    {
        var image = transitionGO.GetComponent<Image>()!;
        Steps.Tween(() => image.FadeTo(1f, FadeSeconds))
            .Do(() =>
            {
                off.SetActive(false);
                on.SetActive(true);
                image.FadeTo(0f, FadeSeconds);
            })
            .Run();
    }
}
