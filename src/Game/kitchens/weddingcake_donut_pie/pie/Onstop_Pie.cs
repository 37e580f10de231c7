/*
 * Ends the stirring: it takes the spoon from the finger, slides it out and pops Next, with the
 * particles borrowed from MixingPieController's instance.
 */
namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>The end of the filling's stirring clip: the spoon goes and Next pops.</summary>
public class Onstop_Pie : Script
{
    public GameObject NextBtn;
    public GameObject spoon;

    public void Onstop()
    {
        var handle = spoon.GetComponent<ClampForSpoonPie>();
        // The handle goes off first, so a finger still dragging does not pull against the spoon's
        // exit.
        if (handle != null) handle.enabled = false;
        var t = spoon.transform;
        Steps.Tween(() => t.LocalMoveTo(new Vector3(51f, 339f, 0f), 0.3f))
            .Tween(() => t.LocalMoveTo(new Vector3(2105f, 339f, 0f), 0.3f))
            .Do(() =>
            {
                MixingPieController.instance.itemAddedParti.Play();
                PieSounds.Play(15, 17);
            })
            .Tween(() => PieSounds.Pop(NextBtn))
            .Run();
    }
}
