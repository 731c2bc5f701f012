namespace Haulworks.Engine;

/// <summary>The host's way to hand an address to the system's browser or store.</summary>
public interface IAddressOpener
{
    /// <summary>False when the system would not take it.</summary>
    bool Open(Uri address);
}
