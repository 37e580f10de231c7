using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>A test that needs a window: skipped, with the reason, where no display can be opened.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        var problem = DisplayAvailability.Problem;
        if (problem != null)
        {
            Skip = "No display: " + problem;
        }
    }
}
