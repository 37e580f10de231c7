/*
 * Plays the closing sequence of a mixing clip from Stop_Anim: the finished batter and the still
 * beater picture appear at once, then a step chain sends the beater off, swells the bowl and
 * reveals Next.
 */
namespace KitchenPlay.Game.Kitchens.CupcakePancake;

/// <summary>The end of a flavour's mixing clip: the batter shows, the beater leaves, the bowl cheers and Next pops up.</summary>
public class FruitsAnim__ : Script
{
    public GameObject bowl;
    public GameObject beater;
    public GameObject finalMixture;
    public GameObject roundPS;
    public GameObject nextButton;
    public Sprite beater1;
    public ParticleSystem[] finalPS = Array.Empty<ParticleSystem>();

    public void Stop_Anim()
    {
        finalMixture.SetActive(true);
        DropTarget.ShowSprite(beater, beater1);
        // Marks the handle as mixed before the exit starts, if the beater has one.
        if (beater.GetComponent<ClampHandler4>() is { } handle) handle.mixed = true;
        var b = bowl.transform;
        Steps.Wait(0.5f)
            .Tween(() => beater.transform.LocalMoveXTo(2000f, 0.5f))
            .Tween(() => b.ScaleTo(new Vector3(1.3f, 1.3f, 0f), 0.5f))
            .Do(() =>
            {
                // Looked up only when the cheer begins; without a driver just the star burst is
                // skipped.
                var driver = Bowl_Controller.Instance;
                if (driver != null) driver.starPS.Play();
                PizzaSetSounds.Effect(static s => s.victorySound);
                // The shrink back is not waited for, so it overlaps the particles and the growing
                // Next button.
                b.ScaleTo(new Vector3(1f, 1f, 0f), 0.5f);
                DropTarget.PlayAll(finalPS);
                roundPS.SetActive(true);
                nextButton.transform.ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }
}
