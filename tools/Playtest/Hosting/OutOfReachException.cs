namespace Millrace.Playtest;

/// <summary>The pointer can't do what was asked of it, most often because an ad or a popup came between.</summary>
public sealed class OutOfReachException(string message) : InvalidOperationException(message);
