/*
 * Collects the engine's log lines and draws them with a row of buttons. OnStart lets one console
 * live, subscribes Capture to the log and registers Draw; OnDestroy undoes this. Capture stores
 * each accepted line and keeps the counters in step, while Draw reads the same list, handles the
 * buttons, picks the lines to show and leaves their layout to DrawList. The list, counters and
 * scroll position are changed on the main thread, to which Capture moves itself if needed.
 */
namespace QFCommon;

/// <summary>
/// Shows the engine's log in a strip along the bottom of the screen, for testers on a device: filters per level,
/// counts, repeated lines collapsed and stack traces on demand. It keeps the last thousand lines.
/// </summary>
public sealed class QFWomboDebugConsole : Component
{
    public const int maxEntries = 1000;
    private const float WINDOW_MARGIN_X = 10;
    private const float WINDOW_MARGIN_Y = 10;

    private static readonly Color Magenta = new(1, 0, 1);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Green = new(0.45f, 0.85f, 0.5f);
    private static readonly Color Yellow = new(1, 0.84f, 0.3f);

    // Softer than pure red, so that a line of errors stays readable on the dark strip.
    private static readonly Color Red = new(1, 0.45f, 0.42f);
    private static readonly Color Strip = new(0.09f, 0.1f, 0.14f, 0.94f);
    private static readonly Color Band = new(0.15f, 0.17f, 0.23f, 1);
    private static readonly Color Key = new(0.22f, 0.26f, 0.34f, 1);
    private static readonly Color Accent = new(0, 0.51f, 0.8f, 1);

    private static QFWomboDebugConsole? instance;

    /// <summary>
    /// In units of defaultResolution, not pixels: on a screen 1600 high, 150 is scaled by 1600 /
    /// 800 and takes up 300 pixels.
    /// </summary>
    public int windowheight = 150;
    public Vector2 defaultResolution = new(1280, 800);

    private readonly List<Entry> entries = new(maxEntries);
    /// <summary>
    /// The three counters cover the lines now held in the list, so they fall again when an old line
    /// is dropped.
    /// </summary>
    private int messageCount;
    private int warningCount;
    private int errorCount;
    private Vector2 scrollPosition;
    private bool collapse;
    private bool autoScroll = true;
    private bool _isVisible = true;
    /// <summary>
    /// Lines this mask rejects are not stored at all, whereas filterLogMask only hides stored lines
    /// and can bring them back.
    /// </summary>
    private LogMask captureLogMask = new(true, true, true);
    private LogMask filterLogMask = new(true, true, true);
    /// <summary>
    /// With these values an error or exception brings a hidden strip back, while messages and
    /// warnings leave it hidden.
    /// </summary>
    private LogMask autoShowOnLogMask = new(false, false, true);
    private int drawMessageCount;
    private int drawWarningCount;
    private int drawErrorCount;
    private Vector2 currentResolutionRatio = Vector2.One;
    private bool started;

    public static QFWomboDebugConsole? Instance => instance.OrNull();

    public IReadOnlyList<Entry> Entries => entries;
    public (int Messages, int Warnings, int Errors) Counts => (messageCount, warningCount, errorCount);
    public bool IsVisible => _isVisible;

    public bool Collapse
    {
        get => collapse;
        set => collapse = value;
    }

    /// <summary>The colour of a level's lines, white for any other.</summary>
    public static Color TypeColor(LogLevel level) =>
        level switch
        {
            LogLevel.Error or LogLevel.Exception => Red,
            LogLevel.Warning => Yellow,
            LogLevel.Info => Color.White,
            _ => Magenta,
        };

    public void ShowDebug() => _isVisible = true;

    public void HideDebug() => _isVisible = false;

    public void Clear()
    {
        entries.Clear();
        (messageCount, warningCount, errorCount) = (0, 0, 0);
    }

    /// <summary>
    /// The value lies beyond any real content; DrawList clamps it to the last page at the next
    /// draw.
    /// </summary>
    public void ScrollToBottom() => scrollPosition.Y = float.MaxValue;

    /// <summary>The lines as shown: the first of each kind while collapsed, and only the levels let through.</summary>
    public List<Entry> ShownEntries()
    {
        // The key contains the level, so lines that collapse together also pass or fail the filter
        // together.
        IEnumerable<Entry> listed = collapse ? entries.DistinctBy(entry => entry.key) : entries;
        return [.. listed.Where(entry => filterLogMask.Filter(entry.type))];
    }

    protected override void OnStart()
    {
        // A second console removes itself before it subscribes to anything, so no line is captured
        // or drawn twice.
        if (instance.Exists() && instance != this)
        {
            Object.Destroy();
            return;
        }
        started = true;
        Log.Written += Capture;
        Object.KeepAcrossLoads();
        instance = this;
        Gui.Register(Draw, layer: 1);
        DevConsole.Register(this);
    }

