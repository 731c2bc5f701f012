namespace Haulworks.Engine;

/// <summary>Puts text on the system's clipboard; without a host that offers one, it is only kept here.</summary>
public static class Clipboard
{
    /// <summary>The last text copied in this run.</summary>
    public static string Text { get; private set; } = "";

    public static void Copy(string text)
    {
        Text = text;
        Host.Current.Find<IClipboard>()?.SetText(text);
    }
}
