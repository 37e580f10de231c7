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

    /// <summary>A pouring stream: drops falling <paramref name="fall"/> units from a spout, for a couple of seconds.</summary>
    public static ParticleSystem Stream(Transform parent, string name, Vector2 at, Color color, string art = SharedArt.Drop, float fall = 200f, float seconds = 2.2f)
    {
        const float life = 0.8f;
        var ps = Emitter(parent, name, at, art, playOnAwake: false);
        ps.loop = false;
        ps.duration = seconds;
        ps.emissionRate = 40f;
        ps.shape = ParticleShape.Edge;
        ps.shapeRadius = 16f;
        ps.startLifetime = life;
        ps.startSpeed = -fall / life * 0.9f;
        ps.startSpeed2 = -fall / life * 1.05f;
        ps.startSize = 22f;
        ps.startSize2 = 34f;
        ps.startColor = color;
        ps.sizeOverLifetimeEnd = 0.6f;
        return ps;
    }

    /// <summary>The endless flame of a burner, rising from a line; it waits for a script to play it.</summary>
    public static ParticleSystem Flames(Transform parent, Vector2 at)
    {
        var ps = Emitter(parent, "firePS", at, SharedArt.Flame, playOnAwake: false);
        ps.loop = true;
        ps.emissionRate = 26f;
        ps.shape = ParticleShape.Edge;
        ps.shapeRadius = 170f;
        ps.startLifetime = 0.4f;
        ps.startLifetime2 = 0.6f;
        ps.startSpeed = 60f;
        ps.startSpeed2 = 110f;
        ps.startSize = 40f;
        ps.startSize2 = 60f;
        ps.startColor = Color.Hex("#FF8A1F");
        ps.startColor2 = Color.Hex("#FFD23F");
        ps.sizeOverLifetimeEnd = 0.2f;
        ps.colorOverLifetimeEndAlpha = 0.2f;
        return ps;
    }

    /// <summary>Endless soft smoke rising from a pan or an oven; it waits for a script to play it.</summary>
    public static ParticleSystem Smoke(Transform parent, Vector2 at)
    {
        var ps = Emitter(parent, "smokePS", at, SharedArt.Puff, playOnAwake: false);
        ps.loop = true;
        ps.emissionRate = 5f;
        ps.shape = ParticleShape.Edge;
        ps.shapeRadius = 150f;
        ps.startLifetime = 1.6f;
        ps.startLifetime2 = 2.2f;
        ps.startSpeed = 50f;
        ps.startSpeed2 = 90f;
        ps.startSize = 60f;
        ps.startSize2 = 100f;
        ps.startColor = new Color(1f, 1f, 1f, 0.55f);
        ps.sizeOverLifetimeEnd = 1.8f;
        ps.colorOverLifetimeEndAlpha = 0f;
        return ps;
    }

    /// <summary>Sauce bubbling in a pan for a couple of seconds; it waits for a script to play it.</summary>
    public static ParticleSystem Bubbles(Transform parent, Vector2 at)
    {
        var ps = Emitter(parent, "bubblesPS", at, SharedArt.Bubble, playOnAwake: false);
        ps.loop = false;
        ps.duration = 2.5f;
        ps.emissionRate = 10f;
        ps.shape = ParticleShape.Edge;
        ps.shapeRadius = 150f;
        ps.startLifetime = 0.5f;
        ps.startLifetime2 = 0.9f;
        ps.startSpeed = 20f;
        ps.startSpeed2 = 50f;
        ps.startSize = 18f;
        ps.startSize2 = 32f;
        ps.startColor = Color.Hex("#FF6F61");
        ps.colorOverLifetimeEndAlpha = 0f;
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
