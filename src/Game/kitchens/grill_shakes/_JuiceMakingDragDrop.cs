namespace KitchenPlay.Game.Kitchens.GrillShakes;

/// <summary>The fruit shake's other drag: a flagged item stays where it is let go, any other goes back, and the one named "Cutting hand" moves aside.</summary>
public class _JuiceMakingDragDrop : ShakeDrag
{
    public static _JuiceMakingDragDrop Instance;

    protected override void Start()
    {
        Instance = this;
        base.Start();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (!hasCollided) BackOrAside(asideWhenNamed: true);
    }
}
