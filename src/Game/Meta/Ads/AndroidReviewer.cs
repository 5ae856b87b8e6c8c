namespace TolvikEssential.MonetizationSystems;

/// <summary>Asks the player for a review, if the platform allows it just now.</summary>
public sealed class AndroidReviewer : Component
{
    public void PlayReview()
    {
        if (Services.Find<IReviewPrompt>() is { } prompt)
            StartRoutine(Review(prompt));
    }

    private static IEnumerable<Wait> Review(IReviewPrompt prompt)
    {
        var request = prompt.Request();
        while (!request.IsCompleted)
            yield return Wait.NextFrame;
        if (!request.IsCompletedSuccessfully)
            yield break;

        var launch = prompt.Launch(request.Result);
        while (!launch.IsCompleted)
            yield return Wait.NextFrame;
    }
}
