using QF.Base.Language;

namespace QF.MyCenter;

/// <summary>A label of the centre's screens, translated from the centre's own texts.</summary>
public sealed class QFMyCenterLanguageTextSnippet : QFBaseLanguageTextSnippet
{
    protected override string GetModuleKey() => QFMyCenter.ClassName;
}
