namespace Haulworks.Harness;

/// <summary>Stands for the system's browser: it takes every address that the app sends out, and keeps them in order.</summary>
public sealed class SystemBrowser : List<string>, IAddressOpener
{
    public bool Open(Uri address)
    {
        Add(address.AbsoluteUri);
        return true;
    }
}
