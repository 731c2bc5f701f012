namespace QF.Base.Data;

public sealed class CrossPromotion3InformationData() : ModuleInformationData("QFCrosspromotion3");
