namespace QF.Base.ParentsLock;

/// <summary>One key of the formula lock's keypad.</summary>
public sealed class QFParentsLockChinaHardKeyPad : Component
{
    public int Number;
    public required Graphic TargetGraphic;
}
