namespace QF.Base.ServiceImplementer;

/// <summary>A service of the parents' centre: its id and its place in the centre's rows, lower first.</summary>
public interface IServiceImplementer
{
    string ServiceName { get; }

    int ServiceOrder { get; }
}
