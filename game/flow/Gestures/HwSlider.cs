namespace Haulworks.Game;

/// <summary>The game's name for the toolkit's slider; it adds nothing.</summary>
public sealed class HwSlider : Slider;
