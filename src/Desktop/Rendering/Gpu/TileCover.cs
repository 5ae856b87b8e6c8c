namespace Millrace.Desktop;

/// <summary>
/// Marks the square tiles of a picture that convex shapes reach, and gives them as rows of rectangles, so that a pass
/// over them fills each pixel once however many of the shapes overlap there.
/// </summary>
internal sealed class TileCover
{
    /// <summary>The side of a tile, in pixels.</summary>
    public const int Tile = 8;

    private bool[] _tiles = [];
    private (int Columns, int Rows) _size;
    private Vector2 _pixels;

    public void Begin(Vector2 pixels)
    {
        _pixels = pixels;
        _size = ((int)MathF.Ceiling(pixels.X / Tile), (int)MathF.Ceiling(pixels.Y / Tile));
        if (_tiles.Length < _size.Columns * _size.Rows)
            _tiles = new bool[_size.Columns * _size.Rows];
        Array.Clear(_tiles);
    }

    public void AddAll() => Array.Fill(_tiles, true);

    /// <summary>Marks each tile that the shape reaches; its corners may run either way round.</summary>
    /// <param name="outline">In pixels.</param>
    public void Add(ReadOnlySpan<Vector2> outline)
    {
        if (outline.IsEmpty)
            return;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in outline)
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
        if (high.X < 0 || low.X > _pixels.X)
            return;
        var (first, last) = (Math.Max((int)(low.Y / Tile), 0), Math.Min((int)(high.Y / Tile), _size.Rows - 1));
        for (var row = first; row <= last; row++)
        {
            var (bottom, top) = (row * Tile, (row + 1) * Tile);
            var (left, right) = (float.MaxValue, float.MinValue);
            // Across the row, the shape reaches from the leftmost to the rightmost of where its sides cross it.
            for (var i = 0; i < outline.Length; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                if (Math.Max(from.Y, to.Y) < bottom || Math.Min(from.Y, to.Y) > top)
                    continue;
                var rise = to.Y - from.Y;
                var (start, end) =
                    rise == 0 ? (0f, 1f)
                    : rise > 0 ? (Math.Max((bottom - from.Y) / rise, 0), Math.Min((top - from.Y) / rise, 1))
                    : (Math.Max((top - from.Y) / rise, 0), Math.Min((bottom - from.Y) / rise, 1));
                var (x0, x1) = (from.X + (to.X - from.X) * start, from.X + (to.X - from.X) * end);
                (left, right) = (Math.Min(left, Math.Min(x0, x1)), Math.Max(right, Math.Max(x0, x1)));
            }
            if (left > right)
                continue;
            var (column, lastColumn) = (
                Math.Max((int)(left / Tile), 0),
                Math.Min((int)(right / Tile), _size.Columns - 1)
            );
            for (; column <= lastColumn; column++)
                _tiles[row * _size.Columns + column] = true;
        }
    }

    /// <summary>Each run of marked tiles in a row, as a rectangle in pixels, within the picture.</summary>
    public void AddTo(List<Rect> runs)
    {
        for (var row = 0; row < _size.Rows; row++)
        {
            for (var column = 0; column < _size.Columns; column++)
            {
                if (!_tiles[row * _size.Columns + column])
                    continue;
                var start = column;
                while (column + 1 < _size.Columns && _tiles[row * _size.Columns + column + 1])
                    column++;
                var low = new Vector2(start, row) * Tile;
                var high = Vector2.Min(new Vector2(column + 1, row + 1) * Tile, _pixels);
                runs.Add(new(low, high));
            }
        }
    }
}
