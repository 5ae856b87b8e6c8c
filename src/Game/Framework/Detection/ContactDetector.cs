namespace TolvikCore.Detection;

/// <summary>Hands one kind of contact to its <see cref="Detector"/>, once for each searched type.</summary>
public abstract class ContactDetector : Component
{
    protected Detector myDetector = null!;

    protected List<Type> SearchTypes { get; } = [];

    public void Initialize(Detector detector) => myDetector = detector;

    internal void AddSearchType(Type type)
    {
        if (!SearchTypes.Contains(type))
            SearchTypes.Add(type);
    }

    protected void Search<TContact>(Action<Type, TContact> check, TContact contact)
    {
        // By index, since a callback may register for a further type.
        for (var i = 0; i < SearchTypes.Count; i++)
            check(SearchTypes[i], contact);
    }
}
