namespace Haulworks.Tools;

/// <summary>What a soak found wrong, at the frame at which it was found.</summary>
internal sealed class SoakFault(string message) : Exception($"frame {Time.Frame}: {message}");
