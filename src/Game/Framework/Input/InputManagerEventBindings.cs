namespace TolvikCore.Managers;

/// <summary>The place for reactions to touches. This game's board reads the pointer itself, so it has none.</summary>
public sealed class InputManagerEventBindings : BaseEventBindings
{
    public override void BindEvents()
    {
        if (Singleton.Get<InputManager>() is not { } input)
            return;

        input.OnStartTouch.Add(StartTouch);
        input.OnPerformingTouch.Add(PerformingTouch);
        input.OnEndTouch.Add(EndTouch);
        input.OnFirstTouch.Add(FirstTouch);
    }

    public static void PublisherManager_SendLevelStartedEvent() =>
        Singleton.Get<PublisherEventManager>()?.LevelStarted();

    private static void StartTouch(TouchEventArgs args) { }

    private static void PerformingTouch(TouchEventArgs args) { }

    private static void EndTouch(TouchEventArgs args) { }

    private static void FirstTouch() { }
}
