using System.Reflection;

namespace QFCommon;

/// <summary>A command of the developer console: a marked method of a registered object.</summary>
public sealed record DevCommand(string Name, string Description, object Target, MethodInfo Method);

/// <summary>
/// The developer's command console: a corner button opens a window that lists the registered commands, runs them
/// by a tap or by a typed line, and keeps the log's history. It exists once loaded, and is drawn with <see cref="Gui"/>.
/// </summary>
public static class DevConsole
{
    public const int HistoryLength = 1000;

    private static readonly List<DevCommand> commands = [];
    private static readonly List<LogEntry> history = [];
    private static readonly List<string> output = [];
    private static bool open;

    /// <summary>Raised with true when the window opens and false when it closes.</summary>
    public static event Action<bool>? Toggled;

    /// <summary>Raised when the console is loaded, for tools that bring commands of their own.</summary>
    public static event Action? Loaded;

    public static bool IsLoaded { get; private set; }

    /// <summary>The window is open.</summary>
    public static bool IsVisible => IsLoaded && open;

    public static bool IsMaximized { get; set; }

    public static bool ShowsButton { get; set; } = true;
    public static string ButtonCaption { get; set; } = "Console";
    public static Align ButtonCorner { get; set; } = Align.BottomLeft;

    /// <summary>Whether logged errors or exceptions open the window, as far as the two switches below allow.</summary>
    public static bool AutoOpen { get; set; }

    public static bool OpenOnErrors { get; set; }
    public static bool OpenOnExceptions { get; set; }

    public static IReadOnlyList<DevCommand> Commands => commands;

    /// <summary>The log's lines since the console was loaded, oldest first.</summary>
    public static IReadOnlyList<LogEntry> History => history;

    /// <summary>What the commands have answered, oldest first.</summary>
    public static IReadOnlyList<string> Output => output;

    public static void Load()
    {
        if (IsLoaded)
            return;
        IsLoaded = true;
        Log.Written += Keep;
        Gui.Register(Draw, layer: 2);
        Register(typeof(DevConsole));
        Register(typeof(InspectionCommands));
        Loaded?.Invoke();
    }

    public static void Open() => SetOpen(IsLoaded);

    public static void Close() => SetOpen(false);

    /// <summary>Adds the marked methods of an object, or the static ones of a type, as commands.</summary>
    public static void Register(object target)
    {
        if (commands.Any(command => command.Target == target))
            return;
        Type type = target as Type ?? target.GetType();
        BindingFlags flags =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | (target is Type ? BindingFlags.Static : BindingFlags.Instance);
        foreach (MethodInfo method in type.GetMethods(flags))
            if (method.GetCustomAttribute<ConsoleCommandAttribute>() is { } marked)
                commands.Add(new(method.Name, marked.Description, target, method));
    }

    public static void Unregister(object target) => commands.RemoveAll(command => command.Target == target);

    /// <summary>Runs a line: a command's name and its arguments, separated by blanks.</summary>
    public static bool Run(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        DevCommand? command =
            words.Length == 0
                ? null
                : commands.FirstOrDefault(c => string.Equals(c.Name, words[0], StringComparison.OrdinalIgnoreCase));
        ParameterInfo[] parameters = command?.Method.GetParameters() ?? [];
        if (command is null || parameters.Length != words.Length - 1)
        {
            Answer($"No such command: {line}");
            return false;
        }
        try
        {
            object?[] arguments =
            [
                .. parameters.Select(
                    (p, i) =>
                        Convert.ChangeType(
                            words[i + 1],
                            p.ParameterType,
                            System.Globalization.CultureInfo.InvariantCulture
                        )
                ),
            ];
            object? result = command.Method.Invoke(command.Target is Type ? null : command.Target, arguments);
            Answer(result is null ? $"> {line}" : $"> {line}: {result}");
            return true;
        }
        catch (Exception failure) when (failure is FormatException or InvalidCastException or TargetInvocationException)
        {
            Log.Exception(failure.InnerException ?? failure);
            return false;
        }
    }

    [ConsoleCommand("Lists the commands")]
    public static string Help() => string.Join(", ", commands.Select(command => command.Name));

    [ConsoleCommand("Empties the console's history")]
    public static void ClearHistory()
    {
        history.Clear();
        output.Clear();
    }

