namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

/// <summary>
/// The end of the batter's mixing clip: the batter is smooth, the mixer stops and leaves, the bowl may be picked
/// up and the tin choice pops up.
/// </summary>
public class StopAnim2 : Script
{
    public Sprite finalMixture, mixerOff;
    public GameObject mixer;
    public GameObject bowlSelection;
    public static StopAnim2 instance;

    protected override void Awake() => instance = this;

    public void stopAnimation()
    {
        DropTarget.SetSprite(gameObject, finalMixture);
        DropTarget.SetSprite(mixer, mixerOff);
        var handle = mixer.GetComponent<ClampHandler_Tavrin>();
        if (handle != null) handle.enabled = false;
        var motor = mixer.GetComponent<AudioSource>();
        if (motor != null) motor.Stop();
        MakingSounds.Stop();
        var m = Scene1Manager_Quessel.Instance;
        var t = mixer.transform;
        Steps.Wait(1f)
            .Tween(() => t.LocalMoveTo(new Vector3(-184f, 439f, 0f), 0.5f))
            .Do(() =>
            {
                MakingSounds.Play(15, 17);
                m.itemsAddedParti.Play();
            })
            .Wait(1f)
            .Tween(() => t.LocalMoveXTo(2000f, 1f))
            .Do(() =>
            {
                Scene1Manager_Quessel.Unlock(m.Bowl);
                MakingSounds.Play(13);
                bowlSelection.SetActive(true);
                bowlSelection.transform.GetChild(0).ScaleTo(1f, 1f).SetEase(Ease.OutBounce);
            })
            .Run();
    }
}
