/*
 * Holds the authored timings and switches of a mini offer and lets remote lists overwrite them.
 * Each Set method wraps its key in a Setting, which fetches the numbers once and writes them by
 * position straight into the fields. Call them before OpenPopup, since the start delay is read
 * only there; the other timings are read when their step comes.
 */
namespace TolvikEssential.PopupSystem;

// Times are whole seconds; a range is drawn from its minimum up to but excluding its maximum.
public sealed partial class PopupMiniOfferData
{
    public bool hasTimeLimit;

    /// <summary>Shows nothing at all during the time limit.</summary>
    public bool ignoreFilling;
    public int duration;
    public float incrementalRate = 0.5f;

    /// <summary>The view's description, with a value placeholder for the duration.</summary>
    public string durationText = "";

    public bool enableRespawn;
    public int respawnDurationMin = 10;
    public int respawnDurationMax = 25;
    public bool presentAtRespawn;

    public bool enableStartDelay;
    public int startDelayMin = 10;
    public int startDelayMax = 25;

    public bool enableFade;
    public int fadeMin = 10;
    public int fadeMax = 25;

    /// <summary>
    /// When set, the fade starts as the presentation closes and not as the button appears.
    /// </summary>
    public bool presentWithPopup;
    public PopupDataOffer? presentationOffer;

    public bool HasTimeLimit => hasTimeLimit;
    public bool PresentWithPopup => presentWithPopup;
    public PopupDataOffer? PresentationOffer => presentationOffer;

    public void SetGeneralSettings(RemoteString key)
    {
        var setting = new Setting(key, 3);
        setting.Read(0, ref ignoreFilling);
        setting.Read(1, ref duration);
        setting.ReadPercent(2, ref incrementalRate);
    }

    public void SetFadeRemote(RemoteString key) =>
        new Setting(key, 3).ReadRange(ref enableFade, ref fadeMin, ref fadeMax);

    public void SetStartDelayRemote(RemoteString key) =>
        new Setting(key, 3).ReadRange(ref enableStartDelay, ref startDelayMin, ref startDelayMax);

    /// <summary>
    /// Positions 0 to 2 are the range, 3 and 4 the presentation switches. Position 3 governs the
    /// first showing too, not just respawns.
    /// </summary>
    public void SetRespawnRemote(RemoteString key)
    {
        var setting = new Setting(key, 5);
        setting.ReadRange(ref enableRespawn, ref respawnDurationMin, ref respawnDurationMax);
        setting.Read(3, ref presentWithPopup);
        setting.Read(4, ref presentAtRespawn);
    }

    /// <summary>A remote comma list. A position that it lacks leaves the authored value alone.</summary>
    private sealed class Setting(RemoteString key, int positions)
    {
        private readonly Dictionary<int, float> _numbers = GeneralHelper.SetRemoteVariables(
            key.Name,
            positions,
            key.Default
        );

        public void Read(int position, ref bool flag) =>
            flag = NumberAt(position) is { } number ? GeneralHelper.ConvertToBool(number) : flag;

        /// <summary>
        /// The cast drops the fraction, so 12.9 becomes 12.
        /// </summary>
        public void Read(int position, ref int seconds) => seconds = (int?)NumberAt(position) ?? seconds;

        /// <summary>
        /// 50 becomes a rate of 0.5. A missing number stays null through the division, so the old
        /// rate is kept.
        /// </summary>
        public void ReadPercent(int position, ref float rate) => rate = NumberAt(position) / 100 ?? rate;

        public void ReadRange(ref bool isEnabled, ref int min, ref int max)
        {
            Read(0, ref isEnabled);
            Read(1, ref min);
            Read(2, ref max);
        }

        private float? NumberAt(int position)
        {
            if (!_numbers.TryGetValue(position, out var number))
                return null;
            // As a float, int.MaxValue rounds up to 2147483648, so the strict comparison admits
            // only numbers whose whole part fits an int. NaN fails it too and is rejected.
            if (Math.Abs(number) < int.MaxValue)
                return number;

            RemoteText.Warn(key.Name, $"number {position + 1} is out of range");
            return null;
        }
    }
}
