namespace Haulworks.Game;

/// <summary>Makes walls.</summary>
public sealed class HwBlockSpawningMachine() : HwSpawningMachine(HwBlockType.WALL);
