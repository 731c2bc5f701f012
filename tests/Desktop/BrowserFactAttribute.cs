using Haulworks.Desktop;

namespace Haulworks.Tests;

/// <summary>A test that needs an installed Chromium, Chrome or Edge, and is skipped, saying so, where there is none.</summary>
public sealed class BrowserFactAttribute : FactAttribute
{
    public BrowserFactAttribute()
    {
        if (Chromium.Find(null) is null)
            Skip = "No Chromium, Chrome or Edge is on the PATH; scripts/test installs one.";
    }
}
