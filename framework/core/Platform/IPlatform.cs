namespace QF.Base.Runtime.Platforms;

/// <summary>An edition of the app: the store or partner that a build was made for. Test it by its class.</summary>
public interface IPlatform;
