using QF.Base;

namespace Haulworks.Game;

/// <summary>The game as one of the framework's modules: on screen while a game is played.</summary>
[DeclarationOrder(10)]
public sealed class HaulworksGameProxy : QFBaseGameProxy
{
    public const string Key = "HaulworksGameProxy";

    /// <summary>Always the game's own key; setting it changes nothing.</summary>
    public override string ModuleKey
    {
        get => Key;
        set { }
    }

    public override void Initialize()
    {
        base.Initialize();
        QFLogger.Log($"{nameof(HaulworksGameProxy)} Initialize");
    }
}
