namespace Millrace.Desktop;

/// <summary>
/// Holds the kept picture of the still models (<see cref="StillPicture"/>) to the picture it stands for: each picture
/// that laid it in is drawn a second time in full, with nothing kept, and the two are compared pixel by pixel. A pixel
/// that differs by more than <see cref="MostLevels"/> in a channel is an error, logged with where the difference lies.
/// It doubles what a picture costs, so it is only on where the environment asks for it (<see cref="Switch"/>).
/// </summary>
internal sealed class StillCheck
{
    /// <summary>
    /// The environment variable that turns the check on: any value but none or "0". A folder that exists is where the
    /// first pictures that differ are written too, each as laid and as drawn in full.
    /// </summary>
    public const string Switch = "MILLRACE_CHECK_STILL";

    /// <summary>By how much a channel may differ: the kept picture's shadows are worked out anew from numbers it kept.</summary>
    public const int MostLevels = 3;

    /// <summary>How many differing pictures are logged, and written, at most; the rest are only counted.</summary>
    private const int MostReported = 10;

    private readonly string? _folder;
    private RenderTarget? _whole;
    private byte[] _laid = [];
    private byte[] _drawn = [];

    private StillCheck(string? folder) => _folder = folder;

    /// <summary>How many pictures have been checked, how many of those differed, and in how many pixels at most.</summary>
    public (int Checked, int Differing, int MostPixels) Count { get; private set; }

    /// <summary>The check, if the environment turns it on.</summary>
    public static StillCheck? FromEnvironment()
    {
        var value = Environment.GetEnvironmentVariable(Switch);
        if (string.IsNullOrEmpty(value) || value == "0")
            return null;
        return new(Directory.Exists(value) ? value : null);
    }

    /// <summary>A target of the size of <paramref name="area"/> to draw the picture again into, in full.</summary>
    public RenderTarget Whole(PixelRect area)
    {
        if (_whole?.Area.Size != area.Size)
        {
            _whole?.Dispose();
            _whole = RenderTarget.Sharp(area.Width, area.Height);
            (_laid, _drawn) = (new byte[area.Width * area.Height * 4], new byte[area.Width * area.Height * 4]);
        }
        return _whole;
    }

    /// <summary>Compares the picture that laid the kept one in with <see cref="Whole"/>, drawn since.</summary>
    /// <param name="keeping">How the kept picture was used, for the log.</param>
    public void Compare(RenderTarget laid, Keeping keeping)
    {
        var whole = _whole ?? throw new InvalidOperationException("Nothing was drawn in full to compare with.");
        laid.Read(_laid);
        whole.Read(_drawn);
        var difference = Difference.Between(_laid, _drawn, whole.Area.Width, MostLevels);
        var (pictures, differing, most) = Count;
        Count = (pictures + 1, differing + (difference is null ? 0 : 1), Math.Max(most, difference?.Pixels ?? 0));
        if (difference is null || Count.Differing > MostReported)
            return;
        Log.Error(
            $"The kept picture ({keeping}) differs from the picture drawn in full in {difference} of a {whole.Area.Width} × {whole.Area.Height} picture."
        );
        if (_folder is not null)
        {
            Save(_laid, whole.Area, $"still-{Count.Differing}-laid.png");
            Save(_drawn, whole.Area, $"still-{Count.Differing}-whole.png");
        }
    }

    /// <summary>Read from the bottom row up, so turned the right way up before it is saved.</summary>
    private void Save(byte[] pixels, PixelRect area, string name)
    {
        var row = area.Width * 4;
        var upright = new byte[row * area.Height];
        for (var y = 0; y < area.Height; y++)
            pixels.AsSpan((area.Height - 1 - y) * row, row).CopyTo(upright.AsSpan(y * row, row));
        try
        {
            new Screenshot(area.Width, area.Height, upright).Save(Path.Join(_folder, name));
        }
        catch (IOException exception)
        {
            // The pictures only show a difference that the log has already told of.
            Log.Warning(exception.Message);
        }
    }

    /// <summary>Where two pictures of four bytes a pixel differ by more than some levels in a channel.</summary>
    /// <param name="Pixels">How many pixels differ so.</param>
    /// <param name="Most">The most that a channel differs by, in levels of 255.</param>
    /// <param name="Box">Around those pixels, counted from the top left.</param>
    public readonly record struct Difference(int Pixels, int Most, PixelRect Box)
    {
        /// <returns>None where no pixel differs by more than <paramref name="levels"/>.</returns>
        public static Difference? Between(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other, int width, int levels)
        {
            if (one.Length != other.Length || width <= 0 || one.Length % (width * 4) != 0)
                throw new ArgumentException("The pictures are not of one size.");
            var height = one.Length / (width * 4);
            var (pixels, most) = (0, 0);
            var (low, high) = ((X: int.MaxValue, Y: int.MaxValue), (X: int.MinValue, Y: int.MinValue));
            for (var i = 0; i < one.Length; i += 4)
            {
                var largest = 0;
                for (var channel = 0; channel < 4; channel++)
                    largest = Math.Max(largest, Math.Abs(one[i + channel] - other[i + channel]));
                if (largest <= levels)
                    continue;
                var (x, y) = (i / 4 % width, height - 1 - i / 4 / width);
                (pixels, most) = (pixels + 1, Math.Max(most, largest));
                (low, high) = ((Math.Min(low.X, x), Math.Min(low.Y, y)), (Math.Max(high.X, x), Math.Max(high.Y, y)));
            }
            return pixels == 0 ? null : new(pixels, most, new(low.X, low.Y, high.X - low.X + 1, high.Y - low.Y + 1));
        }

        public override string ToString() =>
            $"{Pixels} pixels, by up to {Most} levels, within {Box.Width} × {Box.Height} from ({Box.X}, {Box.Y})";
    }
}
