namespace QF.Base;

/// <summary>A service that its owner starts.</summary>
public interface IQFBaseInitializable
{
    void Initialize();
}
