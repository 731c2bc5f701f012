namespace QF.MyCenter.SubServices;

/// <summary>One of the centre's own services, which has a screen of its own.</summary>
public interface IQFMyCenterSubService
{
    bool IsShowing { get; }
}
