namespace QF.Base.Data;

public sealed class CustomGameDataInformationData : InformationData;
