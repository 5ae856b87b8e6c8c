namespace Millrace.Engine;

/// <summary>Leave to ask the player for a review, good for one launch.</summary>
public sealed class ReviewTicket;

/// <summary>Asks the player what they think of the game.</summary>
public interface IReviewPrompt
{
    /// <summary>Fails when the player can't be asked now.</summary>
    Task<ReviewTicket> Request();

    /// <summary>Shows the prompt, and ends when it has gone.</summary>
    Task Launch(ReviewTicket ticket);
}
