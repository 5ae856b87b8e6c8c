/*
 * Sets up a bare game for tests of offers and popups, and itself serves as the analytics and
 * social services, so that what the game reports can be read back from Events. The constructor
 * starts the game before it registers the services and adds the two managers to the scene, then
 * runs one step so that a test begins with them in place. Disposing the bench ends the game.
 */
namespace Millrace.Tests;

/// <summary>An otherwise empty scene with the ads manager and the offer manager, and a record of what they report.</summary>
internal sealed class OfferBench : IAnalytics, ISocialEvents, IDisposable
{
    public OfferBench(params (string Key, object Value)[] remote)
    {
        Game = GameHost.Empty(new() { Remote = remote.ToDictionary() });
        Services.Provide<IAnalytics>(this);
        Services.Provide<ISocialEvents>(this);
        Scene.Add(Monetization.Ads());
        Offers = Monetization.Offers();
        Scene.Add(Offers.Owner);
        Offers.Construct();
        Game.Step();
    }

    public GameHost Game { get; }
    public OfferManager Offers { get; }
    public AdsManager Ads => AdsManager.Instance!;

    /// <summary>Each event's name, followed by its text parameters.</summary>
    public List<string> Events { get; } = [];

    bool ISocialEvents.IsInitialized => true;

    public void StartInterstitials()
    {
        Ads.StartAds();
        Ads.StartInterAdTimer();
    }

    public void Dispose() => Game.Dispose();

    void IAnalytics.CustomEvent(string name, int level, EventParameters? parameters) => Note(name, parameters);

    void ISocialEvents.AppEvent(string name, EventParameters parameters) => Note(name, parameters);

    void IAnalytics.LevelStarted(int level, EventParameters? parameters) { }

    void IAnalytics.LevelCompleted(int level, EventParameters? parameters) { }

    void IAnalytics.LevelFailed(int level, EventParameters? parameters) { }

    void IAnalytics.Transaction(string currency, int level, long amount, long finalAmount, string source) { }

    /// <summary>
    /// Only text values are kept, so a number among the parameters leaves no trace; null parameters
    /// leave the bare name. A claim on a popup with the ID Test reads "Offer_Direct_Claimed Test".
    /// </summary>
    private void Note(string name, EventParameters? parameters) =>
        Events.Add(string.Join(' ', [name, .. parameters?.Values.Values.OfType<string>() ?? []]));
}
