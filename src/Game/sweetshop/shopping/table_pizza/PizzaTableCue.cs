namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>A table's cue: the first time its table shows, one child source of the sound manager plays, muted or not.</summary>
public abstract class PizzaTableCue : Script
{
    /// <summary>The sound manager's child source that this table plays.</summary>
    public abstract int Child { get; }

    protected override void Start() => _PizzaSoundManager.instance.Child(Child).Play();
}
