namespace QF.Diagnostics;

/// <summary>What a part of the app adds to a diagnostics report.</summary>
public interface IProvideDiagnostics
{
    void StartDiagnose();

    QFDiagnosticsAttachment? ProvideDiagnostics();

    void Dispose();
}
