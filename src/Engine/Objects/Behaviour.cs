/*
 * Keeps an on/off flag and turns a change of it into Lifecycle enable or disable calls, once the
 * component has awoken on a live, active object.
 */
namespace KitchenPlay.Engine;

/// <summary>A component that can be switched on and off.</summary>
public abstract class Behaviour : Component
{
    bool enabledFlag = true;

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value || isDestroyed) return;
            enabledFlag = value;
            // Otherwise only the flag changes, and AwakeAndEnable reads it later through
            // IsEnabledForLifecycle.
            if (gameObject == null || !gameObject.isLive || !gameObject.activeInHierarchyFlag || !awoken) return;
            if (value) Lifecycle.Enable(this);
            else Lifecycle.Disable(this, objectDeactivated: false);
        }
    }

    public bool isActiveAndEnabled => enabledFlag && gameObject != null && gameObject.activeInHierarchy;

    internal override bool IsEnabledForLifecycle => enabledFlag;
}
