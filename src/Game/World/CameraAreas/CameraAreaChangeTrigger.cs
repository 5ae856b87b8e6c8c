/*
 * Relays the manager's OnChangeArea to one of two signals once Initialize has subscribed; the
 * manager must be a registered singleton before that call, and without the energy system no
 * subscription is made.
 */
namespace TolvikGame.InGame.CameraAreaSystem;

/// <summary>Where a scene wires up what each area shows.</summary>
public sealed class CameraAreaChangeTrigger : Component
{
    public readonly Signal onCustomerAreaOpened = new();
    public readonly Signal onProductionAreaOpened = new();

    private CameraAreaManager? _manager;

    public void Initialize()
    {
        if (!PublisherExtension.HasEnergySystem)
            return;
        _manager = Singleton.Get<CameraAreaManager>();
        _manager?.OnChangeArea += OnChangeArea;
    }

    public void OnChangeArea(bool isCustomerArea) =>
        (isCustomerArea ? onCustomerAreaOpened : onProductionAreaOpened).Raise();

    protected override void WhenDisabled() => _manager?.OnChangeArea -= OnChangeArea;
}
