/*
 * Builds a scene of three cards that call the WeChat module through one QFWeChatExample. Card
 * joins a drawn picture to a button and hooks the button's click to the method it is given. The
 * example sits on the screen as a component, so its own creation step launches the modules while
 * its public methods serve the buttons. A debug console in the same scene forms the log strip. The
 * pictures are SVG drawings that share one bubble colour.
 */
using QFCommon;

namespace Haulworks.Content;

/// <summary>The WeChat sample: a card for each call, with a picture of what it does, and the log strip below.</summary>
internal static class WeChatSample
{
    public static void Build(Scene scene)
    {
        // One instance serves as the screen's component and as the target of all three buttons. A
        // second instance for the buttons would not be the one that listens for the modules'
        // launch.
        var example = new QFWeChatExample();
        scene.Add(ExampleStage.Eye(new(0, 0, -10), Vector3.Zero));
        scene.Add(ExampleStage.Hint("Each card calls the WeChat module; the log strip says what it answered."));
        // Three cards of 440 with two gaps of 60 take 1440 of the row's 1500. When the module has
        // no SDK manager, the sign-in button does nothing and the share button logs that WeChat is
        // not installed.
        scene.Add(
            Ui.Screen("WeChat", ScreenDepth.Game)
                .With(example)
                .Holding(
                    Ui.Element("Cards")
                        .Sized(1500, 480)
                        .At(Align.Center, y: 70)
                        .AsRow(spacing: 60)
                        .Holding(
                            Card("Popup", "Follow popup", FollowPicture(), example.OnBtnWeChatPopUpClick),
                            Card("Login", "Sign in", SignInPicture(), example.OnBtnWeChatAuthLogin),
                            Card("Share", "Share a picture", SharePicture(), example.OnBtnTest)
                        )
                )
        );
        scene.Add(new SceneObject("Log").With(new QFWomboDebugConsole()));
        scene.Add(ExampleStage.Ready());
    }

    /// <summary>
    /// Makes one card. The name is a prefix for the objects' names, so "Popup" gives "PopupCard"
    /// and "PopupButton", while the title is what the button shows. The action is tied to the
    /// button and not to the card, so a press on the picture does not run it.
    /// </summary>
    private static SceneObject Card(string name, string title, Sprite picture, Action pressed)
    {
        // Measured between centres in a card 480 high, the picture covers 20 to 300 from the top
        // and the button 372 to 468, which leaves 72 between them. A taller picture or button eats
        // into that gap.
        SceneObject button = Controls.TextButton(name + "Button", title).Sized(400, 96).At(Align.Bottom, y: 60);
        button.Require<Button>().Clicked += pressed;
        return Ui.Card(name + "Card")
            .Sized(440, 480)
            .Holding(Ui.Picture("Picture", picture).Sized(280, 280).At(Align.Top, y: -160), button);
    }

    /// <summary>
    /// Fills the speech bubbles of all three pictures, their tails included, so body and tail read
    /// as one shape. The ring of the sign-in key is filled with it too: its inner circle looks like
    /// a hole because it matches the bubble behind it.
    /// </summary>
    private static readonly Color Chat = Color.Hex(0x3CB95C);

    /// <summary>Two speech bubbles, the larger with a heart: the invitation to follow.</summary>
    private static Sprite FollowPicture() =>
        Art.Draw(
            280,
            280,
            $"""
            <ellipse cx="170" cy="170" rx="90" ry="72" fill="{Chat.Svg()}" opacity="0.55"/>
            <path d="M205 232 l30 26 l-4 -40 z" fill="{Chat.Svg()}" opacity="0.55"/>
            <ellipse cx="118" cy="118" rx="98" ry="80" fill="{Chat.Svg()}"/>
            <path d="M70 182 l-28 34 l52 -22 z" fill="{Chat.Svg()}"/>
            <path d="M118 158 C70 124 78 82 104 82 C114 82 118 92 118 98 C118 92 122 82 132 82 C158 82 166 124 118 158 z"
                  fill="white"/>
            """
        );

    /// <summary>A key in front of a bubble: signing in with the WeChat account.</summary>
    private static Sprite SignInPicture() =>
        Art.Draw(
            280,
            280,
            $"""
            <ellipse cx="140" cy="120" rx="112" ry="92" fill="{Chat.Svg()}"/>
            <path d="M86 196 l-30 40 l60 -26 z" fill="{Chat.Svg()}"/>
            <circle cx="98" cy="120" r="38" fill="{Palette.Sunflower.Svg()}"/>
            <circle cx="98" cy="120" r="15" fill="{Chat.Svg()}"/>
            <rect x="130" y="110" width="92" height="20" rx="6" fill="{Palette.Sunflower.Svg()}"/>
            <rect x="186" y="126" width="16" height="26" rx="4" fill="{Palette.Sunflower.Svg()}"/>
            <rect x="158" y="126" width="16" height="18" rx="4" fill="{Palette.Sunflower.Svg()}"/>
            """
        );

    /// <summary>A picture of a digger on its way, by an arrow, to a friend's bubble.</summary>
    private static Sprite SharePicture() =>
        Art.Draw(
            280,
            280,
            $"""
            <rect x="14" y="40" width="150" height="120" rx="14" fill="white" stroke="{Palette.Ink.Svg()}" stroke-width="8"/>
            <rect x="22" y="120" width="134" height="32" rx="4" fill="{Palette.Grass.Svg()}"/>
            <rect x="50" y="86" width="62" height="34" rx="6" fill="{Palette.Sunflower.Svg()}"/>
            <rect x="84" y="66" width="26" height="24" rx="4" fill="{Palette.Sunflower.Svg()}"/>
            <circle cx="62" cy="122" r="10" fill="{Palette.Ink.Svg()}"/>
            <circle cx="100" cy="122" r="10" fill="{Palette.Ink.Svg()}"/>
            <circle cx="134" cy="66" r="12" fill="{Palette.Tangerine.Svg()}"/>
            <path d="M120 190 Q170 190 186 150" fill="none" stroke="{Palette.Ink.Svg()}" stroke-width="10"
                  stroke-linecap="round"/>
            <path d="M170 156 l20 -16 l6 26 z" fill="{Palette.Ink.Svg()}"/>
            <ellipse cx="214" cy="204" rx="56" ry="46" fill="{Chat.Svg()}"/>
            <path d="M244 240 l20 24 l-6 -34 z" fill="{Chat.Svg()}"/>
            <circle cx="194" cy="204" r="8" fill="white"/>
            <circle cx="234" cy="204" r="8" fill="white"/>
            """
        );
}
