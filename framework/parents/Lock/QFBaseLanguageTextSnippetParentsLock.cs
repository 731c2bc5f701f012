namespace QF.Base.ParentsLock;

/// <summary>A label of a lock panel. Its texts are the framework's own.</summary>
public sealed class QFBaseLanguageTextSnippetParentsLock : Language.QFBaseLanguageTextSnippet
{
    protected override string GetModuleKey() => QFBase.QFBaseName;
}
