namespace Millrace.Desktop;

/// <summary>Puts sprites into the atlas, at about the size that they are shown at.</summary>
internal sealed class SpriteCache
{
    private static readonly int[] Sizes = [16, 32, 48, 64, 96, 128, 192, 256, 384, 512, 640];

    private readonly Dictionary<(Sprite Sprite, int Size), PixelRect> _places = [];
    private readonly Atlas _atlas;
    private readonly ModelPhotographer _photographer;
    private float _detail = 1;

    /// <summary>The pixels that this picture's sprites have asked for.</summary>
    private float _demand;
    private float _crowdedDemand;

    public SpriteCache(Atlas atlas, ModelPhotographer photographer)
    {
        (_atlas, _photographer) = (atlas, photographer);
        atlas.Emptied += _places.Clear;
    }

    /// <summary>Below 1, pictures are made smaller than they are shown, until the crowd that called for it has thinned.</summary>
    public void SetDetail(float detail) => (_detail, _crowdedDemand) = (detail, _demand);

    public void Begin()
    {
        if (_demand < _crowdedDemand * 0.7f)
            _detail = 1;
        _demand = 0;
    }

    /// <summary>Where the sprite is in the atlas; null when there is no room for it.</summary>
    public Rect? Find(Sprite sprite, float pixels)
    {
        _demand += pixels * pixels;
        var size = SizeFor(pixels * _detail);
        var isKnown = _places.TryGetValue((sprite, size), out var place);
        if (!isKnown)
        {
            if (_atlas.Reserve(size, size) is not { } reserved)
                return null;
            _places[(sprite, size)] = place = reserved;
        }
        if (!isKnown || sprite is ModelSprite { IsLive: true })
            Paint(sprite, place);
        return Atlas.TextureArea(place);
    }

    private static int SizeFor(float pixels)
    {
        foreach (var size in Sizes)
        {
            if (size >= pixels)
                return size;
        }
        return Sizes[^1];
    }

    private void Paint(Sprite sprite, PixelRect place)
    {
        try
        {
            if (sprite is Icon icon)
                _atlas.Write(place, icon.Rasterize(place.Width));
            else
                _photographer.Take((ModelSprite)sprite, place.Width).CopyTo(_atlas.Target, place.X, place.Y);
        }
        catch (Exception exception)
        {
            // Sprites run authored code, and a fault in one must not cost the whole picture.
            Log.Error(exception);
        }
    }
}
