/*
 * Gives the props of one line a shared income multiplier while the line is full, and takes it back
 * when it is not. WhenStarted sets the multiplier, applies the present state and subscribes to the
 * controller, whose reports then arrive at OnLineFilled. The cells come from the controller, where
 * LineChecker registers them. After the first second a fill also plays a wave of sparks along the
 * props and reports an event.
 */
using System.Globalization;

namespace TolvikGame.InGame.LineSystem;

/// <summary>Boosts the props of a line while it is full, and celebrates when it fills.</summary>
public sealed class LineMultiplier : Component
{
    private const float LargestRemoteBonus = 1e9f;
    private const float BonusPerLine = 0.1f;
    private const float PitchPerCell = 0.05f;
    private const float FinalPitch = 0.25f;

    public int lineIndex;
    public Label? multiplierText;
    public readonly Signal onActivatedEvent = new();
    public readonly Signal onDeActivatedEvent = new();
    public bool doNotRegister;

    /// <summary>Listens to its line only once the merge tutorial is complete.</summary>
    public bool isTutorialLine;
    public Template<ParticleEmitter>? filledParticleTemplate;
    public float particleDelayDuration = 0.2f;
    public ParticleEmitter? lineFilledParticle;

    private float _multiplier;

    // False for the first second, so that a line that was saved full is boosted quietly.
    private bool _isInit;
    private Sequence? _filledParticleSequence;

    public event Action? OnActivatedBoostAction;
    public event Action? OnDeActivatedBoostAction;

    public int LineIndex => lineIndex;

    public float ChargerAdditionalMultiplier
    {
        get
        {
            var bonus = WorldRemoteKeys.ChargerAdditionalMultiplier.Value;
            // NaN fails this comparison just as a huge value does. Both end as a bonus of 0, since
            // the cast to decimal in ActivateLineBoost would throw on NaN and on values beyond
            // decimal's range.
            if (Math.Abs(bonus) <= LargestRemoteBonus)
                return bonus;
            RemoteText.Warn(WorldRemoteKeys.ChargerAdditionalMultiplier.Name, "incomes would overflow.");
            return 0;
        }
    }

    private List<MergePoint>? Cells => Singleton.Get<LineMultiplierController>()?.GetMergePoints(lineIndex);

    public void SetLineIndex(int index)
    {
        lineIndex = index;
        // A tutorial line is held back here and subscribes through SubscribeTutorialLine instead.
        if (!doNotRegister && !isTutorialLine)
            Subscribe();
    }

    public void SubscribeTutorialLine()
    {
        if (isTutorialLine)
            Subscribe();
    }

    public void ActivateLineFilled()
    {
        ActivateLineBoost();
        Subscribe();
    }

    /// <summary>
    /// A line whose cells are not registered counts as not filled.
    /// </summary>
    public bool IsFilled() => Cells?.AreFull() ?? false;

    public float GetMultiplier() => _multiplier;

    /// <param name="bonus">What is added to the plain income: 0.2 gives ×1.2.</param>
    public void SetMultiplier(float bonus)
    {
        _multiplier = bonus + 1;
        SetMultiplierText();
    }

    // Seven digits, or the rounding of the float would show as "1.3000001X".
    public void SetMultiplierText() => multiplierText?.Text = $"{_multiplier:G7}X";

    public void OnLineFilled(bool isFilled)
    {
        if (isFilled)
            ActivateLineBoost();
        else
            DeActiveLineBoost();
    }

    public void ActivateLineBoost()
    {
        var cells = Cells ?? [];
        // The cast keeps about seven significant digits, so a float of 1.3000001 reaches the props
        // as 1.3.
        foreach (var (_, prop) in PropsOn(cells))
            prop.GiveLineBoost((decimal)_multiplier);

        if (_isInit)
        {
            PlayWave(cells);
            ReportFill(cells);
        }
        onActivatedEvent.Raise();
        OnActivatedBoostAction?.Invoke();
    }

    public void DeActiveLineBoost()
    {
        lineFilledParticle?.Stop();
        // Stops a wave that is still running, or sparks would go on along a line that is no longer
        // full.
        _filledParticleSequence?.Kill();
        foreach (var (_, prop) in PropsOn(Cells ?? []))
            prop.TakeLineBoost();

        onDeActivatedEvent.Raise();
        OnDeActivatedBoostAction?.Invoke();
    }

    protected override void WhenStarted()
    {
        SetLineIndex(lineIndex);
        SetMultiplier(ChargerAdditionalMultiplier + lineIndex * BonusPerLine + BonusPerLine);
        // Reads the state directly, because the checker may have sent its first report before this
        // line subscribed.
        OnLineFilled(IsFilled());
        if (BindingsHelper.GetCoreSaveData().TutorialComplete)
            SubscribeTutorialLine();
        CallAfter(1, () => _isInit = true);
    }

    /// <summary>
    /// Skips empty cells but keeps their place in the count: props in cells 0 and 2 come out with
    /// indices 0 and 2.
    /// </summary>
    private static IEnumerable<(int Index, MergeableObject Prop)> PropsOn(List<MergePoint> cells)
    {
        foreach (var (index, cell) in cells.Index())
        {
            if (cell.Prop() is { } prop)
                yield return (index, prop);
        }
    }

    private void Subscribe() => Singleton.Get<LineMultiplierController>()?.AddLineFilledAction(lineIndex, OnLineFilled);

    private void PlayWave(List<MergePoint> cells)
    {
        if (filledParticleTemplate is not { } sparks)
            return;

        // A line that fills again during its wave starts the wave afresh instead of running two.
        _filledParticleSequence?.Kill();
        _filledParticleSequence = new();
        _filledParticleSequence.BoundTo(this);
        foreach (var (index, prop) in PropsOn(cells))
        {
            // Taken now, since the prop may be merged away before the wave reaches it.
            var position = prop.Owner.Position + Vector3.UnitY;
            // The waits run one after another and grow with the index. At 0.2 seconds, three props
            // spark at 0, 0.2 and 0.6 seconds, and the finish follows 0.6 seconds after the last.
            _filledParticleSequence
                .ThenWait(particleDelayDuration * index)
                .ThenCall(() =>
                {
                    sparks.Instantiate(position, Rotations.FromAngles(-90, 0, 0));
                    // The value rises along the line: 0.05 for the first cell, 0.1 for the second,
                    // 0.15 for the third.
                    PlayFx.FillSingle((index + 1) * PitchPerCell);
                });
        }
        _filledParticleSequence.ThenWait(particleDelayDuration * cells.Count).ThenCall(FinishWave);
    }

    private void FinishWave()
    {
        lineFilledParticle?.Play();
        PlayFx.FillSingle(FinalPitch);
    }

    private void ReportFill(List<MergePoint> cells)
    {
        // Joins index and level of each prop into one text, with invariant formatting so that the
        // device's language cannot alter the numbers.
        var levels = PropsOn(cells)
            .Select(at =>
                string.Create(CultureInfo.InvariantCulture, $"{at.Index}. prop_level = {at.Prop.MergeLevel} /n ")
            );
        PublisherEvents.TolvikPlatformEvent(
            "Line_Filled",
            TolvikParams.New().Set("line_index", lineIndex).Set("props", string.Concat(levels)),
            "Triggers whenever a line is filled(exclude start fill)"
        );
    }
}
