namespace Haulworks.Game;

/// <summary>One of the little scenes that the tutorial's board can show.</summary>
public sealed class HwMapHintObject : Component
{
    public SceneObject? hintObject;

    public required MapHintType HintType { get; init; }

    public void ToggleHint(bool on) => hintObject?.Active = on;
}
