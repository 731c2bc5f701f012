/*
 * Build wires one demo component to a screen of buttons, while WithCentreSamples registers three
 * builders that make the look of the placeholder services on demand. The builders are stored in
 * app.Resources under names held by the service classes, so registration has to come before those
 * names are looked up. Examples uses both halves: WithExamples calls the registration, and its
 * table of samples holds Build.
 */
using QF.MyCenter.Example;

namespace Haulworks.Content;

/// <summary>
/// The parents' centre with placeholder services: buttons down the right show, hide and open the centre, and add or
/// take away services in its row of big ones and its row of cards.
/// </summary>
internal static class CentreSample
{
    public static void Build(Scene scene)
    {
        // The buttons' handlers are methods bound to this instance, which With also puts on the
        // screen. Both must stay the same object, or clicks would work on a component outside the
        // scene.
        var demo = new QFMyCenterExample();
        SceneObject Button(string name, Action clicked)
        {
            // The name serves as the object's name and as its caption, so changing one changes the
            // other.
            SceneObject button = Controls.TextButton(name, name).Sized(420, 84);
            button.Require<Button>().Clicked += clicked;
            return button;
        }

        var leave = new ExampleChangeSceneButton();
        scene.Add(ExampleStage.Eye(new(0, 0, -10), Vector3.Zero));
        scene.Add(ExampleStage.Hint("The round button opens the centre; the others change what it holds."));
        scene.Add(
            Ui.Screen("Centre sample", ScreenDepth.Game - 1)
                .With(demo, leave)
                .Holding(
                    Ui.Panel("Backdrop", Ui.PaleBlue).Filling(),
                    Ui.Element("Buttons")
                        .Sized(420, 820)
                        .At(Align.Right, x: -300, y: -40)
                        .AsColumn(spacing: 14)
                        .Holding(
                            Button("Show the button", demo.AnimateInMyCenter),
                            Button("Hide the button", demo.AnimateOutMyCenter),
                            Button("Open the centre", demo.OpenMyCenter),
                            Button("Add a card", demo.AddSecondaryService),
                            Button("Remove a card", demo.RemoveSecondaryService),
                            Button("Add a big one", demo.AddPrimaryService),
                            Button("Remove a big one", demo.RemovePrimaryService),
                            Button("Leave at once", () => leave.GoToSceneScene(Examples.Menu))
                        )
                )
        );
        scene.Add(ExampleStage.Ready());
    }

    public static AppDefinition WithCentreSamples(this AppDefinition app)
    {
        // This stores the method without calling it. The overlay is built when the entry is
        // invoked, and its landscape choice follows the screen's size at that moment; a square
        // screen counts as landscape.
        app.Resources[ServiceExampleBase.OverlayName] = Overlay;
        app.Resources[PrimaryServiceExample.ButtonName] = BigButton;
        app.Resources[SecondaryServiceExample.ContentName] = () =>
        {
            SceneObject content = CentreScreens.ServiceContent(SecondaryServiceExample.ContentName, "Parents/Paw", "");
            content.GetInChildren<Image>()!.Color = Ui.Blue;
            return content;
        };
        return app;
    }

    /// <summary>A placeholder's own screen: a card with its name and a cross.</summary>
    private static SceneObject Overlay()
    {
        // The cross and the label are made first because the overlay component needs their Button
        // and Text when it is created.
        SceneObject close = ParentsKit.CloseButton().At(Align.TopRight, -64, -64).Out(out Button closeButton);
        SceneObject name = Ui.Label("Name", "", 64, bold: true).Sized(900, 100).Out(out Text label);
        return ParentsKit
            .Window(ServiceExampleBase.OverlayName, ScreenDepth.Services, landscape: Screen.Width >= Screen.Height)
            .With(new ExampleServiceOverlay { _closeButton = closeButton, _serviceNameText = label })
            .Holding(Ui.Dimmer(), Ui.Card("Card").Sized(1100, 600).Holding(name, close));
    }

    /// <summary>A big service: a wide card with its name.</summary>
    private static SceneObject BigButton()
    {
        // The card is a child so that Squash can be given its transform, while HitArea and Button
        // sit on the root around it.
        SceneObject card = Ui.Card("Card").Filling();
        card.AddChild(Ui.Label("Name", "", 44, Ui.Blue, bold: true).Filling(new(24, 24, 24, 24)));
        return Ui.Element(PrimaryServiceExample.ButtonName)
            .Sized(640, 300)
            .With(new HitArea(), new Button(), new Squash { face = card.Transform, amount = 0.3f })
            .Holding(card);
    }
}
