namespace Haulworks.Engine;

/// <summary>The host's browser, which draws web pages off screen. A host that has none provides none.</summary>
public interface IWebBrowser
{
    /// <summary>False where no browser can be had, so that pages go to the system's browser instead.</summary>
    bool IsAvailable { get; }

    /// <summary>A blank page, so many pixels wide and high. A failure to start shows as <see cref="IWebPage.Lost"/>.</summary>
    /// <param name="messageScheme">Addresses of this scheme are not loaded but handed to <see cref="IWebPage.MessageSent"/>.</param>
    IWebPage Open(int width, int height, string messageScheme);

    /// <summary>
    /// Lets the developer's tools inspect the content of the pages opened from now on, for the rest of the run.
    /// </summary>
    void EnableContentDebugging();
}
