namespace Haulworks.Game;

/// <summary>A tile's floor piece, on which the crane marks where a block will go.</summary>
public sealed class HwBaseTile : Component
{
    public HwParticlePlayer TileParticlePlayer { get; private set; } = null!;
    public bool BChosen { get; set; }

    public void Initialise()
    {
        TileParticlePlayer = Object.Require<HwParticlePlayer>();
        TileParticlePlayer.Initialise();
    }
}
