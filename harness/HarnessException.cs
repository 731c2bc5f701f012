using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Haulworks.Harness;

/// <summary>
/// A run that went wrong for the harness: it waited in vain, the app logged an error that nobody expected, or a move
/// did not do what it is for. A test reports it as its failure; a tool, as the fault that stopped it.
/// </summary>
public sealed class HarnessException(string message) : Exception(message)
{
    /// <summary>Throws unless <paramref name="condition"/> holds.</summary>
    public static void Unless(
        [DoesNotReturnIf(false)] bool condition,
        string message = "",
        [CallerArgumentExpression(nameof(condition))] string expression = ""
    )
    {
        if (!condition)
            throw new HarnessException(message.Length > 0 ? message : $"Not so: {expression}");
    }
}
