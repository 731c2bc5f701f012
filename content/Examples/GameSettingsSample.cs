using QF.GameSettings;

namespace Haulworks.Content;

/// <summary>
/// The game's own entries on the settings page: the parents' centre opens by itself once they are added, and the
/// round button opens it again.
/// </summary>
internal static class GameSettingsSample
{
    public static void Build(Scene scene)
    {
        scene.Add(ExampleStage.Eye(new(0, 0, -10), Vector3.Zero));
        scene.Add(ExampleStage.Hint("Open Settings in the centre to find the game's own entries."));
        scene.Add(
            Ui.Screen("Game settings sample", ScreenDepth.Game - 1)
                .With(new QFGameSettingsExample())
                .Holding(Ui.Panel("Backdrop", Ui.PaleBlue).Filling())
        );
        scene.Add(ExampleStage.Ready());
    }
}
