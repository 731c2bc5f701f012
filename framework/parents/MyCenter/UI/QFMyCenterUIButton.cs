namespace QF.MyCenter.Core.UI;

/// <summary>A button whose graphics change colour while it is held.</summary>
public sealed class QFMyCenterUIButton : Base.Parents.PressedEffectButton;
