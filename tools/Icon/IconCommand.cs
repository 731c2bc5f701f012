using System.CommandLine;

namespace Haulworks.Tools;

/// <summary>Writes the Windows program's icon from the window's, for the desktop build to embed.</summary>
internal static class IconCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE")
        {
            Description = "The icon file to write.",
            DefaultValueFactory = _ => Path.Combine("desktop", "haulworks.ico"),
        };
        var command = new Command("icon", "Write the window's icon as the Windows program's icon file.") { file };
        command.SetAction(given => File.WriteAllBytes(given.GetRequiredValue(file), WindowIcon.Ico()));
        return command;
    }
}
