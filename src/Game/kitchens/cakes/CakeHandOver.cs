namespace KitchenPlay.Game.Kitchens.Cakes;

/// <summary>
/// The end of a cake game: the celebration, then the plate moves onto the kept canvas tagged "Plate", which
/// survives the load of the cake menu that places the cake and celebrates it.
/// </summary>
public static class CakeHandOver
{
    public const float DelaySeconds = 0.4f;

    public static void Celebrate(ParticleSystem? finalParticles, GameObject nextBtn)
    {
        if (finalParticles != null) finalParticles.Play();
        CakeSounds.Play(13);
        CakeSounds.Play(14);
        nextBtn.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBack);
        if (GameManager.Instance != null) GameManager.Instance.levelcompleted = true;
    }

    /// <summary>The plate goes onto the kept canvas as its child 0 (the menu places the cake by that child).</summary>
    public static void MovePlate(GameObject plate, GameObject canvas)
    {
        plate.transform.SetParent(canvas.transform, true);
        plate.transform.SetAsFirstSibling();
    }

    /// <summary>Hands the cake over and loads the cake menu; a cake opened on its own still gets back to the menu.</summary>
    public static void Leave(GameObject canvas, int cakeNumber)
    {
        if (GameManager.Instance != null) GameManager.Instance.cakeNumber = cakeNumber;
        else Log.Warning("No GameManager: the finished cake goes back to the menu uncelebrated");
        EngineObject.DontDestroyOnLoad(canvas);
        SceneManager.LoadScene(DishScenes.CakeMenu);
    }
}
