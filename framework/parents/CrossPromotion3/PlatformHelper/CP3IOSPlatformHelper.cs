namespace QF.CrossPromotion3.Core.PlatformHelper;

/// <summary>An iPhone tells its apps of each other only through the app group, as the generic helper reads it.</summary>
public sealed class CP3IOSPlatformHelper : CP3GenericPlatformHelper;
