using QF.Base.Parents;

namespace QF.GameSettings;

/// <summary>The overlay's close button.</summary>
public sealed class QFGameSettingsUIButton : PressedEffectButton;
