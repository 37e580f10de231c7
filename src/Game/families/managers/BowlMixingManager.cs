using static KitchenPlay.Game.TitleSetSounds;

namespace KitchenPlay.Game;

/// <summary>
/// A manager game whose bowl is mixed by a tool (<see cref="Grinder"/>) while a bar fills in steps. After the last
/// ingredient the member calls <see cref="MixerIn"/>: the tool shows, its bar slides in, then the tool, and the
/// arrows show. The tool's begin-drag and end-drag run and pause a <see cref="SteppedFill"/>; every loop counts,
/// shows the bowl's next mixed frame and hides the raw ingredients; after the last the tool stops and slides away.
/// Members give the fill's numbers and fill in the hooks.
/// </summary>
public abstract class BowlMixingManager : TimeScaledManager
{
    const float SlideSeconds = 0.5f;
    const float ToolX = -200f, ToolAwayX = -2000f;

    static readonly int[] FirstFive = { 1, 2, 3, 4, 5 };

    public GameObject Main_Bowl;
    public GameObject Grinder;
    public GameObject loadingback;
    public GameObject rotateArrows;
    public Image loadingBar;
    public int Counter;
    public GameObject[] Framing = Array.Empty<GameObject>();

    SteppedFill? mixing;

    /// <summary>What the bar gains a loop.</summary>
    protected abstract float FillStep { get; }

    protected abstract float FillLoopSeconds { get; }

    protected abstract int FillLoops { get; }

    /// <summary>The bowl's children that a loop of mixing hides (the raw ingredients); those the bowl lacks are skipped.</summary>
    protected virtual IReadOnlyList<int> RawChildren => FirstFive;

    /// <summary>The wait before the tool slides away once the mixing is done.</summary>
    protected virtual float ToolAwayDelay => SlideSeconds;

    /// <summary>Whether the mixing fill has been made (at the tool's first drag).</summary>
    public bool val => mixing != null && mixing.Created;

    /// <summary>The mixing fill; inactive until the first drag.</summary>
    public Tween fill => mixing != null ? mixing.Tween : default;

    static Tween Slide(GameObject go, float x, float delay = 0f) => go.transform.LocalMoveXTo(x, SlideSeconds).SetDelay(delay);

    /// <summary>The tool comes in: it shows, its bar slides to <paramref name="barX"/>, then the tool to its place after <paramref name="toolDelay"/>; with a click the arrows show.</summary>
    protected void MixerIn(float barX, float toolDelay)
    {
        Grinder.SetActive(true);
        Steps.Tween(() => Slide(loadingback, barX))
            .Tween(() => Slide(Grinder, ToolX, toolDelay))
            .Do(() => { Click(); rotateArrows.SetActive(true); })
            .Run();
    }

    public void beginDrag()
    {
        mixing ??= new SteppedFill(loadingBar, FillStep, FillLoopSeconds, FillLoops, MixedALoop, Stirred);
        mixing.Begin();
    }

    public void EndDrag() => mixing?.End();

    void MixedALoop()
    {
        Counter++;
        if (Counter < Framing.Length) Framing[Counter].SetActive(true);
        var bowl = Main_Bowl.transform;
        foreach (var i in RawChildren)
            if (i < bowl.childCount) bowl.GetChild(i).gameObject.SetActive(false);
    }

    void Stirred()
    {
        rotateArrows.SetActive(false);
        Grinder.GetComponent<newDrag>()!.enabled = false;
        loadingback.SetActive(false);
        Mixed();
        Steps.Tween(() => Slide(Grinder, ToolAwayX, ToolAwayDelay))
            .Do(MixerGone)
            .Run();
    }

    /// <summary>The last loop is over: the tool no longer drags, and the arrows and the bar have gone.</summary>
    protected virtual void Mixed() { }

    /// <summary>The tool has slid away.</summary>
    protected abstract void MixerGone();
}
