using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Counts the clicks of the button on its object and the releases of the back key, for the window's input tests.</summary>
public sealed class TapCounter : Script
{
    public int Clicks { get; private set; }

    public int BackReleases { get; private set; }

    protected override void Start() => GetComponent<Button>()!.onClick.AddListener(() => Clicks++);

    protected override void Update()
    {
        if (Input.GetKeyUp(KeyCode.Escape))
        {
            BackReleases++;
        }
    }
}
