namespace QF.Base.Runtime.Platforms;

/// <summary>An edition of the app: the store or partner that a build was made for. Test it by its class.</summary>
public interface IPlatform;

public sealed class Amazon : IPlatform;

public sealed class B2BWebsite : IPlatform;

public sealed class BaiduSEM : IPlatform;

public sealed class ZoViRez : IPlatform;

public sealed class Google : IPlatform;

public sealed class Huawei : IPlatform;

public sealed class HuaweiKe : IPlatform;

public sealed class IOS : IPlatform;

public sealed class Varrow : IPlatform;

public sealed class Oppo : IPlatform;

public sealed class SamsungKids : IPlatform;

public sealed class TencentAndroid : IPlatform;

public sealed class TencentIOS : IPlatform;

public sealed class Unknown : IPlatform;

public sealed class Vivo : IPlatform;

public sealed class Xiaomi : IPlatform;
