namespace Haulworks.Game;

/// <summary>
/// One of the game scene's managers. It does its whole set-up in <see cref="Initialise"/> and none at creation, so that
/// the game manager alone decides the order; it may use every manager that is started before it.
/// </summary>
public interface IHwMainGameComponent
{
    void Initialise();
}
