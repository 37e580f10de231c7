namespace KitchenPlay.Game.Kitchens.SandwichSoup;

/// <summary>
/// A sauce target on the bread: it takes any bottle by name, the bottle goes, its pour plays, and 1.5 s later
/// the next bottle is brought in. The pour's end events open the next target and let the next bottle be dragged;
/// the brown sauce's end shows Next.
/// </summary>
public class BottleAnim : Script
{
    [Optional] public GameObject nextItem;
    public ParticleSystem Win;

    static SaucesController Panel => SaucesController.instance;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var bottle = other.gameObject;
        if (other.name == SaucesController.Red) Pour(bottle, () => Panel.Yellow());
        if (other.name == SaucesController.YellowBottle) Pour(bottle, () => Panel.Green());
        if (other.name == SaucesController.GreenBottle) Pour(bottle, () => Panel.Brown());
        if (other.name == SaucesController.BrownBottle) Pour(bottle, null);
    }

    void Pour(GameObject bottle, Action? next)
    {
        bottle.SetActive(false);
        // The target takes no second bottle.
        DropTarget.Remove<BoxCollider2D>(gameObject);
        SandwichSetSounds.Effect(static s => s.eggCrack);
        DropTarget.SetAnimator(gameObject, true);
        if (next != null) Steps.Wait(1.5f).Do(next).Run();
    }

    public void SoundEnd() => SandwichSetSounds.StopEffect();

    public void RedSauceEndEvent()
    {
        DropTarget.PlayAll(Panel.AllPartcls);
        SandwichSetSounds.Effect(static s => s.victorySound);
        Panel.Unlock(1);
        OpenNext();
    }

    public void yellowSauceEndEvent()
    {
        Ended();
        Panel.Unlock(2);
        OpenNext();
    }

    public void GreenSauceEndEvent()
    {
        Ended();
        OpenNext();
    }

    public void BrownSauceEndEvent()
    {
        Ended();
        SandwichSetSounds.Effect(static s => s.flourSound);
        Panel.Nextbtn3.SetActive(true);
        KitchenAds.ShowInterstitial();
        DropTarget.PlayAll(Win);
    }

    // The burst, the pour's sound cut and the cheer.
    void Ended()
    {
        DropTarget.PlayAll(Panel.AllPartcls);
        SandwichSetSounds.StopEffect();
        SandwichSetSounds.Effect(static s => s.victorySound);
    }

    void OpenNext()
    {
        if (nextItem != null) DropTarget.SetShape(nextItem, true);
    }
}
