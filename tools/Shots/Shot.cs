using System.Text.Json.Nodes;

namespace Haulworks.Tools;

/// <summary>Something to look at: a fresh run of the app, and a script that takes pictures of it.</summary>
/// <param name="Name">The picture's file name, without its ending.</param>
/// <param name="StartScene">Null for the app's own first scene.</param>
/// <param name="Script">Plays the app, and calls its second argument with a suffix for each picture to take.</param>
internal sealed record Shot(string Name, string? StartScene, Action<App, Action<string>> Script)
{
    /// <summary>Runs before the app starts: the place to provide host services or write saved files.</summary>
    public Action<Host, AppDefinition>? Prepare { get; init; }

    /// <summary>
    /// Given a configuration file that points the app to a stand-in back end on loopback, which lives as long as the
    /// shot, returns the one to start with. Without it the app starts as shipped, with no back end.
    /// </summary>
    public Func<JsonObject, JsonObject>? Configure { get; init; }

    /// <summary>Changes what the stand-in back end serves, which it then does for the shot, as with <see cref="Configure"/>.</summary>
    public Action<StandInBackend>? Serve { get; init; }

    /// <summary>A scene or screen as the script leaves it or, without a script, after one second.</summary>
    public static Shot Scene(string name, string? scene, Action<App>? script = null) =>
        new(
            name,
            scene,
            (app, snap) =>
            {
                if (script is null)
                    app.Wait(seconds: 1);
                else
                    script(app);
                snap("");
            }
        );

    /// <summary>A model alone on grass: from its front right, and as NAME-game from its left at the game camera's tilt.</summary>
    /// <param name="script">Runs once the model has been spawned, to pose it.</param>
    public static Shot Model(string name, Func<SceneObject> build, Action<App, SceneObject>? script = null) =>
        new(
            name,
            Play.BareScene,
            (app, snap) =>
            {
                var studio = new Studio(build());
                script?.Invoke(app, studio.Model);

                // The model turns rather than the camera, so that the sun stands as it does in the game.
                studio.Model.Transform.RotateAround(default, Vector3.Up, 130);
                studio.LookFrom(pitch: 24, yaw: 0);
                snap("");
                studio.Model.Transform.RotateAround(default, Vector3.Up, 100);
                studio.LookFrom(pitch: 45, yaw: 0);
                snap("-game");
            }
        );
}
