/*
 * Builds the table where the sauce is cooked in a pot. The draggable jar starts unarmed, and the
 * pot's trigger zone carries a _PizzaPotCollision that is given the hidden sauce, the inactive
 * stirring spoon and the place to pour from. Activating the spoon plays its three-second clip,
 * whose closing event calls Completion on the spoon's own controller. That controller holds the
 * steam group, which is also kept in table2Done.
 */
namespace KitchenPlay.Game.Kitchens.SweetShop;

public sealed partial class TablePizzaScene
{
    static readonly Vector2 PotAt = new(120f, -170f);

    /// <summary>Table 2: the chosen sauce jar is carried to the pot on the stove, poured in and stirred.</summary>
    GameObject BuildTable2()
    {
        var table = Table<_PizzaScript2table>("Table2");
        var p = table.transform;
        SceneKit.Picture(p, "stove", KitchenArt.StoveTop, PotAt + new Vector2(0f, -150f), new Vector2(700f, 90f));
        SceneKit.Picture(p, "potBack", A("pot-back"), PotAt, new Vector2(420f, 300f));
        var sauce = SceneKit.Picture(p, "Mixturebject2", A("pot-sauce-0"), PotAt + new Vector2(0f, 68f), new Vector2(340f, 90f)).gameObject.Hidden();
        // The group's origin is the point the spoon swings about. The picture is offset from it,
        // so turning the group sweeps the spoon through the pot instead of spinning it on the
        // spot.
        var spoon = SceneKit.Group(p, "stirring", PotAt + new Vector2(0f, 60f), Vector2.zero).gameObject;
        SceneKit.Picture(spoon.transform, "spoon", A("wooden-spoon"), new Vector2(140f, 120f), new Vector2(336f, 88f)).transform.localEulerAngles = new Vector3(0f, 0f, 40f);
        // The empty path animates the object that holds the Animator. The event is sent to that
        // same object, so the controller has to sit on it too.
        var stir = new AnimationClip("pizza-pot-stir", 3f)
            .Rotate("", (0f, 0f), (0.5f, 25f), (1f, -25f), (1.5f, 25f), (2f, -25f), (2.5f, 25f), (3f, 0f))
            .Event(3f, nameof(_PizzaMixerAnimController.Completion));
        spoon.AddComponent<Animator>().runtimeAnimatorController = AnimatorController.Single(stir);
        var events = spoon.AddComponent<_PizzaMixerAnimController>();
        spoon.SetActive(false);
        // Drawn after the sauce and the spoon, so the pot's front wall covers their lower parts.
        SceneKit.Picture(p, "potFront", A("pot-front"), PotAt, new Vector2(420f, 300f));

        var pot = SceneKit.Zone(p, "Pot", PotAt + new Vector2(0f, 40f), new Vector2(420f, 300f)).gameObject;
        var receiver = pot.AddComponent<_PizzaPotCollision>();
        receiver.PotSauce = sauce;
        receiver.Stirring = spoon;
        var jars = SceneKit.Group(p, "jars", Vector2.zero, Vector2.zero);
        receiver.PourPlace = SceneKit.Group(jars, "pourPlace", PotAt + new Vector2(-150f, 260f), Vector2.zero);
        var jar = Item(jars, "MixtureMain", A("mixture-0"), new Vector2(-560f, 60f), new Vector2(170f, 221f), armed: false);
        d.MixtureMain = jar;
        // The same jar is stored under two names, so a change made through one shows through the
        // other.
        d.Mixturebject = jar;
        d.Mixturebject2 = sauce;
        d.MixtureIndi = SceneKit.Hint(jars, "MixtureIndi", new Vector2(-500f, -10f), false);

        var done = SceneKit.Group(p, "cooked", Vector2.zero, Vector2.zero).gameObject;
        SceneKit.Picture(done.transform, "steam", A("pot-steam"), PotAt + new Vector2(0f, 260f), new Vector2(300f, 200f));
        done.SetActive(false);
        table2Done = done;
        d.Table2 = new[] { jar, spoon, done };
        events.nextbuttontru = done;
        events.PizaSaouce = sauce;
        events.playaudios = chime;
        events.playparticles = d.Win;
        return table;
    }

    GameObject table2Done = null!;
}
