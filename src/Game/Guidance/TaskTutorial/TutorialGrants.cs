namespace TolvikGame.InGame.Tutorial;

/// <summary>
/// The money that the tutorials hand out for their purchases, each grant paid once for good. An unfinished tutorial
/// starts over at the next launch and asks again: a grant already paid then tops up only what the player lacks for
/// the step, so that nothing is paid twice and every step stays within reach.
/// </summary>
/// <remarks>
/// Which grants are paid is kept as flags in the task tutorial's record, in a field that the game had no other use
/// for, and it is saved in the same step as the money. The low bits stay clear: files of the previous layout may
/// hold a step number there.
/// </remarks>
public static class TutorialGrants
{
    /// <summary>The merge tutorial's purchases, by their number in the tutorial (up to eight).</summary>
    public const int MergePurchase = 16;

    public const int FirstPinWindow = 24;
    public const int SecondPinWindow = 25;
    public const int NewColumn = 26;

    /// <summary>Pays the grant, or when it was paid before what the balance lacks of it; the change is saved at once.</summary>
    /// <param name="amount">The grant, which is also the price of the step's purchase.</param>
    public static void Pay(int grant, decimal amount, bool announces = false)
    {
        if (Singleton.Get<GameManager>() is not { } game || Singleton.Get<ScoreManager>() is not { } score)
            return;

        var record = game.TutorialSaveData;
        var isFirst = (record.CurrentTutorialStep & Flag(grant)) == 0;
        var lack = Math.Max(0, amount - score.GameScore.Value);
        record.CurrentTutorialStep |= Flag(grant);
        if (isFirst || lack > 0)
            score.IncreaseScore(isFirst ? amount : lack, announces);
        game.SaveTutorial();
        game.SaveCore();
    }

    /// <summary>The flags of the grants paid, without whatever the low bits hold.</summary>
    public static int PaidOf(int step) => step & -Flag(MergePurchase);

    private static int Flag(int grant) => 1 << grant;
}
