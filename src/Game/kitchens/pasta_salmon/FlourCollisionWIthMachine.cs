namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>The pasta machine's opening: the bowl of dough dropped in goes into the machine and the shape choice opens.</summary>
public class FlourCollisionWIthMachine : Script
{
    public GameObject FloueInMachine;
    public GameObject Indication;
    public ParticleSystem PS;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.name != "FlourInBowl") return;
        other.gameObject.SetActive(false);
        Indication.SetActive(false);
        FloueInMachine.SetActive(true);
        PastaSteps.Play(PS);
        SandwichSetSounds.Effect(static s => s.victorySound);
        PastaMakerScript.instance.Panel.SetActive(true);
    }
}
