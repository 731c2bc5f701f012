namespace QF.Base.Data;

public sealed class ParentsLockInformationData : InformationData;
