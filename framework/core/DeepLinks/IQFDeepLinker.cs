namespace QF.Base.Utilities.DeepLinker;

/// <summary>A place in the app that a link can name. Every implementer is found and made once.</summary>
public interface IQFDeepLinker
{
    /// <summary>The name in the link; its case does not matter.</summary>
    string AccessPoint { get; }

    void OnAccessPointTriggered();
}