    protected override void OnDestroy()
    {
        // A duplicate that gave up in OnStart has registered nothing and must not touch the shared
        // instance.
        if (!started)
            return;
        Log.Written -= Capture;
        Gui.Unregister(Draw);
        DevConsole.Unregister(this);
        if (instance == this)
            instance = null;
    }

    [ConsoleCommand("Shows the log strip")]
    public void ShowLog() => ShowDebug();

    [ConsoleCommand("Hides the log strip")]
    public void HideLog() => HideDebug();

    private void Capture(LogEntry line)
    {
        // Lines written on other threads are taken in on the main thread.
        if (!MainThread.IsCurrent)
        {
            // The posted call passes the thread check and does the work there, so the list and
            // counters need no lock.
            MainThread.Post(() => Capture(line));
            return;
        }
        if (!captureLogMask.Filter(line.Level))
            return;
        if (autoShowOnLogMask.Filter(line.Level))
            _isVisible = true;
        // When the list is full, the oldest line makes room. It is counted off before its removal,
        // because afterwards index 0 is a different line.
        if (entries.Count == maxEntries)
        {
            Count(entries[0].type, -1);
            entries.RemoveAt(0);
        }
        // Without newlines at the ends, the number of newlines plus one is the number of trace
        // lines, on which the height in DrawList relies.
        string stacktrace = line.StackTrace.Trim('\n');
        // The key joins level, text and trace, so the same text logged from another place stays a
        // line of its own. The spaced text indents each line by one blank: "a\nb" becomes " a\n
        // b".
        entries.Add(
            new(
                $"{(int)line.Level}:{line.Text}\n{stacktrace}",
                line.Text,
                " " + line.Text.Replace("\n", "\n "),
                stacktrace,
                line.Level
            )
        );
        Count(line.Level, 1);
        if (autoScroll)
            ScrollToBottom();
    }

    /// <summary>
    /// Any level other than warning and info counts as an error. Draw sorts lines the same way
    /// while collapsed, so the two must change together.
    /// </summary>
    private void Count(LogLevel level, int by)
    {
        if (level == LogLevel.Warning)
            warningCount += by;
        else if (level == LogLevel.Info)
            messageCount += by;
        else
            errorCount += by;
    }

    private void Draw()
    {
        // Worked out at every draw, so that the strip follows a change of screen size. Widths and
        // the font scale with the X ratio, heights with the Y ratio.
        currentResolutionRatio = Screen.Size / defaultResolution;
        (float rx, float ry) = (currentResolutionRatio.X, currentResolutionRatio.Y);
        float font = rx * 15;
        if (!_isVisible)
        {
            const string Caption = "Show debug console";
            if (
                Gui.Button(
                    new(WINDOW_MARGIN_X, Screen.Height - ry * 50, Gui.TextWidth(Caption, font) + rx * 20, ry * 20),
                    Caption,
                    font
                )
            )
                _isVisible = true;
            return;
        }

        var area = new Rect(
            WINDOW_MARGIN_X,
            Screen.Height - ry * windowheight - ry * WINDOW_MARGIN_Y,
            Screen.Width - 2 * WINDOW_MARGIN_X,
            ry * windowheight
        );
        float x = area.X + 4,
            rowHeight = ry * 20;
        Gui.Box(area, Strip);
        Gui.Box(new(area.X, area.Y, area.Width, rowHeight + 8), Band);
        Gui.Box(new(area.X, area.Y - 3, area.Width, 3), Accent);
        // Places a button at x and moves x past it, so the order of the calls below is the order
        // on screen from left to right.
        bool Control(string text, float width, Color? ink = null, bool repeat = false)
        {
            var place = new Rect(x, area.Y + 4, width, rowHeight);
            x += width + 10;
            return repeat ? Gui.RepeatButton(place, text, font, ink, Key) : Gui.Button(place, text, font, ink, Key);
        }

        if (Control("Hide", rx * 75))
            HideDebug();
        // The button call stands first in the condition, so the button is drawn, in grey, even
        // when there is nothing to clear.
        if (Control("Clear", rx * 75, entries.Count == 0 ? Grey : null) && entries.Count > 0)
            Clear();
        if (Control("Collapse", Gui.TextWidth("Collapse", font) + rx * 20, collapse ? Green : Red))
            collapse = !collapse;
        if (Control("Auto Scroll", Gui.TextWidth("Auto Scroll", font) + rx * 20, autoScroll ? Green : Red))
            autoScroll = !autoScroll;
        if (Control("Scroll to bottom", rx * 120))
            ScrollToBottom();
        // These captions show the counts that the previous draw left in the fields, since the new
        // ones are worked out only after the buttons.
        if (Control($" {drawMessageCount} Message(s)", rx * 100, filterLogMask.message ? Color.White : Grey))
            filterLogMask.message = !filterLogMask.message;
        if (Control($" {drawWarningCount} Warning(s)", rx * 100, filterLogMask.warning ? Yellow : Grey))
            filterLogMask.warning = !filterLogMask.warning;
        if (Control($" {drawErrorCount} Error(s)", rx * 100, filterLogMask.error ? Red : Grey))
            filterLogMask.error = !filterLogMask.error;

        float lineHeight = font * 1.4f;
        // The offset may run past either end here; DrawList brings it back into range in the same
        // draw.
        if (Control("Up", rx * 50, repeat: true))
            scrollPosition = new(0, scrollPosition.Y - lineHeight);
        if (Control("Down", rx * 50, repeat: true))
            scrollPosition = new(0, scrollPosition.Y + lineHeight);

        // Built after the buttons, so a click on Collapse or on a filter already takes effect in
        // this draw.
        IEnumerable<Entry> listed = collapse ? entries.DistinctBy(entry => entry.key) : entries;
        List<Entry> shown = [];
        (int messages, int warnings, int errors) = (0, 0, 0);
        foreach (Entry entry in listed)
        {
            // Counted before the filter, so that a level switched off still shows how many lines
            // it has.
            _ = entry.type switch
            {
                LogLevel.Warning => warnings++,
                LogLevel.Info => messages++,
                _ => errors++,
            };
            if (filterLogMask.Filter(entry.type))
                shown.Add(entry);
        }
        (drawMessageCount, drawWarningCount, drawErrorCount) = collapse
            ? (messages, warnings, errors)
            : (messageCount, warningCount, errorCount);

        DrawList(
            shown,
            new(area.X + 4, area.Y + rowHeight + 8, area.Width - 8, area.Height - rowHeight - 12),
            lineHeight,
            font
        );
    }

