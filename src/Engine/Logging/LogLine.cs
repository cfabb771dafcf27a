namespace Engine;

/// <summary>One line of the engine log, as kept in the in-memory ring.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, DateTime Time)
{
    public override string ToString() => $"{Time:HH:mm:ss.fff} [{Level}] {Text}";
}
