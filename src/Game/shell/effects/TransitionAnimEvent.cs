namespace KitchenPlay.Game;

/// <summary>The end of a transition animation: the transition goes and the next screen shows.</summary>
public class TransitionAnimEvent : Script
{
    public GameObject transition;
    public GameObject sceneToOn;

    public void TransitionOff()
    {
        if (transition != null) transition.SetActive(false);
        if (sceneToOn != null) sceneToOn.SetActive(true);
    }
}
