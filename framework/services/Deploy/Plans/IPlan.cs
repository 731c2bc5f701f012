namespace QF.Deploy.Plans;

/// <summary>A store channel that a build was made for. Test it by its class.</summary>
public interface IPlan;
