namespace Haulworks.Engine;

/// <summary>The host's way to the system's clipboard.</summary>
public interface IClipboard
{
    void SetText(string text);
}
