namespace QF.Diagnostics;

/// <summary>Gives the centre's Diagnose button its label, in the language of the moment, whenever it shows.</summary>
public sealed class QFDiagnosticsMyCenterLocalization : Component
{
    public required Text label;

    protected override void OnEnable() => label.Value = QFDiagnosticsLocalization.CentreButton;
}
