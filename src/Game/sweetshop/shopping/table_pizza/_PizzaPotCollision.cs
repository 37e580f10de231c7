/*
 * Accepts only the jar that the game script holds as MixtureMain, compared by reference and not by
 * name. The jar is carried to PourPlace and tilted, the sauce grows in the pot, and then the jar
 * gives way to the stirring object and its sound. That sound runs until
 * _PizzaMixerAnimController.Completion stops it.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>The pot of table 2: the chosen mixture is poured in and stirred until the stirring clip's end.</summary>
public class _PizzaPotCollision : Script
{
    public const int StirSource = 7;

    public GameObject PotSauce;
    public GameObject Stirring;
    public Transform PourPlace;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var d = _PizzaGameplayScript.instance;
        var jar = other.gameObject;
        if (jar != d.MixtureMain) return;
        _PizzaDrag1.Take(jar);
        d.MixtureIndi.SetActive(false);
        var t = jar.transform;
        Steps.Tween(() => t.LocalMoveTo(PourPlace.localPosition, 0.5f))
            .Tween(() => t.RotateTo(new Vector3(0f, 0f, -110f), 0.4f))
            .Do(() =>
            {
                PotSauce.SetActive(true);
                PotSauce.transform.localScale = new Vector3(0.3f, 0.3f, 1f);
                // The sequence does not wait for this tween, so the 0.9 s wait after it covers its
                // 0.8 s.
                PotSauce.transform.ScaleTo(Vector3.one, 0.8f);
            })
            .Wait(0.9f)
            .Do(() =>
            {
                jar.SetActive(false);
                Stirring.SetActive(true);
                _PizzaSoundManager.instance.Child(StirSource).Play();
            })
            .Run();
    }
}
