namespace KitchenPlay.Game.Kitchens.Burger;

/// <summary>Switches its object's animation on and off from the scene's animation events and tween callbacks.</summary>
public class BurgerAnimation : Script
{
    public const string MoveBackId = "MoveBack";

    public ParticleSystem particles;

    protected override void Start() => SetAnimator(false);

    public void AnimStart() => SetAnimator(true);

    public void AnimStop()
    {
        SetAnimator(false);
        particles.Play();
        Tweens.Restart(gameObject, MoveBackId);
    }

    public void rollingsound() => BurgerSoundPlay.Play(3);

    void SetAnimator(bool on)
    {
        var a = GetComponent<Animator>();
        if (a != null) a.enabled = on;
    }
}