    private static void Answer(string line)
    {
        output.Add(line);
        if (output.Count > 50)
            output.RemoveAt(0);
    }

    private static void SetOpen(bool value)
    {
        if (open == value)
            return;
        open = value;
        Toggled?.Invoke(value);
    }

    private static void Keep(LogEntry line)
    {
        if (!MainThread.IsCurrent)
        {
            MainThread.Post(() => Keep(line));
            return;
        }
        history.Add(line);
        if (history.Count > HistoryLength)
            history.RemoveAt(0);
        if (
            AutoOpen
            && (line.Level == LogLevel.Error && OpenOnErrors || line.Level == LogLevel.Exception && OpenOnExceptions)
        )
            Open();
    }

    private static readonly Color Window = new(0.09f, 0.1f, 0.14f, 0.96f);
    private static readonly Color Band = new(0.15f, 0.17f, 0.23f, 1);
    private static readonly Color Key = new(0.22f, 0.26f, 0.34f, 1);
    private static readonly Color Accent = new(0, 0.51f, 0.8f, 1);

    private static void Draw()
    {
        const float Font = 22,
            Row = 40;
        if (!open)
        {
            if (!ShowsButton)
                return;
            float width = Gui.TextWidth(ButtonCaption, Font) + 30;
            Vector2 corner = ButtonCorner.Anchor;
            var place = new Rect(
                corner.X * (Screen.Width - width - 20) + 10,
                (1 - corner.Y) * (Screen.Height - Row - 20) + 10,
                width,
                Row
            );
            if (Gui.Button(place, ButtonCaption, Font))
                Open();
            return;
        }

        float height = IsMaximized ? Screen.Height : Screen.Height / 2f;

        // Commands without arguments are buttons; the rest are listed with their arguments.
        List<(Rect Place, string Label, DevCommand Command)> buttons = [];
        float x = 10,
            y = 10;
        foreach (DevCommand command in commands.ToArray())
        {
            ParameterInfo[] parameters = command.Method.GetParameters();
            string label =
                parameters.Length == 0
                    ? command.Name
                    : $"{command.Name} {string.Join(' ', parameters.Select(p => p.Name))}";
            float width = Gui.TextWidth(label, Font) + 24;
            if (x + width > Screen.Width - 270)
                (x, y) = (10, y + Row + 6);
            buttons.Add((new(x, y, width, Row), label, command));
            x += width + 6;
        }

        // The window, its band of commands and an edge of blue that parts it from the game below.
        Gui.Box(new(0, 0, Screen.Width, height), Window);
        Gui.Box(new(0, 0, Screen.Width, y + Row + 10), Band);
        Gui.Box(new(0, height - 4, Screen.Width, 4), Accent);
        if (Gui.Button(new(Screen.Width - 130, 10, 120, Row), "Close", Font, Color.White, Accent))
            Close();
        if (Gui.Button(new(Screen.Width - 260, 10, 120, Row), IsMaximized ? "Smaller" : "Larger", Font, face: Key))
            IsMaximized = !IsMaximized;
        foreach ((Rect place, string label, DevCommand command) in buttons)
            if (Gui.Button(place, label, Font, face: Key) && command.Method.GetParameters().Length == 0)
                Run(command.Name);

        // The newest lines that fit, each wrapped to the window's width and coloured by its level and its tags.
        y += Row + 16;
        (float Width, float Least) line = (Screen.Width - 20, Font * 1.3f);
        List<(string Text, Color Ink, float Height)> shown = [];
        float room = height - y - 10;
        foreach (
            (string text, Color ink) in history
                .Select(entry => (entry.Text, QFWomboDebugConsole.TypeColor(entry.Level)))
                .Concat(output.Select(answer => (answer, new Color(0.6f, 0.85f, 1))))
                .Reverse()
        )
        {
            float tall = MathF.Max(line.Least, Gui.TextHeight(text, Font, line.Width));
            // A line taller than the window shows its start.
            if (tall > room && shown.Count > 0)
                break;
            shown.Add((text, ink, MathF.Min(tall, room)));
            room -= tall;
            if (room <= 0)
                break;
        }
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            Gui.Label(new(10, y, line.Width, shown[i].Height), shown[i].Text, shown[i].Ink, Font, tagged: true);
            y += shown[i].Height;
        }
    }
}
