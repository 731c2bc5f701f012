namespace QF.Base.Data;

public sealed class GameSettingsInformationData() : ModuleInformationData("QFGameSettings");
