namespace KitchenPlay.Game;

/// <summary>
/// Home of the collision dispatchers of the manager games: on every physics step while another shape keeps touching
/// its own, it looks the pair of names up in its rows and acts on the first exact match (or, as an option, once at
/// the contact's start on every match). The usual act takes the
/// drop: hides the step's hint hand and the dropped object, switches its own shape off (so the row fires once),
/// switches its animator on, plays the row's clip by name and calls the row's forwarder by name later. Members give
/// the rows and the one-line forwarders; a member with a row of its own kind overrides <see cref="Act"/>.
/// </summary>
public abstract class CollisionDispatcher<TManager> : Script where TManager : Script
{
    public TManager mainController;
    [Optional] public AnimationClip[] clips = Array.Empty<AnimationClip>();

    /// <summary>The pairs this dispatcher answers, in the order they are tried.</summary>
    protected abstract IReadOnlyList<DispatchRow<TManager>> Rows { get; }

    protected override void Start()
    {
        var cam = Camera.main;
        var found = cam != null ? cam.GetComponent<TManager>() : null;
        mainController = found ?? FindObjectOfType<TManager>() ?? mainController;
    }

    /// <summary>
    /// Whether the rows answer once, as another shape starts touching, every matching row acting in turn; by default
    /// the first match answers on every step while it stays.
    /// </summary>
    protected virtual bool AtContactStart => false;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (AtContactStart) Dispatch(other.gameObject);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!AtContactStart) Dispatch(other.gameObject);
    }

    void Dispatch(GameObject other)
    {
        var rows = Rows;
        var otherName = other.name;
        var own = gameObject.name;
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.Other != otherName || row.Own != own) continue;
            Act(row, other);
            if (!AtContactStart) return;
        }
    }

    /// <summary>Answers a matched row; the default takes the drop as the row says.</summary>
    protected virtual void Act(DispatchRow<TManager> row, GameObject other) => Take(row, other);

    protected void Take(DispatchRow<TManager> row, GameObject other)
    {
        var hand = row.Hand(mainController);
        if (hand != null) hand.SetActive(false);
        other.SetActive(false);
        if (!row.KeepOwnShape) SetOwnShape(false);
        if (row.AtOnce != null)
        {
            row.AtOnce(mainController, other);
            return;
        }
        if (row.Clip >= 0) PlayClip(row.Clip);
        if (row.Forwarder != null) Invoke(row.Forwarder, row.Delay);
    }

    /// <summary>
    /// A knife touch on a cuttable piece: counts it, and the n-th cut (while forwarders remain) takes the knife as a
    /// drop, plays clip n - 1 and calls forwarder n - 1 after <paramref name="delay"/>. Further touches do nothing.
    /// </summary>
    protected void Cut(ref int count, string[] forwarders, float delay, GameObject? hand, GameObject knife)
    {
        count++;
        if (count > forwarders.Length) return;
        if (hand != null) hand.SetActive(false);
        knife.SetActive(false);
        SetOwnShape(false);
        PlayClip(count - 1);
        Invoke(forwarders[count - 1], delay);
    }

    /// <summary>Switches the own animator on and plays the state named like <c>clips</c>[<paramref name="index"/>].</summary>
    protected void PlayClip(int index)
    {
        var animator = GetComponent<Animator>();
        if (animator == null || index >= clips.Length || clips[index] == null) return;
        animator.enabled = true;
        animator.Play(clips[index].name);
    }

    protected void SetOwnShape(bool on)
    {
        var shape = GetComponent<Collider2D>();
        if (shape != null) shape.enabled = on;
    }
}
