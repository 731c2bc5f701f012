/*
 * Shows the game's teaching aids in one tour: the bubble after a vehicle is chosen, then masks,
 * finger and fireworks together, then the tutorial screen for each hint type. The aids are called
 * up directly through the interface manager, and cleared before the tutorial screens open.
 */
using Haulworks.Game;

namespace Haulworks.Tools;

internal sealed class HintShots : IShotList
{
    private static HwUIManager Interface => HwUIManager.Instance!;

    public IEnumerable<Shot> Shots => [new("hint", HwSceneNames.GameScene, Tour)];

    private static void Tour(App game, Action<string> snap)
    {
        game.Settle().Choose(HwVehicleType.Crane);
        snap("-bubble");

        Interface.UiMask.Initialise();
        // The vehicle stands in the world and the button on the interface, so each mask gets the
        // camera that sees its target; only the first is flagged as first.
        Interface.UiMask.ActiveMask(Camera.Main, game.Driven.Transform, 1.4f, isFirstOne: true, 0.3f);
        Interface.UiMask.ActiveMask(Interface.UICamera, game.Element("Tool").Transform, 0.7f, isFirstOne: false, 0.3f);
        Interface.HintFinger.ShowFinger(
            game.Element("Tool"),
            Interface.UICamera,
            UIHintFingerPointDirection.Finger_Right,
            UIHintFingerAniamtion.Finger_HeldDown,
            showArrow: false
        );
        Interface.HintFinger.ShowFingerParticle(isGreen: false);
        HwEnvironmentManager.Instance!.ParticleHelper.ShowParticleAt(
            HwParticleEnum.Tutorial_Fireworks,
            Interface.FireworksTransform
        );
        game.Wait(seconds: 1);
        snap("-hand");

        Interface.HintFinger.HideHintFinger();
        Interface.UiMask.CloseAllMask(null, 0.3f);
        foreach (MapHintType hint in Enum.GetValues<MapHintType>())
        {
            Interface.TutorialScreen.ShowScreen(hint);
            game.Wait(seconds: 1.6f);
            // Two moments of one screen, 1.6 and 8.3 seconds after it was asked for, as the waits
            // add up.
            snap($"-{hint}-early");
            game.Wait(seconds: 6.7f);
            snap($"-{hint}-late");
            game.Click("Next").Wait(seconds: 1);
        }
    }
}
