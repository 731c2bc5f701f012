namespace QF.Base.Data;

/// <summary>The record of something that has a part of its own in the back end's reply.</summary>
public abstract class InformationData
{
    public string apiVersion = "";

    /// <summary>The version of the last part that the module has processed; the module writes it.</summary>
    public string cmsDataVersion = "";
    public List<DataFetchingArgument> dataFetchingArguments = [];
}
