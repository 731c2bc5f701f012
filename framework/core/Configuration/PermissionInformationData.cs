namespace QF.Base.Data;

public sealed class PermissionInformationData() : ModuleInformationData("QFPermissions");
