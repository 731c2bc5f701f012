namespace QF.Base.Data;

public sealed class VimboInformationData() : ModuleInformationData("QFVimbo");
