namespace TolvikGame.InGame.TutorialSystem;

/// <summary>Keeps an object out of a new player's way until every tutorial of this layout is over.</summary>
public sealed class ShownAfterTutorials : Component
{
    public required SceneObject target;

    protected override void WhenCreated() => Check();

    protected override void EveryFrame() => Check();

    private void Check()
    {
        target.IsActive =
            Singleton.Get<GameManager>() is { CoreSaveData.TutorialComplete: true } game
            && (game.TutorialSaveData.IsTutorialComplete || !PublisherExtension.HasEnergySystem);
        IsEnabled = !target.IsActive;
    }
}
