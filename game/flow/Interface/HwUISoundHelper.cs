namespace Haulworks.Game;

/// <summary>The one voice of the whole interface, so that a sound which any control has started is not doubled by another.</summary>
public sealed class HwUISoundHelper : HwSoundHelper;
