namespace QF.Base.TestMode.Services;

public sealed class QFBaseTestModeForcedRegionSelector : QFBaseTestModeSelector<QFBaseTestModeForcedRegion>
{
    private QFBaseTestModeForcedRegionOption? _selectedForcedRegionOption;

    public required IReadOnlyList<QFBaseTestModeForcedRegionOption> ForcedRegionOptions { get; init; }

    public event Action<QFBaseTestModeForcedRegion>? OnForcedRegionSelected;

    protected override IEnumerable<(QFBaseTestModeForcedRegion, QFBaseTestModeButton)> Options =>
        ForcedRegionOptions.Select(option => (option.ForcedRegion, option.Button));

    /// <summary>Gives the selector's button the region's colour and shows the region's flag.</summary>
    public void ShowSelectedForcedRegion(QFBaseTestModeForcedRegion forcedRegion)
    {
        _selectedForcedRegionOption = ForcedRegionOptions.FirstOrDefault(option => option.ForcedRegion == forcedRegion);
        if (_selectedForcedRegionOption is { } option)
        {
            SelectorButton.ApplyConfig(new("Forced\nRegion", option.Button.GetConfig().ButtonColor));
            option.CountryFlag.Active = true;
        }
        Selected = forcedRegion;
    }

    protected override void Chosen(QFBaseTestModeForcedRegion region, bool changed)
    {
        _selectedForcedRegionOption?.CountryFlag.Active = false;
        Pop(
            false,
            () =>
            {
                if (changed)
                    OnForcedRegionSelected?.Invoke(Selected);
            }
        );
        ShowSelectedForcedRegion(region);
    }
}
