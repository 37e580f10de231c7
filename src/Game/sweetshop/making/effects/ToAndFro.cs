namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A sprite that walks to and fro by its offsets, facing the way it goes.</summary>
public class ToAndFro : Script
{
    public float xAxis;
    public float yAxis;
    public float time;

    protected override void Start() => StartCoroutine(Walk());

    IEnumerator Walk()
    {
        var sprite = GetComponent<SpriteRenderer>()!;
        while (true)
        {
            yield return new WaitForSeconds(0.1f);
            yield return Leg(1f);
            sprite.flipX = true;
            yield return Leg(-1f);
            sprite.flipX = false;
        }
    }

    IEnumerator Leg(float way)
    {
        var p = transform.position;
        KeyTween.MoveTo(gameObject, KeyTween.Hash("x", p.x + way * xAxis, "y", p.y + way * yAxis, "time", time, "easetype", Ease.Linear));
        yield return new WaitForSeconds(time);
    }

    /// <summary>Makes the sprite of the object named "gm" and <paramref name="i"/> fully clear; nothing when there is none.</summary>
    public void onGems(int i)
    {
        var gem = GameObject.Find("gm" + i);
        var sprite = gem != null ? gem.GetComponent<SpriteRenderer>() : null;
        if (sprite != null) sprite.color = new Color(1f, 1f, 1f, 0f);
    }
}
