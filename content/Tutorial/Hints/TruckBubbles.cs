/*
 * Builds the bubble component together with a picture for every vehicle in Fleet.All. Build draws
 * all the pictures at once through Bubble and keys them by vehicle type, so two records of one
 * type would make ToDictionary throw. The image starts disabled and without a sprite.
 */
using Haulworks.Game;

namespace Haulworks.Content;

/// <summary>The bubble in which a newly chosen vehicle shows the picture of its tool button.</summary>
public static class TruckBubbles
{
    public static HwTutorialTruckBubble Build()
    {
        SceneObject bubble = Ui.Panel("Bubble", Color.White).Sized(220, 250).LettingThrough().Out(out Image image);
        image.Enabled = false;
        return bubble.Add(
            new HwTutorialTruckBubble
            {
                bubbleImage = image,
                offset = new(0, 250),
                vehicleAndSprites = Fleet.All.ToDictionary(vehicle => vehicle.Type, Bubble),
            }
        );
    }

    private static Sprite Bubble(VehicleRecord vehicle)
    {
        // The tail's tip is at y 238; the shadow, drawn 8 lower, ends at 246, still inside the
        // picture's 250.
        const string Outline = """<circle cx="110" cy="104" r="98"/><path d="M76 186L110 238L144 186Z"/>""";
        return Art.Draw(
            220,
            250,
            $"""
            <g fill="{Palette.Ink.Svg()}" opacity="0.25" transform="translate(0 8)">{Outline}</g>
            <g fill="#fff">{Outline}</g>
            <circle cx="110" cy="104" r="84" fill="{vehicle.Paint.Svg()}"/>
            <svg x="52" y="46" width="116" height="116">{Art.Source(vehicle.ToolPictogram)}</svg>
            """
        );
    }
}
