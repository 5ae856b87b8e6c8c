namespace Millrace.Playtest;

/// <summary>An error that the game logged, with no exception of its own behind it, taken out of the game as a failure.</summary>
public sealed class LoggedErrorException(string message) : InvalidOperationException($"Logged error: {message}");
