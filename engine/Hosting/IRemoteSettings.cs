namespace Haulworks.Engine;

/// <summary>
/// The engine vendor's remote settings, as the host holds them: values that a deployment can change without a new
/// build. A host without any holds no keys.
/// </summary>
public interface IRemoteSettings
{
    /// <summary>False when the key is not held, or not as a boolean.</summary>
    bool TryGetBool(string key, out bool value);
}
