namespace QF.Base.Data;

public sealed class QFStarterData
{
    public bool showIntroVideo;
}
