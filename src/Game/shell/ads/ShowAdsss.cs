namespace KitchenPlay.Game;

/// <summary>On the table background named "Table4BG", stops the spoon's animation.</summary>
public class ShowAdsss : Script
{
    public GameObject spoon;

    protected override void Start()
    {
        if (gameObject.name != "Table4BG") return;
        var animator = spoon.GetComponent<Animator>();
        if (animator != null) animator.enabled = false;
    }
}
