using QF.Base.Utilities.DeepLinker;

/// <summary>Lets a tester see in the log that links arrive.</summary>
public sealed class QFDeepLinkerTestAccessPoint : IQFDeepLinker
{
    public string AccessPoint => "TestAccessPoint";

    public void OnAccessPointTriggered() => Log.Info($"OnAccessPointTriggered: {AccessPoint}");
}
