namespace QF.Base.Data;

public sealed class UpdaterInformationData() : ModuleInformationData("QFUpdater");
