namespace Haulworks.Game;

/// <summary>Marks the place on a target that the hand points to, where that is not the target's own.</summary>
public sealed class HwTutorialHintAchorHelper : Component;