    private void DrawList(List<Entry> shown, Rect view, float lineHeight, float font)
    {
        // A line is as tall as its text, wrapped to the strip's width, and an opened one has its stack trace below.
        float Lines(Entry entry) => MathF.Max(lineHeight, Gui.TextHeight(entry.logSpaced, font, view.Width));
        // An open entry with 3 newlines in its trace gets 4 extra line heights.
        float Height(Entry entry) =>
            Lines(entry) + (entry.expanded ? lineHeight * (1 + entry.stacktrace.Count(c => c == '\n')) : 0);

        float content = shown.Sum(Height);
        // With content 500 high and a view of 300, the offset stays within 0 and 200. Content
        // shorter than the view gives an upper bound of 0 and starts at the top.
        scrollPosition.Y = Math.Clamp(scrollPosition.Y, 0, MathF.Max(0, content - view.Height));
        float y = -scrollPosition.Y;
        foreach (Entry entry in shown)
        {
            float height = Height(entry);
            // An entry cut by either edge is left out whole, but its height still moves y on, so
            // the others keep their places.
            if (y >= 0 && y + height <= view.Height)
            {
                float lines = Lines(entry);
                var row = new Rect(view.X, view.Y + y, view.Width, lines);
                // The height was measured before this click, so a trace opened now has a box of
                // height 0 and gets its room at the next draw.
                entry.expanded = Gui.Toggle(
                    row,
                    entry.expanded,
                    entry.logSpaced,
                    font,
                    TypeColor(entry.type),
                    tagged: true
                );
                if (entry.expanded)
                    Gui.Label(
                        new(view.X + 20, row.Y + lines, view.Width - 20, height - lines),
                        entry.stacktrace,
                        Color.White,
                        font
                    );
            }
            y += height;
        }
    }

    /// <summary>One line of the log.</summary>
    /// <param name="key">What identical lines share, so that they collapse into one.</param>
    public sealed class Entry(string key, string log, string logSpaced, string stacktrace, LogLevel type)
    {
        public readonly string key = key;
        public readonly string log = log;
        public readonly string logSpaced = logSpaced;
        public readonly string stacktrace = stacktrace;
        public readonly LogLevel type = type;
        /// <summary>
        /// Kept with the entry, so an opened line stays open while scrolling and filtering until
        /// the entry is dropped.
        /// </summary>
        public bool expanded;
    }

    /// <summary>Which classes of lines pass: messages, warnings, and errors with exceptions.</summary>
    public record struct LogMask(bool message, bool warning, bool error)
    {
        /// <summary>
        /// Levels other than these four pass whatever the flags say, so no filter button hides
        /// them.
        /// </summary>
        public readonly bool Filter(LogLevel level) =>
            level switch
            {
                LogLevel.Warning => warning,
                LogLevel.Info => message,
                LogLevel.Error or LogLevel.Exception => error,
                _ => true,
            };
    }
}
