using Xunit;

namespace KitchenPlay.Desktop.Tests;

/// <summary>A table of cases that needs a window: skipped, with the reason, where no display can be opened.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        var problem = DisplayAvailability.Problem;
        if (problem != null)
        {
            Skip = "No display: " + problem;
        }
    }
}
