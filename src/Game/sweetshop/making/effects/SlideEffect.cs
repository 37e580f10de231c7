namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// A turn about one axis that removes itself when done (<see cref="Rotate"/>); nothing in the game starts it.
/// <see cref="isSlideEffectDone"/> is cleared while a turn runs and set when it ends.
/// </summary>
public class SlideEffect : Script
{
    public static bool isSlideEffectDone = true;

    public float angle;
    public float time;
    public float speed;
    public string axis = "z";

    public SlideEffect() { }

    public SlideEffect(float angle, float time, float speed, string axis)
    {
        this.angle = angle;
        this.time = time;
        this.speed = speed;
        this.axis = axis;
    }

    public IEnumerator Rotate(float angle, float time, float speed, string axis)
    {
        isSlideEffectDone = false;
        yield return new WaitForSeconds(0.5f);
        KeyTween.RotateTo(gameObject, KeyTween.Hash(axis, angle, "time", time, "speed", speed, "oncomplete", nameof(rotateDone)));
        yield return new WaitForSeconds(time);
        Destroy(this);
    }

    public void rotateDone() => isSlideEffectDone = true;
}
