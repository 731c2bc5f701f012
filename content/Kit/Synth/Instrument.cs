namespace Haulworks.Content;

/// <summary>Makes one note. Something struck rings for its own time, however long the note is held.</summary>
public delegate Wave Instrument(float hertz, float seconds);
