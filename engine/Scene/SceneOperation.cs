namespace Haulworks.Engine;

/// <summary>A queued load or unload. It also turns done when it fails, which is logged.</summary>
public sealed class SceneOperation
{
    public bool IsDone { get; internal set; }
}
