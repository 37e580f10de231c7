namespace KitchenPlay.Game;

public static partial class SceneKit
{
    static readonly Color SparkleGold = Color.Hex("#FFE66D");

    /// <summary>A burst of twinkling stars around a point (UI units when under a canvas). Plays when switched on unless told not to.</summary>
    public static ParticleSystem Sparkles(Transform parent, string name, Vector2 at, bool playOnAwake = true, float radius = 120f)
    {
        var ps = Emitter(parent, name, at, SharedArt.Sparkle, playOnAwake);
        ps.loop = false;
        ps.duration = 1.2f;
        ps.emissionRate = 0f;
        ps.AddBurst(0f, 24);
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = radius;
        ps.startLifetime = 0.6f;
        ps.startLifetime2 = 1.1f;
        ps.startSpeed = 60f;
        ps.startSpeed2 = 180f;
        ps.startSize = 40f;
        ps.startSize2 = 80f;
        ps.startColor = SparkleGold;
        ps.startColor2 = Color.white;
        ps.rotationSpeed = 180f;
        ps.sizeOverLifetimeEnd = 0f;
        return ps;
    }

    /// <summary>Confetti raining down from above a point, in many colours. Plays when switched on unless told not to.</summary>
    public static ParticleSystem Confetti(Transform parent, string name, Vector2 at, bool playOnAwake = false, float width = 1700f)
    {
        var ps = Emitter(parent, name, at, SharedArt.Confetti, playOnAwake);
        ps.loop = false;
        ps.duration = 2.5f;
        ps.emissionRate = 70f;
        ps.AddBurst(0f, 40);
        ps.shape = ParticleShape.Edge;
        ps.shapeRadius = width / 2f;
        ps.startLifetime = 2.5f;
        ps.startLifetime2 = 3.5f;
        ps.startSpeed = -120f;
        ps.startSpeed2 = -300f;
        ps.startSize = 26f;
        ps.startSize2 = 40f;
        ps.startColor = Color.Hex("#FF4D8D");
        ps.startColor2 = Color.Hex("#FFD23F");
        ps.startRotation = 0f;
        ps.startRotation2 = 360f;
        ps.rotationSpeed = 240f;
        ps.gravityModifier = 0f;
        ps.colorOverLifetimeEndAlpha = 0.6f;
        return ps;
    }

    static ParticleSystem Emitter(Transform parent, string name, Vector2 at, string art, bool playOnAwake)
    {
        var go = Ui(parent, name);
        ((RectTransform)go.transform).anchoredPosition = at;
        var ps = go.AddComponent<ParticleSystem>();
        ps.sprite = Art(art);
        ps.playOnAwake = playOnAwake;
        return ps;
    }

    /// <summary>
    /// An entry animation on the object: it grows from nothing with a little bounce. The animator starts off, so the
    /// object stays hidden (scale 0) until a script enables the animator.
    /// </summary>
    public static Animator PopIn(GameObject go, float seconds = 0.45f)
    {
        go.transform.localScale = new Vector3(0f, 0f, 1f);
        var clip = new AnimationClip("PopIn", seconds)
            .Scale("", (0f, 0f), (seconds * 0.65f, 1.15f), (seconds, 1f));
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        animator.enabled = false;
        return animator;
    }

    /// <summary>A gentle endless bob (a play button that invites a tap).</summary>
    public static Animator Breathe(GameObject go, float scale = 1.08f, float seconds = 1.2f)
    {
        var clip = new AnimationClip("Breathe", seconds) { wrapMode = WrapMode.Loop }
            .Scale("", (0f, 1f), (seconds / 2f, scale), (seconds, 1f));
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = AnimatorController.Single(clip);
        return animator;
    }
}
