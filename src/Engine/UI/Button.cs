namespace KitchenPlay.Engine;

/// <summary>
/// A clickable UI element: a click (press and release over it) calls <see cref="onClick"/> while the button is
/// interactable and no canvas group above it has interactable off. Its target graphic is tinted while pressed
/// and while not interactable.
/// </summary>
public class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    Graphic? target;
    bool pointerDown;
    bool pointerInside;

    public ButtonClickedEvent onClick { get; set; } = new();

    public bool interactable { get; set; } = true;

    public Color normalColor { get; set; } = Color.white;
    public Color pressedColor { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);
    public Color disabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>The graphic that shows the tint; the object's own graphic unless set.</summary>
    public Graphic? targetGraphic
    {
        get => target;
        set
        {
            if (target is not null && ReferenceEquals(target.tintSource, this)) target.tintSource = null;
            target = value;
            if (value is not null) value.tintSource = this;
        }
    }

    public Image? image
    {
        get => target as Image;
        set => targetGraphic = value;
    }

    /// <summary>Interactable itself and under no canvas group with interactable off.</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        for (var t = transform; t != null; t = t.parentInternal)
        {
            var comps = t.gameObject.components;
            var stop = false;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not CanvasGroup g || g.isDestroyed || !g.enabled) continue;
                if (!g.interactable) return false;
                if (g.ignoreParentGroups) stop = true;
            }
            if (stop) break;
        }
        return true;
    }

    public bool IsPressed() => isActiveAndEnabled && pointerDown && pointerInside;

    /// <summary>Tint of the target graphic now.</summary>
    internal Color CurrentTint
    {
        get
        {
            if (!isActiveAndEnabled) return Color.white;
            if (!IsInteractable()) return disabledColor;
            return pointerDown && pointerInside ? pressedColor : normalColor;
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        pointerDown = true;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        pointerDown = false;
    }

    public void OnPointerEnter(PointerEventData eventData) => pointerInside = true;
    public void OnPointerExit(PointerEventData eventData) => pointerInside = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        Press();
    }

    void Press()
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }

    internal override void OnAttached()
    {
        if (target is null) targetGraphic = GetComponent<Graphic>();
    }

    internal override void EngineAwake()
    {
        if (target is null) targetGraphic = GetComponent<Graphic>();
    }

    internal override void EngineDisable(bool objectDeactivated)
    {
        pointerDown = false;
        pointerInside = false;
    }

    internal override void OnCloned(CloneMap map)
    {
        onClick = onClick.CloneFor(map);
        pointerDown = false;
        pointerInside = false;
    }
}
