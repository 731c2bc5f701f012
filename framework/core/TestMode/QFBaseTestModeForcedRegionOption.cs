namespace QF.Base.TestMode.Services;

/// <summary>One region's button in the region selector, with the flag shown while it is chosen.</summary>
public sealed class QFBaseTestModeForcedRegionOption(
    QFBaseTestModeForcedRegion forcedRegion,
    QFBaseTestModeButton button,
    SceneObject countryFlag
)
{
    public QFBaseTestModeForcedRegion ForcedRegion { get; } = forcedRegion;
    public QFBaseTestModeButton Button { get; } = button;
    public SceneObject CountryFlag { get; } = countryFlag;
}
