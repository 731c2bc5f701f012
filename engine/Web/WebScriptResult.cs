namespace Haulworks.Engine;

/// <param name="ResultCode">"0" when the script ran, otherwise the kind of its failure.</param>
public sealed record WebScriptResult(string Identifier, string Data, string ResultCode)
{
    public const string Succeeded = "0";
}
