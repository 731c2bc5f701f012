namespace QF.Base.Data;

public sealed class AdvertisementInformationData() : ModuleInformationData("QFAdvertisement")
{
    public bool useTestAds;
}
