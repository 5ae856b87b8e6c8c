using System.Diagnostics.CodeAnalysis;

namespace Millrace.Playtest;

/// <summary>Something that must always hold of the game doesn't.</summary>
public sealed class BrokenInvariantException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void ThrowUnless([DoesNotReturnIf(false)] bool holds, string message)
    {
        if (!holds)
            throw new BrokenInvariantException(message);
    }
}
